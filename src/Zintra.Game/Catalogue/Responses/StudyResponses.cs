/*
 * Builds the replies of a compound's maker to a safety study and to a mental health study. Each
 * looks up a company through the psychedelic that _SM holds for that kind of study and returns
 * null when there is none. The shared helpers then take the compound's name from the company
 * itself, so the lookup has to yield a company whose compoundSelection is the studied one.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// A maker of the compound that was studied welcomes the result.
public partial class CompanyNews
{
    private const string FundedTheStudy = "They probably funded the study... I'd be cautious.";

    [Creates(NewsType.CompoundSafetyStudyResponse)]
    private static Statement? CreateCompoundSafetyStudyResponseNews()
    {
        // The safety and mental health studies keep their compounds in separate fields, so a reply
        // to one is not affected by the other.
        if (CompanyWith(_SM.lastSafePsychedelic) is not { } company)
            return null;
        var ticker = company.tickerSymbol;
        return new(company, NewsCategory.Psychedelics, Bullish)
        {
            Headline = $"{company.name} Welcomes Safety Study Results!",
            Contents = WelcomingStudy(company, "is safe when enjoyed responsibly"),
            Bulls = [$"Great news for {ticker}!", $"Glad I loaded up last week! {ticker} is taking off!"],
            Neutrals =
            [
                "They sound very relieved for people who've been selling it for years.",
                InvestedForCompound(company),
            ],
            Bears = [FundedTheStudy],
            Bots = (BoostImpact.Huge, 2),
        };
    }

    [Creates(NewsType.CompoundMentalHealthStudyResponse)]
    private static Statement? CreateCompoundMentalHealthStudyResponseNews()
    {
        if (CompanyWith(_SM.lastMentalHealthPsychedelic) is not { } company)
            return null;
        var ticker = company.tickerSymbol;
        return new(company, NewsCategory.Psychedelics, Bullish)
        {
            Headline = $"{company.name} Welcomes Mental Health Study Results!",
            Contents = WelcomingStudy(company, "can improve mental health when paired with an active lifestyle"),
            Bulls = [$"Great news for {ticker}!", $"{ticker} is rocketing on this news!"],
            Neutrals =
            [
                "The product improves my mental health and the stock takes it away again. It's a closed loop.",
                InvestedForCompound(company),
            ],
            Bears = [FundedTheStudy, "So we need an active lifestyle to get the benefits? Boo!"],
            Bots = (BoostImpact.Huge, 2),
        };
    }

    /// <summary>
    /// The finding is dropped in straight after the compound's name and followed by a full stop, so
    /// it must start with a verb in lower case and carry no stop of its own. Passing "is safe when
    /// enjoyed responsibly" ends the first sentence with the compound's name and those words.
    /// </summary>
    private static string WelcomingStudy(Company company, string finding) =>
        $"{company.name} welcomes the results of a recent study which demonstrated that {company.compoundSelection.name} {finding}. We are pleased to report an increase in demand for our products following these results.";

    private static string InvestedForCompound(Company company) =>
        $"Their focus on {company.compoundSelection.name} is the main reason I'm invested in {company.name}!";
}
