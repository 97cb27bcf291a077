namespace Zintra.Game;

/// <summary>What a news item does, at its time. Pending ones are not saved: their creators run again after a restart.</summary>
public sealed class NewsInteraction(News.NewsType newsType, Action interaction_Action, DateTime interaction_DT)
{
    public readonly News.NewsType newsType = newsType;
    public DateTime interaction_DT = interaction_DT;

    public static List<NewsInteraction> pendingInteractions => field ??= [];

    public static NewsInteraction CreateNewsInteraction(News.NewsType newsType, Action action, DateTime interactionDT)
    {
        pendingInteractions.Add(new(newsType, action, interactionDT));
        return pendingInteractions[^1];
    }

    public void ExecuteAction()
    {
        if (!pendingInteractions.Remove(this))
            return;
        interaction_Action();
        _SM.SaveRediviraveManagerInJSON();
        _NCM.SaveNewsCycleManagerInJSON();
    }
}

/// <summary>Runs the actions that are due, oldest first.</summary>
public static class NewsInteractionManager
{
    public static void CheckIfNewsInteractionDTMatchCurrentDT()
    {
        foreach (var interaction in NewsInteraction.pendingInteractions.Due(interaction => interaction.interaction_DT))
            interaction.ExecuteAction();
    }
}
