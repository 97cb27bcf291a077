/*
 * Describes one house as data: Design gathers rooms, shell, roof, plot and scenery, mostly as
 * delegates that take a MeshBuilder and add shapes to it. Hall, Grotto, Vault and Penthouse each
 * lay a floor, call Gilded for walls and lift, then add their own pieces. Torch, Cinder and
 * Mountain return a MeshPart so that the caller can scale and place it, while Beds sets its own
 * positions. Repeated pieces on the room walls are spaced evenly about x = -1, and negative z
 * there points into the room.
 */
namespace Zintra.Game;

/// <summary>An obsidian spire with three smouldering caps, among rivers of lava.</summary>
public static class VolcanoHouse
{
    private static readonly Color obsidian = Color.Hex(0x453A60);
    private static readonly Color ash = Color.Hex(0x62536B);
    private static readonly Color lava = Color.Hex(0xFF5A14);
    private static readonly Color ember = Color.Hex(0xFFB52E);
    private static readonly Color crimson = Color.Hex(0xB81F45);
    private static readonly Color amethyst = Color.Hex(0xB85CFF);
    private static readonly Color gold = Joinery.Brass;

    /// <summary>
    /// Must stay below the colour fields: static initialisers run from top to bottom, and Door and
    /// NightSparks read crimson, gold and ember at once, not inside a lambda.
    /// </summary>
    public static HouseDesign Design { get; } =
        new()
        {
            Storeys =
            [
                new("Hall", new(Hall), new Fixture("Lavafall", new(-1, 5.5f), new(2, 0.5f), 1)),
                new("Grotto", new(Grotto), new Fixture("Geode", new(-7, 5), new(1), 2)),
                new("Vault", new(Vault)),
                new("Penthouse", new(Penthouse)),
            ],
            Door = Joinery.Door(DoorAnimStyle.Slide, crimson, gold),
            Exterior = new(Exterior),
            Roof = new(m =>
            {
                m.BackWing(obsidian);
                Cinder(m, new(11, 5, 6.2f)).At(0, 6.2f, 13);
            }),
            Shell = new(m =>
            {
                m.ClosedWalls(obsidian, gold);
                m.RoundWindow(1.2f, gold, sides: 6).OnFront(4.6f, 3.5f).MirrorX();
                m.Box(0.16f, 6.4f, 0.1f, lava).OnFront(6.9f, 0).MirrorX().Glowing();
            }),
            Plot = new(m =>
            {
                m.Slab(ash, obsidian.Darker(0.3f));
                // Both profile points have height 0, so the lathe yields a flat ring 1.8 wide
                // instead of a solid.
                m.Lathe(lava, [(14.8f, 0), (13, 0)]).At(0, 0, -1).Glowing();
                m.SteppingStones(gold, 6, count: 5);
                Beds(m);
                Mountain(m).Scaled(0.24f).At(11.5f, 0, 3);
            }),
            Surroundings = Surroundings,
            Sky = (Color.Hex(0xE8845C), Color.Hex(0x6E2F66)),
            Lamplight = Color.Hex(0xFFB07A),
            NightSparks = ember,
        };

    private static void Hall(MeshBuilder m)
    {
        m.Basalt(Color.Hex(0x7A6C8A), lava);
        Gilded(m, Color.Hex(0x665788), crimson, doorway: true);
        m.Banner(crimson, gold).OnWall(-4.4f, 5.1f).Repeat(2, new(6.8f, 0, 0));
        Torch(m).OnWall(-6.2f, 2.8f).Repeat(2, new(10.4f, 0, 0));
        // The group hangs at x = -1, the same x as the Lavafall fixture in Design, so move both
        // together.
        m.Group(fall =>
            {
                fall.Extrude(gold, 0.24f, Joinery.Arch(3.3f, 5.2f));
                // This arch is smaller than the gold one but 0.1 thicker, so its face stands proud
                // and the gold shows only as a rim.
                fall.Extrude(ember, 0.34f, Joinery.Arch(2.8f, 4.95f)).FadingTo(lava.Darker(0.15f)).Glowing();
                // The remainders stagger the streaks without randomness: lengths run 1.2, 1.7, 2.2
                // and repeat, while heights run 0.9, 2.1, 1.7, 1.3 and repeat. The x positions go
                // from -1.05 to 1.05, centred on the fall.
                for (var i = 0; i < 6; i++)
                    fall.Cylinder(0.07f, 1.2f + i % 3 * 0.5f, Color.Hex(0xFFE680), 0.07f)
                        .At(i * 0.42f - 1.05f, 0.9f + i * 3 % 4 * 0.4f, -0.17f)
                        .Glowing();
                fall.Box(4, 0.7f, 1.4f, obsidian, 0.15f).At(0, 0, -0.7f);
                // Being 0.02 taller than the basin keeps the glowing surface above the stone; at
                // equal height the two faces would coincide.
                fall.Box(3.5f, 0.72f, 1, ember).At(0, 0, -0.65f).Glowing();
            })
            .OnWall(-1, 0);
    }

