/*
 * Works out the text, sound and bell animation of a new notification. SetNotificationMessage looks
 * at which related object is set, so that field must be filled in before it runs, and gets an
 * Announcement for it, from an Announce overload where the case needs more than a line. It then
 * stores the text, plays the sound and queues the animation. An announcement can be silenced,
 * which drops the sound and the bell but keeps the text for the inbox.
 */
using static Zintra.Game.News;
using Bell = Zintra.Game.NotificationBellAnimations.NotifAnimType;

namespace Zintra.Game;

// What each kind says, sounds like and shows on the bell.
public sealed partial class Notification
{
    /// <summary>
    /// Looked up afresh at each use, so the shared instance and its audio must exist before a
    /// notification is made. That holds for most silent ones too, since the sound is chosen before
    /// SilentUnless drops it.
    /// </summary>
    private static ZTNewsAudioListener NewsAudio => ZintraShared.SharedInstance.Audio.NewsAudio;
    private static ZTMarketAudioListener MarketAudio => ZintraShared.SharedInstance.Audio.MarketAudio;

    /// <summary>
    /// The first arm that matches wins, so the narrow ones, such as GoodTrade, IsUp and a threshold
    /// above 0, must stay ahead of the general arm for the same object. A threshold of -10 misses
    /// the first position arm and reads "down 10%", the minus being taken off in the text. The last
    /// arm is for the shop, whose notification has no related object; a new kind without an arm of
    /// its own would be announced as shop deals.
    /// </summary>
    private void SetNotificationMessage()
    {
        (message, var sound, var bell) = this switch
        {
            { _RelatedNews: { } news } => Announce(news),
            { _RelatedOrder: { } order } => Announce(order, notificationType),
            { _RelatedFinReport: { } report } => new Announcement(
                $"{report._Company.name} releases Q{report.quarterNumber} Financials",
                NewsAudio.PlayFinancialSFX,
                Bell.FinReport
            ).SilentUnless(DateTimeManager.totalMarketDays >= 2),
            { _RelatedTradeReport: { tradeVerdict: TradeReport.TradeVerdict.GoodTrade } trade } => Good(
                trade.notificationMessage,
                Bell.GoodTrade
            ),
            { _RelatedTradeReport: { } trade } => Bad(trade.notificationMessage, Bell.BadTrade),
            { _RelatedStockAlert: { IsUp: true } alert } => Good(
                $"{alert._RelatedStock.tickerSymbol} is off the charts!",
                Bell.StockUpAlert
            ),
            { _RelatedStockAlert: { } alert } => Bad(
                $"{alert._RelatedStock.tickerSymbol} is falling. Buy the dip?",
                Bell.StockDownAlert
            ),
            { _RelatedPositionAlert: { alertThreshold: > 0 } alert } => Good(
                $"Your {alert._RelatedStock.tickerSymbol} is up {alert.alertThreshold}%!",
                Bell.PositionUpAlert
            ),
            { _RelatedPositionAlert: { } alert } => Bad(
                $"Your {alert._RelatedStock.tickerSymbol} is down {-alert.alertThreshold}%!",
                Bell.PositionDownAlert
            ),
            { _RelatedAMA._Company: { } host } => new(
                $"{host.ceoName}, CEO of {host.name} ({host.tickerSymbol}) is now live on Derivaro for an Ask-Me-Anything. Tune in!",
                NewsAudio.PlayNotificationSFX,
                Bell.AMA
            ),
            { _RelatedVisitorAlert: { } alert } => Announce(alert),
            _ => new("Visit the Shop for Weekly Deals!", NewsAudio.PlayNewShopItemsSFX, Bell.NewShopItems),
        };
        // Sound and bell are judged apart: news whose category has no sound can still ring. None
        // must not be queued, as it stands for no animation.
        sound?.Invoke();
        if (bell != Bell.None)
            NotificationBellAnimations.Inst.EnqueueAnimation(bell);
    }

    /// <summary>
    /// Good and Bad lend the trade report sounds to stock and position alerts too, so changing a
    /// sound here changes it for all three.
    /// </summary>
    private static Announcement Good(string text, Bell bell) => new(text, NewsAudio.PlayPositiveTradeReportSFX, bell);

    private static Announcement Bad(string text, Bell bell) => new(text, NewsAudio.PlayNegativeTradeReportSFX, bell);

