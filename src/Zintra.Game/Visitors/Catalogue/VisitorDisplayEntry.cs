/*
 * Fills a catalogue card from a profile and lets the player summon that visitor. VisitorDisplay
 * calls SetupVisitorEntry once, then on each refresh SetEntryDiscovered followed by
 * RefreshVisitorEntry, which derived entries override to show their saved data. The summon button
 * either starts the visit and returns to the house, or shows a short refusal when that visitor is
 * already present.
 */
namespace Zintra.Game;

/// <summary>One visitor in the catalogue. Each kind adds what it has to tell to <see cref="details"/>.</summary>
public partial class VisitorDisplayEntry : Card
{
    private const string SUMMON_TEXT = "Summon";
    private const string VISIT_IN_PROGRESS_TEXT = "Dareri already present.";
    private const float RefusalSeconds = 2;

    /// <summary>
    /// Null until SetupVisitorEntry has run; refreshing and summoning both depend on it.
    /// </summary>
    public ConvoProfile Profile { get; private set; } = null!;
    public bool Discovered { get; private set; }

    protected static JsonVisitorData Saved => VisitorJsonSerialization.Inst.Data;

    public virtual void SetupVisitorEntry(ConvoProfile profile)
    {
        Profile = profile;
        (nameText.Text, occupationText.Text) = (profile.displayName, profile.occupation);
        (visitorImage.Fill, visitorImage.FillBottom) = (
            profile.look.Color.Lighter(0.45f),
            profile.look.Color.Darker(0.2f)
        );
        visitorImage.Sprite = silhouetteImage.Sprite = profile.visitorUISprite;
        (summonButton.Name, summonButton.OnClick) = ($"Summon {profile.displayName}", Summon);
        // A character without a conversation, which would have nothing to say at the door, gets no
        // summon button.
        summonButton.Active = VisitorFunctionHub.HasConvo(profile.convoType);
    }

    public virtual void RefreshVisitorEntry() { }

    public void SetEntryDiscovered(bool discovered)
    {
        (Discovered, entryParentUndiscovered.Active) = (discovered, !discovered);
        SetVisitorEntryEnabled(discovered);
    }

    public void SetVisitorEntryEnabled(bool enabled) => entryParent.Active = enabled;

    /// <summary>
    /// Finishes a running refusal fade instead of dropping it, so that its completion step restores
    /// the button. Otherwise a card closed within those two seconds would come back with the button
    /// still disabled.
    /// </summary>
    protected override void OnDisable() => summonButton.Label.KillTweens(complete: true);

    private static void OnCloseDisplayEvent()
    {
        Log.Info("CLOSING");
        // The catalogue may have been opened from an alert, which makes escape lead to the inbox;
        // that route must not outlast the return to the house.
        MenuManager.ClearCustomEscape();
        HouseButtonsMenu.Inst.ActivateMenu();
    }

    private void Summon()
    {
        if (VisitorOrchestration.Inst.IsVisitorPresent(Profile.convoType))
            VisitInProgress();
        else
            SummonTipVisitor();
    }

    /// <summary>
    /// Starts whichever visitor this entry shows, not just the tipster.
    /// </summary>
    private void SummonTipVisitor()
    {
        VisitorManager.Inst.StartNewVisitor(Profile);
        OnCloseDisplayEvent();
    }

    /// <summary>
    /// Being disabled during the fade, the button cannot start a second one. After two seconds the
    /// completion step restores the fill, the label and the clicks.
    /// </summary>
    private void VisitInProgress()
    {
        Log.Warning("Visit in progress, please wait.");
        var summonText = summonButton.Label;
        (summonButton.Interactable, summonButton.Fill) = (false, Theme.Well);
        (summonText.Text, summonText.Color) = (VISIT_IN_PROGRESS_TEXT, Color.Red);
        summonText
            .ColorTo(Color.White, RefusalSeconds)
            .OnComplete(() =>
                (summonButton.Interactable, summonButton.Fill, summonText.Text) = (true, Theme.Accent, SUMMON_TEXT)
            );
    }
}

/// <summary>The alien's entry, which has nothing to add.</summary>
public sealed class VisitorAlienDisplayEntry : VisitorDisplayEntry;
