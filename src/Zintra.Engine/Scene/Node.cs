using System.Collections;

namespace Zintra.Engine;

/// <summary>
/// A member of the scene tree. The constructor is its creation callback; the others run only while it is shown,
/// that is while it and all its ancestors are active and hang under <see cref="Stage.Root"/>.
/// </summary>
public partial class Node : Entity, IEnumerable<Node>
{
    private static long lastId;
    private readonly List<Node> children = [];

    internal long Id { get; } = ++lastId;
    internal bool HasStarted { get; private set; }

    public string Name { get; set; } = "";
    public Node? Parent { get; private set; }
    public bool IsShown { get; private set; }

    /// <summary>The children in sibling order. Destroyed ones stay listed, hidden, until the end of the step.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshShown();
            Parent?.OnChildrenChanged();
        }
    } = true;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null || value == SiblingIndex)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>For nested initialisers: adds these children.</summary>
    public IEnumerable<Node> With
    {
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>Per-frame callbacks run by rising order, and by age within one order.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Makes the node this one's last child, taking it from its former parent.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        child.OnParentChanged();
        child.RefreshShown();
        return child;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void DestroyChildren()
    {
        for (var i = 0; i < children.Count; i++)
            children[i].Destroy();
    }

    /// <summary>This node and all living nodes below it, parents first.</summary>
    public IEnumerable<Node> Tree() => this.SelectMany(child => child.Tree()).Prepend(this);

    public T? Ancestor<T>()
        where T : class => Parent as T ?? Parent?.Ancestor<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public IEnumerator<Node> GetEnumerator() => children.Where(child => !child.IsDestroyed).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, before the first <see cref="Update"/> after the node is first shown.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    /// <summary>For the engine's own bookkeeping, which a forgotten base call in the game must not break.</summary>
    private protected virtual void OnShownChanged() { }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    internal void RefreshShown()
    {
        var shown = Active && !IsDestroyed && (Parent?.IsShown ?? this == Stage.Root);
        if (shown == IsShown)
            return;
        IsShown = shown;
        Callbacks.Track(this);
        OnShownChanged();
        if (shown)
            OnEnable();
        else
            OnDisable();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
    }

    private protected sealed override void TearDown()
    {
        RefreshShown();
        Parent?.OnChildrenChanged();
        OnDestroy();
        DestroyChildren();
        if (Parent is { IsDestroyed: false })
            Callbacks.RemoveLater(this);
    }
}
