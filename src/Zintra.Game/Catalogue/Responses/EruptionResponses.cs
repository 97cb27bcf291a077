/*
 * Builds the statements in which companies tell how an eruption has treated them. The helpers at
 * the end choose the company: HitByTheEruption and SparedByTheEruption go by
 * _SM.activeEruptionType, while FarFromTheVolcano goes by location alone. Two pairs of statements
 * are linked through _SM fields: the ash report records its company for the cleaning report as it
 * is created, and the evacuation records its company for the return to work only at release. A
 * creator without a company returns null, and Statement.Respond leaves that response out.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Companies report how the lava and the ash have treated them.
public partial class CompanyNews
{
    /// <summary>
    /// The one list behind both outcomes of a Small eruption: HitByTheEruption draws inside it and
    /// SparedByTheEruption outside it, so a location added here moves from spared to hit in one
    /// step.
    /// </summary>
    private static Location[] NearTheVolcano => [_Volcano, _Swamp, _Desert];

    /// <summary>
    /// Does not look at the size of the eruption. FarFromTheVolcano admits two locations only, and
    /// the claim of a strategic location rests on that.
    /// </summary>
    [Creates(NewsType.VolcanicEruptionNoImpact)]
    private static Statement? CreateVolcanicEruptionNoImpactNews()
    {
        // Null when neither of the distant locations has a company; the response is then left out.
        if (FarFromTheVolcano() is not { } company)
            return null;
        // The location's name is taken from the chosen company, so one text serves both places
        // that the draw can return.
        var (ticker, location) = (company.tickerSymbol, company.location.name);
        return new(company, NewsCategory.Volcano, Bullish)
        {
            Headline = $"{company.name} Reports Volcanic Eruption As Non-Material",
            Contents =
                $"{company.name} is pleased to report that the Mount Dareribopolis eruption will not be a safety or operational concern for us due to our strategic location at the {location}. However, we empathize with our industry partners whose operations will surely be affected by this event, and we will do everything in our power to support their recovery!",
            Bulls =
            [
                $"This news shouldn't be overlooked. {company.name} is in a position to thrive while their competitors face major hurdles for months to come.",
                $"Wouldn't this make {ticker} one of the best short term holds right now?",
            ],
            Neutrals =
            [
                $"I sold most of my positions the other day, but I will look into {ticker}!",
                $"Are their other companies based in the {location} region?",
                $"Great news for {ticker}, but isn't this a bit premature? There could still be economic impacts.",
            ],
            Bears =
            [
                "Their building is fine. Their customers are running down a hill.",
                $"Buy {ticker}, short everything else.",
            ],
            Bots = (BoostImpact.Large, 2),
        };
    }

    /// <summary>
    /// Changes shared state while the statement is being created, unlike the evacuation, which
    /// waits for its release. When StoryKit.Respond is given both ash reports, this one must come
    /// before VolcanicAshAtFacilityCleaned, because responses run in the order given.
    /// </summary>
    [Creates(NewsType.FacilityCoveredInAsh)]
    private static Statement? CreateFacilityCoveredInVolcanicAshNews()
    {
        // Recorded at once, because the report of the cleaning is written right after this one.
        var company = _SM.lastAffectedByAsh_Company = HitByTheEruption();
        // The field has been overwritten by now, even with null. A draw that finds nobody
        // therefore also clears the company of an earlier eruption, and the cleaning report then
        // declines too instead of naming the wrong one.
        if (company == null)
            return null;
        return new(company, NewsCategory.Volcano, Bearish)
        {
            Headline = $"{company.name} Facility Covered In Volcanic Ash!",
            Contents =
                $"{company.name} would like to inform investors that a large amount of Volcanic ash has settled on our Redivirave {company.location.name} facility following the recent eruption. The cleanup has begun however this inconvenience will impact some of our operations.",
            Bulls = ["Are there any bulls left?", "Put it in jars, call it a face mask, thank me at earnings."],
            Neutrals = ["I drove past. The 'inconvenience' has a chimney sticking out of it."],
            Bears =
            [
                "Going short on this sector was the best decision I've ever made.",
                $"It's not too late to short {company.tickerSymbol}!",
            ],
            Bots = (BoostImpact.Large, 2),
        };
    }

    /// <summary>
    /// The counterpart of the ash report, with its company taken from the spared side. For a Small
    /// eruption the two can't name the same company, since one draws inside NearTheVolcano and the
    /// other outside it.
    /// </summary>
    [Creates(NewsType.VolcanicAshNonMaterial)]
    private static Statement? CreateVolcanicAshNonMaterialNews()
    {
        // Null without an active Large or Small eruption, or when no company fits.
        if (SparedByTheEruption() is not { } company)
            return null;
        // MarketDays of 2 asks for a slot one market day later than the default that the ash
        // report uses. When adds the line about outperforming peers for a Large eruption only, so
        // the pool of bulls has three lines then and two for a Small one.
        return new(company, NewsCategory.Volcano, Bullish)
        {
            MarketDays = 2,
            Headline = $"{company.name} Reports Volcanic Ash Non-Material",
            Contents =
                $"{company.name} is pleased to announce that the ash cloud caused by the Mount Dareribopolis eruption has had no material impact to our operations due to our strategic location. However, we emphasize with our industry partners who have not been so fortunate.",
            Bulls =
            [
                .. When(
                    _SM.activeEruptionType == EruptionType.Large,
                    $"{company.tickerSymbol} continues to outperform peers!"
                ),
                "Bull signal!",
                $"Great news for {company.tickerSymbol}. I guess they're one of the lucky ones.",
            ],
            Neutrals = [$"The {company.location.name} region seems to be holding up fairly well."],
            Bears =
            [
                "Their entire competitive advantage is the direction of the wind.",
                "Non-material? I have a gutter full of it and it feels pretty material to me.",
            ],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    /// <summary>
    /// Draws no company of its own: it can only follow up on the one that
    /// CreateFacilityCoveredInVolcanicAshNews has recorded.
    /// </summary>
    [Creates(NewsType.VolcanicAshAtFacilityCleaned)]
    private static Statement? CreateVolcanicAshAtFacilityCleanedNews()
    {
        // Null if that report never ran or found no company, so a cleaning is not announced
        // without the ash.
        if (_SM.lastAffectedByAsh_Company is not { } company)
            return null;
        // Both ash reports can be created at the same moment, so the time that the cleaning takes
        // comes from MarketDays: 7 here against the default of 1 there. The bots trade on the
        // Neutral sentiment, with the weakest impact used for the eruption.
        return new(company, NewsCategory.Volcano, Neutral)
        {
            MarketDays = 7,
            Headline = $"{company.name} Provides Operational Updates",
            Contents =
                $"{company.name} is pleased to report that the Volanic Ash at our facility has been cleaned to a degree that is deemed acceptable to restart operations. However, due to the shortage of staff caused by evacuations, we will only be operating at partial capacity. We thank our shareholders for their patience and understanding during these troubling times.",
            Bulls = ["They found the building! That's more than I'd priced in."],
            Neutrals = ["'Cleaned to a degree that is deemed acceptable' is how I describe my kitchen."],
            Bears = ["Partial capacity is one guy named Dennis, and the latest batch is crunchy."],
            Bots = (BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// First half of the evacuation pair. CreateEmployeesReturnAfterEvacuationNews depends on the
    /// company that this statement records.
    /// </summary>
    [Creates(NewsType.EmployeesEvacuateAfterVolcano)]
    private static Statement? CreateEmployeesEvacuateAfterVolcanoNews()
    {
        // A draw separate from that of the ash report, so the company that evacuates need not be
        // the one covered in ash.
        if (HitByTheEruption() is not { } company)
            return null;
        // The company is recorded at release and not here, so a return to work finds it only if it
        // is created after this statement is out. ReleaseAction puts AtRelease before the bots, so
        // the record is written first. The lambda holds the local, so the field gets the company
        // that the text names.
        return new(company, NewsCategory.Volcano, Bearish)
        {
            Headline = $"{company.name} Employees Must Evacuate",
            Contents =
                $"{company.name} has chosen to follow recommendations from Redivirave municipality regarding evacuation. All employees should evacuate the Company's premises immediately following the recent guidelines. We hope that our entire team will be back to work in short order.",
            Bulls = ["I have never seen that workforce move so fast. Imagine if they could harness it."],
            Neutrals =
            [
                "I work there. It's coming out of our vacation days.",
                "Did they really tell the staff by press release? I hope somebody in the lab follows the stock.",
            ],
            Bears = ["Pretty happy with my short position!", $"{company.tickerSymbol} stock isn't taking this well."],
            AtRelease = () => _SM.lastToEvacuate_Company = company,
            Bots = (BoostImpact.Medium, 4),
        };
    }

    /// <summary>
    /// Bullish counterpart of the evacuation. It picks by location alone and does not consult
    /// lastToEvacuate_Company, so the two statements are kept apart only by where their companies
    /// are.
    /// </summary>
    [Creates(NewsType.NoVolcanicEvacuationRequired)]
    private static Statement? CreateNoVolcanicEvacuationRequiredNews()
    {
        if (FarFromTheVolcano() is not { } company)
            return null;
        var (ticker, location) = (company.tickerSymbol, company.location.name);
        // With MarketDays of 2 this asks for a slot one market day after that of an evacuation
        // answering the same story, which keeps the default of 1.
        return new(company, NewsCategory.Volcano, Bullish)
        {
            MarketDays = 2,
            Headline = $"{company.name} Does Not Require Evacuation",
            Contents =
                $"{company.name} will not be reuired to evacuate our facility due to our strategic location at the {location}. This location puts our staff and operations far out of harm's way from the Mount Dareribopolis eruption. Operations will continue as normal, however, we emphathize with our industry partners who do not share our good fortune.",
            Bulls = [$"More great news from {ticker}!", "Not building next to a volcano. Visionary management."],
            Neutrals =
            [
                $"{ticker} seems to be one of the few viable long plays at the moment. Nice to see a little positive news.",
                $"Which other companies are based in the {location} region? This seems like the spot to invest right now.",
            ],
            Bears = ["This is the one company I'm not shorting."],
            Bots = (BoostImpact.Large, 2),
        };
    }

    /// <summary>
    /// Independent of the other statements from distant companies: each makes its own draw, so the
    /// same company may speak again or another may take its place.
    /// </summary>
    [Creates(NewsType.NoImpactFromLavaFlow)]
    private static Statement? CreateNoImpactFromLavaFlowNews()
    {
        if (FarFromTheVolcano() is not { } company)
            return null;
        var (ticker, location) = (company.tickerSymbol, company.location.name);
        // Keeps the default MarketDays of 1. A Large impact for 2 days is what all the statements
        // drawn directly from FarFromTheVolcano give their bots.
        return new(company, NewsCategory.Volcano, Bullish)
        {
            Headline = $"{company.name} Not Impacted By Lava Flow",
            Contents =
                $"{company.name} will not experience any safety hazards from volcanic lava flow due to our strategic location at the {location}. Our operations have not been affected by these most unfortunate circumstances, however we empathize with our industry partners who have not been so fortunate.",
            Bulls =
            [
                $"More great news from {ticker}!",
                $"Anyone not holding {ticker} at this point is just not paying attention.",
            ],
            Neutrals =
            [
                "I too was not hit by lava today, but you don't see me calling the papers.",
                $"Are there any other companies operating in the {location} region?",
            ],
            Bears =
            [
                $"All locations in Redivirave have their shortcomings. The {location} may be most advantageous now, but things can always change.",
            ],
            Bots = (BoostImpact.Large, 2),
        };
    }

    /// <summary>
    /// The only statement here whose forum lines depend on which of the two distant locations was
    /// drawn.
    /// </summary>
    [Creates(NewsType.NoImpactFromAshCloudBlockingSun)]
    private static Statement? CreateNoImpactFromAshCloudBlockingSunNews()
    {
        if (FarFromTheVolcano() is not { } company)
            return null;
        var (ticker, location) = (company.tickerSymbol, company.location.name);
        // The last bear line tests for _AlienPlanet and treats everything else as the smoggy
        // Metropolis. That holds because FarFromTheVolcano asks for these two locations only; a
        // third one there would need its own line here.
        return new(company, NewsCategory.Volcano, Bullish)
        {
            Headline = $"{company.name} Not Impacted By Ash Cloud",
            Contents =
                $"{company.name} is pleased to report that due to our strategic location at the {location}, operations have not been impacted due to the lingering Ash Cloud in Redivirave County. We continue to experience beautiful sunshine here. However, we emphathize with our industry partners who reside in the mainland.",
            Bulls = [$"Incredible! {ticker} is on a roll!", $"{ticker} is now my biggest holding."],
            Neutrals =
            [
                $"Hear that? Beautiful sunshine in the {location}!",
                $"News like this should serve as a reminder to diversify geographically. {ticker} has suffered almost no ill effects from the eruption due to their location at the {location}.",
            ],
            Bears =
            [
                "This stock has been a shorters nightmare.",
                company.location == _AlienPlanet
                    ? "Oh yeah? Well how's the lack of atmosphere?"
                    : "Oh yeah? Well how's the smog?",
            ],
            Bots = (BoostImpact.Large, 2),
        };
    }

    /// <summary>
    /// Second half of the evacuation pair. It uses up the record: once released, it clears the
    /// field, so a further return is declined until another evacuation has been released.
    /// </summary>
    [Creates(NewsType.EmployeesReturnAfterEvacuation)]
    private static Statement? CreateEmployeesReturnAfterEvacuationNews()
    {
        // Kept is needed because this statement's own AtRelease sets the field to null. Without
        // it, a retelling after the release would find no company and drop an item that has
        // already been published; with it, the company from the first telling is used.
        if (Kept(_SM.lastToEvacuate_Company) is not { } company)
            return null;
        // The field is cleared at release and not at creation, so the company stays on record as
        // evacuated until its return is public.
        return new(company, NewsCategory.Volcano, Bullish)
        {
            MarketDays = 2,
            Headline = $"{company.name} Welcomes Employees Back To Work",
            Contents =
                $"{company.name} is pleased to announce that many of our staff have settled back into their routines after being able to return home. We will soon be operating at full capacity once again. We thank our shareholders for their patience during these challenging times, and we look forward to delivering excellent shareholder value in the near term.",
            Bulls = ["A company with employees in it. This changes my whole model."],
            Neutrals =
            [
                "First day back. 4,000 unread emails, and the oldest one says 'does anyone else smell sulfur?'",
                "Spare a thought for whoever has to open the break room fridge.",
            ],
            Bears = ["Weeks with nobody there and I couldn't find the difference in the numbers."],
            AtRelease = () => _SM.lastToEvacuate_Company = null,
            Bots = (BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// Serves the statements that stress a strategic location, and SparedByTheEruption for a Large
    /// eruption. Widening it changes all of them, and their texts assume a place out of reach of
    /// lava and ash.
    /// </summary>
    private static Company? FarFromTheVolcano() => CompanyAt(_AlienPlanet, _Metropolis);

    /// <summary>
    /// A Large eruption can hit any public company wherever it is, and AnyCompany throws rather
    /// than return null. A Small one reaches only NearTheVolcano and gives null if no company is
    /// there. Any other value counts as no eruption, so the creators that call this decline.
    /// </summary>
    private static Company? HitByTheEruption() =>
        _SM.activeEruptionType switch
        {
            EruptionType.Large => AnyCompany(),
            EruptionType.Small => CompanyAt(NearTheVolcano),
            _ => null,
        };

    /// <summary>
    /// The larger the eruption, the smaller the spared area: a Small one spares everything outside
    /// NearTheVolcano, a Large one leaves only the two distant locations. A company in a fourth
    /// kind of place, neither near nor distant, can thus be spared by a Small eruption but not by a
    /// Large one.
    /// </summary>
    private static Company? SparedByTheEruption() =>
        _SM.activeEruptionType switch
        {
            EruptionType.Large => FarFromTheVolcano(),
            EruptionType.Small => CompanyNotAt(NearTheVolcano),
            _ => null,
        };
}
