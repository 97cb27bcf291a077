/*
 * Checks that the game clock raises its events at the right times and keeps date, day counts and
 * weeks right through skips, holidays, restarts and pauses. A test picks a start date, subscribes
 * to the static events, then shortens the day through gameSecondsPerDay so that whole days pass
 * within seconds. Listen records the main events with the clock time at which they were heard, and
 * the assertions compare that record or the clock's own counters.
 */
using static Zintra.Game.DateTimeManager;

namespace Zintra.Game.Tests;

public class ClockTests
{
    /// <summary>
    /// The cases are a full market day, a short one that closes at 13:00, a holiday and a Saturday.
    /// The last two have no reset, open or close, and at the end of the Saturday the week event
    /// comes before the day event.
    /// </summary>
    [Theory]
    [InlineData("2025-03-12", "sunrise 06:00, reset 08:30, open 09:30, close 16:00, night 22:00, day 00:00")]
    [InlineData("2025-11-28", "sunrise 06:00, reset 08:30, open 09:30, close 13:00, night 22:00, day 00:00")]
    [InlineData("2025-11-27", "sunrise 06:00, night 22:00, day 00:00")]
    [InlineData("2025-03-15", "sunrise 06:00, night 22:00, week 00:00, day 00:00")]
    public void A_day_raises_its_events_on_time(string date, string expected)
    {
        using var game = Driver.NewGame(date: date);
        var heard = Listen();
        Instance.gameSecondsPerDay = 20;
        game.WaitUntil(() => totalGameDays == 1);
        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Theory]
    [InlineData(135)]
    [InlineData(1.3)]
    public void A_day_lasts_its_seconds_and_misses_no_mark(float seconds)
    {
        using var game = Driver.NewGame(date: "2025-03-15");
        var (hours, thirds) = (0, 0);
        EventManager.onNewHour += () => hours++;
        EventManager.onNewQuarterHour += () => thirds++;
        var start = current_DT.simpleTime;
        Instance.gameSecondsPerDay = seconds;
        game.Wait(seconds);
        // The event for quarter hours comes three times an hour, hence 72 a day. At 1.3 seconds a
        // day those marks lie only about 0.018 seconds apart, and still none may be lost.
        Assert.Equal((24, 72, 1), (hours, thirds, totalGameDays));
        Assert.InRange(current_DT.simpleTime, start, start + 10);
    }

    [Fact]
    public void Listeners_see_the_real_date_at_new_year()
    {
        using var game = Driver.NewGame(date: "2025-12-31");
        (string, bool) seen = default;
        // Reads the date inside the handler, which proves that month, year and holiday status have
        // already turned over when the event is raised.
        EventManager.onNewDay += () => seen = (current_DT.monthDayYear, DateHelper.IsTodayFullDayHoliday());
        Instance.gameSecondsPerDay = 2;
        game.WaitUntil(() => totalGameDays == 1);
        Assert.Equal(("January 1, 2026", true), seen);
    }

    [Fact]
    public void A_skip_passes_the_weekend_and_the_new_years_holiday()
    {
        using var game = Driver.NewGame(date: "2027-12-31");
        Instance.gameSecondsPerDay = 5;
        game.WaitUntil(() => current_DT.hour == 17);
        var heard = Listen();
        Instance.SkipToNextMarketDay();
        game.Step();
        Assert.Equal("January 4, 2028", current_DT.monthDayYear);
        // Only the names are compared. A skip raises the week event first, then one day event for
        // each of the four midnights from 1 to 4 January, then sunrise. Nothing is heard for the
        // night at 22:00 that it jumps over.
        Assert.Equal(["week", "day", "day", "day", "day", "sunrise"], heard.Select(entry => entry.Split(' ')[0]));
        Assert.Equal((4, 1), (totalGameDays, totalMarketDays));
    }

