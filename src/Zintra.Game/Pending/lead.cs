namespace Zintra.Game;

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
