/*
 * Turns a typed profile id into a visit through a modal that F10 opens and closes. The constructor
 * builds it closed, and submitting the field looks the id up in VisitorGenerator and passes the
 * profile to VisitorManager.Inst, which must be set by then.
 */
namespace Zintra.Game;

/// <summary>For developers: F10 opens a field that summons the visitor whose id is typed.</summary>
public sealed class VisitorGenerator_DevTool : Element
{
    private const string FallbackId = "casual0";

    private readonly TextInput visitorTextField = new() { Placeholder = "Visitor id" };
    private readonly Modal inputParent;

    public VisitorGenerator_DevTool()
    {
        var ids = Text.Note(string.Join(", ", VisitorGenerator.Profiles.Select(profile => profile.convoProfileID)));
        inputParent = Add(new Modal(Text.Title("Summon a visitor"), visitorTextField, ids) { Active = false });
        visitorTextField.OnSubmit = SummonTyped;
    }

    protected override void Update()
    {
        if (!Input.WasPressed(Key.F10))
            return;
        inputParent.Active = !inputParent.Active;
        if (inputParent.Active)
            visitorTextField.Focus();
    }

    private void SummonTyped()
    {
        // An id that matches no profile logs a warning and gives way to the fallback. If that is
        // missing too, the pattern fails and the modal stays open.
        if (visitorTextField.Text == "")
            Log.Warning("Please enter Visitor info");
        else if (
            (
                VisitorGenerator.GetProfileFromID(visitorTextField.Text)
                ?? VisitorGenerator.GetProfileFromID(FallbackId)
            ) is
            { } profile
        )
        {
            VisitorManager.Inst.StartNewVisitor(profile);
            inputParent.Active = false;
        }
    }
}
