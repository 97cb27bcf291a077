/*
 * Runs the forum's front page: which tab is open, what it shows, the light or dark mode and how
 * the header follows the scroll. Opening the page closes any open post, applies the look, fills in
 * the member figures and selects Posts. Tab changes go through Select, which sets the static
 * activeTab, shows and loads the matching content and sets where a back press leads. A pull
 * reloads the open tab without changing it.
 */
namespace Zintra.Game;

/// <summary>The forum's front page, with its Posts, About and Events tabs.</summary>
public sealed partial class ForumUI : ZTTradingUI, IForumThemed
{
    public enum ForumTabs
    {
        None,
        Posts,
        About,
        Events,
    }

    private const float MIN_SEARCHBAR_ALPHA = 0.55f;
    private const float MAX_SEARCHBAR_ALPHA = 0.95f;
    private const float MAX_TOPHEADER_ALPHA = 0.95f;
    private const float HeaderFadeSeconds = 0.75f;

    /// <summary>
    /// Starts as None, the enum's default. Select sets it, and the tab buttons read it when they
    /// colour themselves.
    /// </summary>
    public static ForumTabs activeTab;

    public ForumUI()
    {
        Instance = this;
        scrollRect = BuildLayout();
        scrollRect.Scrolled += FollowScroll;
        _FM.ListedPostsChanged += () =>
        {
            // A hidden list is not rebuilt, as selecting the Posts tab loads it anew anyway.
            if (posts_LayoutGroup.IsShown)
                LoadPosts();
        };
    }

    public static ForumUI Instance { get; private set; } = null!;

    private static Forum Forum => Forum.Instance!;

    public void OpenForumUI()
    {
        // Also makes this page active again, which an open post had switched off.
        ForumPostInspectorUI.Instance.CloseInspectorUI();
        ForumLook.ApplyTo(this);
        SetMemberData();
        SelectPostsTab();
    }

    public void SelectPostsTab() => Select(ForumTabs.Posts);

    public void SelectAboutTab() => Select(ForumTabs.About);

    public void SelectEventsTab() => Select(ForumTabs.Events);

    /// <summary>Opens the running event's post so that going back leads to the schedule.</summary>
    public void OpenCurrentAMA()
    {
        // Does nothing unless an event is running and already has a post.
        if (AMAManager.current_AMA is not { _AMAPost: { } post } running)
            return;
        running.itemLinkHasBeenOpened = true;
        ForumPostInspectorUI.Instance.OpenInspectorUI(post);
        // Must follow the opening of the post, which activates the menu, selects the Posts tab and
        // so clears any custom escape set earlier.
        MenuManager.SetCustomEscapeAction(BackToEventsTab, chain: false);
    }

    public void SetMode(Forum.Mode mode)
    {
        // Comes before ApplyTo, because ForumLook.Current is worked out from this value. The final
        // Select rebuilds the open tab and scrolls it to the top.
        Forum.mode = mode;
        Forum.SaveForumInJSON();
        ForumLook.ApplyTo(this);
        Select(activeTab);
    }

    public void ToggleMode() => SetMode(Forum.mode == Forum.Mode.DarkMode ? Forum.Mode.LightMode : Forum.Mode.DarkMode);

    public void Apply(ForumLook look)
    {
        // The button names the mode a tap would switch to, not the current one.
        var dark = look == ForumLook.Dark;
        darkMode_Button.Label.Text = dark ? "Light Mode" : "Dark Mode";
        darkMode_Button.Recolor(dark ? Color.White : ForumLook.darkColor);
    }

    private void BackToEventsTab()
    {
        // Activating the menu selects Posts, so the Events tab has to be chosen afterwards.
        ForumMenu.Instance.BackToPosts();
        SelectEventsTab();
    }

    private void Select(ForumTabs tab)
    {
        // Set first, since both the tab buttons and LoadTab read it.
        activeTab = tab;
        foreach (var button in menuBar_Div.OfType<TabButton>())
            button.Apply(ForumLook.Current);
        (posts_LayoutGroup.Active, aboutSection.Active, eventsSection.Active) = (
            tab == ForumTabs.Posts,
            tab == ForumTabs.About,
            tab == ForumTabs.Events
        );
        LoadTab();
        scrollRect.Position = 0;

        // Chained, or the back press that leads here from an event's post would clear it again.
        if (tab == ForumTabs.Posts)
            MenuManager.ClearCustomEscape();
        else
            MenuManager.SetCustomEscapeAction(SelectPostsTab, chain: tab == ForumTabs.Events);
    }

    private void DragToReloadPosts()
    {
        SetMemberData();
        LoadTab();
    }

    private void SetMemberData()
    {
        subscriberCount_Text.Text = $"{Forum.subscriberCount:n0} Members";
        liveUserCount_Text.Text = $"{Forum.liveUserCount:n0} Online";
    }

    /// <summary>
    /// The About tab has nothing to load here.
    /// </summary>
    private void LoadTab()
    {
        if (activeTab == ForumTabs.Posts)
            LoadPosts();
        else if (activeTab == ForumTabs.Events)
            eventsSection.LoadAMAs();
    }

    private void LoadPosts()
    {
        posts_LayoutGroup.DestroyChildren();
        foreach (var post in _FM.PostsInReadingOrder)
            posts_LayoutGroup.Add(new ForumPostUI(post));
    }

    /// <summary>Once the banner has scrolled away, the header turns solid and the tabs stay under it.</summary>
    private void FollowScroll()
    {
        var y = scrollRect.Position;
        // The opacity is y / 300, kept between 0.55 and 0.95: 150 gives 0.5 and is raised to 0.55,
        // 240 gives 0.8, and 300 gives 1 and is lowered to 0.95.
        searchBar.Fill = searchBar.Fill.WithAlpha(Math.Clamp(y / 300, MIN_SEARCHBAR_ALPHA, MAX_SEARCHBAR_ALPHA));
        // At exactly 475 the tabs still scroll with the page; beyond it they stick.
        var holder = y > MAX_SCROLL ? stickySlot : scrollingSlot;
        // Scrolled can fire many times on one side of the limit, and without this return each time
        // would start the header's fade again.
        if (menuBar_Div.Parent == holder)
            return;
        holder.Add(menuBar_Div);
        topHeader
            .FillTo(topHeader.Fill.WithAlpha(y > MAX_SCROLL ? MAX_TOPHEADER_ALPHA : 0), HeaderFadeSeconds)
            .Unscaled();
    }
}
