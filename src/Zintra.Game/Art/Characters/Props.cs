/*
 * Models the things that characters hold, with the origin in the middle of the hand. Arm in
 * Character runs a prop's method inside a group and moves that group to the hand, so the prop
 * swings with the arm. What lies near the origin disappears in the hand, a ball with a radius of
 * 0.125, and grips are placed there. Daisy is different: it returns its part, for the caller to
 * tilt and place, as the wreath among the hats does.
 */
using static Zintra.Game.Tailor;

namespace Zintra.Game;

/// <summary>What the characters carry, each built around the hand that holds it.</summary>
internal static class Props
{
    private static readonly Color wood = Color.Hex(0xB9773C);

    /// <summary>A flower that faces up.</summary>
    public static MeshPart Daisy(MeshBuilder m, Color petals) =>
        m.Group(flower =>
        {
            // The petals reach from 0.03 to 0.21 out, so the ball in the middle covers their inner
            // ends.
            flower.Ellipsoid(new(0.065f, 0.03f, 0.09f), petals).At(0, 0, 0.12f).Ring(6);
            flower.Ball(0.065f, Gold);
        });

    public static void Phone(MeshBuilder m)
    {
        m.Box(0.32f, 0.52f, 0.06f, Ink, 0.03f).At(0, -0.02f, 0.1f);
        // The front of the phone is at 0.1 + 0.03 = 0.13, so a line at 0.135 is half sunk into the
        // screen and stays visible.
        m.Tube(
                Theme.GainText,
                0.018f,
                [
                    new(0.1f, 0.12f, 0.135f),
                    new(0.03f, 0.26f, 0.135f),
                    new(-0.02f, 0.2f, 0.135f),
                    new(-0.1f, 0.4f, 0.135f),
                ]
            )
            .Glowing();
    }

    public static void Spoon(MeshBuilder m)
    {
        m.Tube(wood, 0.035f, [new(-0.04f, -0.22f, 0), new(0.1f, 0.5f, 0)]);
        // The handle leans by 0.14 over 0.72, about 11 degrees. The bowl gets the same lean and
        // its centre lies on the extended line.
        m.Ellipsoid(new(0.13f, 0.19f, 0.045f), wood).Turned(z: -11).At(0.125f, 0.62f, 0);
    }

    public static void Mug(MeshBuilder m)
    {
        m.Cylinder(0.17f, 0.34f, Theme.Selected, 0.03f).At(0, -0.06f, 0.2f);
        // The mug is solid. The drink is a disc whose top, at 0.29, is 0.01 above the mug's 0.28.
        m.Cylinder(0.135f, 0.02f, Color.Hex(0x4A2410)).At(0, 0.27f, 0.2f);
        m.Torus(0.09f, 0.03f, Theme.Selected).Turned(x: 90).At(0.2f, 0.12f, 0.2f);
    }

    public static void Newspaper(MeshBuilder m) =>
        m.Group(paper =>
            {
                paper.Box(0.44f, 0.6f, 0.05f, Linen, 0.01f);
                paper.Box(0.34f, 0.08f, 0.06f, Ink).At(0, 0.46f, 0);
                // The lines go from 0.12 up to 0.36 and so end below the headline at 0.46. Being
                // 0.06 deep on paper of 0.05, the print shows on both sides.
                paper.Box(0.34f, 0.025f, 0.06f, Color.Hex(0x9A93A8)).At(0, 0.12f, 0).Repeat(4, new(0, 0.08f, 0));
            })
            .Turned(z: 12)
            .At(0, -0.1f, 0.1f);

    public static void MoneyBag(MeshBuilder m)
    {
        var sack = Color.Hex(0xC9A36A);
        // The neck is at its narrowest, about 0.09, just below the origin, so the hand closes
        // around it.
        m.Lathe(
            sack,
            Curve.Through([
                (0, -0.68f),
                (0.28f, -0.62f),
                (0.33f, -0.38f),
                (0.09f, -0.06f),
                (0.1f, 0.08f),
                (0.18f, 0.22f),
            ])
        );
        m.Ellipsoid(new(0.14f, 0.14f, 0.04f), Gold).At(0, -0.42f, 0.32f);
        m.Cylinder(0.12f, 0.04f, Gold).Turned(z: 25).At(0, 0.2f, 0).Repeat(2, new(0.03f, 0.06f, 0));
    }

    public static void Tickets(MeshBuilder m)
    {
        Color[] colors = [Theme.Selected, Color.Hex(0xFF5C9E), Theme.Gain, Gold];
        // Tickets stand on the origin, so turning them first fans them out from the hand, at 20,
        // -2, -24 and -46 degrees. Each is 0.02 in front of the last, more than its thickness of
        // 0.015, so they do not cut into each other.
        foreach (var (i, color) in colors.Index())
            m.Group(ticket =>
                {
                    ticket.Box(0.22f, 0.58f, 0.015f, color);
                    ticket.Ellipsoid(new(0.06f, 0.06f, 0.015f), Linen).At(0, 0.46f, 0.005f);
                })
                .Turned(z: 20 - 22 * i)
                .At(0, 0, 0.03f + 0.02f * i);
    }

