/*
 * Describes the desert house as a HouseDesign: three furnished storeys, a door, the round
 * exterior, the roof, shell and plot, and the scenery around them. Design hands over the drawing
 * methods and lambdas, each of which fills the MeshBuilder it is given. The three rooms share
 * Plastered for their walls and then add their own floor and wall pieces. Parasol, Palm, Saguaro,
 * Barrel and Mesa return a part built at the origin, which the callers scale and place, so one
 * change there shows up wherever the shape is used.
 */
namespace Zintra.Game;

/// <summary>A clay palace under a striped parasol, beside its oasis.</summary>
public static class DesertHouse
{
    /// <summary>
    /// The colours have to stay above Design. Static initialisers run in the order they are
    /// written, and Design passes lapis and cream to the door straight away, so below it they would
    /// still hold default values.
    /// </summary>
    private static readonly Color clay = Color.Hex(0xF0B583);
    private static readonly Color terracotta = Color.Hex(0xD1663F);
    private static readonly Color turquoise = Color.Hex(0x1FB8B8);
    private static readonly Color lapis = Color.Hex(0x2F55B8);
    private static readonly Color cream = Color.Hex(0xF7E6C4);
    private static readonly Color sand = Color.Hex(0xEBC47A);
    private static readonly Color cactus = Color.Hex(0x4AA860);
    private static readonly Color rose = Color.Hex(0xE8508A);

    public static HouseDesign Design { get; } =
        new()
        {
            Storeys =
            [
                new("Court", new(Court), new Fixture("Fountain", new(-1, 5), new(2, 1), 1)),
                new("Salon", new(Salon)),
                new("Observatory", new(Observatory)),
            ],
            Door = Joinery.Door(DoorAnimStyle.Hinge, lapis, cream),
            Exterior = new(Exterior),
            Roof = new(m =>
            {
                m.BackWing(clay);
                Parasol(m, turquoise).Scaled(1, 0.8f, 0.55f).At(0, 6.7f, 13);
            }),
            Shell = new(m =>
            {
                m.ClosedWalls(clay, cream);
                m.ArchWindow(1.5f, 2.6f, turquoise).OnFront(4.8f, 2.2f).MirrorX();
                m.Disc(0.3f, 0.08f, lapis, sides: 4).OnFront(-7, 5.6f).Repeat(15, Vector3.UnitX);
            }),
            Plot = new(m =>
            {
                m.Slab(sand, terracotta);
                m.SteppingStones(terracotta, 4, count: 5);
                Beds(m);
                Palm(m).At(13, 0, -5);
                Saguaro(m).At(-13, 0, -6);
            }),
            Surroundings = Surroundings,
            Sky = (Color.Hex(0xFFD9A8), Color.Hex(0x5CB8F0)),
        };

    private static void Court(MeshBuilder m)
    {
        m.Tiles(
            cream.Darker(0.2f),
            (x, z) => x == 7 || z == 5 ? turquoise : terracotta.Lighter(0.25f + (x + z) % 2 * 0.14f)
        );
        Plastered(m, new(cream, turquoise, clay.Lighter(0.4f), clay), doorway: true);
        m.ArchWindow(1.5f, 2.7f, terracotta).OnWall(-5.2f, 1.9f).Repeat(2, new(8.4f, 0, 0));
        // Built around the foot of the wall and moved there last. The brass arch is larger but
        // thinner than the blue one, so it shows as a frame around it. The water block is 0.02
        // taller than the solid basin and narrower, which leaves a rim.
        m.Group(f =>
            {
                var spring = Color.Hex(0x7FE8F0);
                f.Extrude(Joinery.Brass, 0.2f, Joinery.Arch(3.3f, 4.7f));
                f.Extrude(lapis, 0.3f, Joinery.Arch(2.9f, 4.5f));
                f.Disc(0.5f, 0.3f, Joinery.Brass, sides: 8).At(0, 3.1f, 0);
                f.Tube(
                        spring,
                        0.1f,
                        Curve.Through([new(0, 3.1f, -0.3f), new(0, 2.6f, -1), new Vector3(0, 0.8f, -1.3f)]),
                        0.16f
                    )
                    .Glowing(0.6f);
                f.Box(4, 0.8f, 2.3f, cream, 0.25f).At(0, 0, -1.2f);
                f.Box(3.4f, 0.82f, 1.7f, spring).At(0, 0, -1.2f).Glowing(0.5f);
                f.Torus(0.4f, 0.05f, Color.White).At(0, 0.82f, -1.3f);
            })
            .OnWall(-1, 0);
    }

