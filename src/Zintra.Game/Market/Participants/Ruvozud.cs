/*
 * Holds the current player in Instance, null until CreateRuvozud runs and replaced by each later
 * call.
 */
namespace Zintra.Game;

/// <summary>The player.</summary>
public sealed class Ruvozud() : RetailInvestor("Ruvozud")
{
    public static Ruvozud Instance { get; private set; } = null!;

    public static void CreateRuvozud() => Instance = new();
}