    public static void RubberChicken(MeshBuilder m)
    {
        var (yellow, red) = (Color.Hex(0xFFDD33), Color.Hex(0xF03030));
        // The neck passes the origin, where the hand grips it, and its lower end is inside the
        // body, whose top is at -0.09.
        m.Tube(
            yellow,
            0.075f,
            Curve.Through([new Vector3(0.12f, 0.42f, 0.05f), new(0.02f, 0.2f, 0.03f), new(0, -0.15f, 0.05f)])
        );
        m.Ellipsoid(new(0.16f, 0.23f, 0.15f), yellow).At(0, -0.32f, 0.05f);
        m.Ball(0.11f, yellow).At(0.13f, 0.45f, 0.05f);
        m.Ball(0.025f, Ink).At(0.15f, 0.48f, 0.15f);
        m.Cone(0.055f, 0.16f, Color.Hex(0xFF8A1E)).Turned(z: -100).At(0.21f, 0.44f, 0.05f);
        // The comb's balls are at x = 0.07, 0.13 and 0.19, so the middle one is right above the
        // head's centre.
        m.Ball(0.05f, red).At(0.07f, 0.57f, 0.05f).Repeat(3, new(0.06f, 0.005f, 0));
        m.Tube(red, 0.025f, [new(0.05f, -0.5f, 0.05f), new(0.11f, -0.68f, 0.1f)]).MirrorX();
    }

    public static void Cane(MeshBuilder m) =>
        m.Tube(
            wood.Darker(0.3f),
            0.045f,
            Curve.Through([
                new Vector3(0, -0.7f, 0.05f),
                new(0, -0.2f, 0.05f),
                new(0, 0.25f, 0.05f),
                new(0.13f, 0.4f, 0.05f),
                new(0.27f, 0.24f, 0.05f),
            ])
        );

    public static void Pamphlet(MeshBuilder m)
    {
        m.Box(0.38f, 0.52f, 0.03f, Linen).At(0, 0, 0.1f);
        // Thicker than the sheet, 0.05 against 0.03, so that it stands out of it.
        m.Extrude(Gold, 0.05f, [(-0.14f, 0.16f), (0.14f, 0.16f), (0, 0.42f)]).At(0, 0, 0.1f);
    }

    public static void Briefcase(MeshBuilder m)
    {
        m.Box(0.6f, 0.44f, 0.18f, Color.Hex(0x7A3F1D), 0.05f).At(0, -0.56f, 0);
        // The ring's top is at -0.11 + 0.11 = 0, in the hand, and its lower half is sunk in the
        // case, whose top is at -0.12.
        m.Torus(0.11f, 0.03f, Ink).Turned(x: 90).At(0, -0.11f, 0);
        m.Box(0.07f, 0.09f, 0.21f, Gold).At(0.17f, -0.28f, 0).MirrorX();
    }

    /// <summary>A puppeteer's bar from which a rising and a falling arrow dangle.</summary>
    public static void Marionette(MeshBuilder m) =>
        m.Group(bar =>
            {
                (float, float)[] arrow =
                [
                    (-0.06f, -0.16f),
                    (0.06f, -0.16f),
                    (0.06f, 0),
                    (0.15f, 0),
                    (0, 0.18f),
                    (-0.15f, 0),
                    (-0.06f, 0),
                ];
                bar.Tube(wood, 0.035f, [new(-0.26f, 0, 0), new(0.26f, 0, 0)]);
                bar.Tube(Linen, 0.01f, [new(0.2f, 0, 0), new(0.2f, -0.38f, 0)]).MirrorX();
                bar.Extrude(Theme.GainText, 0.06f, arrow).Glowing(0.6f).At(0.2f, -0.44f, 0);
                // Upside down, the arrow has its blunt end on top, at -0.52 + 0.16 = -0.36, where
                // it takes in the end of the string at -0.38. Move strings and arrows together.
                bar.Extrude(Theme.LossText, 0.06f, arrow).Glowing(0.6f).Turned(z: 180).At(-0.2f, -0.52f, 0);
            })
            .At(0.05f, 0.1f, 0.12f);

    /// <summary>
    /// The lower tip is at 0.18, so the crystal floats just above the hand instead of touching it.
    /// Five sides and flat facets give it its cut look.
    /// </summary>
    public static void Crystal(MeshBuilder m) =>
        m.Lathe(Color.Hex(0xC45CFF), [(0, 0.18f), (0.19f, 0.44f), (0, 0.8f)], sides: 5).Faceted().Glowing(0.55f);
}
