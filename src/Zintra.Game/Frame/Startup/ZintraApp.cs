using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zintra.Game;

/// <summary>Starts and ends the game. The window, the tools and the tests all come in through here.</summary>
public static class ZintraApp
{
    private static readonly FieldInfo[] mutableStatics =
    [
        .. typeof(ZintraApp)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(candidate => !candidate.IsInitOnly && !candidate.IsLiteral),
    ];

    public static LaunchOptions Options => (LaunchOptions)Host.Options;

    /// <summary>Builds the whole game, ready for the first <see cref="Stage.Step"/>.</summary>
    public static void Start(LaunchOptions options)
    {
        Stage.Start(options);
        try
        {
            ReleaseStatics();
            new LandingScene().SetUp();
        }
        catch
        {
            // A half-built game must not save.
            Host.Files.Abandon();
            ShutDown();
            throw;
        }
    }

    public static void ShutDown()
    {
        try
        {
            Stage.ShutDown();
        }
        finally
        {
            ReleaseStatics();
        }
    }

    // Features reach each other through statics. Clearing them all here means that no run can inherit state from
    // the one before, and that a mutable static must get its value from start-up, never from an initialiser.
    private static void ReleaseStatics()
    {
        foreach (var mutable in mutableStatics)
            mutable.SetValue(null, null);
    }
}
