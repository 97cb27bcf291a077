/*
 * Builds the stories told while a large eruption is at its worst, joined by NewsType values
 * instead of calls to one another. Total evacuation leads to ash cover, then to residents leaving,
 * then to the polluted lake. Continuing lava leads through the blocked sun, the market plunge and
 * the missing monster to the Forest, which ends in AdverseWeather, as does the story on the
 * effects of the monster's absence. Company names and conditional lines are settled while a Story
 * is being built, whereas boosts and responses wait in AtRelease until that delegate is invoked.
 * Rerouting a chain means keeping Creates and Next in step.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The dark middle of a large eruption.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Starts the evacuation run, with AshCoversRedivirave as its successor. The two About calls
    /// split the companies by place: bulls recommend one away from the volcano, bears short one
    /// beside it, so the advice agrees with the article. Each result is spread into its list, which
    /// then takes however many lines About returns, even none, and the fixed lines keep the list
    /// from being empty. The spread is enumerated as the Story is built, so the companies named are
    /// chosen then and not at release.
    /// </summary>
    [Creates(NewsType.LavaFlowTotalEvacuation)]
    private static Story CreateLavaFlowTotalEvacuation() =>
        new(NewsCategory.Volcano, Bearish, MarketImpact.Negative, FlairType.Question)
        {
            Headline = "Redivirave Declares State Of Emergency.",
            Contents =
                "Following the eruption, the municipality of Redivirave recommends that all residents evacuate as quickly as possible. 'There is no reason to panic,' said the mayor, in a statement postmarked from the Metropolis.",
            ForumTitle = "Had to Evacuate :(",
            ForumContents =
                "Got the whole family out and we're at a hotel in the Metropolis, all 212 of us in one twin room. We have no insurance. What are the best stock plays right now? Ideally something that pays off before checkout at 11.",
            Bulls =
            [
                .. About(CompanyNotAt(_Volcano), c => $"Buy my {c.tickerSymbol} calls!"),
                "Hotels, obviously. You're standing in the due diligence.",
                "Every great fortune starts with a sad story, and yours is terrific.",
            ],
            Neutrals =
            [
                "*facepalm*",
                "Whatever you do, keep the kids away from the minibar. That's how I lost MY house.",
                "I asked about volcano cover once. The agent looked at my address and laughed until he spored.",
            ],
            Bears =
            [
                "The entire customer base is sitting in one traffic jam. There are no plays.",
                "My portfolio evacuated two days before I did.",
                .. About(
                    CompanyAt(_Volcano),
                    c => $"I just opened a short position on {c.tickerSymbol} which looks promising so far."
                ),
            ],
            Next = [NewsType.AshCoversRedivirave],
            AtRelease = () =>
            {
                // The story itself is bearish, but the boost is bullish and goes to the
                // Metropolis, where the article's evacuees end up. The sentiment given to the
                // constructor and the one given to a boost are separate values, so changing one
                // leaves the other as it was.
                BoostCompaniesAtLocation(_Metropolis, Bullish, BoostImpact.Small, 3);
                // Hands over two evacuation outcomes together, one where employees leave and one
                // where no evacuation is needed. EmployeesReturnAfterEvacuation, sent when the
                // residents come home, is the later counterpart of the first.
                Respond(NewsType.EmployeesEvacuateAfterVolcano, NewsType.NoVolcanicEvacuationRequired);
            },
        };

    /// <summary>
    /// Second step of the evacuation run. Bulls get a company in the Metropolis, away from the ash,
    /// and bears get one at the volcano. LastToRecover and RespondToAsh are passed as method
    /// groups, without parentheses: the first is handed to About as the formatter for the chosen
    /// company, and the second is stored in AtRelease. Writing RespondToAsh() here would run it
    /// while the story is being built instead of on release.
    /// </summary>
    [Creates(NewsType.AshCoversRedivirave)]
    private static Story CreateAshCoversRediviraveNews() =>
        new(NewsCategory.Volcano, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Volcanic Ash Covers Redivirave!",
            Contents =
                "All of Redivirave has been coated in volcanic ash. Officials say that the recovery will not be a speedy one, and that it will begin as soon as they can work out which of the grey lumps is the shed with the brooms in it.",
            Bulls =
            [
                .. About(
                    CompanyAt(_Metropolis),
                    c =>
                        $"Just bought some {c.tickerSymbol} due to their location in the Metropolis. Sounds like the eruption isn't a major concern over there."
                ),
                "Any bulls left in here?",
                "Can't see any red on my screen if I don't wipe it.",
                "I always buy once the dust settles, and look, it has settled on everything.",
            ],
            Neutrals =
            [
                "Everyone's cap is the same color now. I've gone home with the wrong family twice.",
                "Somebody has written WASH ME on the county.",
                "Forty years I avoided being dusted in flour, and now this.",
            ],
            Bears =
            [
                "Ashes to ashes, stocks to dust.",
                "When the government admits it won't be speedy, bring a book.",
                .. About(CompanyAt(_Volcano), LastToRecover),
            ],
            Next = [NewsType.ResidentsHeadToMetropolis],
            AtRelease = RespondToAsh,
        };

    /// <summary>
    /// Closes the evacuation run by handing over to SwampiLakePollutedByAsh. KnownCompound() is
    /// called inside the interpolated string because a single line needs the compound; a second
    /// line about the same one would need a shared local, as in the story on the ash cloud. The
    /// name is read while the story is built, so KnownCompound() has to yield a compound at that
    /// moment.
    /// </summary>
    [Creates(NewsType.ResidentsHeadToMetropolis)]
    private static Story CreateResidentsHeadToMetropolisNews() =>
        new(NewsCategory.Metropolis, Bearish, MarketImpact.Negative, FlairType.Fluff)
        {
            Headline = "Residents Evacuate Redivirave!",
            Contents =
                "Many residents have evacuated their homes and are heading to the Metropolis in the wake of the eruption. City landlords have responded with an outpouring of sympathy and a 60% increase in rent.",
            ForumTitle = "Moving to the Metropolis this weekend. :/",
            ForumContents =
                "My family has lived on the same stump in the Forest since it was a tree, but the air and the lack of sunlight have worn us down, and it's really getting to my head. A friend in the Metropolis says we can stay in his bathroom. Apparently the grout is lovely.",
            Bulls =
            [
                "Hey friend, hope to see you back soon!",
                "You're not being uprooted, you're diversifying. We don't even have roots.",
                "Everyone who leaves has to come back and buy all their stuff again. I can wait.",
                "A bathroom? In the Metropolis? With GROUT? You've made it.",
            ],
            Neutrals =
            [
                .. About(
                    CompanyAt(_Metropolis),
                    c => $"Just bought some {c.tickerSymbol} due to their Metropolis location. Wish me luck!"
                ),
                "Moving to the Metropolis for the air quality. What a time to be alive.",
                "City tip: don't make eye contact, and never accept a lift from anyone in a chef's hat.",
                $"Good luck with your mental health! I've heard {KnownCompound().name} can help with that.",
            ],
            Bears =
            [
                "Will the last one out of Redivirave please close my short?",
                "Nobody comes back once they've had compost delivered at 3 AM.",
            ],
            Next = [NewsType.SwampiLakePollutedByAsh],
            AtRelease = () => BoostCompaniesAtLocation(_Swamp, Bullish, BoostImpact.Small, 3),
        };

    /// <summary>
    /// Stands apart from the two runs: no Next list among these eruption stories leads here. Its
    /// own Next is the shared AdverseWeather value instead of a list written in place, and the
    /// Forest story ends in the same value, so editing AdverseWeather changes what can follow both.
    /// It sets no AtRelease, so the story brings no boost or response of its own.
    /// </summary>
    [Creates(NewsType.ImpactsOfMissingSwampMonster)]
    private static Story CreateImpactsOfMissingSwampMonsterNews() =>
        new(NewsCategory.SwampMonster, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Impacts Of Missing Swamp Monster",
            Contents =
                "Meteorologists investigating the effects of the Swamp Monster's leave of absence have found a considerable risk of adverse weather. They could not be more specific, as their usual method is to go down to the lake and see what sort of mood he is in.",
            Bulls =
            [
                "At last, deregulated weather. Let the market decide if it rains.",
                "Lots of places have no swamp monster and they do fine. I assume.",
            ],
            Neutrals =
            [
                "Has Swampi ever left the lake before?",
                "The weather app just asked ME what it's like outside.",
                "Could someone large and damp fill in for a few weeks? My brother-in-law is available.",
            ],
            Bears =
            [
                "He didn't even set an out-of-office. The clouds are just milling around up there.",
                "Tomorrow's forecast in the paper is just a drawing of a shrug.",
            ],
            Next = AdverseWeather,
        };

    /// <summary>
    /// Opens the second run, which goes on for five stories: lava, blocked sun, market plunge,
    /// missing monster, Forest. The wording takes for granted that the eruption has already been
    /// reported and is still going, so it doesn't work as a first announcement. Respond is wrapped
    /// in a lambda because it takes an argument and must wait for release.
    /// </summary>
    [Creates(NewsType.LavaContinuesToFlow)]
    private static Story CreateLavaContinuesToFlowNews() =>
        new(NewsCategory.Volcano, Bearish, MarketImpact.Negative, FlairType.Question)
        {
            Headline = "Lava Continues to Flow From Mt. Dareribopolis",
            Contents =
                "The Mount Dareribopolis eruption is not over. Lava continues to flow with no end in sight, and has now been on Main Street long enough to receive three parking tickets.",
            ForumTitle = "What to do about lava in yard?",
            ForumContents =
                "It's past the birdbath and seems interested in the porch. Is there any way to redirect it away from the house? So far I have tried the hose, a rake and a firm tone of voice. I no longer have a hose or a rake.",
            Bulls =
            [
                "Let it cool and you've got a free stone patio. People pay thousands for that.",
                "Nice to see something around here with a steady flow.",
            ],
            Neutrals =
            [
                "Dig a little trench toward whichever neighbor still has your ladder.",
                "Had the same problem last week. It goes away by itself once there's no more yard.",
            ],
            Bears =
            [
                "Redivirave will never be the same :(",
                "List the house today. 'Warm, glowing ambience, river views.'",
            ],
            Next = [NewsType.VolcanicAshContinuesBlockingSun],
            AtRelease = () => Respond(NewsType.NoImpactFromLavaFlow),
        };

    /// <summary>
    /// Has a block body, unlike its neighbours, because the compound must be picked before the
    /// Story is constructed and then used in several places. The article gives the cloud as still
    /// present, so this belongs before the recovery stories that report it gone.
    /// </summary>
    [Creates(NewsType.VolcanicAshContinuesBlockingSun)]
    private static Story CreateVolcanicAshContinuesBlockingSunNews()
    {
        // Picked once and kept, so that the first bull's question, the search for a company that
        // has the compound, and the reply naming its seller speak of the same thing. Nothing
        // guarantees that separate KnownCompound() calls would agree, and the reply could then
        // praise a product nobody had asked about.
        var compound = KnownCompound();
        // The target type comes from the method's return type, so new(...) builds a Story here
        // just as in the expression-bodied methods. The lambda given to About captures the
        // compound local and takes the company as c, which lets one sentence join both names.
        return new(NewsCategory.Volcano, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Volcanic Ash Cloud Continues To Block Sun!",
            Contents =
                "The volcanic ash cloud continues to block all sunshine over Redivirave. Residents should stay inside until the toxic dust has cleared. As the town sundial is out of service, it will remain ten past six until further notice.",
            ForumTitle = "How are you guys overcoming the lack of daylight?",
            ForumContents =
                "I know we're supposed to thrive in the dark, but it's starting to affect my mental health. Yesterday I opened the fridge and just basked for a while. Any tips?",
            Bulls =
            [
                $"Have you ever tried {compound.name}? I've heard it works wonders for mental health!",
                .. About(
                    CompanyWith(compound),
                    c => $"Pick up some {compound.name} from {c.name}! That's how I get through the winters."
                ),
            ],
            Neutrals =
            [
                "My cousin is bioluminescent and has become unbearable. He takes bookings now.",
                "I trade from a basement. Did something happen?",
            ],
            Bears = ["Maybe spend less time online.", "I read by the warm red glow of my watch list."],
            Next = [NewsType.StockMarketsPlungeDuringEruption],
            AtRelease = () => Respond(NewsType.NoImpactFromAshCloudBlockingSun),
        };
    }

    /// <summary>
    /// Filed under Market instead of Volcano, since it reports the effect on shares. One neutral
    /// line calls the piece an editorial, so the flair and that line have to change together. The
    /// same line carries italic tags, which means these strings are not plain text for whatever
    /// displays them. No AtRelease is set, so the plunge is told here and not caused here.
    /// </summary>
    [Creates(NewsType.StockMarketsPlungeDuringEruption)]
    private static Story CreateStockMarketsPlungeDuringEruptionNews() =>
        new(NewsCategory.Market, Bearish, MarketImpact.Negative, FlairType.Editorial)
        {
            Headline = "Stock Market Plunges During Volcanic Eruption!",
            Contents =
                "Shares have been plummeting for weeks. Companies have paused operations, facilities are in need of repair, and this newspaper has had to continue its market chart on the page below. It is a bad time to be in the market, unless you are selling short, in which case we ask that you stop smiling in public.",
            Bulls =
            [
                "Thanks, I hadn't noticed! /s",
                "I've bought the dip seventeen times. One of them has to be the real one.",
            ],
            Neutrals =
            [
                "This editorial hits close to home...<i>Sigh</i>",
                "I used to be a large cap. These days I'm more of a button.",
            ],
            Bears =
            [
                "I'll smile where I like.",
                "Lava only goes one way, and I've built my whole strategy around it.",
                "Is it wrong that I sent the volcano a fruit basket?",
            ],
            Next = [NewsType.SwampMonsterStillMissing],
        };

    /// <summary>
    /// Neutral in both sentiment and impact, a pause between the market plunge and the Forest. The
    /// text says that weeks have passed and that the monster is still away, so it must come before
    /// a story that brings him back, such as SwampMonsterReturns. It uses no company or state
    /// lookups, so the wording is the same each time it is built.
    /// </summary>
    [Creates(NewsType.SwampMonsterStillMissing)]
    private static Story CreateSwampMonsterStillMissingNews() =>
        new(NewsCategory.SwampMonster, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Swamp Monster Still Missing!",
            Contents =
                "Weeks after the eruption began, the Swamp Monster is nowhere to be found. A promising sighting near the highway turned out to be a hedge. May he soon return to restore the balance of nature; the hedge has declined to.",
            Bulls =
            [
                "He'll be back. Nobody walks away from a rent-controlled lake.",
                "The day he shows up we gap up 20%, and I intend to be holding.",
            ],
            Neutrals = ["I hope Swampi is alright...", "He is sixty feet tall and dripping. HOW have we lost him?"],
            Bears = ["Face it, he's met another swamp."],
            Next = [NewsType.VolcanicImpactsOnForest],
        };

    /// <summary>
    /// Last story of the second run, leaving through the shared AdverseWeather value. When ties the
    /// Salvia question to discoveredSalvia, so players who haven't found the plant aren't told
    /// about it: with the flag true there are two neutral lines, with it false there is one. The
    /// flag is read while the story is built, so a discovery made between then and release doesn't
    /// add the line. Although the story is filed as neutral, its release gives Forest companies a
    /// bearish boost of Medium impact, which the recovery later answers with a bullish one of Small
    /// impact.
    /// </summary>
    [Creates(NewsType.VolcanicImpactsOnForest)]
    private static Story CreateVolcanicImpactsOnForestNews() =>
        new(NewsCategory.Forest, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Potential Impacts for Redivirave Forest",
            Contents =
                "The Redivirave Ecological Society has found that the eruption may have lasting negative effects on the regrowth of wild psychedelics in the Forest. Its field team sampled extensively and reports, with alarm, that the trees had nothing to say. The Society urges immediate action.",
            Bulls =
            [
                "I believe that nature and the market will find harmony again.",
                "Less growing wild for free means more bought in a shop. Sad. Very sad. Anyway, I'm buying.",
            ],
            Neutrals =
            [
                .. When(_SM.discoveredSalvia, "Will this impact the recently discovered Salvia Divinorum population?"),
                "Some of that 'wild regrowth' is my mother's side of the family, so a little tact please.",
            ],
            Bears =
            [
                "'Urges action' is what scientists say right before nobody does any.",
                .. About(
                    CompanyAt(_Forest),
                    c => $"Just opened a short position in {c.tickerSymbol} due to their Forest location. Wish me luck!"
                ),
            ],
            Next = AdverseWeather,
            AtRelease = () => BoostCompaniesAtLocation(_Forest, Bearish, BoostImpact.Medium, 3),
        };
}
