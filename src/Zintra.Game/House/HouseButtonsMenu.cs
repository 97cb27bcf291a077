namespace Zintra.Game;

/// <summary>The home menu: the buttons over the house, open whenever no other menu is.</summary>
public sealed class HouseButtonsMenu : Menu
{
    private readonly Column cornerButtons;
    private bool active;

    public HouseButtonsMenu()
    {
        (Inst, menuName) = (this, "Home");
        _devButton.Active = BuildTypeManager.IsDevelopment;
        cornerButtons = new Column
        {
            InWindow = true,
            Anchor = Engine.Anchor.TopRight,
            Margin = (0, Theme.TopBarHeight + 28, 24, 0),
            Gap = Theme.Gap,
            With =
            [
                settingsButton,
                leaderboardButton,
                _devButton,
                new PauseController(CornerButton("Pause", Icons.Pause)),
            ],
        };
        With = [interactionButtonParent, cornerButtons, elevatorButtons, doorwayButton];
    }

    public static HouseButtonsMenu Inst { get; private set; } = null!;

    public RoundButton settingsButton { get; } = CornerButton("Settings", Icons.Cog);
    public RoundButton leaderboardButton { get; } = CornerButton("Leaderboard", Icons.Trophy);
    public RoundButton _devButton { get; } = CornerButton("Developer", Icons.Wrench);

    /// <summary>Where the column of settings, leaderboard and pause ends on the canvas.</summary>
    public float CornerButtonsBottom => cornerButtons.CanvasBounds.Bottom;

    /// <summary>Filled by the house's elevator.</summary>
    public Column elevatorButtons { get; } =
        new()
        {
            Active = false,
            InWindow = true,
            Anchor = Engine.Anchor.BottomRight,
            Margin = (0, 0, 24, Theme.ScreenPadding.Bottom + 24),
            Gap = Theme.Gap,
        };
    public RoundButton doorwayButton { get; } =
        new("Door", Icons.DoorOpen, Theme.Accent, 140)
        {
            Active = false,
            Shadow = true,
            Anchor = Engine.Anchor.Bottom,
            Margin = (0, 0, 0, Theme.ScreenPadding.Bottom + 24),
        };

    /// <summary>Holds the buttons that float over things in the house.</summary>
    public Element interactionButtonParent { get; } = new();

    public override void InitializeUI() => ActivateMenu();

    public override void ActivateMenu()
    {
        _MM.DeactivateMenus();
        active = true;
        ShowHomeItems();
        HouseInputManager.Inst.Active = true;
        PlayerTapMovement.Inst.Active = true;
        base.ActivateMenu();
        VisitorConversationManager.Inst.SetConvoUIVisible();
        ZintraMenu.Inst.BlurController.DeactivateBlur();
    }

    public override void DeactivateMenu()
    {
        active = false;
        HideHomeItems();
        RoomEditingUIController.Inst.CompleteEdit();
        InitalPlaceInRoom.Inst.CancelPlacement();
        HouseInputManager.Inst.Active = false;
        VisitorConversationManager.Inst.SetConvoUIInvisible();
        base.DeactivateMenu();
    }

    // The house shows and hides the door and elevator buttons inside, so they come back as it left them.
    public void ShowHomeItems() => Active = active;

    public void HideHomeItems() => Active = false;

    private static RoundButton CornerButton(string name, Sprite icon) =>
        new(name, icon, Theme.Bar) { Outline = Theme.Line, Shadow = true };
}
