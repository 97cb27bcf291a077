/*
 * Tracks when a company reports and which quarter it is in. InitializeFiscalInformation sets the
 * starting point from the IPO date, and UpdateFiscalInformation moves everything on by one
 * quarter. The display strings are derived from the dates and the counter, so they must be rebuilt
 * after either changes. Report dates advance in steps of 90 days while the counter advances by
 * one, so the two are not checked against the calendar again.
 */
namespace Zintra.Game;

// The fiscal calendar. The counter names the quarter that the next report will cover.
public sealed partial class Company
{
    private const int DaysPerQuarter = 90;

    public FinReleaseTimes nextFinReleaseTime;
    public DateTime previousFinancialReportingDT;
    public DateTime nextFinancialReportingDT;
    public int currentFiscalQuarter;
    public int currentFiscalYear;
    public string previousFR_DateString = "";
    public string nextFR_DateString = "";

    public string currentFiscalInfo_String => FiscalText(Counter);

    /// <summary>
    /// Reads and writes quarter and year as a pair, so that a step over the year's end cannot
    /// change one without the other.
    /// </summary>
    private (int Quarter, int Year) Counter
    {
        get => (currentFiscalQuarter, currentFiscalYear);
        set => (currentFiscalQuarter, currentFiscalYear) = value;
    }

    public static (int Quarter, int Year) GetPreviousFiscalNumber(int quarter, int year) =>
        quarter == 1 ? (4, year - 1) : (quarter - 1, year);

    public static (int Quarter, int Year) GetNextFiscalNumber(int quarter, int year) =>
        quarter == 4 ? (1, year + 1) : (quarter + 1, year);

    /// <summary>
    /// With January as 1, March gives 5 / 3 = 1, April 6 / 3 = 2 and December 14 / 3 = 4.
    /// </summary>
    public int GetAppropriateFiscalQNumber(DateTime moment) => ((int)moment.month + 2) / 3;

    public void InitializeFiscalInformation()
    {
        // Starts one quarter before that of the IPO: a listing in May starts the counter at Q1,
        // one in January at Q4 of the year before.
        Counter = GetPreviousFiscalNumber(GetAppropriateFiscalQNumber(ipo_DT), ipo_DT.year);
        previousFinancialReportingDT = DateHelper
            .GetNextMarketDay(DateHelper.SubtractDays(ipo_DT, DaysPerQuarter))
            .AtTimeOf(ipo_DT);
        nextFinancialReportingDT = ipo_DT;
        DetermineNextFinReleaseTime();
        previousFR_DateString = $"({currentFiscalInfo_String}) {previousFinancialReportingDT.monthDayYear}";
        nextFR_DateString = Dated(
            GetNextFiscalNumber(currentFiscalQuarter, currentFiscalYear),
            nextFinancialReportingDT
        );
    }

    public void DetermineNextFinReleaseTime()
    {
        nextFinReleaseTime = (FinReleaseTimes)Rng.Range(0, 2);
        // Feeds the date already in the field to the helper, so the reporting day must be set
        // before this method is called.
        nextFinancialReportingDT =
            nextFinReleaseTime == FinReleaseTimes.Premarket
                ? DateHelper.GetRandomPremarketTime(nextFinancialReportingDT)
                : DateHelper.GetRandomAfterHoursTime(nextFinancialReportingDT);
    }

    public void UpdateFiscalInformation()
    {
        // The old date has to be kept before the next line overwrites it, and the new one is
        // counted from it.
        previousFinancialReportingDT = nextFinancialReportingDT;
        nextFinancialReportingDT = DateHelper.GetNextMarketDay(
            DateHelper.AddDays(previousFinancialReportingDT, DaysPerQuarter)
        );
        DetermineNextFinReleaseTime();
        // Must come before the strings are rebuilt, because they read the counter.
        Counter = GetNextFiscalNumber(currentFiscalQuarter, currentFiscalYear);
        InitializeFiscalInfoFromSaveData();
    }

    /// <summary>
    /// Needs both dates and the counter in place; it changes nothing but the two strings.
    /// </summary>
    public void InitializeFiscalInfoFromSaveData()
    {
        previousFR_DateString = Dated(
            GetPreviousFiscalNumber(currentFiscalQuarter, currentFiscalYear),
            previousFinancialReportingDT
        );
        nextFR_DateString = Dated(Counter, nextFinancialReportingDT);
    }

    public (int Quarter, int Year) GetFiscalInfoAtTimeOfIPO()
    {
        var period = Counter;
        var days = DateHelper.GetDifferenceBetweenDates(DateTimeManager.current_DT, ipo_DT, includeStartDate: false);
        // Steps back one quarter for each full 90 days since the IPO. After 200 days that is two,
        // so Q1 FY 8 gives Q3 FY 7. The counter itself is not touched.
        for (var i = 0; i < days / DaysPerQuarter; i++)
            period = GetPreviousFiscalNumber(period.Quarter, period.Year);
        return period;
    }

    private static string FiscalText((int Quarter, int Year) period) => $"Q{period.Quarter} FY {period.Year}";

    private static string Dated((int, int) period, DateTime moment) =>
        $"({FiscalText(period)}) {moment.monthDayYearTime}";
}
