namespace Zintra.Game;

/// <summary>A head comment with the replies shown so far, each a step further in.</summary>
public sealed class ForumCommentChainUI : ForumPanel
{
    public ForumCommentChainUI(ForumCommentChain commentChain)
    {
        (Padding, Gap) = ((Theme.Margin, 24, 20, 8), 4);
        foreach (var comment in commentChain.chain)
            Add(new ForumCommentUI(comment));
    }
}

/// <summary>One comment with its author and its votes.</summary>
public sealed class ForumCommentUI : Row
{
    private const float Indent = 50;
    private const float LineWidth = 4;

    public ForumCommentUI(ForumComment comment)
    {
        Align = Align.Stretch;
        for (var depth = 0; depth < comment.commentNumberinChain; depth++)
            Add(new ForumLine { Width = LineWidth, Margin = (18, 0, Indent - LineWidth - 18, 0) });

        var voteUI = new VoteUI(comment) { Anchor = Engine.Anchor.Right };
        var contents_Text = ForumLabel.Paragraph(comment.contents);
        contents_Text.Margin = (0, 12, 12, 0);
        Add(new Column { Grow = 1, With = [new Byline(comment), contents_Text, voteUI] });
    }
}
