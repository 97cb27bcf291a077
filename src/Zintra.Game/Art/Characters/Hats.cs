/*
 * Models the hats and lists them by ID. Each is built upright with its origin where it sits on the
 * cap; HatPlace and HatEuler of Character then lift and tilt it as a whole. The meshes are made
 * once and shared by whoever wears them. Gold, Linen and Ink parts are not tinted, so they keep
 * their colour in every rank.
 */
using static Zintra.Game.Tailor;

namespace Zintra.Game;

/// <summary>A hat that the avatar can wear. Its tinted parts take the colour of his rank.</summary>
public sealed record WearableHat(string ID, Mesh Mesh);

/// <summary>The baseball cap, and the hat of each pyramid scheme under the scheme's name.</summary>
public static class Hats
{
    public const string DefaultId = "baseballcap";

    /// <summary>
    /// Has to stay above All. Static fields are set from top to bottom, so below it the first entry
    /// would get null.
    /// </summary>
    public static readonly Mesh BaseballCap = new(m =>
        m.Group(cap =>
            {
                cap.Dome(new(0.52f, 0.48f, 0.52f), Felt).Tinted();
                cap.Ellipsoid(new(0.44f, 0.045f, 0.46f), Felt.Darker(0.2f)).Tinted(0.8f).At(0, 0.06f, 0.46f);
                // Takes the same size as the dome, to lie on its surface. Change the two together.
                cap.Spot(new(0.52f, 0.48f, 0.52f), 0, 36, 18, Linen);
                cap.Ball(0.06f, Linen).At(0, 0.48f, 0);
            })
            .Turned(x: 8, y: -22)
            .At(0, -0.03f, 0.04f)
    );

    public static readonly IReadOnlyList<WearableHat> All =
    [
        new(DefaultId, BaseballCap),
        new("Easy-O Group", new(Fez)),
        new("Psily Sales Inc.", new(PropellerBeanie)),
        new("Pharma Fix and Co.", new(Pillbox)),
        new("Spread the Love Inc.", new(Wreath)),
        new("Evil Doers Corp", new(HornedTopHat)),
        new("Primal Brew Enterprise", new(Teapot)),
    ];

    /// <summary>
    /// Only tinted parts use it. As a property it does not depend on the order of the static
    /// fields.
    /// </summary>
    private static Color Felt => Theme.Selected;

    private static void Fez(MeshBuilder m)
    {
        m.Cone(0.46f, 0.68f, Felt, 0.34f).Tinted();
        // The wall narrows by 0.12 over a height of 0.68, which is a slope of 10 degrees. Turned
        // by 80 instead of 90, the ring lies flat against it, and at 0.36 up the wall's radius is
        // just under 0.4.
        m.Torus(0.13f, 0.04f, Gold).Turned(x: 80).At(0, 0.36f, 0.41f);
        m.Tube(Gold, 0.02f, Curve.Through([new Vector3(0, 0.69f, 0), new(0.36f, 0.7f, 0), new(0.48f, 0.45f, 0)]));
        m.Cone(0.09f, 0.24f, Gold).At(0.49f, 0.24f, 0);
    }

    private static void PropellerBeanie(MeshBuilder m)
    {
        m.Dome(new(0.5f, 0.46f, 0.5f), Felt).Tinted();
        m.Torus(0.49f, 0.06f, Linen).At(0, 0.04f, 0);
        m.Cylinder(0.03f, 0.3f, Ink).At(0, 0.44f, 0);
        // The turn comes first, so each blade is pitched about its own length, and Ring gives all
        // three the same pitch.
        m.Ellipsoid(new(0.1f, 0.025f, 0.27f), Gold).Turned(z: 25).At(0, 0.74f, 0.28f).Ring(3);
        m.Ball(0.07f, Theme.Loss).At(0, 0.75f, 0);
    }

    private static void Pillbox(MeshBuilder m)
    {
        m.Cylinder(0.48f, 0.38f, Felt, 0.06f).Tinted();
        m.Box(0.26f, 0.08f, 0.05f, Linen).At(0, 0.17f, 0.47f);
        // Boxes stand on their base, so both bars of the cross have their centre at 0.21.
        m.Box(0.08f, 0.26f, 0.05f, Linen).At(0, 0.08f, 0.47f);
        m.Tube(Linen, 0.17f, [new(0, 0.6f, 0), new(0.26f, 0.72f, 0)]);
        m.Tube(Felt, 0.18f, [new(-0.26f, 0.5f, 0), new(-0.04f, 0.59f, 0)]).Tinted(0.8f);
    }

    private static void Wreath(MeshBuilder m)
    {
        m.Torus(0.5f, 0.08f, Color.Hex(0x3E9B5B)).At(0, 0.04f, 0);
        Props.Daisy(m, Linen).Turned(x: 45).At(0, 0.12f, 0.54f).Ring(7);
        m.Cylinder(0.025f, 0.4f, Color.Hex(0x3E9B5B));
        var lobe = Curve.Through([(0, 0), (0.28f, 0.26f), (0.38f, 0.5f), (0.2f, 0.66f), (0, 0.5f)]);
        // The outline is half a heart that begins and ends at x = 0, where the mirrored half joins
        // it.
        m.Extrude(Felt, 0.18f, lobe).Tinted().MirrorX().At(0, 0.3f, 0);
    }

    private static void HornedTopHat(MeshBuilder m)
    {
        m.Cylinder(0.62f, 0.06f, Felt, 0.03f).Tinted(0.75f).At(0, 0.04f, 0);
        m.Cone(0.36f, 0.8f, Felt, 0.43f).Tinted();
        // Widens upwards like the hat, whose radius here goes from 0.369 to 0.383, so the band
        // stands out evenly by about 0.016.
        m.Cone(0.385f, 0.16f, Ink, 0.4f).At(0, 0.1f, 0);
        m.Tube(
                Linen,
                0.11f,
                Curve.Through([new Vector3(0.36f, 0.5f, 0), new(0.64f, 0.64f, 0), new(0.68f, 1, 0)]),
                0.015f
            )
            .MirrorX();
    }

    private static void Teapot(MeshBuilder m)
    {
        m.Ellipsoid(new(0.48f, 0.38f, 0.48f), Felt).Tinted().At(0, 0.32f, 0);
        m.Ball(0.05f, Linen).At(0, 0.36f, 0.46f).Ring(12);
        m.Tube(
                Felt,
                0.11f,
                Curve.Through([new Vector3(0.4f, 0.25f, 0), new(0.64f, 0.36f, 0), new(0.76f, 0.64f, 0)]),
                0.06f
            )
            .Tinted(0.85f);
        m.Torus(0.2f, 0.05f, Gold).Turned(x: 90).At(-0.54f, 0.38f, 0);
        m.Dome(new(0.24f, 0.1f, 0.24f), Gold).At(0, 0.65f, 0);
        // Lifted by 0.2, the leaf has its foot near the origin and leans about it. Only then does
        // the pair go up to the lid; leaning it up there would swing it aside.
        m.Ellipsoid(new(0.08f, 0.22f, 0.03f), Color.Hex(0x4CC463))
            .At(0, 0.2f, 0)
            .Turned(z: 28)
            .MirrorX()
            .At(0, 0.72f, 0);
    }
}
