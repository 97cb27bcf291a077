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
        Assert.Equal(new Rect(0, 80, 1080, 1820), ZintraNavBar.Instance.CanvasBounds);
    }

    [Fact]
    public void The_transition_curtain_closes_and_opens_again()
    {
        using var game = Driver.NewGame();
        new GameManager().OnStartGame();
        var curtain = Layers.Overlay.OfType<GameTransitionAnimation>().Single();
        game.Wait(0.2);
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
        Input.FeedAcceleration(new(0, 0));
        game.Step();
        Assert.Equal(("acX: 0.5| acY: -1", false), (text.Text, Input.GyroEnabled));
    }
}
