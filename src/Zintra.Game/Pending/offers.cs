/*
 * Supplies conversations and steps for six kinds of visitor: loan, pyramid scheme, lottery, joke,
 * tip and manipulator. In each group one method builds a new conversation that says "Hello!", and
 * the others return null in place of a step. These methods read and change no state, so they can
 * be called repeatedly and in any order. Manipulation is the class here that holds data, and it
 * leaves the filling in to its users.
 */
namespace Zintra.Game;

public static partial class VisitorLoanFunctions
{
    /// <summary>
    /// Every call makes a new object, so two callers do not share a conversation.
    /// </summary>
    public static VisitorConversation PrepareLoanConversation() => new(ConvoStep.Say("Hello!"));

    /// <summary>
    /// Callers have to accept null here, as the nullable return type says.
    /// </summary>
    public static ConvoStep? PresentLoanBalance() => null;

    public static ConvoStep? DeclineLoanFromShark() => null;

    public static ConvoStep? DeclineOptionalPayment() => null;

    public static ConvoStep? BeginCollectionProcess() => null;

    public static ConvoStep? TakeLoanFromLoanShark() => null;

    public static ConvoStep? PreparePayment() => null;

    /// <summary>
    /// The value is not read: 0, 50 and a negative amount all give null.
    /// </summary>
    public static ConvoStep? PayLoanShark(double value) => null;
}

public static partial class VisitorPyramidSchemeFunctions
{
    public static VisitorConversation PrepareSchemeConversation() => new(ConvoStep.Say("Hello!"));

    public static ConvoStep? SchemeOffer1() => null;

    public static ConvoStep? SchemeOffer2() => null;

    public static ConvoStep? SchemeSignUp() => null;

    public static ConvoStep? SchemeDeclineSignUp() => null;

    public static ConvoStep? PayDues() => null;

    public static ConvoStep? SchemeDeclinePayment() => null;

    public static ConvoStep? RankUp() => null;
}

public static partial class VisitorLotteryFunctions
{
    public static VisitorConversation PrepareLotteryConverstation() => new(ConvoStep.Say("Hello!"));

    public static ConvoStep? PresentLotteryOdds() => null;

    public static ConvoStep? DeclineLotto() => null;

    public static ConvoStep? PrepareGuess() => null;

    /// <summary>
    /// As in PayLoanShark, the argument has no effect on the result.
    /// </summary>
    public static ConvoStep? DetermineResult(double value) => null;

    public static ConvoStep? RetryGuess() => null;
}

public static partial class VisitorJokeFunctions
{
    public static VisitorConversation PrepareJokeConversation() => new(ConvoStep.Say("Hello!"));

    public static ConvoStep? PresentJoke() => null;

    public static ConvoStep? JokeDeclined() => null;
}

public static partial class VisitorTipFunctions
{
    public static VisitorConversation PrepareTipConversations() => new(ConvoStep.Say("Hello!"));

    public static ConvoStep? PresentTip() => null;
}

public static partial class VisitorManipulatorFunctions
{
    public static VisitorConversation PrepareManipulator() => new(ConvoStep.Say("Hello!"));

    public static ConvoStep? NoOfferAvailable() => null;

    public static ConvoStep? PresentOffer() => null;

    public static ConvoStep? OfferAccepted() => null;

    public static ConvoStep? OfferDecline() => null;

    public static ConvoStep? PresentInstructions() => null;

    public static ConvoStep? PresentInstructions_Two() => null;

    public static ConvoStep? PresentReminder() => null;
}

public partial class VisitorLoanDisplayEntry : VisitorDisplayEntry;

public partial class VisitorLotteryDisplayEntry : VisitorDisplayEntry;

public partial class VisitorSchemeDisplayEntry : VisitorDisplayEntry;

public partial class VisitorManipulatorDisplayEntry : VisitorDisplayEntry;

public partial class VisitorJokeDisplay : VisitorDisplayEntry;

public partial class VisitorTipDisplay : VisitorDisplayEntry;

public partial class Manipulation
{
    /// <summary>
    /// The null! only quiets the compiler: the field is null until it is assigned, so set it before
    /// reading it.
    /// </summary>
    public Company company = null!;
    public ManipulationType type;
    public string manipulationPhrase = "";
    public bool manipulationAlertSent;
    /// <summary>
    /// Reads as DateTime.MinValue until it is set, which is a valid date and not a sign of failure.
    /// </summary>
    public DateTime ManipulationTime { get; set; }
}