    private static void Salon(MeshBuilder m)
    {
        Color[] mosaic = [Joinery.Brass, cream, rose.Lighter(0.3f), cream, turquoise.Lighter(0.3f), cream];
        // Tiles with the same x + z share a colour, so the mosaic runs in diagonal stripes with
        // cream at each second step: a sum of 7 gives entry 1. The sum must not be negative, or
        // the index would be too.
        m.Tiles(cream.Darker(0.2f), (x, z) => mosaic[(x + z) % mosaic.Length]);
        Plastered(m, new(Color.Hex(0xF08F6E), Color.Hex(0x9E2F5C), clay.Lighter(0.4f), clay), doorway: false);
        m.ArchWindow(2.4f, 3, cream).OnWall(-1, 1.7f);
        m.Banner(lapis, Joinery.Brass).OnWall(-4, 4.7f).Repeat(2, new(6, 0, 0));
        m.Lantern(Joinery.Brass, Color.Hex(0xFFE9A8))
            .Scaled(1.4f)
            .At(0, 0, -0.4f)
            .OnWall(-6, 3)
            .Repeat(2, new(10, 0, 0));
    }

    private static void Observatory(MeshBuilder m)
    {
        m.Tiles(cream.Darker(0.2f), (x, z) => x == 8 || z == 6 ? lapis : cream.Darker((x + z) % 2 * 0.05f));
        m.Inlay(4.2f, 0.2f, lapis);
        m.Inlay(1.5f, 1.5f, Joinery.Brass);
        // One ray of the star, from 1.8 to 3.7 out, laid flat by the turn and then copied round
        // the centre. It fits between the inlays of 1.5 and 4.2.
        m.Extrude(terracotta, 0.024f, [(-0.4f, 1.8f), (0.4f, 1.8f), (0, 3.7f)]).Turned(x: 90).Ring(12);
        Plastered(m, new(lapis.Lighter(0.12f), Color.Hex(0x232A6E), clay.Lighter(0.4f), clay), doorway: false);
        m.RoundWindow(1.35f, Joinery.Brass, sides: 8).OnWall(-1, 3.1f);
        // Both the line and the discs read these points, so a moved star keeps its connection.
        // They are offsets from the middle of the window, and they begin at 2.4, clear of its 1.35
        // radius, so the mirrored half leaves the glass free as well.
        Vector3[] stars =
        [
            new(2.4f, -0.6f, 0),
            new(3.2f, 0.6f, 0),
            new(4.1f, 0.1f, 0),
            new(5.2f, 0.9f, 0),
            new(5.5f, -0.8f, 0),
        ];
        m.Group(sky =>
            {
                sky.Tube(cream, 0.03f, stars);
                foreach (var star in stars)
                    sky.Disc(0.22f, 0.06f, Color.Hex(0xFFE680), sides: 4).At(star);
            })
            .Glowing()
            .MirrorX()
            .OnWall(-1, 3.1f);
    }

