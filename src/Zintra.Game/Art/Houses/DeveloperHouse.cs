/*
 * Builds the design of a one-room house once, as a static property, from callbacks that draw into
 * a MeshBuilder. Lab draws the room, Blueprint the land, and the lambdas in Design the exterior,
 * the roof and the shell. Wireframe serves both the exterior and the roof, and Props both the
 * picture's plot and the surroundings, so a change to either shows in two places.
 */
namespace Zintra.Game;

/// <summary>A laboratory mushroom on a blueprint, for trying things out.</summary>
public static class DeveloperHouse
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above Design,
    /// whose initializer reads orange, steel and blueprint at once.
    /// </summary>
    private static readonly Color paper = Color.Hex(0xE3EAF5);
    private static readonly Color blueprint = Color.Hex(0x2A62C4);
    private static readonly Color cyan = Color.Hex(0x5CE0FF);
    private static readonly Color orange = Color.Hex(0xFF8420);
    private static readonly Color steel = Color.Hex(0x59638A);

    public static HouseDesign Design { get; } =
        new()
        {
            Storeys = [new("Lab", new(Lab))],
            Door = Joinery.Door(DoorAnimStyle.Slide, orange, steel),
            WalkIn = true,
            Exterior = new(m =>
            {
                // Reaches from -0.3 up to 7.2, the height at which the wireframe dome is set down.
                m.Cylinder(7, 7.5f, paper, 0.3f).At(0, -0.3f, 0);
                m.Cylinder(7.05f, 0.6f, orange).At(0, 5, 0);
                m.RoundWindow(1, steel).OnTower(7, 38, 2.8f).MirrorX();
                Wireframe(m).At(0, 7.2f, 0);
            }),
            Roof = new(m =>
            {
                m.BackWing(paper);
                Wireframe(m).Scaled(1.1f, 0.8f, 0.62f).At(0, 6.2f, 13);
            }),
            Shell = new(m => m.ClosedWalls(paper, orange)),
            Plot = new(m =>
            {
                m.Slab(blueprint, steel);
                Props(m);
            }),
            Surroundings = () =>
                [
                    Grounds.Land(new(Blueprint)),
                    new Model(new(Props)),
                    new Model(new(m => m.Box(6, 0.2f, 5, cyan, 0.1f).At(Grounds.Pool, -0.08f))),
                    .. Grounds.Woods(
                        spacing: 11,
                        new(m => m.Box(4, 4, 4, paper, 0.2f)),
                        new(m => m.Cone(2.4f, 6, paper)),
                        new(m => m.Ball(2.2f, paper).At(0, 2.2f, 0))
                    ),
                ],
            Sky = (Color.Hex(0x8FB8F0), blueprint),
            Lamplight = Color.Hex(0xDDEEFF),
        };

    private static void Lab(MeshBuilder m)
    {
        // Tiles passes distances from the middle tile, so a zero in either one gives a cyan cross
        // of 17 + 13 - 1 = 29 tiles.
        m.Tiles(steel.Lighter(0.4f), (x, z) => x == 0 || z == 0 ? cyan.Lighter(0.45f) : paper);
        m.OpenWalls(new(paper, steel, orange, paper), doorway: true);
        m.Chart(4, steel).OnWall(0, 3.4f);
        m.RoundWindow(1.1f, steel).OnWall(4.8f, 3.4f);
        m.Shelf(3.1f, steel, Ornaments.Festive, 0.6f).OnWall(-4.8f, 2.4f).Repeat(2, new(0, 1.5f, 0));
    }

    private static MeshPart Wireframe(MeshBuilder m) =>
        m.Group(w =>
            {
                w.Dome(new(10), blueprint.Darker(0.2f)).FadingTo(blueprint.Lighter(0.2f));
                w.Detail = 0.45f;
                // One ring every 18 degrees from 0 to 72; at 90 the radius would shrink to
                // nothing. At 36 the radius is 10.05 * 0.81 = 8.13 and the height 5.88. The extra
                // 0.05 keeps the lines outside the dome.
                for (var up = 0; up < 90; up += 18)
                    w.Torus(10.05f * float.CosPi(up / 180f), 0.12f, cyan)
                        .At(0, 10 * float.SinPi(up / 180f), 0)
                        .Glowing();
                w.Torus(10.05f, 0.12f, cyan, sweep: 180).Turned(x: -90).Ring(7).Glowing();
                w.Cylinder(0.15f, 4, steel).At(0, 10, 0);
                w.Ellipsoid(new(0.6f, 1, 0.6f), Theme.LossText).At(0, 14, 0).Glowing();
            })
            .Scaled(1, 0.6f, 1);

    private static void Blueprint(MeshBuilder m)
    {
        // Equal colours and zero hills cancel both uses of the waves in Terrain, which leaves a
        // flat, plain sheet.
        m.Terrain(blueprint, blueprint, hills: 0);
        // Lines from x = -80 to 80, 4 apart, lie 0.02 above the land so that the surfaces don't
        // coincide. The ring turns them to make the crossing lines.
        m.Ground(0.08f, 160, blueprint.Lighter(0.4f)).At(-80, -0.06f, 0).Repeat(41, new(4, 0, 0)).Ring(4);
        m.SteppingStones(paper, 4);
    }

    private static void Props(MeshBuilder m)
    {
        foreach (var place in new[] { Grounds.LeftBed, Grounds.Post })
            m.Group(cone =>
                {
                    cone.Box(1.1f, 0.12f, 1.1f, orange);
                    cone.Cone(0.45f, 1.5f, orange, 0.08f);
                    cone.Cone(0.32f, 0.35f, Color.White, 0.235f).At(0, 0.6f, 0);
                })
                .At(place);
        // The second box is sunk by 0.5, so 1.1 of its 1.6 shows above the ground.
        m.Box(1.6f, 1.6f, 1.6f, Color.Hex(0xD9A566), 0.08f)
            .At(-0.9f, 0, 0)
            .Repeat(2, new(1.8f, -0.5f, 0))
            .At(Grounds.RightBed);
    }
}
