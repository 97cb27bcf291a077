/*
 * Draws the events as three groups of rows, from the static current_AMA and the two lists of
 * _AMAM. The constructor adds just an empty column; LoadAMAs fills it and must run again after a
 * change, since the rows hold text and colours fixed when they were built. AddGroup puts a notice
 * where a group has no rows. The running event's row is wrapped in a button, the others are plain
 * rows.
 */
namespace Zintra.Game;

/// <summary>The forum's Events tab: the running event, the next three and the last three.</summary>
public sealed class AMASchedule : ForumSection
{
    private readonly Column lists;

    public AMASchedule()
        : base(Icons.Microphone, "AMA Schedule") => lists = Add(new Column());

    public void LoadAMAs()
    {
        lists.DestroyChildren();
        AddGroup(
            "Current AMA",
            AMAManager.current_AMA is { } running ? [AMAItemUI.CreateCurrentAMAItemUI(running)] : [],
            "No current AMA. Have a suggestion or want to host an AMA with your psychedelics company? Let us know via modmail."
        );
        // The manager can hold more than is shown: a new game queues five events, of which the
        // first three appear.
        AddGroup(
            "Upcoming AMAs",
            [.. _AMAM.upcomingAMAs.Take(AMAManager.ListLength).Select(AMAItemUI.CreateAMAItemUI)],
            "No chief has signed up yet."
        );
        // The manager keeps the oldest first, so the order is turned round here. AsEnumerable
        // selects the Reverse that yields a new sequence; the List method would reorder the
        // manager's own list in place.
        AddGroup(
            "Recent AMAs",
            [.. _AMAM.recentAMAs.AsEnumerable().Reverse().Select(AMAItemUI.CreateAMAItemUI)],
            "None so far. Start thinking of your questions!"
        );
    }

    private void AddGroup(string heading, Node[] items, string whyEmpty) =>
        lists.Add(
            new Column
            {
                Padding = (0, 12, 0, 24),
                Gap = 8,
                With =
                [
                    ForumLabel.Heading(heading, 36),
                    .. items is [] ? [new ForumLabel(whyEmpty, 32, quiet: true) { Wrap = true }] : items,
                ],
            }
        );
}

/// <summary>One event of the schedule. That of the running event is a link to its post.</summary>
public sealed class AMAItemUI : Row
{
    private AMAItemUI(string text, Color dot)
    {
        (Gap, Padding) = (20, 10);
        Add(
            new Element
            {
                Size = 16,
                Radius = Corners.Round,
                Fill = dot,
            }
        );
        Add(new ForumLabel(text, 32) { Wrap = true, Grow = 1 });
    }

    public static AMAItemUI CreateAMAItemUI(AMA ama) =>
        new($"{Host(ama)} -- {ama.amaStart_DT.shortMonthDayYear}", ForumLook.Current.Quiet);

    public static Button CreateCurrentAMAItemUI(AMA ama)
    {
        // Chosen once, when the row is built, so a link that has been opened changes its colour at
        // the next LoadAMAs.
        var color = ama.itemLinkHasBeenOpened ? ForumLook.Current.VisitedLink : ForumLook.Current.Link;
        var dot = ForumLook.Current == ForumLook.Dark ? ForumLook.Dark.Quiet : Theme.Gain;
        var text =
            $"<color=#{color.ToHex()}><u>{Host(ama)} </u></color> -- {ama.amaStart_DT.shortMonthDayYear} - {ama.amaEnd_DT.shortMonthDayYear}";
        return new()
        {
            Name = "Open current AMA",
            MinHeight = Theme.Target,
            Radius = Theme.ControlRadius,
            OnClick = ForumUI.Instance.OpenCurrentAMA,
            With = [new AMAItemUI(text, dot) { Grow = 1 }],
        };
    }

    private static string Host(AMA ama) => $"{ama._Company.ceoName} from {ama._Company.name}";
}
