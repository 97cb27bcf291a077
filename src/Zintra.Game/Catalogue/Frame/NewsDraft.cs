using static Zintra.Game.News;

namespace Zintra.Game;

/// <summary>Something that happens at a time worked out from its item's release.</summary>
public sealed record TimedAction(Func<DateTime, DateTime> When, Action Run);

/// <summary>A news item as its creator declares it, before it has a date, a forum post and a place in the lists.</summary>
public abstract class NewsDraft(NewsCategory category, MarketSentiments sentiment, ForumPost.FlairType flair)
{
    public required string Headline { get; init; }
    public required string Contents { get; init; }
    public string ForumTitle { get; init; } = "";
    public string ForumContents { get; init; } = "";
    public required List<string> Bulls { get; init; }
    public required List<string> Neutrals { get; init; }
    public required List<string> Bears { get; init; }

    /// <summary>The category whose picture the item shows, where that is not its own.</summary>
    public NewsCategory? Picture { get; init; }

    /// <summary>Runs right after the item is published.</summary>
    public Action? AtRelease { get; init; }

    /// <summary>Actions at other times, the earliest first.</summary>
    public List<TimedAction> Later { get; init; } = [];

    /// <summary>Makes the item with its forum post, and lists it for release.</summary>
    public News File(NewsType type, DateTime release)
    {
        var item = NewItem();
        (item.newsType, item.release_DT) = (type, release);
        (item.newsCategory, item.pictureCategory, item.sentiment, item.flair) = (category, Picture, sentiment, flair);
        (item.headline, item.contents) = (Headline, Contents);
        (item.forumPostTitle, item.forumPostContents) = (ForumTitle, ForumContents);
        (item.bullComments, item.neutralComments, item.bearComments) = (Bulls, Neutrals, Bears);
        item.Register();
        return item;
    }

    public List<NewsInteraction> Schedule(News item, Telling telling)
    {
        var actions = ReleaseAction(item) is { } first ? Later.Prepend(new(release => release, first)) : Later;
        return
        [
            .. actions.Select(
                (action, index) =>
                    NewsInteraction.CreateNewsInteraction(
                        item.newsType,
                        () => telling.Act(index, action.Run),
                        action.When(item.release_DT)
                    )
            ),
        ];
    }

    protected abstract News NewItem();

    protected virtual Action? ReleaseAction(News item) => AtRelease;
}
