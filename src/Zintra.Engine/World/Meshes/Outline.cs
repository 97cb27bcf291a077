namespace Zintra.Engine;

internal readonly record struct OutlinePoint(Vector2 Point, Vector2 Normal);

/// <summary>The flat geometry behind lathes and extrusions.</summary>
internal static class Outline
{
    /// <summary>The cosine of the sharpest bend that is still shaded smooth.</summary>
    private const float SmoothBend = 0.62f;

    public static List<Vector2> Anticlockwise(IEnumerable<(float X, float Y)> outline)
    {
        var points = outline.Select(point => new Vector2(point.X, point.Y)).Distinct().ToList();
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Gives each point the normal to the right of the line. A sharp corner comes twice, once for each side.</summary>
    public static List<OutlinePoint> WithNormals(List<Vector2> points, bool closed)
    {
        points = [.. points.Where((point, i) => i == 0 || point != points[i - 1])];
        if (closed)
            points.Add(points[0]);
        var edges = points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X))).ToList();
        List<OutlinePoint> result = [];
        for (var i = 0; i < points.Count; i++)
        {
            var before = i > 0 ? edges[i - 1] : edges[closed ? ^1 : 0];
            var after = i < edges.Count ? edges[i] : edges[closed ? 0 : ^1];
            if (Vector2.Dot(before, after) >= SmoothBend)
                result.Add(new(points[i], Vector2.Normalize(before + after)));
            else
                result.AddRange(new OutlinePoint(points[i], before), new OutlinePoint(points[i], after));
        }
        return result;
    }

    /// <summary>Cuts an anticlockwise polygon into triangles, one ear at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(a, b, c) > 0
                && !left.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Cross(points[b] - points[a], points[c] - points[a]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
