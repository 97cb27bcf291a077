/*
 * Lays floors as separate flat pieces over one sheet of grout, which shows through the gaps
 * between them. The sheet and the pieces are warped by Walls.WithinCorners to fit the room's
 * outline, while Inlay adds a plain ring on top. Fixed seeds give the same boards and slabs on
 * each build.
 */
namespace Zintra.Game;

/// <summary>Floors that fill a room from wall to wall.</summary>
public static class Flooring
{
    private const float Width = 2 * Walls.HalfWidth;
    private const float Depth = 2 * Walls.HalfDepth;

    public static void Planks(this MeshBuilder m, Color wood)
    {
        const int rows = 15;
        var random = new RandomSource(3);
        m.Grout(wood.Darker(0.32f));
        for (var row = 0; row < rows; row++)
        for (var x = -Width / 2; x < Width / 2; )
        {
            // The last board is cut to the remaining width plus 0.1. That surplus carries x past
            // the wall, so rounding can't leave a sliver and another turn of the loop.
            var length = Math.Min(random.Range(2.5f, 6.5f), Width / 2 - x + 0.1f);
            m.Ground(length - 0.05f, Depth / rows - 0.06f, wood.Darker(random.Range(0, 0.11f)))
                .At(x + length / 2, 0, (row + 0.5f) * Depth / rows - Depth / 2)
                .Warped(Walls.WithinCorners);
            x += length;
        }
    }

    /// <summary>Seventeen by thirteen tiles, coloured by how many tiles each lies from the middle one.</summary>
    public static void Tiles(this MeshBuilder m, Color grout, Func<int, int, Color> colorAt)
    {
        m.Grout(grout);
        for (var x = -8; x <= 8; x++)
        for (var z = -6; z <= 6; z++)
            m.Ground(0.94f, 0.94f, colorAt(Math.Abs(x), Math.Abs(z))).At(x, 0, z).Warped(Walls.WithinCorners);
    }

    /// <summary>Six-sided slabs with light welling up between them.</summary>
    public static void Basalt(this MeshBuilder m, Color stone, Color seams)
    {
        var random = new RandomSource(5);
        m.Grout(seams).Glowing(0.85f);
        // Odd rows start one unit further along, and row & 1 is 1 for negative odd rows too, where
        // % would give -1. Neighbouring centres are 2 apart; slabs of radius 1.115 measure about
        // 1.93 across, which leaves a seam of 0.07.
        for (var row = -4; row <= 4; row++)
        for (var x = -9 + (row & 1); x <= 9; x += 2)
            m.Lathe(stone.Darker(random.Range(0, 0.16f)), [(1.115f, 0), (0, 0)], sides: 6)
                .At(x, 0, row * 1.732f)
                .Warped(Walls.WithinCorners);
    }

    /// <summary>A ring let into the floor.</summary>
    public static MeshPart Inlay(this MeshBuilder m, float radius, float width, Color color) =>
        m.Lathe(color, [(radius, 0.012f), (radius - width, 0.012f)], sides: 40);

    /// <summary>
    /// Lies 0.02 below the pieces so that it doesn't coincide with them, and reaches 0.3 past the
    /// floor on each side.
    /// </summary>
    private static MeshPart Grout(this MeshBuilder m, Color color) =>
        m.Ground(Width + 0.6f, Depth + 0.6f, color, cells: 10).At(0, -0.02f, 0).Warped(Walls.WithinCorners);
}
