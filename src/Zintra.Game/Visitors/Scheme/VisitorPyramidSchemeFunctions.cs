/*
 * Leads the schemer's talk, which depends on the membership: a stranger is greeted and invited, a
 * member whose dues have come is asked to pay, and any other member is told when to expect him.
 * Paying can lead on to a promotion, while refusing or lacking the money ends the membership. The
 * rules on dues and ranks are here, but VisitorPyramidSchemeManager holds the state and saves it.
 */
using static Zintra.Game.ConvoStep;
using static Zintra.Game.ResponseFunctionType;

namespace Zintra.Game;

/// <summary>What the schemer says and does.</summary>
public static class VisitorPyramidSchemeFunctions
{
    /// <summary>
    /// Dues for ranks 0 to 8, one entry for each, so it must stay as long as the list of ranks.
    /// </summary>
    private static readonly double[] dueCosts = [50, 100, 250, 500, 750, 1000, 1500, 2000, 2500];

    // The total that lifts a member out of each rank but the top one.
    private static readonly double[] rankContributionRequirements = [50, 250, 500, 1500, 3500, 5500, 8000, 12_000];

    /// <summary>
    /// Set by SchemeGreeting, which therefore has to come before the pitch.
    /// </summary>
    private static SchemeProfile? scheme;

    private static VisitorPyramidSchemeManager Member => VisitorPyramidSchemeManager.Inst;
    private static string BackForDues => $"be back on {Member.DuePaymentDate.shortMonthDay} to collect your dues!";

    public static VisitorConversation PrepareSchemeConversation() =>
        new(
            !Member.InScheme ? SchemeGreeting()
            : Member.IsPaymentDue ? PresentDuePayments()
            : NoDuePaymentRequired()
        );

    public static ConvoStep SchemeOffer1() => Say(scheme!.schemePitch, Scheme_Offer2);

    public static ConvoStep SchemeOffer2() => Ask("So... Are you in?", Scheme_SignUp, Scheme_DeclineSignup);

    public static ConvoStep SchemeSignUp()
    {
        // Joining sets the due date that the farewell below reads.
        Member.JoinScheme();
        return Say($"FANTASTIC! We'll {BackForDues}");
    }

    public static ConvoStep SchemeDeclineSignUp() => Say("Thank you for your time. We'll be seeing you...");

    public static ConvoStep PayDues()
    {
        var dues = dueCosts[Member.Rank];
        // Having exactly the dues is not enough: a member of rank 0 with 50 available is thrown
        // out.
        if (dues >= ZintraShared.SharedInstance.SBAvailable)
            return ThrowOut("Low on DevazoDazor, I see... \n \nGive me the hat.");

        Member.PayDues(dues);
        // The top rank, 8, has no entry in the requirements, so this return must come before the
        // lookup below.
        if (Member.Rank == rankContributionRequirements.Length)
            return Say("Thank you oh gracious leader");
        // The total already includes this payment and is not reset by a promotion. At rank 4, a
        // total of 1,500 grows by 750 to 2,250, which leaves 1,250 of the 3,500 and so ceil(1.67)
        // = 2 more payments.
        var lacking = rankContributionRequirements[Member.Rank] - Member.TotalContributions;
        return lacking <= 0
            ? Say("<color=green>CONGRATS!</color> \n \nOur leaders have promoted you!", Scheme_RankUp)
            : Say(
                $"Thank you for your contributions.\n\nYou have {Math.Ceiling(lacking / dues)} more payment before you climb the ranks!"
            );
    }

    public static ConvoStep RankUp()
    {
        // The rank rises only in this step, and it must do so before the new title is read.
        Member.RankUp();
        return Say($"You are now <b>{Member.SchemeRankName}</b>.\n \nTake a moment to humble yourself...");
    }

    public static ConvoStep SchemeDeclinePayment() => ThrowOut("If you can't pay, you're out. \nHand over the hat.");

    private static ConvoStep SchemeGreeting()
    {
        scheme = VisitorPyramidSchemeContent.GetRandomSchemeProfile();
        // Saved before the player agrees, because JoinScheme looks up the first title by this
        // name.
        Member.SetSchemeName(scheme.schemeName);
        return Say(scheme.schemeIntro, Scheme_Offer1);
    }

    private static ConvoStep NoDuePaymentRequired() =>
        Say($"It is not time to pay your due's yet, Ruvozud! I'll {BackForDues}");

    private static ConvoStep PresentDuePayments() =>
        Ask(
            $"Hello {Member.SchemeRankName}. It's that time.\nPlease pay: {dueCosts[Member.Rank]} SB",
            Scheme_PayDues,
            Scheme_DeclineDues,
            acceptLabel: "Pay"
        );

    private static ConvoStep ThrowOut(string farewell)
    {
        Member.QuitScheme();
        return Say(farewell);
    }
}
