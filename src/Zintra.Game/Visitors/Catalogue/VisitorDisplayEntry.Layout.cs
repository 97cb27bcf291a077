/*
 * Lays out the catalogue card as two alternative blocks, one for a visitor already met and one
 * with a silhouette and a hint. Both are built in the constructor and stay in the card;
 * SetEntryDiscovered later switches between them. Derived entries fill the details column, which
 * belongs to the first block.
 */
namespace Zintra.Game;

public partial class VisitorDisplayEntry
{
    private readonly Column entryParent;
    private readonly Row entryParentUndiscovered;
    private readonly Label nameText = Text.Heading(size: 50);
    private readonly Label occupationText = Text.Caption();
    private readonly Picture visitorImage = new(null, 300) { Radius = Theme.ControlRadius, Padding = 12 };
    /// <summary>
    /// Takes the same sprite as visitorImage; the black tint is what turns it into a silhouette.
    /// </summary>
    private readonly Picture silhouetteImage = new(null, 200)
    {
        Fill = Theme.Raised,
        Radius = Theme.ControlRadius,
        Padding = 10,
        Tint = Color.Black,
    };
    /// <summary>
    /// Full alpha while disabled keeps the refusal text readable, because VisitInProgress disables
    /// the button to show it. Sitting in the met block, the button is hidden for unmet visitors.
    /// </summary>
    private readonly TextButton summonButton = new(SUMMON_TEXT) { DisabledAlpha = 1, Margin = (0, 20, 0, 0) };

    public VisitorDisplayEntry()
    {
        var identity = new Column
        {
            Grow = 1,
            Gap = 6,
            With = [nameText, occupationText, summonButton],
        };
        entryParent = Add(
            new Column
            {
                Gap = Theme.Gap,
                With = [new Row { Gap = Theme.Margin, With = [visitorImage, identity] }, details],
            }
        );
        var unknown = new Column
        {
            Grow = 1,
            Gap = 6,
            With = [Text.Heading("???", 50), Text.Note("You two have not met. Listen out for a knock at the door.")],
        };
        entryParentUndiscovered = Add(new Row { Gap = Theme.Margin, With = [silhouetteImage, unknown] });
    }

    /// <summary>The room under the name, seen once the visitor has been met.</summary>
    protected Column details { get; } = new() { Gap = 12 };

    /// <summary>
    /// Puts the facts into one tile, a row for each. Callers pass in their own labels, so they can
    /// keep them and change the figures on a refresh.
    /// </summary>
    protected Tile AddFacts(params (string Caption, Label Figure)[] facts) =>
        details.Add(new Tile { With = [.. facts.Select(fact => new StatRow(fact.Caption, fact.Figure))] });
}
