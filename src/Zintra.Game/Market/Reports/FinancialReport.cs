/*
 * Draws a company's quarterly figures and carries the report through to publication. The two
 * Create methods for new reports draw around the quarter before, improve the figures of verified
 * companies and end in FinalizeFinReport. That compares the quarters, makes this the company's
 * _PreviousFR, publishes the news and moves the fiscal info on. A saved report is only compared
 * and linked. The next report starts from _PreviousFR and the company's cashPosition, so both must
 * be current.
 */
namespace Zintra.Game;

/// <summary>A company's quarterly figures, drawn around the quarter before. It is also the news that announces them.</summary>
public sealed partial class FinancialReport(Company company) : CompanyNews(company)
{
    public enum EPSResult
    {
        Hit,
        Miss,
    }

    /// <summary>
    /// The numeric values serve as indexes into allMetrics, so a new or moved member needs the same
    /// change in CompareWith's list.
    /// </summary>
    public enum Metrics
    {
        Revenue,
        Cogs,
        Expenses,
        NetProfit,
        Cash,
        BookValue,
        OtherAssets,
        Liabilities,
        SharesOut,
    }

    /// <summary>
    /// Taken from the company at construction, so a report must be created before the fiscal info
    /// moves on. Restoring overwrites it with the saved value.
    /// </summary>
    public int quarterNumber = company.currentFiscalQuarter;
    public int yearNumber = company.currentFiscalYear;
    public long sharesOutstanding = company.sharesOutstanding;
    public double revenue;
    public double cogs;
    public double expenses;
    public double cash;
    public double nonCashAssets;
    public double liabilities;
    public int anaylstRating;
    public EPSResult epsResult;
    public float revenueChange;
    public float cogsChange;
    public float expensesChange;
    public float netProfitChange;
    public float cashChange;
    public float nonCashAssetsChange;
    public float liabilitiesChange;
    public float bookValueChange;
    public float sharesOutstandingChange;

    /// <summary>In the order of <see cref="Metrics"/>.</summary>
    public List<FinancialPerformance> allMetrics = [];

    /// <summary>The quarter before. Only the latest report keeps this link.</summary>
    public FinancialReport? _PreviousFR;
    public CompanyNews? _UpcomingFinancials_CompanyNews;

    /// <summary>
    /// Worked out on each read, so it follows the costs when Flatter lowers them.
    /// </summary>
    public double netProfit => revenue - cogs - expenses;
    public double bookValue => nonCashAssets + cash - liabilities;
    public List<FinancialPerformance> positiveMetrics => allMetrics.FindAll(figure => figure.didQResultImprove);
    /// <summary>
    /// The exact complement of positiveMetrics, so a figure that did not move is counted here.
    /// </summary>
    public List<FinancialPerformance> negativeMetrics => allMetrics.FindAll(figure => !figure.didQResultImprove);

    /// <summary>
    /// In hundredths of the currency unit: a profit of 50,000 on 1,000,000 shares gives 5.
    /// </summary>
    private float EarningsPerShare => (float)(netProfit / sharesOutstanding) * 100;

    /// <summary>
    /// Throws while allMetrics is empty, that is, until CompareWith has run.
    /// </summary>
    public FinancialPerformance this[Metrics metric] => allMetrics[(int)metric];

    public static void CreateFirstFinancialReport(Company company)
    {
        var before = CreateThrowawayReport(company);
        // There is no cash position to build on yet, so cash is drawn around the made-up quarter's
        // like the other figures.
        var report = DrawAround(before, _ => Around(before.cash));
        // Must come before FinalizeFinReport, which stores the cash and compares the figures.
        if (company.verifiedCompany)
            report.Flatter(burdens: 0.8f, assets: 1.2f);
        report.FinalizeFinReport(before);
    }

    public static void CreateNextFinancialReport(Company company)
    {
        // Needs an earlier report; without one DrawAround fails on the null.
        var before = company._PreviousFR!;
        // Cash carries over from the company plus this quarter's profit: 500,000 with revenue
        // 200,000, cogs 180,000 and expenses 150,000 gives 370,000. Flatter comes later, so for a
        // verified company it raises that to 407,000, while its lower costs do not feed back into
        // cash.
        var report = DrawAround(before, drawn => company.cashPosition + drawn.netProfit);
        if (company.verifiedCompany)
            report.Flatter(burdens: 0.9f, assets: 1.1f);
        report.FinalizeFinReport(before);
    }

