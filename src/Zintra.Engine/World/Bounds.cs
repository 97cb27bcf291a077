/*
 * Does the arithmetic of axis-aligned boxes: building them from points, joining, testing and
 * transforming them. The methods return new values, and they expect Min to be no greater than Max
 * on each axis.
 */
namespace Zintra.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(IEnumerable<Vector3> points)
    {
        // Starts from null rather than an empty box, which would wrongly draw the origin in. No
        // points at all give the default box, of size zero at the origin.
        Bounds? all = null;
        foreach (var point in points)
            all = all?.Including(new(point, point)) ?? new(point, point);
        return all ?? default;
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(Vector3 by) => new(Min - by, Max + by);

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => Overlaps(new(point, point));

    /// <summary>
    /// Boxes that only share a face, edge or corner overlap too.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <param name="index">From 0 to 7.</param>
    public Vector3 Corner(int index) => Min + Size * new Vector3(index & 1, index >> 1 & 1, index >> 2);

    /// <summary>The least box that holds this one after the transform.</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        // Each row of the matrix is where one local axis lands, so the absolute rows add up to the
        // new extents: a unit cube turned 45 degrees about y becomes about 1.41 wide and deep.
        var size = Vector4.Abs(m.X) * Size.X + Vector4.Abs(m.Y) * Size.Y + Vector4.Abs(m.Z) * Size.Z;
        return Around(Vector3.Transform(Center, m), size.AsVector3());
    }
}
