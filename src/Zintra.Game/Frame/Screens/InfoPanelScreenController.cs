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
