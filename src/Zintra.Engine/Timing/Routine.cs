namespace Zintra.Engine;

/// <summary>What a routine yields: how long it rests before its next step.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A sequence of steps with waits in scaled time between them.</summary>
public sealed class Routine : Timed
{
    private readonly IEnumerator<Wait> steps;
    private long restingSince;
    private double wakeAt;

    internal Routine(Node owner, IEnumerator<Wait> steps, Wait first)
        : base(owner)
    {
        this.steps = steps;
        Rest(first);
    }

    public void Stop() => Going = false;

    internal override void Advance()
    {
        if (Time.Frame == restingSince || Time.Elapsed < wakeAt)
            return;
        if (steps.MoveNext())
            Rest(steps.Current);
        else
            Stop();
    }

    private void Rest(Wait wait) => (restingSince, wakeAt) = (Time.Frame, Time.Elapsed + wait.Duration);
}
