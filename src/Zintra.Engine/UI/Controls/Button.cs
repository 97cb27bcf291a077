namespace Zintra.Engine;

/// <summary>A row that can be clicked. It lights up under the pointer and gives way when pressed.</summary>
public class Button : Row, IPointerTarget
{
    private bool hovered;
    private bool held;

    public Button() => Justify = Align.Center;

    /// <summary>Read at release, so it may be replaced at any time, also inside the click.</summary>
    public Action? OnClick { get; set; }

    public bool Interactable
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>How it looks while not interactable; 1 suits a button that marks the chosen tab.</summary>
    public float DisabledAlpha { get; init; } = 0.45f;

    /// <summary>False for a backdrop that is clickable but should not look it.</summary>
    public bool Highlights { get; init; } = true;

    bool IPointerTarget.ShowsHand => Responds;

    private bool Responds => Interactable && Highlights;
    private protected override float DrawnAlpha => Interactable ? Alpha : Alpha * DisabledAlpha;

    // Wide rows shrink by no more than small buttons do.
    private protected override Vector2 DrawnScale =>
        held && Responds ? Scale * (1 - Math.Min(0.06f, 14 / LocalBox.Width)) : Scale;

    private protected override Color DrawnFill =>
        !hovered || !Responds ? Fill
        : Fill.A == 0 ? Color.White.WithAlpha(0.08f)
        : Fill.R + Fill.G + Fill.B > 2.4f ? Fill.Darker(0.1f)
        : Fill.Lighter(0.1f);

    void IPointerTarget.Hover(bool over) => Restyle(ref hovered, over);

    void IPointerTarget.Press(Vector2 point) => Restyle(ref held, Interactable);

    void IPointerTarget.Release(bool inside)
    {
        if (Restyle(ref held, false) && inside && Interactable)
            OnClick?.Invoke();
    }

    protected override void OnDisable() => hovered = held = false;
}
