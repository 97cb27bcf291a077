/*
 * Builds the meshes of ornaments, pets and oddities, each in a static field whose lambda adds
 * primitives to a MeshBuilder and shapes them with chained calls. A chain applies from left to
 * right, so a turn before At spins a part on the spot, while one after it swings the part round
 * the model's axis. Parts marked Tinted give up their own colour for the tint, and the others keep
 * their palette colour. The palette and helpers such as Legs, SpottedCap and Face are shared with
 * the rest of the partial class.
 */
namespace Zintra.Game;

// Pets, pots and oddities.
public static partial class FurnitureModels
{
    public static readonly Mesh TeaSet = new(m =>
    {
        m.Cylinder(0.85f, 0.06f, Pine, 0.03f);
        m.Group(pot =>
            {
                pot.Ellipsoid(new(0.38f, 0.32f, 0.38f), Cream).At(0, 0.3f, 0);
                pot.SpottedCap(new(0.36f, 0.24f, 0.36f)).At(0, 0.52f, 0);
                pot.Tube(
                    Cream,
                    0.1f,
                    Curve.Through([new Vector3(-0.3f, 0.22f, 0), new(-0.52f, 0.34f, 0), new(-0.64f, 0.56f, 0)]),
                    0.05f
                );
                pot.Torus(0.17f, 0.045f, Dye).Turned(x: 90).At(0.42f, 0.32f, 0).Tinted();
            })
            .At(0, 0.06f, 0.25f);
        // Lifted by 0.06, the thickness of the tray, then mirrored as a group, so the second cup
        // stands at x -0.35 with its handle also pointing outwards.
        m.Group(cup =>
            {
                cup.Cylinder(0.22f, 0.03f, Cream);
                cup.Cone(0.1f, 0.2f, Dye, 0.16f).Tinted();
                cup.Cylinder(0.13f, 0.01f, Walnut).At(0, 0.2f, 0);
                cup.Torus(0.06f, 0.02f, Cream).Turned(x: 90).At(0.18f, 0.12f, 0);
            })
            .At(0.35f, 0.06f, -0.42f)
            .MirrorX();
    });

    public static readonly Mesh PiggyBank = new(m =>
        m.Group(pig =>
            {
                // Shared by the ellipsoid and the eyes, because Spot lays a patch on an ellipsoid
                // of the radii it is given. Both also need the same lift of 0.62, or the eyes
                // leave the skin.
                Vector3 body = new(0.56f, 0.5f, 0.66f);
                pig.Legs(0.28f, 0.32f, 0.3f, Dye, 0.16f).Tinted(0.85f);
                pig.Ellipsoid(body, Dye).At(0, 0.62f, 0).Tinted();
                pig.Spot(body, Front - 26, 24, 6, Ink, 0.03f).MirrorX().At(0, 0.62f, 0);
                pig.Cylinder(0.19f, 0.18f, Dye, 0.05f).Turned(x: -90).At(0, 0.58f, -0.6f).Tinted(0.82f);
                pig.Disc(0.035f, 0.01f, Ink).At(0.07f, 0.58f, -0.78f).MirrorX();
                pig.Cone(0.15f, 0.28f, Dye).Turned(x: -20, z: -25).At(0.27f, 0.98f, -0.25f).MirrorX().Tinted(0.85f);
                pig.Torus(0.08f, 0.03f, Dye, 280).Turned(z: 90).At(0, 0.78f, 0.7f).Tinted(0.85f);
                pig.Disc(0.2f, 0.06f, Gold).Turned(y: -40).At(0, 1.22f, 0.08f);
            })
            .Turned(y: 25)
    );

