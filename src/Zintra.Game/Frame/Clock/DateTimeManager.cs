/*
 * Holds the game's calendar and the ways to set it other than by a normal step: starting, loading
 * and skipping ahead. InitializeDateTimeManager comes first; it loads the save or begins a new
 * game, works out the neighbouring market days and subscribes the clock to its own events. Loading
 * and skipping both go through JumpTo, which keeps the date, the second of the day and the trading
 * hours in agreement. JumpTo raises no events, so a skip raises those of the passed days itself.
 */
namespace Zintra.Game;

/// <summary>The game clock. Nothing else moves the date.</summary>
public sealed partial class DateTimeManager
{
    public const int ACTUAL_SECONDS_PER_DAY = 86400;
    public const int SUNRISE_HOUR = 6;
    public const int DAYTIME_HOUR = 10;
    public const int SUNSET_HOUR = 18;
    public const int NIGHTTIME_HOUR = 22;
    public const int MARKET_OPEN_HOUR = 9;
    public const int MARKET_OPEN_MINUTE = 30;
    public const int MARKET_CLOSE_HOUR = 16;
    public const int HALFDAY_CLOSE_HOUR = 13;

    public static DateTime newGame_DT;
    public static DateTime current_DT;
    /// <summary>
    /// Only the day counts. The time is whatever the clock showed when it was set, so a skip
    /// replaces it with the sunrise hour.
    /// </summary>
    public static DateTime nextMarketOpen_DT;
    public static DateTime prevMarketOpen_DT;

    /// <summary>The day that the running new-day event stands for. During a skip the clock is already beyond it.</summary>
    public static DateTime newDay_DT;
    public static int daysSinceGameLoaded;
    public static int totalGameDays;
    public static int totalMarketDays;
    public static TimeOfDay current_TOD;
    public static bool isMarketOpen;

    /// <summary>Tells a real close from the close event with which a run starts.</summary>
    public static bool hasMarketOpenedThisRun;

    /// <summary>Real seconds per game day.</summary>
    public float gameSecondsPerDay = (int)GlobalSettingsStore.GameSpeed;
    public MarketStatuses marketStatus = MarketStatuses.Closed;

    /// <summary>
    /// Keeps the fractions that current_DT cannot hold. At 90 seconds a day, a step of 0.02 seconds
    /// is 19.2 game seconds, which would be lost in whole minutes.
    /// </summary>
    private double secondOfDay;
    private TimeRange todaysHours;
    /// <summary>
    /// A divisor for the clock's minute, not a count of seconds. It must be drawn before the market
    /// opens, since a remainder by zero throws.
    /// </summary>
    private int randSecond;
    private bool nineAMOccurredToday;

    public static DateTimeManager Instance => _DTM;

    /// <summary>
    /// Call it once. A second call would subscribe the handlers again, and each sunrise would then
    /// count as two days.
    /// </summary>
    public void InitializeDateTimeManager()
    {
        // The first sunrise brings it to 0.
        daysSinceGameLoaded = -1;
        LoadDTManagerFromJSONData(JsonDateTimeSerialization.GetDTManagerDataFromJson() ?? BeginNewGame());
        // Sets the year before any day change, so that EnterYear creates no holiday news until the
        // year really turns.
        MarketHolidayManager.UpdateMarketHolidays(current_DT.year);
        ZintraNavBar.Instance.SetIsMarketClosedToday();
        SetNextMarketOpen();
        SetPrevMarketOpen();
        ResetRandSeconds(0);

        EventManager.onSunrise += SaveClockAndMarket;
        EventManager.onMarketOpen += SetNextMarketOpen;
        EventManager.onMarketClose += SetPrevMarketOpen;
        EventManager.onSunrise += IncrementDaysSinceGameLoaded;
        EventManager.onSunrise += NineAMHasNotOccurred;
        EventManager.onFiveSeconds += ResetRandSeconds;
    }

    /// <summary>The clock resumes at the full hour.</summary>
    public void LoadDTManagerFromJSONData(JsonDateTimeManagerData DTManagerData)
    {
        newGame_DT = DTManagerData.newGame_DT.ToDateTime();
        (totalGameDays, totalMarketDays) = (DTManagerData.totalGameDays, DTManagerData.totalMarketDays);
        JumpTo(DTManagerData.currentDT.ToDateTime() with { minute = 0 });
        // Needs the date from JumpTo. Without it the first step would report a mark that the
        // player did not pass.
        lastTwentyMinuteMark = TwentyMinuteMark;
    }

