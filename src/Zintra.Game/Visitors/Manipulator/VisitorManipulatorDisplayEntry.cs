/*
 * Shows the clues of the running tip, or a note when there is none. The constructor builds both
 * views once, and RefreshVisitorEntry then switches one of them on and fills the labels from the
 * manager's ActiveManipulation. Nothing in this class follows the tip as it changes, so the entry
 * keeps its last state until it is refreshed again.
 */
namespace Zintra.Game;

/// <summary>The manipulator's entry: the clues of the running tip.</summary>
public sealed class VisitorManipulatorDisplayEntry : VisitorDisplayEntry
{
    private readonly Label manipulationText = Text.Figure();
    private readonly Label dateText = Text.Figure();
    private readonly Label locationText = Text.Figure();
    private readonly Label letterText = Text.Figure();
    private readonly Label compoundText = Text.Figure();
    private readonly Picture compoundImage = new(null, 46);
    private readonly Tile activeDisplay;
    private readonly Label inactiveDisplay;

    public VisitorManipulatorDisplayEntry()
    {
        activeDisplay = AddFacts(
            ("Go", manipulationText),
            ("Before", dateText),
            ("Symbol starts with", letterText),
            ("Based in", locationText)
        );
        activeDisplay.Add(new StatRow("Works with", compoundText)).Add(compoundImage);
        inactiveDisplay = details.Add(Text.Note("No tip is running. You never saw him."));
    }

    public override void RefreshVisitorEntry()
    {
        var tip = VisitorManipulatorManager.Inst.ActiveManipulation;
        (activeDisplay.Active, inactiveDisplay.Active) = (tip != null, tip == null);
        // The labels keep the clues of an earlier tip here, which do not show because
        // activeDisplay has just been switched off.
        if (tip == null)
            return;
        manipulationText.Text = $"<color={tip.Colour}>{tip.type}</color>";
        (dateText.Text, letterText.Text) = (tip.ManipulationTime.shortMonthDayYear, $"'{tip.Letter}'");
        locationText.Text = $"{tip.company.location.locationID}";
        (compoundText.Text, compoundImage.Sprite) = (
            tip.company.compoundSelection.name,
            tip.company.compoundSelection.icon_Sprite
        );
    }
}
