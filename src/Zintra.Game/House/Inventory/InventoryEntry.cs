/*
 * Keeps the count, colour and open state of a stack and reports the player's clicks through
 * events. Two of these live in the controls themselves: ShowingOptions reads the option row and
 * EntryColor reads the colour display. InitalizeEntry must run before SetItemColor, which needs
 * the asset.
 */
namespace Zintra.Game;

/// <summary>A stack of the player's pieces. A click slides its options out.</summary>
public sealed partial class InventoryEntry : FurnitureUIEntry
{
    private const float SlideSeconds = 0.1f;
    private static readonly Vector2 hidingOffset = new(0, -50);

    public event Action<InventoryEntry>? OnEntryClicked;
    public event Action<InventoryEntry>? OnEntryPlace;
    public event Action<InventoryEntry>? OnEntrySell;
    public event Action<InventoryEntry>? OnEntryEdit;
    public event Action<InventoryEntry>? OnEntryReclaim;

    public bool ShowingOptions => buttonParent.Active;

    /// <summary>What the next placed piece is painted in. It is not saved.</summary>
    public Color EntryColor => colorDisplay.Fill;

    public override void InitalizeEntry(FurnitureAsset asset)
    {
        base.InitalizeEntry(asset);
        worthText.Text = asset.Value.SB();
        // A piece without a colour mask cannot be painted, so its colour button is disabled and
        // its colour display hidden.
        editButton.Interactable = colorDisplay.Active = asset.SupportsColorMask;
        colorDisplay.Fill = asset.OwnColor ?? Color.White;
        DeactivateOptions();
    }

    public void ModifyItemStack(int increment)
    {
        // The increment may be negative. Going from 1 to 0 hides the count here, but removing the
        // empty entry is left to EntryList.
        quantity += increment;
        (stackCountText.Label.Text, stackCountText.Active) = (quantity.ToString(), quantity > 0);
    }

    public void SetItemColor(Color color) => (colorDisplay.Fill, icon.Sprite) = (color, EntryAsset.IconIn(color));

    public void DeactivateOptions() => (buttonParent.Active, Outline) = (false, Theme.Line);

    private void ActivateOptions()
    {
        (buttonParent.Active, buttonParent.Offset, Outline) = (true, hidingOffset, Theme.Selected);
        buttonParent.MoveTo(Vector2.Zero, SlideSeconds);
    }

    private void ToggleOptions()
    {
        // This entry is left out, since closing it here would make the test below see it closed
        // and open it again, so that a second click could never close it.
        InventoryManager.Inst.CloseEntryOptions(exception: this);
        if (ShowingOptions)
            DeactivateOptions();
        else
            ActivateOptions();
        OnEntryClicked?.Invoke(this);
    }
}
