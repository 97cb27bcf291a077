namespace Zintra.Game;

/// <summary>
/// One run of a creator. It records what the creator draws and which of its actions have run, so that after a restart
/// the item comes back with the same subject, boosts and responses, but changes the world only once.
/// </summary>
public sealed class Telling(JsonTellingData record, bool isRepeat)
{
    private readonly Dictionary<List<int>, int> drawn = [];

    /// <summary>The telling whose creator is running.</summary>
    public static Telling? Current { get; private set; }

    /// <summary>True inside a creator or an action that has run before, in an earlier run of the game.</summary>
    public static bool IsRepeating { get; private set; }

    public T Create<T>(Func<T> creator)
    {
        var outer = (Current, IsRepeating);
        (Current, IsRepeating) = (this, isRepeat);
        try
        {
            return creator();
        }
        finally
        {
            (Current, IsRepeating) = outer;
        }
    }

    /// <param name="index">The action's place among its item's actions, which are given in the order of their times.</param>
    public void Act(int index, Action action)
    {
        if (index < record.actionsRun)
        {
            Repeat(action);
            return;
        }
        record.actionsRun = index + 1;
        action();
    }

    public Company? Keep(Company? company) =>
        Company.GetCompanyFromID(Keep(record.companies, SavedNumbers.IdOf(company))) ?? company;

    public Compound? Keep(Compound? compound) =>
        CompoundManager.GetCompoundFromID(Keep(record.compounds, SavedNumbers.IdOf(compound))) ?? compound;

    public int Keep(int number) => Keep(record.numbers, number);

    private int Keep(List<int> kept, int fresh)
    {
        var index = drawn.GetValueOrDefault(kept);
        drawn[kept] = index + 1;
        if (index == kept.Count)
            kept.Add(fresh);
        return kept[index];
    }

    // The saved world holds this action's effects already, and perhaps those of later ones.
    private static void Repeat(Action action)
    {
        var world = JsonRediviraveSerialization.Capture(_SM);
        IsRepeating = EventManager.WorldEventsMuted = true;
        try
        {
            action();
        }
        finally
        {
            _SM.LoadRediviraveManagerFromJSONData(world);
            IsRepeating = EventManager.WorldEventsMuted = false;
        }
    }
}
