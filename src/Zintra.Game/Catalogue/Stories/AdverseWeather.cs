using static Zintra.Game.RediviraveManager;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// What the weather stories share. Adverse weather interrupts an eruption or a smog, and must hand the loop back to it.
public sealed partial class IndustryNews
{
    private const int AdverseWeatherInLargeEruption = 2;

    private static List<NewsType> AdverseWeather =>
        [NewsType.ExtremeHeat, NewsType.ExtremeCold, NewsType.ExtremeWind, NewsType.ThunderCloudAppears];

    private static bool InterruptsAStory => _NCM.eruptionInCycle || _NCM.smogInMetropolis;

    /// <summary>No type is told twice in a loop, so a second fire could never be put out.</summary>
    private static bool ForestCanBurn => !WasToldInLoop(NewsType.ForestFireLooms);

    private static bool WasToldInLoop(NewsType type) => _NCM.newsTypesInCurrentCycle.Contains(type);

    private static List<NewsType> BackToEruption() =>
        _NCM.eruptionTypeInCycle switch
        {
            EruptionType.Large
                when _NCM.numberOfAdverseWeatherEventsInCycleSinceEruption < AdverseWeatherInLargeEruption =>
            [
                NewsType.LavaContinuesToFlow,
            ],
            EruptionType.Large => [NewsType.LavaFlowSubsides],
            EruptionType.Small => [NewsType.VolunteersBeginCleaningLake],
            _ => [],
        };

    /// <summary>After heat, cold or a tornado, the smog comes first.</summary>
    private static List<NewsType> HandBack() => _NCM.smogInMetropolis ? [NewsType.SmogDissipates] : BackToEruption();

    /// <summary>After thunder or fire, the eruption comes first.</summary>
    private static List<NewsType> BackToEruptionOrSmog() =>
        _NCM.eruptionInCycle ? BackToEruption() : [.. When(_NCM.smogInMetropolis, NewsType.SmogDissipates)];

    /// <summary>Lets the loop end, unless an eruption or a smog has yet to be wound up.</summary>
    private static LoopType MainLoopUnlessInterrupting() => InterruptsAStory ? LoopType.None : LoopType.MainLoop;

    /// <summary>The wording that fits the reason why Swampi is not minding the weather.</summary>
    private static string BlameSwampi(string ill, string absent) => _NCM.swampMonsterSickFromSmog ? ill : absent;

    private static void ChangeWeather(WeatherState weather, Action announce)
    {
        _SM.weatherState = weather;
        announce();
    }

    private static void ClearWeather() => ChangeWeather(WeatherState.None, EventManager.WeatherCleared);
}
