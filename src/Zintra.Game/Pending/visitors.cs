namespace Zintra.Game;

public static class PapaDareriAllowanceManager
{
    public static bool VeggiesAreWaiting => false;

    public static (AllowanceStates status, double amount) GetAllowance() => default;

    public static void GrantAllowance() { }
}

public static class VisitorGenerator
{
    public static IReadOnlyList<ConvoProfile> Profiles => ConvoProfiles.Visitors;
}

public sealed class VisitorOrchestration
{
    public static VisitorOrchestration Inst => new();

    public bool IsVisitorPresent(ConversationType type) => false;
}

public partial class VisitorManager
{
    public static VisitorManager Inst => new();

    public void StartNewVisitor(ConvoProfile profile) { }
}