    private static void Grotto(MeshBuilder m)
    {
        var ice = Color.Hex(0x5CE0FF);
        m.Basalt(Color.Hex(0x7F73B0), amethyst);
        Gilded(m, Color.Hex(0x55449A), obsidian, doorway: false);
        m.Crystals(amethyst).Scaled(1.7f).At(-7, 0, 5.3f);
        m.RoundWindow(1.4f, gold, sides: 6).OnWall(-1, 3.3f);
        foreach (
            var (x, y, color) in new[]
            {
                (-4.2f, 3.2f, ice),
                (2, 2, amethyst),
                (3.6f, 3.4f, ice),
                (-3.4f, 1.4f, amethyst),
            }
        )
            m.Crystals(color).Scaled(0.75f).Turned(x: -22).OnWall(x, y);
    }

    private static void Vault(MeshBuilder m)
    {
        m.Tiles(gold, (x, z) => (x + z) % 2 == 0 ? obsidian.Lighter(0.08f) : Color.Hex(0xD9CFE0));
        Gilded(m, Color.Hex(0x2F7A6E), obsidian, doorway: false);
        m.Group(door =>
            {
                var steel = Color.Hex(0xB8BDD1);
                door.Disc(2.2f, 0.2f, gold);
                door.Disc(1.9f, 0.35f, steel);
                // Ring copies around the upright axis, so the wheel is laid out flat, with y as
                // its distance from the door, and then tipped by -90 degrees to face the room. The
                // bolts' y of 0.35 thus matches the thickness of the steel disc, and the 1.1 long
                // spokes reach past the 0.8 wheel as handles.
                door.Group(wheel =>
                    {
                        wheel.Ball(0.12f, gold).At(0, 0.35f, 1.6f).Ring(12);
                        wheel.Torus(0.8f, 0.1f, crimson).At(0, 0.6f, 0);
                        wheel.Tube(obsidian, 0.08f, [new(0, 0.6f, 0), new(0, 0.6f, 1.1f)]).Ring(5);
                    })
                    .Turned(x: -90);
            })
            .OnWall(-1, 2.9f);
        m.Group(shelf =>
            {
                shelf.Box(2.5f, 0.12f, 0.7f, obsidian).At(0, -0.12f, -0.35f);
                // Each tier has one bar fewer and starts half a step further right: tier 0 puts
                // bars at -0.74, 0 and 0.74, tier 1 at -0.37 and 0.37, resting on the joints
                // below.
                for (var tier = 0; tier < 2; tier++)
                    shelf
                        .Box(0.66f, 0.32f, 0.5f, gold, 0.06f)
                        .At(tier * 0.37f - 0.74f, tier * 0.32f, -0.35f)
                        .Repeat(3 - tier, new(0.74f, 0, 0))
                        .Glowing(0.3f);
            })
            .OnWall(-5.2f, 2.2f)
            .Repeat(2, new(0, 1.6f, 0))
            .Repeat(2, new(8.4f, 0, 0));
    }

    private static void Penthouse(MeshBuilder m)
    {
        // The border test comes first, so Darker affects only the pale tiles: (3, 2) has an odd
        // sum and is darkened by 0.05, (2, 2) is not, and (7, 0) is crimson.
        m.Tiles(gold, (x, z) => x >= 7 || z >= 5 ? crimson : Color.Hex(0xEBE0E8).Darker((x + z) % 2 * 0.05f));
        m.Inlay(3.4f, 0.25f, gold);
        m.Inlay(2.8f, 0.08f, gold);
        Gilded(m, crimson.Lighter(0.1f), obsidian, doorway: false);
        m.Chart(4.4f, gold).OnWall(-1, 3.4f);
        m.ArchWindow(2, 3.4f, gold).OnWall(-5.3f, 1.6f).Repeat(2, new(8.6f, 0, 0));
    }

    private static void Gilded(MeshBuilder m, Color paint, Color panel, bool doorway)
    {
        m.OpenWalls(new(paint, panel, gold.Darker(0.1f), obsidian), doorway);
        m.Lift(crimson, gold);
        // Four studs at x = 2.8, 4.1, 5.4 and 6.7, which MirrorX doubles to eight.
        m.Disc(0.24f, 0.06f, lava, sides: 6).OnFront(2.8f, 0.55f).Repeat(4, new(1.3f, 0, 0)).MirrorX().Glowing();
    }

