/*
 * Shows the net-worth board by switching one ZintraLeaderboardManager child on and off along with
 * the menu itself. InitializeUI has to run before other code uses Inst, and it also gives the
 * display its statistic and its way back.
 */
using Zintra.Backend;

namespace Zintra.Game;

/// <summary>The menu that holds the net-worth board.</summary>
public sealed class ZintraLeaderboardMenu : Menu
{
    public const string STAT_LB_ID = Protocol.NetWorth;

    private readonly ZintraLeaderboardManager leaderboardDisplay;

    public ZintraLeaderboardMenu() =>
        (menuName, leaderboardDisplay) = ("Leaderboard", Add(new ZintraLeaderboardManager()));

    public static ZintraLeaderboardMenu Inst { get; private set; } = null!;

    public override void InitializeUI()
    {
        Inst = this;
        leaderboardDisplay.InitalizeLeaderboards(STAT_LB_ID, goBack: MenuManager.BackToPreviousMenu);
    }

    public override void ActivateMenu()
    {
        // Comes before Active is set, so that this menu ends up active whatever the call switches
        // off.
        ZintraMenu.Inst.DeactivateAllMenus();
        Active = true;
        leaderboardDisplay.LeaderboardsEnabled(true);
        base.ActivateMenu();
        // The type test also fails on null, so without a previous menu the escape stays as it is.
        if (MenuManager.previousMenu is BalancesMenu balances)
            MenuManager.SetCustomEscape(balances, null, null);
    }

    public override void DeactivateMenu()
    {
        Active = false;
        leaderboardDisplay.LeaderboardsEnabled(false);
        base.DeactivateMenu();
    }
}
