/*
 * Puts a quarter's figures into words: a table, the company's statement and the forum comments.
 * CompareWith writes the statement into contents once the metrics are compared. FinalizeFinReport
 * then calls ReleaseFinancialReportNews, which swaps the old posts for this one, so sentiment and
 * allMetrics must be set by then.
 */
namespace Zintra.Game;

public sealed partial class FinancialReport
{
    private string Title => $"{_Company.name} Financial Results (Q{quarterNumber} FY {yearNumber})";

    /// <summary>The nine figures as a plain table.</summary>
    public string reportSummary =>
        $"{Title}\r\n\r\nRevenue: --- {revenue:0.00}\r\nCogs: --- {cogs:0.00}\r\nExpenses: --- {expenses:0.00}"
        + $"\r\nNet Profit: --- {netProfit:0.00}\r\n\r\nCash: --- {cash:0.00}\r\nNon-Cash Assets: --- {nonCashAssets:0.00}"
        + $"\r\nLiabilities: --- {liabilities:0.00}\r\nBook Value: --- {bookValue:0.00}"
        + $"\r\nShares Outstanding: --- {sharesOutstanding:n0}";

    /// <summary>The company's own statement, which mentions only what improved.</summary>
    private string CreateBiasedSummaryOfResults()
    {
        // These figures have strictly improved, so reverseMetric alone settles the direction. Cogs
        // going from 200,000 to 150,000 reads as decreased, with a minus added here because
        // qPercentChange has no sign.
        var boasts = positiveMetrics.Select(figure =>
            $"\r\n- {figure.metric_UC_String}{(figure.reverseMetric ? " decreased to " : " increased to ")}"
            + $"{figure.currentQResult.SB()} ({(figure.reverseMetric ? "-" : "+")}{figure.qPercentChange.Percent()})"
        );
        // The praise is fixed, and with nothing improved the list is just empty. The next quarter
        // wraps round: 3 gives 4, and 4 gives 1.
        return $"Q{quarterNumber} was another strong quarter for {_Company.name}.\r\n{string.Concat(boasts)}"
            + $"\r\n\r\nThis concludes another successful quarter for {_Company.name}"
            + $". We look forward to releasing more news throughout Q{quarterNumber % 4 + 1}"
            + $". The future looks bright for shareholders!Signed, \r\n{_Company.ceoName}, CEO.";
    }

    private void ReleaseFinancialReportNews(FinancialReport before)
    {
        before.RemoveFromForum();
        // May be null, as it is for the made-up quarter before a company's first.
        before._UpcomingFinancials_CompanyNews?.RemoveFromForum();

        (newsCategory, newsType, flair) = (
            NewsCategory.Financials,
            NewsType.Financials,
            ForumPost.FlairType.Financials
        );
        // The date and the headline come from the company's fiscal info, so they are read before
        // FinalizeFinReport calls UpdateFiscalInformation.
        release_DT = _Company.nextFinancialReportingDT;
        headline = $"{_Company.name} Announces {_Company.currentFiscalInfo_String} Financial Results";
        // Comments are filled in before the news is registered and published.
        WriteComments();
        Register();
        NewsProcessor.PublishNews(this);
    }

    private void WriteComments()
    {
        var ticker = _Company.tickerSymbol;
        // The branches assign fresh lists, so the metric remarks further down have to be added
        // after them, or they would be lost.
        if (sentiment == MarketSentiments.Bullish)
        {
            bullComments = ["Wow! What a great quarter.", $"{ticker} to the moon!"];
            neutralComments = [$"This isn't bad... Nice job {ticker}!"];
            bearComments = ["There's always room for improvement."];
        }
        else if (sentiment == MarketSentiments.Bearish)
        {
            bullComments = ["At least there's room for improvement! Next quarter should be a crowd pleaser."];
            neutralComments = ["Investors may be setting their expectations too high..."];
            bearComments = ["Yikes. Not the best quarter.", "I guess the rocket ship is delayed?"];
        }
        else
        {
            bullComments = ["Not the quarter I was hoping for, but I can't complain."];
            neutralComments = ["Seems like a pretty average quarter.", "Moon when?"];
            bearComments = ["Nothing special...There are better long plays in this sector."];
        }

        if (GetPositiveMetric() is { } gain)
            bullComments.Add($"Nice to see that {gain.metric_LC_String} is improving!");
        // Picks again, so the improved metric need not be the one praised in the bull comment.
        // Without both a gain and a setback the remark is left out.
        if ((GetPositiveMetric(), GetNegativeMetric()) is ({ } better, { } worse))
            neutralComments.Add(
                $"Looks pretty good to me. {better.metric_UC_String} has improved, but {worse.metric_LC_String} worsened."
            );
        // Two separate picks, so the two bear comments may name different metrics.
        if ((GetNegativeMetric(), GetNegativeMetric()) is ({ } flop, { } silence))
        {
            bearComments.Add($"Did anyone else notice the flop on {flop.metric_LC_String}?");
            bearComments.Add(
                $"Not enthusiastic about this quarter. Why isn't management speaking up about worsening {silence.metric_LC_String}?"
            );
        }
    }
}
