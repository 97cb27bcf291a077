/*
 * Assembles the design of a three-storey house and draws its outside and its land; the rooms come
 * from the other part of the class. Exterior and Plot make up the picture, while Roof and Shell
 * frame a room that is seen cut open. Chimney, FlowerWindow, Beds and Pine are drawn in more than
 * one of these settings, and the caller scales and places what they return. Surroundings creates
 * the nodes of the land afresh on each call.
 */
namespace Zintra.Game;

/// <summary>The parents' toadstool, in its clearing.</summary>
public static partial class ForestHouse
{
    /// <summary>
    /// These colours must stay above Design: static fields are set in written order, and its
    /// initializer reads oak for the door straight away.
    /// </summary>
    private static readonly Color red = Color.Hex(0xF03A47);
    private static readonly Color stem = Color.Hex(0xFCE9C8);
    private static readonly Color oak = Color.Hex(0xA8653A);
    private static readonly Color stone = Color.Hex(0xC9BDB8);
    private static readonly Color leaf = Color.Hex(0x45A84F);
    private static readonly Color grass = Color.Hex(0x74BE55);
    private static readonly Color violet = Color.Hex(0x9F62E8);
    private static readonly Color blue = Color.Hex(0x38B8F0);

    /// <summary>
    /// Storeys run from the ground up, and their index is the level that CutAway expects. The
    /// kitchen's fixtures repeat the outlines of the furniture drawn in Kitchen, so the two have to
    /// change together.
    /// </summary>
    public static HouseDesign Design { get; } =
        new()
        {
            Storeys =
            [
                new("LivingRoom", new(LivingRoom), new Fixture("Hearth", new(0, 5.5f), new(2, 0.5f), 3)),
                new(
                    "Kitchen",
                    new(Kitchen),
                    new("Counter", new(-6.5f, 1), new(1.5f, 5), CounterHeight),
                    new("Range", new(-1, 5), new(4, 1), CounterHeight)
                ),
                new("Bedroom", new(Bedroom)),
            ],
            Door = Joinery.Door(DoorAnimStyle.Hinge, Color.Hex(0x2FB5A8), oak),
            Exterior = new(Exterior),
            Roof = new(m =>
            {
                m.BackWing(stem);
                m.Cap(new(11, 5.2f, 6.2f), red, Nature.Ivory).At(0, 6.2f, 13);
                Chimney(m).Scaled(0.7f).At(5.6f, 8.6f, 11);
            }),
            Shell = new(m =>
            {
                // CutAway stacks one copy of this shell for each storey below the room in view,
                // two under the bedroom, so whatever is drawn here shows up once per storey.
                m.ClosedWalls(stem, oak);
                FlowerWindow(m).OnFront(4.8f, 3.6f).MirrorX();
                m.Vine(13, leaf).Scaled(1.4f).OnFront(-7, 6.2f);
            }),
            Plot = new(m =>
            {
                m.Slab(grass, oak.Darker(0.2f));
                // Five stones end at z = -15.1, still on the slab, whose edge is at -17.5. The
                // default of sixteen would run on to -32.15.
                m.SteppingStones(stem, 8, count: 5);
                Beds(m);
                Pine(m).Scaled(0.9f).At(13, 0, -3);
            }),
            Surroundings = Surroundings,
            Sky = (Color.Hex(0xBFE6EE), Color.Hex(0x4FA8F5)),
        };

