/*
 * Tells the player that an open position has entered a tier of gain or loss, and holds the table
 * of those tiers. CreatePositionAlert finds the tier by its reason, enters the alert in the
 * manager's active list and, if asked, gives it a notification. A tier begins at minThreshold, but
 * its alert ends at destructionThresholdIfActive, which lies nearer zero, so a return wavering
 * around the border does not raise one alert after another.
 */
namespace Zintra.Game;

/// <summary>An open position of the player has reached a tier of gain or loss.</summary>
public sealed class PositionAlert(Stock stock, PositionAlert.PositionAlertStruct tier) : MarketAlert(stock)
{
    public enum PositionDirection
    {
        NotSet,
        Up,
        Down,
    }

    public enum AlertReason
    {
        None,
        PositionUp_10_PercentTotal,
        PositionUp_25_PercentTotal,
        PositionUp_50_PercentTotal,
        PositionUp_75_PercentTotal,
        PositionUp_100_PercentTotal,
        PositionDown_10_PercentTotal,
        PositionDown_25_PercentTotal,
        PositionDown_50_PercentTotal,
        PositionDown_75_PercentTotal,
    }

    /// <summary>A tier, in percent of open return: from its minimum up to, not including, its maximum.</summary>
    public sealed record PositionAlertStruct(
        AlertReason reason,
        float minThreshold,
        float maxThreshold,
        float destructionThresholdIfActive,
        int ranking
    )
    {
        public PositionDirection direction => minThreshold > 0 ? PositionDirection.Up : PositionDirection.Down;

        /// <summary>
        /// 1 for a gain tier and -1 for a loss tier. Multiplying by it lets one comparison serve
        /// both, since loss thresholds run downwards.
        /// </summary>
        private int Sign => Math.Sign(minThreshold);

        /// <summary>
        /// For the tier from -10 to -25, a return of -12 becomes 12, which is at least 10 and below
        /// 25. At exactly -25 the next tier takes over.
        /// </summary>
        public bool Contains(float openReturn) =>
            Sign * openReturn >= Sign * minThreshold && Sign * openReturn < Sign * maxThreshold;

        /// <summary>
        /// The 25 tier ends at 20 or less, the -25 tier at -20 or more.
        /// </summary>
        public bool EndsAt(float openReturn) => Sign * openReturn <= Sign * destructionThresholdIfActive;
    }

    /// <summary>
    /// Within a direction the ranges meet without overlapping, so a return fits one tier at most.
    /// Rankings start again at 1 for losses, so compare them within one direction.
    /// </summary>
    public static readonly PositionAlertStruct[] Tiers =
    [
        new(AlertReason.PositionUp_10_PercentTotal, 10, 25, 5, 1),
        new(AlertReason.PositionUp_25_PercentTotal, 25, 50, 20, 2),
        new(AlertReason.PositionUp_50_PercentTotal, 50, 75, 45, 3),
        new(AlertReason.PositionUp_75_PercentTotal, 75, 100, 65, 4),
        new(AlertReason.PositionUp_100_PercentTotal, 100, float.PositiveInfinity, 90, 5),
        new(AlertReason.PositionDown_10_PercentTotal, -10, -25, -5, 1),
        new(AlertReason.PositionDown_25_PercentTotal, -25, -50, -20, 2),
        new(AlertReason.PositionDown_50_PercentTotal, -50, -75, -45, 3),
        new(AlertReason.PositionDown_75_PercentTotal, -75, -100, -65, 4),
    ];

    public readonly PositionAlertStruct alertStruct = tier;
    /// <summary>
    /// Looked up once, at creation, and null if the player holds nothing in the stock at that
    /// moment.
    /// </summary>
    public readonly Position? _RelatedPosition = Player.GetPositionInStock(stock);

    public AlertReason reason => alertStruct.reason;
    public PositionDirection direction => alertStruct.direction;
    public float alertThreshold => alertStruct.minThreshold;
    public LongPosition? _RelatedLP => _RelatedPosition as LongPosition;
    public ShortPosition? _RelatedSP => _RelatedPosition as ShortPosition;

    protected override PopupMenu.SubMenuTypes Popup => PopupMenu.SubMenuTypes.PositionAlert;

    public static PositionAlert CreatePositionAlert(Stock stock, AlertReason reason, bool createNotif)
    {
        // Single throws for a reason that has no tier, such as None.
        PositionAlert alert = new(stock, Tiers.Single(tier => tier.reason == reason));
        _PAM.activePositionAlerts.Add(alert);
        if (createNotif)
        {
            alert._RelatedNotification = Notification.CreatePositionAlertNotification(alert);
            _PAM.DestroyNotificationUIsofLowerRankingAlerts(alert);
        }
        return alert;
    }
}
