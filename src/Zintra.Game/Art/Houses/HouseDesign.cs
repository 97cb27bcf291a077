namespace Zintra.Game;

/// <summary>One indoor room as it is seen, cut open, and what is built into it.</summary>
public sealed record Storey(string Id, Mesh Interior, params Fixture[] Fixtures);

/// <summary>A front door, around the middle of its sill. The leaf comes in two, so that it can be cut with the wall.</summary>
public sealed record DoorDesign(DoorAnimStyle Style, Mesh LowerHalf, Mesh UpperHalf, Mesh Frame);

/// <summary>The look of a house, on the measures of <see cref="FloorPlan"/>.</summary>
public sealed class HouseDesign
{
    public required IReadOnlyList<Storey> Storeys { get; init; }
    public required DoorDesign Door { get; init; }

    /// <summary>The whole house, as it is seen from the lawn.</summary>
    public required Mesh Exterior { get; init; }

    /// <summary>What is left of the roof behind a room that is cut open.</summary>
    public required Mesh Roof { get; init; }

    /// <summary>One closed storey, to stand under the upper rooms.</summary>
    public required Mesh Shell { get; init; }

    /// <summary>The piece of land on which the house poses for its picture.</summary>
    public required Mesh Plot { get; init; }
    public required Func<IEnumerable<Node>> Surroundings { get; init; }
    public required (Color Horizon, Color Zenith) Sky { get; init; }
    public Color Lamplight { get; init; } = Color.Hex(0xFFC27A);
    public Color NightSparks { get; init; } = Color.Hex(0xFFF3A0);

    /// <summary>The avatar can walk through the door, without its button.</summary>
    public bool WalkIn { get; init; }

    public Sprite Picture =>
        field ??= new Mesh(m =>
        {
            m.Add(Plot);
            m.Add(Exterior);
            foreach (var part in new[] { Door.LowerHalf, Door.UpperHalf, Door.Frame })
                m.Add(part).At(0, 0, FloorPlan.DoorZ);
        }).Picture(
            new()
            {
                Yaw = -18,
                Pitch = 16,
                Aspect = 1.3f,
            }
        );

    /// <summary>What is seen of the house from inside one room, around that room's floor.</summary>
    public Spatial CutAway(int level) =>
        new()
        {
            With =
            [
                new RoomLight(Lamplight),
                WindowedModel.LookingOut(Storeys[level].Interior),
                new Model(Roof),
                .. Enumerable.Range(1, level).Select(ShellBelow),
            ],
        };

    public Particles NightSky() =>
        new()
        {
            Shape = ParticleShape.Star,
            Position = new(0, 22, 34),
            Area = new(120, 26, 26),
            Count = 170,
            Lifetime = 5,
            Size = 0.8f,
            Color = NightSparks,
        };

    private Model ShellBelow(int storeys)
    {
        var shell = WindowedModel.LookingIn(Shell);
        shell.Position = new(0, -storeys * FloorPlan.StoreyHeight, 0);
        return shell;
    }
}