    public static readonly Mesh Snail = new(m =>
    {
        var skin = Color.Hex(0xFFDF9E);
        m.Tube(
            skin,
            0.07f,
            Curve.Through([
                new Vector3(0.88f, 0.08f, 0),
                new(0.1f, 0.2f, 0),
                new(-0.48f, 0.3f, 0),
                new(-0.6f, 0.75f, 0),
            ]),
            0.27f
        );
        m.Group(head =>
            {
                head.Ball(0.31f, skin);
                head.Face(new(0.31f));
                head.Rod(skin, 0.035f, new(0.1f, 0.2f, 0), new(0.2f, 0.55f, 0)).MirrorX();
                head.Ball(0.08f, Dye).At(0.2f, 0.58f, 0).MirrorX().Tinted();
            })
            .Turned(y: 15)
            .At(-0.6f, 0.88f, -0.03f);
        m.Ellipsoid(new(0.56f, 0.56f, 0.36f), Dye).At(0.2f, 0.76f, 0).Tinted();
        var spiral = Enumerable
            .Range(0, 36)
            .Select(i =>
            {
                // Each step turns 22 degrees and moves outwards, reach being a fraction of the
                // shell's radius. The z is solved from the ellipsoid's equation to keep the band
                // on the shell: at i = 35, reach is 0.935 and z about -0.13. From i = 38 reach
                // would pass 1 and the square root would give NaN. The factors 0.56 and 0.36
                // repeat the shell's radii and must change with them.
                var (across, reach) = (MeshBuilder.Direction(i * 22, 0), 0.06f + i * 0.025f);
                return new Vector3(
                    across.X * reach * 0.56f,
                    across.Z * reach * 0.56f,
                    -0.36f * MathF.Sqrt(1 - reach * reach)
                );
            });
        m.Tube(Cream, 0.035f, [.. spiral]).MirrorZ().At(0.2f, 0.76f, 0);
    });

    public static readonly Mesh Gnome = new(m =>
    {
        var skin = Color.Hex(0xFFC9A3);
        m.Ellipsoid(new(0.2f, 0.14f, 0.3f), Walnut).At(0.22f, 0.14f, -0.15f).MirrorX();
        m.Ellipsoid(new(0.5f, 0.52f, 0.44f), Sky.Darker(0.2f)).At(0, 0.6f, 0);
        m.Ball(0.34f, skin).At(0, 1.2f, -0.03f);
        m.Face(new(0.34f), up: 12).At(0, 1.2f, -0.03f);
        m.Lathe(Color.White, Curve.Through([(0, 0), (0.24f, 0.25f), (0.33f, 0.52f), (0, 0.66f)]))
            .Scaled(1, 1, 0.6f)
            .Turned(x: 14)
            .At(0, 0.48f, -0.46f);
        m.Ball(0.1f, Rose).At(0, 1.17f, -0.39f);
        // The bend grows with the square of the height, so the brim at y 0 stays put while the tip
        // at 0.95 moves about 0.27 sideways. It has to precede At: with y starting at 1.38, the
        // brim itself would slide by 0.57.
        m.Lathe(Dye, [(0, 0), (0.38f, 0), (0.27f, 0.3f), (0.15f, 0.6f), (0, 0.95f)])
            .Warped(p => p with { X = p.X + 0.3f * p.Y * p.Y })
            .Turned(x: 10)
            .At(0, 1.38f, 0)
            .Tinted();
        m.Ball(0.12f, skin).At(0.52f, 0.7f, -0.15f).MirrorX();
        m.Cylinder(0.035f, 1.3f, Oak).At(-0.6f, 0, -0.2f);
        m.Ball(0.15f, Flame).At(-0.6f, 1.38f, -0.2f).Glowing();
    });

    public static readonly Mesh Cauldron = new(m =>
    {
        m.Rod(Walnut, 0.1f, new(0, 0.1f, 0.2f), new(0, 0.1f, 0.8f)).Ring(7);
        // Turned follows At, so the flame swings 25 degrees round the pot's axis. The seven logs
        // lie about 51 degrees apart, which puts the flames roughly midway between them.
        m.Cone(0.15f, 0.5f, Cherry).FadingTo(Gold).At(0, 0.1f, 0.6f).Turned(y: 25).Ring(7).Glowing();
        m.Lathe(Ink.Lighter(0.12f), Curve.Through([(0, 0.25f), (0.55f, 0.38f), (0.78f, 0.85f), (0.62f, 1.3f)]));
        m.Torus(0.65f, 0.09f, Ink.Lighter(0.25f)).At(0, 1.3f, 0);
        m.Torus(0.15f, 0.035f, Gold).Turned(z: 90).At(0.8f, 0.95f, 0).MirrorX();
        m.Cylinder(0.6f, 0.04f, Dye).At(0, 1.26f, 0).Tinted(0.85f).Glowing(0.8f);
        // Bubbles shrink from 0.17 to 0.07 while their heights climb from 1.3 to 2.1, faster each
        // time because the index is squared. The two At calls add up. An eighth bubble would get a
        // negative radius.
        for (var bubble = 0; bubble < 5; bubble++)
            m.Ball(0.17f - bubble * 0.025f, Dye)
                .At(MeshBuilder.Direction(bubble * 140, 0) * 0.28f)
                .At(0, 1.3f + bubble * bubble * 0.05f, 0)
                .Tinted()
                .Glowing(0.7f);
        m.Rod(Pine, 0.045f, new(0.25f, 1.2f, 0.1f), new(0.65f, 2, 0.3f));
    });

