/*
 * Fills an inbox row with a source picture, a line naming the kind of notification, its age and
 * the message. BuildContent puts it together, taking the large picture from SourceOf and the
 * kind's text and small picture from KindOf. Kinds that the bell also announces borrow their icon
 * and colour from the bell's entries through AsOnBell, so the two look alike.
 */
using static Zintra.Game.News;
using static Zintra.Game.Notification;
using Bell = Zintra.Game.NotificationBellAnimations.NotifAnimType;

namespace Zintra.Game;

public sealed partial class NotificationUI
{
    /// <summary>
    /// Shared by the icon discs and the news pictures, so that the kind label starts at the same
    /// place in every row.
    /// </summary>
    private const float KindPictureSize = 60;

    /// <summary>
    /// Reads _Notification, so the constructor must have set it. Run it once per row: it adds
    /// children without removing earlier ones, and OnEnable uses the label assigned here to tell
    /// that the content exists.
    /// </summary>
    private void BuildContent()
    {
        var (kind, kindPicture) = KindOf(_Notification);
        notificationAge_Text = Text.Caption(align: Align.End);
        // Anchored to the top, so that it stays beside the first lines when a long message makes
        // the row taller.
        Add(new Picture(SourceOf(_Notification), 128) { Anchor = Engine.Anchor.Top });
        Add(
            new Column
            {
                Grow = 1,
                Gap = 12,
                With =
                [
                    new Row
                    {
                        // The kind label takes the spare width, which pushes the age to the right
                        // end of the line.
                        Gap = 14,
                        With =
                        [
                            kindPicture,
                            new Label(kind, 32)
                            {
                                Bold = true,
                                Color = Theme.Quiet,
                                Grow = 1,
                            },
                            notificationAge_Text,
                        ],
                    },
                    Text.Paragraph(_Notification.message),
                ],
            }
        );
    }

    /// <summary>
    /// A visitor's own sprite wins whatever the type is. Otherwise the type picks the picture, and
    /// types without an arm, such as the order types, trade reports and stock alerts, share the
    /// last one.
    /// </summary>
    private static Sprite SourceOf(Notification n) =>
        n._RelatedVisitorAlert?.visitor_Sprite
        ?? Pictures.Get(
            n.notificationType switch
            {
                NotificationTypes.News => "Notifications/News",
                NotificationTypes.MarketHoliday => "Notifications/Holiday",
                NotificationTypes.FinancialReport => "Notifications/FinancialReport",
                NotificationTypes.AMA => "Notifications/Forum",
                NotificationTypes.NewShopItems => "Notifications/Shop",
                _ => "Notifications/VudoruDirez",
            }
        );

    /// <summary>
    /// The type decides which related object must be present: a trade report needs
    /// _RelatedTradeReport, and every type without its own arm is taken for news and needs
    /// _RelatedNews. The null-forgiving marks check nothing at run time, so a new type without news
    /// needs its own arm here, or building its row throws.
    /// </summary>
    private static (string Text, Picture Picture) KindOf(Notification n) =>
        n.notificationType switch
        {
            NotificationTypes.FinancialReport => ("Financial Report", AsOnBell(Bell.FinReport)),
            NotificationTypes.OrderQueued => ("Order Queued", AsOnBell(Bell.Queued)),
            NotificationTypes.OrderExecuted => (
                "Order Executed",
                new IconDisc(Icons.Send, Theme.Accent, KindPictureSize)
            ),
            NotificationTypes.OrderFilled => ("Order Filled", AsOnBell(Bell.Filled)),
            NotificationTypes.OrderRejected => ("Order Rejected", AsOnBell(Bell.Rejected)),
            NotificationTypes.OrderCancelled => ("Order Cancelled", AsOnBell(Bell.CancelledOrder)),
            NotificationTypes.OrderChanged => ("Order Changed", AsOnBell(Bell.ChangedOrder)),
            NotificationTypes.TradeReport => (
                "Trade Report",
                AsOnBell(
                    n._RelatedTradeReport!.tradeVerdict == TradeReport.TradeVerdict.GoodTrade
                        ? Bell.GoodTrade
                        : Bell.BadTrade
                )
            ),
            NotificationTypes.AMA => ("Live AMA", AsOnBell(Bell.AMA)),
            NotificationTypes.NewShopItems => ("New Shop Items", AsOnBell(Bell.NewShopItems)),
            NotificationTypes.Visitor => ("Dareri Alert", new IconDisc(Icons.Mushroom, Theme.Loss, KindPictureSize)),
            NotificationTypes.StockAlert => ("Stock Alert", AlertPicture()),
            NotificationTypes.PositionAlert => ("Position Alert", AlertPicture()),
            _ => (
                KindOf(n._RelatedNews!),
                new Picture(NewsManager.PictureOf(n._RelatedNews!.newsCategory), KindPictureSize)
            ),
        };

    /// <summary>
    /// The arms are tried from the top, and company news is tested before any category. A
    /// CompanyNews item in the Financials category therefore reads "Press Release", while other
    /// news in that category reads "Financial Report". A category without an arm falls through to
    /// plain "News".
    /// </summary>
    private static string KindOf(News news) =>
        news.newsCategory switch
        {
            _ when news is CompanyNews => "Press Release",
            NewsCategory.IPO => "IPO News",
            NewsCategory.Financials => "Financial Report",
            NewsCategory.BoughtDeal => "Bought Deal News",
            NewsCategory.Calendar => "Holiday Reminder",
            NewsCategory.Aliens => "Alien News",
            NewsCategory.Drought
            or NewsCategory.Flood
            or NewsCategory.Lightning
            or NewsCategory.Rain
            or NewsCategory.Sun
            or NewsCategory.Snow
            or NewsCategory.Wind
            or NewsCategory.Tornado
            or NewsCategory.Thundercloud => "Weather Update",
            NewsCategory.Festival or NewsCategory.Volunteer => "Community Update",
            NewsCategory.Forest => "Forest News",
            NewsCategory.ForestFire => "Forest Fire Update",
            NewsCategory.Psychedelics => "Psychedelic News",
            NewsCategory.Startup or NewsCategory.ZURivurud => "Business News",
            NewsCategory.SwampMonster => "Swamp Monster News",
            NewsCategory.Volcano => "Volcano Update",
            NewsCategory.Swamp => "Swampi Lake News",
            NewsCategory.Metropolis => "Metropolis News",
            NewsCategory.Pollution => "Smog Update",
            NewsCategory.Protest => "Anarchy News",
            NewsCategory.Market => "Market News",
            NewsCategory.Forum => "Derivaro News",
            _ => "News",
        };

    /// <summary>
    /// Stock and position alerts share this disc and differ only in their label. It makes a new
    /// element at each call, as does AsOnBell, so that every row has its own.
    /// </summary>
    private static IconDisc AlertPicture() => new(Icons.AlarmLight, Theme.Gold, KindPictureSize);

    private static IconDisc AsOnBell(Bell kind)
    {
        // Each kind passed in must have an entry on the bell. EntryOf can return null, and the
        // mark only silences the compiler, so a kind without an entry throws on the next line.
        var entry = NotificationBellAnimations.EntryOf(kind)!;
        return new IconDisc(entry.sprite, entry.color, KindPictureSize);
    }
}
