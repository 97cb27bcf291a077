/*
 * Builds the inspector's controls and arranges them once, in the private constructor that
 * CreateNewsInspectorUI calls. One card holds the article, and a second holds the mood, the day's
 * move and the two buttons. The controls start empty, and the other half of the class refills the
 * same ones for each item opened, so nothing here may depend on a particular news item.
 */
namespace Zintra.Game;

public sealed partial class NewsInspectorUI
{
    private static readonly Color Paper = Color.Hex(0xFFF6E3);

    private readonly PopupPage page = new();
    private readonly Label headerText = new("", 60)
    {
        Bold = true,
        Italic = true,
        Color = Theme.Bar,
        Align = Align.Center,
    };
    private readonly Label dateText = new("", 30) { Color = Theme.Raised, Align = Align.Center };
    /// <summary>
    /// Has no sprite until an item is opened; SetUIComponents supplies it together with the
    /// headline and contents.
    /// </summary>
    private readonly Picture picture = new(null, 190);
    private readonly Label headline_Text = new("", 44)
    {
        Bold = true,
        Wrap = true,
        Grow = 1,
        Color = Theme.Bar,
    };
    private readonly Label newsContents_Text = new("", 36) { Wrap = true, Color = Theme.Card };
    private readonly Picture arrow_Image = new(null, 96);
    private readonly Label mood_Text = Text.Heading();
    private readonly Label tickerSymbol_Text = Text.Figure();
    private readonly Label percentageChange_Text = Text.Figure(size: Theme.FigureText);
    /// <summary>
    /// Label, fill and outline colour come later: OfferGamble writes the text and hides the button
    /// when there is no trade, and the sentiment sets both colours.
    /// </summary>
    private readonly TextButton gamble_Button = new("", Theme.Well) { Grow = 1, OutlineWidth = 5 };
    private readonly TextButton comments_Button = new("Comments", icon: Icons.Forum) { Grow = 1 };

    /// <summary>
    /// Field initialisers run before this body, so the controls exist by the time they are wired
    /// and placed. The handlers read the current item when pressed and need no rewiring between
    /// items.
    /// </summary>
    private NewsInspectorUI()
    {
        (gamble_Button.OnClick, comments_Button.OnClick) = (Gamble, GoToForumPost);
        page.Add(
            new Card
            {
                Fill = Paper,
                Padding = 44,
                Gap = 28,
                Shadow = true,
                With =
                [
                    new Column { Gap = 4, With = [headerText, dateText] },
                    new Divider { Height = 6, Fill = Theme.Bar },
                    new Row { Gap = Theme.Margin, With = [picture, headline_Text] },
                    newsContents_Text,
                ],
            }
        );
        page.Add(
            new Card
            {
                With =
                [
                    new Row
                    {
                        Gap = Theme.Gap,
                        With =
                        [
                            arrow_Image,
                            new Column { With = [Text.Caption("The news is"), mood_Text] },
                            new Column { Grow = 1, With = [tickerSymbol_Text, percentageChange_Text] },
                        ],
                    },
                    new Row { Gap = Theme.Gap, With = [comments_Button, gamble_Button] },
                ],
            }
        );
        Add(page);
    }
}
