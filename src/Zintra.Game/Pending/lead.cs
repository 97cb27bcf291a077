/*
 * Reports fixed false states and gives each ZintraShared its own FTUXMenu.
 */
namespace Zintra.Game;

public partial class FTUXMenu : Menu
{
    public bool IsFTU => false;
    public bool IsRunning => false;
}

public partial class ZintraShared
{
    public FTUXMenu FTUXMenu { get; } = new();
}
