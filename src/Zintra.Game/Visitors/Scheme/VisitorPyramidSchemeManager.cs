/*
 * Keeps the player's standing in a scheme: the name, rank, title, total paid and next due date.
 * The properties read straight from the visitor file's section in memory, and each public change
 * ends by saving it. Joining, promotion and leaving all go through SetRank, which keeps title and
 * hat in line with the rank. It does not judge whether a payment or promotion is deserved, which
 * is left to the conversation.
 */
namespace Zintra.Game;

/// <summary>Owns the membership of a scheme, kept in its section of the visitor file, and the hat that goes with it.</summary>
public sealed class VisitorPyramidSchemeManager
{
    private const int MarketDaysToFirstDues = 7;
    private const int MarketDaysBetweenDues = 5;

    public static VisitorPyramidSchemeManager Inst => field ??= new();

    public string SchemeName => schemeData.schemeName;
    public int Rank => schemeData.currentRank;
    public string SchemeRankName => schemeData.currentRankName;
    public bool InScheme => schemeData.joinedScheme;
    public double TotalContributions => schemeData.totalContributions;
    public DateTime DuePaymentDate => schemeData.duePaymentDate.ToDateOrToday();
    public bool IsPaymentDue => DateHelper.HasCurrentTimeEverExceededDT(DuePaymentDate);
    public bool ScehemeVisitInProgress => VisitorConversationManager.Inst.IsTalkingTo(ConversationType.PyramidScheme);

    private static VisitorSchemeJsonData schemeData => VisitorJsonSerialization.Inst.Data.schemeData;

    public void InitalizeSchemeManager()
    {
        if (InScheme)
            WearHat();
    }

    /// <summary>
    /// A visit already going on blocks another, since the dues stay due until they are paid.
    /// </summary>
    public bool CanEnqueueScheme() => InScheme && IsPaymentDue && !ScehemeVisitInProgress;

    public void SetSchemeName(string name)
    {
        schemeData.schemeName = name;
        UpdateSchemeData();
    }

    public void JoinScheme()
    {
        // Must be set before SetRank, which reads it to choose the title and the hat. SetRank also
        // saves the new due date.
        schemeData.joinedScheme = true;
        SetDuesIn(MarketDaysToFirstDues);
        SetRank(0);
    }

    public void PayDues(double amount)
    {
        schemeData.totalContributions += amount;
        ZintraShared.SharedInstance.VoradeRadaTransaction(-amount);
        SetDuesIn(MarketDaysBetweenDues);
        UpdateSchemeData();
    }

    /// <summary>
    /// Has no upper limit of its own. PayDues in the conversation returns before offering a
    /// promotion at rank 8, the last with a title.
    /// </summary>
    public void RankUp() => SetRank(Rank + 1);

    public void QuitScheme()
    {
        (schemeData.joinedScheme, schemeData.totalContributions) = (false, 0);
        // With the membership already cleared, this sets the title to "N/A" and brings back the
        // default hat. The scheme's name and due date remain in the section.
        SetRank(0);
    }

    private static void SetDuesIn(int marketDays) =>
        schemeData.duePaymentDate = DateHelper
            .GetXMarketDaysInFuture(DateTimeManager.current_DT, marketDays)
            .ConvertDateTime();

    private static void UpdateSchemeData() => VisitorJsonSerialization.Inst.UpdateSchemeData(schemeData);

    private void SetRank(int rank)
    {
        schemeData.currentRank = rank;
        schemeData.currentRankName = InScheme
            ? VisitorPyramidSchemeContent.GetSchemeProfileFromName(SchemeName)?.schemeTitles[rank] ?? "Member"
            : "N/A";
        // Comes after the new rank is stored, because the hat's colour is looked up by Rank.
        WearHat();
        UpdateSchemeData();
    }

    private void WearHat()
    {
        var hats = RuvozudCharacter.Inst.HatManager;
        hats.SetRuvozudsHat(InScheme ? SchemeName : Hats.DefaultId);
        hats.SetHatColorIfAvailable(RuvozudHatManager.RankColors[Rank]);
    }
}
