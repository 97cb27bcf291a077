/*
 * Builds the tutorial's screen: the parents before a sunrise, a speech card below them, the mute
 * button and the company card. The constructor only arranges these elements; the other half of the
 * class fills the labels, sets the click handlers and switches parts on and off. The fields here
 * are the ones that half works on, so each is created once and kept.
 */
namespace Zintra.Game;

public sealed partial class ZintraFTUXController
{
    /// <summary>
    /// Height of the parents' element as well as the size given to each figure, so the two change
    /// together.
    /// </summary>
    private const float FigureSize = 640;

    // Room for the longest message, so that Next stays under the pointer.
    private const float NarrationHeight = 240;

    private readonly ZintraFTUXCompanyInspector companyInspector = new();
    private readonly RoundButton mute_Button = new("Mute", Icons.VolumeHigh)
    {
        InWindow = true,
        Anchor = Engine.Anchor.TopRight,
        Margin = Theme.Margin,
    };
    private readonly Label narrationText = new("", 44) { Wrap = true, VerticalAlign = Align.Start };
    private readonly Label progressText = Text.Caption();
    private readonly TextButton nextButton = new("Next");
    /// <summary>
    /// Empty at first. The company rows are added when the choice is first reached, and the column
    /// is active only during that message.
    /// </summary>
    private readonly Column displayParent = new() { Gap = Theme.Gap };

    /// <summary>
    /// Keeps the menu that owns this panel, since the panel closes itself through it for an order
    /// and at the end. InitalizeFTUXController has to run before the buttons do anything.
    /// </summary>
    public ZintraFTUXController(Menu menu)
    {
        this.menu = menu;
        (FillsWindow, BlocksPointer) = (true, true);
        // Fades from yellow to a fully transparent orange, so its lower edge melts into the sky.
        var sun = new Element
        {
            Size = 860,
            Anchor = Engine.Anchor.Top,
            Radius = Corners.Round,
            Fill = Color.Hex(0xFFE98A),
            FillBottom = Color.Hex(0xFF8F6B).WithAlpha(0),
            Offset = new(0, -190),
        };

        // The sun rises behind the parents wherever the narration leaves them. Sky and sun are kept as one image, so
        // that a breath paints the parents again and copies what lies behind them.
        var sky = new Element
        {
            Fill = Color.Hex(0x6C3BD9),
            FillBottom = Color.Hex(0xFFA86B),
            FillsWindow = true,
            KeepsImage = true,
            IgnoresPointer = true,
            With = [sun],
        };
        // The sky is listed first because the figures stand in front of it. Offsets of -210 and
        // 210 put the parents 420 apart, evenly about the middle.
        var parents = new Element
        {
            Height = FigureSize,
            Margin = (0, 0, 0, -60),
            With = [sky, Figure(Characters.Papa, -210), Figure(Characters.Mama, 210)],
        };
        var speech = new Card
        {
            Padding = 44,
            Gap = Theme.Margin,
            Shadow = true,
            With =
            [
                new Row { With = [Text.Heading("Mama and Papa"), new Spacer(), progressText] },
                narrationText,
                displayParent,
                nextButton,
            ],
        };
        var scene = new Column
        {
            Justify = Align.Center,
            Padding = (Theme.Margin, 200, Theme.Margin, 0),
            With = [parents, speech],
        };
        // The company card comes last, after the scene and the mute button that it has to cover
        // when it opens.
        With = [scene, mute_Button, companyInspector];
    }

    private static StandingFigure Figure(Character parent, float x) =>
        new(parent, FigureSize) { Anchor = Engine.Anchor.Bottom, Offset = new(x, 0) };
}
