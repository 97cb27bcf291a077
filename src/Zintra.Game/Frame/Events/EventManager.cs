namespace Zintra.Game;

/// <summary>The game-wide broadcast channel. A raise calls the listeners as they stood when it began, oldest first.</summary>
public static partial class EventManager
{
    /// <summary>While the market is open, on steps whose minute is divisible by the argument, a random 3 to 7.</summary>
    public static event Action<int>? onFiveSeconds;

    /// <summary>Every twenty game minutes.</summary>
    public static event Action? onNewQuarterHour;
    public static event Action? onNewHour;

    /// <summary>At midnight, and once for each day that a skip passes.</summary>
    public static event Action? onNewDay;
    public static event Action? onNewWeek;
    public static event Action? onMarketOpen;

    /// <summary>Also on the first step of a run that starts outside market hours.</summary>
    public static event Action? onMarketClose;

    /// <summary>At 08:30 of a day with market hours.</summary>
    public static event Action? onNineAM;
    public static event Action? onSunrise;
    public static event Action? onDaytime;
    public static event Action? onSunset;
    public static event Action? onNighttime;
    public static event Action? onSkipToNextMarketDay;

    public static void NewFiveSeconds(int randSecondMatch) => onFiveSeconds?.Invoke(randSecondMatch);

    public static void NewQuarterHour() => onNewQuarterHour?.Invoke();

    public static void NewHour() => onNewHour?.Invoke();

    public static void NewDay() => onNewDay?.Invoke();

    public static void NewWeek() => onNewWeek?.Invoke();

    public static void MarketOpen() => onMarketOpen?.Invoke();

    public static void MarketClose() => onMarketClose?.Invoke();

    public static void NineAM() => onNineAM?.Invoke();

    public static void Sunrise() => onSunrise?.Invoke();

    public static void Daytime() => onDaytime?.Invoke();

    public static void Sunset() => onSunset?.Invoke();

    public static void Nighttime() => onNighttime?.Invoke();

    public static void SkipToNextMarketDay() => onSkipToNextMarketDay?.Invoke();
}
