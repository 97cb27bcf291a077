/*
 * Creates the run's services and starts them in a fixed order. The stage must be running before
 * construction, since the BackendHUB property already adds a node to it.
 */
namespace Zintra.Game;

/// <summary>The services that live for the whole run. Setting them up goes on to build the game.</summary>
public sealed class ServicesCollection
{
    private readonly GlobalSettingsStore storedSettings = new();

    public static ServicesCollection Inst { get; private set; } = null!;

    public LocalUserDataJSON LocalUserData { get; } = new();
    public AudioManager Audio { get; } = new();
    public BackendHUB BackendHUB { get; } = Stage.Root.Add(new BackendHUB());
    public ProductManager ProductManager { get; } = new([ProductEntry.Zintra], ProductManager.ActiveGame.Zintra);

    public void SetupServiceCollection()
    {
        // Set first, so that the code started below can reach the services through Inst.
        Inst = this;
        Stage.Root.Add(new GameCamera()).SetupGameCamera();
        LocalUserData.InitalizeUserData();
        storedSettings.InitializeGlobalSettings();
        Audio.InitalizeAudioManager();
        Audio.SFXEnabled(GlobalSettingsStore.SFXEnabled);
        Audio.MusicEnabled(GlobalSettingsStore.MusicEnabled);
        BackendHUB.StartBackendHUB();
        // Comes last because it spawns the product's chunks, which builds the game on top of these
        // services.
        ProductManager.InitializeProductMenu();
    }
}
