namespace Zintra.Game;

/// <summary>Starts the visitors' managers, and keeps at most one visitor at a time.</summary>
public sealed partial class VisitorManager : Node
{
    public void InitalizeVisitorManager()
    {
        VisitorJsonSerialization.Inst.GetAllVisitorData();

        VisitorLoanManager.Inst.InitalizeLoanManager();
        VisitorPyramidSchemeManager.Inst.InitalizeSchemeManager();
        Add(new VisitorManipulatorManager()).InitalizeManipulatorManager();
        InitalizeVisits();
    }
}
