namespace Zintra.Game;

/// <summary>The three-position slider that sets how fast the game's days pass.</summary>
public sealed class TimeSlider : Column
{
    /// <summary>Real seconds per game day, so the higher value is the slower clock.</summary>
    public enum TimeSpeed
    {
        Slow = 45,
        Medium = 90,
        Fast = 135,
    }

    private static readonly (TimeSpeed Speed, string Name, Align Align)[] stops =
    [
        (TimeSpeed.Fast, "Relaxed", Align.Start),
        (TimeSpeed.Medium, "Normal", Align.Center),
        (TimeSpeed.Slow, "Brisk", Align.End),
    ];

    private readonly Slider _Slider = new()
    {
        Min = 0,
        Max = stops.Length - 1,
        Value = Array.FindIndex(stops, stop => stop.Speed == GlobalSettingsStore.GameSpeed),
        Color = Theme.Selected,
    };
    private readonly Label dayLength = Text.Figure();

    public TimeSlider()
    {
        _Slider.OnChange = _ => SetSpeed();
        With =
        [
            new StatRow("A game day lasts", dayLength),
            _Slider,
            new Grid(stops.Length) { With = stops.Select(stop => Text.Caption(stop.Name, stop.Align)) },
        ];
    }

    public void SetSpeed()
    {
        var activeSpeed = stops[_Slider.Value].Speed;
        _DTM.gameSecondsPerDay = (int)activeSpeed;
        GlobalSettingsStore.Instance.SetGameSpeed(activeSpeed);
        ShowDayLength();
    }

    // The developer menu sets the clock's speed too.
    protected override void OnEnable() => ShowDayLength();

    private void ShowDayLength() => dayLength.Text = $"{_DTM.gameSecondsPerDay} seconds";
}
