/*
 * Holds the look of the notification bell for each kind of announcement: the tab to open, the
 * icon, the colour and a short popout text. A notification chooses a NotifAnimType when its
 * message is written and queues it; EntryOf then turns that kind into its row by searching the
 * table from the top. The table is built once and shared, and nothing here changes it afterwards.
 * A kind without a row gives null, so whoever calls EntryOf has to be ready for that.
 */
using static Zintra.Game.NotificationMenu.NotificationTab;

namespace Zintra.Game;

public sealed partial class NotificationBellAnimations
{
    /// <summary>
    /// News finds its kind by the name of its category, so members such as Volcano, Rain and
    /// ZURivurud must be spelled exactly as in NewsCategory; their order plays no part in that or
    /// in the table. None means that nothing is queued, and like Microphone and Discussion it has
    /// no row. Because None stands last and Filled first, a variable of this type that was never
    /// set reads as Filled and not as None.
    /// </summary>
    public enum NotifAnimType { Filled, Queued, Rejected, ChangedOrder, FinReport, IPO, BoughtDeal, MarketHoliday, Aliens, Drought, Festival, Flood, Forest, ForestFire, Lightning, Psychedelics, Rain, Sun, Startup, SwampMonster, Volcano, Volunteer, Snow, Swamp, Metropolis, Wind, Tornado, Microphone, Thundercloud, Discussion, Pollution, Protest, Market, Forum, ZURivurud, GoodTrade, BadTrade, CancelledOrder, AMA, NewShopItems, MorrelAlert, MomDadAlert, StockUpAlert, StockDownAlert, PositionUpAlert, PositionDownAlert, MarvinAlert, None }

    /// <summary>How one kind looks on the bell, and the tab that the bell opens meanwhile.</summary>
    public sealed record NotifType(NotifAnimType type, NotificationMenu.NotificationTab tab, Sprite sprite, Color color, string popoutMessage);

