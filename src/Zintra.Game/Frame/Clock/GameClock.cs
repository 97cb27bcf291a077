/*
 * Adds up frame time while started and not paused, raises an event about once a minute and writes
 * the total to an optional label.
 */
namespace Zintra.Game;

/// <summary>A stopwatch in scaled real time. It has nothing to do with the game's calendar.</summary>
public sealed class GameClock(Label? clockTimeText = null) : Node
{
    private bool clockStarted;
    private float currentMinuteInSeconds;

    public event Action? OneMinuteEvent;

    public float GameTimeInSeconds { get; private set; }
    public bool Paused { get; set; }

    /// <summary>
    /// Also lifts a pause, but keeps the time counted so far.
    /// </summary>
    public void ClockStart(bool start) => (Paused, clockStarted) = (false, start);

    public void ResetClock() => GameTimeInSeconds = 0;

    public string GetTime()
    {
        // Rounds before splitting, so 59.6 seconds shows as 1:00 and not as 0:60.
        var (minutes, seconds) = Math.DivRem((int)MathF.Round(GameTimeInSeconds), 60);
        return $"{minutes}:{seconds:00}";
    }

    protected override void Update()
    {
        if (clockStarted && !Paused)
        {
            GameTimeInSeconds += Time.Delta;
            currentMinuteInSeconds += Time.Delta;
            if (currentMinuteInSeconds >= 60)
            {
                OneMinuteEvent?.Invoke();
                currentMinuteInSeconds = 0;
            }
        }
        clockTimeText?.Text = GetTime();
    }
}
