/*
 * Tells the player of a stock whose daily change reaches ten percent either way, and withdraws the
 * alert when the move shrinks to five percent or at nine on a later day. The manager works from
 * market events: a completed transaction may first raise an alert and then end one. The list
 * activeStockAlerts is the sole memory of what was sent, so a stock whose alert has ended can
 * alert again the same day.
 */
namespace Zintra.Game;

/// <summary>A stock has moved a tenth or more today.</summary>
public sealed class StockAlert(Stock stock, StockAlert.AlertReason reason) : MarketAlert(stock)
{
    public enum AlertReason
    {
        None,
        StockUp_10_PercentToday,
        StockDown_10_PercentToday,
    }

    public readonly AlertReason reason = reason;

    public bool IsUp => reason == AlertReason.StockUp_10_PercentToday;

    protected override PopupMenu.SubMenuTypes Popup => PopupMenu.SubMenuTypes.StockAlert;

    public static StockAlert CreateStockAlert(Stock stock, AlertReason reason)
    {
        StockAlert alert = new(stock, reason);
        _SAM.activeStockAlerts.Add(alert);
        alert._RelatedNotification = Notification.CreateStockAlertNotification(alert);
        return alert;
    }
}

/// <summary>Raises and ends the stock alerts.</summary>
public sealed class StockAlertManager
{
    /// <summary>
    /// The gap between the two limits keeps a change that hovers around 10 from raising and ending
    /// alerts in turn.
    /// </summary>
    private const float AlertAtPercent = 10;
    private const float EndAtPercent = 5;

    public readonly List<StockAlert> activeStockAlerts = [];

    public void InitializeStockAlertManager()
    {
        // Raising runs before ending. If a stock with an up alert swings to -12, the old alert
        // still counts, so nothing is raised; then it is ended, and the down alert comes with the
        // next transaction.
        EventManager.onTransactionComplete += DetermineWhetherToSendStockAlert;
        EventManager.onTransactionComplete += DestroyStockAlertAtThreshold;
        EventManager.onNineAM += DestroyStockAlertAt9AMNextDay;
    }

    public void DetermineWhetherToSendStockAlert(Stock stock)
    {
        // Unlisted stocks tick too, but the player can neither see nor trade them.
        if (
            stock._Company.IsPublic
            && Math.Abs(stock.dailyPercentChange) >= AlertAtPercent
            && !CheckIfStockAlertSentToday(stock)
        )
            StockAlert.CreateStockAlert(
                stock,
                stock.dailyPercentChange > 0
                    ? StockAlert.AlertReason.StockUp_10_PercentToday
                    : StockAlert.AlertReason.StockDown_10_PercentToday
            );
    }

    public bool CheckIfStockAlertSentToday(Stock stock) =>
        activeStockAlerts.Exists(alert => alert._RelatedStock == stock && IsFromToday(alert));

    /// <summary>
    /// The factor turns the change into the alert's own direction. A down alert stays at -8, which
    /// gives 8, but ends at -4, which gives 4, and at 3, which gives -3.
    /// </summary>
    public void DestroyStockAlertAtThreshold(Stock stock) =>
        End(alert => alert._RelatedStock == stock && stock.dailyPercentChange * (alert.IsUp ? 1 : -1) <= EndAtPercent);

    /// <summary>
    /// Spares an alert raised earlier on the same day, before nine.
    /// </summary>
    public void DestroyStockAlertAt9AMNextDay() => End(alert => !IsFromToday(alert));

    public void HandleStockAlertDestruction(StockAlert alert)
    {
        activeStockAlerts.Remove(alert);
        alert.Destroy();
    }

    private static bool IsFromToday(StockAlert alert) =>
        DateHelper.DoesDT1EqualDT2(alert.alert_DT, DateTimeManager.current_DT);

    /// <summary>
    /// Works on the list that FindAll builds, since the handler removes from activeStockAlerts.
    /// </summary>
    private void End(Predicate<StockAlert> over) =>
        activeStockAlerts.FindAll(over).ForEach(HandleStockAlertDestruction);
}
