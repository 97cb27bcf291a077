namespace Zintra.Game;

/// <summary>
/// The managers through which features reach each other, in scope everywhere. Each is made when first asked for and
/// lasts for the run; <see cref="ZintraManager"/> initialises them in order.
/// </summary>
public static class Managers
{
    // Written as: public static OrderManager _OM => field ??= new();
    // and for a node: public static MenuManager _MM => field ??= Stage.Root.Add(new MenuManager());

    // The frame.

    // Companies.

    // Trading.

    // News.

    // The forum.

    // Visitors.
}
