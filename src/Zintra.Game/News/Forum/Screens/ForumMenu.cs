namespace Zintra.Game;

/// <summary>The menu that holds the forum's front page and the page of one post.</summary>
public sealed class ForumMenu : Menu
{
    public const string ForumName = "Derivaro";
    public static readonly Sprite Logo = Pictures.Get("Forum/Logo");

    public static ForumMenu Instance { get; private set; } = null!;

    public override void InitializeUI()
    {
        (Instance, menuName, Padding) = (this, ForumName, (0, Theme.TopBarHeight, 0, Theme.BottomBarHeight));
        Add(new ForumUI());
        Add(new ForumPostInspectorUI());
    }

    public override void ActivateMenu()
    {
        _MM.DeactivateMenus();
        Active = true;
        ForumUI.Instance.OpenForumUI();
        base.ActivateMenu();
    }

    public override void DeactivateMenu()
    {
        // A way back to one of the tabs would swallow a back press in the next menu.
        if (MenuManager.customEscapeAction?.Target is ForumUI)
            MenuManager.ClearCustomEscape();
        Active = false;
        base.DeactivateMenu();
    }

    /// <summary>Leaves an open post for the list.</summary>
    public void BackToPosts()
    {
        ActivateMenu();
        MenuManager.ClearActiveInspector();
    }
}
