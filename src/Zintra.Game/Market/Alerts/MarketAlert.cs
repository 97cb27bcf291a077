namespace Zintra.Game;

/// <summary>Something the market tells the player about a stock, for as long as it holds. Alerts are not saved.</summary>
public abstract class MarketAlert(Stock stock) : Entity
{
    public readonly Stock _RelatedStock = stock;
    public readonly DateTime alert_DT = DateTimeManager.current_DT.At(0);
    public Notification? _RelatedNotification;

    protected abstract PopupMenu.SubMenuTypes Popup { get; }

    protected override void OnDestroy()
    {
        if (PopupMenu.IsShowing(Popup))
            MenuManager.BackToPreviousMenu();
        NotificationManager.DiscardNotification(_RelatedNotification);
    }
}
