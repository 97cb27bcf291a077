/*
 * Announces four finds by the explorers and opens the stories that build on them. Building one of
 * these stories changes no state; its discovery flag is set only in AtRelease, so the find does
 * not count until the news is out. Three of them lead to a startup story for their region, unless
 * that startup has already been founded, while ayahuasca goes to the alien intro loop instead. The
 * methods set their flags but do not read them, so keeping a find from being announced twice is up
 * to whatever selects the stories.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The explorers find four new psychedelics, each once a game.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Has no Next and hands over through ReturnTo, the only find here that does so. Its flag
    /// matters later, in the alien visit: AlienLifeFuel offers AlienStartup only when
    /// discoveredAyahuasca is set and the alien startup is not founded. A life fuel story built
    /// before this release therefore lacks that follow-up.
    /// </summary>
    [Creates(NewsType.DiscoverAyahuasca)]
    private static Story CreateDiscoverAyahuascaNews() =>
        new(NewsCategory.Psychedelics, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Redivirave Forest Explorers Discover Ayahuasca!",
            Contents =
                "After weeks of healthy forest growth, the Redivirave Forest Explorers have discovered Ayahuasca. The find was made when the expedition ran out of tea and began boiling whatever was nearest. The team returned on Monday from a journey of eleven thousand years.",
            ForumTitle = "Ayahuasca discovered in Redivirave O_O",
            ForumContents =
                "Are any companies working on this yet? I'm asking as an investor, and also as a consumer with a free weekend.",
            Bulls = ["Whoever puts this in a tea bag first can have all of my money."],
            Neutrals =
            [
                "Nobody on this planet sells it. I checked.",
                "My cousin was on that expedition. He keeps waving at the sky, and he says it's waving back.",
            ],
            Bears = ["Doesn't redivirave have enough psychedelics?"],
            ReturnTo = LoopType.AlienIntroLoop,
            AtRelease = () => _SM.discoveredAyahuasca = true,
        };

    /// <summary>
    /// The founded flag is tested while the story is built, not at release. If forestStartupFounded
    /// is false, Next holds ForestStartup; if it is true, the spread adds nothing and Next is
    /// empty. Without that test a second founding story could follow for a startup that already
    /// exists.
    /// </summary>
    [Creates(NewsType.DiscoverSalviaDivinorum)]
    private static Story CreateDiscoverSalviaDivinorumNews() =>
        new(NewsCategory.Psychedelics, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Redivirave Forest Explorers Discover Salvia Divinorum!",
            Contents =
                "Weeks of healthy forest growth have led the Redivirave Forest Explorers to a patch of Salvia Divinorum. The expedition's cook, who took it for ordinary sage, is said to be recovering well after spending five minutes and a full career as a ceiling fan.",
            ForumTitle = "Salvia Divinorum discovered in Redivirave Forest!",
            ForumContents =
                "Does anyone know of a company that's working on it? I'd like to be their first investor and their second customer.",
            Bulls = ["It grows on the ground for free and we can charge for it. I've run the numbers twice."],
            Neutrals =
            [
                "Can't wait to pick up some locally grown Salvia Divinorum!",
                "That forest is a twenty minute walk from end to end. How are they still finding things?",
            ],
            Bears = ["The effects last five minutes. So will the hype."],
            Next = [.. When(!_SM.forestStartupFounded, NewsType.ForestStartup)],
            AtRelease = () => _SM.discoveredSalvia = true,
        };

    /// <summary>
    /// Follows the same pattern with the desert pair of flags: desertStartupFounded decides whether
    /// DesertStartup is offered, and discoveredPeyote is set at release. The two are independent,
    /// so a startup founded earlier removes the follow-up but the discovery is still recorded.
    /// </summary>
    [Creates(NewsType.DiscoverPeyote)]
    private static Story CreateDiscoverPeyoteNews() =>
        new(NewsCategory.Psychedelics, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Redivirave Desert Explorers Discover Peyote!",
            Contents =
                "After weeks of drought, the Redivirave Desert Explorers have discovered Peyote in the Desert. The breakthrough came when the head of the expedition sat down for a rest. It just goes to show that even a drought can have a positive outcome!",
            ForumTitle = "Peyote discovered in the Desert!",
            ForumContents =
                "Is any company working on this? Speaking as an investor I'm curious, and speaking as a consumer I have already bought gloves.",
            Bulls = ["Cacti Candy has been working with Peyote for years... but unfortunately they are private."],
            Neutrals =
            [
                "Are they sure? I discovered a whole lake out there last week and it turned out to be nothing.",
                "Imagine thriving on no water. Couldn't be me, I'm 92% of the stuff.",
            ],
            Bears =
            [
                "It takes ten years to grow one. I can't even hold a stock through lunch.",
                "I asked for rain and they brought me a cactus.",
            ],
            Next = [.. When(!_SM.desertStartupFounded, NewsType.DesertStartup)],
            AtRelease = () => _SM.discoveredPeyote = true,
        };

    /// <summary>
    /// The text leaves the substance unnamed apart from a nickname in the forum, so the flag
    /// discoveredElectroVolcanic is what records the find. Keep the flags matched when copying this
    /// pattern: volcanoStartupFounded guards VolcanoStartup, and testing another region's flag
    /// would hide or repeat the wrong startup.
    /// </summary>
    [Creates(NewsType.DiscoverElectroVolcanicPsychedelic)]
    private static Story CreateDiscoverElectroVolcanicPsychedelicNews() =>
        new(NewsCategory.Psychedelics, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Redivirave Volcano Explorers Make New Discovery!",
            Contents =
                "The Redivirave Volcano Explorers have found a strange new psychedelic at the spot where lightning struck Mt. Dareribopolis last week. It is orange, warm to the touch and hums in B flat. We await word of its benefits and risks, which will follow as soon as the intern comes down from the ceiling.",
            ForumTitle = "New psychedelic discovered at the Volcano!",
            ForumContents = "I don't know what it is, what it does or whether it's legal. How do I invest in it?",
            Bulls = ["Made of lava AND lightning. Tell me that doesn't go up."],
            Neutrals =
            [
                "I don't think its been well studied, but the locals are calling it 'Magic Magma'",
                "Do you eat it or plug it in?",
                "My neighbour tried some and now my garage door opens whenever he sneezes.",
            ],
            Bears =
            [
                "So the supply chain is waiting for lightning to strike twice. Got it.",
                "Who looks at a glowing rock and licks it? Those are the people you'd be investing in.",
            ],
            Next = [.. When(!_SM.volcanoStartupFounded, NewsType.VolcanoStartup)],
            AtRelease = () => _SM.discoveredElectroVolcanic = true,
        };
}
