/*
 * Shows one post and swaps places with the forum's front page: opening makes this page active and
 * ForumUI inactive, closing does the reverse. OpenInspectorUI stores the post in _ForumPost, and
 * LoadPost builds the content from it, both on opening and after a pull. CloseInspectorUI empties
 * the page but leaves _ForumPost set.
 */
namespace Zintra.Game;

/// <summary>One post in full with its comments. What the bots add meanwhile shows after a reload.</summary>
public sealed partial class ForumPostInspectorUI : InspectorUI
{
    private const float LogoFadeSeconds = 0.75f;

    private ForumPost? _ForumPost;
    private bool scrolledDown;

    public ForumPostInspectorUI()
    {
        Instance = this;
        scrollRect = BuildLayout();
        scrollRect.Scrolled += FadeLogo;
        // If the open post is gone when the list changes, the page would show something that no
        // longer exists, so the player is sent back to the list.
        _FM.ListedPostsChanged += () =>
        {
            if (IsShown && _ForumPost.Alive() == null)
                ForumMenu.Instance.BackToPosts();
        };
    }

    public static ForumPostInspectorUI Instance { get; private set; } = null!;

    public override void OpenInspectorUI(IInspectable objectToInspect)
    {
        if (objectToInspect is not ForumPost { IsDestroyed: false } post)
            return;
        // Has to come before the next line: activating the menu runs OpenForumUI, which closes
        // this inspector and makes the front page active again.
        ForumMenu.Instance.ActivateMenu();
        (_ForumPost, Active, ForumUI.Instance.Active) = (post, true, false);
        LoadPost();
        ForumLook.ApplyTo(this);
        scrollRect.Position = 0;
        // Without a public company the order button stays general, as the close during
        // ActivateMenu has left it.
        if (post._RelatedCompany is { IsPublic: true } company)
            ZintraNavBar.Instance.MakeOrderButtonStockSpecific(company._Stock);
        base.OpenInspectorUI(post);
        ZintraNavBar.Instance.SetCenterButtonName("Comments");
    }

    /// <summary>
    /// OpenForumUI calls this too, even when no post is open, so it must work on empty columns.
    /// </summary>
    public override void CloseInspectorUI()
    {
        postDetails.DestroyChildren();
        commentChain_LayoutGroup.DestroyChildren();
        (Active, ForumUI.Instance.Active) = (false, true);
        ZintraNavBar.Instance.MakeOrderButtonGeneral();
        base.CloseInspectorUI();
    }

    private void ForumBack()
    {
        CloseInspectorUI();
        MenuManager.BackToPreviousMenu();
    }

    /// <summary>
    /// Needs _ForumPost to be set. Old children are destroyed first, so that a reload replaces the
    /// content and does not add to it.
    /// </summary>
    private void LoadPost()
    {
        var post = _ForumPost!;
        postDetails.DestroyChildren();
        postDetails.Add(Details(post));

        commentChain_LayoutGroup.DestroyChildren();
        // Chains go by the votes of their head comment, and equal votes by its length. Heads with
        // 5 votes and 40 characters, 5 and 90, and 7 and 10 come out as 7/10, 5/90, 5/40.
        var bestFirst = post
            ._ForumThread.thread.OrderByDescending(chain => chain._HeadCommentInChain.voteCount)
            .ThenByDescending(chain => chain._HeadCommentInChain.contents.Length);
        foreach (var chain in bestFirst)
            commentChain_LayoutGroup.Add(new ForumCommentChainUI(chain));
        if (post.commentCount == 0)
            commentChain_LayoutGroup.Add(NoComments());
    }

    /// <summary>
    /// Starts a fade only when the position crosses 0. Going from 0 to 20 fades the logo in, going
    /// on from 20 to 400 returns early, and coming back to 0 fades it to its resting opacity.
    /// </summary>
    private void FadeLogo()
    {
        if (scrolledDown == scrollRect.Position > 0)
            return;
        scrolledDown = !scrolledDown;
        logo.FadeTo(scrolledDown ? 1 : RestingLogoAlpha, LogoFadeSeconds).Unscaled();
    }
}
