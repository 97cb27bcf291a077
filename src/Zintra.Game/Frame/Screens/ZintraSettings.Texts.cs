/*
 * Holds the words of the two reading pages of the settings menu as lists of topics. OpenHowToPlay
 * and OpenCredits hand a list to OpenPanel, and BuildPanel turns each topic into a card with an
 * icon, a heading and a paragraph, in the order written here. Both lists are built anew each time
 * they are read, so no copy is held here between openings.
 */
namespace Zintra.Game;

public sealed partial class ZintraSettings
{
    /// <summary>
    /// The figures are typed into the text and not read from the game's rules, so a change to the
    /// starting money, the market hours or the controls has to be repeated here. The examples count
    /// the price difference alone: 100 shares bought at 10.00 and sold at 12.00 make 100 × 2 = 200
    /// SB, a short from 10.00 to 8.00 makes the same, and covering at 13.00 gives 100 × (10 − 13) =
    /// −300.
    /// </summary>
    private static Topic[] HowToPlay =>
        [
            new(
                Icons.Mushroom,
                "The idea",
                "You have 10,000 Devazo Dazor (SB), a room at your parents' and no qualifications. Trade the ten "
                    + "stocks of the exchange, grow your net worth, and spend it on furniture and a place of your own."
            ),
            new(
                Icons.ClockOutline,
                "Market hours",
                "The exchange is open on weekdays from <b>9:30 to 16:00</b>, except on holidays. An order sent while "
                    + "it is closed waits for the opening bell. When the skip button at the top turns red, it takes "
                    + "you straight to the next market morning."
            ),
            new(
                Icons.TrendingUp,
                "Buying and selling",
                "Think a stock will rise? Press <b>TRADE</b>, pick the stock, enter a number of shares and send the "
                    + "order. You buy at the <b>ask</b> and sell at the lower <b>bid</b>, so every trade starts a "
                    + "little behind. To take your profit, open the position in your portfolio and sell it.\n"
                    + "Buy 100 shares at 10.00, sell them at 12.00: you made 200 SB."
            ),
            new(
                Icons.TrendingDown,
                "Shorting",
                "Think it will fall? <b>Short</b> it: you borrow shares and sell them now, then <b>cover</b> later by "
                    + "buying them back. Your <b>short power</b>, next to your cash, limits how much you may borrow.\n"
                    + "Short 100 shares at 10.00, cover at 8.00: you made 200 SB. Cover at 13.00 and you lost 300, "
                    + "and a price can always go higher."
            ),
            new(
                Icons.NewspaperVariant,
                "Reading the news",
                "Stories break at <b>6:00</b>, hours before the open, and move the market for days. The bell announces "
                    + "them. Ask yourself who gets hurt: a forest fire is bad for a company that grows in the forest. "
                    + "The map shows where everyone is, quarterly reports show who earns money, and the forum shows "
                    + "what everybody else feels."
            ),
            new(
                Icons.HomeHeart,
                "Your house",
                "Click the floor to walk. The <b>shop</b> has new furniture every week: buy a piece, press "
                    + "<b>Place</b> in your inventory and click where it should go. Bigger houses are for sale under "
                    + "<b>real estate</b>. Your parents pay an allowance every week, for now."
            ),
            new(
                Icons.DoorOpen,
                "Visitors",
                "When somebody knocks, walk to the door and hear them out. Some bring tips, some bring jokes, and "
                    + "some bring once-in-a-lifetime opportunities. Read the terms."
            ),
            new(
                Icons.Mouse,
                "Controls",
                "<b>Left button:</b> choose, walk, drag furniture\n<b>Wheel:</b> scroll a list, zoom the house\n"
                    + "<b>Right button, dragged:</b> look around\n<b>Escape:</b> go back\n"
                    + "<b>Digits, Backspace, Enter:</b> work the keypad"
            ),
            new(
                Icons.ContentSave,
                "Saving",
                "Your money, orders and house are saved whenever they change. The clock is saved at midnight and at "
                    + "sunrise, and the game resumes from there."
            ),
        ];

    /// <summary>
    /// Kept by hand, so a library that is added or dropped has to be entered here as well. A line
    /// break inside a body starts the next credit within the same card.
    /// </summary>
    private static Topic[] Credits =>
        [
            new(
                Icons.Mushroom,
                "Zintra",
                "Pictures, models, music and stories were grown for this game. Every company and investor in it is "
                    + "made up, and none of it is financial advice."
            ),
            new(
                Icons.FormatFont,
                "Type and symbols",
                "<b>Roboto</b>, by Christian Robertson\n<b>Material Design Icons</b>, by the Pictogrammers"
            ),
            new(
                Icons.Palette,
                "Picture and sound",
                "<b>raylib</b> and <b>Raylib-cs</b>: window, 3D and audio\n<b>SkiaSharp</b>: the interface\n"
                    + "<b>HarfBuzz</b> and <b>RichTextKit</b>: text\n<b>Svg.Skia</b>: illustrations\n"
                    + "<b>ScottPlot</b>: charts"
            ),
            new(
                Icons.Cogs,
                "Under the cap",
                "<b>.NET</b> and <b>ASP.NET Core</b>\n<b>SQLite</b>: accounts and leaderboards\n<b>Serilog</b>: logs\n"
                    + "<b>System.CommandLine</b>: launch options"
            ),
        ];

    /// <summary>
    /// Body goes to Text.Paragraph as one string, with its bold tags and line breaks in it. Where
    /// it is written in several pieces, each piece but the last has to end with a space or a line
    /// break, since joining them adds nothing in between. Icon and Heading form the row above it.
    /// </summary>
    private sealed record Topic(Sprite Icon, string Heading, string Body);
}
