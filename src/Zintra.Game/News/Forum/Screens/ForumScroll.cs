namespace Zintra.Game;

/// <summary>A page of the forum. Pulling it down all the way, by drag or by the wheel, and letting go reloads it.</summary>
public sealed class ForumScroll : ScrollView, IForumThemed
{
    public const float MIN_SCROLL = -130;
    public const float BlockGap = 14;
    private const float ArrowSize = 64;

    private readonly ForumSymbol arrow = new(Icons.Refresh, ArrowSize)
    {
        Floating = true,
        Anchor = Engine.Anchor.Bottom,
        Alpha = 0,
    };
    private readonly Column head;

    /// <param name="head">Stays in place during a pull, so that the gap opens below it.</param>
    public ForumScroll(Column head, Action reload)
    {
        (MostPull, Gap, Padding) = (-MIN_SCROLL, BlockGap, (0, 0, 0, Theme.FloatingStripHeight + 12));
        this.head = Add(head);
        head.Add(arrow);
        Apply(ForumLook.Current);
        Scrolled += FollowPull;
        Released += () =>
        {
            if (Position <= MIN_SCROLL)
                reload();
        };
    }

    public void Apply(ForumLook look) => (Fill, BarColor) = (look.Page, look.Quiet.WithAlpha(0.6f));

    private void FollowPull()
    {
        var pull = Math.Max(0, -Position);
        var share = pull / MostPull;
        head.Offset = new(0, -pull);
        (arrow.Offset, arrow.Scale) = (new(0, (pull + BlockGap + ArrowSize) / 2), new(Math.Max(0.1f, share)));
        (arrow.Alpha, arrow.Rotation) = (share, 360 * share);
    }
}
