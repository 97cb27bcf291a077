namespace Zintra.Game;

/// <summary>The colours of a room's walls: inside, on the lower panel, along the edges, and outside.</summary>
public readonly record struct WallColors(Color Paint, Color Panel, Color Trim, Color Outside);

/// <summary>The walls of a room, which run round it in one piece and sink towards the camera.</summary>
public static class Walls
{
    public const float HalfWidth = 8.4f;
    public const float HalfDepth = 6.4f;
    public const float Height = 5.6f;
    public const float PanelHeight = 1.1f;
    private const float Thickness = 0.7f;
    private const float Corner = 1.4f;
    private const float Across = HalfWidth - Corner;
    private const float Along = 2 * (HalfDepth - Corner);
    private const float Bend = MathF.PI / 2 * Corner;
    private const float HalfRound = 2 * Across + 2 * Bend + Along;

    public static void OpenWalls(this MeshBuilder m, WallColors colors, bool doorway = false)
    {
        var sweep = doorway ? 360 * (1 - (FloorPlan.DoorWidth / 2 + 0.2f) / HalfRound) : 360;
        MeshPart Band(Color color, params (float Out, float Y)[] profile) => m.RoundRoom(color, profile, sweep);

        Band(colors.Paint.Darker(0.04f), (0, Height), (0, PanelHeight))
            .FadingTo(colors.Paint.Lighter(0.1f))
            .Warped(Sunk);
        Band(colors.Panel, (0, PanelHeight), (0, 0));
        Band(colors.Trim, (0, PanelHeight + 0.06f), (-0.09f, PanelHeight + 0.06f), (-0.09f, PanelHeight - 0.12f));
        Band(colors.Outside, (Thickness, -0.1f), (Thickness, PanelHeight), (Thickness, Height)).Warped(Sunk);
        Band(colors.Trim, (0.82f, -0.1f), (0.8f, 0.12f), (0.6f, 0.26f), (0.1f, 0.26f), (-0.1f, 0.12f), (-0.12f, -0.1f))
            .Warped(p => p with { Y = p.Y + Sunk(p with { Y = Height }).Y });

        if (!doorway)
            return;
        m.Box(FloorPlan.DoorWidth + 0.6f, 0.12f, 1.7f, colors.Trim, 0.05f).At(0, -0.09f, -7);
        m.Box(0.55f, 1.75f, 1.25f, colors.Trim, 0.2f).At(FloorPlan.DoorWidth / 2 + 0.25f, -0.1f, -6.85f).MirrorX();
    }

    /// <summary>A whole storey seen from outside, with a ledge under the floor above.</summary>
    public static void ClosedWalls(this MeshBuilder m, Color color, Color ledge)
    {
        const float top = FloorPlan.StoreyHeight;
        m.RoundRoom(color.Darker(0.08f), [(Thickness, 0), (Thickness, top)]).FadingTo(color);
        m.RoundRoom(ledge, [(Thickness, top - 0.7f), (1.05f, top - 0.55f), (1.1f, top - 0.2f), (Thickness, top)]);
        m.BackWing(color);
    }

    /// <summary>The part of the house behind the room, on which the roof rests.</summary>
    public static void BackWing(this MeshBuilder m, Color color) =>
        m.Cylinder(1, FloorPlan.StoreyHeight, color, sides: 20).Scaled(7.5f, 1, 4.6f).At(0, -0.1f, 11.8f);

    /// <summary>Hangs what was built facing -z on the back wall.</summary>
    public static MeshPart OnWall(this MeshPart part, float x, float y) => part.At(x, y, HalfDepth);

    /// <summary>Hangs it on the front of a closed storey.</summary>
    public static MeshPart OnFront(this MeshPart part, float x, float y) => part.At(x, y, -HalfDepth - Thickness);

    /// <summary>Hangs it on a round tower, that many degrees to the left of its front.</summary>
    public static MeshPart OnTower(this MeshPart part, float radius, float around, float y) =>
        part.At(0, y, -radius).Turned(y: around);

    /// <summary>Pulls a point of the floor in under the round corners.</summary>
    public static Vector3 WithinCorners(Vector3 point)
    {
        Vector3 core = new(Across, 0, Along / 2);
        var centre = Vector3.Clamp(point, -core, core) with { Y = point.Y };
        var beyond = Vector3.Distance(point, centre) / (Corner + 0.4f);
        return beyond > 1 ? centre + (point - centre) / beyond : point;
    }

    private static MeshPart RoundRoom(
        this MeshBuilder m,
        Color color,
        (float Out, float Y)[] profile,
        float sweep = 360
    )
    {
        const float spun = 10;
        return m.Lathe(color, [.. profile.Select(p => (spun + p.Out, p.Y))], sides: 112, sweep)
            .Warped(p =>
            {
                var angle = MathF.Atan2(p.X, p.Z);
                var place = AlongWall(Math.Abs(angle) / MathF.PI * HalfRound, float.Hypot(p.X, p.Z) - spun);
                return new(angle < 0 ? -place.X : place.X, p.Y, place.Y);
            });
    }

    /// <summary>The place that far along the right half of the wall from the middle of the back.</summary>
    private static Vector2 AlongWall(float distance, float outwards)
    {
        float Part(float from, float length) => Math.Clamp(distance - from, 0, length);
        var turned = (Part(Across, Bend) + Part(Across + Bend + Along, Bend)) / Corner;
        Vector2 centre = new(
            Part(0, Across) - Part(HalfRound - Across, Across),
            Along / 2 - Part(Across + Bend, Along)
        );
        return centre + (Corner + outwards) * new Vector2(MathF.Sin(turned), MathF.Cos(turned));
    }

    private static Vector3 Sunk(Vector3 point)
    {
        var left = float.Lerp(0.02f, 1, Ease.InOutSine.At((point.Z + 4.5f) / 8.5f));
        return point.Y <= PanelHeight ? point : point with { Y = PanelHeight + (point.Y - PanelHeight) * left };
    }
}
