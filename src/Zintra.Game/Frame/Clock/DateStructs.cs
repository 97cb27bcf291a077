namespace Zintra.Game;

/// <summary>The values of the game's own calendar. The names of the members are also shown to the player.</summary>
public static partial class DateStructs
{
    public enum Months
    {
        January = 1,
        February,
        March,
        April,
        May,
        June,
        July,
        August,
        September,
        October,
        November,
        December,
    }

    public enum DaysOfWeek
    {
        Sunday,
        Monday,
        Tuesday,
        Wednesday,
        Thursday,
        Friday,
        Saturday,
    }

    public enum DayTypes
    {
        Weekday,
        Weekend,
    }

    public enum TimeOfDay
    {
        NA,
        Sunrise,
        Daytime,
        Sunset,
        Nighttime,
    }

    public enum MarketStatuses
    {
        Open,
        Closed,
    }

    public enum FinReleaseTimes
    {
        Premarket,
        AfterHours,
    }

    /// <summary>One day's trading hours; all -1 on a day without trading.</summary>
    public readonly record struct TimeRange(int openHour, int openMinute, int closeHour, int closeMinute)
    {
        public bool Trades => openHour != -1;

        public bool Contains(DateTime moment) =>
            moment.simpleTime >= openHour * 100 + openMinute && moment.simpleTime < closeHour * 100 + closeMinute;
    }

    public readonly record struct SimpleTime(float hour, float minute);
}