    /// <summary>
    /// The origin lies at the bowl's top edge: the cone starts 0.8 below it and is 0.8 high, and
    /// the fire sinks 0.05 into it.
    /// </summary>
    private static MeshPart Torch(MeshBuilder m) =>
        m.Group(t =>
        {
            t.Cone(0.08f, 0.8f, gold, 0.42f, sides: 6).At(0, -0.8f, -0.45f);
            t.Fire().Scaled(0.6f, 0.85f, 0.7f).At(0, -0.05f, -0.4f);
        });

    /// <summary>A black cap with glowing spots, from whose rim lava drips.</summary>
    private static MeshPart Cinder(MeshBuilder m, Vector3 radii) =>
        m.Group(c =>
        {
            c.Cap(radii, obsidian.Darker(0.15f), Color.Hex(0xFF8420), glow: 1);
            // Set after the cap, so the cap is already added when the value drops for the rim and
            // drips.
            c.Detail = 0.5f;
            // A ring of radius 1 is stretched to the cap's ellipse, a touch wider so that it isn't
            // buried. Scaling y by radii.X keeps its thickness in proportion to the width.
            c.Torus(1, 0.022f, lava).Scaled(radii.X * 1.005f, radii.X, radii.Z * 1.01f).Glowing();
            // Eighteen drips, 20 degrees apart. The remainder varies their length in the order
            // 0.35, 1.01, 0.79, 0.57.
            for (var i = 0; i < 18; i++)
                c.Tube(lava, 0.1f, [default, new(0, -0.35f - i * 7 % 4 * 0.22f, 0)], 0.2f)
                    .At(MeshBuilder.Direction(i * 20, 0) * radii)
                    .Glowing();
        });

    private static void Exterior(MeshBuilder m)
    {
        m.Lathe(obsidian, [(7.5f, -0.1f), (7.4f, 4.5f), (5.6f, 8), (4.6f, 13), (2.8f, 18)], sides: 8)
            .FadingTo(ash)
            .Faceted()
            .Turned(y: 22.5f);
        // Follows the lathe's profile point by point, with its radius as z, and takes the same
        // 22.5 degree turn, so the eight streams run down the tower's corners. Change both lists
        // together.
        m.Tube(lava, 0.13f, [new(0, 0, 7.5f), new(0, 4.5f, 7.4f), new(0, 8, 5.6f), new(0, 13, 4.6f), new(0, 18, 2.8f)])
            .Turned(y: 22.5f)
            .Ring(8)
            .Glowing();
        Cinder(m, new(10.6f, 2.7f, 9.6f)).At(0, 7.4f, 0);
        Cinder(m, new(7.4f, 2.3f, 7)).At(0, 13, 0);
        Cinder(m, new(4.6f, 2.6f, 4.6f)).At(0, 17.2f, 0);
        m.Fire().Scaled(1.8f).At(0, 19.6f, 0);
        // A flat side lies nearer the axis than a corner: at height 2.9 the corner radius is about
        // 7.44, times cos 22.5° is 6.87, so 6.92 sets the window just outside the wall.
        m.RoundWindow(1.1f, gold, sides: 6).OnTower(6.92f, 45, 2.9f).MirrorX();
        m.RoundWindow(0.75f, gold, sides: 6).OnTower(4.7f, 0, 11.1f).Ring(8);
        m.Crystals(lava).Scaled(2.4f).At(8.8f, 0, -3).MirrorX();
    }

    /// <summary>
    /// Design holds the method itself, not its result, so each call makes new nodes. The smoke
    /// shares x and z with the distant mountain and starts just above its 24 high rim.
    /// </summary>
    private static IEnumerable<Node> Surroundings() =>
        [
            Grounds.Land(new(m => m.Terrain(obsidian, ash, hills: 18))),
            Grounds.Land(new(Cinders)),
            new Model(new(Garden)),
            Grounds.Flowing(new(Lava), 0.55f),
            Grounds.Motes(ember, new(0.2f, 0.7f, 0), count: 70),
            Grounds.Land(new(m => Mountain(m).At(-25, 0, 70))),
            Grounds.Smoke(new(-25, 25, 70), 5, ash.WithAlpha(0.8f)),
            .. Grounds.Woods(
                spacing: 10,
                new(Columns),
                new(Columns),
                new(m => m.Rock(obsidian).Scaled(2.2f, 6, 2.2f)),
                new(m => m.Crystals(lava).Scaled(2)),
                Nature.GiantToadstools(lava, ember, 0.7f)
            ),
        ];

