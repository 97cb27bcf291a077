namespace Zintra.Game;

// The numbers of these members are saved.
public sealed partial class RediviraveManager
{
    /// <summary>The weather over the county.</summary>
    public enum WeatherState
    {
        Rain,
        DoubleRain,
        Sun,
        DoubleSun,
        Snow,
        Wind,
        ThunderCloud,
        Heat,
        Drought,
        None,
    }

    /// <summary>How the swamp monster is doing.</summary>
    public enum SwampMonsterStatus
    {
        Satisfied,
        Angry,
        Sick,
        Missing,
    }

    /// <summary>How far the water reaches.</summary>
    public enum FloodStatus
    {
        None,
        Park,
        Redivirave,
    }

    /// <summary>Which tornado is about.</summary>
    public enum TornadoStatus
    {
        None,
        Tornado,
        FireTornado,
    }

    /// <summary>What goes on at the park.</summary>
    public enum ParkStatus
    {
        Park,
        StageBuilt,
        Festival,
        Trashed,
    }

    /// <summary>How much of the forest burns.</summary>
    public enum ForestStatus
    {
        Thriving,
        SmallFire,
        MediumFire,
        LargeFire,
        FireExtinguished,
    }

    /// <summary>Where the aliens are.</summary>
    public enum AlienLocationStatus
    {
        OnHomePlanet,
        InRedivirave,
    }

    /// <summary>The size of an eruption.</summary>
    public enum EruptionType
    {
        None,
        Small,
        Large,
    }

    /// <summary>How badly a facility burned.</summary>
    public enum FireDamageType
    {
        Minor,
        Major,
    }
}
