/*
 * Owns the keypad and remembers which label and which kind of number it was opened for. The public
 * Activate methods differ in the type they pass to the shared Activate. The handler's events lead
 * back to PinpadOutput, which writes the label and raises OnPinpadOutput, or to InputCancelled,
 * which leaves both alone. Either way Close then forgets the label.
 */
namespace Zintra.Game;

/// <summary>Opens the numeric keypad for a screen, and hands back what was typed.</summary>
public sealed class PinpadManager : Element
{
    public enum PinpadType
    {
        Quantity,
        LimitPrice,
        GrossAmount,
    }

    private readonly PinpadInputHandler pinpadHandler;
    private Label? outputText;

    public PinpadManager()
    {
        Inst = this;
        pinpadHandler = Add(new PinpadInputHandler());
        pinpadHandler.OnInputComplete += PinpadOutput;
        pinpadHandler.OnInputCancelled += InputCancelled;
    }

    public event Action<double, PinpadType>? OnPinpadOutput;

    public static PinpadManager Inst { get; private set; } = null!;
    public PinpadType pinpadType { get; private set; }
    public bool pinpadActive { get; private set; }

    private static bool AtHome => MenuManager.activeMenu is HouseButtonsMenu;

    public void ActivatePinpad(Label? outputText, string pinpadMsg, bool setToZero) =>
        Activate(PinpadType.GrossAmount, outputText, pinpadMsg, setToZero);

    public void ActivateIntegerPinpad(Label? outputText, string pinpadMsg, bool setToZero) =>
        Activate(PinpadType.Quantity, outputText, pinpadMsg, setToZero);

    public void ActivateLimitPricePinpad(Label? outputText, string pinpadMsg, bool setToZero) =>
        Activate(PinpadType.LimitPrice, outputText, pinpadMsg, setToZero);

    public void PinpadOutput(double output, PinpadType type)
    {
        if (outputText != null)
            outputText.Text = output.ToString();
        else
            Log.Info($"The keypad has no output field for {output}.");
        // Raised before Close, so subscribers still see pinpadActive as true. A quantity is cut
        // toward zero, for example 12.9 to 12.
        OnPinpadOutput?.Invoke(type == PinpadType.Quantity ? Math.Truncate(output) : output, type);
        Close();
    }

    public void InputCancelled(double output, PinpadType type)
    {
        pinpadHandler.ClearInput();
        pinpadHandler.HidePinPad();
        Close();
    }

    private void Activate(PinpadType type, Label? output, string header, bool setToZero)
    {
        (pinpadActive, pinpadType, outputText) = (true, type, output);
        // ShowPinPad goes first because it enables the point and clears the input. The point is
        // then disabled for quantities before an initial value is set, since SetInitalValue uses
        // that state to decide whether to drop decimals.
        pinpadHandler.ShowPinPad(header);
        if (type == PinpadType.Quantity)
            pinpadHandler.DisableDecimalButton();
        if (setToZero)
            pinpadHandler.SetInitalValue("");
        else if (output is { Text: not "" })
            pinpadHandler.SetInitalValue(output.Text);
        if (type != PinpadType.LimitPrice && AtHome)
            ZintraNavBar.Instance.MakeSidePanelTweenOutOfView();
    }

    private void Close()
    {
        // Checked before the flag is reset, so closing while no keypad is open does not bring the
        // side panel in.
        if (pinpadActive && AtHome)
            ZintraNavBar.Instance.MakeSidePanelTweenIntoView(false);
        (outputText, pinpadActive) = (null, false);
    }
}
