/*
 * Follows the market crash stories into a moon stock rally. One test plans the same story
 * repeatedly and gathers the follow-ups it offers; the other plays the rally to its end,
 * restarting after each story, to see that the chosen stock and its buying restriction hold.
 */
using static Zintra.Game.News;
using static Zintra.Game.News.NewsType;

namespace Zintra.Game.Tests;

public class CrisisStoryTests
{
    [Theory]
    [InlineData(5, new[] { MarketCrashAverted })]
    [InlineData(6, new[] { DerivaroInvestorsBuying, MarketCrashAverted })]
    public void A_stock_can_moon_only_when_the_forum_is_keen_and_the_last_one_is_long_past(int loops, NewsType[] next)
    {
        using var game = Driver.NewGame();
        _NCM.newsCyclesSinceLastMoonStock = loops;
        HashSet<NewsType> offered = [];

        // What a plan offers varies with chance, so thirty plans are pooled. The two rows show
        // that five loops since the last moon stock are too few and six are enough.
        for (var i = 0; i < 30; i++)
        {
            NewsManager.newsDict[StockMarketCrashCouldHurtEconomy]();
            var story = NewsCycleManager.lastPrimaryNews!;
            offered.UnionWith(story.nextPrimaryNewsTypes);
            if (story.neutralComments.Contains("Nah, I'll pass."))
                Assert.Equal([MarketCrashAverted], story.nextPrimaryNewsTypes);
        }

        // Order sorts by enum value, so the expected arrays must be written in that order.
        Assert.Equal(next, offered.Order());
    }

    [Fact]
    public void A_rally_saved_without_its_stock_draws_one_and_keeps_it_through_the_restriction_and_every_restart()
    {
        using var game = Driver
            .NewGame()
            .StartAt(DerivaroInvestorsBuying, data => data.newsCyclesSinceLastMoonStock = 9);
        game.NextStory();
        var ticker = _SM.lastMoonStock_Company!.tickerSymbol;
        List<NewsType> restrictedDuring = [];

        // The loop ends by telling the story about the regulations, so the checks after it see the
        // state which that story leaves.
        while (game.NextStory() is { newsType: not MetropolisIntroducesRegulations } story)
        {
            Assert.Contains(ticker, story.headline + story.contents + story.forumPostTitle + story.forumPostContents);
            game.Restart().Wait(0.2);
            // SingleOrDefault throws if two companies are restricted at once, so this also checks
            // that there is at most one.
            if (Company.publicCompanies.SingleOrDefault(company => company._Stock.buyingRestricted) is { } restricted)
            {
                Assert.Equal(ticker, restricted.tickerSymbol);
                restrictedDuring.Add(story.newsType);
            }
        }

        // The order matters: the restriction starts with the first of these stories, survives the
        // restart after each, and is gone after the story that follows the last.
        Assert.Equal(
            [
                TradingRestrictedOnMoonStock,
                ShortInterestRisesOnMoonStock,
                ZURivurudExitsShortPosition,
                ProtestorsMarchOnDareriStreet,
            ],
            restrictedDuring
        );
        Assert.Null(_SM.lastMoonStock_Company);
        Assert.Equal(0, _NCM.Told.newsCyclesSinceLastMoonStock);
    }
}
