/*
 * Draws the three rooms of the house as callbacks, which the Design property of this partial class
 * hands to its storeys. Each room lays its floor and walls and then furnishes them, with colours
 * shared with the rest of the class. Hearth and Cupboards build their pieces around their own
 * origin and return them for the room to place. The kitchen furniture has to agree with the
 * fixtures that Design declares for that storey.
 */
namespace Zintra.Game;

// The living room, the kitchen and the bedroom under the cap.
public static partial class ForestHouse
{
    /// <summary>
    /// Sets the height of the cupboards and the range, and of both kitchen fixtures in Design. The
    /// sink, the pots and the food are placed by plain numbers close to 2 and have to be moved by
    /// hand if this changes.
    /// </summary>
    private const float CounterHeight = 2;

    private static void LivingRoom(MeshBuilder m)
    {
        m.Planks(Color.Hex(0xE8A765));
        // The living room is the lowest storey, so it is the one that asks for a doorway; the
        // kitchen and the bedroom leave it out.
        m.OpenWalls(new(Color.Hex(0xFFDDB8), Color.Hex(0x7A4FB5), Nature.Ivory, stem), doorway: true);
        m.Lift(Color.Hex(0x2FB5A8), Joinery.Brass);
        Hearth(m).OnWall(0, 0);
        m.RoundWindow(0.85f, oak).OnWall(-4.4f, 3.8f);
        // The two garlands stop at -1.5 and 1.5 to leave room for the chimney breast, which
        // reaches 1.4 to either side.
        m.Garland(-7, -1.5f, Ornaments.Pennant).OnWall(0, 5.5f);
        m.Garland(1.5f, 5.4f, Ornaments.Pennant).OnWall(0, 5.5f);
    }

    /// <summary>
    /// Built against a wall at z = 0, with negative z pointing into the room.
    /// </summary>
    private static MeshPart Hearth(MeshBuilder m) =>
        m.Group(h =>
        {
            var brick = Color.Hex(0xD9785A);
            h.Box(2.8f, Walls.Height, 0.8f, brick.Lighter(0.55f), 0.12f).At(0, 0, -0.2f);
            // The shade cycles through three steps, so that touching bricks in a row and bricks
            // stacked in a column differ. Alternate rows shift by 0.05 to the left or right, which
            // staggers the joints.
            for (var row = 0; row < 5; row++)
            for (var column = 0; column < 4; column++)
                h.Box(0.95f, 0.5f, 1.2f, brick.Darker((row * 2 + column) % 3 * 0.08f), 0.08f)
                    .At(column * 0.93f - 1.4f + (row % 2 - 0.5f) * 0.1f, row * 0.49f, -0.5f);
            // Sits at z = -1.1, the front face of the bricks: -0.5 less half their depth of 1.2.
            h.Extrude(Color.Hex(0x4A1F1A), 0.1f, Joinery.Arch(2.1f, 1.95f)).At(0, 0, -1.1f).Glowing(0.6f);
            h.Box(3.8f, 0.14f, 0.5f, stone, 0.05f).At(0, 0, -1.25f);
            h.Tube(oak.Darker(0.3f), 0.14f, [new(-0.7f, 0.25f, -1.3f), new(0.7f, 0.25f, -1.3f)]);
            h.Fire().Scaled(1.1f, 1.1f, 0.5f).At(0, 0.3f, -1.2f);
            // Rests on five rows of 0.49, at 2.45. Its top is at 2.69, where the candles stand;
            // they end at 3.14, just under the flames.
            h.Box(4.2f, 0.24f, 1.3f, oak, 0.08f).At(0, 2.45f, -0.55f);
            h.Cylinder(0.1f, 0.45f, Nature.Ivory).At(1.7f, 2.69f, -0.8f).MirrorX();
            h.Ball(0.1f, Color.Hex(0xFFD04A)).At(1.7f, 3.25f, -0.8f).MirrorX().Glowing();
            h.Framed(new(1.9f, 1.4f), Joinery.Brass, Color.Hex(0xBFE6EE), FamilyPortrait).At(0, 4.1f, -0.6f);
        });

    private static void FamilyPortrait(MeshBuilder m)
    {
        m.Toadstool(oak).Scaled(0.66f).At(-0.45f, -0.55f, 0);
        m.Toadstool(violet).Scaled(0.6f).At(0.48f, -0.55f, 0);
        m.Toadstool(red).Scaled(0.42f).At(0, -0.65f, -0.6f);
    }