    public static readonly Mesh Bathtub = new(m =>
    {
        m.Ball(0.17f, Gold).At(1, 0.17f, 0.45f).MirrorX().MirrorZ();
        m.Box(3.3f, 0.95f, 1.6f, Dye, 0.45f).At(0, 0.12f, 0).Tinted();
        // The water ends at 0.82 + 0.3 = 1.12, above the solid tub's top at 1.07 and so visible,
        // but below the rim, which reaches about 1.23. Water and rim share the stretch of 2.05 to
        // keep the same oval.
        m.Cylinder(0.78f, 0.3f, Sky).Scaled(2.05f, 1, 1).At(0, 0.82f, 0).Glowing(0.2f);
        m.Torus(0.8f, 0.11f, Color.White).Scaled(2.05f, 1.5f, 1.03f).At(0, 1.06f, 0);
        for (var bubble = 0; bubble < 8; bubble++)
            m.Ball(0.15f + bubble % 3 * 0.06f, Color.White)
                .At(MeshBuilder.Direction(bubble * 100, 0) * 0.36f)
                .At(-0.8f, 1.16f + bubble * 0.02f, 0);
        m.Tube(
            Gold,
            0.06f,
            Curve.Through([new Vector3(1.75f, 0.06f, 0), new(1.8f, 1.6f, 0), new(1.5f, 1.95f, 0), new(1.25f, 1.7f, 0)])
        );
        m.Ellipsoid(new(0.26f, 0.17f, 0.19f), Gold).At(0.5f, 1.2f, -0.1f);
        m.Ball(0.14f, Gold).At(0.36f, 1.42f, -0.1f);
        m.Ellipsoid(new(0.1f, 0.035f, 0.07f), Cherry).At(0.21f, 1.4f, -0.1f);
        // Mirrored about z 0 first and then moved to the duck's own middle at -0.1, which puts the
        // eyes at z 0.015 and -0.215. With the offset in the first At, the mirror image would miss
        // the head.
        m.Ball(0.025f, Ink).At(0.31f, 1.47f, 0.115f).MirrorZ().At(0, 0, -0.1f);
    });

    public static readonly Mesh Aquarium = new(m =>
    {
        m.Box(3.4f, 0.8f, 1.45f, Dye, 0.08f).Tinted(0.85f);
        m.Box(1.5f, 0.55f, 0.06f, Dye, 0.03f).At(0.8f, 0.12f, -0.73f).MirrorX().Tinted();
        m.Ball(0.06f, Gold).At(0.2f, 0.42f, -0.8f).MirrorX();
        m.Box(3.1f, 0.16f, 1.15f, Pine).At(0, 0.8f, 0).Glowing(0.4f);
        m.Tube(
                Moss,
                0.09f,
                Curve.Through([
                    new Vector3(0, 0.95f, 0),
                    new(0.1f, 1.25f, 0),
                    new(-0.08f, 1.55f, 0),
                    new(0.05f, 1.85f, 0),
                ]),
                0.04f
            )
            .At(-1.25f, 0, 0.3f)
            .Repeat(3, new(0.25f, -0.04f, -0.15f))
            .Glowing(0.4f);
        m.LittleToadstool(Plum).Scaled(0.65f).At(1.05f, 0.95f, 0.15f).Glowing(0.4f);
        foreach (
            var (color, x, y) in new[]
            {
                (Color.Hex(0xFF7A1F), -0.35f, 1.7f),
                (Gold, 0.25f, 1.25f),
                (Cherry, 0.65f, 1.8f),
            }
        )
            m.Group(fish =>
                {
                    fish.Ellipsoid(new(0.25f, 0.16f, 0.08f), color);
                    fish.Extrude(color, 0.04f, [(0.18f, 0), (0.42f, -0.15f), (0.42f, 0.15f)]);
                    fish.Ball(0.03f, Ink).At(-0.13f, 0.04f, 0.06f).MirrorZ();
                })
                .At(x, y, -0.35f)
                .Glowing(0.7f);
        m.Box(3.2f, 1.35f, 1.25f, Sky.WithAlpha(0.34f)).At(0, 0.8f, 0).Glowing(0.8f);
        m.Box(3.3f, 0.09f, 0.09f, Ink).At(0, 2.13f, 0.62f).MirrorZ();
        m.Box(0.09f, 0.09f, 1.3f, Ink).At(1.61f, 2.13f, 0).MirrorX();
    });

