namespace Zintra.Game;

/// <summary>The core chunk: assembles the game and sets it going.</summary>
public sealed class ZintraCore : QuilloGameChunk
{
    public static ZintraCore Inst { get; private set; } = null!;

    public ZintraManager ZintraManager { get; } = new();

    public override void Initalize()
    {
        Add(ZintraManager);
        InitalizeZintraTrading();
        Inst = this;
    }

    private void InitalizeZintraTrading()
    {
        ZintraManager.InitializeGame();

        // The game state becomes active.

        // The balance display.

        // All menus are closed.
    }
}
