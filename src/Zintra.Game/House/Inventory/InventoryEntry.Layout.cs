/*
 * Builds the card of a stack in one of two shapes, a wide row for the inventory or a tile for a
 * house's list. The constructor is private, so an entry comes from Stored or Reclaimable and is
 * laid out exactly once. Both shapes end in Around, which puts a clickable face above the row of
 * options, and each option raises one of the entry's events.
 */
namespace Zintra.Game;

public sealed partial class InventoryEntry
{
    private readonly Row buttonParent = new() { Gap = 16, Padding = (16, 0, 16, 16) };
    private readonly Label worthText = Text.Caption();
    private readonly Pill stackCountText = new("", Color.White)
    {
        Anchor = Engine.Anchor.TopRight,
        Margin = 8,
        Padding = (16, 4),
    };
    private readonly Element colorDisplay = new()
    {
        Size = 56,
        Radius = Corners.Round,
        Outline = Color.White,
        OutlineWidth = 5,
        Margin = 20,
    };
    /// <summary>
    /// A tile never shows this button, but it is created for both shapes because InitalizeEntry
    /// sets its state without asking which shape it has.
    /// </summary>
    private readonly TextButton editButton;

    private InventoryEntry() => editButton = Option("Colour", Theme.Accent, Icons.Palette, () => OnEntryEdit);

    /// <summary>A row of the inventory, whose pieces can be painted, sold and placed.</summary>
    public static InventoryEntry Stored() => new InventoryEntry().LayOutAsRow();

    /// <summary>A tile of a house's list, whose pieces can be taken back.</summary>
    public static InventoryEntry Reclaimable() => new InventoryEntry().LayOutAsTile();

    private InventoryEntry LayOutAsRow()
    {
        (icon.Size, title.FontSize, title.Align) = (200, Theme.HeadingText, Align.Start);
        buttonParent.Add(editButton);
        buttonParent.Add(Option("Sell", Theme.Loss, Icons.Cash, () => OnEntrySell));
        buttonParent.Add(Option("Place", Theme.Gain, Icons.HomeImportOutline, () => OnEntryPlace));
        return Around(
            CountedIcon(),
            new Column
            {
                Grow = 1,
                Gap = 6,
                With = [title, rarityText, worthText],
            },
            colorDisplay
        );
    }

    private InventoryEntry LayOutAsTile()
    {
        (icon.Height, title.MinHeight) = (230, 76);
        buttonParent.Add(Option("Reclaim", Theme.Gain, null, () => OnEntryReclaim));
        return Around(
            new Column
            {
                Grow = 1,
                Gap = 8,
                With = [CountedIcon(), title],
            }
        );
    }

    /// <summary>
    /// The face sits inside one button, so clicking it toggles the options, while the options stay
    /// outside as buttons of their own.
    /// </summary>
    private InventoryEntry Around(params Node[] face)
    {
        Add(
            new Button
            {
                Padding = 16,
                Gap = 28,
                Radius = Theme.CardRadius,
                OnClick = ToggleOptions,
                With = face,
            }
        );
        Add(buttonParent);
        return this;
    }

    /// <summary>
    /// The picture and the count share a parent of their own, so that the count is anchored to this
    /// pair and not to the whole card.
    /// </summary>
    private Element CountedIcon() => new() { With = [icon, stackCountText] };

    /// <summary>
    /// The listeners are passed as a function because the events are still empty while the card is
    /// being built. Reading the event at each click finds those who subscribed later; passing its
    /// value here would hold on to null.
    /// </summary>
    private TextButton Option(string text, Color fill, Sprite? symbol, Func<Action<InventoryEntry>?> listeners) =>
        new(text, fill, symbol)
        {
            Grow = 1,
            Padding = 12,
            MinHeight = Theme.Target,
            OnClick = () => listeners()?.Invoke(this),
        };
}
