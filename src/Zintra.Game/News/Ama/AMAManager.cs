/*
 * Keeps a queue of forum events, opens the first when its start has passed and closes it when its
 * end has passed. CheckIfAMAMatchesCurrentDT drives this, moving an event from upcomingAMAs to
 * current_AMA and from there to recentAMAs. InitializeAMAManager has to fill the queue first, from
 * the save or with five new events. Loading, opening and closing are each followed by a save.
 */
using static Zintra.Game.CompanyManager;

namespace Zintra.Game;

/// <summary>Lets five chiefs take turns at holding an event, one every two weeks.</summary>
public sealed class AMAManager
{
    /// <summary>How many upcoming events there are at least, and how many ended ones are remembered.</summary>
    public const int ListLength = 3;
    private const int DaysBetweenStarts = 14;
    private const int BoostDays = 2;

    public static AMA? current_AMA;

    /// <summary>In the order in which they start.</summary>
    public readonly List<AMA> upcomingAMAs = [];

    /// <summary>The oldest first.</summary>
    public readonly List<AMA> recentAMAs = [];

    public void InitializeAMAManager()
    {
        if (JsonAMASerialization.GetAMAManagerDataFromJson() is { } saved)
            LoadAMAManagerFromJSONData(saved);
        else
            foreach (var host in new[] { _CLMR, _AFTR, _HERO, _MANE, _EGOD })
                Schedule(host);
        JsonAMASerialization.ConvertAMAManager(this);
    }

    public void CheckIfAMAMatchesCurrentDT()
    {
        // Tests just the head of the list, so the list must stay in start order. The end is tested
        // second, so an event opened after its own end has passed is closed in the same call.
        if (upcomingAMAs is [var next, ..] && DateHelper.HasCurrentTimeEverExceededDT(next.amaStart_DT))
            SubmitAMAToForum(next);
        if (current_AMA != null && DateHelper.HasCurrentTimeEverExceededDT(current_AMA.amaEnd_DT))
            RemoveAMAFromForum(current_AMA);
    }

    public void SubmitAMAToForum(AMA ama)
    {
        // Closing comes first: RemoveAMAFromForum sets current_AMA to null, which would wipe out
        // the new event if it ran after Open.
        if (current_AMA != null)
            RemoveAMAFromForum(current_AMA);
        upcomingAMAs.Remove(ama);
        Open(ama);
        // With five hosts the first start leaves four waiting and adds nothing. The second leaves
        // three, so the one free host is queued again and the list is back at four.
        if (upcomingAMAs.Count <= ListLength)
            RecyleNextAMA();
        JsonAMASerialization.ConvertAMAManager(this);
    }

    public void RemoveAMAFromForum(AMA ama)
    {
        recentAMAs.Add(ama);
        if (recentAMAs.Count > ListLength)
            recentAMAs.RemoveAt(0);
        current_AMA = null;
        ForumPost.DestroyForumPost(ama._AMAPost);
        NotificationManager.DiscardNotification(ama._RelatedNotification);
        ama.notifAndBoostDeployed = false;
        JsonAMASerialization.ConvertAMAManager(this);
    }

    /// <summary>Gives the first host who is not on the schedule its next turn.</summary>
    public void RecyleNextAMA()
    {
        var busy = upcomingAMAs.Append(current_AMA).Select(ama => ama?._Company);
        if (Company.allCompanies.Except(busy).FirstOrDefault(company => company?._AMA != null) is { } host)
            Schedule(host);
    }

    private static void Open(AMA ama)
    {
        current_AMA = ama;
        ama.amaSentiment = SentimentManager.DetermineAMASentiment(ama._Company);
        _FM.CreateAMAPost(ama);
        // The flag is saved with the event, so a restart during it renews the post and the
        // sentiment but brings no second notification or boost.
        if (ama.notifAndBoostDeployed)
            return;
        Notification.CreateAMANotification(ama);
        var impact = CompanyBot.GetRandomImpact(CompanyBot.BoostImpact.Large, CompanyBot.BoostImpact.Huge);
        CompanyBot.DeployCompanyBots(ama._Company, ama.amaSentiment, impact, BoostDays);
        ama.notifAndBoostDeployed = true;
    }

    private void Schedule(Company host)
    {
        // Counts from the last start in the queue, or from the running event when the queue is
        // empty. In a new game the first host gets a Tuesday and the others follow 14, 28, 42 and
        // 56 days later.
        var tuesday = (upcomingAMAs.LastOrDefault() ?? current_AMA) is { } last
            ? DateHelper.AddDays(last.amaStart_DT, DaysBetweenStarts)
            : DateHelper.GetNextWeekdayDT(
                DateTimeManager.current_DT,
                DaysOfWeek.Tuesday,
                returnToday: recentAMAs.Count == 0
            );
        upcomingAMAs.Add(AMA.CreateAMA(host, tuesday));
    }

    private void LoadAMAManagerFromJSONData(JsonAMAManagerData amaManagerData)
    {
        var recent = amaManagerData.recentAMAs.ConvertAll(AMA.CreateAMAFromSaveData);
        var upcoming = amaManagerData.upcomingAMAs.ConvertAll(AMA.CreateAMAFromSaveData);
        var current = amaManagerData.currentAMA;
        var running = AMA.CreateAMAFromSaveData(current);
        // A company number of 0 means that no event was running, so it does not count as damage.
        var unusable =
            recent.Concat(upcoming).Count(ama => ama == null) + (current.companyID != 0 && running == null ? 1 : 0);
        JSONReadAndWrite.KeepDamaged(JsonAMASerialization.fileName, (unusable, "events"));

        recentAMAs.AddRange(recent.OfType<AMA>().TakeLast(ListLength));
        upcomingAMAs.AddRange(upcoming.OfType<AMA>());
        // Comes before the scheduling below, because Schedule counts from current_AMA when no
        // upcoming event was loaded.
        if (running != null)
            Open(running);

        foreach (var host in Company.allCompanies.Where(company => company is { hasAMA: true, _AMA: null }))
        {
            Schedule(host);
            Log.Warning($"Created AMA for {host.name}");
        }
    }
}
