namespace Zintra.Game;

/// <summary>The young mushroom that stands for the player.</summary>
public sealed partial class RuvozudCharacter : HouseAgent
{
    private readonly CharacterBody ruvozudObj = new(Characters.Ruvozud);

    public RuvozudCharacter()
        : base(Characters.Ruvozud, speed: 4.5f)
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

    public NavAgent Agent => Walker;
    public RuvozudHatManager HatManager { get; }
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
            // Whoever it walked up to stays behind, and finding someone standing where it lands, it comes out beside
            // them, not inside them.
            StopWalking();
            Agent.Warp(roomStartPos with { Y = room.YAxis });
            Face(WorldPosition - Vector3.UnitZ);
            MakeRoom();
        }
        OnRuvozudChangeRoom?.Invoke(room);
    }

    protected override int Precedence => 3;

    // The player moves him: he does not walk off in a talk, nor off the elevator where he stands to choose a floor.
    protected override bool KeepsItsPlace =>
        VisitorConversationManager.Inst.InConversation || OnElevator(WorldPosition);

    protected override void Update()
    {
        KeepTalkingDistance();
        ruvozudObj.Walking = Agent.RemainingDistance > 1;
    }
}
