/*
 * Holds the number being entered as text and mirrors it in the label. Buttons, typed characters
 * and initial values all pass through AddToInputString and StartDecimalInput, which keep the
 * limits. CompleteInput parses the text, raises its event and closes the keypad, while CancelInput
 * just raises an event and leaves closing to the subscriber. ShowPinPad has to come before
 * DisableDecimalButton and SetInitalValue, because it clears the input and enables the point
 * again.
 */
namespace Zintra.Game;

/// <summary>The keypad itself. Its input is always digits with at most one point and two decimals.</summary>
public sealed partial class PinpadInputHandler : Element
{
    // As many as a double holds exactly.
    private const int MaxDigits = 15;
    private const int MaxDecimals = 2;

    private string numericInputString = "";

    public event Action<double, PinpadManager.PinpadType>? OnInputComplete;
    public event Action<double, PinpadManager.PinpadType>? OnInputCancelled;

    // Ahead of the menus, so that Escape closes only the keypad.
    protected override int UpdateOrder => -200;

    private bool inDecimals => numericInputString.Contains('.');
    /// <summary>
    /// Counts the digits after the point: 12.5 has length 4 and its point at index 2, which gives
    /// 1, while "12." gives 0.
    /// </summary>
    private int decimalPoints => inDecimals ? numericInputString.Length - numericInputString.IndexOf('.') - 1 : 0;

    public void ShowPinPad(string pinpadMsg)
    {
        ClearInput();
        (headerText.Text, decimalButton.Interactable, Active) = (pinpadMsg, true, true);
        pinpadParent.Offset = new(0, 120);
        pinpadParent.MoveTo(Vector2.Zero, 0.18f).Unscaled();
    }

    public void HidePinPad() => Active = false;

    public void DisableDecimalButton() => (decimalButton.Interactable, numericTextBox.Text) = (false, "0");

    /// <summary>Takes what can be typed of the text, so that digit groups or a suffix do no harm.</summary>
    public void SetInitalValue(string valueString)
    {
        SetInput("");
        // Without decimals the text is cut at the first point, so 12.75 becomes 12. Type would
        // otherwise skip the point and read 1275.
        Type(decimalButton.Interactable ? valueString : valueString.Split('.')[0]);
    }

    public void AddToInputString(string addition)
    {
        // The digit limit covers both sides of the point but not the point itself.
        if (decimalPoints < MaxDecimals && numericInputString.Count(char.IsAsciiDigit) < MaxDigits)
            SetInput(numericInputString + addition);
    }

    public void StartDecimalInput()
    {
        if (!inDecimals && decimalButton.Interactable)
            SetInput(numericInputString + ".");
    }

    public void GoBackOneInput()
    {
        if (numericInputString != "")
            SetInput(numericInputString[..^1]);
    }

    public void ClearInput() => (numericInputString, numericTextBox.Text) = ("", "0.00");

    /// <summary>
    /// The leading zero makes empty input parse as 0 and leaves other values unchanged.
    /// </summary>
    public double GetNumericInputValue() => double.Parse("0" + numericInputString);

    public void CompleteInput()
    {
        OnInputComplete?.Invoke(GetNumericInputValue(), PinpadManager.Inst.pinpadType);
        HidePinPad();
        ClearInput();
    }

    public void CancelInput() => OnInputCancelled?.Invoke(0, PinpadManager.Inst.pinpadType);

    protected override void Update()
    {
        Type(Input.Typed);
        if (Input.WasPressed(Key.Backspace))
            GoBackOneInput();
        else if (Input.WasPressed(Key.Delete))
            ClearInput();
        else if (Input.WasPressed(Key.Enter))
            CompleteInput();
        else if (Input.WasPressed(Key.Escape))
            CancelInput();
        Input.ConsumeKeys();
    }

    private void Type(string text)
    {
        foreach (var character in text)
            if (char.IsAsciiDigit(character))
                AddToInputString(character.ToString());
            else if (character == '.')
                StartDecimalInput();
    }

    /// <summary>
    /// Sets text and label together so that they agree. Removing the last digit therefore leaves
    /// the label blank, whereas ClearInput shows 0.00.
    /// </summary>
    private void SetInput(string input) => numericTextBox.Text = numericInputString = input;
}
