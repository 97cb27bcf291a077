/*
 * Opens the money sheet as a menu; InitializeUI must run first, because it sets Instance and
 * creates the BalancesUI that ActivateMenu opens.
 */
namespace Zintra.Game;

/// <summary>The menu that holds the player's money sheet.</summary>
public sealed class BalancesMenu : Menu
{
    public BalancesMenu() => menuName = "Balances";

    public static BalancesMenu Instance { get; private set; } = null!;

    public override void InitializeUI()
    {
        Instance = this;
        BalancesUI.CreateBalancesViewUI();
    }

    public override void ActivateMenu()
    {
        // Comes before Active = true, so that closing the menus cannot switch this one off again.
        _MM.DeactivateMenus();
        Active = true;
        BalancesUI.Instance.Open();
        base.ActivateMenu();
        MenuManager.ClearCustomEscape();
        MenuManager.ClearActiveInspector();
    }

    public override void DeactivateMenu()
    {
        Active = false;
        base.DeactivateMenu();
    }
}
