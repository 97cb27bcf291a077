namespace Zintra.Game;

/// <summary>Shows one of several screens; the button of the shown one cannot be clicked.</summary>
public sealed class InfoPanelScreenController
{
    private readonly IReadOnlyList<(Button Button, Node Screen)> tabs;

    public InfoPanelScreenController(params IReadOnlyList<(Button Button, Node Screen)> tabs)
    {
        this.tabs = tabs;
        foreach (var (index, tab) in tabs.Index())
            tab.Button.OnClick = () => FlipToScreen(index);
        FlipToScreen(0);
    }

    public void FlipToScreen(int screenIndex)
    {
        foreach (var (index, tab) in tabs.Index())
            (tab.Screen.Active, tab.Button.Interactable) = (index == screenIndex, index != screenIndex);
    }
}

/// <summary>Pops a panel open from its button; a press anywhere else closes it. Add it to the screen.</summary>
public sealed class InfoToggler : Node
{
    private readonly Element panel;
    private readonly Button toggleButton;

    public InfoToggler(Element panel, Button toggleButton)
    {
        (this.panel, this.toggleButton) = (panel, toggleButton);
        panel.Scale = Vector2.Zero;
        toggleButton.OnClick = TogglePannel;
    }

    public bool Open { get; private set; }

    public void TogglePannel()
    {
        Open = !Open;
        panel.ScaleTo(Open ? 1 : 0, 0.3f);
    }

    protected override void Update()
    {
        // A press on the button is left to its click, which would otherwise reopen the panel.
        if (Open && Input.Left.Pressed && Canvas.ElementAt(Pointer.Position)?.IsWithin(toggleButton) != true)
            TogglePannel();
    }
}

/// <summary>Tells the house whether the pointer is the interface's.</summary>
public static class InputOverCanvasUI
{
    public static bool IsOverUI() => Canvas.ElementAt(Pointer.Position) != null;
}

/// <summary>Colours a selected button against its siblings.</summary>
public static class UIHelper
{
    public static void SwapButtonColors(
        Button selectedButton,
        Color selectedColor,
        Color selectedTextColor,
        IReadOnlyList<Button> unselectedButtons,
        Color unselectedColor,
        Color unselectedTextColor
    )
    {
        SwapButtonColorsNoText(selectedButton, selectedColor, unselectedButtons, unselectedColor);
        FirstText(selectedButton)?.Color = selectedTextColor;
        foreach (var button in unselectedButtons)
            FirstText(button)?.Color = unselectedTextColor;
    }

    public static void SwapButtonColorsNoText(
        Button selectedButton,
        Color selectedColor,
        IReadOnlyList<Button> unselectedButtons,
        Color unselectedColor
    )
    {
        selectedButton.Fill = selectedColor;
        foreach (var button in unselectedButtons)
            button.Fill = unselectedColor;
    }

    public static void SwapButtonColoursNoTextWithOutline(
        Button selectedButton,
        Color selectedColor,
        Color selectedOutlineColor,
        IReadOnlyList<Button> unselectedButtons,
        Color unselectedColor,
        Color unselectedOutlineColor
    )
    {
        SwapButtonColorsNoText(selectedButton, selectedColor, unselectedButtons, unselectedColor);
        selectedButton.Outline = selectedOutlineColor;
        foreach (var button in unselectedButtons)
            button.Outline = unselectedOutlineColor;
    }

    private static Label? FirstText(Button button) => button.Tree().OfType<Label>().FirstOrDefault();
}