    [Fact]
    public void What_a_skipped_weekend_brings_is_dated_the_morning_the_skip_lands_on()
    {
        using var game = Driver.NewGame(date: "2025-03-14");
        Instance.gameSecondsPerDay = 5;
        game.WaitUntil(() => current_DT.hour == 17);
        var before = Notification.NotificationNumber;
        Instance.SkipToNextMarketDay();
        // The game is not stepped after the skip, so these notifications were made within that
        // call. The number taken beforehand filters out earlier ones.
        var brought = Notification.unreadNotifications.Where(n => n.notificationNumber > before).ToList();
        var kinds = brought.Select(n => n.notificationType).ToList();
        Assert.Contains(Notification.NotificationTypes.NewShopItems, kinds);
        Assert.Contains(Notification.NotificationTypes.Visitor, kinds);
        Assert.All(brought, n => Assert.Equal("March 17, 2025 --- 06:00", n.notification_DT.monthDayYearTime));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_calendar_runs_through_the_holidays_and_new_year(bool skipping)
    {
        using var game = Driver.NewGame(date: "2027-12-22");
        var (opens, weeks) = (new List<int>(), 0);
        EventManager.onMarketOpen += () => opens.Add(current_DT.day);
        EventManager.onNewWeek += () => weeks++;
        Instance.gameSecondsPerDay = 3;
        while (opens.Count < 8)
        {
            var opened = opens.Count;
            game.WaitUntil(() => opens.Count > opened);
            // No skip follows the eighth opening, so the clock is still on 4 January when the date
            // is checked.
            if (skipping && opens.Count < 8)
                game.WaitUntil(() => current_DT.hour == 17).Tap("Skip Day");
        }
        // The 24th is a holiday, as is Monday 3 January. From 22 December to 4 January makes 13
        // days with two weekends, whether the days are played through or skipped.
        Assert.Equal([22, 23, 27, 28, 29, 30, 31, 4], opens);
        game.Restart();
        Assert.Equal(("January 4, 2028", 13, 2), (current_DT.monthDayYear, totalGameDays, weeks));
    }

    [Fact]
    public void A_restart_after_midnight_does_not_repeat_it()
    {
        using var game = Driver.NewGame();
        Instance.gameSecondsPerDay = 2;
        game.WaitUntil(() => totalGameDays == 1 && current_DT.hour == 3).Restart();
        // Quitting at hour 3 brings the game back to hour 0 of the same day, with the midnight
        // before it counted once.
        Assert.Equal((13, 0, 1), (current_DT.day, current_DT.hour, totalGameDays));
    }

    [Fact]
    public void Pausing_stops_time_ticks_and_every_other_control()
    {
        using var game = Driver.NewGame();
        game.WaitUntil(() => current_DT.simpleTime == 1000).Tap("Pause");
        var (pausedAt, disturbances) = (current_DT, 0);
        Assert.Equal(1000, pausedAt.simpleTime);
        EventManager.onFiveSeconds += _ => disturbances++;
        Menu.OnMenuActivated += () => disturbances++;
        // The tap is aimed at the place of the settings button, so it lands on whatever the pause
        // has put there. An opened menu or a five-second tick would raise the counter.
        game.Key(Key.Escape).TapAt(HouseButtonsMenu.Inst.settingsButton.CanvasBounds.Center).Wait(1);
        Assert.Equal((pausedAt, 0), (current_DT, disturbances));

        game.Tap("Resume").Wait(1);
        Assert.True(current_DT.simpleTime > 1010 && game.CanTap("Pause"));
    }

    [Fact]
    public void The_stopwatch_carries_into_the_next_minute()
    {
        using var game = Driver.NewGame(date: "2025-03-15");
        var watch = Stage.Root.Add(new GameClock());
        watch.ClockStart(true);
        // 59.7 seconds round up to 60, which has to show as 1:00 and not as 0:60.
        game.Wait(59.7);
        Assert.Equal("1:00", watch.GetTime());
    }

    private static List<string> Listen()
    {
        List<string> heard = [];
        // The time is read when the event fires, not when the handler is made. The caller holds
        // the same list, which goes on filling after Listen returns.
        Action Note(string name) => () => heard.Add($"{name} {current_DT.timeString}");
        EventManager.onSunrise += Note("sunrise");
        EventManager.onNineAM += Note("reset");
        EventManager.onMarketOpen += Note("open");
        EventManager.onMarketClose += Note("close");
        EventManager.onNighttime += Note("night");
        EventManager.onNewWeek += Note("week");
        EventManager.onNewDay += Note("day");
        return heard;
    }
}
