/*
 * Keeps timed work in one shared list in the order it was added; Advance steps through it, and a
 * tween's first move calls KillTweens to end older ones on the same property.
 */
namespace Zintra.Engine;

/// <summary>Work that a node has spread over several steps.</summary>
public abstract class Timed(Node owner)
{
    internal Node Owner { get; } = owner;
    private protected bool Going { get; set; } = true;

    public bool IsRunning => Going && !Owner.IsDestroyed;

    internal abstract void Advance();
}

/// <summary>Advances all routines and tweens, oldest first.</summary>
internal static class Scheduler
{
    private static readonly List<Timed> items = [];

    public static T Add<T>(T item)
        where T : Timed
    {
        items.Add(item);
        return item;
    }

    public static void Advance()
    {
        // The count is taken first, so work added during the pass waits for the next one; ended
        // items are removed only afterwards, so indexes stay valid.
        for (int i = 0, count = items.Count; i < count; i++)
            if (items[i].IsRunning)
                Stage.Guard(static item => item.Advance(), items[i]);
        items.RemoveAll(static item => !item.IsRunning);
    }

    /// <param name="before">Spares this tween and all newer ones.</param>
    public static void KillTweens(Node owner, string? property, bool complete, Tween? before = null)
    {
        // Kill leaves the entry in the list, where Advance later sweeps it out.
        for (int i = 0, count = items.Count; i < count && items[i] != before; i++)
            if (items[i] is Tween tween && tween.Owner == owner && (property == null || tween.Property == property))
                tween.Kill(complete);
    }

    public static void Clear() => items.Clear();
}
