/*
 * Plays many seeded games by jumping from one due moment to the next, and checks the text of the
 * news and the state left at the end of each loop. PlayLoops runs one seed: it finds what is due,
 * hands it to CheckTexts and CheckEndOfLoop, and only then lets the clock pass it. Faults are
 * collected by Expect instead of thrown, so one run reports them together. The published set grows
 * across seeds, and further seeds are played while a story is still untold.
 */
using System.Text.RegularExpressions;
using static Zintra.Game.News;
using static Zintra.Game.RediviraveManager;

namespace Zintra.Game.Tests;

/// <summary>Some stories first appear after hundreds of market days, so this plays years of news and nothing else.</summary>
public partial class StorySweepTests
{
    private const int FewestSeeds = 4;
    private const int MostSeeds = 60;
    private const int LoopsPerSeed = 50;
    /// <summary>
    /// Above the rests that other tests find sufficient, 6 loops for a moon stock and 11 for an
    /// eruption.
    /// </summary>
    private const int LongRest = 20;
    private const int MomentsBetweenRestarts = 40;

    /// <summary>
    /// Added to the keys of newsDict, so that Untold asks for these too.
    /// </summary>
    private static readonly NewsType[] outsideTheLoops =
    [
        NewsType.MarketHoliday,
        NewsType.UpcomingFinancials,
        NewsType.IPOAnnouncement,
        NewsType.IPODate,
        NewsType.IPOSuccessful,
        NewsType.BoughtDealAnnouncement,
        NewsType.BoughtDealClosed,
        NewsType.StockSplitAnnounced,
        NewsType.StockSplitSuccessful,
    ];

    private readonly HashSet<NewsType> published = [];
    private readonly SortedDictionary<string, int> firstSeedOfFault = [];
    /// <summary>
    /// A field because Expect records it with each fault.
    /// </summary>
    private int seed;

    private IEnumerable<NewsType> Untold => NewsManager.newsDict.Keys.Concat(outsideTheLoops).Except(published);

    [Fact]
    public void Every_story_gets_told_whole_and_every_loop_tidies_up_whenever_the_game_restarts()
    {
        // The first four seeds are played in any case. After that a seed is added only while
        // something is untold, up to 60. Only the first seed keeps the natural rests.
        for (seed = 1; seed <= FewestSeeds || (seed <= MostSeeds && Untold.Any()); seed++)
            PlayLoops(hurried: seed > 1);

        Assert.True(firstSeedOfFault.Count == 0, string.Join('\n', firstSeedOfFault));
        Assert.Empty(Untold);
    }

    /// <param name="hurried">Does away with the rests between eruptions, moon stocks and county smogs.</param>
    private void PlayLoops(bool hurried)
    {
        using var game = Driver.NewGame(seed);
        // Prices stand still while the clock jumps, so nothing would bring these about.
        BoughtDeal.CreateBoughtDeal(CompanyManager._AFTR, (BoughtDeal.BoughtDealType)(seed % 2), 1000, 20);
        // The remainder by 2 alternates the kind of deal and split from seed to seed, so four
        // seeds bring each kind twice.
        StockSplit.CreateStockSplit(CompanyManager._HERO, (StockSplit.SplitTypes)(seed % 2));
        // Seeded like the game, so the restarts of a failing seed come at the same moments again.
        var restarts = new Random(seed);
        News? ending = null;
        for (var loops = 0; loops < LoopsPerSeed; )
        {
            // The earliest time at which anything is due, be it news or an interaction. Jumping
            // there skips the empty time between.
            var moment = NewsManager
                .upcomingNews.Select(news => news.release_DT)
                .Concat(NewsInteraction.pendingInteractions.Select(action => action.interaction_DT))
                .MinBy(time => time.SortKey);
            var due = NewsManager.upcomingNews.FindAll(news => news.release_DT.SortKey <= moment.SortKey);
            if (due.Find(news => news.isPrimaryNews) is { } story)
            {
                // The end of a loop is noticed when the next loop's first story is due but not yet
                // told, so the state is still what the old loop left. A story of the same type
                // coming again doesn't count as a new loop.
                if (ending != null && ending.newsType != story.newsType)
                {
                    CheckEndOfLoop(ending);
                    loops++;
                    if (hurried)
                        _NCM.newsCyclesSinceLastEruption =
                            _NCM.newsCyclesSinceLastMoonStock =
                            _NCM.newsCyclesSinceLastCountySmog =
                                LongRest;
                }
                // A story that is also the last one planned closes its loop. Any other clears the
                // mark.
                ending = story == NewsCycleManager.lastPrimaryNews ? story : null;
            }
            due.ForEach(CheckTexts);
            game.Pass(moment);
            if (restarts.Next(MomentsBetweenRestarts) == 0)
                game.Restart();
        }
    }

