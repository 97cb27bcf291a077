/*
 * Describes one house as a HouseDesign: its storeys, door, outer forms, plot and surroundings, all
 * drawn in a shared set of colours. Design ties the pieces together by handing over the drawing
 * methods below it. Boarded gives both rooms their walls, elevator and growth, while Inkcap serves
 * the roof as well as the exterior, and Boardwalk and Beds serve the plot as well as the wider
 * scene. Rooms are drawn with the back wall at positive z, and the front of the house looks
 * towards negative z.
 */
namespace Zintra.Game;

/// <summary>A dripping inkcap on an island in the swamp.</summary>
public static class SwampHouse
{
    private static readonly Color ink = Color.Hex(0x35286E);
    private static readonly Color lilac = Color.Hex(0xB9A8F0);
    private static readonly Color boards = Color.Hex(0x7FA89A);
    private static readonly Color driftwood = Color.Hex(0x7A5F48);
    private static readonly Color moss = Color.Hex(0x6FA040);
    private static readonly Color water = Color.Hex(0x237A72);
    private static readonly Color wisp = Color.Hex(0x6FFFD2);
    /// <summary>
    /// Used by fixed index and by i % 2 and i % 3 elsewhere, so it needs at least three entries. It
    /// must stay below wisp, which it copies.
    /// </summary>
    private static readonly Color[] potions = [wisp, Color.Hex(0xE07AFF), Color.Hex(0xD4FF5C)];

    /// <summary>
    /// Static initialisers run from top to bottom, and this one reads driftwood and wisp directly,
    /// so it has to stay below the colours.
    /// </summary>
    public static HouseDesign Design { get; } =
        new()
        {
            Storeys = [new("Den", new(Den), new Fixture("Roots", new(-7, 5), new(1), 3)), new("Loft", new(Loft))],
            Door = Joinery.Door(DoorAnimStyle.Hinge, Color.Hex(0x9A5CD6), driftwood),
            Exterior = new(Exterior),
            Roof = new(m =>
            {
                m.BackWing(boards);
                // The cap of the exterior is reused, squashed to about 10.5 by 5.8 in half width
                // and depth and 5.7 in height, to sit over the back wing.
                Inkcap(m).Scaled(1.12f, 0.5f, 0.62f).At(0, 6.9f, 12.6f);
            }),
            Shell = new(m =>
            {
                m.ClosedWalls(boards, driftwood);
                // Fifteen strips, one unit apart, run from -7 to 7. That is the straight part of
                // the wall: beyond it the corners curve away and a strip would stand free.
                m.Box(0.08f, 6.4f, 0.06f, boards.Darker(0.3f)).OnFront(-7, 0).Repeat(15, Vector3.UnitX);
                m.RoundWindow(1, driftwood).OnFront(4.8f, 3.6f).MirrorX();
                m.Vine(12, moss).Scaled(1.4f).OnFront(6.8f, 6.2f).MirrorX();
            }),
            Plot = new(m =>
            {
                m.Slab(water.Lighter(0.1f), ink);
                m.Patch(new(11.5f, 12.5f), driftwood, moss).At(0, -0.03f, -1);
                Boardwalk(m, 11);
                Beds(m);
                Willow(m).At(12.5f, 0, 0);
                m.Reeds().Scaled(2).At(-13, 0, -5);
                // The ring is made around the origin and only then moved to the patch's centre at
                // z = -1. Its radius of 14.2 lies beyond the wavy shore, which reaches at most
                // 12.5 * 1.11, about 13.9.
                m.LilyPad().Scaled(2).At(0, 0, 14.2f).Ring(9).At(0, 0, -1);
            }),
            Surroundings = Surroundings,
            Sky = (Color.Hex(0x9CCBB4), Color.Hex(0x4F9A9E)),
            Lamplight = Color.Hex(0xE8F0A0),
            NightSparks = wisp,
        };

