/*
 * Shows the player's membership, or a note when there is none. The constructor builds both views,
 * and each refresh reads VisitorPyramidSchemeManager afresh and switches between them by InScheme.
 */
namespace Zintra.Game;

/// <summary>The schemer's entry: the membership, if there is one.</summary>
public sealed class VisitorSchemeDisplayEntry : VisitorDisplayEntry
{
    private readonly Label organizationText = Text.Figure();
    private readonly Label rankTitleText = Text.Figure();
    private readonly Label contributionsText = Text.Figure();
    private readonly Label dateText = Text.Figure();
    private readonly Tile activeSchemeObj;
    private readonly Label noActiveSchemeObj;

    public VisitorSchemeDisplayEntry()
    {
        activeSchemeObj = AddFacts(
            ("Member of", organizationText),
            ("Rank", rankTitleText),
            ("Paid so far", contributionsText),
            ("Next dues", dateText)
        );
        noActiveSchemeObj = details.Add(Text.Note("You belong to no organization, and your hat is your own."));
    }

    public override void RefreshVisitorEntry()
    {
        // The labels are filled even for a player outside any scheme, when SchemeName can still
        // hold one that was left or declined. That text stays hidden, since activeSchemeObj is
        // then off.
        var member = VisitorPyramidSchemeManager.Inst;
        (activeSchemeObj.Active, noActiveSchemeObj.Active) = (member.InScheme, !member.InScheme);
        (organizationText.Text, rankTitleText.Text) = (member.SchemeName, member.SchemeRankName);
        (contributionsText.Text, dateText.Text) = (
            member.TotalContributions.WholeSB(),
            member.DuePaymentDate.shortMonthDay
        );
    }
}
