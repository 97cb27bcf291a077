namespace Zintra.Game;

public static partial class DateStructs
{
    /// <summary>A moment of the game's calendar. A day past its month's end counts on into the next month.</summary>
    public record struct DateTime
    {
        public bool initialized;
        public DaysOfWeek dayOfWeek;
        public Months month;
        public int day;
        public int year;
        public int hour;
        public int minute;
        public int dayOfYear;

        /// <param name="init">Works out the weekday and the day of the year, which comparisons need.</param>
        public DateTime(Months month, int day, int year, bool init = true, int hour = 0, int minute = 0)
        {
            (this.month, this.day, this.year, this.hour, this.minute) = (month, day, year, hour, minute);
            dayOfWeek = DaysOfWeek.Monday;
            if (init)
                CompleteDateTime();
        }

        public readonly int simpleTime => hour * 100 + minute;
        public readonly DayTypes dayType => DateHelper.GetDayType(dayOfWeek);

        public readonly string timeString => $"{hour % 24:00}:{minute % 60:00}";
        public readonly string shortDayOfWeek => dayOfWeek.ToString()[..3] + ".";
        public readonly string shortMonthDay => $"{month.ToString()[..3]} {day}";
        public readonly string shortMonthDayYear => $"{shortMonthDay}, {year}";
        public readonly string monthDayYear => $"{month} {day}, {year}";
        public readonly string longDateString => $"{dayOfWeek}, {monthDayYear} ({dayType})";
        public readonly string monthDayYearTime => $"{monthDayYear} --- {timeString}";
        public readonly string longDateTime => $"{longDateString} --- {timeString}";

        /// <summary>A number that rises with the moment, for ordering completed values.</summary>
        public readonly long SortKey => ((year * 400L + dayOfYear) * 24 + hour) * 60 + minute;

        /// <summary>The same day at another time.</summary>
        public readonly DateTime At(int hour, int minute = 0) => this with { hour = hour, minute = minute };

        /// <summary>The same day at the time of another moment.</summary>
        public readonly DateTime AtTimeOf(DateTime other) => At(other.hour, other.minute);

        public void CompleteDateTime()
        {
            dayOfYear = DateHelper.GetDayOfYear(this);
            dayOfWeek = DateHelper.GetDayOfWeek(this);
            initialized = true;
        }

        public override readonly string ToString() => longDateTime;
    }
}