    private static void Den(MeshBuilder m)
    {
        m.Planks(Color.Hex(0xB08F68));
        Boarded(m, new(Color.Hex(0x6FB5A0), Color.Hex(0x2F6660), moss, boards), doorway: true);
        m.RoundWindow(1.35f, driftwood).OnWall(-0.6f, 3.3f);
        m.Shelf(2.5f, driftwood, potions, 0.7f).OnWall(3, 2.6f).Repeat(2, new(0, 1.4f, 0));
        m.Lantern(ink, wisp).Scaled(1.3f).At(0, 0, -0.4f).OnWall(-3.7f, 3.4f);

        // A tree has let itself in.
        m.Tube(
            driftwood,
            0.8f,
            Curve.Through([new(-7, 0, 5.1f), new(-7.3f, 2.5f, 5.5f), new Vector3(-6.4f, 6, 6)]),
            0.45f
        );
        // The branch starts inside the trunk, which hides its open end, and thins from 0.35 to
        // 0.12.
        m.Tube(
            driftwood,
            0.35f,
            Curve.Through([new(-7, 3.5f, 5.6f), new(-5.4f, 4.7f, 5.9f), new Vector3(-3.2f, 4.7f, 6)]),
            0.12f
        );
        // Four glowing brackets climb the trunk from y = 1 to 3.25, shrinking from 0.6 to 0.39 and
        // switching between two sides and two colours.
        for (var i = 0; i < 4; i++)
            m.Dome(new(0.6f - i * 0.07f, 0.22f, 0.55f), potions[i % 2])
                .At(-7.1f + i % 2 * 0.5f, 1 + i * 0.75f, 4.75f + i * 0.1f)
                .Glowing(0.7f);
    }

    private static void Loft(MeshBuilder m)
    {
        m.Planks(Color.Hex(0x9A8FA8));
        m.Inlay(3.6f, 0.14f, wisp).Glowing(0.5f);
        // Flat dots lie 0.012 above the floor so that they don't merge with the planks, on a
        // circle of 3 within the inlay.
        m.Lathe(wisp, [(0.28f, 0.012f), (0, 0.012f)]).At(0, 0, 3).Ring(8).Glowing(0.5f);
        Boarded(m, new(Color.Hex(0x9A82D6), ink, moss, boards), doorway: false);
        m.ArchWindow(1.7f, 2.8f, driftwood).OnWall(-5, 1.9f).Repeat(3, new(3.9f, 0, 0));
        // A lantern's origin is at its foot. At half size it is 0.39 high, so lowering it by 0.4
        // brings its tip to the cord. The second garland starts at -1, where the first one ends.
        m.Garland(-7, -1, (g, i) => g.Lantern(ink, potions[i % 3]).Scaled(0.5f).At(0, -0.4f, 0))
            .OnWall(0, 5.55f)
            .Repeat(2, new(6, 0, 0));
    }

    private static void Boarded(MeshBuilder m, WallColors colors, bool doorway)
    {
        m.OpenWalls(colors, doorway);
        m.Lift(Color.Hex(0x9A5CD6), Color.Hex(0xC9A66B));
        // The same spacing as the strips on the shell, again limited to the straight part of the
        // wall.
        m.Box(0.06f, Walls.Height, 0.04f, colors.Paint.Darker(0.35f)).OnWall(-7, 0).Repeat(15, Vector3.UnitX);
        foreach (var (x, leaves) in new[] { (-3f, 4), (-2.4f, 7), (1, 5), (4.7f, 9) })
            m.Vine(leaves, moss).OnWall(x, Walls.Height);
        m.Toadstool(wisp, 0.7f).Scaled(0.5f).At(5, 1.35f, -6.8f).Repeat(2, new(0.8f, 0, 0.1f)).MirrorX();
    }

    private static MeshPart Inkcap(MeshBuilder m) =>
        m.Group(c =>
        {
            // Curve.Through returns a denser list than the six points given. The scales below read
            // bell[17], so the curve must keep at least 18 points.
            var bell = Curve.Through([(9.4f, 0), (8.2f, 1.8f), (6.9f, 5), (5.2f, 8.4f), (2.8f, 10.6f), (0, 11.3f)]);
            c.Lathe(ink, bell).Painted(p => Color.Lerp(ink, lilac, Ease.OutQuad.At(p.Y / 8)));
            // Closes the bell from below, rising from radius 5 to the rim.
            c.Cone(5, 0.5f, ink, 9.3f).At(0, -0.5f, 0);
            // Set only now, so the large bell keeps its full smoothness and the many small parts
            // after it are coarser.
            c.Detail = 0.45f;
            c.Torus(9.3f, 0.4f, ink);
            // Drips 13.85 degrees apart make one full round. Their lengths cycle through 0.5,
            // 1.14, 1.78, 0.82 and 1.46, and each swells from 0.16 to 0.34 like a drop.
            for (var i = 0; i < 26; i++)
                c.Tube(ink, 0.16f, [default, new(0, -0.5f - i * 7 % 5 * 0.32f, 0)], 0.34f).OnTower(9.3f, i * 13.85f, 0);
            // Rows of scales sit on points of the bell's own curve. Integer division gives 15, 13,
            // 11, 9 and 7 scales as the bell narrows, and the growing tilt lays them back along
            // its slope.
            for (var row = 5; row < 18; row += 3)
                c.Ellipsoid(new(0.55f, 0.75f, 0.22f), Nature.Ivory)
                    .Turned(x: 8 + row * 2.2f)
                    .OnTower(bell[row].X + 0.05f, row * 31, bell[row].Y)
                    .Ring(18 - row * 2 / 3);
        });

