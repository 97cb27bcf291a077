namespace Zintra.Game;

public partial class NotificationMenu : Menu
{
    public enum NotificationTab
    {
        NewsAlerts,
        MarketAlerts,
        VisitorAlerts,
        OtherAlerts,
    }

    public static NotificationMenu Instance => field ??= new();

    public static void GoToShop() { }

    public void ActivateMenuFromNavButton(NotificationTab tab) { }

    public void NotificationEventActions() { }
}

public partial class NotificationUI : Node
{
    public static void CreateNotificationUI(Notification n) { }
}

public partial class NotificationBellAnimations(Element bell) : Element
{
    public enum NotifAnimType
    {
        Filled,
        Queued,
        Rejected,
        ChangedOrder,
        FinReport,
        IPO,
        BoughtDeal,
        MarketHoliday,
        Aliens,
        Drought,
        Festival,
        Flood,
        Forest,
        ForestFire,
        Lightning,
        Psychedelics,
        Rain,
        Sun,
        Startup,
        SwampMonster,
        Volcano,
        Volunteer,
        Snow,
        Swamp,
        Metropolis,
        Wind,
        Tornado,
        Microphone,
        Thundercloud,
        Discussion,
        Pollution,
        Protest,
        Market,
        Forum,
        ZURivurud,
        GoodTrade,
        BadTrade,
        CancelledOrder,
        AMA,
        NewShopItems,
        MorrelAlert,
        MomDadAlert,
        StockUpAlert,
        StockDownAlert,
        PositionUpAlert,
        PositionDownAlert,
        MarvinAlert,
        None,
    }

    public Element Bell => bell;
    public static NotificationBellAnimations Inst => field ??= new(new());

    public void EnqueueAnimation(NotifAnimType type) { }

    public void RequeueAnimationsAfterTabCleared(NotificationMenu.NotificationTab tab) { }
}

public partial class TimeSlider
{
    public enum TimeSpeed
    {
        Medium = 90,
    }
}

public partial class HouseButtonsMenu : Menu
{
    public HouseButtonsMenu() => Inst = this;

    public static HouseButtonsMenu Inst = null!;
}

public partial class ForumMenu : Menu;

public partial class ForumPost : Entity
{
    public enum FlairType
    {
        News,
        Question,
        Editorial,
        Discussion,
        Financials,
        PressRelease,
        Resource,
        Report,
        MyTake,
        Fluff,
        Meta,
        OfficialAMA,
    }

    public enum StickyState
    {
        None,
    }

    public static void CreateNewsPost(News news, FlairType flair, StickyState sticky) { }

    public void DestroyForumPost() { }

    public void Publish() { }
}

public partial class AMA : Entity
{
    public Company _Company = null!;
    public Notification? _RelatedNotification;
}

public partial class MapMenu : Menu;

public partial class VisitorDisplay : Menu;

public partial class VisitorAlert : Entity
{
    public enum Visitor
    {
        Mama,
        Papa,
        Marvin,
        Morrel,
    }

    public Visitor visitor;
}

public partial class FTUXMenu : Menu
{
    public bool IsFTU => false;
    public bool IsRunning => false;
}

public partial class MushroomHouseMenu : Menu;

public partial class InventoryManager : Menu;

public partial class MushroomHouseManager
{
    public static double FurnitureValue => 0;
    public static double RealEstateValue => 0;
}

public partial class Portfolio
{
    public double GetRodizoLoans() => 0;
}

public partial class ZintraShared
{
    public FTUXMenu FTUXMenu { get; } = new();
}