    private static void Exterior(MeshBuilder m)
    {
        // The pairs are radius and height. The OnTower calls below repeat the radius of this
        // profile at their own height, such as 7 at 3.2 and 6.3 at 8, so a new profile means new
        // radii there.
        m.Lathe(stem.Darker(0.06f), Curve.Through([(6.8f, -0.1f), (7.1f, 2), (6.6f, 6), (5.7f, 9.5f), (5.8f, 12)]))
            .FadingTo(stem)
            .Glowing(0.12f);
        // Widens from the stem to 10.6 and ends at 11.6, the height at which the cap of radius 11
        // begins.
        m.Cone(5.8f, 1.3f, Color.Hex(0xE8C9A0), 10.6f).At(0, 10.3f, 0);
        m.Cap(new(11, 6.6f, 11), red, Nature.Ivory).At(0, 11.6f, 0);
        Chimney(m).At(5.6f, 15.6f, -2);
        FlowerWindow(m).OnTower(7, 38, 3.2f).MirrorX();
        m.RoundWindow(0.85f, oak).OnTower(6.3f, 30, 8).MirrorX();
        m.ArchWindow(1.4f, 2.1f, oak).OnTower(6.45f, 0, 6.7f);
        m.Cap(new(2.7f, 1.1f, 2), red, Nature.Ivory).At(0, 4.6f, -6.9f);
        m.Vine(16, leaf).Scaled(1.6f).OnTower(6.9f, -62, 7);

        // A young toadstool serves as the shed.
        m.Toadstool(Color.Hex(0xFF9A3C)).Scaled(4.4f).Turned(z: 7).At(-8.6f, 0, -2.5f);
        // Placed in the coordinates of the house, not of the shed, so it has to be moved whenever
        // the shed is.
        m.RoundWindow(0.45f, oak).At(-8.8f, 1.7f, -3.8f);
        m.Bush(leaf).Scaled(1.4f).At(7.8f, 0, -4.6f);
    }

    private static MeshPart Chimney(MeshBuilder m) =>
        m.Group(c =>
            {
                c.Cone(0.95f, 3.2f, stone.Darker(0.15f), 0.75f, sides: 8).Faceted();
                c.Cylinder(1.05f, 0.5f, stone, 0.15f).At(0, 3.1f, 0);
                // Has the same base as the collar but is 0.02 taller, so that the dark flue shows
                // as a disc on top.
                c.Cylinder(0.65f, 0.52f, Color.Hex(0x3A2C38)).At(0, 3.1f, 0);
            })
            .Turned(z: -7);

    /// <summary>
    /// The origin is the middle of the window, with the flower box hanging below it, so one call to
    /// OnTower or OnFront places everything.
    /// </summary>
    private static MeshPart FlowerWindow(MeshBuilder m) =>
        m.Group(w =>
        {
            w.RoundWindow(1.05f, oak);
            w.Detail = 0.45f;
            w.Box(2.4f, 0.5f, 0.9f, oak.Darker(0.15f), 0.1f).At(0, -1.7f, -0.3f);
            // Five plants spread evenly from -0.92 to 0.92, inside the box's 2.4. The blossoms sit
            // higher and further forward than the leaves, or they would sink into them, and
            // alternate between the first two festive colours.
            for (var i = 0; i < 5; i++)
            {
                w.Ball(0.3f, leaf).At(i * 0.46f - 0.92f, -1.15f, -0.5f);
                w.Ball(0.16f, Ornaments.Festive[i % 2]).At(i * 0.46f - 0.92f, -0.92f, -0.68f);
            }
        });

    /// <summary>
    /// Woods seeds its random numbers with the number of meshes it is given, so adding or removing
    /// a kind of tree also moves the others.
    /// </summary>
    private static IEnumerable<Node> Surroundings() =>
        [
            Grounds.Land(new(m => m.Terrain(Color.Hex(0x58A84E), grass.Lighter(0.06f), hills: 14))),
            Grounds.Land(new(Meadow)),
            new Model(new(Garden)),
            Grounds.Flowing(
                new(m => m.Patch(Grounds.Pool.Half * 0.92f, Color.Hex(0x8FE3E8), blue).At(Grounds.Pool)),
                0.3f
            ),
            Grounds.Motes(Color.Hex(0xFFF6B8), new(0.2f, 0.15f, 0)),
            .. Grounds.Woods(
                spacing: 8,
                new(m => Pine(m)),
                new(m => Pine(m).Scaled(1.25f)),
                new(m => Oak(m, leaf)),
                new(m => Oak(m, Color.Hex(0x8CC63F))),
                Nature.GiantToadstools(violet, blue, 0.3f)
            ),
        ];

    private static void Meadow(MeshBuilder m)
    {
        Color[] petals = [Color.White, Color.Hex(0xFF9EC4), Color.Hex(0xFFE45C), Color.Hex(0xC4A8FF)];
        m.SteppingStones(Color.Hex(0xEBD9C4), 8);
        // Strew uses the count as its seed. Were the two counts equal, each flower would land on
        // the same point as a tuft.
        m.Strew(190, _ => m.Tuft(leaf));
        m.Strew(90, i => m.Flower(petals[i % petals.Length]));
    }