    private static void Kitchen(MeshBuilder m)
    {
        var (mint, copper, iron) = (Color.Hex(0x5FC4A8), Color.Hex(0xE8874A), Color.Hex(0x453C55));
        // Tiles passes distances without a sign, but these keep the parity of the position, so the
        // chequerboard runs unbroken through the middle.
        m.Tiles(Color.Hex(0xC9B392), (x, z) => Color.Hex((x + z) % 2 == 0 ? 0xF7E6C4 : 0x9AD4BC));
        m.OpenWalls(new(Color.Hex(0xFFE696), mint, Nature.Ivory, stem));
        m.Lift(Color.Hex(0x2FB5A8), Joinery.Brass);
        // After the quarter turn the length runs along z from -4 to 6 and the front edge lies at x
        // = -5, matching the Counter fixture. The second row starts at that same x and matches
        // Range.
        Cupboards(m, 10, 3.3f, mint).Turned(y: -90).At(-6.65f, 0, 1);
        Cupboards(m, 8, 2.3f, mint).At(-1, 0, 5.2f);

        // Stands 0.06 above the worktop, so its top is at 2.06, where the hobs are laid.
        m.Box(2.4f, CounterHeight + 0.06f, 2.4f, red, 0.15f).At(1, 0, 5.1f);
        m.Box(1.6f, 0.85f, 0.1f, Color.Hex(0xFFB347), 0.05f).At(1, 0.5f, 3.88f).Glowing(0.8f);
        m.Ball(0.1f, Nature.Ivory).At(0.4f, 1.7f, 3.88f).Repeat(4, new(0.4f, 0, 0));
        m.Cylinder(0.42f, 0.05f, iron).At(0.45f, 2.06f, 4.7f).Repeat(2, new(1.1f, 0, 0));
        m.Cylinder(0.48f, 0.6f, copper, 0.12f).At(0.45f, 2.1f, 4.7f);
        m.Cylinder(0.38f, 0.02f, Color.Hex(0xF2C879)).At(0.45f, 2.7f, 4.7f);
        m.Cone(1.5f, 1.2f, copper, 0.6f, sides: 12).Scaled(1, 1, 0.6f).OnWall(1, 4.3f);

        m.Box(2.2f, 0.1f, 1.5f, Color.White, 0.05f).At(-3, 2, 5);
        // Ends at 2.12, a little above the white rim at 2.1, or it would be hidden inside it.
        m.Box(1.8f, 0.12f, 1.1f, blue.Lighter(0.4f)).At(-3, 2, 5);
        // The last point names Vector3 because a bare new(...) has no type of its own from which
        // the compiler could tell what kind of points these are.
        m.Tube(
            Joinery.Brass,
            0.08f,
            Curve.Through([new(-3, 2, 5.9f), new(-3, 2.75f, 5.7f), new Vector3(-3, 2.55f, 5.2f)])
        );
        m.RoundWindow(1.05f, oak).OnWall(-3, 4.1f);
        m.Shelf(2.5f, oak, Ornaments.Festive).OnWall(-5.9f, 3.1f).Repeat(2, new(0, 1.3f, 0));

        m.Box(1.2f, 0.08f, 1.7f, oak, 0.04f).At(-6.6f, 2, 1.2f);
        m.Ellipsoid(new(0.36f, 0.3f, 0.65f), Color.Hex(0xE0A050)).At(-6.6f, 2.25f, 1.2f);
        m.Cone(0.4f, 0.35f, blue, 0.75f).At(-6.7f, 2, 4);
        // The order matters: the ball is moved off centre, ringed around the origin, and only then
        // is the trio carried to the bowl.
        m.Ball(0.27f, red).At(0.3f, 0, 0).Ring(3).At(-6.7f, 2.45f, 4);
        m.Vine(7, leaf).OnWall(3.6f, 5.4f);
    }

    /// <summary>
    /// Has one door and knob per unit of length, centred on the origin, with the front towards
    /// negative z. For a length of 10 the doors stand at -4.5, -3.5 and so on up to 4.5.
    /// </summary>
    private static MeshPart Cupboards(MeshBuilder m, int length, float depth, Color paint) =>
        m.Group(c =>
        {
            c.Box(length, CounterHeight - 0.2f, depth - 0.2f, paint.Darker(0.15f));
            c.Box(length + 0.1f, 0.2f, depth, Color.Hex(0xE8B878), 0.08f).At(0, CounterHeight - 0.2f, 0);
            Vector3 step = new(1, 0, 0);
            c.Box(0.86f, 1.4f, 0.12f, paint).At(0.5f - length / 2f, 0.22f, 0.1f - depth / 2).Repeat(length, step);
            c.Ball(0.07f, Nature.Ivory).At(0.5f - length / 2f, 1.3f, -depth / 2).Repeat(length, step);
        });

    private static void Bedroom(MeshBuilder m)
    {
        m.Planks(Color.Hex(0xD9B58A));
        m.OpenWalls(new(Color.Hex(0x8FA8F0), Color.Hex(0x3F4A9E), Nature.Ivory, stem));
        m.Lift(Color.Hex(0x2FB5A8), Joinery.Brass);
        m.RoundWindow(1.1f, Nature.Ivory).OnWall(-5.4f, 3.7f);
        m.Chart(2.3f, Nature.Ivory).Turned(z: 3).OnWall(-1.4f, 3.9f);
        m.Shelf(2.5f, oak, Ornaments.Festive).OnWall(3, 4.1f);
        m.Garland(-7, -1, Ornaments.Bulb).OnWall(0, 5.55f).Repeat(2, new(6, 0, 0));
        // The remainder is taken before the multiplication by 0.8, so the heights cycle through
        // 1.9, 2.7, 3.5 and 4.3 while x advances evenly from -6.9 to 4.3.
        for (var i = 0; i < 9; i++)
            m.Disc(0.14f, 0.03f, Color.Hex(0xFFF3A0), sides: 4)
                .OnWall(i * 1.4f - 6.9f, 1.9f + i * 5 % 4 * 0.8f)
                .Glowing();
    }
}
