namespace Zintra.Engine;

/// <summary>Turns a few points into a flowing line through them, for tubes, lathes and extrusions.</summary>
public static class Curve
{
    /// <param name="steps">How many pieces each stretch between two points is cut into.</param>
    public static List<Vector3> Through(IReadOnlyList<Vector3> points, int steps = 4)
    {
        List<Vector3> line = [];
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (a, b, c, d) = (
                points[Math.Max(i - 1, 0)],
                points[i],
                points[i + 1],
                points[Math.Min(i + 2, points.Count - 1)]
            );
            for (var step = 0; step < steps; step++)
            {
                // A Catmull-Rom spline.
                var t = (float)step / steps;
                line.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return [.. line, points[^1]];
    }

    /// <inheritdoc cref="Through(IReadOnlyList{Vector3}, int)"/>
    public static List<(float X, float Y)> Through(IReadOnlyList<(float X, float Y)> points, int steps = 4) =>
        Through([.. points.Select(point => new Vector3(point.X, point.Y, 0))], steps).ConvertAll(p => (p.X, p.Y));
}
