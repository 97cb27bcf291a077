/*
 * Runs the watch list and keeps its order current. Activating the menu selects the remembered
 * sorting type again, which updates the sort button, loads the rows and subscribes to the events
 * that call for a new sort. HideWatchlist undoes this and can run by itself, leaving the menu
 * active. The active sorting type decides both the order of the rows and which events are needed,
 * so changing it goes through SelectSortingType.
 */
namespace Zintra.Game;

/// <summary>Every listed company as a row, in the order the player picks. It also hosts the company inspector.</summary>
public sealed partial class WatchlistMenu : Menu
{
    /// <summary>
    /// The values index the sorting labels and option buttons, so a new type needs its entry at the
    /// same place there, and an arm in CompanyOrder.
    /// </summary>
    public enum SortingType
    {
        MyStocksAZ,
        BestDayPercent,
        WorstDayPercent,
        MostVolatile,
        MarketCap,
        BestFinancials,
    }

    /// <summary>
    /// Left alone when the menu closes, so the player finds the same order on return.
    /// </summary>
    public SortingType activeSortingType;
    private bool eventsEnabled;

    public static WatchlistMenu Instance { get; private set; } = null!;

    public override void InitializeUI()
    {
        Instance = this;
        AddButtonListeners();
        CloseSortingDropdown();
        PublicCompanyInspectorUI.CreatePublicCompanyInspectorUI();
    }

    public override void AddButtonListeners()
    {
        sortingTypeDropdown_Button.OnClick = () => ShowSortingDropdown(!dropdownMask_GO.Active);
        dropdownMask_GO.OnClick = CloseSortingDropdown;
        // The loop variable is new on each pass, so every handler keeps its own index.
        foreach (var (index, option) in sortingOptions.Index())
            option.OnClick = () => SelectSortingType((SortingType)index);
    }

    public override void ActivateMenu()
    {
        _MM.DeactivateMenus();
        Active = watchlist_Container.Active = true;
        page.Position = 0;
        SelectSortingType(activeSortingType);
        base.ActivateMenu();
    }

    public override void DeactivateMenu()
    {
        // The inspector may not exist yet if the menu is deactivated before InitializeUI has
        // finished.
        PublicCompanyInspectorUI.Instance?.CloseInspectorUI();
        HideWatchlist();
        Active = false;
        base.DeactivateMenu();
    }

    public void HideWatchlist()
    {
        // Comes before the rows are cleared, so no event can fill a hidden list again.
        DisableEvents();
        ClearCompanies();
        CloseSortingDropdown();
        watchlist_Container.Active = false;
    }

    public void SelectSortingType(SortingType type)
    {
        CloseSortingDropdown();
        // EnableEvents returns at once while events are on, so they must go off here for the
        // quarter-hour subscription to be decided again by the new type.
        DisableEvents();
        if (Enum.IsDefined(type))
        {
            ShowSortingType(type);
            LoadCompanies(type);
        }
        // Stored before EnableEvents, which reads it.
        activeSortingType = type;
        EnableEvents();
    }

    public void LoadCompanies(SortingType type)
    {
        // Rows that stay are moved rather than made anew, so that a re-sort does not swallow a click in progress.
        var rows = companyUI_VLG.OfType<PublicCompanyItemUI>().ToDictionary(row => row._Company);
        // Each row moves to the end of the column in turn, which leaves them sorted. With rows B,
        // A and the order A, B, C: moving A gives B, A; moving B gives A, B; then C is created and
        // added.
        foreach (var company in CompanyOrder.GetSortedListOfCompanies(type))
            (rows.GetValueOrDefault(company) ?? PublicCompanyItemUI.CreatePublicCompanyItemUI(company)).MoveToFront();
        noCompanies.Active = Company.publicCompanies.Count == 0;
    }

    public void ClearCompanies() => companyUI_VLG.DestroyChildren();

    public void OpenSortingDropdown() => ShowSortingDropdown(true);

    public void CloseSortingDropdown() => ShowSortingDropdown(false);

    private void EnableEvents()
    {
        if (eventsEnabled)
            return;
        eventsEnabled = true;
        EventManager.onRuvozudTransaction += ReloadListOnRuvozudTransaction;
        // These three sort by the day's figures, which shift as others trade, so a player
        // transaction alone would not refresh them often enough.
        if (activeSortingType is SortingType.BestDayPercent or SortingType.WorstDayPercent or SortingType.MostVolatile)
            EventManager.onNewQuarterHour += ReloadListOnMarketHour;
    }

    private void DisableEvents()
    {
        // Removing a handler that is not subscribed does nothing, so both go without asking which
        // type was active.
        eventsEnabled = false;
        EventManager.onRuvozudTransaction -= ReloadListOnRuvozudTransaction;
        EventManager.onNewQuarterHour -= ReloadListOnMarketHour;
    }

    private void ReloadListOnRuvozudTransaction() => LoadCompanies(activeSortingType);

    private void ReloadListOnMarketHour()
    {
        // Outside market hours the order is left as it stands.
        if (DateTimeManager.isMarketOpen)
            LoadCompanies(activeSortingType);
    }
}
