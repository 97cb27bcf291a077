namespace Zintra.Game;

public abstract partial class News
{
    /// <summary>Chooses an item's picture, sound and notification tab. The numbers are saved.</summary>
    public enum NewsCategory
    {
        IPO,
        Financials,
        BoughtDeal,
        Calendar,
        Aliens,
        Drought,
        Festival,
        Flood,
        Forest,
        ForestFire,
        Lightning,
        Psychedelics,
        Rain,
        Sun,
        Startup,
        SwampMonster,
        Volcano,
        Volunteer,
        Snow,
        Swamp,
        Metropolis,
        Wind,
        Tornado,
        Microphone,
        Thundercloud,
        Discussion,
        Pollution,
        Protest,
        Market,
        Forum,
        ZURivurud,
    }

    public enum NRStatus
    {
        Upcoming,
        Released,
        Archived,
    }

    /// <summary>The market cycle that a primary item starts.</summary>
    public enum MarketImpact
    {
        None,
        Negative,
        Neutral,
        Positve,
    }

    /// <summary>The kinds of story loop. The numbers are saved.</summary>
    public enum LoopType
    {
        None,
        IntroLoop,
        MainLoop,
        AlienIntroLoop,
        AlienLoop,
        FestivalLoop,
        PsychedelicsLoop,
        VolcanoLoop,
        WeatherLoop,
        FinancialCrisis,
        AdverseWeather,
    }
}