    /// <summary>Restores the company's next newer report.</summary>
    public static FinancialReport CreateFinReportFromSaveData(
        Company company,
        JsonFinancialReportData saved,
        bool updateFiscalInfo
    )
    {
        var report = new FinancialReport(company)
        {
            quarterNumber = saved.quarterNumber,
            yearNumber = saved.yearNumber,
            revenue = saved.revenue,
            cogs = saved.cogs,
            expenses = saved.expenses,
            cash = saved.cash,
            nonCashAssets = saved.nonCashAssets,
            liabilities = saved.liabilities,
            sharesOutstanding = saved.sharesOutstanding,
            revenueChange = saved.revenueChange,
            cogsChange = saved.cogsChange,
            expensesChange = saved.expensesChange,
            netProfitChange = saved.netProfitChange,
            cashChange = saved.cashChange,
            nonCashAssetsChange = saved.nonCashAssetsChange,
            liabilitiesChange = saved.liabilitiesChange,
            bookValueChange = saved.bookValueChange,
            sharesOutstandingChange = saved.sharesOutstandingChange,
            anaylstRating = saved.analystRating,
        };
        // Reports have to be restored from oldest to newest, as each is compared with the one
        // restored before it. The comparison recalculates the changes and the rating; for the
        // first there is none, so its saved values stand and allMetrics stays empty.
        if (company._PreviousFR is { } before)
            report.CompareWith(before);
        company._PreviousFR = report;
        if (updateFiscalInfo)
            company.InitializeFiscalInfoFromSaveData();
        return report;
    }

    /// <summary>
    /// The size and the sign are returned apart: 200 to 150 gives a positive percentage with "- ",
    /// so callers can word the direction themselves.
    /// </summary>
    public static (float percent, string sign) GetPercentChange(double oldValue, double newValue) =>
        (Math.Abs(Position.Percentage(newValue - oldValue, oldValue)), oldValue < newValue ? "+ " : "- ");

    /// <summary>
    /// Borrows the record's own rule, so cogs of 90 against 100 count as better.
    /// </summary>
    public static bool isResultBetterThanLastQ(Metrics metric, double thisQ, double lastQ) =>
        new FinancialPerformance(metric, "", thisQ, lastQ).didQResultImprove;

    public FinancialPerformance? GetPositiveMetric() => positiveMetrics.PickOrNull();

    public FinancialPerformance? GetNegativeMetric() => negativeMetrics.PickOrNull();

    /// <summary>The made-up quarter before a company's first.</summary>
    private static FinancialReport CreateThrowawayReport(Company company)
    {
        var report = new FinancialReport(company)
        {
            revenue = Rng.Range(75_000, 215_000),
            cogs = Rng.Range(150_000, 215_000),
            expenses = Rng.Range(150_000, 300_000),
            cash = Rng.Range(150_000, 1_500_000),
        };
        // Set after the initializer because it builds on the drawn cash: 1,000,000 leads to
        // between 1,500,000 and 6,000,000.
        report.nonCashAssets = report.cash + Rng.Range(500_000, 5_000_000);
        report.liabilities = Rng.Range(1_000_000, 10_000_000);
        return report;
    }

    /// <summary>
    /// Cash comes as a function because it may depend on the new report's net profit. It is called
    /// only once revenue, cogs and expenses are drawn.
    /// </summary>
    private static FinancialReport DrawAround(FinancialReport before, Func<FinancialReport, double> cash)
    {
        var report = new FinancialReport(before._Company)
        {
            revenue = Around(before.revenue),
            cogs = Around(before.cogs),
            expenses = Around(before.expenses),
        };
        (report.cash, report.nonCashAssets, report.liabilities) = (
            cash(report),
            Around(before.nonCashAssets),
            Around(before.liabilities)
        );
        return report;
    }

