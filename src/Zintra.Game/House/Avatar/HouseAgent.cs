namespace Zintra.Game;

/// <summary>A character that walks in the house.</summary>
public abstract class HouseAgent : Spatial
{
    /// <param name="newPos">Whether it also moves to the start position.</param>
    public abstract void SetupAgentForRoom(Room room, Vector3 roomStartPos, bool newPos);

    /// <summary>Which way to face someone. Like an actor, it stays half turned to the audience.</summary>
    protected Vector3 StageDirectionTo(Spatial other)
    {
        var way = (other.WorldPosition - WorldPosition) with { Y = 0 };
        return way / Math.Max(way.Length(), 1) - 0.8f * Vector3.UnitZ;
    }
}
