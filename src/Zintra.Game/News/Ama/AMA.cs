/*
 * Sets up a company's question-and-answer event with its dates, askers and text. New and restored
 * events share the private constructor, which also links the event to its company. Askers are not
 * read from the save, so a restored event draws them anew and builds its text again.
 */
namespace Zintra.Game;

/// <summary>A company chief's question-and-answer event, from a Tuesday at 11:00 to the next one at 06:00.</summary>
public sealed class AMA
{
    public const int MAX_QUESTIONS = 3;
    private const int StartHour = 11;
    private const int EndHour = 6;
    private const int DaysOpen = 7;

    public readonly Company _Company;
    public readonly DateTime amaStart_DT;
    public readonly DateTime amaEnd_DT;
    public readonly List<ForumUser> question_ForumUsers = [];
    public readonly AMAContent content;
    public ForumPost? _AMAPost;
    public Notification? _RelatedNotification;
    public SentimentManager.MarketSentiments amaSentiment;
    public bool notifAndBoostDeployed;
    public bool itemLinkHasBeenOpened;

    private AMA(Company company, DateTime start, DateTime end)
    {
        (_Company, amaStart_DT, amaEnd_DT, company._AMA) = (company, start, end, this);
        // Loops on the count because a user drawn twice is added once. It needs at least three
        // different users to end.
        while (question_ForumUsers.Count < MAX_QUESTIONS)
            question_ForumUsers.AddOnce(ForumUserManager.GetRandomForumUser());
        // The names are copied into the text here, in asker order, so the list must be full first.
        content = AMAContent.Of(company, question_ForumUsers.ConvertAll(user => user._Profile.username));
    }

    public static AMA CreateAMA(Company company, DateTime tuesday) =>
        new(company, tuesday with { hour = StartHour }, DateHelper.AddDays(tuesday, DaysOpen).At(EndHour));

    /// <summary>Gives none for an empty record, and for one that names no host or no real dates.</summary>
    public static AMA? CreateAMAFromSaveData(JsonAMAData data) =>
        Company.GetCompanyFromID(data.companyID) is { hasAMA: true } host
        && data.start_DT.IsValid
        && data.end_DT.IsValid
            ? new(host, data.start_DT.ToDateTime(), data.end_DT.ToDateTime())
            {
                notifAndBoostDeployed = data.notifAndBoostDeployed,
            }
            : null;
}
