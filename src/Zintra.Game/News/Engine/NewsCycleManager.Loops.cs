/*
 * Plans a story loop item by item. InitializeNextLoop takes the loop that the last primary item
 * names, or else a main loop that has rested. The private StartLoop runs the creator of one entry,
 * and GenerateLoop goes from item to item along nextPrimaryNewsTypes until EndLoop clears
 * currentlyGeneratingCycle. Creators report through lastPrimaryNews, which RunCreator compares
 * before and after the call; if an entry changes nothing there, StartLoop returns false and
 * another loop is tried.
 */
using static Zintra.Game.News;

namespace Zintra.Game;

public sealed partial class NewsCycleManager
{
    public const int LoopsRemembered = 3;
    private const int MostPiecesInLoop = 50;

    /// <summary>
    /// AlienIntroLoop is absent, so the random choice in InitCycleFromMainLoop never yields it.
    /// </summary>
    private static readonly LoopType[] mainLoops =
    [
        LoopType.AlienLoop,
        LoopType.FestivalLoop,
        LoopType.PsychedelicsLoop,
        LoopType.VolcanoLoop,
        LoopType.WeatherLoop,
        LoopType.FinancialCrisis,
        LoopType.AdverseWeather,
    ];

    public LoopType currentLoopType;
    public List<LoopType> previousThreeLoopTypes = [];

    /// <summary>Every type whose creator has run in this loop, also before a restart.</summary>
    public List<NewsType> newsTypesInCurrentCycle = [];

    public static bool currentlyGeneratingCycle { get; private set; }
    public static int newsPiecesInCycle { get; private set; }

    public void InitializeNextLoop()
    {
        // Has to run before StartLoop overwrites currentLoopType. If AlienLoop ends after
        // Festival, Weather and Volcano, the list becomes Weather, Volcano, Alien.
        previousThreeLoopTypes = [.. previousThreeLoopTypes.Append(currentLoopType).TakeLast(LoopsRemembered)];
        // MainLoop and None have no case in the switch and give false, which leads to the random
        // choice.
        if (!StartLoop(lastPrimaryNews?.returnToLoopType ?? LoopType.MainLoop))
            InitCycleFromMainLoop();
    }

    private void InitializeIntroLoop() => StartLoop(LoopType.IntroLoop, NewsType.SwampiParkEstablished);

    private void InitializeLoopFromSaveData()
    {
        // Runs the saved item's creator without the reset in StartLoop, so the types restored from
        // before the restart still count as used in this loop.
        if (!NewsManager.newsDict.ContainsKey(currentPrimaryNewsType) || !RunCreator(currentPrimaryNewsType))
        {
            InitCycleFromMainLoop();
            return;
        }
        secondNewsInFirstCycle = true;
        GenerateLoop();
    }

    private void InitCycleFromMainLoop()
    {
        // A loop's last item floods the park after this step, and it must not lose its flood to a restart.
        if (!CurrentChapter.IsFromSave)
        {
            _SM.floodStatus = RediviraveManager.FloodStatus.None;
            EventManager.FloodCleared();
        }

        // At most four of the seven loops drop out, so at least three remain. A loop whose entry
        // has just failed is among those dropped, because StartLoop has already set
        // currentLoopType to it. Any stops at the first loop that starts.
        var rested = mainLoops.Except([currentLoopType, .. previousThreeLoopTypes]).ToList();
        if (!rested.Shuffle().Any(StartLoop))
            Log.Error("No story loop could be started.");
    }

    private bool StartLoop(LoopType loop) =>
        loop switch
        {
            LoopType.AlienIntroLoop => InitCycleFromAlienIntroLoop(),
            LoopType.AlienLoop => InitCycleFromAlienLoop(),
            LoopType.FestivalLoop => InitCycleFromFestivalLoop(),
            LoopType.PsychedelicsLoop => InitCycleFromPsychedelicsLoop(),
            LoopType.VolcanoLoop => InitCycleFromVolcanoLoop(),
            LoopType.WeatherLoop => InitCycleFromWeatherLoop(),
            LoopType.FinancialCrisis => InitCycleFromFinancialCrisisLoop(),
            LoopType.AdverseWeather => InitCycleFromAdverseWeatherLoop(),
            _ => false,
        };

    private bool InitCycleFromAlienIntroLoop() => StartLoop(LoopType.AlienIntroLoop, NewsType.FlyingSaucers);

