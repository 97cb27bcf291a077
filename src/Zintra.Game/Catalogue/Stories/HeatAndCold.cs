/*
 * Tells two matching spells of bad weather, each in three stories: ExtremeHeat, HeatWave and
 * ExtremeHeatSubsides, or ExtremeCold, FlashFreeze and ExtremeColdSubsides. The opening story
 * counts the spell and changes the weather, the middle one deepens the effects without touching
 * the weather, and the last clears it and takes its follow-up from HandBack. Heat favours forest
 * companies and cold favours desert ones, although the news itself is bearish. BlameSwampi
 * supplies the wording for a monster who is ill or one who is absent, so both texts have to be
 * kept up together.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The extremes of temperature that come while Swampi is ill or away.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Opens the heat spell, with HeatWave as its one follow-up. The comment about CNDY appears
    /// when desertStartupFounded is set, whereas the one in HeatWave depends on discoveredPeyote,
    /// so either can show without the other.
    /// </summary>
    [Creates(NewsType.ExtremeHeat)]
    private static Story CreateExtremeHeatNews()
    {
        // Counted when the story is built, while the similar counter on _SM goes up at release.
        // Building the story therefore has a side effect, and calling this method twice counts two
        // events. HeatWave and FlashFreeze add nothing, so a full heat spell followed by a full
        // cold spell adds 2, not 4.
        _NCM.numberOfAdverseWeatherEventsInCycleSinceEruption++;
        return new(NewsCategory.Sun, Bearish, MarketImpact.Negative, FlairType.Report)
        {
            Headline = "Redivirave Experiences Extreme Heat",
            Contents = BlameSwampi(
                ill: "Redivirave is experiencing extreme heat this week as a result of Swampi's illness. Get well soon Swampi!",
                absent: "Redivirave is experiencing extreme heat this week due to sudden dissapearance of our local Swamp Monster. We hope Swampi will return soon!"
            ),
            Bulls =
            [
                "I've heard that extreme heat can aid in Peyote production. Are any companies working on that?",
                .. When(_SM.desertStartupFounded, "Take a look at CNDY... This heat should be good for production."),
                .. About(
                    CompanyAt(_Forest),
                    c => $"Forest companies like {c.tickerSymbol} looking bullish right now..."
                ),
            ],
            Neutrals =
            [
                "Public service announcement: do NOT use butter as sunscreen. I don't want to talk about it.",
                "I've moved into the crisper drawer. Forward my mail.",
                "Renting out the shade under my cap, 5 SB an hour. No beetles.",
            ],
            Bears = ["The market is really heating up!"],
            Next = [NewsType.HeatWave],
            AtRelease = () =>
            {
                // The release-time partner of the count made at creation. Between the two moments
                // this counter is one behind for this story.
                _SM.numberOfAdverseWeatherEventsSinceEruption++;
                // Goes against the Bearish tone of the story on purpose: forest companies gain
                // from heat, as the comment quoting one of them says.
                BoostCompaniesAtLocation(_Forest, Bullish, BoostImpact.Small, 3);
                ChangeWeather(WeatherState.Heat, EventManager.Heat);
            },
        };
    }

    /// <summary>
    /// Leaves the weather state alone and relies on ExtremeHeat having set it to Heat, so it should
    /// not be used to open a spell. BlameSwampi is called for the contents and again for one of the
    /// comments, so a change in how the absence is worded may need making in both.
    /// </summary>
    [Creates(NewsType.HeatWave)]
    private static Story CreateHeatWaveNews() =>
        new(NewsCategory.Sun, Bearish, MarketImpact.Negative, FlairType.MyTake)
        {
            Headline = "Redivirave Enters Heat Wave",
            Contents = BlameSwampi(
                ill: "Redivirave continues to experience extreme heat as a result of our Swamp Monster's illness. This heat certainly won't make him feel any better! Get well soon Swampi.",
                absent: "Redivirave continues to experience extreme heat due to the dissapearance of our Swamp Monster. We hope he returns soon!"
            ),
            ForumTitle = "This heat is brutal...",
            ForumContents = "Will it ever end? The market has been dipping pretty hard.",
            Bulls =
            [
                "In this weather I'll take any dip I can get.",
                "I couldn't sell if I wanted to. I'm stuck to the chair.",
                .. When(_SM.discoveredPeyote, "I think CNDY will be getting an nice boost."),
            ],
            Neutrals =
            [
                "If one more shroom tells me it's a dry heat, I'm going to crumble. Physically.",
                "I sat through a four hour shareholder meeting for the air conditioning. Apparently I'm on the board now.",
                BlameSwampi(ill: "Get well soon Swampi!", absent: "We need you Swampi! Please return soon."),
            ],
            Bears = ["All the candles on my chart have melted.", "Perfect weather for shorts."],
            Next = [NewsType.ExtremeHeatSubsides],
            AtRelease = () =>
            {
                // Second Small lift for the forest, on top of the one from ExtremeHeat, so a heat
                // spell that runs its course gives two.
                BoostCompaniesAtLocation(_Forest, Bullish, BoostImpact.Small, 3);
                // Company news waits for this middle stage; ExtremeHeat asks for none.
                Respond(NewsType.HeatWaveSupportsPeyoteGrowth, NewsType.CompanySendsEmployeesHomeDueToHeatWave);
            },
        };

    /// <summary>
    /// Closes the heat spell. The eruptionInCycle flag picks what residents go back to worrying
    /// about: the volcanic aftermath if it is set, the smog if not. That test and HandBack both run
    /// when the story is built, whereas ClearWeather is passed as a method and runs at release, so
    /// the heat lasts until the news is out.
    /// </summary>
    [Creates(NewsType.ExtremeHeatSubsides)]
    private static Story CreateExtremeHeatSubsidesNews() =>
        new(NewsCategory.Wind, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Cold Front Sweeps Redivirave County!",
            Contents = "The extreme heat has subsided overnight as a cold front swept the county.",
            Bulls =
            [
                "Thank shroomus. The heat was really getting to me.",
                "It's finally cool enough for due diligence. I'm thinking of looking into CLMR! Did you know they're working with Amanita Muscaria?",
            ],
            Neutrals =
            [
                "Sooooo refreshing.",
                _NCM.eruptionInCycle
                    ? "I suppose we can go back to worrying about the volcanic aftermath now?"
                    : "I suppose we can go back to complaining about the smog now?",
            ],
            Bears =
            [
                "My nine hundred electric fans get delivered tomorrow.",
                "I've just looked at the trades I made with heatstroke. Bring back the heatstroke.",
            ],
            Next = HandBack(),
            AtRelease = ClearWeather,
        };

    /// <summary>
    /// Opens the cold spell in the same shape as ExtremeHeat, with the desert in place of the
    /// forest as the region that gains.
    /// </summary>
    [Creates(NewsType.ExtremeCold)]
    private static Story CreateExtremeColdNews()
    {
        // Raises the same counter as ExtremeHeat, so hot and cold spells add to one total. As
        // there, it goes up when the story is built.
        _NCM.numberOfAdverseWeatherEventsInCycleSinceEruption++;
        return new(NewsCategory.Snow, Bearish, MarketImpact.Negative, FlairType.Editorial)
        {
            Headline = "Redivirave Experiences Extreme Cold!",
            Contents = BlameSwampi(
                ill: "The chill factor in Redivirave has increased ever since our Swamp Monster started feeling under the weather. We hope Swampi is feeling better soon!",
                absent: "The chill factor in Redivirave has increased ever since our Swamp Monster evacuated the Lake. We are understanding of Swampi's decision but hope he will return soon!"
            ),
            Bulls =
            [
                "It's still nice and warm in the Desert.",
                .. About(CompanyAt(_Desert), c => $"Anyone looking at Desert based companies like {c.tickerSymbol}?"),
            ],
            Neutrals =
            [
                "My buy-button is frozen solid!",
                "I'm wearing a cap on my cap.",
                "tyuping thjis in mittenms. jusdt bouhgt somethinmg. dont knoiw whjat",
            ],
            Bears =
            [
                "Told my broker my assets were frozen and he asked what I'd done.",
                "Selling everything and hibernating. We're called bears for a reason.",
            ],
            Next = [NewsType.FlashFreeze],
            AtRelease = () =>
            {
                // Shared with the heat spell as well, and raised at release.
                _SM.numberOfAdverseWeatherEventsSinceEruption++;
                BoostCompaniesAtLocation(_Desert, Bullish, BoostImpact.Small, 3);
                // Sets Snow already at this first stage, although heavy snowfall is not reported
                // until FlashFreeze.
                ChangeWeather(WeatherState.Snow, EventManager.Snow);
            },
        };
    }

    /// <summary>
    /// BlameSwampi fills the middle of a sentence here, so its two texts are fragments with no
    /// capital and no full stop; the string after it supplies the stop. Whole sentences, as used in
    /// the other stories, would read wrongly in this place. The weather is already Snow from
    /// ExtremeCold and is not set again.
    /// </summary>
    [Creates(NewsType.FlashFreeze)]
    private static Story CreateFlashFreezeNews() =>
        new(NewsCategory.Snow, Bearish, MarketImpact.Negative, FlairType.MyTake)
        {
            Headline = "Redivirave Experiences Heavy Snowfall!",
            Contents =
                "The cold escalated this past week "
                + BlameSwampi(
                    ill: "as a result of the ongoing illness of our local Swamp Monster",
                    absent: "due to the continued absence of our local Swamp Monster"
                )
                + ". The town's snow shovel has been borrowed from the museum. Freezing temperatures are a rare occurance in Redivirave, so go out and enjoy the snow!",
            ForumTitle = "Looks like Christmas came early this year!",
            ForumContents = "Redivirave is covered in a snow! Why is the market so bitter about it?",
            Bulls =
            [
                "Have you looked at Desert based companies? My desertfolio is doing alright!",
                .. About(CompanyAt(_Desert), c => $"Just picked up some {c.tickerSymbol}!"),
            ],
            Neutrals =
            [
                "Please check before you sit on a small white mound. Three times today it's been me.",
                "Built a snowshroom and asked it for stock tips. It's beating me by 4%.",
                "We've all got white spots now. The Amanitas are furious.",
            ],
            Bears =
            [
                "Bahumbug.",
                "Printed out my portfolio chart and the kids are sledding down it.",
                "Losses snowball too, you know.",
            ],
            Next = [NewsType.ExtremeColdSubsides],
            AtRelease = () =>
            {
                // Second Small lift for the desert, matching what HeatWave does for the forest.
                BoostCompaniesAtLocation(_Desert, Bullish, BoostImpact.Small, 3);
                // Asks for company news on both sides of the snow: two kinds about employees, and
                // one for the desert, where the snow has no material impact.
                Respond(
                    NewsType.SnowTrapsEmployees,
                    NewsType.EmployeesGetSnowWeek,
                    NewsType.NoMaterialImpactFromSnowInDesert
                );
            },
        };

    /// <summary>
    /// Closes the cold spell just as ExtremeHeatSubsides closes the heat, with the same HandBack
    /// and ClearWeather, so a change to how a spell ends belongs in both. The eruptionInCycle
    /// choice sits among the bear comments here, not the neutral ones.
    /// </summary>
    [Creates(NewsType.ExtremeColdSubsides)]
    private static Story CreateExtremeColdSubsides() =>
        new(NewsCategory.Sun, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = "Warm Front Sweeps Redivirave County!",
            Contents =
                "The extreme-cold temperatures in Redivirave subsided this morning as a warm front swept the county.",
            Bulls = ["Nice! The market is heating up as well :)"],
            Neutrals =
            [
                "I can feel my stem again!",
                "The snow melted and it turns out I spent all week digging out the neighbour's car.",
            ],
            Bears =
            [
                _NCM.eruptionInCycle
                    ? "I suppose we can get back to worrying about the eruption aftermath now?"
                    : "I suppose we can get back to complaining about the smog now...",
                "Nothing is ever as good once it's been frozen and thawed. That includes this market, and me.",
                "It's called a warm <i>front</i>. What is it a front FOR?",
            ],
            Next = HandBack(),
            AtRelease = ClearWeather,
        };
}
