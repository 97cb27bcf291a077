/*
 * Builds one row of the front page's list from a post: byline, title beside the picture, and
 * footer. LoadPosts destroys and recreates these rows, so the title and picture are read once, in
 * the constructor.
 */
namespace Zintra.Game;

/// <summary>A post's row in the list. A tap opens the post.</summary>
public sealed class ForumPostUI : Button, IForumThemed
{
    private readonly Picture post_Image;

    public ForumPostUI(ForumPost post)
    {
        (Name, Padding) = (post.post_Title, (Theme.Margin, 24, 20, 12));
        OnClick = () => ForumPostInspectorUI.Instance.OpenInspectorUI(post);
        // The background takes the flair's colour at low opacity. Apply changes the picture's tint
        // but not this fill, so it is the same in both looks.
        post_Image = new(post.post_Sprite, 132)
        {
            Padding = 24,
            Radius = Theme.ControlRadius,
            Fill = PostFooter.Flair(post.flairType).Color.WithAlpha(0.3f),
        };
        // The title wraps and takes the width that the picture leaves free.
        var title = ForumLabel.Heading(post.post_Title);
        title.Grow = 1;
        Add(
            new Column
            {
                Grow = 1,
                Gap = 12,
                With =
                [
                    new Byline(post, "u/"),
                    new Row
                    {
                        Gap = 24,
                        Padding = (0, 0, 12, 0),
                        With = [title, post_Image],
                    },
                    new PostFooter(post),
                ],
            }
        );
        // Rows are also created after ApplyTo has walked the tree, so each one has to colour
        // itself.
        Apply(ForumLook.Current);
    }

    public void Apply(ForumLook look) => (Fill, post_Image.Tint) = (look.Panel, look.Text);
}
