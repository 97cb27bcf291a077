/*
 * Puts the ZintraManager on the stage, lets it start the managers, then makes the game state
 * active. Inst is set only after all that, so it is still null while the managers start.
 */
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

    public override void DeactivateChunk() => _MM.DeactivateMenus();

    private void InitalizeZintraTrading()
    {
        ZintraManager.InitializeGame();
        _GSM.StartGame();
        // gameInitialized is still false here, so the first balances appear without a cash sound.
        ZintraShared.SharedInstance.UpdateDevazoDazorHUD(tweenSPColour: true);
        _MM.DeactivateMenus();
    }
}