    private static void Beds(MeshBuilder m)
    {
        m.Toadstools(blue, violet, 0.45f).At(Grounds.LeftBed);
        // The negative x scale mirrors the group, so the right bed doesn't look like a copy of the
        // left one.
        m.Toadstools(violet, red, 0.45f).Scaled(-0.9f, 0.9f, 0.9f).At(Grounds.RightBed);
    }

    private static void Garden(MeshBuilder m)
    {
        // Detail is a setting of the builder that stays until it is changed, so the order of the
        // calls decides which parts are drawn finer: the beds at 0.8, the rest at 0.45.
        m.Detail = 0.8f;
        Beds(m);
        m.Detail = 0.45f;
        // Uses the same 0.92 of the pool's half size as the water in Surroundings, so the kerb
        // follows the water's edge.
        m.Kerb(Grounds.Pool.Half * 0.92f, stone).At(Grounds.Pool);
        m.LilyPad().Repeat(2, new(1.3f, 0, -0.9f)).At(Grounds.Pool);
        // Moves add up: the first is an offset from the middle of the pool, the second carries it
        // there.
        m.Reeds().At(-2, 0, 1.4f).At(Grounds.Pool);
        m.Group(box =>
            {
                box.Cylinder(0.12f, 1.4f, oak);
                box.Extrude(red, 1.1f, Joinery.Arch(0.8f, 0.85f)).At(0, 1.4f, 0);
                box.Box(0.45f, 0.08f, 1.14f, Nature.Ivory).At(0, 1.85f, 0);
            })
            .Turned(y: 25)
            .At(Grounds.Post);
        m.Group(fence =>
            {
                fence
                    .Extrude(Nature.Ivory, 0.12f, [(-0.2f, 0), (0.2f, 0), (0.2f, 1.2f), (0, 1.5f), (-0.2f, 1.2f)])
                    .Repeat(25, new(0.8f, 0, 0));
                // The pickets stand from 0 to 24 * 0.8 = 19.2 and are 0.4 wide, so a rail of 19.6
                // centred on 9.6 ends flush with the outer two.
                fence.Box(19.6f, 0.16f, 0.1f, stem).At(9.6f, 0.8f, 0.1f);
            })
            .Turned(y: 90)
            .At(10.8f, -0.1f, -6)
            .MirrorX();
        // Size and turn both follow from z, so the bushes differ without random numbers: the scale
        // is 1.18, 1.44 and 1.7.
        foreach (var z in new[] { -3f, 3.5f, 10 })
            m.Bush(leaf).Scaled(1.3f + z * 0.04f).Turned(y: z * 9).At(11.8f, 0, z).MirrorX();
    }

    private static MeshPart Pine(MeshBuilder m) =>
        m.Group(p =>
        {
            var needles = Color.Hex(0x23805A);
            p.Cone(0.7f, 3, oak.Darker(0.2f), 0.5f, sides: 7);
            // Each tier is scaled first and then lifted. The lowest is 3.5 * 1.3 = 4.55 tall and
            // reaches 6.55, well past the next one's base at 4.2, so no trunk shows between them.
            // The tree ends at about 10.6.
            for (var tier = 0; tier < 4; tier++)
                p.Lathe(needles, [(0, 0.3f), (0.9f, 0), (1, 0.12f), (0.45f, 0.7f), (0, 1.3f)], sides: 12)
                    .FadingTo(Color.Hex(0x5CBF6A))
                    .Scaled(3.5f - tier * 0.65f)
                    .At(0, 2 + tier * 2.2f, 0);
        });

    /// <summary>
    /// Draws straight into the builder and lowers its Detail without restoring it, so it belongs in
    /// a mesh of its own, as in Surroundings. It returns no part that a caller could scale.
    /// </summary>
    private static void Oak(MeshBuilder m, Color crown)
    {
        m.Detail = 0.32f;
        m.Lathe(oak.Darker(0.15f), [(1.2f, 0), (0.75f, 1), (0.6f, 6)], sides: 8);
        m.Bush(crown).Scaled(2.7f).At(0, 4.2f, 0);
        m.Ball(2, crown).FadingTo(crown.Lighter(0.2f)).At(0.5f, 8, 0);
    }
}