    /// <summary>
    /// Without first contact this fails before the private StartLoop is reached, so the current
    /// loop and its list of types stay untouched.
    /// </summary>
    private bool InitCycleFromAlienLoop() =>
        _SM.experiencedFirstContact
        && StartLoop(
            LoopType.AlienLoop,
            _SM.alienLocationStatus == RediviraveManager.AlienLocationStatus.InRedivirave
                ? [NewsType.AlienLifeFuel, NewsType.AlienFrequencies, NewsType.AlienBuying]
                : [NewsType.AliensReturnToRedivirave]
        );

    private bool InitCycleFromFestivalLoop() => StartLoop(LoopType.FestivalLoop, NewsType.CompanyToHostEvent);

    private bool InitCycleFromPsychedelicsLoop() =>
        StartLoop(
            LoopType.PsychedelicsLoop,
            NewsType.SafePsychedelic,
            NewsType.MassEnlightenment,
            NewsType.MentalHealthPsychedelic
        );

    private bool InitCycleFromVolcanoLoop() =>
        StartLoop(LoopType.VolcanoLoop, NewsType.VolcanicActivity, NewsType.VolcanoTourism);

    private bool InitCycleFromWeatherLoop() => StartLoop(LoopType.WeatherLoop, NewsType.Rain, NewsType.Sun);

    private bool InitCycleFromFinancialCrisisLoop() =>
        StartLoop(LoopType.FinancialCrisis, NewsType.EconomistsWarnOfStockMarketCrash);

    private bool InitCycleFromAdverseWeatherLoop() => StartLoop(LoopType.AdverseWeather, NewsType.HighSmogInMetropolis);

    /// <summary>Plans a loop from one of its entries. False when that entry has nothing to tell.</summary>
    private bool StartLoop(LoopType loop, params NewsType[] entries)
    {
        currentLoopType = loop;
        newsTypesInCurrentCycle = [];
        newsPiecesInCycle = 0;
        if (!RunCreator(Rng.Pick(entries)))
            return false;
        GenerateLoop();
        return true;
    }

    private void GenerateLoop()
    {
        currentlyGeneratingCycle = true;
        // Each creator run adds one to the count, so the limit bounds a long chain that EndLoop
        // has not stopped.
        while (currentlyGeneratingCycle && newsPiecesInCycle <= MostPiecesInLoop)
            GetNextPrimaryNews(lastPrimaryNews!);
        currentlyGeneratingCycle = secondNewsInFirstCycle = false;
    }

    /// <summary>
    /// With three candidates the draw is Range(0, 4), and a 0 ends the loop early. An item whose
    /// returnToLoopType is None goes on as long as a candidate is left.
    /// </summary>
    private void GetNextPrimaryNews(News last)
    {
        // A creator that yields nothing leaves lastPrimaryNews as it was, so the next pass asks
        // the same item again. The tried type is in the list by then and no longer a candidate, so
        // the choice shrinks until the loop ends.
        var candidates = last.nextPrimaryNewsTypes.FindAll(type => !newsTypesInCurrentCycle.Contains(type));
        // Single-use types go before the random choice, in the order of singleUseNewsTypes.
        if (NewsManager.singleUseNewsTypes.Intersect(candidates).ToList() is [var first, ..])
            RunCreator(first);
        else if (
            candidates.Count == 0
            || (last.returnToLoopType != LoopType.None && Rng.Range(0, candidates.Count + 1) == 0)
        )
            EndLoop();
        else
            RunCreator(Rng.Pick(candidates));
    }

    // The loop's own items were planned before this, so no saved memory counts a loop that a restart plans again.
    private void EndLoop()
    {
        // Written to Planned directly, because the properties go through Remember, which can also
        // change the chapters' memories.
        Planned.newsCyclesSinceLastEruption++;
        Planned.newsCyclesSinceLastMoonStock++;
        Planned.newsCyclesSinceLastCountySmog++;
        currentlyGeneratingCycle = false;
    }

    /// <summary>The type counts as tried even when it yields no primary news.</summary>
    private bool RunCreator(NewsType type)
    {
        var before = lastPrimaryNews;
        NewsManager.newsDict[type]();
        newsTypesInCurrentCycle.Add(type);
        newsPiecesInCycle++;
        return lastPrimaryNews != before;
    }
}
