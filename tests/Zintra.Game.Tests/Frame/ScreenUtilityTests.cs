/*
 * Checks screen parts that depend on pointer, window shape or device: info panels, press handlers,
 * the bars, the transition curtain and the gyroscope. Tests add the part to the running game's
 * stage or overlay, feed input through Driver or Input, and read the result from the canvas.
 * Canvas coordinates run from 0 to Canvas.Width for the central column; in a wide window
 * WindowArea reaches past both ends, so its X is negative.
 */
namespace Zintra.Game.Tests;

public class ScreenUtilityTests
{
    [Fact]
    public void An_info_panel_closes_by_its_own_button_and_by_a_press_elsewhere()
    {
        using var game = Driver.NewGame();
        var button = Layers.Overlay.Add(new TextButton("Explain") { Anchor = Anchor.Center });
        var toggler = Stage.Root.Add(new InfoToggler(Layers.Overlay.Add(new Element()), button));

        game.Tap("Explain");
        Assert.True(toggler.Open);
        game.Tap("Explain");
        Assert.False(toggler.Open);
        // The point lies outside both the button and the panel's own controls, so this closes the
        // panel as a press elsewhere.
        game.Tap("Explain").TapAt(new(540, 400));
        Assert.False(toggler.Open);
    }

    [Fact]
    public void A_pointer_handler_hears_a_release_only_over_itself()
    {
        using var game = Driver.NewGame();
        var area = Layers.Overlay.Add(new PointerHandler { Size = 200, Anchor = Anchor.Center });
        var heard = "";
        area.OnDown += () => heard += "down ";
        area.OnUp += () => heard += "up ";
        // The tap gives down and up. The drag starts on the 200-unit square but ends well above
        // it, so only its down is heard.
        game.TapAt(area.CanvasBounds.Center).Drag(area.CanvasBounds.Center, new(540, 400));
        Assert.Equal("down up down ", heard);
    }

    [Fact]
    public void The_bars_keep_clear_of_hidden_edges()
    {
        using var game = Driver.NewGame();
        Assert.Equal(Canvas.Root.CanvasBounds, ZintraNavBar.Instance.CanvasBounds);
        Canvas.HiddenEdges = (0, 40, 0, 10);
        game.Step();
        // The edges double into canvas units: 40 at the top becomes 80 and 10 at the bottom
        // becomes 20, which leaves 1920 - 80 - 20 = 1820 of height.
        Assert.Equal(new Rect(0, 80, 1080, 1820), ZintraNavBar.Instance.CanvasBounds);
    }

    [Fact]
    public void A_wide_window_has_the_bars_across_it_and_what_hugs_an_edge_at_its_own()
    {
        using var game = Driver.NewGame(with: Wide).WaitUntil(() => DateTimeManager.isMarketOpen).Wait(3);
        var window = Canvas.WindowArea;
        // At a canvas height of 1920, a 1600 by 900 window is about 3413 units across, against
        // 1080 for the column.
        Assert.True(window.Width > 3000);
        // Four units in from opposite corners, the topmost element must be a bar that spans the
        // whole window, not just the column.
        foreach (var barAt in new Vector2[] { new(window.X + 4, 4), new(window.Right - 4, window.Bottom - 4) })
            Assert.Equal((window.X, window.Width), Across(Canvas.ElementAt(barAt)!));

        Assert.Equal(window.X, Button("Side Panel").X, tolerance: 1);
        Assert.Equal(window.X + 24, Button("Notifications").X, tolerance: 1);
        Assert.Equal(window.Right, Button("Trade").Right, tolerance: 1);
        Assert.Equal(window.Right - 24, Button("Settings").Right, tolerance: 1);
        Assert.Equal(window.Right - 20, Button("Skip Day").Right, tolerance: 1);
        Assert.Equal(Canvas.Width / 2, Button("Balances").Center.X, tolerance: 2);
        // Outside the column text must stay readable, so the size compared is the one after
        // shrinking to fit: a label of size 40 that needs 200 units but has 150 counts as 30.
        Assert.All(
            Driver.Shown.OfType<Label>().Where(label => label.Text != "" && !InColumn(label.CanvasBounds)),
            label => Assert.InRange(label.FontSize * Math.Min(1, label.Bounds.Width / label.NaturalWidth()), 26, 100)
        );

        game.Tap("Watch List").Tap("HERO").Wait(1);
        Assert.Equal((window.X, window.Width), Across(Canvas.ElementAt(new(window.X + 4, Theme.TopBarHeight + 60))!));
        var besideTheColumn = new Vector2(window.X + 40, 1200);
        game.Tap("Back").Tap("Sort");
        // The sorting panel's closing area must reach beyond the column, so that a press at the
        // side dismisses it and Market Cap can no longer be tapped.
        Assert.Equal("Close sorting", Canvas.ElementAt(besideTheColumn)?.Name);
        Assert.False(game.TapAt(besideTheColumn).CanTap("Market Cap"));
        game.Tap("Back").Tap("Pause");
        Assert.IsType<PauseOverlay>(Canvas.ElementAt(new(window.X + 400, 900)));

        static (float, float) Across(Element bar) => (bar.CanvasBounds.X, bar.CanvasBounds.Width);
        // Names may occur more than once among the shown buttons; the last one found is measured.
        static Rect Button(string name) =>
            Driver.Shown.OfType<Button>().Last(button => button.Name == name).CanvasBounds;
        static bool InColumn(Rect bounds) => bounds.X >= 0 && bounds.Right <= Canvas.Width;
    }

    [Fact]
    public void The_tutorial_s_sky_and_its_mute_button_reach_a_wide_window_s_edges()
    {
        using var game = Driver.FirstStart(with: Wide).PassLanding().Wait(2);
        var window = Canvas.WindowArea;
        // This point lies far left of the column, so finding the tutorial itself there shows that
        // its sky fills the window.
        Assert.IsType<ZintraFTUXController>(Canvas.ElementAt(new(window.X + 40, 1400)));
        Assert.Equal(
            window.Right - Theme.Margin,
            Driver.Shown.OfType<Button>().Last(b => b.Name == "Mute").CanvasBounds.Right,
            tolerance: 1
        );
    }

    [Fact]
    public void The_transition_curtain_closes_and_opens_again()
    {
        using var game = Driver.NewGame();
        new GameManager().OnStartGame();
        var curtain = Layers.Overlay.OfType<GameTransitionAnimation>().Single();
        game.Wait(0.2);
        // The curtain is fully closed about 0.2 seconds in, within a tolerance because it is
        // moving, and has to be exactly open again at 0.45.
        Assert.Equal(1, curtain.Scale.X, tolerance: 0.05f);
        game.Wait(0.25);
        Assert.Equal(0, curtain.Scale.X);
    }

    [Fact]
    public void A_disabled_gyroscope_keeps_its_last_reading()
    {
        using var game = Driver.NewGame();
        var text = new Label();
        var reader = Stage.Root.Add(new GyroscopeReader(text));
        Input.FeedAcceleration(new(0.5f, -1));
        game.Step(2);
        reader.DisableGyro();
        // This second reading arrives after the reader is off. Were it still listening, the text
        // would change from 0.5 and -1 to zeros.
        Input.FeedAcceleration(new(0, 0));
        game.Step();
        Assert.Equal(("acX: 0.5| acY: -1", false), (text.Text, Input.GyroEnabled));
    }

    /// <summary>
    /// Changes only the window size and keeps the other launch options that Driver passes in.
    /// </summary>
    private static LaunchOptions Wide(LaunchOptions options) => options with { Size = (1600, 900) };
}