    private static void Lava(MeshBuilder m)
    {
        m.Patch(Grounds.Pool.Half * 0.92f, lava.Darker(0.15f), Color.Hex(0xFF8A1F)).At(Grounds.Pool).Glowing();
        // Order matters here. Painting reads x while the strip is still centred, from -1.7 to 1.7,
        // so x² / 2.9 goes from 0 in the bright middle to about 1 at the dark edges. Only then
        // does the warp move the strip 12.5 to 14.7 to its side; adding side inside the sine gives
        // the two rivers different bends.
        foreach (var side in new[] { -1, 1 })
            m.Ground(1, 1, lava, cells: 24)
                .Scaled(3.4f, 1, 96)
                .Painted(p => Color.Lerp(Color.Hex(0xFF8A1F), lava.Darker(0.2f), p.X * p.X / 2.9f))
                .Warped(p => new(p.X + side * (13.6f + 1.1f * MathF.Sin(p.Z * 0.3f + side)), -0.02f, p.Z + 12))
                .Glowing();
    }

    private static void Cinders(MeshBuilder m)
    {
        m.Ground(1.2f, 24, lava).At(0, -0.05f, -19.4f).Glowing();
        m.SteppingStones(Color.Hex(0x9A8CA8), 6);
        m.Strew(80, _ => m.Rock(obsidian.Darker(0.15f)).Scaled(0.26f));
        m.Strew(
            34,
            i =>
                m.Tube(
                        lava,
                        0.05f,
                        [default, new(0.5f, 0, 0.25f), new(0.9f, 0, -0.1f), new(1.2f + i % 3 * 0.3f, 0, 0.3f)],
                        0.02f
                    )
                    .Glowing()
        );
    }

    /// <summary>
    /// Called by both Plot and Garden, so a change here shows in both.
    /// </summary>
    private static void Beds(MeshBuilder m)
    {
        m.Crystals(amethyst).Scaled(1.3f).At(Grounds.LeftBed);
        m.Rock(obsidian).Scaled(1.3f, 0.6f, 1.1f).At(Grounds.LeftBed);
        m.Toadstools(lava, ember, 0.7f).Scaled(-0.9f, 0.9f, 0.9f).At(Grounds.RightBed);
    }

    private static void Garden(MeshBuilder m)
    {
        Beds(m);
        // Uses the same 0.92 factor as the lava patch in Lava, so that the kerb follows its edge.
        m.Kerb(Grounds.Pool.Half * 0.92f, obsidian).At(Grounds.Pool);
        m.Cone(0.4f, 1.4f, obsidian, 0.22f, sides: 6).At(Grounds.Post);
        // Scaling moves the bowl from z = -0.45 to -0.675, and the 0.67 brings it back over the
        // post.
        Torch(m).Scaled(1.5f).At(0, 2, 0.67f).At(Grounds.Post);
    }

    private static void Columns(MeshBuilder m)
    {
        // Math.Min(i, 1) leaves the first and tallest column in the centre and sets the other five
        // 1.7 away. Steps of 132 degrees scatter the falling heights, 7 down to 2.25, instead of
        // forming a spiral stair.
        for (var i = 0; i < 6; i++)
            m.Cylinder(1, 7 - i * 0.95f, obsidian.Darker(0.2f), sides: 6)
                .FadingTo(ash.Lighter(0.15f))
                .Faceted()
                .At(MeshBuilder.Direction(i * 132, 0) * Math.Min(i, 1) * 1.7f);
    }

    private static MeshPart Mountain(MeshBuilder m) =>
        m.Group(v =>
        {
            // The last point is lower and further in than the one before, which folds the rim into
            // a crater.
            v.Lathe(obsidian.Darker(0.2f), [(22, 0), (12, 11), (5.5f, 24), (4, 23)], sides: 11).FadingTo(ash).Faceted();
            v.Dome(new(5, 1.6f, 5), ember).At(0, 23.4f, 0).Glowing();
            // Ends vary with the remainder and keep to the slope, which narrows by 1 for every 2
            // it rises: y = 11, 13, 15 go with z = 11.7, 10.7, 9.7.
            for (var i = 0; i < 6; i++)
                v.Tube(
                        lava,
                        1.1f,
                        [new(0, 24, 5), new(0.8f, 18, 8.2f), new(-0.6f, 11 + i % 3 * 2, 11.7f - i % 3)],
                        0.4f
                    )
                    .Turned(y: i * 60 + 10)
                    .Glowing();
        });
}