    /// <summary>
    /// Gives a room its walls, lift and three rows of tiles. The rows on the back wall start at x
    /// -7 and end near 5, while the front row covers 2.5 to 6.5 and is mirrored, which keeps the
    /// middle free. The doorway flag goes to OpenWalls and changes nothing else here.
    /// </summary>
    private static void Plastered(MeshBuilder m, WallColors colors, bool doorway)
    {
        m.OpenWalls(colors, doorway);
        m.Lift(turquoise, Joinery.Brass);
        m.Disc(0.26f, 0.05f, Joinery.Brass, sides: 4).OnWall(-7, 5.15f).Repeat(18, new(0.7f, 0, 0));
        m.Disc(0.28f, 0.05f, cream, sides: 4).OnWall(-7, 0.5f).Repeat(13, Vector3.UnitX);
        m.Disc(0.26f, 0.05f, turquoise, sides: 4).OnFront(2.5f, 0.55f).Repeat(5, Vector3.UnitX).MirrorX();
    }

    private static MeshPart Parasol(MeshBuilder m, Color stripe) =>
        m.Group(p =>
        {
            var canopy = Curve.Through([(11.3f, 0), (9.6f, 1.6f), (5.5f, 3.2f), (2, 4.1f), (0, 4.8f)], 3);
            p.Cone(4.5f, 0.9f, terracotta, 11.2f).At(0, -0.9f, 0);
            // A gore sweeps 15 degrees and the ring repeats it each 30, so the two colours, offset
            // by 15, fill the circle with 24 stripes. The sweep, the offset and the ring's count
            // must change together.
            foreach (var (color, turn) in new[] { (stripe, 0), (Nature.Ivory, 15) })
                p.Group(gore =>
                    {
                        gore.Lathe(color, canopy, sides: 2, sweep: 15);
                        // The scallop that hangs from the rim. Its width of 2.96 matches the chord
                        // of a 15 degree gore at radius 11.3, about 2.95, so neighbours meet
                        // without a gap. The turn after At carries it to the opposite side of the
                        // axis.
                        gore.Disc(1, 0.1f, color, sides: 12)
                            .Scaled(1.48f, 0.8f, 1)
                            .At(0, -0.1f, -11.15f)
                            .Turned(y: 180);
                    })
                    .Turned(y: turn)
                    .Ring(12);
            p.Lathe(Joinery.Brass, Curve.Through([(1, 4.2f), (1.7f, 5.3f), (1.1f, 6.4f), (0.25f, 7.2f), (0, 8.3f)]));
        });

    private static void Exterior(MeshBuilder m)
    {
        // The profile steps in from 6.9 to 5.4 at height 6, which forms the ledge under the
        // arcade. The radii passed to OnTower below are read off this slope: at height 5.1 the
        // wall is about 6.92 and the tiles sit at 6.93. Change the profile and those need changing
        // too.
        m.Lathe(clay, [(7.05f, -0.1f), (6.9f, 6), (5.4f, 6), (4.9f, 13)]).FadingTo(clay.Lighter(0.25f));
        m.Cone(7.1f, 1, turquoise, 7.08f).At(0, -0.1f, 0);
        m.Torus(6.9f, 0.28f, cream).At(0, 5.9f, 0);
        m.Extrude(cream, 0.5f, Joinery.Arch(0.8f, 1)).OnTower(6.75f, 0, 6).Ring(30);
        m.Disc(0.3f, 0.08f, lapis, sides: 4).OnTower(6.93f, 0, 5.1f).Ring(40);
        m.ArchWindow(1.4f, 2.4f, turquoise).OnTower(7, 37, 1.8f).MirrorX();
        m.ArchWindow(1.3f, 2.5f, lapis).OnTower(5.3f, 0, 7.9f).Ring(10);
        Parasol(m, turquoise).At(0, 13.2f, 0);
        // Window and parasol follow the tower's height. The cone under the parasol hangs 0.9 *
        // 0.36, about 0.32, below its origin, so it reaches over the tower's top, which ends 0.1
        // short of height.
        foreach (var (x, height, stripe) in new[] { (-8.6f, 6.4f, rose), (8.6f, 7.8f, Color.Hex(0xFF9A3C)) })
        {
            m.Cone(2.1f, height, clay, 1.6f).At(x, -0.1f, -3);
            m.ArchWindow(0.9f, 1.6f, turquoise).At(x, height - 3.4f, -4.8f);
            Parasol(m, stripe).Scaled(0.28f, 0.36f, 0.28f).At(x, height, -3);
        }
    }

