/*
 * Advances the game clock by one step and raises the events that follow from the move. ManageTime
 * is the entry: it moves the time, reports passed marks and a change of day, then works out the
 * market status and reports the time of day and the market's edge. The last two remember what they
 * announced, so they raise an event only on a change. The date, the day's trading hours and the
 * fraction of a minute are shared with the rest of the class.
 */
namespace Zintra.Game;

public sealed partial class DateTimeManager
{
    private const int PremarketResetTime = 830;
    private long lastTwentyMinuteMark;
    /// <summary>
    /// Null until the first step, so that step raises an open or close event whatever the status
    /// is.
    /// </summary>
    private MarketStatuses? announcedStatus;

    private static long TwentyMinuteMark => current_DT.SortKey / 20;

    public void ManageTime()
    {
        if (GameStateManager.gameState != GameStateManager.GameStates.Active)
            return;
        var before = current_DT;
        // With a 90-second day, one real second is 86400 / 90 = 960 game seconds, or 16 minutes.
        Advance(Time.Delta * (double)ACTUAL_SECONDS_PER_DAY / gameSecondsPerDay);
        RaiseChangeovers(before);

        marketStatus =
            todaysHours.Trades && todaysHours.Contains(current_DT) ? MarketStatuses.Open : MarketStatuses.Closed;
        RaiseTimeOfDay();
        RaiseMarketEdge();
        if (isMarketOpen)
            VolumeManager.CheckIfOrderDTMatchesCurrentDT();

        ZintraNavBar.Instance.DisplayNextMarketDayButton(
            !todaysHours.Trades || current_DT.hour is < SUNRISE_HOUR or >= MARKET_CLOSE_HOUR
        );
        // Happens at 8:30, and only in the step that crosses it: 829 to 830 counts, a clock loaded
        // at 9:00 does not.
        if (
            todaysHours.Trades
            && !nineAMOccurredToday
            && before.simpleTime < PremarketResetTime
            && current_DT.simpleTime >= PremarketResetTime
        )
            NineAM();
    }

    private void Advance(double gameSeconds)
    {
        secondOfDay += gameSeconds;
        if (secondOfDay >= ACTUAL_SECONDS_PER_DAY)
        {
            // JumpTo resets secondOfDay to a whole minute, so the overshoot is kept aside: 86,430
            // becomes 30 seconds into the new day.
            var intoNewDay = secondOfDay % ACTUAL_SECONDS_PER_DAY;
            JumpTo(DateHelper.AddDays(current_DT, 1));
            secondOfDay = intoNewDay;
        }
        (current_DT.hour, current_DT.minute) = Math.DivRem((int)secondOfDay / 60, 60);
    }

    private void RaiseChangeovers(DateTime before)
    {
        if (marketStatus == MarketStatuses.Open && Time.Delta > 0 && current_DT.minute % randSecond == 0)
            EventManager.NewFiveSeconds(randSecond);

        if (TwentyMinuteMark != lastTwentyMinuteMark)
        {
            // Three marks make an hour: 29 to 30 goes from 9 to 10, while 30 to 31 stays at 10.
            var newHour = TwentyMinuteMark / 3 != lastTwentyMinuteMark / 3;
            lastTwentyMinuteMark = TwentyMinuteMark;
            EventManager.NewQuarterHour();
            if (newHour)
                EventManager.NewHour();
        }

        if (current_DT.day != before.day)
            ChangeDay(before);
    }

    private void ChangeDay(DateTime yesterday)
    {
        newDay_DT = current_DT;
        if (current_DT.dayOfWeek == DaysOfWeek.Sunday)
            EventManager.NewWeek();
        if (yesterday.dayType == DayTypes.Weekday && DateHelper.CheckIfMarketHoliday(current_DT) == null)
            totalMarketDays++;
        totalGameDays++;
        EventManager.NewDay();
        EnterYear();

        // Midnight's effects are saved in this step, so the clock must be too, or a restart would repeat them.
        SaveClockAndMarket();
    }

    private static void RaiseTimeOfDay()
    {
        var band = current_DT.hour switch
        {
            < SUNRISE_HOUR or >= NIGHTTIME_HOUR => TimeOfDay.Nighttime,
            < DAYTIME_HOUR => TimeOfDay.Sunrise,
            < SUNSET_HOUR => TimeOfDay.Daytime,
            _ => TimeOfDay.Sunset,
        };
        if (band == current_TOD)
            return;
        // Stored before the event, so that a listener who reads current_TOD gets the new band.
        current_TOD = band;
        Action raise = band switch
        {
            TimeOfDay.Sunrise => EventManager.Sunrise,
            TimeOfDay.Daytime => EventManager.Daytime,
            TimeOfDay.Sunset => EventManager.Sunset,
            _ => EventManager.Nighttime,
        };
        raise();
    }

    private void RaiseMarketEdge()
    {
        if (announcedStatus == marketStatus)
            return;
        announcedStatus = marketStatus;
        isMarketOpen = marketStatus == MarketStatuses.Open;
        hasMarketOpenedThisRun |= isMarketOpen;
        if (isMarketOpen)
            EventManager.MarketOpen();
        else
            EventManager.MarketClose();
    }
}
