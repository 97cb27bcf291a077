/*
 * Applies the player's choices and opens the panels that the layout offers. A sound change,
 * whether from a click, a public method or the stored value at start, goes through SetSoundFx or
 * SetMusic, which set the audio, the store and the button together. A reading page replaces the
 * settings page through OpenPanel, and ClosePanel undoes that on its back button, on Escape or
 * when the menu is deactivated.
 */
namespace Zintra.Game;

/// <summary>The settings menu: sound, game speed, the player's name, help and credits.</summary>
public sealed partial class ZintraSettings : Menu
{
    public static ZintraSettings Inst { get; private set; } = null!;

    public override void InitializeUI()
    {
        // The setter writes the stored value back unchanged, but also brings the audio and the
        // button into line with it.
        SetSoundFx(GlobalSettingsStore.SFXEnabled);
        SetMusic(GlobalSettingsStore.MusicEnabled);
        usernameChange.InitalizeUsernameChangeUI();
    }

    public override void ActivateMenu()
    {
        ZintraMenu.Inst.DeactivateAllMenus();
        Active = true;
        base.ActivateMenu();
    }

    public override void DeactivateMenu()
    {
        Active = false;
        ClosePanel();
        usernameChange.CloseUsernamePanel();
        socialMedia.SetSocialMediaPanelActive(false);
        base.DeactivateMenu();
    }

    public void SFXOn() => SetSoundFx(true);

    public void SFXOff() => SetSoundFx(false);

    public void ToggleSoundFx() => SetSoundFx(!GlobalSettingsStore.SFXEnabled);

    public void ToggleMusic() => SetMusic(!GlobalSettingsStore.MusicEnabled);

    public void OpenCredits() => OpenPanel("Credits", Credits);

    public void OpenHowToPlay() => OpenPanel("How to play", HowToPlay);

    private void SetSoundFx(bool enabled)
    {
        AudioManager.Instance.SFXEnabled(enabled);
        GlobalSettingsStore.Instance.SetSFX(enabled);
        ShowState(soundFxButton, enabled);
    }

    private void SetMusic(bool enabled)
    {
        AudioManager.Instance.MusicEnabled(enabled);
        GlobalSettingsStore.Instance.SetMusic(enabled);
        ShowState(musicFxButton, enabled);
    }

    private void ResetTutorial()
    {
        ZintraFTUXController.ResetFTUStatus();
        tutorialNote.Active = true;
    }

    private void OpenPanel(string title, Topic[] topics)
    {
        settingWindow.Active = false;
        panel = Add(BuildPanel(title, topics));
        // Without this, Escape would go on to the home menu instead of back to the settings page.
        MenuManager.SetCustomEscapeAction(ClosePanel, chain: false);
    }

    private void ClosePanel()
    {
        // Deactivation calls this even when no page is open; going on then would wipe a custom
        // escape that another screen had set.
        if (panel == null)
            return;
        panel.Destroy();
        panel = null;
        settingWindow.Active = true;
        MenuManager.ClearCustomEscape();
    }
}