    /// <summary>
    /// Design receives the method itself, not its result, and each call puts together a new list
    /// with new models.
    /// </summary>
    private static IEnumerable<Node> Surroundings() =>
        [
            Grounds.Land(new(m => m.Terrain(sand.Darker(0.1f), sand.Lighter(0.12f), hills: 16))),
            Grounds.Land(new(Pebbles)),
            new Model(new(Garden)),
            Grounds.Flowing(
                new(m => m.Patch(Grounds.Pool.Half * 0.9f, Color.Hex(0x9EF0E0), turquoise).At(Grounds.Pool)),
                0.3f
            ),
            Grounds.Motes(Nature.Ivory.WithAlpha(0.6f), new(1.6f, 0, 0)),
            new Model(new(m => Mesa(m).Scaled(4).At(30, 0, 80).Repeat(2, new(-62, -4, -8)))),
            .. Grounds.Woods(
                spacing: 10,
                new(m => Saguaro(m)),
                new(m => Saguaro(m).Scaled(-1.3f, 1.3f, 1.3f)),
                new(m => Palm(m)),
                new(m => Mesa(m)),
                new(m => m.Rock(terracotta.Lighter(0.2f)).Scaled(2))
            ),
        ];

    private static void Pebbles(MeshBuilder m)
    {
        // Larger than the pool's water, at 1.3 against 0.9 of its half size, and 0.04 lower, so it
        // shows as a green fringe around it.
        m.Patch(Grounds.Pool.Half * 1.3f, sand, Color.Hex(0x8FBF55)).At(Grounds.Pool, -0.04f);
        m.Box(3, 0.08f, 24, cream).At(0, -0.08f, -19.4f);
        m.Box(0.2f, 0.1f, 24, terracotta).At(1.5f, -0.08f, -19.4f).MirrorX();
        m.Lathe(turquoise, [(0.8f, 0.02f), (0.35f, 0.02f)], sides: 4).At(0, 0, -9).Repeat(12, new(0, 0, -1.9f));
        m.Strew(70, _ => m.Rock(clay.Darker(0.1f)).Scaled(0.2f));
        m.Strew(60, _ => m.Tuft(Color.Hex(0xA89A48)));
        m.Strew(22, _ => m.Flower(rose));
    }

    /// <summary>
    /// Drawn by both the plot and the garden. Each plant is first offset within its bed and then
    /// moved by the bed's own position, so the two At calls add up.
    /// </summary>
    private static void Beds(MeshBuilder m)
    {
        Saguaro(m).Scaled(0.5f).At(Grounds.LeftBed);
        Barrel(m).At(1, 0, -0.8f).At(Grounds.LeftBed);
        Barrel(m).Scaled(1.2f).At(1.1f, 0, -0.5f).At(Grounds.RightBed);
        // The extra point (0, 1.3) brings the profile back inside from the lip at 1.7, which
        // closes the pot 0.4 below its rim. Scaling comes before At, so the size leaves the
        // position alone.
        foreach (var (x, z, size, glaze) in new[] { (-0.1f, 0.5f, 1.2f, terracotta), (-1.1f, -0.4f, 0.8f, lapis) })
            m.Lathe(glaze, [.. Curve.Through([(0.35f, 0), (0.7f, 0.8f), (0.3f, 1.4f), (0.45f, 1.7f)]), (0, 1.3f)])
                .Scaled(size)
                .At(x, 0, z)
                .At(Grounds.RightBed);
    }

