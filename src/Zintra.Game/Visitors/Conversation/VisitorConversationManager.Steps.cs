/*
 * Runs the loop of a conversation: take the queued step, show it, and queue the step that its
 * answer's function returns. A step with the Next button runs its function as soon as it is shown
 * and keeps the result queued until Next is clicked; the other buttons run theirs at the click and
 * move on at once. An empty queue or a null entry ends the talk.
 */
namespace Zintra.Game;

// Showing a step and taking its answer.
public sealed partial class VisitorConversationManager
{
    private void DisplayMessage()
    {
        if (GetNextConvoStep() is not { } step)
        {
            EndConversation();
            return;
        }
        convoText.Text = step.stepMessage;
        SetupForResponse(step);
        OfferChat();
    }

    private ConvoStep? GetNextConvoStep()
    {
        var step = activeConvo?.convoSteps.FirstOrDefault();
        activeConvo?.convoSteps.Clear();
        return step;
    }

    private void SetupForResponse(ConvoStep step)
    {
        // Exactly one kind of answer is on: the two options win if both flags are set, and Next is
        // left when neither is.
        offerButtonParent.Active = step.optionBasedResponse;
        singleOptionButton.Active = step is { singleOptionResponse: true, optionBasedResponse: false };
        convoNextButton.Active = !step.optionBasedResponse && !step.singleOptionResponse;
        // Comes before the new step's field is shown, so a number typed for the last step cannot
        // reach this answer.
        HideValueInput();
        if (convoNextButton.Active)
        {
            QueueResultOf(step.baseFunctionType, 0);
            return;
        }

        var options = step.optionResponse ?? new();
        (acceptButton.Label.Text, declineButton.Label.Text) = (options.acceptButtonString, options.declineButtonString);
        acceptButton.OnClick = () => HandleOptionalResponse(options.acceptFunctionType, inputPriceText.Text);
        declineButton.OnClick = () => HandleOptionalResponse(options.declineFunctionType, inputPriceText.Text);
        singleOptionButton.OnClick = () => HandleOptionalResponse(step.baseFunctionType, inputPriceText.Text);
        if (step.requiresValueInput)
            ShowValueInput(step.valueInputIsDecimal, step.valueInputMessage);
    }

    private void HandleOptionalResponse(ResponseFunctionType type, string inputValue)
    {
        QueueResultOf(type, double.TryParse(inputValue, out var value) ? value : 0);
        DisplayMessage();
    }

    /// <summary>
    /// Without a conversation the function does not run either, since the null check skips the
    /// argument too.
    /// </summary>
    private void QueueResultOf(ResponseFunctionType type, double value) =>
        activeConvo?.convoSteps.Enqueue(VisitorFunctionHub.CallVisitorFunction(type, value));

    private void ShowValueInput(bool decimalValueInput, string inputMessage)
    {
        inputPriceButton.Active = true;
        inputPriceButton.OnClick = () =>
        {
            if (decimalValueInput)
                PinpadManager.Inst.ActivatePinpad(inputPriceText, inputMessage, setToZero: false);
            else
                PinpadManager.Inst.ActivateIntegerPinpad(inputPriceText, inputMessage, setToZero: false);
            instructionText.Active = false;
        };
    }

    private void HideValueInput()
    {
        // While the field is hidden, an open pinpad was not opened for this step and is left
        // alone.
        if (inputPriceButton.Active && PinpadManager.Inst.pinpadActive)
            PinpadManager.Inst.InputCancelled(0, PinpadManager.Inst.pinpadType);
        (inputPriceButton.Active, instructionText.Active, inputPriceText.Text) = (false, true, "");
    }
}
