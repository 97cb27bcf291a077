using static Zintra.Game.News;

namespace Zintra.Game;

/// <summary>The draft of a primary news: it sets the market's mood and names what may come next.</summary>
public sealed class Story(
    NewsCategory category,
    MarketSentiments sentiment,
    MarketImpact impact,
    ForumPost.FlairType flair
) : NewsDraft(category, sentiment, flair)
{
    public const int UsualMarketDays = 2;

    /// <summary>Market days after the story before it.</summary>
    public int MarketDays { get; init; } = UsualMarketDays;

    /// <summary>The stories that may follow. One named twice is twice as likely.</summary>
    public List<NewsType> Next { get; init; } = [];

    /// <summary>Lets the loop end here although there are follow-ups, and names the loop that comes then.</summary>
    public LoopType ReturnTo { get; init; }

    /// <summary>Makes the story a company's own news.</summary>
    public Company? Issuer { get; init; }

    protected override News NewItem()
    {
        News item = Issuer == null ? new IndustryNews() : new CompanyNews(Issuer);
        (item.isPrimaryNews, item.marketImpact) = (true, impact);
        (item.nextPrimaryNewsTypes, item.returnToLoopType) = (Next, ReturnTo);
        return item;
    }
}
