namespace Zintra.Engine;

/// <summary>An element that answers the pointer. Points are in canvas units.</summary>
internal interface IPointerTarget
{
    bool ShowsHand => false;

    void Hover(bool over) { }

    void Press(Vector2 point) { }

    /// <summary>Whether a drag that sets off that way is its own. It then takes the press from what lies in it.</summary>
    bool TakesDrag(Vector2 direction) => false;

    void Drag(Vector2 point, Vector2 delta) { }

    /// <param name="inside">False also when a drag took the press away.</param>
    void Release(bool inside) { }

    bool Wheel(float notches) => false;
}

/// <summary>Turns the mouse into hovering, clicks and drags on the interface.</summary>
public static class Pointer
{
    private const float DragThreshold = 18;
    private static IPointerTarget? hovered;
    private static IPointerTarget? pressed;
    private static Vector2 pressPoint;
    private static bool dragging;

    /// <summary>In canvas units.</summary>
    public static Vector2 Position => Canvas.FromWindow(Input.Pointer);

    /// <summary>Whether the present or last press of the left button began on the interface.</summary>
    public static bool PressedOnInterface { get; private set; }

    public static bool ShowsHand => hovered is Element { IsShown: true } && hovered.ShowsHand;

    internal static void Reset() => (hovered, pressed, dragging, PressedOnInterface) = (null, null, false, false);

    internal static void Dispatch()
    {
        if (!Input.Changed)
            return;
        var hit = Canvas.ElementAt(Position);
        var target = Targets(hit).FirstOrDefault();
        Hover(dragging ? null : target);

        if (Input.Wheel != 0)
            _ = Targets(hit).Any(candidate => candidate.Wheel(Input.Wheel));
        if (Input.Left.Pressed)
        {
            (pressed, pressPoint, PressedOnInterface) = (target, Position, hit != null);
            target?.Press(Position);
        }
        else if (pressed is Element { IsShown: true } element && Input.PointerDelta != default)
            Drag(element);

        if (Input.Left.Released)
        {
            var released = pressed;
            (pressed, dragging) = (null, false);
            released?.Release(inside: released == target);
        }
    }

    private static void Hover(IPointerTarget? target)
    {
        if (target == hovered)
            return;
        hovered?.Hover(false);
        hovered = target;
        hovered?.Hover(true);
    }

    private static void Drag(Element from)
    {
        var travel = Position - pressPoint;
        if (dragging)
            pressed!.Drag(Position, Input.PointerDelta / Canvas.PixelsPerUnit);
        else if (
            travel.Length() >= DragThreshold
            && Targets(from).FirstOrDefault(t => t.TakesDrag(travel)) is { } taker
        )
        {
            if (taker != pressed)
            {
                pressed!.Release(inside: false);
                taker.Press(pressPoint);
            }
            (pressed, dragging) = (taker, true);
            taker.Drag(Position, travel);
        }
    }

    private static IEnumerable<IPointerTarget> Targets(Node? node)
    {
        for (; node != null; node = node is Element { PartOf: { } whole } ? whole : node.Parent)
            if (node is IPointerTarget target)
                yield return target;
    }
}
