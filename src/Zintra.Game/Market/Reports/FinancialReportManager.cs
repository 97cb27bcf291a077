namespace Zintra.Game;

/// <summary>Has companies report on their dates, and ranks their risk.</summary>
public static class FinancialReportManager
{
    public static void CheckIfCompanyFinDTsMatchCurrentDT()
    {
        foreach (var company in Company.publicCompanies.Due(company => company.nextFinancialReportingDT))
            FinancialReport.CreateNextFinancialReport(company);
    }

    /// <summary>By the sum of a company's places in profit, book value and cash. What is left of the thirds is high risk.</summary>
    public static void DetermineRiskRanking()
    {
        var companies = Company.publicCompanies;
        List<Company>[] rankings =
        [
            By(report => report.netProfit),
            By(report => report.bookValue),
            By(report => report.cash),
        ];
        var third = companies.Count / 3;
        foreach (
            var (place, company) in companies
                .OrderBy(company => rankings.Sum(ranking => ranking.IndexOf(company)))
                .Index()
        )
            company.financialRiskLevel =
                place < third ? Company.RiskLevels.Low
                : place < 2 * third ? Company.RiskLevels.Medium
                : Company.RiskLevels.High;

        List<Company> By(Func<FinancialReport, double> figure) =>
            [.. companies.OrderByDescending(company => figure(company._PreviousFR!))];
    }
}
