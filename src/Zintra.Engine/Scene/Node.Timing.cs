namespace Zintra.Engine;

// A node owns its waits, routines and tweens: they go on while it is hidden and end when it is destroyed.
public partial class Node
{
    /// <summary>Starts a routine, whose first step runs on the next frame.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Scheduler.Add(new Routine(this, steps.GetEnumerator(), Wait.Frame));

    /// <summary>Runs the action once, after that much scaled time.</summary>
    public Routine After(float seconds, Action action)
    {
        return Scheduler.Add(new Routine(this, Once(), Wait.Seconds(seconds)));

        IEnumerator<Wait> Once()
        {
            action();
            yield break;
        }
    }

    /// <summary>Tweens a value from what it is when the tween begins. On one property the newest tween wins.</summary>
    public Tween Animate(string property, Func<float> get, Action<float> set, float to, float seconds) =>
        Animate(property, get, set, to, seconds, float.Lerp);

    public Tween Animate(string property, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Animate(property, get, set, to, seconds, Vector2.Lerp);

    public Tween Animate(string property, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Animate(property, get, set, to, seconds, Vector3.Lerp);

    public Tween Animate(string property, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Animate(property, get, set, to, seconds, Color.Lerp);

    public Tween Animate<T>(string property, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp)
    {
        T from = default!;
        return Scheduler.Add(
            new Tween(this, property, seconds, () => from = get(), t => set(t == 1 ? to : lerp(from, to, t)))
        );
    }

    /// <summary>Ends this node's tweens, or those of one property.</summary>
    public void KillTweens(string? property = null, bool complete = false) =>
        Scheduler.KillTweens(this, property, complete);
}
