namespace Zintra.Game;

public partial class WatchlistMenu
{
    public static WatchlistMenu Instance => field ??= new();
}

public partial class PublicCompanyInspectorUI : InspectorUI
{
    public static readonly Color outlineFlash_Red = Color.Red,
        outlineFlash_Yellow = Color.Yellow,
        outlineFlash_Green = Color.Green;

    public static PublicCompanyInspectorUI Instance => field ??= new();

    public void FlashPositionOutline(Color color) { }
}

public partial class NewsInspectorUI : InspectorUI
{
    public bool gambleConfirmationOpen;

    public void SetGambleButtonInactive() { }
}

public partial class NotificationMenu
{
    public void SelectTab(NotificationTab tab) { }
}