    private static void Exterior(MeshBuilder m)
    {
        // Forty boards at 9 degrees close the circle. Their tilt of 4 degrees follows the dark
        // cone behind them, which narrows from 6.7 to 6.1 over a height of 9.
        for (var i = 0; i < 40; i++)
            m.Box(1.06f, 9, 0.3f, boards.Darker(i * 7 % 4 * 0.06f)).Turned(x: 4).OnTower(6.85f, i * 9, -0.1f);
        m.Cone(6.7f, 9, ink, 6.1f);
        m.Torus(6.65f, 0.22f, driftwood).At(0, 5.6f, 0);
        Inkcap(m).Turned(z: -4).At(0, 8.6f, 0);
        m.RoundWindow(1, driftwood).OnTower(6.9f, 36, 3.1f).MirrorX();
        m.Group(dormer =>
            {
                // A disc of depth 2.4 starts 2.4 back, so its face is at z = 0, where the window
                // sits, and its rear end is buried in the cap.
                dormer.Disc(1.5f, 2.4f, ink).At(0, 0, 2.4f);
                dormer.RoundWindow(1.05f, driftwood);
            })
            .OnTower(7.9f, -8, 13.2f);
        m.Tube(Color.Hex(0x6A6680), 0.45f, Curve.Through([new(-4, 15, 0), new(-6.6f, 16, 0), new Vector3(-7, 19, 0)]));
        m.Cone(1, 0.8f, ink).At(-7, 19.4f, 0);
        // Each root is drawn at the front, from just inside the wall to below the ground, and
        // OnTower then turns it to its place.
        foreach (var around in new[] { 58, -60, 85, -88 })
            m.Tube(
                    driftwood,
                    0.3f,
                    Curve.Through([new(0, 4, 0.3f), new(0, 2.2f, -1.5f), new Vector3(0, -0.3f, -2.4f)]),
                    0.55f
                )
                .OnTower(6.7f, around, 0);
    }

    /// <summary>
    /// Handed to Design as a method, so every call makes new nodes.
    /// </summary>
    private static IEnumerable<Node> Surroundings() =>
        [
            Grounds.Flowing(
                new(m => m.Terrain(water.Darker(0.15f), water.Lighter(0.1f), hills: 0).At(0, -0.1f, 0)),
                0.14f
            ),
            Grounds.Land(new(Island)),
            Grounds.Flowing(new(m => m.Patch(Grounds.Pool.Half, water.Lighter(0.2f), water).At(Grounds.Pool)), 0.2f),
            new Model(new(Garden)),
            Grounds.Motes(Color.Hex(0xD4FF7A), new(0, 0.1f, 0), count: 80),
            .. Grounds.Woods(
                spacing: 9,
                new(m => Willow(m)),
                new(m => Willow(m).Scaled(1.3f)),
                new(m => m.Reeds().Scaled(2).At(1, 0, 0).Ring(3)),
                new(m => m.LilyPad().Scaled(2.4f).At(2, -0.15f, 0).Ring(3)),
                Nature.GiantToadstools(wisp, potions[1], 0.7f)
            ),
        ];

    private static void Island(MeshBuilder m)
    {
        // The two lawns overlap, and z * 0.001 puts them at -0.098 and -0.077, so they never share
        // a plane. Both stay just above the water at -0.1.
        foreach (var (z, half) in new[] { (-18, new Vector2(13.5f, 15)), (3, new Vector2(12.8f, 18)) })
        {
            m.Patch(half + Vector2.One, driftwood.Darker(0.2f), driftwood).At(0, -0.13f, z);
            m.Patch(half, Color.Hex(0x55853C), Color.Hex(0x55853C).Lighter(z < 0 ? 0.06f : 0))
                .At(0, -0.08f + z * 0.001f, z);
        }
        Boardwalk(m, 32);
        m.Strew(170, _ => m.Tuft(moss.Darker(0.2f)).Scaled(1.5f));
        m.Strew(41, _ => m.LilyPad().Scaled(0.9f));
    }

