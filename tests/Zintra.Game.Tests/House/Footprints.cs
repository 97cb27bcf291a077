namespace Zintra.Game.Tests;

/// <summary>
/// How far a character is seen inside furniture or another character: its parts below a piece's top against the
/// piece's model, seen from above, so that a cap passing over a low table is not in it.
/// </summary>
public static class Footprints
{
    /// <summary>
    /// How deep a walker may cut in: the box round a model is a little larger than the model, and walkers keep clear of
    /// it only within the piece's footprint less its elbowroom, in steps of the way-finder's cells.
    /// </summary>
    public const float Tolerance = 0.2f;

    public readonly record struct Solid(string Name, Vector2 Min, Vector2 Max, float Top)
    {
        public float Apart(Vector3 point) =>
            Vector2.Distance(new(point.X, point.Z), Vector2.Clamp(new(point.X, point.Z), Min, Max));

        public override string ToString() => $"{Name} {Min}..{Max} top {Top:F2}";
    }

    public static float ReachBelow(Character look, float height)
    {
        var reach = 0f;
        foreach (var (mesh, placed) in Parts(look))
        foreach (var vertex in mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, placed);
            if (point.Y < height)
                reach = Math.Max(reach, MathF.Sqrt(point.X * point.X + point.Z * point.Z));
        }
        return reach;
    }

    private static IEnumerable<(Mesh, Matrix4x4)> Parts(Character look)
    {
        var up = Matrix4x4.CreateTranslation(0, look.BodyLevel, 0);
        yield return (look.Body, up);
        yield return (look.RightArm, Matrix4x4.CreateTranslation(look.Shoulder(1)) * up);
        yield return (look.LeftArm, Matrix4x4.CreateTranslation(look.Shoulder(-1)) * up);
        if (look.Hat != null)
            yield return (
                look.Hat,
                Matrix4x4.CreateFromQuaternion(Angles.ToRotation(look.HatEuler))
                    * Matrix4x4.CreateTranslation(look.HatPlace)
                    * up
            );
    }

    /// <summary>The pieces and built-in fixtures of a room that stand up from the floor, as boxes round their models.</summary>
    public static IEnumerable<Solid> Solids(Room room)
    {
        foreach (var fixture in room.Fixtures.Where(fixture => fixture.Height > 0))
            yield return new(fixture.Id, fixture.Centre - fixture.Half, fixture.Centre + fixture.Half, fixture.Height);
        foreach (var piece in room.FurnitureItems)
        {
            if (piece.Height == FurnitureAsset.Flat)
                continue;
            var turned = Matrix4x4.CreateRotationY(piece.Data.Rot * MathF.PI / 180);
            var box = piece.Assets.Extent.Transformed(turned);
            var at = piece.WorldPosition;
            yield return new(
                piece.ID,
                new(at.X + box.Min.X, at.Z + box.Min.Z),
                new(at.X + box.Max.X, at.Z + box.Max.Z),
                at.Y - room.YAxis + box.Max.Y
            );
        }
    }

    /// <summary>How deep two stand in each other: their footprints less the distance between them.</summary>
    public static float InEachOther(HouseAgent one, HouseAgent other) =>
        one.Look.Footprint
        + other.Look.Footprint
        - Vector2.Distance(
            new(one.WorldPosition.X, one.WorldPosition.Z),
            new(other.WorldPosition.X, other.WorldPosition.Z)
        );

    /// <summary>The deepest that it is in a piece of its room, and which.</summary>
    public static (float Depth, string Piece) InFurniture(HouseAgent agent)
    {
        var (depth, what) = (0f, "");
        foreach (var solid in Solids(agent.CurrentRoom))
        {
            var into = ReachBelow(agent.Look, solid.Top) - solid.Apart(agent.WorldPosition);
            if (into > depth)
                (depth, what) = (into, solid.Name);
        }
        return (depth, what);
    }
}
