/*
 * Fills the balances screen from the player's portfolio and keeps its figures current while it is
 * enabled. Open takes the full path: it hides the info popup, scrolls to the top, loads the
 * figures and restarts the chart. After that, onBalancesUpdated runs LoadData alone, and the chart
 * follows events of its own.
 */
namespace Zintra.Game;

/// <summary>What the player owns and owes, the net worth that results, and its chart.</summary>
public sealed partial class BalancesUI : ZTTradingUI
{
    public static BalancesUI Instance { get; private set; } = null!;

    public static void CreateBalancesViewUI()
    {
        // Later calls keep the first instance, because ??= adds a screen only when there is none,
        // yet InitializeUI runs on it each time.
        Instance ??= BalancesMenu.Instance.Add(new BalancesUI());
        Instance.InitializeUI();
    }

    public override void AddButtonListeners()
    {
        leaderboard_Button.OnClick = () => ZintraLeaderboardMenu.Inst.ActivateMenu();
        okay_Button.OnClick = CloseInfoPopup;
    }

    public void Open()
    {
        CloseInfoPopup();
        page.Position = 0;
        LoadData();
        chart.InitializeChart();
    }

    public void LoadData()
    {
        var portfolio = PlayerPortfolio;
        netWorth_Text.Text = portfolio.netWorth.SB();
        cash_Text.Text = portfolio.cashBalance.SB();
        cashAvailable_Text.Text = portfolio.cashAvailable.SB();
        marketValue_Text.Text = portfolio.marketValue.SB();
        shortPower_Text.Text = portfolio.shortPowerAllowance.SB();
        shortPowerAvailable_Text.Text = portfolio.shortPowerAvailable.SB();
        shortDebt_Text.Text = portfolio.shortDebt.SB();
        rodizoLoans_Text.Text = portfolio.rodizoLoans.SB();
        // Real estate is asked of the house manager, not read from the portfolio like the figures
        // around it.
        realEstateValue_Text.Text = MushroomHouseManager.Inst.GetRealEstateValue().SB();
        furnitureValue_Text.Text = portfolio.furnitureValue.SB();
        ShowProfit(openPL_Text, portfolio.openPL.SB(), portfolio.openPL);
        ShowProfit(closedPL_Text, portfolio.historicalPL.SB(), portfolio.historicalPL);
        ShowProfit(PLDay_Text, portfolio.PLDay.SB(), portfolio.PLDay);
        ShowProfit(percentPLDay_Text, portfolio.PLDayPercent.Percent().Replace("%", " %"), portfolio.PLDayPercent);
    }

    /// <summary>
    /// Pairs with OnDisable, which must name the same method or the handler would stay subscribed.
    /// </summary>
    protected override void OnEnable() => EventManager.onBalancesUpdated += LoadData;

    protected override void OnDisable() => EventManager.onBalancesUpdated -= LoadData;

    /// <summary>
    /// Rounds to two decimals before testing for zero: 0.004 stays white, while 0.006 becomes 0.01
    /// and is coloured as a gain.
    /// </summary>
    private static void ShowProfit(Label label, string text, double profit) =>
        (label.Text, label.Color) = (text, Math.Round(profit, 2) == 0 ? Color.White : ChangeText.ColorOf(profit));

    private void OpenInfoPopup(BalanceTopic topic)
    {
        (infoTitle_Text.Text, infoDescription_Text.Text) = (topic.Title, topic.Description);
        (infoIcon.Sprite, infoIcon.Fill, infoIcon.Tint) = (topic.Icon, topic.Color, Theme.TextOn(topic.Color));
        infoPopupDiv.Active = true;
    }

    private void CloseInfoPopup() => infoPopupDiv.Active = false;
}
