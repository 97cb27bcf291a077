/*
 * Paints one button as chosen and the rest as not, and remembers nothing: the caller passes both
 * groups and their colours at each change. The fills are set in SwapButtonColorsNoText, to which
 * the other two methods add text or outline colours.
 */
namespace Zintra.Game;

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
        // Runs after the selected button is painted, so that button must not be in the list, or it
        // would end up looking unselected.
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

    /// <summary>
    /// Takes the first label in the button's tree; further labels keep their colour, and a button
    /// without one gives null, which the callers skip.
    /// </summary>
    private static Label? FirstText(Button button) => button.Tree().OfType<Label>().FirstOrDefault();
}
