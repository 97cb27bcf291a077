/*
 * Builds upbeat statements in which a company joins the cleanup of the lake, park or forest, or
 * donates money to it. Each method draws a company with AnyCompany, whatever its location, and
 * writes its name, ticker or compound into the text as the statement is built. The three cleanup
 * statements share their announcement through JoiningVolunteers and differ in headline and
 * replies. Nothing is recorded, so the methods can run in any order and do not affect each other's
 * choice.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Companies lend a hand, or a cheque, after an eruption.
public partial class CompanyNews
{
    /// <summary>
    /// Returns a plain Statement where the location-based stories return a nullable one: there is
    /// no condition on the company, so this code has no case in which it declines to make the news.
    /// </summary>
    [Creates(NewsType.CompanyHelpsVolunteersAtLake)]
    private static Statement CreateCompanyHelpsVolunteersAtLakeNews()
    {
        // Drawn once and kept in a local, so that headline, announcement and replies speak of the
        // same company. Calling AnyCompany again inside the text could mix two companies in one
        // story.
        var company = AnyCompany();
        return new(company, NewsCategory.Volunteer, Bullish)
        {
            Headline = $"{company.name} To Help Volunteers Clean Lake",
            Contents = JoiningVolunteers(company, "Swampi Lake"),
            Bulls =
            [
                $"This is great to see. {company.tickerSymbol} is setting an example for the whole industry!",
                $"Nice to see {company.name} taking initiative.",
            ],
            Neutrals =
            [
                $"Hopefully they bring free {company.compoundSelection.name} samples. The other volunteers could certainly use a morale boost.",
                "Nothing builds a team like a mandatory Saturday in toxic sludge.",
            ],
            Bears =
            [
                "I know a publicity stunt when I see one...",
                "They've ordered two shovels and five photographers.",
            ],
            Bots = (BoostImpact.Small, 2),
        };
    }

    [Creates(NewsType.CompanyHelpsVolunteersAtPark)]
    private static Statement CreateCompanyHelpsVolunteersAtParkNews()
    {
        // A separate draw from the one for the lake. Nothing here keeps the same company from
        // being chosen for both places, or for the forest.
        var company = AnyCompany();
        return new(company, NewsCategory.Volunteer, Bullish)
        {
            Headline = $"{company.name} To Help Volunteers Restore Park",
            Contents = JoiningVolunteers(company, "Swampi Park"),
            Bulls =
            [
                $"The cleanup would happen a lot faster if more companies followed {company.tickerSymbol}'s lead.",
                $"Nice to see {company.name} leading the charge!",
            ],
            Neutrals =
            [
                $"Thanks {company.tickerSymbol}! I can't wait to use the grounds again.",
                $"I hope they're bringing refreshments! We could really use some {company.compoundSelection.name} over here.",
            ],
            Bears = ["Probably a tax write off."],
            Bots = (BoostImpact.Small, 2),
        };
    }

    [Creates(NewsType.CompanyHelpsVolunteersAtForest)]
    private static Statement CreateCompanyHelpsVolunteersAtForestNews()
    {
        var company = AnyCompany();
        // The replies read compoundSelection.name while the statement is built, so the company
        // must already have a compound selected, and a later change of compound does not alter the
        // finished text.
        return new(company, NewsCategory.Volunteer, Bullish)
        {
            Headline = $"{company.name} To Help Volunteers Restore Forest",
            Contents = JoiningVolunteers(company, "Redivirave Forest"),
            Bulls = [$"Nice to see {company.tickerSymbol} setting an example!"],
            Neutrals =
            [
                $"Surely volunteers will pick up the pace if {company.name} supplies the {company.compoundSelection.name}.",
                $"Thanks {company.tickerSymbol}! I can't wait to go foraging again.",
            ],
            Bears = ["This is most likely a publicity stunt."],
            Bots = (BoostImpact.Small, 2),
        };
    }

    [Creates(NewsType.CompanyDonatesToRestorationEfforts)]
    private static Statement CreateCompanyDonatesToCommunityRestoration()
    {
        var company = AnyCompany();
        // The sum is drawn between the two bounds and held in a local, so it is settled when the
        // statement is built. It appears in the text alone: no money is taken from the company
        // here.
        double amount = Number(1_000_000, 5_000_000);
        // Carries a Medium boost and its own MarketDays, where the three cleanup statements use a
        // Small boost and leave MarketDays at its default.
        return new(company, NewsCategory.Volunteer, Bullish)
        {
            MarketDays = 4,
            Headline = $"{company.name} Donates To Restoration Efforts.",
            Contents =
                $"{company.name} is pleased to announce that the Company has donated a sum of {amount.SB()} to be used for restoration efforts after the recent eruption. These devazodazor will help restore our Lake, Park, and Forest, as well as improve working conditions for volunteers. We look forward to putting this episode behind us!",
            Bulls = ["Amazing!", "I'm a shareholder, so technically I just gave to charity. Feels great."],
            Neutrals =
            [
                $"Pretty great of {company.name} to make such a generous donation during these difficult times.",
                $"This seems great on the surface, but can {company.tickerSymbol} really afford this right now?",
            ],
            Bears = ["That's an oddly specific number. I think it's everything they had."],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    /// <summary>
    /// The place goes in just before the full stop, so pass a bare name without an article or
    /// punctuation: "Swampi Park" gives "to help restore Swampi Park."
    /// </summary>
    private static string JoiningVolunteers(Company company, string place) =>
        $"{company.name} is pleased to announce that our team will be joining volunteers this weekend to help restore {place}. We look forward to this team building initiative!";
}
