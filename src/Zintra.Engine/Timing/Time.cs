namespace Zintra.Engine;

/// <summary>The engine's time. Every step is equally long, whatever the monitor does.</summary>
public static class Time
{
    public const int StepsPerSecond = 120;
    public const float UnscaledDelta = 1f / StepsPerSecond;

    /// <summary>At 0 waits and tweens stand still, while callbacks and taps go on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This step's length in scaled seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static long Frame { get; private set; }

    internal static void Reset() => (Scale, Delta, Elapsed, Frame) = (1, 0, 0, 0);

    internal static void Advance()
    {
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        Frame++;
    }
}
