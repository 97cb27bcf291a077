using static Zintra.Game.News;

namespace Zintra.Game;

public sealed partial class NewsManager
{
    /// <summary>Each category's white symbol, for places that tint it.</summary>
    public static readonly IReadOnlyDictionary<NewsCategory, Sprite> spriteDict = new Dictionary<NewsCategory, Sprite>
    {
        [NewsCategory.IPO] = Icons.BellRing,
        [NewsCategory.Financials] = Icons.FileChart,
        [NewsCategory.BoughtDeal] = Icons.Handshake,
        [NewsCategory.Calendar] = Icons.CalendarStar,
        [NewsCategory.Aliens] = Icons.Alien,
        [NewsCategory.Drought] = Icons.WaterOff,
        [NewsCategory.Festival] = Icons.PartyPopper,
        [NewsCategory.Flood] = Icons.HomeFlood,
        [NewsCategory.Forest] = Icons.Forest,
        [NewsCategory.ForestFire] = Icons.PineTreeFire,
        [NewsCategory.Lightning] = Icons.LightningBolt,
        [NewsCategory.Psychedelics] = Icons.Mushroom,
        [NewsCategory.Rain] = Icons.WeatherPouring,
        [NewsCategory.Sun] = Icons.WhiteBalanceSunny,
        [NewsCategory.Startup] = Icons.RocketLaunch,
        [NewsCategory.SwampMonster] = Icons.Ghost,
        [NewsCategory.Volcano] = Icons.Volcano,
        [NewsCategory.Volunteer] = Icons.HandHeart,
        [NewsCategory.Snow] = Icons.Snowflake,
        [NewsCategory.Swamp] = Icons.Waves,
        [NewsCategory.Metropolis] = Icons.City,
        [NewsCategory.Wind] = Icons.WeatherWindy,
        [NewsCategory.Tornado] = Icons.WeatherTornado,
        [NewsCategory.Microphone] = Icons.Microphone,
        [NewsCategory.Thundercloud] = Icons.WeatherLightning,
        [NewsCategory.Discussion] = Icons.Forum,
        [NewsCategory.Pollution] = Icons.Factory,
        [NewsCategory.Protest] = Icons.Bullhorn,
        [NewsCategory.Market] = Icons.Finance,
        [NewsCategory.Forum] = Icons.MessageText,
        [NewsCategory.ZURivurud] = Icons.Bank,
    };

    /// <summary>The category's illustration, a rounded tile in full colour.</summary>
    public static Sprite PictureOf(NewsCategory category) => Pictures.Get($"News/{category}");
}
