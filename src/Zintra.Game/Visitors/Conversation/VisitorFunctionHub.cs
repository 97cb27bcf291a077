/*
 * Maps the two enums of a conversation to the static functions that hold its content. HasConvo
 * tells whether a type can talk, GetConvo builds the opening, and CallVisitorFunction runs the
 * function behind an answer and returns the step that follows. VisitorConversationManager calls
 * these and queues the returned step. No state is kept here, but the functions called may have
 * effects of their own, such as moving money, so a call is more than a lookup.
 */
using static Zintra.Game.ResponseFunctionType;

namespace Zintra.Game;

/// <summary>Hands the start of a conversation, and every answer in it, to the kind of character that it belongs to.</summary>
public static class VisitorFunctionHub
{
    /// <summary>
    /// Lists the exceptions, so a new ConversationType counts as having a conversation unless it is
    /// named here. The list has to match GetConvo, where at present just these two types have no
    /// arm: a type that passes here without an arm there would get null for its conversation.
    /// </summary>
    public static bool HasConvo(ConversationType type) =>
        type is not (ConversationType.Greeting or ConversationType.Alien);

    /// <summary>
    /// Calls the prepare function anew on each start, so the opening can depend on the state of the
    /// game at that moment. Ruvozud has two types, which lead to two different openings.
    /// </summary>
    public static VisitorConversation? GetConvo(ConversationType type) =>
        type switch
        {
            ConversationType.LoanShark => VisitorLoanFunctions.PrepareLoanConversation(),
            ConversationType.PyramidScheme => VisitorPyramidSchemeFunctions.PrepareSchemeConversation(),
            ConversationType.LottoDareri => VisitorLotteryFunctions.PrepareLotteryConverstation(),
            ConversationType.Joke => VisitorJokeFunctions.PrepareJokeConversation(),
            ConversationType.Tip => VisitorTipFunctions.PrepareTipConversations(),
            ConversationType.Manipulator => VisitorManipulatorFunctions.PrepareManipulator(),
            ConversationType.MamaDareri => MamaDareriConvoFunctions.PrepareMamaConvo(),
            ConversationType.PapaDareri => PapaDareriConvoFunctions.PreparePapaConvo(),
            ConversationType.Ruvozud => RuvozudConvoFunctions.PrepareRuvozudConvo(),
            ConversationType.RuvozudTrippin => RuvozudConvoFunctions.PrepareRuvozudCantEatConvo(),
            _ => null,
        };

    /// <returns>The next step, or null to end the conversation.</returns>
    public static ConvoStep? CallVisitorFunction(ResponseFunctionType type, double value)
    {
        // Handled apart from the switch because it yields no step. TransferCash has no arm below,
        // so it ends in null: an answer with 250 typed in passes 250 to the transaction and then
        // closes the talk.
        if (type == TransferCash)
            GiveOrTakeDevazoDazor(value);
        // Only the loan payment, the lottery result and the transfer above use the value. It is 0
        // for a step answered with Next, and also when the field was left empty, so those
        // functions have to cope with 0. NonFunction and types without an arm give null, which
        // ends the conversation. A function named by a Next step runs when its message appears,
        // before the player has clicked.
        return type switch
        {
            Manipulator_NoTipAvailable => VisitorManipulatorFunctions.NoOfferAvailable(),
            Manipulator_PresentOffer => VisitorManipulatorFunctions.PresentOffer(),
            Manipulator_OfferAccepted => VisitorManipulatorFunctions.OfferAccepted(),
            Manipulator_OfferDecline => VisitorManipulatorFunctions.OfferDecline(),
            Manipulator_PresentInstructions => VisitorManipulatorFunctions.PresentInstructions(),
            Manipulator_PresentInstructions_Two => VisitorManipulatorFunctions.PresentInstructions_Two(),
            Manipulator_PresentReminder => VisitorManipulatorFunctions.PresentReminder(),
            Tip_StockTip => VisitorTipFunctions.PresentTip(),
            Joke_Presentation => VisitorJokeFunctions.PresentJoke(),
            Joke_Declined => VisitorJokeFunctions.JokeDeclined(),
            LoanShark_PresentLoanBalance => VisitorLoanFunctions.PresentLoanBalance(),
            LoanShark_DeclineLoan => VisitorLoanFunctions.DeclineLoanFromShark(),
            LoanShark_DeclineOptionalPayment => VisitorLoanFunctions.DeclineOptionalPayment(),
            LoanShark_RejectLoanPayment => VisitorLoanFunctions.BeginCollectionProcess(),
            LoanShark_TakeLoan => VisitorLoanFunctions.TakeLoanFromLoanShark(),
            LoanShark_PayLoan => VisitorLoanFunctions.PreparePayment(),
            LoanShark_PaymentMade => VisitorLoanFunctions.PayLoanShark(value),
            Scheme_Offer1 => VisitorPyramidSchemeFunctions.SchemeOffer1(),
            Scheme_Offer2 => VisitorPyramidSchemeFunctions.SchemeOffer2(),
            Scheme_SignUp => VisitorPyramidSchemeFunctions.SchemeSignUp(),
            Scheme_DeclineSignup => VisitorPyramidSchemeFunctions.SchemeDeclineSignUp(),
            Scheme_PayDues => VisitorPyramidSchemeFunctions.PayDues(),
            Scheme_DeclineDues => VisitorPyramidSchemeFunctions.SchemeDeclinePayment(),
            Scheme_RankUp => VisitorPyramidSchemeFunctions.RankUp(),
            Lottery_PresentOdds => VisitorLotteryFunctions.PresentLotteryOdds(),
            Lottery_DeclineLotto => VisitorLotteryFunctions.DeclineLotto(),
            Lottery_NumberGuess => VisitorLotteryFunctions.PrepareGuess(),
            Lottery_DetermineResult => VisitorLotteryFunctions.DetermineResult(value),
            Lottery_GuessOutOfRange => VisitorLotteryFunctions.RetryGuess(),
            Papa_PresentSaying => PapaDareriConvoFunctions.GenericPapaSaying(),
            Papa_EatYourVeggies => PapaDareriConvoFunctions.EatYourVeggies(),
            Papa_PresentAllowance => PapaDareriConvoFunctions.PresentAllowance(),
            Papa_GrantAllowance => PapaDareriConvoFunctions.GrantAllowance(),
            _ => null,
        };
    }

    /// <summary>
    /// Hands the value on unchanged, sign included, with no check against what the player owns.
    /// </summary>
    public static void GiveOrTakeDevazoDazor(double value) => ZintraShared.SharedInstance.VoradeRadaTransaction(value);
}
