/*
 * Builds the static content of the About tab from three headed sections, and supplies
 * ForumSection, the headed block that they share. ForumAbout adds the sections in its constructor,
 * in reading order. Rule and Moderator each make the mark that stands at the left and pass it to
 * Entry, which sets the heading and the note beside it. Apart from the forum's name, the avatars
 * and the styling, the content is written out here.
 */
namespace Zintra.Game;

/// <summary>A block of the About or Events tab, under its heading.</summary>
public class ForumSection : ForumPanel
{
    /// <summary>
    /// Adds the heading and its line in the constructor, which runs before a caller's object
    /// initializer sets With. The block's own content therefore comes after them.
    /// </summary>
    public ForumSection(Sprite icon, string heading)
    {
        Add(
            new Row
            {
                Gap = 16,
                With =
                [
                    new Picture(icon, 48) { Tint = ColorManager.forumSelect_Blue },
                    new ForumLabel(heading, 40) { Bold = true },
                ],
            }
        );
        Add(new ForumLine { Height = 2 });
    }
}

/// <summary>The About tab: the chat server, the rules and the moderators.</summary>
public sealed class ForumAbout : Column
{
    // Comments quote the rules by number.
    private static readonly (string Rule, string Reason)[] rules =
    [
        ("Be a fun guy", "Attack the trade, not the trader. We all came up out of the same dirt."),
        ("Stay on topic", "Shroom stocks only. Lichens are half welcome."),
        ("No pumping", "If it is really going to the moon, it will get there without your ninth post about it."),
        ("No sporegambles", "Putting your whole allowance on one ticker is not a strategy. Neither is doing it twice."),
        ("Cite your sources", "A vision is not a source, even if the whole board of directors was in it."),
        ("Nothing here is financial advice", "Do your own DD. Most of us are kept in the dark and fed the usual."),
    ];

    public ForumAbout()
    {
        Gap = ForumScroll.BlockGap;
        Add(
            new ForumSection(Icons.Forum, "Chat Server")
            {
                With =
                [
                    ForumLabel.Paragraph(
                        "Our Chat Server runs on the mycelium network and is open day and night. To join, stand barefoot in damp soil and think about earnings. It is currently full."
                    ),
                ],
            }
        );
        // A rule's number is its place in the array plus one: "No pumping" at index 2 shows as 3.
        // Adding a rule anywhere but at the end renumbers those after it, and comments that quote
        // them then point to the wrong rule.
        Add(
            new ForumSection(Icons.Gavel, $"{ForumMenu.ForumName} Rules")
            {
                With = rules.Select((rule, index) => Rule(index + 1, rule.Rule, rule.Reason)),
            }
        );
        // These entries are display text, not forum accounts. The first repeats the name that
        // ForumUser.CreateAutoModerator gives the real account, so a change to one needs the same
        // change in the other. The other avatars are also in the pool for random profiles, so a
        // bot can wear the same picture.
        Add(
            new ForumSection(Icons.ShieldCheck, "Moderators")
            {
                With =
                [
                    Moderator(
                        ForumUserManager.autoMod_Sprite,
                        "Automoderator",
                        "Posts the daily thread. Has never slept."
                    ),
                    Moderator(
                        Pictures.Get("Avatars/Brown"),
                        "MorelAuthority",
                        "Founder. Remembers when all this was mulch."
                    ),
                    Moderator(Pictures.Get("Avatars/DarkGreen"), "StopLossMoss", "Reads your reports and sighs."),
                    Moderator(
                        Pictures.Get("Avatars/LightBlue"),
                        "DormantSpore",
                        "Answers modmail. Last seen in autumn."
                    ),
                ],
            }
        );
    }

    /// <summary>
    /// The badge has a fixed Size, so its width does not depend on the digits in the number and the
    /// texts of the rules line up.
    /// </summary>
    private static Row Rule(int number, string rule, string reason) =>
        Entry(
            new Label($"{number}", 32)
            {
                Size = 60,
                Bold = true,
                Align = Align.Center,
                Radius = Corners.Round,
                Fill = ColorManager.forumSelect_Blue,
            },
            rule,
            reason
        );

    /// <summary>
    /// Adds the "u/" itself, so callers pass the bare name.
    /// </summary>
    private static Row Moderator(Sprite avatar, string name, string duty) =>
        Entry(new Picture(avatar, 92), $"u/{name}", duty);

    /// <summary>
    /// The column grows to fill what the mark leaves of the row, which gives the wrapping note its
    /// width.
    /// </summary>
    private static Row Entry(Element mark, string heading, string note) =>
        new()
        {
            Gap = 24,
            With =
            [
                mark,
                new Column
                {
                    Grow = 1,
                    Gap = 4,
                    With =
                    [
                        ForumLabel.Heading(heading, Theme.BodyText),
                        new ForumLabel(note, 32, quiet: true) { Wrap = true },
                    ],
                },
            ],
        };
}
