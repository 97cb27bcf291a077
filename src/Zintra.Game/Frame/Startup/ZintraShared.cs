namespace Zintra.Game;

/// <summary>The shared chunk: navigation bar, balance display, cash channel, shared sounds and the tutorial.</summary>
public sealed partial class ZintraShared : QuilloGameChunk
{
    public static ZintraShared SharedInstance { get; private set; } = null!;

    public ZintraNavBar NavBar { get; } = new();
    public ZTSharedAudio Audio { get; } = new();
    public ZintraFTUXMenu FTUXMenu { get; } = new();

    public override void Initalize()
    {
        SharedInstance = this;

        Layers.NavBar.Add(NavBar).InitalizeNavBar();
        Layers.Overlay.Add(new PinpadManager());

        new NetworthStatUpdater().InitalizeUpdater();
        Audio.InitalizeSharedAudio();

        Layers.Overlay.Add(FTUXMenu).InitializeUI();
    }
}
