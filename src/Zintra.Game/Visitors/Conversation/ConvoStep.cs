namespace Zintra.Game;

/// <summary>One message of a conversation, and how it is answered.</summary>
public sealed record ConvoStep
{
    public string stepMessage = "";
    public ResponseFunctionType baseFunctionType;
    public OptionBasedResponse? optionResponse;
    public bool optionBasedResponse;
    public bool singleOptionResponse;
    public bool requiresValueInput;
    public string valueInputMessage = "";
    public bool valueInputIsDecimal;

    /// <summary>Answered with Next. <paramref name="then"/> runs as soon as the message is shown; without it, Next ends the talk.</summary>
    public static ConvoStep Say(string message, ResponseFunctionType then = ResponseFunctionType.NonFunction) =>
        new() { stepMessage = message, baseFunctionType = then };

    /// <summary>Answered with one of two buttons.</summary>
    public static ConvoStep Ask(
        string message,
        ResponseFunctionType accept,
        ResponseFunctionType decline,
        string acceptLabel = "Accept",
        string declineLabel = "Decline"
    ) =>
        new()
        {
            stepMessage = message,
            optionBasedResponse = true,
            optionResponse = new(accept, decline, acceptLabel, declineLabel),
        };

    /// <summary>Answered with the single button.</summary>
    public static ConvoStep Confirm(string message, ResponseFunctionType then) =>
        Say(message, then) with
        {
            singleOptionResponse = true,
        };

    /// <summary>This step with a field for a number, which goes to the answer's function.</summary>
    public ConvoStep WithValueInput(string keypadPrompt, bool isDecimal) =>
        this with
        {
            requiresValueInput = true,
            valueInputMessage = keypadPrompt,
            valueInputIsDecimal = isDecimal,
        };
}

/// <summary>The two buttons of a question.</summary>
public sealed record OptionBasedResponse(
    ResponseFunctionType acceptFunctionType = ResponseFunctionType.NonFunction,
    ResponseFunctionType declineFunctionType = ResponseFunctionType.NonFunction,
    string acceptButtonString = "Accept",
    string declineButtonString = "Decline"
);

/// <summary>The steps still to be shown. An empty entry ends the conversation.</summary>
public sealed class VisitorConversation(ConvoStep firstStep)
{
    public readonly Queue<ConvoStep?> convoSteps = new([firstStep]);
}
