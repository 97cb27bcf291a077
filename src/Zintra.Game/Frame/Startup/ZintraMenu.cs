/*
 * Builds the home scene in dependency order and switches its parts on and off. Initalize makes the
 * character, daylight, houses, visitors and residents, then hands the home menu to
 * SetupMenuWindows. Visibility has two independent switches: ActivateChunk and DeactivateChunk act
 * on the home layer that holds the menus, while the 3DHouse methods act on the house and the
 * figures in it.
 */
namespace Zintra.Game;

/// <summary>The home chunk: avatar, daylight, house, visitors, residents and the home menus.</summary>
public sealed class ZintraMenu : QuilloGameChunk
{
    public static ZintraMenu Inst { get; private set; } = null!;

    public ZintraBlurController BlurController { get; } = new();
    public List<Menu> HomeMenus { get; } = [];

    // This runs before the clock and the market exist.
    public override void Initalize()
    {
        // Set before the parts are made, so that they can reach this chunk while they initialise.
        Inst = this;

        // Kept in a local because the resident manager below takes the same controller.
        var trip = Add(new ZintraTripController());
        Add(new RuvozudCharacter()).InitalizeRuvozudInGame();

        Add(new DayNightCycleManager()).InitalizeDayNightCycles();

        // The home menu is created early because the houses need its doorway and elevator buttons;
        // it joins the layer only in SetupMenuWindows.
        var home = new HouseButtonsMenu();
        var houses = Add(new MushroomHouseManager());
        houses.PassUIComponents(home.doorwayButton, home.elevatorButtons);
        houses.InitalizeHouse();
        // Needs both the day and night cycles and an initialised house, so it cannot move above
        // either.
        DayNightCycleManager.Inst.OnHouseChange(houses.activeHouse);

        Add(new VisitorManager()).InitalizeVisitorManager();
        Add(new HouseResidentManager(trip)).InitalizeHouseResidents(houses.activeHouse);

        SetupMenuWindows(home);
    }

    public override void ActivateChunk() => Layers.Home.Active = true;

    public override void DeactivateChunk() => Layers.Home.Active = false;

    public void Activate3DHouse()
    {
        MushroomHouseManager.Inst.ActivateHouseVisuals();
        RuvozudCharacter.Inst.ShowRuvozudVisuals();
        HouseResidentManager.Inst.ActivateResidentVisuals();
        VisitorManager.Inst.VisitorParent.Active = true;
    }

    public void Deactivate3DHouse()
    {
        MushroomHouseManager.Inst.DeactivateHouseVisuals();
        RuvozudCharacter.Inst.HideRuvozudVisuals();
        HouseResidentManager.Inst.DeactivateResidentVisuals();
        VisitorManager.Inst.VisitorParent.Active = false;
    }

    /// <summary>
    /// Covers two separate lists, the menu manager's and the home menus, and then makes tap
    /// movement active again.
    /// </summary>
    public void DeactivateAllMenus()
    {
        _MM._Menus.ForEach(menu => menu.DeactivateMenu());
        HomeMenus.ForEach(menu => menu.DeactivateMenu());

        PlayerTapMovement.Inst.Active = true;

        PinpadManager.Inst.InputCancelled(0, PinpadManager.PinpadType.Quantity);
    }

    private void SetupMenuWindows(HouseButtonsMenu home)
    {
        var settings = new ZintraSettings();
        var (leaderboard, devMenu) = (new ZintraLeaderboardMenu(), new DeveloperMenu());
        // A new home menu belongs in this array: the loop puts it on the layer, initialises it,
        // gives it its blur and lists it for DeactivateAllMenus. Only menus that a home button
        // opens need a local of their own.
        Menu[] menus =
        [
            home,
            settings,
            new VisitorDisplay(),
            leaderboard,
            devMenu,
            new InventoryManager(),
            new MushroomHouseMenu(),
        ];
        foreach (var menu in menus)
        {
            HomeMenus.Add(Layers.Home.Add(menu));
            menu.InitializeUI();
            BlurController.BlurBehind(menu);
        }
        // Wired after the loop, when each target menu has been initialised.
        home.settingsButton.OnClick = settings.ActivateMenu;
        home.leaderboardButton.OnClick = leaderboard.ActivateMenu;
        home._devButton.OnClick = devMenu.ActivateMenu;
    }
}
