/*
 * Gives a company its listing record and moves it from private to public once its date is due.
 * InitializeIPO settles the date, creates the record, announces it unless the company is public
 * from the start, and then checks the dates. The same check can be called later for companies
 * still waiting.
 */
namespace Zintra.Game;

/// <summary>A company's listing.</summary>
public sealed record IPO(Company _Company, DateTime ipo_DT, float ipoPrice)
{
    public Stock _Stock => _Company._Stock;

    /// <summary>
    /// Takes the date and price as they stand now, so both must be set on the company first.
    /// </summary>
    public static IPO CreateIPO(Company company) => company._IPO = new(company, company.ipo_DT, company.ipoPrice);

    public void GoPublic()
    {
        // Lets a repeated call pass without a second listing or a second first report.
        if (_Company.listingStatus != Company.ListingStatuses.Private)
            return;
        _Company.SetCompanyToPublic();
        FinancialReport.CreateFirstFinancialReport(_Company);
    }
}

/// <summary>Sets listings up and takes companies public on their dates.</summary>
public sealed class IPOManager
{
    private const int DaysFromFoundingToListing = 21;

    public void InitializeIPO(Company company)
    {
        var now = DateTimeManager.current_DT;
        if (company.unlockableByNewsEvent && !company.ipo_DT.initialized)
            company.ipo_DT = DateHelper
                .GetNextMarketDay(DateHelper.AddDays(now, DaysFromFoundingToListing))
                .AtTimeOf(now);
        var ipo = IPO.CreateIPO(company);
        if (!company.publicAtInit)
            NewsManager.CreateIPONews(ipo);
        CheckIfIpoDTMatchesCurrentDT();
    }

    public void CheckIfIpoDTMatchesCurrentDT()
    {
        foreach (
            var company in Company.privateCompanies.Due(company =>
                company.publicAtInit ? default(DateTime) : company._IPO?.ipo_DT
            )
        )
            company._IPO!.GoPublic();
    }
}
