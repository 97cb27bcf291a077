/*
 * Holds the two strips that frame a post: the byline above its title and the footer with flair,
 * comment count and votes. The list row and the post's own page both use them, differing in the
 * byline's prefix. Both read their values once when built, and the VoteUI in the footer then
 * updates itself on a tap.
 */
using static Zintra.Game.ColorManager;
using static Zintra.Game.ForumPost;

namespace Zintra.Game;

/// <summary>Who wrote something, and how long ago.</summary>
public sealed class Byline : Row
{
    /// <summary>
    /// The prefix goes directly before the user name, so "u/" and a user named ann give "u/ann".
    /// </summary>
    public Byline(ForumSubmission submission, string prefix = "")
    {
        Gap = 14;
        var author = submission._SubmittedBy;
        Add(new Picture(author._Profile.userDisplay_Sprite, 64));
        Add(new ForumLabel(prefix + author._Profile.username, Theme.SmallText + 2) { Bold = true });
        if (author.corporateUser)
            Add(new Picture(Icons.Microphone, 36) { Tint = forumSelect_Blue });
        Add(ForumLabel.Caption("•"));
        Add(ForumLabel.Caption(submission.submissionAge_String));
        // The type test comes with the flag, so a submission that is not a post gets no pin. The
        // spacer pushes the pin to the far end of the row.
        if (submission is ForumPost { IsPinned: true })
        {
            Add(new Spacer());
            Add(
                new Picture(Icons.Pin, 46)
                {
                    Name = "Pinned",
                    Tint = Theme.Gain,
                    Rotation = 35,
                }
            );
        }
    }
}

/// <summary>A post's flair, its votes and the number of its comments.</summary>
public sealed class PostFooter : Row
{
    public PostFooter(ForumPost post)
    {
        Gap = 12;
        var (label, color) = Flair(post.flairType);
        Add(new Pill(label, color, Theme.SmallText));
        Add(new Spacer());
        Add(new ForumSymbol(Icons.CommentOutline, 44));
        // The minimum width keeps the votes from shifting between posts with short counts.
        Add(new ForumLabel($"{post.commentCount}") { Bold = true, MinWidth = 44 });
        voteUI = Add(new VoteUI(post));
    }

    public VoteUI voteUI { get; }

    /// <summary>
    /// Gives the caption and colour of a flair; ForumPostUI also uses the colour behind the post's
    /// picture. A value without a case of its own falls through to "News".
    /// </summary>
    public static (string Label, Color Color) Flair(FlairType flair) =>
        flair switch
        {
            FlairType.Question => ("Question", question_Green),
            FlairType.Editorial => ("Editorial", editorial_Blue),
            FlairType.Discussion => ("Discussion", discussion_Blue),
            FlairType.Financials => ("Financials", financials_Green),
            FlairType.PressRelease => ("Press Release", pressRelease_Pink),
            FlairType.Resource => ("Resource", resource_Orange),
            FlairType.Report => ("Report", report_Red),
            FlairType.MyTake => ("My Take", myTake_Yellow),
            FlairType.Fluff => ("Fluff", fluff_Pink),
            FlairType.Meta => ("Meta", meta_Green),
            FlairType.OfficialAMA => ("Official AMA", officialAMA_Purple),
            _ => ("News", news_Red),
        };
}
