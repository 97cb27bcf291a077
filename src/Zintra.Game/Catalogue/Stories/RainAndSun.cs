/*
 * Builds the stories of Redivirave's rain and sun cycle, one factory per news type, and links them
 * into a small graph through Next. Rain leads to MoreRain and then Flood, Sun leads to MoreSun and
 * then Drought, and the first two steps on either side can also cross to the other. Follow-ups
 * that depend on _SM or on what the loop has told are settled while the story is built, whereas
 * the AtRelease lambdas do nothing until they are invoked. Crossing over after the second step of
 * one side opens the salvia or ayahuasca discovery, so the order in which stories are told
 * matters.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Rain and sun, which the market likes in moderation. A loop that has plenty of both yields a discovery.
public sealed partial class IndustryNews
{
    /// <summary>
    /// The salvia test drives two properties, Next and ReturnTo, and holding it in one local keeps
    /// them in agreement. The follow-ups are fixed at creation: discovering salvia after this story
    /// has been built does not alter its Next list.
    /// </summary>
    [Creates(NewsType.Rain)]
    private static Story CreateRainNews()
    {
        // Needs both halves. After Sun, MoreSun and Rain with salvia undiscovered it is true, so
        // Next holds only DiscoverSalviaDivinorum and ReturnTo is None. With no MoreSun told, or
        // once salvia is known, it is false and the story offers MoreRain and Sun, with ReturnTo
        // set to MainLoop. Without the second test, a loop could offer the same discovery again.
        var salviaSprouts = WasToldInLoop(NewsType.MoreSun) && !_SM.discoveredSalvia;
        return new(NewsCategory.Rain, Bullish, MarketImpact.Positve, FlairType.Question)
        {
            Headline = "Redivirave Receives Healthy Rainfall",
            Contents =
                "The Swamp Monster has blessed our community with a healthy rainfall. Together with a little sun, rain promotes forest growth and economic development. Several residents are reported to have doubled in height overnight.",
            ForumTitle = "Rainy weather this week. How will this affect the market?",
            ForumContents =
                "The paper says rain aids economic development. How? It's water. It falls on the outside of the businesses.",
            Bulls =
            [
                "Just remember that <i>Rain rhymes with Gain</i> and you'll be set.",
                "It's called trickle-down economics. Look out the window.",
                "Every time it rains, three hundred new consumers pop up on my lawn.",
            ],
            Neutrals =
            [
                "I have a degree in economics and we honestly just look at the sky too.",
                "I love this weather. Never understood umbrellas, though. We're already shaped like that.",
            ],
            Bears =
            [
                "It also rhymes with Pain, Drain and Never Again.",
                "It always starts as 'healthy rainfall' and ends with me on the roof.",
                "This was in the forecast on Sunday. The drizzle is priced in.",
            ],
            Next = salviaSprouts ? [NewsType.DiscoverSalviaDivinorum] : [NewsType.MoreRain, NewsType.Sun],
            ReturnTo = salviaSprouts ? LoopType.None : LoopType.MainLoop,
            AtRelease = () => ChangeWeather(WeatherState.Rain, EventManager.Rain),
        };
    }

    /// <summary>
    /// The turning point of the wet side: Flood carries on, Sun is the way out. Taking Sun here
    /// matters, because CreateSunNews looks for MoreRain and can then lead to ayahuasca. On release
    /// the state becomes DoubleRain, yet the event handed over is the same EventManager.Rain that
    /// plain rain uses, so it is the state that separates the two strengths.
    /// </summary>
    [Creates(NewsType.MoreRain)]
    private static Story CreateMoreRainNews() =>
        new(NewsCategory.Rain, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Redivirave Receives More Rain!",
            Contents =
                "Redivirave has now had a week of steady rain, and residents who described it as 'lovely' on Monday are hoping for some sun. This much rain can harm our ecosystems and our economy. The Daily Dareri apologises for the condition of today's paper.",
            ForumTitle = "Can this much rain really affect the market?",
            ForumContents =
                "I suppose the market performs best when nature is balanced...I've just never understood <i>why</i>.",
            Bulls = ["You really can't go wrong buying during rain."],
            Neutrals =
            [
                "Nobody knows why. My grandmother traded on her bad knee for forty years and retired rich.",
                "There's a smaller mushroom growing on me. Can I claim him as a dependant?",
            ],
            Bears =
            [
                "I just saw the snails leaving town. They must have set off days ago. What do they know?",
                "One more week of this and we'll all be liquidated.",
                "I was saving for a rainy day, but I only budgeted for the one.",
            ],
            Next = [NewsType.Flood, NewsType.Sun],
            AtRelease = () => ChangeWeather(WeatherState.DoubleRain, EventManager.Rain),
        };

    /// <summary>
    /// SwampMonsterSummonsSun is the sole follow-up, so a flood offers no direct step back to Sun
    /// or Rain. The desert company line is spread into Bulls as the story is built, which works
    /// whether About yields a line or none, since three fixed lines remain either way.
    /// </summary>
    [Creates(NewsType.Flood)]
    private static Story CreateFloodNews() =>
        new(NewsCategory.Flood, Bearish, MarketImpact.Negative, FlairType.MyTake)
        {
            Headline = "Redivirave Experiences Flooding!",
            Contents =
                "After two weeks of steady rainfall, Redivirave is a wet and muddy disaster. The post office was last seen heading south at a walking pace. 'The Daily Dareri' urges all residents to #PrayForSun.",
            ForumTitle = "The Swamp district is completely flooded. Please send help!",
            ForumContents =
                "My whole neighbourhood is under water and there's a trout in my bedroom. But a house is just a house. Can somebody with a signal PLEASE tell me how my stocks are doing?",
            Bulls =
            [
                "A rising tide lifts all boats. Do you have a boat?",
                .. About(
                    CompanyAt(_Desert),
                    c =>
                        $"Sorry to hear about your house! We don't have that problem in the desert. Maybe buy {c.tickerSymbol}?"
                ),
                "Look at it this way: you now own waterfront property on all six sides.",
                "Buying the dip from inside the dip.",
            ],
            Neutrals =
            [
                "Honest question: how can you tell when a swamp is flooded?",
                "If anyone's missing a shed, it has just arrived and seems to be in good spirits.",
            ],
            Bears =
            [
                "Just remember.. <i>Flood</i> rhymes with <i>FUD</i>.",
                "I went to the bank to sell everything, but it had burst.",
                "Don't ask about your stocks. Stay with the trout.",
            ],
            Next = [NewsType.SwampMonsterSummonsSun],
            AtRelease = () =>
            {
                // A flood is recorded in its own field and not through ChangeWeather, so this
                // lambda leaves the weather state as it finds it, for example at the DoubleRain
                // set by MoreRain. Setting it ahead of the event means a handler that reads _SM
                // already sees Redivirave flooded.
                _SM.floodStatus = FloodStatus.Redivirave;
                EventManager.SwampiFloodRedivirave();
                // Hands over both outcomes, production damage and no material effect, without
                // choosing between them here. It comes last, so a response that depends on _SM
                // finds the flood status in place.
                Respond(NewsType.FloodImpactsProduction, NewsType.FloodNonMaterial);
            },
        };

    /// <summary>
    /// Mirrors CreateRainNews with the roles of rain and sun swapped. Each of the two looks for the
    /// second step of the opposite side and not the first, so a change to the discovery rule in one
    /// probably belongs in the other as well.
    /// </summary>
    [Creates(NewsType.Sun)]
    private static Story CreateSunNews()
    {
        // Rain, MoreRain, Sun with ayahuasca undiscovered gives true: only DiscoverAyahuasca
        // follows and ReturnTo is None. Rain followed directly by Sun gives false, which leaves
        // MoreSun and Rain as follow-ups and MainLoop as ReturnTo. The discovery flag is only read
        // here, so building this story does not by itself close the branch.
        var ayahuascaSprouts = WasToldInLoop(NewsType.MoreRain) && !_SM.discoveredAyahuasca;
        return new(NewsCategory.Sun, Bullish, MarketImpact.Positve, FlairType.Question)
        {
            Headline = "Redivirave Receives Sunshine!",
            Contents =
                "The Swamp Monster has blessed Redivirave with some healthy sunshine, which along with rain promotes forest growth and economic development. Residents are encouraged to get outside and enjoy it from underneath a log.",
            ForumTitle = "It's sunny in Redivirave! Surely this is good for business?",
            ForumContents =
                "Everyone says that sun aids economic development, but nobody will tell me why. We don't even photosynthesize.",
            Bulls =
            [
                "Just remember that <i>Sun</i> rhymes with BULL-RUN, and you will be set!",
                "With this glare on my screen I can't see the prices, and I have never traded better.",
            ],
            Neutrals =
            [
                "Trees eat the sun, trees fall over, we eat the trees. That's the whole economy.",
                "Put some sunscreen on your caps, folks. I didn't use to be a red one.",
            ],
            Bears =
            [
                "I've charted the sun for years. It peaks around noon and then gives it all back.",
                "Nice days make people happy, and happy people overpay.",
            ],
            Next = ayahuascaSprouts ? [NewsType.DiscoverAyahuasca] : [NewsType.MoreSun, NewsType.Rain],
            ReturnTo = ayahuascaSprouts ? LoopType.None : LoopType.MainLoop,
            AtRelease = () => ChangeWeather(WeatherState.Sun, EventManager.Sun),
        };
    }

    /// <summary>
    /// Having told this story is what lets CreateRainNews offer salvia, so its Rain exit is more
    /// than an escape from Drought: dropping it would cut the direct route from MoreSun to that
    /// discovery. As with MoreRain, release sets a doubled weather state but passes the same event
    /// as the milder story.
    /// </summary>
    [Creates(NewsType.MoreSun)]
    private static Story CreateMoreSunNews() =>
        new(NewsCategory.Sun, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Redivirave Receives A Week of Sunshine!",
            Contents =
                "Redivirave has had a full week of sunshine, and without rain our ecosystems are slipping out of balance. A small cloud drew a crowd of six hundred on Wednesday before turning out to be a sheep on a hill. 'The Daily Dareri' asks residents to #PrayForRain.",
            ForumTitle = "Can too much sun really affect the market?",
            ForumContents =
                "So <i>some</i> sun helps the market, but <i>too much</i> sun has the opposite effect? Who decides? Is there a number I can call?",
            Bulls =
            [
                "The sun has gone up seven days in a row. The trend is your friend.",
                .. About(
                    CompanyAt(_Forest),
                    c =>
                        $"If you're worried about too much sun affecting the market, you can always buy forest-based companies like {c.tickerSymbol}"
                ),
            ],
            Neutrals =
            [
                "I wouldn't say it has the opposite effect. I find that long periods of sun are usually neutral for my portfolio.",
                "I washed my car and planned a picnic. If that doesn't bring rain, nothing will.",
            ],
            Bears = ["I rustle when I walk now. Taking some profits."],
            Next = [NewsType.Drought, NewsType.Rain],
            AtRelease = () => ChangeWeather(WeatherState.DoubleSun, EventManager.Sun),
        };

    /// <summary>
    /// CompanyAt is called with different places for different advice: Swamp or Forest for a
    /// company worth buying, Desert for one worth shorting. Swapping the arguments would turn the
    /// advice round. Next always holds SwampMonsterFlood, so the story has a way on even when the
    /// peyote entry is left out. With peyote undiscovered there are two follow-ups, afterwards one.
    /// Peyote thus joins the normal route as an option, whereas salvia and ayahuasca replace it.
    /// </summary>
    [Creates(NewsType.Drought)]
    private static Story CreateDroughtNews() =>
        new(NewsCategory.Drought, Bearish, MarketImpact.Negative, FlairType.Editorial)
        {
            Headline = "Redivirave Enters Drought!",
            Contents =
                "After two straight weeks of sunshine, Redivirave is officially in a drought. 'The risk of forest fires is now very high, so please avoid campfires, magnifying glasses and corduroy,' said a representative of the Redivirave Ecological Society. 'We hope the Swamp Monster will provide some rain. We have left him several messages.'",
            ForumTitle = "The desert heat is unbearable right now. What are the best stocks to buy during a drought?",
            ForumContents =
                "I've lost a third of my height since Monday and I'd like something to show for it. Which companies hold up best when it's this dry?",
            Bulls =
            [
                .. About(
                    CompanyAt(_Swamp, _Forest),
                    c =>
                        $"I would suggest looking at companies based near the Swamp and/or Forest, where the drought has less effect on operations. {c.tickerSymbol} would be a good place to start."
                ),
                "Dried mushrooms keep for years. We were built to hold long term.",
                "They told me to keep some dry powder for times like this. I AM the dry powder.",
            ],
            Neutrals =
            [
                "Soak yourself in warm water for twenty minutes before making any big decisions.",
                "You moved to the Desert. What did the brochure say?",
            ],
            Bears =
            [
                .. About(
                    CompanyAt(_Desert),
                    c =>
                        $"Have you ever considered shorting the market? You could do well shorting desert based companies like {c.tickerSymbol}."
                ),
                "Most companies do not perform well during droughts.",
            ],
            Next = [NewsType.SwampMonsterFlood, .. When(!_SM.discoveredPeyote, NewsType.DiscoverPeyote)],
            AtRelease = () =>
            {
                // Drought has a weather state of its own, but the event that goes with it is Heat.
                // Making the change before Respond means the production responses start from
                // drought weather.
                ChangeWeather(WeatherState.Drought, EventManager.Heat);
                // The same pattern as the flood, with the drought pair. Each pair has to stay with
                // its own disaster, or a dry spell would be followed by news of flood damage.
                Respond(NewsType.DroughtImpactsProduction, NewsType.DroughtNonMaterial);
            },
        };
}
