namespace Zintra.Engine;

/// <summary>Something that ends explicitly. Its fields stay readable afterwards, but it counts as absent.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private set; }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        TearDown();
    }

    protected virtual void OnDestroy() { }

    private protected virtual void TearDown() => OnDestroy();
}

public static class EntityExtensions
{
    /// <summary>The entity itself, or null once it is destroyed.</summary>
    public static T? Alive<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
