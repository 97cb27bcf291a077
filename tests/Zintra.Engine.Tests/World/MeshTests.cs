/*
 * Checks that the solids of MeshBuilder are closed and face outwards, by comparing the volume each
 * mesh encloses with the one from a formula, and that Thumbnail draws a mesh from the side asked
 * for.
 */
using SkiaSharp;

namespace Zintra.Engine.Tests;

public class MeshTests
{
    private static readonly Color red = Color.Red;
    /// <summary>
    /// The round box shows how a volume is found: a core of 1 and six slabs of 0.5 make 4, twelve
    /// quarter cylinders add 0.75π, and eight corners form one ball of radius 0.5, π/6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, double Volume)> solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3, red), 6),
        ["round box"] = (m => m.Box(2, 2, 2, red, round: 0.5f), 4 + Math.PI * (0.75 + 1 / 6.0)),
        ["ellipsoid"] = (m => m.Ellipsoid(new(1, 2, 3), red), 8 * Math.PI),
        ["dome"] = (m => m.Dome(new(1, 3, 1), red), 2 * Math.PI),
        ["capsule"] = (m => m.Cylinder(1, 3, red, round: 1), Math.PI * 7 / 3),
        ["mirrored cones"] = (m => m.Cone(1, 3, red).Turned(z: 30).At(4, 0, 0).MirrorX(), 2 * Math.PI),
        ["torus"] = (m => m.Torus(2, 0.5f, red), Math.PI * Math.PI),
        ["tube"] = (m => m.Tube(red, 0.5f, [default, new(0, 4, 0), new(0, 8, 0)]), Math.PI * (2 + 1 / 6.0)),
        ["clockwise L"] = (m => m.Extrude(red, 2, [(0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)]), 10),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // A hole or a triangle that faces inwards would show in the volume, the more so away from the origin.
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = new Mesh(m => m.Group(solids[name].Build).At(7, 8, 9));
        // Each triangle spans a tetrahedron with the origin, and their signed volumes add up to
        // what the mesh encloses.
        var volume = mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // Flat faces cut the curves short, so up to 4 percent may be missing, but hardly anything
        // may be added.
        Assert.InRange(volume / solids[name].Volume, 0.96, 1.001);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001));
    }

    [Fact]
    public void A_thumbnail_shows_the_near_side_with_its_tint_on_a_clear_background()
    {
        var mesh = new Mesh(m =>
        {
            // The small ball stands out of the big one by 0.4 towards negative z. Yaw 0 sees it in
            // the tint, and from yaw 180 the red ball hides it.
            m.Ball(0.4f, Color.White).At(0, 0, -1).Tinted().Glowing();
            m.Ball(1, red).Glowing();
        });
        SKColor Pixel(float yaw, int at)
        {
            using var image = Thumbnail.Render(
                mesh,
                new()
                {
                    Yaw = yaw,
                    Pitch = 0,
                    Tint = Color.Green,
                },
                64,
                64
            );
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.GetPixel(at, at);
        }

        Assert.Equal(SKColors.Lime, Pixel(yaw: 0, at: 32));
        Assert.Equal(SKColors.Red, Pixel(yaw: 180, at: 32));
        Assert.Equal(0, Pixel(yaw: 0, at: 2).Alpha);
    }
}
