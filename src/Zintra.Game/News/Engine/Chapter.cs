using static Zintra.Game.News;

namespace Zintra.Game;

/// <summary>One primary news with all that is needed to take the story up again from it after a restart.</summary>
public sealed class Chapter
{
    private readonly List<JsonTellingData> toRepeat = [];

    public NewsType Type { get; init; }
    public LoopType Loop { get; init; }
    public IReadOnlyList<LoopType> EarlierLoops { get; init; } = [];
    public IReadOnlyList<NewsType> EarlierTypes { get; init; } = [];
    public StoryMemory Memory { get; set; } = new();
    public News? Item { get; set; }

    /// <summary>The timed actions of the item itself.</summary>
    public IReadOnlyList<NewsInteraction> Actions { get; set; } = [];

    /// <summary>The item and the company responses to it.</summary>
    public List<JsonTellingData> Tellings { get; } = [];

    public bool IsFromSave { get; private init; }

    /// <summary>The item was published in an earlier run of the game.</summary>
    public bool WasTold { get; private init; }

    public static Chapter FromSave(JsonNewsCycleData data, StoryMemory memory)
    {
        var chapter = new Chapter
        {
            Type = (NewsType)data.currentPrimaryNewsType,
            Loop = SavedNumbers.MemberOf<LoopType>(data.currentLoopType),
            EarlierLoops =
            [
                .. data
                    .previousThreeLoopTypes.TakeLast(NewsCycleManager.LoopsRemembered)
                    .Select(SavedNumbers.MemberOf<LoopType>),
            ],
            EarlierTypes = [.. data.earlierNewsTypesInCycle.Select(SavedNumbers.MemberOf<NewsType>)],
            Memory = memory,
            IsFromSave = true,
            WasTold = data.tellings.Count > 0,
        };
        chapter.Tellings.AddRange(data.tellings);
        chapter.toRepeat.AddRange(data.tellings);
        return chapter;
    }

    /// <summary>Repeats the telling of that type from before the restart, if there was one.</summary>
    public Telling Begin(NewsType type)
    {
        if (toRepeat.Find(record => record.newsType == (int)type) is { } earlier)
        {
            toRepeat.Remove(earlier);
            return new Telling(earlier, isRepeat: true);
        }
        Tellings.Add(new() { newsType = (int)type });
        return new Telling(Tellings[^1], isRepeat: false);
    }
}
