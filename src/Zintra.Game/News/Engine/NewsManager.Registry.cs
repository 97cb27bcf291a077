using System.Reflection;
using static Zintra.Game.News;

namespace Zintra.Game;

/// <summary>Marks the creator of a news type: a static method that returns a <see cref="Story"/> or a <see cref="Statement"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CreatesAttribute(NewsType type) : Attribute
{
    public NewsType Type => type;
}

public sealed partial class NewsManager
{
    /// <summary>Stories told once a game. The first of them that can follow an item does, before any draw.</summary>
    public static readonly IReadOnlyList<NewsType> singleUseNewsTypes =
    [
        NewsType.SwampiParkEstablished,
        NewsType.StrangeLights,
        NewsType.VolcanoAssessment,
        NewsType.SwampMonsterDiscovered,
        NewsType.MetropolisFinesZURivurud,
        NewsType.AlienFirstContact,
        NewsType.AliensPeaceful,
        NewsType.DiscoverAyahuasca,
        NewsType.DiscoverSalviaDivinorum,
        NewsType.DiscoverPeyote,
        NewsType.DiscoverElectroVolcanicPsychedelic,
        NewsType.AlienStartup,
        NewsType.ForestStartup,
        NewsType.DesertStartup,
        NewsType.VolcanoStartup,
    ];

    /// <summary>Every creator of the catalogue. Running one files its item, unless it declines.</summary>
    public static readonly IReadOnlyDictionary<NewsType, Action> newsDict = InitializeNewsDict();

    private static Dictionary<NewsType, Action> InitializeNewsDict() =>
        (
            from owner in (Type[])[typeof(IndustryNews), typeof(CompanyNews)]
            from method in owner.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            from creates in method.GetCustomAttributes<CreatesAttribute>()
            select (creates.Type, Register(creates.Type, method))
        ).ToDictionary();

    private static Action Register(NewsType type, MethodInfo creator) =>
        creator.ReturnType == typeof(Story)
            ? () => _NCM.Plan(type, creator.CreateDelegate<Func<Story?>>())
            : () => Statement.Respond(type, creator.CreateDelegate<Func<Statement?>>());
}
