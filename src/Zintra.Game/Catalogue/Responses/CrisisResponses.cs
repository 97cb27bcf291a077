/*
 * Builds the statements that companies make during the financial crisis. Four creators speak for
 * _SM.lastMoonStock_Company, so their statements tell of one company as long as that field is
 * unchanged; the other two each draw a company at _Metropolis through CompanyAt. A creator that
 * finds no company returns null, and Statement.Respond then files nothing. The sentiment given to
 * the constructor also steers the bots, except in CreateCompanyScornsRegulatorsNews, which is
 * Neutral and deploys Bearish bots itself.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.LocationManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// What the moon stock and its Metropolis neighbours say during the financial crisis.
public partial class CompanyNews
{
    /// <summary>
    /// Needs lastMoonStock_Company to be set before it runs; the creator only reads the field and
    /// does not choose a moon stock itself.
    /// </summary>
    [Creates(NewsType.CommentsOnDerivaroBuying)]
    private static Statement? CreateCommentsOnDerivaroBuyingNews()
    {
        // Read from the record and not drawn, so there is no random pick here that a retelling
        // would have to repeat.
        if (_SM.lastMoonStock_Company is not { } company)
            return null;
        // MarketDays is left at its default of 1, as in all the crisis statements, so
        // Statement.Respond asks for a release slot one market day on.
        return new(company, NewsCategory.Forum, Bullish)
        {
            Headline = $"{company.name} Welcomes Derivaro Investor Interest",
            Contents =
                $"{company.name} is pleased to welcome members of the s/sporeshares community to our retail investor base. The company will continue to create excellent shareholder value for years to come.",
            Bulls = ["Finally some recognition :D", "Lol. This is really starting to gain traction..."],
            Neutrals =
            [
                $"You're welcome {company.ceoName}! Keep up the good work!",
                $"This press release is only adding fuel to the fire, and {company.tickerSymbol} knows it.",
            ],
            Bears = ["<i>Cringe</i>"],
            Bots = (BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// Continues the thread of CreateCommentsOnDerivaroBuyingNews. Nothing but the shared field
    /// ties the two together, so changing the moon stock between them would make another company
    /// give the reassurance.
    /// </summary>
    [Creates(NewsType.CommentsOnLegalActionClaim)]
    private static Statement? CreateCommentsOnLegalActionClaimNews()
    {
        if (_SM.lastMoonStock_Company is not { } company)
            return null;
        // Bullish although the subject is a legal threat, because the statement denies it; the
        // bots therefore trade on good news, with a Small impact for 2 days.
        return new(company, NewsCategory.Forum, Bullish)
        {
            Headline = $"{company.name} Provides Clarity For Derivaro Investors",
            Contents =
                $"{company.name} would like to provide clarity for Derivaro investors following recent news reports that legal action could be taken against them for stock manipulation. We are pleased to advise that there are no grounds for this type of legal action, and that the news reports are disinformative at best. We hope our investors will continue with us on this journey without fear of legal consequences.",
            Bulls = [$"Great communication from {company.tickerSymbol} management.", "Thank you for this clarity!"],
            Neutrals =
            [
                "I had a feeling the MYC was only bluffing. There's nothing illegal happening here.",
                "Yeah! We just like the stock!",
            ],
            Bears = ["I still wouldn't risk it."],
            Bots = (BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// The item's sentiment and that of its bots differ here: the apology itself is Neutral, while
    /// the bots trade Bearish. The Bots property can't express that, since ReleaseAction passes the
    /// item's own sentiment to them.
    /// </summary>
    [Creates(NewsType.CompanyScornsRegulators)]
    private static Statement? CreateCompanyScornsRegulatorsNews()
    {
        if (_SM.lastMoonStock_Company is not { } company)
            return null;
        // Bots stays null, so ReleaseAction returns AtRelease alone and the bots are deployed
        // once. Setting Bots as well would add a second, Neutral deployment after the Bearish one.
        // The lambda holds the local company, so the bots go to the company named in the text even
        // if lastMoonStock_Company has changed by the release.
        return new(company, NewsCategory.Market, Neutral)
        {
            Headline = $"{company.name} Comments on Regulatory Actions",
            Contents =
                $"{company.name} would like to apologize to Derivaro investors for actions taken by regulatory bodies to restrict purchase of our common stock. We are now working in close collaboration with regulators to remove these restrictions. {company.name} will do our best to restore shareholder value lost from this controversial regulatory action.",
            Bulls =
            [
                "No need to apologize on their behalf...",
                $"Are there any brokerages where I can buy {company.tickerSymbol}? I'm having FOMO.",
            ],
            Neutrals = ["These regulators are really showing their true colours."],
            Bears =
            [
                "Probably for the best that buying was restricted. This stock is overhyped. Make sure to lock in some gains before it comes tumbling down...Don't say I didn't warn you.",
            ],
            AtRelease = () => DeployCompanyBots(company, Bearish, BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// Speaks for a neighbour of the protests, not for the moon stock. The draw looks only at the
    /// location, so it may still land on the moon stock if that company is in the Metropolis.
    /// </summary>
    [Creates(NewsType.FacilityVandalized)]
    private static Statement? CreateFacilityVandalizedDuringProtestNews()
    {
        // CompanyAt returns null when it finds no company there, which leaves this response out. A
        // successful pick goes through Kept, so a retelling names the same company.
        if (CompanyAt(_Metropolis) is not { } company)
            return null;
        // The text calls the facility "our Metropolis facility" outright, so the location in the
        // draw above and this wording must change together.
        return new(company, NewsCategory.Protest, Bearish)
        {
            Headline = $"{company.name} Facility Vandalized During Protests",
            Contents =
                $"{company.name} would like to inform investors that our Metropolis facility was badly vandalized and robbed during the recent protests. We are saddened by the actions of our community members, many of whom are regular customers. The damage includes both destruction of property and theft. Our Metropolis location will be temporarily closed while we clean up the damage and implement new employee-safety measures. We thank our shareholders for their patience during this unprecedented moment in time.",
            Bulls = ["Power to the shrooms!"],
            Neutrals =
            [
                "Wow...I'm surprised it was that bad. Destruction & theft + temporary closure.",
                "Luckily the protests seem to be winding down.",
            ],
            Bears =
            [
                "That's a bit traumatic, but not the end of the world. New employee safety measures coming into place.",
            ],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    /// <summary>
    /// Closes the thread that CreateCompanyScornsRegulatorsNews opens, and reads the same field, so
    /// the company that apologized for the restrictions is the one that reports their end, provided
    /// the record still stands.
    /// </summary>
    [Creates(NewsType.CommentsOnTradingRestrictionsLifted)]
    private static Statement? CreateCommentsOnTradingRestrictionsLiftedNews()
    {
        if (_SM.lastMoonStock_Company is not { } company)
            return null;
        // Here the item and its bots agree on Bullish, so the plain Bots property is enough and no
        // AtRelease is needed.
        return new(company, NewsCategory.Market, Bullish)
        {
            Headline = $"{company.name} Common Stock Resumes Trading",
            Contents =
                $"{company.name} is pleased to announce that regulators have chosen to remove purchase restrictions on our company's common shares. We understand that the past several days have been difficult for investors, and we apologize for the inconvenience this may have caused. Unfortunately these measures were put in place by regulatory bodies and were outside of our control. We will make our best efforts to restore shareholder value in the coming months.",
            Bulls =
            [
                "Great news! It's not too late to join the rocket ship!",
                "Dareriston, we have liftoff :)",
                $"Goooo {company.tickerSymbol}!",
            ],
            Neutrals =
            [
                $"{company.tickerSymbol} reacting well today... I wonder how much longer it will last.",
                "I'm pretty new to TA, but is that a double mycellium pattern forming?",
            ],
            Bears =
            [
                $"Remember to lock in profits while its high... Keep in mind {company.tickerSymbol} was much lower a couple months ago.",
                "I took profits last week. This company is trading on pure hype.",
                "Get ready for the big short.",
            ],
            Bots = (BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// Not linked to CreateFacilityVandalizedDuringProtestNews: nothing records which company was
    /// vandalized, so the two may name different companies.
    /// </summary>
    [Creates(NewsType.CompanyImpactedByRegulations)]
    private static Statement? CreateCompanyImpactedByRegulationsNews()
    {
        // A fresh draw with the same condition as the vandalism report. With one company in the
        // Metropolis both would name it; with several, either may come up.
        if (CompanyAt(_Metropolis) is not { } company)
            return null;
        return new(company, NewsCategory.Metropolis, Bearish)
        {
            Headline = $"{company.name} Impacted By Metropolis Regulations",
            Contents =
                $"{company.name} regrets to inform investors that the new regulations set forth by the Metropolis City Counsel may adversely impact operations. We will do everything in our way to ensure that shareholder value is not impacted by these changes.",
            Bulls = ["Not a very informative update, but thanks."],
            Neutrals =
            [
                $"How will this affect {company.tickerSymbol}?",
                "You can thank the Metropolis city counsel for that one! It's a circus over there.",
            ],
            Bears = ["It's still unclear to me what the new regulations are..."],
            Bots = (BoostImpact.Medium, 2),
        };
    }
}
