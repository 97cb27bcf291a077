/*
 * Brings the market to life at the start of a game. InitializeCompanies builds the companies from
 * the table, gives them stocks and market makers, then lays the saved industry and the saved
 * market over them, in that order. Companies that no save has moved on become private, unless they
 * wait for the news. The industry file holds company data and the market file stock data, and each
 * has its own Restore.
 */
namespace Zintra.Game;

/// <summary>Builds the companies with their stocks and market makers, and restores them from their two files.</summary>
public sealed partial class CompanyManager
{
    public void InitializeCompanies()
    {
        InitializeCompanySchemas();
        // Stocks must exist before either file is loaded, because LoadMarketFromJSONData writes
        // into them.
        foreach (var company in Company.allCompanies)
        {
            Stock.CreateStock(company);
            MarketMaker.CreateMarketMaker(company);
        }

        if (JsonIndustrySerialization.GetIndustryDataFromJson() is { } industry)
            LoadIndustryFromJSONData(industry);
        // In a new game this takes the six dated companies; after loading, those still locked.
        // FindAll copies them out first, since SetCompanyToPrivate removes from lockedCompanies
        // and would break a direct loop.
        foreach (var company in Company.lockedCompanies.FindAll(company => !company.unlockableByNewsEvent))
            company.SetCompanyToPrivate();

        // Always, because a company that lists while the file is being loaded has saved only those before it.
        SaveIndustryInJSON();

        // With no market file, the present state is converted and then restored onto the same
        // stocks, so both cases take one path.
        LoadMarketFromJSONData(
            JsonMarketSerialization.GetMarketDataFromJson() ?? JsonMarketSerialization.ConvertEntireMarket()
        );
        // Comes last because it needs the bid price from the market file and the share count from
        // the industry file. The market value is not restored but worked out again here.
        foreach (var company in Company.publicCompanies)
            company.marketCap = Stock.Worth(company._Stock.bidPrice, company.sharesOutstanding);
    }

    public void LoadIndustryFromJSONData(JsonIndustryData industry)
    {
        // A company must still be locked to be restored. Once an entry has made it private or
        // public, a second entry with the same id ends in the warning instead of overwriting it.
        foreach (var saved in industry.companies)
            if (Company.GetCompanyFromID(saved.companyId) is { listingStatus: Company.ListingStatuses.Locked } company)
                Restore(company, saved);
            else
                Log.Warning($"Skipped the saved company with the unknown or repeated id {saved.companyId}.");
    }

    public void LoadMarketFromJSONData(JsonMarketData market)
    {
        // Unlike unknown companies, unknown stock ids are passed over without a warning.
        foreach (var saved in market.stocks)
            if (Stock.FromSavedID(saved.stockId) is { } stock)
                Restore(stock, saved);
    }

    public void SaveMarketInJSON() => JsonMarketSerialization.ConvertEntireMarket();

    public void SaveIndustryInJSON() => JsonIndustrySerialization.ConvertEntireIndustry();

    /// <summary>
    /// Walks allCompanies, so locked and private companies go too, each after its stock.
    /// </summary>
    public void DestroyAllCompanies()
    {
        foreach (var company in Company.allCompanies)
        {
            company._Stock.Destroy();
            company._IPO = null;
            company.Destroy();
        }
    }

    private static void Restore(Company company, JsonCompanyData saved)
    {
        if (LocationManager.GetLocationFromID(saved.location) is { } location)
            company.location = location;
        else
            Log.Warning($"Skipped the unknown location {saved.location} of {company.name}.");
        company.financialRiskLevel = (Company.RiskLevels)saved.financialRiskLevel;
        company.cashPosition = saved.cashPosition;
        company.sharesOutstanding = saved.sharesOutstanding;
        // Must precede SetCompanyToPrivate, which derives the fiscal calendar from this date. The
        // other companies keep the date from the table.
        if (company.unlockableByNewsEvent)
            company.ipo_DT = saved.ipo_DT.ToDateTime();

        var status = (Company.ListingStatuses)saved.listingStatus;
        // A private company gets a freshly built calendar, with a newly drawn release time. The
        // saved fiscal fields are read for public ones alone, and a locked company stops at the
        // next check.
        if (status == Company.ListingStatuses.Private)
            company.SetCompanyToPrivate();
        if (status != Company.ListingStatuses.Public)
            return;

        company.SetCompanyToPublic();
        company.nextFinReleaseTime = (FinReleaseTimes)saved.nextFinReleaseTime;
        company.previousFinancialReportingDT = saved.previousFinReportingDT.ToDateTime();
        company.nextFinancialReportingDT = saved.nextFinReportingDT.ToDateTime();
        company.currentFiscalQuarter = saved.currentFiscalQuarter;
        company.currentFiscalYear = saved.currentFiscalYear;
        // The older report goes in first and the latest last, and just the latest is passed
        // updateFiscalInfo as true. The dates and the counter are in place before both.
        FinancialReport.CreateFinReportFromSaveData(company, saved.previousFR_PreviousFR, updateFiscalInfo: false);
        FinancialReport.CreateFinReportFromSaveData(company, saved.previousFR, updateFiscalInfo: true);
    }

    private static void Restore(Stock stock, JsonStockData saved)
    {
        stock.startOfDayPrice = saved.startOfDayPrice;
        stock.lastPrice = saved.lastPrice;
        stock.bidPrice = saved.bidPrice;
        stock.askPrice = saved.askPrice;
        stock.dailyPriceChange = saved.dailyPriceChange;
        stock.dailyPercentChange = saved.dailyPercentChange;
        stock.dailyVolume = saved.dailyVolume;
        stock.averageVolume = saved.averageVolume;
        stock.totalVolume = saved.totalVolume;
        stock.highPrice = saved.highPrice;
        stock.lowPrice = saved.lowPrice;
        stock.buyingRestricted = saved.buyingRestricted;
        stock.daysAboveHighSplitLimit = saved.daysAboveHighSplitLimit;
        stock.daysBelowLowSplitLimit = saved.daysBelowLowSplitLimit;
        // Company ids start at 1, with 0 for None, so an entry with id 0 means that no split was
        // announced.
        if (saved.activeSplit.companyId > 0)
            stock.activeSplit = StockSplit.CreateAnnouncedStockSplitFromSaveData(stock._Company, saved.activeSplit);
        // ConvertAll builds new lists, so later changes to the stock's history do not reach the
        // loaded data.
        stock.averagePriceHistory = saved.averagePriceHistory.ConvertAll(entry => entry.ToPrice());
        stock.lastMarketDayPriceHistory = saved.lastMarketDayPriceHistory.ConvertAll(entry => entry.ToPrice());
    }
}