    public static readonly Mesh TreasureChest = new(m =>
    {
        m.Box(1.6f, 0.8f, 1.05f, Walnut, 0.06f);
        m.Box(0.16f, 0.82f, 1.1f, Gold).At(0.55f, 0, 0).MirrorX();
        m.Box(0.26f, 0.3f, 0.08f, Gold, 0.03f).At(0, 0.45f, -0.55f);
        // The first At brings the lid's back edge to the origin, so the turn of 82 degrees swings
        // it on its hinge; the second sets that hinge on the top back edge of the chest. Turned
        // first, the lid would spin about its middle.
        m.Group(lid =>
            {
                lid.Box(1.6f, 0.34f, 1.05f, Walnut, 0.16f);
                lid.Box(1.35f, 0.04f, 0.8f, Dye).At(0, -0.03f, 0).Tinted();
                lid.Box(0.16f, 0.38f, 1.1f, Gold, 0.07f).At(0.55f, 0.02f, 0).MirrorX();
            })
            .At(0, 0, -0.52f)
            .Turned(x: 82)
            .At(0, 0.8f, 0.5f);
        m.Dome(new(0.72f, 0.36f, 0.46f), Gold).At(0, 0.78f, 0).Glowing(0.35f);
        // Gems take Rainbow entries 2 to 5, which skips the gold. A fifth gem would index past the
        // end of the six colours.
        for (var gem = 0; gem < 4; gem++)
            m.Lathe(Rainbow[gem + 2], [(0, -0.14f), (0.15f, 0.03f), (0.09f, 0.12f), (0, 0.12f)], sides: 6)
                .Faceted()
                .Turned(z: gem * 20 - 30)
                .At(gem * 0.3f - 0.45f, 1.1f, gem % 2 * 0.2f - 0.2f)
                .Glowing(0.4f);
        // Multiplication comes before the remainder, so 1 + pile * 3 % 4 gives stacks of 1, 4, 3
        // and 2 coins. The step of 0.06 is a little more than a coin's 0.05, which leaves a thin
        // line between them.
        for (var pile = 0; pile < 4; pile++)
            m.Cylinder(0.13f, 0.05f, Gold)
                .At(pile * 0.42f - 0.62f, 0, -0.78f)
                .Repeat(1 + pile * 3 % 4, new(0.01f, 0.06f, 0));
    });

    public static readonly Mesh MoneyTree = new(m =>
    {
        m.Cylinder(1.15f, 0.55f, Dye, 0.2f).Tinted();
        m.Torus(1.12f, 0.08f, Gold).At(0, 0.52f, 0);
        m.Dome(new(1.05f, 0.16f, 1.05f), Moss).At(0, 0.54f, 0);
        m.Tube(
            Walnut,
            0.3f,
            Curve.Through([new Vector3(0, 0.55f, 0), new(-0.22f, 1.3f, 0), new(0.15f, 2, 0), new(0, 2.8f, 0)]),
            0.14f
        );
        foreach (var crown in new Vector3[] { new(0, 3.1f, 0.2f), new(-1, 2.3f, -0.1f), new(1, 2.45f, -0.15f) })
        {
            m.Tube(Walnut, 0.14f, [new(-0.1f, 1.5f, 0), crown], 0.08f);
            m.Ellipsoid(new(0.85f, 0.58f, 0.8f), Moss.Darker(0.2f)).FadingTo(Moss.Lighter(0.2f)).At(crown);
            for (var coin = 0; coin < 7; coin++)
            {
                // Seven coins 51 degrees apart nearly close the circle, starting at the front and
                // alternating between 2 and 44 degrees up. Multiplying the direction by the
                // crown's radii, component by component, sets each coin on the leaves instead of
                // on a sphere.
                var outwards = MeshBuilder.Direction(Front + coin * 51, coin % 2 * 42 + 2);
                m.Cylinder(0.17f, 0.06f, Gold)
                    .Pointing(outwards)
                    .At(crown + outwards * new Vector3(0.85f, 0.6f, 0.8f))
                    .Glowing(0.4f);
            }
        }
    });
}
