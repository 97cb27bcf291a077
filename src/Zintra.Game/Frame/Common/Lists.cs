namespace Zintra.Game;

/// <summary>What schedulers and random draws do with lists.</summary>
public static class Lists
{
    /// <summary>A copy of the items that are due. While none is, it allocates nothing, so every step may ask.</summary>
    public static T[] Due<T>(this List<T> items, Func<T, DateTime?> dueAt)
    {
        List<T>? due = null;
        foreach (var item in items)
            if (dueAt(item) is { } moment && DateHelper.HasCurrentTimeEverExceededDT(moment))
                (due ??= []).Add(item);
        return due?.ToArray() ?? [];
    }

    public static T? PickOrNull<T>(this IEnumerable<T> items, IEnumerable<T?>? exceptions = null)
        where T : class =>
        items.Where(item => exceptions?.Contains(item) != true).ToList() is [_, ..] left ? Rng.Pick(left) : null;

    public static List<T> Shuffle<T>(this List<T> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            var j = Rng.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }

    public static void AddOnce<T>(this List<T> items, T item)
    {
        if (!items.Contains(item))
            items.Add(item);
    }
}