    private void CheckTexts(News news)
    {
        // Noted before the early return, so financial reports count as told though their texts
        // aren't checked.
        published.Add(news.newsType);
        if (news is FinancialReport)
            return;
        List<string>[] pools = [news.bullComments, news.neutralComments, news.bearComments];
        Expect(pools.All(pool => pool.Count > 0), news, "has an empty pool");
        string[] forumTexts = [news.forumPostTitle, news.forumPostContents];
        // Only the forum texts may be empty. An empty headline, content or comment stays in the
        // list and is caught by Hole.
        string[] texts =
        [
            news.headline,
            news.contents,
            .. forumTexts.Where(text => text != ""),
            .. pools.SelectMany(pool => pool),
        ];
        foreach (var text in texts)
            Expect(!Hole().IsMatch(Emphasis().Replace(text, "$2")), news, $"has a hole or a broken tag in \"{text}\"");
    }

    private void CheckEndOfLoop(News last)
    {
        // Has to come first, since the checks below judge the state after the chapter is finished.
        _NCM.FinishCurrentChapter();
        // A last story that still names followers must say which loop it returns to, or the chain
        // would stop halfway.
        Expect(
            last.nextPrimaryNewsTypes.Count == 0 || last.returnToLoopType != LoopType.None,
            last,
            "breaks off its loop"
        );
        Expect(
            !(_SM.activeEruption || _SM.activeLavaFlow || _SM.activeAshCloud || _SM.swampPollutedByToxins),
            last,
            "leaves an eruption"
        );
        Expect(!(_SM.smogInMetropolis || _SM.smogInCounty || _SM.swampMonsterSickFromSmog), last, "leaves smog");
        Expect(
            !(_NCM.Told.eruptionInCycle || _NCM.Told.smogInMetropolis || _NCM.Told.swampMonsterSickFromSmog),
            last,
            "leaves an eruption or smog planned"
        );
        Expect(_SM.forestStatus is ForestStatus.Thriving or ForestStatus.FireExtinguished, last, "leaves a fire");
        Expect(_SM.tornadoStatus == TornadoStatus.None, last, "leaves a tornado");
        Expect(!(_SM.volunteersAtPark || _SM.volunteersAtSwamp || _SM.volunteersAtForest), last, "leaves volunteers");
        Expect(
            _SM.swampMonsterStatus is SwampMonsterStatus.Satisfied or SwampMonsterStatus.Angry,
            last,
            "leaves Swampi ill or missing"
        );
        Expect(!_SM.protestsInMetropolis, last, "leaves a protest");
        Expect(
            !Company.publicCompanies.Any(company => company._Stock.buyingRestricted),
            last,
            "leaves buying restricted"
        );
    }

    /// <summary>
    /// TryAdd keeps the first entry, and seeds rise, so each fault is listed once with the lowest
    /// seed that shows it.
    /// </summary>
    private void Expect(bool sound, News news, string fault)
    {
        if (!sound)
            firstSeedOfFault.TryAdd($"{news.newsType} {fault}", seed);
    }

    [GeneratedRegex(@"<([ib])>([^<>]+)</\1>")]
    private static partial Regex Emphasis();

    // What a missing value leaves behind, a value that printed as its type, or a tag without its partner.
    [GeneratedRegex(@"^$|^ |(?<!\.\.\.) $|  | [,!?]| 's\b|[{}]|Zintra\.|System\.|</?[a-z]")]
    private static partial Regex Hole();
}