    private static Announcement Announce(Order order, NotificationTypes type)
    {
        // A fill tells what was really traded, the other types what was asked for. An order for
        // 500 shares at 10 with 300 filled at 9.90 is announced as 300 at 9.90 when filled, but as
        // 500 at 10 when queued.
        var (size, price) =
            type == NotificationTypes.OrderFilled
                ? (order.sharesFilled, order.fillPrice)
                : (order.orderSize, order.orderPrice);
        var line = $"{order.actionTypeText} {size.Grouped()} {order._Stock.tickerSymbol} @ {price.SB()}";
        // A queued order is heard only while the market is closed, and an executed one only if it
        // is a limit order; both keep their text either way. The last arm takes OrderChanged and
        // whatever other type is passed in.
        return type switch
        {
            NotificationTypes.OrderQueued => new Announcement(
                "Order Queued: " + line,
                MarketAudio.PlayOrderChangeSFX,
                Bell.Queued
            ).SilentUnless(!DateTimeManager.isMarketOpen),
            NotificationTypes.OrderExecuted => new Announcement(
                "Order Executed: " + line,
                MarketAudio.PlayOrderExecutedSFX,
                Bell.Queued
            ).SilentUnless(order.orderType == Order.OrderTypes.LimitOrder),
            NotificationTypes.OrderFilled => new(
                "Order Filled: " + line,
                MarketAudio.PlayOrderExecutedSFX,
                Bell.Filled
            ),
            NotificationTypes.OrderRejected => new(
                "Order Rejected: " + line,
                MarketAudio.PlayOrderRejecedSFX,
                Bell.Rejected
            ),
            NotificationTypes.OrderCancelled => new(
                "Order Cancelled: " + line,
                MarketAudio.PlayOrderRejecedSFX,
                Bell.CancelledOrder
            ),
            _ => new("Order Changed: " + line, MarketAudio.PlayOrderChangeSFX, Bell.ChangedOrder),
        };
    }

    private static Announcement Announce(VisitorAlert alert)
    {
        // Papa's line is drawn once, here, and then stored as the message, so it does not change
        // while the entry lives. Any visitor not named above the last arm gets the old shroom's
        // text.
        var (text, bell) = alert.visitor switch
        {
            VisitorAlert.Visitor.Mama => ("Oh, Ruvozud! It's Mom.", Bell.MomDadAlert),
            VisitorAlert.Visitor.Papa => (
                Rng.Pick(["Howdy son, It's Dad.", "Yo! What's popping?", "Salutations, son! We need to have a word."]),
                Bell.MomDadAlert
            ),
            VisitorAlert.Visitor.Marvin => ("Ruvozud! I hope this reaches you in time.", Bell.MarvinAlert),
            _ => ("Here's a tip from a old shroom.", Bell.MorrelAlert),
        };
        return new(text, NewsAudio.PlayVisitorMumbleSFX, bell);
    }

    private static Announcement Announce(News news)
    {
        var category = news.newsCategory;
        // Apart from the cases named here, a category finds its bell by name: Volcano becomes the
        // text "Volcano" and then Bell.Volcano. Renaming a member in just one of the enums still
        // compiles, but Enum.Parse throws when such news arrives, before the notification reaches
        // the inbox.
        var bell = category switch
        {
            NewsCategory.Financials or NewsCategory.Microphone or NewsCategory.Discussion => Bell.None,
            NewsCategory.Calendar => Bell.MarketHoliday,
            _ => Enum.Parse<Bell>(category.ToString()),
        };

        // Listing news are made again at every start, which is no reason to ring.
        return new Announcement(news.headline, SoundOf(category), bell).SilentUnless(
            category != NewsCategory.IPO || DateTimeManager.daysSinceGameLoaded >= 1
        );
    }

    /// <summary>
    /// Returns the method without playing it, so that SilentUnless can still drop it. A category
    /// that is not listed gives null, which means no sound.
    /// </summary>
    private static Action? SoundOf(NewsCategory category) =>
        category switch
        {
            NewsCategory.IPO
            or NewsCategory.BoughtDeal
            or NewsCategory.Startup
            or NewsCategory.Market
            or NewsCategory.ZURivurud => NewsAudio.PlayFinancialSFX,
            NewsCategory.Calendar => NewsAudio.PlayClockTickingSFX,
            NewsCategory.Aliens => NewsAudio.PlayAlienSFX,
            NewsCategory.Drought => NewsAudio.PlayDroughtSFX,
            NewsCategory.Festival => NewsAudio.PlayFestivalSFX,
            NewsCategory.Flood => NewsAudio.PlayWaterDropSFX,
            NewsCategory.Forest => NewsAudio.PlayForestSFX,
            NewsCategory.ForestFire => NewsAudio.PlayForestFireSFX,
            NewsCategory.Lightning or NewsCategory.Thundercloud => NewsAudio.PlayLightningSFX,
            NewsCategory.Psychedelics => NewsAudio.PlayPsychedelicSFX,
            NewsCategory.Rain => NewsAudio.PlayRainSFX,
            NewsCategory.SwampMonster => NewsAudio.PlaySwampiSFX,
            NewsCategory.Volcano => NewsAudio.PlayVolcanoSFX,
            NewsCategory.Volunteer => NewsAudio.PlayVolunteerSFX,
            NewsCategory.Swamp => NewsAudio.PlaySwampSFX,
            NewsCategory.Metropolis => NewsAudio.PlayMetropolisSFX,
            NewsCategory.Wind or NewsCategory.Tornado => NewsAudio.PlayWindSFX,
            NewsCategory.Pollution => NewsAudio.PlayPolltuionSFX,
            NewsCategory.Protest => NewsAudio.PlayProtestSFX,
            NewsCategory.Forum => NewsAudio.PlayNotificationSFX,
            _ => null,
        };

    /// <summary>
    /// The record's deconstruction supplies text, sound and bell in this order, which is what
    /// SetNotificationMessage takes apart.
    /// </summary>
    private sealed record Announcement(string Text, Action? Sound, Bell Kind)
    {
        public Announcement SilentUnless(bool audible) => audible ? this : new(Text, null, Bell.None);
    }
}
