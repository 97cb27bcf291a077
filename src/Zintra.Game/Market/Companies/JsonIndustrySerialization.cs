/*
 * Turns companies and their last two financial reports into plain records for the industry file,
 * and checks such records on loading. ConvertEntireIndustry runs the unlocked companies through
 * ConvertCompany, which calls ConvertFinancialReport twice, and saves the result.
 * GetIndustryDataFromJson hands Load a check that looks each company up by its ID, so the
 * companies must exist before the file is read. Enum values travel as their numbers.
 */
namespace Zintra.Game;

/// <summary>The content of the industry file: the companies that are private or public.</summary>
public sealed class JsonIndustryData
{
    public string fileName = JsonIndustrySerialization.fileName;
    public List<JsonCompanyData> companies = [];
}

/// <summary>
/// The saved state of one company. Nested records start as empty objects, so a fresh instance can
/// be checked and filled without null tests.
/// </summary>
public sealed class JsonCompanyData
{
    public float companyId;
    public float location;
    public float financialRiskLevel;
    public float listingStatus;
    public JsonFinancialReportData previousFR = new();
    public JsonFinancialReportData previousFR_PreviousFR = new();
    public float nextFinReleaseTime;
    public JsonDateTimeData previousFinReportingDT = new();
    public JsonDateTimeData nextFinReportingDT = new();
    public int currentFiscalQuarter;
    public int currentFiscalYear;
    public double cashPosition;
    public long sharesOutstanding;

    /// <summary>Read for start-ups only; without it one that is still private lists three weeks after the start.</summary>
    public JsonDateTimeData ipo_DT = new();

    /// <summary>
    /// The IPO date may be unset, but a set one must be valid. The reporting dates count for a
    /// public company alone: a private one passes with invalid dates, while the same record marked
    /// public does not.
    /// </summary>
    public bool IsValid =>
        this is { sharesOutstanding: > 0, ipo_DT.IsUnsetOrValid: true }
        && SavedNumbers.IsKnown<Company.ListingStatuses>(listingStatus)
        && (
            listingStatus != (int)Company.ListingStatuses.Public
            || this is { previousFinReportingDT.IsValid: true, nextFinReportingDT.IsValid: true }
        );
}

/// <summary>
/// The figures of one report. A record with company ID 0 and zeros throughout stands for a report
/// that does not exist.
/// </summary>
public sealed class JsonFinancialReportData
{
    public float companyId;
    public int quarterNumber;
    public int yearNumber;
    public double revenue;
    public double cogs;
    public double expenses;
    public double netProfit;
    public double cash;
    public double nonCashAssets;
    public double liabilities;
    public double bookValue;
    public long sharesOutstanding;
    public float revenueChange;
    public float cogsChange;
    public float expensesChange;
    public float netProfitChange;
    public float cashChange;
    public float nonCashAssetsChange;
    public float liabilitiesChange;
    public float bookValueChange;
    public float sharesOutstandingChange;
    public int analystRating;
}

/// <summary>Reads and writes the industry file.</summary>
public static class JsonIndustrySerialization
{
    public const string fileName = "Industry-Data";

    /// <summary>
    /// One bad entry fails the check for the whole file. IDs must be unique: entries for 4, 4 and 5
    /// have two distinct IDs against a count of three and fail. An empty list passes.
    /// </summary>
    public static JsonIndustryData? GetIndustryDataFromJson() =>
        JSONReadAndWrite.Load<JsonIndustryData>(
            fileName,
            industry =>
                industry.companies.All(company =>
                    company.IsValid && Company.GetCompanyFromID(company.companyId) != null
                )
                && industry.companies.DistinctBy(company => company.companyId).Count() == industry.companies.Count
        );

    /// <summary>
    /// Returns the same object that was saved, so a caller can use it without reading the file
    /// back.
    /// </summary>
    public static JsonIndustryData ConvertEntireIndustry()
    {
        var industry = new JsonIndustryData { companies = Company.unlockedCompanies.ConvertAll(ConvertCompany) };
        JSONReadAndWrite.Save(fileName, industry);
        return industry;
    }

    /// <summary>
    /// Follows _PreviousFR twice to reach the older report. With a single report the second link is
    /// null and gives an empty record; with none, both records are empty.
    /// </summary>
    public static JsonCompanyData ConvertCompany(Company company) =>
        new()
        {
            companyId = (int)company.companyID,
            location = (int)company.location.locationID,
            financialRiskLevel = (int)company.financialRiskLevel,
            listingStatus = (int)company.listingStatus,
            previousFR = ConvertFinancialReport(company._PreviousFR),
            previousFR_PreviousFR = ConvertFinancialReport(company._PreviousFR?._PreviousFR),
            nextFinReleaseTime = (int)company.nextFinReleaseTime,
            previousFinReportingDT = company.previousFinancialReportingDT.ConvertDateTime(),
            nextFinReportingDT = company.nextFinancialReportingDT.ConvertDateTime(),
            currentFiscalQuarter = company.currentFiscalQuarter,
            currentFiscalYear = company.currentFiscalYear,
            cashPosition = company.cashPosition,
            sharesOutstanding = company.sharesOutstanding,
            ipo_DT = company.ipo_DT.ConvertDateTime(),
        };

    /// <summary>
    /// A null report becomes an empty record instead of null, so a company without a history has
    /// the same shape in the file as one with reports.
    /// </summary>
    public static JsonFinancialReportData ConvertFinancialReport(FinancialReport? report) =>
        report == null
            ? new()
            : new()
            {
                companyId = (int)report._Company.companyID,
                quarterNumber = report.quarterNumber,
                yearNumber = report.yearNumber,
                revenue = report.revenue,
                cogs = report.cogs,
                expenses = report.expenses,
                netProfit = report.netProfit,
                cash = report.cash,
                nonCashAssets = report.nonCashAssets,
                liabilities = report.liabilities,
                bookValue = report.bookValue,
                sharesOutstanding = report.sharesOutstanding,
                revenueChange = report.revenueChange,
                cogsChange = report.cogsChange,
                expensesChange = report.expensesChange,
                netProfitChange = report.netProfitChange,
                cashChange = report.cashChange,
                nonCashAssetsChange = report.nonCashAssetsChange,
                liabilitiesChange = report.liabilitiesChange,
                bookValueChange = report.bookValueChange,
                sharesOutstandingChange = report.sharesOutstandingChange,
                analystRating = report.anaylstRating,
            };
}
