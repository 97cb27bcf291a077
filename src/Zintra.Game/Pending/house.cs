/*
 * Gives five houses their design from one template, ForestHouse.Plain, with the number of storeys
 * as the one thing that varies: from 1 for DeveloperHouse to 4 for VolcanoHouse.
 */
namespace Zintra.Game;

public static class ForestHouse
{
    public static readonly HouseDesign Design = Plain(3);

    /// <summary>
    /// Plain(2) yields Room0 and Room1, which share a single mesh with the exterior. A negative
    /// count makes Enumerable.Range throw.
    /// </summary>
    public static HouseDesign Plain(int storeys)
    {
        // A ball of size 0.01 stands in the door, roof, shell and plot, so they have a mesh but
        // next to nothing to see.
        var none = new Mesh(m => m.Ball(0.01f, Color.White));
        var room = new Mesh(m =>
        {
            m.Box(17, 0.5f, 13, Color.Hex(0xE8A863)).At(0, -0.48f, 0);
            m.Box(17, 5, 0.5f, Color.Hex(0xFFE0BD)).At(0, 0, 6.6f);
        });
        return new()
        {
            Storeys = [.. Enumerable.Range(0, storeys).Select(i => new Storey($"Room{i}", room))],
            Door = new(DoorAnimStyle.Hinge, none, none, none),
            Exterior = room,
            Roof = none,
            Shell = none,
            Plot = none,
            Surroundings = () => [new Model(new(m => m.Ground(300, 300, Color.Hex(0x6FBF5C))))],
            Sky = (Color.Hex(0xC4E8F5), Color.Hex(0x4FA8F5)),
        };
    }
}

public static class SwampHouse
{
    public static readonly HouseDesign Design = ForestHouse.Plain(2);
}

public static class DesertHouse
{
    public static readonly HouseDesign Design = ForestHouse.Plain(3);
}

public static class VolcanoHouse
{
    public static readonly HouseDesign Design = ForestHouse.Plain(4);
}

public static class DeveloperHouse
{
    public static readonly HouseDesign Design = ForestHouse.Plain(1);
}
