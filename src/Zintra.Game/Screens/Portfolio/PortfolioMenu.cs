/*
 * Puts the portfolio into the menu system: InitializeUI builds the PortfolioUI inside this menu,
 * and activating or deactivating the menu opens or closes it.
 */
namespace Zintra.Game;

/// <summary>The full-screen menu that holds the portfolio.</summary>
public sealed class PortfolioMenu : Menu
{
    public PortfolioMenu() => menuName = "Portfolio";

    public static PortfolioMenu Instance { get; private set; } = null!;

    public override void InitializeUI()
    {
        // Must come first, because CreatePortfolioUI adds the new UI to PortfolioMenu.Instance.
        Instance = this;
        PortfolioUI.CreatePortfolioUI();
    }

    public override void ActivateMenu()
    {
        _MM.DeactivateMenus();
        Active = true;
        PortfolioUI.Instance.OpenPortfolioUI();
        base.ActivateMenu();
    }

    public override void DeactivateMenu()
    {
        Active = false;
        PortfolioUI.Instance.ClosePortfolioUI();
        base.DeactivateMenu();
    }
}
