/*
 * Builds company statements for snow, heat, flood and drought, choosing the company by where it is
 * based or by whether it works with Peyote. Harmful and favourable stories for the same weather
 * draw from opposite groups, so that a company is not both hit and spared. The two snow stories
 * are tied by order as well: the trapped company is stored in _SM when its statement is created,
 * and the snow week then excludes it. Flood and drought share their wording through CropLost,
 * WorryAboutInventory and SparedByLocation. Methods return null when no company fits.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.LocationManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Who is hit by snow, heat, flood and drought, and who is in the right place for them.
public partial class CompanyNews
{
    [Creates(NewsType.SnowTrapsEmployees)]
    private static Statement? CreateSnowTrapsEmployeesAtWorkNews()
    {
        // Recorded at once, so that the snow week, which is made next, goes to another company.
        _SM.lastTrappedBySnow_Company = CompanyNotAt(_AlienPlanet, _Desert);
        // The field has already been overwritten at this point. If no company is found outside the
        // Alien Planet and the Desert, it now holds null and the earlier company is forgotten, so
        // the snow week has no real company to exclude.
        if (_SM.lastTrappedBySnow_Company is not { } company)
            return null;
        // The pattern variable holds the company itself, so AtRelease writes this same company
        // again even if the field was changed between creation and release.
        return new(company, NewsCategory.Snow, Bullish)
        {
            Headline = $"{company.name} Employees Trapped At Work Due To Snow!",
            Contents =
                $"{company.name} would like to inform investors that our employees have been trapped inside our facility due to the recent snowfall. Employees will be paid overtime and provided unlimited snacks and comforts while we await the snow melt. We anticipate a very productive week!",
            Bulls = [$"Great news! It should be a productive week at {company.name}."],
            Neutrals =
            [
                "Posting from inside. The unlimited snacks ran out at ten. Accounting has formed a tribe.",
                "Funny how the snow is only piled up against the exits.",
            ],
            Bears = ["A week of round-the-clock overtime? They'll be bankrupt by the thaw."],
            AtRelease = () => _SM.lastTrappedBySnow_Company = company,
            Bots = (BoostImpact.Small, 2),
        };
    }

    [Creates(NewsType.EmployeesGetSnowWeek)]
    private static Statement? CreateEmployeesGetWeekOffDueToSnowNews()
    {
        // Excludes two things: the locations where the story would not fit, and the company just
        // trapped inside, which cannot also be locked out. This relies on the trapped statement
        // being created first; in the other order the field would still hold the company from an
        // earlier snowfall. Its value may be null.
        var snowedOut = RediviraveManager.GetCompanyNotLocatedBy(
            [_AlienPlanet, _Desert],
            [_SM.lastTrappedBySnow_Company]
        );
        // Kept can turn the pick into null, so this test covers both a failed search and a company
        // it rejects.
        if (Kept(snowedOut) is not { } company)
            return null;
        return new(company, NewsCategory.Snow, Bearish)
        {
            MarketDays = 2,
            Headline = $"{company.name} Employees Get 'Snow Week'!",
            Contents =
                $"{company.name} would like to inform investors that due to the recent snowfall our facility is inaccessible and employees cannot return to work. We will be temporaily pausing operations while we await the snow melt. We thank our shareholders for their patience and understanding while we sort this out.",
            Bulls = ["A whole week in which management can't make any decisions. Buying."],
            Neutrals =
            [
                "One company gets snowed in and another gets snowed out. Couldn't they just swap work?",
                "Just saw their head of operations go past on a toboggan, sorting this out.",
            ],
            Bears = ["I think we've been patient enough!"],
            Bots = (BoostImpact.Small, 2),
        };
    }

    [Creates(NewsType.NoMaterialImpactFromSnowInDesert)]
    private static Statement? CreateSnowNonMaterialInDesertNews()
    {
        // Both snow stories above exclude the Desert, so the company chosen here is not one they
        // report as snowed in or snowed out while it is based there. Widening their choice would
        // break that.
        if (CompanyAt(_Desert) is not { } company)
            return null;
        return new(company, NewsCategory.Snow, Bullish)
        {
            MarketDays = 4,
            Headline = $"{company.name} Not Impacted By Snowfall",
            Contents =
                $"{company.name} is pleased to announce that we have had no material impact from the snowfall due to our strategic Desert location. We continue to employ our entire workforce and operations have proceeded normally.",
            Bulls =
            [
                "Another reason to be bullish on Desert based companies!",
                $"Great news for {company.tickerSymbol}!",
            ],
            Neutrals = ["It took them four days to confirm that it doesn't snow in the Desert. Thorough."],
            Bears = ["No snow, just the usual blistering heat."],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    [Creates(NewsType.HeatWaveSupportsPeyoteGrowth)]
    private static Statement? CreateHeatWaveSupportsNaturalPeyoteGrowthNews()
    {
        // Chosen by compound and not by location, although the text speaks of the Desert: what
        // matters is that the company gains from a larger Peyote supply.
        if (CompanyWith(CompoundManager._Peyote) is not { } company)
            return null;
        return new(company, NewsCategory.Psychedelics, Bullish)
        {
            Headline = $"{company.name} Forecasts Higher Earnings Due to Heat",
            Contents =
                $"{company.name} is pleased to report that wild Peyote growth is thriving in the Redivirave Desert due to the current heat wave. This should result in a significant increase in our production output. We look forward to delivering a great quarter to shareholders!",
            Bulls =
            [
                "Great news for Cacti Candy! Looking forward to the increased supply of PeyotePops.",
                "I can't resist their Mescaline melts. This is big news.",
            ],
            Neutrals = ["The rest of us are slowly roasting, but I'm glad the cactus is having a nice time."],
            Bears = ["I ordered a box of twenty-four sweets and received one large one."],
            Bots = (BoostImpact.Large, 2),
        };
    }

    [Creates(NewsType.CompanySendsEmployeesHomeDueToHeatWave)]
    private static Statement? CreateCompanySendsEmployeesHomeDueToHeatNews()
    {
        // The counterpart of the Peyote story. Taking a company without that compound keeps one
        // heat wave from raising a company's forecast and closing its doors at the same time.
        if (CompanyWithout(CompoundManager._Peyote) is not { } company)
            return null;
        return new(company, NewsCategory.Sun, Bearish)
        {
            MarketDays = 2,
            Headline = $"{company.name} Sends Empoyees Home Due To Heat",
            Contents =
                $"{company.name} is sending employees home this week to avoid heat-related accidents. While we don't want operational setbacks, we must prioritize the health and safety of our employees. We will be back at full capacity once the heat settles down.",
            Bulls = ["Don't you guys care about profits?"],
            Neutrals =
            [
                "Employee here. The office had air conditioning. My home is a compost heap.",
                "I hear they made the call when the break room started to smell like risotto.",
            ],
            Bears = [$"Good to see {company.name} doing the right thing for their employees. Love it!"],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    [Creates(NewsType.FloodImpactsProduction)]
    private static Statement? CreateFloodImpactsProductionNews()
    {
        // Swamp and Forest count as the wet places, Volcano and Desert as the dry ones. Flood hits
        // the first pair and spares the second; drought does the reverse. A Swamp company can thus
        // lose its crop here and later report no impact from a drought. Keep the four location
        // lists in step when changing one.
        if (CompanyAt(_Swamp, _Forest) is not { } company)
            return null;
        return new(company, NewsCategory.Flood, Bearish)
        {
            Headline = $"{company.name} Impacted By Flooding",
            Contents = CropLost(company, "the recent flooding", "Once the sunny weather returns"),
            Bulls =
            [
                "The crop isn't lost, it's been distributed. Everyone downstream just got a free sample.",
                "I'll go down with this ship, now that it is one.",
            ],
            Neutrals = ["That is the disadvantage of being based near Swampi Lake.", WorryAboutInventory(company)],
            Bears =
            [
                "The market isn't taking this well.",
                "When I asked for a bigger float, this is not what I meant.",
            ],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    /// <summary>
    /// The extra sentence is passed as a remark, so the finished statement has two neutral replies:
    /// the shared one about the location and this one.
    /// </summary>
    [Creates(NewsType.FloodNonMaterial)]
    private static Statement? CreateFloodNonMaterialNews() =>
        CompanyAt(_Volcano, _Desert) is { } company
            ? SparedByLocation(
                company,
                NewsCategory.Flood,
                $"{company.name} Announces Flooding To Be Non-Material",
                "the recent flooding",
                "You can hear how dry their socks are from the way they wrote 'empathize'."
            )
            : null;

    [Creates(NewsType.DroughtImpactsProduction)]
    private static Statement? CreateDroughtImpactsProductionNews()
    {
        // The same pair that the flood spares, so a company based there has its bad news from
        // drought and its good news from flood.
        if (CompanyAt(_Volcano, _Desert) is not { } company)
            return null;
        // Unlike the flood statement, this one records its company, and does so when the AtRelease
        // lambda runs. A drought statement that is created but not released leaves
        // lastImpactedByDrought_Company as it was.
        return new(company, NewsCategory.Drought, Bearish)
        {
            Headline = $"{company.name} Impacted By Drought",
            Contents = CropLost(company, "the ongoing drought", "Once the rain returns"),
            Bulls =
            [
                "They sell the stuff dried anyway. If anything they're ahead of schedule.",
                "At least they're being transparent!",
            ],
            Neutrals = ["That is the disadvantage of being based near the Desert.", WorryAboutInventory(company)],
            Bears = ["The market isn't taking this well.", "A whole company, and not one of them owns a watering can."],
            AtRelease = () => _SM.lastImpactedByDrought_Company = company,
            Bots = (BoostImpact.Medium, 2),
        };
    }

    /// <summary>
    /// No remark is given, so remarks is an empty array, the spread adds nothing, and the shared
    /// location reply is the one neutral reply.
    /// </summary>
    [Creates(NewsType.DroughtNonMaterial)]
    private static Statement? CreateDroughtNonMaterialNews() =>
        CompanyAt(_Forest, _Swamp) is { } company
            ? SparedByLocation(
                company,
                NewsCategory.Drought,
                $"{company.name} Announces Drought To Be Non-Material",
                "the recent dry spell"
            )
            : null;

    /// <summary>
    /// Both phrases are dropped into fixed sentences. The weather falls mid-sentence, so it starts
    /// in lower case; onceItEnds opens a sentence, so it needs a capital and no closing
    /// punctuation. "Once the rain returns" becomes "Once the rain returns we will restart our
    /// outdoor operations."
    /// </summary>
    private static string CropLost(Company company, string weather, string onceItEnds) =>
        $"{company.name} would like to inform investors that outdoor production operations have been materially impacted by {weather}. Unfortunately the weather did not work in our favour and we have lost our most recent crop. {onceItEnds} we will restart our outdoor operations.";

    /// <summary>
    /// Shared by the flood and drought replies, so the wording must not name either kind of
    /// weather.
    /// </summary>
    private static string WorryAboutInventory(Company company) =>
        $"I wonder how much inventory they lost... It's a bit concerning that {company.tickerSymbol} operations are so weather dependant.";

    /// <summary>
    /// Expects a company that has already passed the location test, and does not check it again. It
    /// reads company.location.name for a reply, so the company needs a location. The headline is
    /// used as given, while weather is placed mid-sentence before "has had", so it must be a
    /// singular phrase such as "the recent dry spell".
    /// </summary>
    private static Statement SparedByLocation(
        Company company,
        NewsCategory category,
        string headline,
        string weather,
        params string[] remarks
    ) =>
        new(company, category, Bullish)
        {
            MarketDays = 2,
            Headline = headline,
            Contents =
                $"{company.name} is pleased to inform investors that {weather} has had no material impact to operations due to our strategic location. We will continue operations as normal, however we empathize with our industry partners who were not so fortunate.",
            Bulls = [$"Great news for {company.tickerSymbol}!"],
            Neutrals = [$"{company.name}'s location at the {company.location.name} finally paying off!", .. remarks],
            Bears = ["A press release for this?"],
            Bots = (BoostImpact.Small, 2),
        };
}
