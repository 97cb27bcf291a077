/*
 * Lays out the page of one post: a fixed bar on top and, below it, a scrolling area with the post,
 * a "TOP COMMENTS" row and the comment chains. BuildLayout is called from the constructor and
 * returns the scroll area, which is kept in scrollRect. It leaves two columns empty, which
 * LoadPost fills later with Details, the chains and, for a post without comments, NoComments. The
 * logo is a field because FadeLogo changes its opacity as the page scrolls.
 */
namespace Zintra.Game;

public sealed partial class ForumPostInspectorUI
{
    /// <summary>
    /// Serves both as the height of the bar and as the top margin of the scroll area, so the page
    /// starts where the bar ends.
    /// </summary>
    private const float HeaderHeight = 120;
    private const float RestingLogoAlpha = 0.55f;

    private readonly ForumScroll scrollRect;
    private readonly Picture logo = new(ForumMenu.Logo, 76) { Alpha = RestingLogoAlpha };
    private readonly Column postDetails = new();
    private readonly Column commentChain_LayoutGroup = new() { Gap = ForumScroll.BlockGap };

    /// <summary>
    /// Title and body are read once here, so a later change to them shows only after LoadPost has
    /// built a new panel.
    /// </summary>
    private static ForumPanel Details(ForumPost post) =>
        new()
        {
            Padding = (Theme.Margin, 28, Theme.Margin, 12),
            With =
            [
                new Byline(post, "Posted by u/"),
                ForumLabel.Heading(post.post_Title, 44),
                ForumLabel.Paragraph(post.CurrentBody()),
                new PostFooter(post) { Margin = (0, 0, -12, 0) },
            ],
        };

    private static ForumPanel NoComments() =>
        new()
        {
            Padding = 56,
            Align = Align.Center,
            With =
            [
                new ForumSymbol(Icons.CommentOutline, 96),
                ForumLabel.Caption("No comments yet. Pull down to look again."),
            ],
        };

    private ForumScroll BuildLayout()
    {
        var commentsHeader = new Row
        {
            Gap = 12,
            Padding = (Theme.Margin, 10),
            With =
            [
                new ForumSymbol(Icons.RocketLaunch, 36),
                new ForumLabel("TOP COMMENTS", Theme.SmallText, quiet: true) { Bold = true },
            ],
        };
        // The head is an empty column that gets nothing but the refresh arrow, so the whole post
        // moves down in a pull. LoadPost is the reload action and runs when the page is let go at
        // a position of -130 or lower.
        var scroll = Add(
            new ForumScroll(new Column(), LoadPost)
            {
                Margin = (0, HeaderHeight, 0, 0),
                With = [postDetails, commentsHeader, commentChain_LayoutGroup],
            }
        );
        Add(
            new ForumPanel
            {
                Height = HeaderHeight,
                Anchor = Engine.Anchor.TopWide,
                Padding = (16, 12),
                With =
                [
                    new Element
                    {
                        // Both buttons are placed by anchor inside this element, not side by side
                        // in a row, so the logo stays centred whatever the width of the back
                        // button.
                        With =
                        [
                            new Button
                            {
                                // This button goes through ForumBack to the previous menu, while
                                // the logo button beside it leads to the forum's list.
                                Name = "Leave post",
                                Size = Theme.Target,
                                Radius = Corners.Round,
                                Anchor = Engine.Anchor.Left,
                                OnClick = ForumBack,
                                With = [new ForumSymbol(Icons.ChevronLeft, 64)],
                            },
                            new Button
                            {
                                Height = Theme.Target,
                                Padding = (24, 0),
                                Gap = 16,
                                Radius = Corners.Round,
                                Anchor = Engine.Anchor.Center,
                                OnClick = () => ForumMenu.Instance.BackToPosts(),
                                With = [logo, new ForumLabel(ForumMenu.ForumName, 40) { Bold = true }],
                            },
                        ],
                    },
                ],
            }
        );
        return scroll;
    }
}
