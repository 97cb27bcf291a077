namespace Zintra.Game;

/// <summary>
/// The managers that have state, in scope everywhere. Each is made when first asked for and lasts for the run;
/// <see cref="ZintraManager"/> initialises them in order.
/// </summary>
public static class Managers
{
    public static GameStateManager _GSM => field ??= new();
    public static DateTimeManager _DTM => field ??= new();
    public static MenuManager _MM => field ??= Stage.Root.Add(new MenuManager());

    public static CompanyManager _CM => field ??= new();
    public static IPOManager _IPOM => field ??= new();
    public static MarketCycleManager _MCM => field ??= new();
    public static PortfolioManager _PM => field ??= Stage.Root.Add(new PortfolioManager());
    public static StockAlertManager _SAM => field ??= new();
    public static PositionAlertManager _PAM => field ??= new();

    public static NewsManager _NM => field ??= new();
    public static NewsCycleManager _NCM => field ??= new();
    public static RediviraveManager _SM => field ??= new();

    public static ForumManager _FM => field ??= new();
    public static ForumInteractionManager _FIM => field ??= new();
    public static AMAManager _AMAM => field ??= new();

    public static Ruvozud Player => Ruvozud.Instance;
    public static Portfolio PlayerPortfolio => Player._Portfolio;
}