    private static void Garden(MeshBuilder m)
    {
        Beds(m);
        m.Kerb(Grounds.Pool.Half * 0.92f, clay).At(Grounds.Pool);
        Palm(m).Scaled(0.55f).At(-2.4f, 0, 1.9f).At(Grounds.Pool);
        m.Cone(0.35f, 1.8f, cream, 0.2f, sides: 8).At(Grounds.Post);
        m.Lantern(Joinery.Brass, Color.Hex(0xFFE9A8)).Scaled(1.4f).At(Grounds.Post, 1.85f);
        Palm(m).At(13, 0, 1).MirrorX();
    }

    private static MeshPart Barrel(MeshBuilder m) =>
        m.Group(b =>
        {
            b.Detail = 0.5f;
            // The nine ribs stand 0.24 from the axis but are 0.34 deep, so they overlap in the
            // middle and leave no hole.
            b.Ellipsoid(new(0.2f, 0.48f, 0.34f), cactus).At(0, 0.4f, 0.24f).Ring(9);
            b.Flower(rose).Scaled(1.2f).At(0, 0.42f, 0);
        });

    private static MeshPart Saguaro(MeshBuilder m) =>
        m.Group(s =>
        {
            s.Detail = 0.45f;
            s.Tube(cactus.Darker(0.15f), 0.75f, [default, new(0, 5.6f, 0)]).FadingTo(cactus.Lighter(0.15f));
            // Both arms begin at x 0, inside the 0.75 thick trunk, which hides the joint. They
            // leave at heights 2 and 3, so the cactus is not symmetrical.
            foreach (var (side, y) in new[] { (1, 2f), (-1, 3f) })
                s.Tube(
                    cactus,
                    0.48f,
                    Curve.Through([new(0, y, 0), new(1.5f * side, y + 0.3f, 0), new Vector3(1.8f * side, y + 2, 0)], 3)
                );
            s.Flower(rose).Scaled(2).At(0, 5.6f, 0);
        });

    private static MeshPart Palm(MeshBuilder m) =>
        m.Group(p =>
        {
            p.Detail = 0.4f;
            // Segments are 1.1 high and set 1 apart, so each overlaps the next. The squared index
            // bends the trunk: x goes from 0 to 0.98 at the eighth segment, which ends at 8.1, and
            // the crown is therefore placed at (1, 8.1).
            for (var i = 0; i < 8; i++)
                p.Cone(0.36f, 1.1f, Color.Hex(0xA8784A).Darker(i % 2 * 0.12f), 0.5f, sides: 7).At(i * i * 0.02f, i, 0);
            // The leaf is moved out along z before it is warped, because the curve measures z from
            // the trunk. It rises about 0.5 by z 1.5 and droops to about -1.2 at the tip near 4.1.
            // Ring comes afterwards, so the seven leaves share that curve.
            p.Ellipsoid(new(0.65f, 0.1f, 2.1f), cactus)
                .At(0, 0, 2)
                .Warped(v => v with { Y = v.Y + 0.7f * v.Z - 0.24f * v.Z * v.Z })
                .FadingTo(Color.Hex(0x8FD655))
                .Ring(7)
                .At(1, 8.1f, 0);
        });

    private static MeshPart Mesa(MeshBuilder m) =>
        m.Group(rock =>
        {
            // Four layers of 1.5 make the rock 6 high. Each is narrower than the one below and
            // turned 9 degrees further, which breaks up the edges, and the colour alternates
            // between terracotta and a half blend with clay.
            for (var layer = 0; layer < 4; layer++)
                rock.Cone(
                        4 - layer * 0.5f,
                        1.5f,
                        Color.Lerp(terracotta, clay, layer % 2 * 0.5f),
                        3.3f - layer * 0.3f,
                        sides: 7
                    )
                    .Faceted()
                    .Turned(y: layer * 9)
                    .At(0, layer * 1.5f, 0);
        });
}
