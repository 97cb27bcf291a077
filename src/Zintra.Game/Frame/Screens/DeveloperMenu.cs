/*
 * Gives a development build buttons that grant money, reset the tutorial, change the house and
 * refresh the shop, and a slider for the length of a game day. InitializeUI builds the page once;
 * the buttons call straight into the game's managers, while a change of speed made here goes
 * through SetSecondsPerDay, which keeps the game clock, the slider and the figure on one value.
 */
namespace Zintra.Game;

/// <summary>Shortcuts for trying the game out. Only a development build leads here.</summary>
public sealed class DeveloperMenu : Menu
{
    private const int DefaultSecondsPerDay = (int)TimeSlider.TimeSpeed.Medium;

    private readonly Slider _timeScaleSlider = new()
    {
        Min = 10,
        Max = 300,
        Value = DefaultSecondsPerDay,
    };
    private readonly Label secondsPerDay = Text.Figure();

    public DeveloperMenu() => menuName = "Developer";

    public override void InitializeUI()
    {
        // Outside a development build the menu stays empty. The count makes a repeated call do
        // nothing: it would otherwise stack a second page and add another ScreenShotCapture.
        if (!BuildTypeManager.IsDevelopment || Children.Count > 0)
            return;
        Stage.Root.Add(new ScreenShotCapture());
        _timeScaleSlider.OnChange = SetSecondsPerDay;
        var card = new TitleCard(menuName, () => HouseButtonsMenu.Inst.ActivateMenu())
        {
            With =
            [
                Tool("Add 100,000 SB", Icons.CashPlus, () => ZintraShared.SharedInstance.VoradeRadaTransaction(100000)),
                Tool("Reset tutorial", Icons.School, ZintraFirstTimeUserTracker.ResetFTUX),
                Tool(
                    "Go to test house",
                    Icons.HomeEdit,
                    () => MushroomHouseManager.Inst.ChangeHouse(HouseTemplates.Developer.profile)
                ),
                Tool("Refresh shop", Icons.Store, () => ShopManager.Inst.RefreshShop()),
                new Divider(),
                new StatRow("Seconds per game day", secondsPerDay),
                _timeScaleSlider,
                Tool("Reset speed", Icons.Restore, ResetTimeScale),
            ],
        };
        Add(new Page { BlocksPointer = true, With = [card] });
    }

    public override void ActivateMenu()
    {
        base.ActivateMenu();
        Active = true;
        HouseButtonsMenu.Inst.HideHomeItems();
        // The speed may have changed while the menu was closed, so it is read again on opening;
        // the cast drops any fraction, and the whole number is also written back to the clock.
        SetSecondsPerDay((long)_DTM.gameSecondsPerDay);
    }

    public override void DeactivateMenu()
    {
        base.DeactivateMenu();
        Active = false;
    }

    public void ResetTimeScale() => SetSecondsPerDay(DefaultSecondsPerDay);

    private static TextButton Tool(string text, Sprite icon, Action use) =>
        new(text, Theme.Raised, icon) { OnClick = use };

    private void SetSecondsPerDay(long seconds) =>
        (_DTM.gameSecondsPerDay, _timeScaleSlider.Value, secondsPerDay.Text) = (seconds, seconds, seconds.ToString());
}
