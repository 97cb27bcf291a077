/*
 * Keeps the live position alerts in step with the player's open returns. After a completed
 * transaction in a stock it first looks for a newly reached tier, then ends the alerts whose
 * return has come back far enough; a separate event ends those of stocks no longer held. An alert
 * stays in activePositionAlerts until it is ended, and its presence there is what stops its tier
 * from alerting again.
 */
namespace Zintra.Game;

/// <summary>Raises and ends the position alerts. A tier does not alert again while its alert lives.</summary>
public sealed class PositionAlertManager
{
    public readonly List<PositionAlert> activePositionAlerts = [];

    public void InitializePositionAlertManager()
    {
        CreatePositionAlertsOnGameStart();
        EventManager.onTransactionComplete += stock => DetermineWhetherToSendPositionAlert(stock);
        EventManager.onTransactionComplete += DestroyPositionAlertIfDestructionThresholdReached;
        EventManager.onRuvozudTransaction += DestroyPositionAlertIfSold;
    }

    /// <summary>
    /// Tries just the tier that holds the present return: a jump from 8 to 30 percent raises the 25
    /// tier and passes over the 10 tier. Gives null without a position, outside the tiers, or while
    /// that tier has a live alert.
    /// </summary>
    public PositionAlert? DetermineWhetherToSendPositionAlert(Stock stock) =>
        Player.GetPositionInStock(stock) is { } position
        && Array.Find(PositionAlert.Tiers, tier => tier.Contains(position.openPercentageReturn)) is { } reached
        && !Of(stock).Exists(alert => alert.alertStruct == reached)
            ? PositionAlert.CreatePositionAlert(stock, reached.reason, createNotif: true)
            : null;

    public void CreatePositionAlertsOnGameStart()
    {
        foreach (var company in Company.publicCompanies)
            if (DetermineWhetherToSendPositionAlert(company._Stock) is { } alert)
                CreateLowerRankingAlerts(alert);
    }

    /// <summary>Silent ones, so that falling back through their tiers says nothing.</summary>
    public void CreateLowerRankingAlerts(PositionAlert alert)
    {
        // At a return of 60 these are the 10 and 25 tiers, entered after the 50 tier has alerted.
        foreach (
            var tier in PositionAlert.Tiers.Where(tier =>
                tier.direction == alert.direction && tier.ranking < alert.alertStruct.ranking
            )
        )
            PositionAlert.CreatePositionAlert(alert._RelatedStock, tier.reason, createNotif: false);
    }

    public void DestroyNotificationUIsofLowerRankingAlerts(PositionAlert newAlert)
    {
        // Takes in the stock's other alerts whatever their tier. They lose their notifications but
        // stay listed, and so go on blocking their tiers.
        foreach (var other in Of(newAlert._RelatedStock).Where(alert => alert != newAlert))
            NotificationManager.DiscardNotification(other._RelatedNotification);
    }

    public void DestroyPositionAlertIfDestructionThresholdReached(Stock stock)
    {
        // Without a position there is no return to test; DestroyPositionAlertIfSold covers that
        // case. FindAll builds a separate list, because the handler removes from
        // activePositionAlerts while ForEach is running.
        if (Player.GetPositionInStock(stock) is { } position)
            Of(stock)
                .FindAll(alert => alert.alertStruct.EndsAt(position.openPercentageReturn))
                .ForEach(HandleAlertDestruction);
    }

    public void DestroyPositionAlertIfSold() =>
        activePositionAlerts
            .FindAll(alert => !Player.HasPositionInStock(alert._RelatedStock))
            .ForEach(HandleAlertDestruction);

    public void HandleAlertDestruction(PositionAlert alert)
    {
        activePositionAlerts.Remove(alert);
        alert.Destroy();
    }

    private List<PositionAlert> Of(Stock stock) => activePositionAlerts.FindAll(alert => alert._RelatedStock == stock);
}
