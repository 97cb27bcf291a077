namespace Zintra.Engine;

/// <summary>An area that reports the press and the release of the pointer apart, where a button reports a click.</summary>
public class PointerHandler : Element, IPointerTarget
{
    public event Action? OnDown;

    /// <summary>Not raised when the pointer has left the area.</summary>
    public event Action? OnUp;

    void IPointerTarget.Press(Vector2 point) => OnDown?.Invoke();

    void IPointerTarget.Release(bool inside)
    {
        if (inside)
            OnUp?.Invoke();
    }
}