    private static void Boardwalk(MeshBuilder m, int planks)
    {
        // Planks 0.66 deep every 0.75 leave narrow gaps. For i = 1 the plank is 3.2 wide and
        // turned by 4 - 3 = 1 degree. Eleven planks end at z = -15.7, and 32 at -31.45.
        for (var i = 0; i < planks; i++)
            m.Box(3 + i % 3 * 0.2f, 0.12f, 0.66f, Color.Hex(0xB08F68).Darker(i * 5 % 4 * 0.06f))
                .Turned(y: i * 11 % 7 - 3)
                .At(0.2f * MathF.Sin(i * 0.5f), -0.1f, -8.2f - i * 0.75f);
    }

    private static void Beds(MeshBuilder m)
    {
        m.Toadstools(wisp, potions[1], 0.7f).At(Grounds.LeftBed);
        m.Group(bed =>
            {
                // The upright cylinder is laid on its side and shifted by half its length, so the
                // log is centred. Its top is at 0.55 + 0.7 = 1.25, where the frog sits.
                bed.Cylinder(0.7f, 3, driftwood, 0.15f).Turned(z: 90).At(1.5f, 0.55f, 0);
                bed.Ellipsoid(new(1.1f, 0.3f, 0.6f), moss).At(0.3f, 1.08f, 0);
                Frog(bed).At(-0.5f, 1.2f, -0.1f);
                bed.Reeds().At(1.5f, 0, 0.9f);
            })
            .Turned(y: 12)
            .At(Grounds.RightBed);
    }

    private static MeshPart Frog(MeshBuilder m) =>
        m.Group(f =>
        {
            var skin = Color.Hex(0x9EE04A);
            f.Ellipsoid(new(0.45f, 0.34f, 0.42f), skin).At(0, 0.28f, 0);
            f.Ellipsoid(new(0.18f, 0.16f, 0.3f), skin.Darker(0.15f)).At(0.42f, 0.12f, 0).MirrorX();
            f.Ball(0.16f, Color.White).At(0.22f, 0.62f, -0.16f).MirrorX();
            f.Ball(0.08f, ink).At(0.22f, 0.68f, -0.27f).MirrorX();
        });

    private static void Garden(MeshBuilder m)
    {
        // Drawn before Detail is lowered, so the beds keep their full detail.
        Beds(m);
        m.Detail = 0.55f;
        m.LilyPad().Scaled(1.3f).At(1.4f, 0, 0).Ring(3).At(Grounds.Pool);
        // Ring leaves its first lily pad at x = 1.4, and the frog takes the same offset to land on
        // it.
        Frog(m).At(1.4f, 0.05f, 0).At(Grounds.Pool);
        m.Reeds().At(2.4f, 0, 0).Ring(5).At(Grounds.Pool);
        m.Tube(driftwood, 0.13f, Curve.Through([default, new(0.15f, 2.4f, 0), new Vector3(-0.8f, 3, 0)]))
            .At(Grounds.Post);
        // Hung under the tip of the bent post at (-0.8, 3): scaled by 1.3 the lantern is about
        // 1.01 high, so from 1.9 it reaches 2.91.
        m.Lantern(ink, wisp).Scaled(1.3f).At(-0.8f, 1.9f, 0).At(Grounds.Post);
        m.Reeds().Scaled(1.4f).At(11.4f, 0, -23).Repeat(8, new(0, 0, 4.4f)).MirrorX();
    }

    private static MeshPart Willow(MeshBuilder m) =>
        m.Group(w =>
        {
            var crown = Color.Hex(0x3F8A58);
            w.Detail = 0.3f;
            w.Lathe(driftwood.Darker(0.2f), [(1.9f, -0.3f), (0.9f, 1.2f), (0.6f, 3), (0.55f, 8)], sides: 7).Faceted();
            w.Dome(new(3.6f, 2.6f, 3.6f), crown).FadingTo(moss.Lighter(0.15f)).At(0, 7, 0);
            // Twelve hanging tufts, 30 degrees apart, end at heights of 4.4, 3.6 and 2.8 in turn,
            // which gives the crown a ragged hem.
            for (var i = 0; i < 12; i++)
                w.Lathe(moss.Lighter(0.2f), [(0, -2.6f - i % 3 * 0.8f), (0.6f, -0.6f), (0.5f, 0.6f), (0, 1)], sides: 6)
                    .FadingTo(crown)
                    .OnTower(3.1f, i * 30, 7);
        });
}
