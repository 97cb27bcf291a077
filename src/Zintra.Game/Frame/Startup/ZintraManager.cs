namespace Zintra.Game;

/// <summary>The game assembly: the one order in which the managers start, and the one in which they step.</summary>
public sealed class ZintraManager : Node
{
    /// <summary>False during start-up, true from the first frame on.</summary>
    public static bool gameInitialized { get; private set; }

    // Everything else that steps reads the time that this sets.
    protected override int UpdateOrder => -100;

    /// <summary>Each step reads what the ones before it made, and its own save file.</summary>
    public void InitializeGame()
    {
        InitializeStaticLists();

        // The clock.

        // Market cycles.

        // Compounds and locations.

        // Forum accounts.

        // Industry bots.

        // Colours.

        // Menus.

        // Companies.

        // The world state.

        // The player and the lender.

        // Company bots.

        // Order lists.

        // News.

        // The market week.

        // The portfolio.

        // Stock and position alerts.

        // The forum and its events.
    }

    protected override void OnStart()
    {
        gameInitialized = true;
    }

    protected override void Update()
    {
        // The clock.

        // Listings and reports.

        // News releases.

        // Forum bots and events.

        // News actions.

        // Notification expiry.
    }

    private static void InitializeStaticLists()
    {
        // Companies and makers.

        // News.

        // Notifications.

        // Orders and loans.

        // Forum accounts.

        // Bots.

        // User names.
    }
}
