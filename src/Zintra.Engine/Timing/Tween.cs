namespace Zintra.Engine;

/// <summary>Moves one property of a node over scaled time. Made by <c>Node.Animate</c> and its short forms.</summary>
public sealed class Tween : Timed
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Action<float> apply;
    private Action? begin;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private double elapsed;

    internal Tween(Node owner, string property, float seconds, Action begin, Action<float> apply)
        : base(owner)
    {
        Property = property;
        duration = Math.Max(seconds, 1e-6f);
        this.begin = begin;
        this.apply = apply;
    }

    internal string Property { get; }
    private double Total => loops == Forever ? double.PositiveInfinity : (double)duration * loops;

    public Tween Eased(Ease value) => Set(out ease, value);

    public Tween Delayed(float seconds) => Set(out delay, seconds);

    /// <summary>Plays that many times, each from the start.</summary>
    public Tween Loop(int times = Forever) => Set(out loops, times);

    /// <summary>Plays that many times, every second one backwards.</summary>
    public Tween Yoyo(int times = Forever) => Loop(times).Set(out yoyo, true);

    /// <summary>Goes on while the game is paused.</summary>
    public Tween Unscaled() => Set(out unscaled, true);

    /// <summary>Runs when the end is reached; not when a newer tween takes over.</summary>
    public Tween OnComplete(Action action) => Set(out completed, action);

    /// <param name="complete">Jumps to the end first. An endless tween has none and just stops.</param>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && loops != Forever)
            Seek(Total);
        else
            Going = false;
    }

    internal override void Advance()
    {
        var delta = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (delta == 0 || (delay -= delta) >= 0)
            return;
        Seek(elapsed + delta);
    }

    private void Seek(double time)
    {
        if (begin != null)
        {
            Scheduler.KillTweens(Owner, Property, complete: false, before: this);
            begin();
            begin = null;
        }

        elapsed = Math.Min(time, Total);
        var atEnd = elapsed == Total;
        var loop = atEnd ? loops - 1 : (long)(elapsed / duration);
        var progress = atEnd ? 1 : (float)(elapsed / duration - loop);
        Going = !atEnd;
        apply(ease.At(yoyo && loop % 2 == 1 ? 1 - progress : progress));
        if (atEnd)
            completed?.Invoke();
    }

    private Tween Set<T>(out T option, T value)
    {
        option = value;
        return this;
    }
}