    /// <summary>
    /// Rows may stand in any order, as the search goes by kind: EntryOf(NotifAnimType.IPO) passes
    /// six rows and returns the seventh, with the market tab and "New listing". Only the first row
    /// for a kind is ever found, so a second one would have no effect. A new kind that should ring
    /// needs both an enum member and a row here. The tab is written separately from the
    /// notificationTab of the inbox entry, so change the two together: an AMA, for instance, has
    /// OtherAlerts in both.
    /// </summary>
    private static readonly NotifType[] notifTypes =
    [
        new(NotifAnimType.Filled, MarketAlerts, Icons.CheckBold, Color.Hex(0x0BC48B), "Order filled"),
        new(NotifAnimType.Queued, MarketAlerts, Icons.TimerSand, Color.Hex(0xE09A12), "Order queued"),
        new(NotifAnimType.Rejected, MarketAlerts, Icons.AlertOctagon, Color.Hex(0xDD1F4F), "Order rejected"),
        new(NotifAnimType.ChangedOrder, MarketAlerts, Icons.Pencil, Color.Hex(0x1EB0FF), "Order changed"),
        new(NotifAnimType.CancelledOrder, MarketAlerts, Icons.CloseThick, Color.Hex(0xB8456B), "Order cancelled"),
        new(NotifAnimType.FinReport, MarketAlerts, Icons.FileChart, Color.Hex(0x4C9F38), "Earnings are in"),
        new(NotifAnimType.IPO, MarketAlerts, Icons.RocketLaunch, Color.Hex(0x8223FF), "New listing"),
        new(NotifAnimType.BoughtDeal, MarketAlerts, Icons.Handshake, Color.Hex(0x2F7DE1), "Bought deal"),
        new(NotifAnimType.MarketHoliday, MarketAlerts, Icons.CalendarStar, Color.Hex(0xE8851C), "Market holiday"),
        new(NotifAnimType.GoodTrade, MarketAlerts, Icons.ThumbUp, Color.Hex(0x0BC48B), "Nice trade!"),
        new(NotifAnimType.BadTrade, MarketAlerts, Icons.ThumbDown, Color.Hex(0xDD1F4F), "Ouch."),
        new(NotifAnimType.StockUpAlert, MarketAlerts, Icons.TrendingUp, Color.Hex(0x0BC48B), "Stock soaring"),
        new(NotifAnimType.StockDownAlert, MarketAlerts, Icons.TrendingDown, Color.Hex(0xDD1F4F), "Stock sinking"),
        new(NotifAnimType.PositionUpAlert, MarketAlerts, Icons.ArrowUpBold, Color.Hex(0x0BC48B), "You're up!"),
        new(NotifAnimType.PositionDownAlert, MarketAlerts, Icons.ArrowDownBold, Color.Hex(0xDD1F4F), "You're down"),
        new(NotifAnimType.Aliens, NewsAlerts, Icons.Alien, Color.Hex(0x46B82E), "Look up!"),
        new(NotifAnimType.Drought, NewsAlerts, Icons.SunThermometer, Color.Hex(0xD9822B), "Dry spell"),
        new(NotifAnimType.Festival, NewsAlerts, Icons.PartyPopper, Color.Hex(0xF0439B), "Festival news"),
        new(NotifAnimType.Flood, NewsAlerts, Icons.HomeFlood, Color.Hex(0x1F6FD6), "Flood watch"),
        new(NotifAnimType.Forest, NewsAlerts, Icons.Forest, Color.Hex(0x2E9450), "Forest news"),
        new(NotifAnimType.ForestFire, NewsAlerts, Icons.Fire, Color.Hex(0xF04E23), "Forest fire"),
        new(NotifAnimType.Lightning, NewsAlerts, Icons.LightningBolt, Color.Hex(0x6B4BE0), "Lightning!"),
        new(NotifAnimType.Psychedelics, NewsAlerts, Icons.Creation, Color.Hex(0xC13BE8), "Far out"),
        new(NotifAnimType.Rain, NewsAlerts, Icons.WeatherPouring, Color.Hex(0x3B8FD9), "Rain report"),
        new(NotifAnimType.Sun, NewsAlerts, Icons.WhiteBalanceSunny, Color.Hex(0xF5A30F), "Sunny spell"),
        new(NotifAnimType.Startup, NewsAlerts, Icons.LightbulbOn, Color.Hex(0x14A8B8), "Business news"),
        new(NotifAnimType.SwampMonster, NewsAlerts, Icons.Paw, Color.Hex(0x4F8A3C), "Monster news"),
        new(NotifAnimType.Volcano, NewsAlerts, Icons.Volcano, Color.Hex(0xC9381E), "Volcano update"),
        new(NotifAnimType.Volunteer, NewsAlerts, Icons.HandHeart, Color.Hex(0xE8618C), "Helping hands"),
        new(NotifAnimType.Snow, NewsAlerts, Icons.Snowflake, Color.Hex(0x4FB4E8), "Cold snap"),
        new(NotifAnimType.Swamp, NewsAlerts, Icons.Waves, Color.Hex(0x2A8C78), "Lake news"),
        new(NotifAnimType.Metropolis, NewsAlerts, Icons.CityVariant, Color.Hex(0xB0884D), "City news"),
        new(NotifAnimType.Wind, NewsAlerts, Icons.WeatherWindy, Color.Hex(0x4BA3B5), "Wind warning"),
        new(NotifAnimType.Tornado, NewsAlerts, Icons.WeatherTornado, Color.Hex(0x66708F), "Tornado!"),
        new(NotifAnimType.Thundercloud, NewsAlerts, Icons.WeatherLightningRainy, Color.Hex(0x4D4F94), "Storm clouds"),
        new(NotifAnimType.Pollution, NewsAlerts, Icons.Factory, Color.Hex(0x7D7468), "Smog alert"),
        new(NotifAnimType.Protest, NewsAlerts, Icons.Bullhorn, Color.Hex(0xD12F3F), "Unrest"),
        new(NotifAnimType.Market, NewsAlerts, Icons.Finance, Color.Hex(0x2F7DE1), "Market news"),
        new(NotifAnimType.Forum, NewsAlerts, Icons.Forum, Color.Hex(0xEE6A1C), "Forum buzz"),
        new(NotifAnimType.ZURivurud, NewsAlerts, Icons.Domain, Color.Hex(0x5A74CC), "Business news"),
        new(NotifAnimType.MomDadAlert, VisitorAlerts, Icons.Heart, Color.Hex(0xF0439B), "Family calling"),
        new(NotifAnimType.MorrelAlert, VisitorAlerts, Icons.Glasses, Color.Hex(0xA66B3C), "Morrel has a tip"),
        new(NotifAnimType.MarvinAlert, VisitorAlerts, Icons.Incognito, Color.Hex(0x5A1FC4), "Psst. It's Marvin"),
        new(NotifAnimType.AMA, OtherAlerts, Icons.Microphone, Color.Hex(0x5A74CC), "A CEO is live"),
        new(NotifAnimType.NewShopItems, OtherAlerts, Icons.Cart, Color.Hex(0xFF479A), "New in the shop"),
    ];

    /// <summary>Null for the kinds that never ring.</summary>
    public static NotifType? EntryOf(NotifAnimType type) => Array.Find(notifTypes, entry => entry.type == type);
}
