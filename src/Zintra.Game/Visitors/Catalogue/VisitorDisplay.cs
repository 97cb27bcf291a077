/*
 * Lists the visitors as cards and keeps them in step with who has been met. InitializeUI loads the
 * discovery data, builds an entry for each profile that offers one and subscribes to saves of the
 * visitor data. Opening the menu, a save or a new discovery then leads to RefreshVisitorEntries,
 * which updates the cards, their order and the count. InitializeUI has to run before the others,
 * since they rely on the loaded data and the entries.
 */
namespace Zintra.Game;

/// <summary>The catalogue of visitors: those met first, the others as silhouettes.</summary>
public sealed class VisitorDisplay : Menu
{
    private readonly VisitorDiscoveryJsonSerialization discoveryDataManager = new();
    private readonly List<VisitorDisplayEntry> visitorEntries = [];
    private readonly Column entryParent = new() { Gap = Theme.Gap };
    private readonly Label metText = Text.Caption();
    private readonly Page scrollRect;

    public VisitorDisplay()
    {
        (Inst, menuName) = (this, "Dareris");
        var heading = new Card
        {
            Padding = (Theme.Margin, 24),
            With = [new Row { With = [Text.Heading("Who's at the door?"), new Spacer(), metText] }],
        };
        scrollRect = Add(new Page { heading, entryParent });
    }

    public static VisitorDisplay Inst { get; private set; } = null!;

    private JsonVisitorDiscoveryData discoveryData => discoveryDataManager.DiscoveryData;

    public override void InitializeUI()
    {
        discoveryDataManager.GetVisitorDiscoveryData();
        foreach (var profile in VisitorGenerator.Profiles.OrderBy(profile => profile.visitorDisplayIndex))
        {
            // A profile without a factory, or whose factory returns null, gets no card and is left
            // out of the total.
            if (profile.displayEntry?.Invoke() is not { } entry)
                continue;
            entryParent.Add(entry).SetupVisitorEntry(profile);
            visitorEntries.Add(entry);
        }
        VisitorJsonSerialization.Inst.OnDataSaved += RefreshVisitorEntries;
    }

    public override void ActivateMenu()
    {
        // Comes before Active is set, as closing the menus afterwards could close this one again.
        ZintraMenu.Inst.DeactivateAllMenus();
        // Must precede the refresh, which returns at once while the menu is inactive.
        Active = true;
        RefreshVisitorEntries();
        scrollRect.Position = 0;
        base.ActivateMenu();
    }

    public override void DeactivateMenu()
    {
        Active = false;
        base.DeactivateMenu();
    }

    public void MarkVisitorAsDiscovered(string visitorId)
    {
        // The change is made and handed over for saving before the refresh, which reads the
        // discovery data again.
        discoveryData.SetProfileAsDiscovered(visitorId);
        discoveryDataManager.UpdateDiscoveryData(discoveryData);
        RefreshVisitorEntries();
    }

    /// <summary>While the catalogue is closed this is left to its next opening.</summary>
    public void RefreshVisitorEntries()
    {
        if (!Active)
            return;
        foreach (var entry in visitorEntries)
        {
            // Discovered must be up to date on all entries before the sorting and counting below.
            entry.SetEntryDiscovered(discoveryData.IsDiscovered(entry.Profile.convoProfileID));
            entry.RefreshVisitorEntry();
        }
        // The sort is stable, so visitors keep their display order within the met and the unmet.
        // With seven entries of which the third and fifth are met, those two move to places 0 and
        // 1, the rest follow in order, and the caption reads "2 of 7 met".
        foreach (var (place, entry) in visitorEntries.OrderByDescending(entry => entry.Discovered).Index())
            entry.SiblingIndex = place;
        metText.Text = $"{visitorEntries.Count(entry => entry.Discovered)} of {visitorEntries.Count} met";
    }
}
