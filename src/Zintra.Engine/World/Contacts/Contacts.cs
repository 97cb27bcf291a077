/*
 * Keeps the list of touching pairs up to date and tells triggers what has changed. Colliders queue
 * themselves through Track and Recheck; Step then measures the queued ones, finds exits, finds
 * entries and finally calls the listeners. Pick searches the same collider list for rays, but does
 * not depend on the queue.
 */
namespace Zintra.Engine;

/// <summary>Knows which collider is in which trigger. Only those that have changed are looked at again.</summary>
internal static class Contacts
{
    private static readonly List<Collider> colliders = [];
    private static readonly List<Trigger> triggers = [];
    private static readonly List<Collider> changed = [];
    private static readonly List<Contact> touching = [];
    private static readonly List<(Contact Contact, bool Entered)> news = [];

    public static void Reset()
    {
        colliders.Clear();
        triggers.Clear();
        changed.Clear();
        touching.Clear();
        news.Clear();
    }

    public static void Track(Collider collider)
    {
        colliders.Keep(collider, collider.IsShown);
        if (collider is Trigger trigger)
            triggers.Keep(trigger, trigger.IsShown);
        // A collider that has just been hidden is queued as well, so that the next step finds its
        // exits.
        Recheck(collider);
    }

    public static void Recheck(Collider collider)
    {
        // The flag keeps a collider from being listed twice, however often it moves within a step.
        if (!collider.IsQueued)
            changed.Add(collider);
        collider.IsQueued = true;
    }

    public static RayHit? Pick(Ray ray, int layers)
    {
        RayHit? nearest = null;
        // Triggers cannot be picked. At equal distances the collider that comes first in the list
        // wins.
        foreach (var collider in colliders)
            if (
                collider is not Trigger
                && (collider.Layer & layers) != 0
                && collider.DistanceAlong(ray) is { } distance
            )
                if (nearest == null || distance < nearest.Value.Distance)
                    nearest = new(collider, ray.At(distance), distance);
        return nearest;
    }

    public static void Step()
    {
        if (changed.Count == 0)
            return;
        // Both sides of a pair may have changed, so all are measured before any are compared.
        foreach (var collider in changed)
            collider.Measure();
        // Exits must be found first, as they rely on the IsQueued flags that FindEntries clears.
        FindExits();
        foreach (var collider in changed)
            FindEntries(collider);
        // Cleared before the listeners run, so whatever they move is queued for the next step.
        changed.Clear();

        // Listeners move and destroy things, so they are called only once the lists are left alone.
        foreach (var item in news)
            if (!item.Contact.Trigger.IsDestroyed && !(item.Entered && item.Contact.Other.IsDestroyed))
                Stage.Guard(static item => item.Contact.Trigger.Report(item.Contact.Other, item.Entered), item);
        news.Clear();
    }

    private static void FindExits()
    {
        // Runs backwards because RemoveAt shifts the later pairs down.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var contact = touching[i];
            // A pair in which neither side is queued still touches as before, so it is not tested
            // again.
            if (!(contact.Trigger.IsQueued || contact.Other.IsQueued) || contact.Holds)
                continue;
            touching.RemoveAt(i);
            news.Add((contact, false));
        }
    }

    private static void FindEntries(Collider collider)
    {
        // From here on a new change can queue the collider again. It is then tried in both roles:
        // as a tagged visitor to each trigger and, if it is a trigger itself, as the host of each
        // collider.
        collider.IsQueued = false;
        if (collider.Tag.Length > 0)
            foreach (var trigger in triggers)
                Try(new(trigger, collider));
        if (collider is Trigger moved)
            foreach (var other in colliders)
                Try(new(moved, other));
    }

    private static void Try(Contact contact)
    {
        // When both sides have changed, the same pair is tried from each; the list lets it through
        // only once.
        if (!contact.Holds || touching.Contains(contact))
            return;
        touching.Add(contact);
        news.Add((contact, true));
    }

    private readonly record struct Contact(Trigger Trigger, Collider Other)
    {
        /// <summary>
        /// Touches compares the measured Reach, so both sides must have been measured before. A
        /// tagged trigger would otherwise meet itself, hence the inequality.
        /// </summary>
        public bool Holds =>
            Other.Tag.Length > 0 && Trigger != Other && Trigger.IsShown && Other.IsShown && Trigger.Touches(Other);
    }
}
