/*
 * Adds a writable public flag and a method that does nothing.
 */
namespace Zintra.Game;

public partial class NewsInspectorUI : InspectorUI
{
    public bool gambleConfirmationOpen;

    public void SetGambleButtonInactive() { }
}