    /// <summary>
    /// Between 70% and 130% of the figure: 100,000 gives 70,000 to 130,000.
    /// </summary>
    private static double Around(double figure) => Rng.Range((float)(figure * 0.7f), (float)(figure * 1.3f));

    private void Flatter(float burdens, float assets)
    {
        (cogs, expenses, liabilities) = (cogs * burdens, expenses * burdens, liabilities * burdens);
        (cash, nonCashAssets) = (cash * assets, nonCashAssets * assets);
    }

    private void CompareWith(FinancialReport before)
    {
        (_PreviousFR, before._PreviousFR) = (before, null);
        // Listed in the order of Metrics, because the indexer relies on it. Each call also fills
        // its change field, without a sign.
        allMetrics =
        [
            Compare(Metrics.Revenue, "Revenue", report => report.revenue, out revenueChange),
            Compare(Metrics.Cogs, "Cost of Goods Sold", report => report.cogs, out cogsChange),
            Compare(Metrics.Expenses, "Expenses", report => report.expenses, out expensesChange),
            Compare(Metrics.NetProfit, "Net Profit", report => report.netProfit, out netProfitChange),
            Compare(Metrics.Cash, "Cash", report => report.cash, out cashChange),
            Compare(Metrics.BookValue, "Book Value", report => report.bookValue, out bookValueChange),
            Compare(Metrics.OtherAssets, "Non-cash assets", report => report.nonCashAssets, out nonCashAssetsChange),
            Compare(Metrics.Liabilities, "Liabilities", report => report.liabilities, out liabilitiesChange),
            Compare(
                Metrics.SharesOut,
                "Shares outstanding",
                report => report.sharesOutstanding,
                out sharesOutstandingChange
            ),
        ];
        // A score from 0 to 5, one point for each of these metrics that improved. For expenses
        // that means a fall.
        anaylstRating = positiveMetrics.Count(figure =>
            figure.metric
                is Metrics.Revenue
                    or Metrics.Expenses
                    or Metrics.Cash
                    or Metrics.BookValue
                    or Metrics.NetProfit
        );
        // The goal is a tenth better than last quarter. Dividing moves a loss towards zero: 5
        // becomes 5.5, and -11 becomes -10, where multiplying would ask for a deeper loss.
        var target = before.EarningsPerShare >= 0 ? before.EarningsPerShare * 1.1f : before.EarningsPerShare / 1.1f;
        epsResult = EarningsPerShare >= target ? EPSResult.Hit : EPSResult.Miss;
        // Follows the metrics, rating and EPS result, so that they are ready on the report passed
        // in.
        sentiment = SentimentManager.DetermineFinancialReportSentiment(this);
        contents = CreateBiasedSummaryOfResults();

        FinancialPerformance Compare(
            Metrics metric,
            string name,
            Func<FinancialReport, double> figure,
            out float change
        )
        {
            FinancialPerformance performance = new(metric, name, figure(this), figure(before));
            change = performance.qPercentChange;
            return performance;
        }
    }

    private void FinalizeFinReport(FinancialReport before)
    {
        // Stored before the need for financing is judged, and the next quarter's cash starts from
        // it.
        _Company.cashPosition = cash;
        CompareWith(before);
        _Company.DetermineNeedForFinancing();
        // Linked before the ranking, which reads _PreviousFR of the public companies and would
        // otherwise use last quarter's figures for this one.
        _Company._PreviousFR = this;
        if (DateTimeManager.isMarketOpen)
            FinancialReportManager.DetermineRiskRanking();
        ReleaseFinancialReportNews(before);
        if (_Company.companyBot != null)
            CompanyBot.DeployCompanyBots(_Company, sentiment, CompanyBot.BoostImpact.Medium, 2);
        _Company.UpdateFiscalInformation();
        // Made after the fiscal info has moved on. The reference is kept so that the next report
        // can take this news off the forum.
        _UpcomingFinancials_CompanyNews = CreateUpcomingFinancialsCompanyNews(_Company);

        NotificationManager.DiscardNotification(before._RelatedNotification);
        Notification.CreateFinReportNotification(this);
        Log.Info($"Saving Industry Data after completion of {Title}");
        // Saved last, so that the changes made above are in place first.
        _CM.SaveIndustryInJSON();
    }
}