    /// <summary>
    /// On a trading day at 8:00 this is today; from 9:30 on it is the next market day.
    /// </summary>
    public void SetNextMarketOpen() =>
        nextMarketOpen_DT =
            todaysHours.Trades && !IsPastOpeningTime ? current_DT : DateHelper.GetXMarketDaysInFuture(current_DT, 1);

    public void SetPrevMarketOpen() =>
        prevMarketOpen_DT =
            todaysHours.Trades && IsPastOpeningTime
                ? current_DT
                : DateHelper.GetPreviousMarketDay(current_DT, includeDT: false);

    public void SkipToNextMarketDay()
    {
        var (from, to) = (current_DT, nextMarketOpen_DT.At(SUNRISE_HOUR));
        // The target is already behind, as on a trading day at 8:00, when it is 6:00 of the same
        // day.
        if (to.SortKey < from.SortKey)
            return;
        // Read before the jump replaces todaysHours. If the band is Sunrise before and after, the
        // next step sees no change, so the event has to be raised here.
        var staysAtSunrise = current_TOD == TimeOfDay.Sunrise && !todaysHours.Trades;
        var days = DateHelper.GetDifferenceBetweenDates(from, to, includeStartDate: false);
        if (to.day != from.day)
            totalMarketDays++;

        JumpTo(to);
        ZintraNavBar.Instance.DisplayNextMarketDayButton(false);

        // After the move, so that what the new week brings is dated when the player gets it.
        if (to.dayOfWeek < from.dayOfWeek)
            EventManager.NewWeek();
        for (var day = 1; day <= days; day++)
        {
            // Listeners get one event for each passed day, and newDay_DT tells them which: from
            // Friday to Monday it is Saturday, Sunday, then Monday.
            newDay_DT = DateHelper.AddDays(from, day);
            EventManager.NewDay();
            totalGameDays++;
        }
        EnterYear();
        SaveClockAndMarket();
        EventManager.SkipToNextMarketDay();
        if (staysAtSunrise)
            EventManager.Sunrise();
    }

    /// <summary>
    /// The parameter only fits the method to onFiveSeconds; the new draw does not depend on it.
    /// </summary>
    public void ResetRandSeconds(int rand) => randSecond = Rng.Range(3, 8);

    public void NineAM()
    {
        EventManager.NineAM();
        nineAMOccurredToday = true;
    }

    public void NineAMHasNotOccurred() => nineAMOccurredToday = false;

    public static void IncrementDaysSinceGameLoaded() => daysSinceGameLoaded++;

    public void SaveDTManagerInJSON() => JsonDateTimeSerialization.ConvertDateTimeManager();

    /// <summary>
    /// simpleTime reads as hour and minute digits, so 9:30 is 9 * 100 + 30 = 930.
    /// </summary>
    private static bool IsPastOpeningTime => current_DT.simpleTime >= MARKET_OPEN_HOUR * 100 + MARKET_OPEN_MINUTE;

    private static JsonDateTimeManagerData BeginNewGame()
    {
        var today = Host.Now;
        // Set directly because the conversion below reads these fields. Loading the returned data
        // then sets the rest through JumpTo.
        newGame_DT = current_DT = new((Months)today.Month, today.Day, today.Year, hour: 1);
        return JsonDateTimeSerialization.ConvertDateTimeManager();
    }

    private static void EnterYear()
    {
        if (MarketHolidayManager.currentYearInitialized == current_DT.year)
            return;
        MarketHolidayManager.UpdateMarketHolidays(current_DT.year);
        NewsManager.CreateMarketHolidayNewsAfterYearChange();
    }

    /// <summary>
    /// Use this to change the date, as a bare write to current_DT would leave the old trading hours
    /// and second of the day in place.
    /// </summary>
    public void JumpTo(DateTime moment)
    {
        current_DT = moment;
        secondOfDay = moment.hour * 3600 + moment.minute * 60;
        todaysHours = DateHelper.GetMarketHours(moment);
    }

    private void SaveClockAndMarket()
    {
        SaveDTManagerInJSON();
        _CM.SaveMarketInJSON();
    }
}
