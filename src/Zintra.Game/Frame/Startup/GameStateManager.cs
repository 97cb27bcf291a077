/*
 * Holds the game state in one static property, which the instance methods overwrite without
 * looking at the previous value.
 */
namespace Zintra.Game;

/// <summary>The clock runs only while the game state is active.</summary>
public sealed class GameStateManager
{
    public enum GameStates
    {
        /// <summary>
        /// As the zero value, this is the state before StartGame runs.
        /// </summary>
        Inactive,
        Active,
        Paused,
    }

    public static GameStates gameState { get; private set; }

    public void StartGame() => gameState = GameStates.Active;

    public void PauseGame() => gameState = GameStates.Paused;

    public void ResumeGame() => gameState = GameStates.Active;

    public void ExitGame()
    {
        gameState = GameStates.Inactive;
        Host.Quit();
    }
}
