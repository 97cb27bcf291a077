namespace Zintra.Game;

/// <summary>A room's light: the day as it falls in, and a lamp that comes up as the day fades.</summary>
public sealed class RoomLight : Spatial
{
    private readonly PointLight lamp;
    private readonly DirectionalLight? daylight;

    public RoomLight(Color lamplight)
        : this(
            new PointLight
            {
                Color = lamplight,
                Position = new(0, 7, -2.5f),
                Range = 18,
            }
        ) =>
        // Unlike the sun it stands still, so the room's shadows are drawn only once.
        daylight = Add(new DirectionalLight { Euler = new(47, 20, 0) });

    private RoomLight(PointLight lamp) => this.lamp = Add(lamp);

    public static RoomLight Porch(Color lamplight) =>
        new(
            new PointLight
            {
                Color = lamplight,
                Position = new(0, 5, -13),
                Range = 15,
            }
        );

    protected override void LateUpdate()
    {
        lamp.Intensity = Math.Max(0, 1.45f * (0.9f - World.Sky.Exposure));
        if (daylight == null)
            return;
        var sun = World.Sun;
        (daylight.Color, daylight.Intensity) = (sun.Color, 0.95f * sun.Intensity);
        daylight.ShadowStrength = 0.85f * sun.ShadowStrength;
    }
}

/// <summary>A part of a house whose panes change colour with the time of day.</summary>
public sealed class WindowedModel(Mesh mesh, Color atNight) : Model(mesh)
{
    private static readonly Color byDay = Color.Hex(0xB4E4FA);

    public static WindowedModel LookingOut(Mesh mesh) => new(mesh, Color.Hex(0x1C1A55));

    public static WindowedModel LookingIn(Mesh mesh) => new(mesh, Color.Hex(0xFFCF5C));

    protected override void LateUpdate() =>
        Tint = Color.Lerp(atNight, byDay, Ease.InOutSine.At((World.Sky.Exposure - 0.2f) / 0.5f));
}
