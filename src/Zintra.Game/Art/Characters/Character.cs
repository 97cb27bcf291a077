namespace Zintra.Game;

/// <summary>How a character walks.</summary>
/// <param name="Pace">Steps a second.</param>
/// <param name="Sway">Degrees from side to side.</param>
/// <param name="Hover">Above 0 it has no feet and floats that high.</param>
public readonly record struct Gait(float Pace, float Bounce, float Sway, float Hover = 0);

/// <summary>The looks of one mushroom: the parts that <see cref="CharacterBody"/> moves, and its pictures.</summary>
public sealed class Character
{
    /// <summary>How tall its eyes are in a blink.</summary>
    public const float ShutEyes = 0.15f;

    // The camera looks down, so caps are pushed back to show the faces.
    private const float CapTilt = -15;
    private const float Clearance = 0.12f;

    /// <summary>The colour that stands for it in the interface.</summary>
    public required Color Color { get; init; }
    public required Stem Stem { get; init; }
    public required Gait Gait { get; init; }

    /// <summary>Builds the cap, standing on the origin.</summary>
    public required Action<MeshBuilder> Cap { get; init; }

    /// <summary>Builds the clothes, and the face but for the eyes.</summary>
    public required Action<Tailor> Dress { get; init; }
    public Action<Tailor> Gaze { get; init; } = tailor => tailor.Eyes();
    public Color Shoes { get; init; } = Color.Hex(0x6B3D22);
    public Color? Sleeves { get; init; }

    /// <summary>Builds what the hand holds, around the origin.</summary>
    public Action<MeshBuilder>? RightHand { get; init; }
    public Action<MeshBuilder>? LeftHand { get; init; }

    /// <summary>What it wears on its cap in pictures. In the house that is up to the hat manager.</summary>
    public Mesh? Hat { get; init; }

    public Mesh Body =>
        field ??= new(m =>
        {
            m.Detail = 0.7f;
            Tailor tailor = new(m, Stem);
            tailor.Skin();
            Dress(tailor);
            m.Group(Cap).Turned(x: CapTilt).At(CapBase);
        });

    /// <summary>Centred on the eye level, so that squashing them is a blink.</summary>
    public Mesh Eyes => field ??= new(m => m.Group(eyes => Gaze(new(eyes, Stem))).At(0, -Stem.EyeLevel, 0));
    public Mesh RightArm => field ??= new(m => Arm(m, 1, RightHand));
    public Mesh LeftArm => field ??= new(m => Arm(m, -1, LeftHand));
    public Mesh Foot => field ??= new(m => m.Dome(new(0.2f, 0.22f, 0.32f), Shoes));

    /// <summary>How far it reaches out from its centre, seen from above: cap, hands and the hat of its pictures included.</summary>
    public float Footprint => Profile.Reaches[^1];

    /// <summary>How far it reaches out from its centre, seen from above, with its parts below a height above its feet.</summary>
    public float ReachBelow(float height)
    {
        var (heights, reaches) = Profile;
        var below = Array.BinarySearch(heights, height);
        below = below < 0 ? ~below : below;
        return below == 0 ? 0 : reaches[below - 1];
    }

    /// <summary>Its shape for the way-finder, which keeps furniture clear of whatever it reaches below the top.</summary>
    public NavReach NavReach => field ??= new(ReachBelow);

    public float BodyLevel => Clearance + Gait.Hover;
    public Vector3 HatEuler => new(CapTilt, 0, 0);
    public Vector3 HatPlace => CapBase + Vector3.Transform(new(0, 0.62f, 0), Angles.ToRotation(HatEuler));

    /// <summary>Head and shoulders, to be cropped by a frame.</summary>
    public Sprite Portrait =>
        field ??= Posed.Picture(
            Pose with
            {
                Focus = new(
                    new(-Stem.Radius - 0.4f, Stem.CollarLevel - 0.2f, -2),
                    new(Stem.Radius + 0.4f, Stem.Height + 0.75f, 2)
                ),
            }
        );

    /// <summary>All of it.</summary>
    public Sprite Figure => field ??= Posed.Picture(Pose);

    /// <summary>All of it, in a blink. It lies exactly over <see cref="Figure"/>.</summary>
    public Sprite BlinkingFigure => field ??= PosedWith(ShutEyes).Picture(Pose);

    private static ThumbnailView Pose => new() { Yaw = 194, Pitch = 9 };
    private Vector3 CapBase => new(0, Stem.Height - 0.2f, -0.06f);

    private Mesh Posed => field ??= PosedWith(eyes: 1);

    private Mesh PosedWith(float eyes) =>
        new(m =>
        {
            m.Add(Body);
            m.Add(Eyes).Scaled(1, eyes, 1).At(0, Stem.EyeLevel, 0);
            m.Add(RightArm).At(Shoulder(1));
            m.Add(LeftArm).At(Shoulder(-1));
            if (Gait.Hover == 0)
                m.Add(Foot).At(FootPlace(1) - new Vector3(0, BodyLevel, 0)).MirrorX();
            if (Hat != null)
                m.Add(Hat).Turned(x: CapTilt).At(HatPlace);
        });

    /// <param name="side">1 for its right, -1 for its left.</param>
    public Vector3 Shoulder(int side) =>
        new(side * (Stem.RadiusAt(Stem.CollarLevel) - 0.04f), Stem.CollarLevel - 0.06f, 0.05f);

    public Vector3 FootPlace(int side) => new(side * Stem.Radius * 0.48f, 0, Stem.Radius * 0.5f);

    // Going up from its feet as worn in the house, with the hat of its pictures as the footprint counts it: the heights
    // at which it reaches further out than anywhere below, and how far it reaches there.
    private (float[] Heights, float[] Reaches) Profile
    {
        get
        {
            if (field.Heights != null)
                return field;
            (float Y, float Reach)[] points =
            [
                .. Points(Body, Matrix4x4.Identity),
                .. Points(Hat, Transform(HatEuler, HatPlace)),
                .. Points(RightArm, Transform(default, Shoulder(1))),
                .. Points(LeftArm, Transform(default, Shoulder(-1))),
            ];
            Array.Sort(points);
            List<float> heights = [];
            List<float> reaches = [];
            foreach (var (y, reach) in points)
                if (reaches.Count == 0 || reach > reaches[^1])
                {
                    heights.Add(y);
                    reaches.Add(reach);
                }
            return field = ([.. heights], [.. reaches]);
        }
    }

    private IEnumerable<(float, float)> Points(Mesh? mesh, Matrix4x4 placed)
    {
        foreach (var vertex in mesh?.Vertices ?? [])
        {
            var point = Vector3.Transform(vertex.Position, placed);
            yield return (point.Y + BodyLevel, MathF.Sqrt(point.X * point.X + point.Z * point.Z));
        }
    }

    private static Matrix4x4 Transform(Vector3 euler, Vector3 place) =>
        Matrix4x4.CreateFromQuaternion(Angles.ToRotation(euler)) * Matrix4x4.CreateTranslation(place);

    private void Arm(MeshBuilder m, int side, Action<MeshBuilder>? prop)
    {
        var hand = prop == null ? new Vector3(side * 0.24f, -0.28f, 0.08f) : new(side * 0.3f, -0.08f, 0.3f);
        m.Tube(Sleeves ?? Stem.Skin, 0.12f, [default, hand * 0.8f], 0.105f);
        m.Ball(0.125f, Stem.Skin).At(hand);
        if (prop != null)
            m.Group(prop).At(hand);
    }
}
