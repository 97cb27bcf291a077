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

/// <summary>The young mushroom that stands for the player.</summary>
public sealed partial class RuvozudCharacter : HouseAgent
{
    private readonly CharacterBody ruvozudObj = new(Characters.Ruvozud);

    public RuvozudCharacter()
    {
        var body = new Collider
        {
            Tag = Tags.Player,
            Radius = 0.5f,
            Position = Vector3.UnitY,
        };
        With = [ruvozudObj, Agent, body];
        HatManager = new(ruvozudObj.HatTransform);
    }

    public static RuvozudCharacter Inst { get; private set; } = null!;

    public event Action<Room>? OnRuvozudChangeRoom;

    public NavAgent Agent { get; } = new() { Speed = 4.5f };
    public RuvozudHatManager HatManager { get; }
    public Room CurrentRoom { get; private set; } = null!;
    public bool IsOutside { get; private set; } = true;

    public void InitalizeRuvozudInGame()
    {
        Inst = this;
        HatManager.InitalizeHatManager();
    }

    public void ShowRuvozudVisuals() => ruvozudObj.Active = true;

    public void HideRuvozudVisuals() => ruvozudObj.Active = false;

    public override void SetupAgentForRoom(Room room, Vector3 roomStartPos, bool newPos)
    {
        (CurrentRoom, IsOutside) = (room, !room.indoors);
        if (newPos)
        {
            Agent.Warp(roomStartPos with { Y = room.YAxis });
            Face(WorldPosition - Vector3.UnitZ);
        }
        OnRuvozudChangeRoom?.Invoke(room);
    }

    protected override void Update() => ruvozudObj.Walking = Agent.RemainingDistance > 1;
}

/// <summary>Keeps turning to look at the avatar's place, at a fixed height.</summary>
public sealed class SimpleLookAtRuvozud(float roomHeight) : Spatial
{
    public Spatial? ruvozudTransform { get; set; }

    protected override void Update()
    {
        if (ruvozudTransform != null)
            LookAt(ruvozudTransform.WorldPosition with { Y = roomHeight });
    }
}
