/*
 * Holds the talk in which the player is offered a tip, pays for it and hears the clues. Each step
 * returns what is said along with the responses that can follow, so the path runs from the
 * greeting to PresentOffer, OfferAccepted and the two instruction steps. The steps share the tip
 * and its fee through static fields, which PresentOffer must fill before the later steps read
 * them. Once paid for, the tip is handed to VisitorManipulatorManager, which saves it and carries
 * it out.
 */
using static Zintra.Game.ConvoStep;
using static Zintra.Game.ResponseFunctionType;

namespace Zintra.Game;

/// <summary>What the manipulator says and does.</summary>
public static class VisitorManipulatorFunctions
{
    private const double FirstFee = 1000;
    private const int MarketDaysToTheMove = 3;

    private static readonly Color textHighltColor = Theme.Gold;

    // He remembers the last fee, and asks it again of a player who has grown poorer.
    private static double manipulationCost;
    /// <summary>
    /// Set by PresentOffer and replaced on payment by a copy with a fresh date. The later steps
    /// read it with "!", so they must not run before an offer has been made.
    /// </summary>
    private static Manipulation? manipulation;

    private static VisitorManipulatorManager Tips => VisitorManipulatorManager.Inst;
    /// <summary>
    /// Worked out from the current game time at each read, so an offer and its acceptance can get
    /// different days.
    /// </summary>
    private static DateTime DayOfTheMove =>
        DateHelper.GetXMarketDaysInFuture(DateTimeManager.current_DT, MarketDaysToTheMove);

    /// <summary>
    /// A running tip comes first, so no second one is offered before its move begins.
    /// </summary>
    public static VisitorConversation PrepareManipulator() => new(PresentReminder() ?? ManipualatorGreeting());

    public static ConvoStep NoOfferAvailable() =>
        Say(
            $"I have no tips right now, but they're in the works. I should have something by {Tips.GetNextManipulationDate().shortMonthDay}..."
        );

    public static ConvoStep PresentOffer()
    {
        var type = (ManipulationType)Rng.Range(0, 2);
        // Without a company the method leaves before it touches the stored tip and fee.
        if (Company.GetRandomPublicCompany() is not { } company)
            return NoOfferAvailable();
        manipulation = new(type, company, DayOfTheMove);

        var netWorth = PlayerPortfolio.netWorth;
        // At a net worth of 80,000 the fee is 1,600 before rounding. At 50,000 or less it is the
        // last fee, but at least 1,000, which is also 2% of 50,000, so the two cases meet at the
        // limit.
        manipulationCost = RoundSums.Up(netWorth > 50_000 ? netWorth * 0.02 : Math.Max(manipulationCost, FirstFee));
        return Ask(
            $"So listen close. I have some tricks up my sleve in these markets... For a small fee of <color=red>{manipulationCost.WholeSB()}</color> I can let you in on some INSIDER INFO... Interested?",
            Manipulator_OfferAccepted,
            Manipulator_OfferDecline
        );
    }

    public static ConvoStep OfferAccepted()
    {
        // The player must have more than the fee: with exactly 1,000 available, a fee of 1,000 is
        // refused.
        if (ZintraShared.SharedInstance.SBAvailable <= manipulationCost)
            return Say(
                "You do not have enough DevazoDazor! \nThese tips are hard work, I can't just give them to you for free!"
            );
        ZintraShared.SharedInstance.VoradeRadaTransaction(-manipulationCost);

        // The player may have thought it over for days.
        Tips.SetupManipulation(manipulation = manipulation! with { ManipulationTime = DayOfTheMove });
        return Say("Okay so I can't tell you everything, but here's the scoop...", Manipulator_PresentInstructions);
    }

    /// <summary>
    /// Nothing is saved, so the next offer date stays as it was and he can make a new offer at the
    /// next visit.
    /// </summary>
    public static ConvoStep OfferDecline() => Say("Whatever you say. Good luck without my help.");

    public static ConvoStep PresentInstructions()
    {
        // Reads the tip kept by this class and not ActiveManipulation, which turns null once the
        // move begins.
        var (tip, highlight) = (manipulation!, $"<color=#{textHighltColor.ToHex()}>");
        return Say(
            $"On <size=40>{highlight}{tip.ManipulationTime.shortMonthDay}</color></size>, a {tip.Hint} whose stock symbol starts with the letter <size=40>'{highlight}{tip.Letter}</color>'</size>, will {tip.manipulationPhrase}!",
            Manipulator_PresentInstructions_Two
        );
    }

    public static ConvoStep PresentInstructions_Two() =>
        Say(
            $"Make sure you're holding <color={manipulation!.Colour}>{manipulation.type} POSITIONS.</color> You don't wanna miss it!"
        );

    /// <returns>Null while no tip is running.</returns>
    public static ConvoStep? PresentReminder() =>
        Tips.ActiveManipulation is { } tip
            ? Say(
                $"You already know my latest tip! Get a <color={tip.Colour}>{tip.type} POSITION</color> in the {tip.Hint} before {tip.ManipulationTime.shortMonthDay}."
            )
            : null;

    private static ConvoStep ManipualatorGreeting() =>
        Say(
            "Greetings! I noticed from the Forums you're an active shroom stock trader. \nI have an offer for you that would be hard to refuse...",
            Tips.ManipulationAvailable ? Manipulator_PresentOffer : Manipulator_NoTipAvailable
        );
}
