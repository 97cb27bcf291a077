/*
 * Track files a node under the callbacks that its type overrides, and drops it from the update
 * lists if it is hidden, so it has to be called again when IsShown changes. The Run methods then
 * start, update and late-update the filed nodes through Stage.Guard. RemoveLater only queues a
 * node, and RemoveDestroyed detaches it.
 */
using System.Reflection;

namespace Zintra.Engine;

/// <summary>Lists the shown nodes that have frame callbacks, so that a step never walks the tree.</summary>
internal static class Callbacks
{
    private static readonly Dictionary<Type, (bool Start, bool Update, bool Late)> overrides = [];
    private static readonly Queue<Node> starting = [];
    private static readonly Queue<Node> dying = [];
    private static readonly Phase updates = new(node => node.RunUpdate());
    private static readonly Phase lateUpdates = new(node => node.RunLateUpdate());

    public static void Track(Node node)
    {
        var type = node.GetType();
        if (!overrides.TryGetValue(type, out var has))
            overrides[type] = has = (Has(type, "OnStart"), Has(type, "Update"), Has(type, "LateUpdate"));
        if (has.Start && node.IsShown && !node.HasStarted)
            starting.Enqueue(node);
        if (has.Update)
            updates.Track(node, has.Start);
        if (has.Late)
            lateUpdates.Track(node, has.Start);
    }

    public static void RemoveLater(Node node) => dying.Enqueue(node);

    public static void RunStarts()
    {
        // Each node is checked again, since it may have been hidden or queued twice after Track.
        // Nodes queued by a running start are taken in the same loop.
        while (starting.TryDequeue(out var node))
            if (node.IsShown && !node.HasStarted)
                Stage.Guard(static node => node.Start(), node);
    }

    public static void RunUpdates() => updates.Run();

    public static void RunLateUpdates() => lateUpdates.Run();

    public static void RemoveDestroyed()
    {
        while (dying.TryDequeue(out var node))
            node.Detach();
    }

    public static void Clear()
    {
        starting.Clear();
        dying.Clear();
        updates.Clear();
        lateUpdates.Clear();
    }

    /// <summary>
    /// A callback that is merely inherited reports Node as its declaring type. The empty array
    /// picks the overload without parameters.
    /// </summary>
    private static bool Has(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])?.DeclaringType
        != typeof(Node);

    private sealed class Phase(Action<Node> callback)
    {
        private readonly Dictionary<Node, bool> members = [];
        private (Node Node, bool NeedsStart)[]? ordered;

        public void Track(Node node, bool needsStart)
        {
            if (node.IsShown)
                members[node] = needsStart;
            else
                members.Remove(node);
            // Dropping the sorted array, not changing it, leaves a loop in Run undisturbed when a
            // callback tracks a node; the next Run sorts anew.
            ordered = null;
        }

        public void Run()
        {
            // Id breaks ties in UpdateOrder: (0, 9) runs before (1, 2), and that before (1, 5).
            ordered ??= [.. members.Select(m => (m.Key, m.Value)).OrderBy(m => (m.Key.UpdateOrder, m.Key.Id))];
            foreach (var (node, needsStart) in ordered)
                if (node.IsShown && (node.HasStarted || !needsStart))
                    Stage.Guard(callback, node);
        }

        public void Clear()
        {
            members.Clear();
            ordered = null;
        }
    }
}
