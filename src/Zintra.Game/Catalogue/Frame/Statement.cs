using static Zintra.Game.News;

namespace Zintra.Game;

/// <summary>The draft of a company's response to a story.</summary>
public sealed class Statement(
    Company company,
    NewsCategory category,
    MarketSentiments sentiment,
    ForumPost.FlairType flair = ForumPost.FlairType.PressRelease
) : NewsDraft(category, sentiment, flair)
{
    /// <summary>Market days after the story that it answers.</summary>
    public int MarketDays { get; init; } = 1;

    /// <summary>The company's booster bots, which trade on the statement's sentiment once <see cref="NewsDraft.AtRelease"/> has run.</summary>
    public (CompanyBot.BoostImpact Impact, int Days)? Bots { get; init; }

    /// <summary>Runs a response's creator, which declines by returning null.</summary>
    public static void Respond(NewsType type, Func<Statement?> creator)
    {
        var telling = _NCM.CurrentChapter.Begin(type);
        if (telling.Create(creator) is { } statement)
            statement.Schedule(statement.File(type, _NCM.GetDTForNextSecondaryNews(statement.MarketDays)), telling);
    }

    protected override News NewItem() => new CompanyNews(company);

    protected override Action? ReleaseAction(News item) =>
        Bots is var (impact, days)
            ? AtRelease + (() => CompanyBot.DeployCompanyBots(company, item.sentiment, impact, days))
            : AtRelease;
}
