/*
 * Shows the world map as a menu of its own, with a short explanation below it. The drawing and its
 * signs belong to MapUI; this class prepares, opens and closes that map along with the menu.
 */
namespace Zintra.Game;

/// <summary>The world map at full size.</summary>
public sealed class MapMenu : Menu
{
    private readonly MapUI mapUI = new(MapUI.PanoramaHeight);

    public MapMenu()
    {
        (Instance, menuName) = (this, "Map");
        // The side padding is set to 0 so that the map can reach both edges, and the card below
        // brings its own side margin instead.
        Add(
            new Column
            {
                Padding = Theme.ScreenPadding with { Left = 0, Top = Theme.TopBarHeight, Right = 0 },
                Gap = Theme.Margin,
                Justify = Align.Center,
                With =
                [
                    mapUI,
                    new Card
                    {
                        Margin = (Theme.Margin, 0),
                        Gap = 10,
                        With =
                        [
                            Text.Heading("Redivirave"),
                            Text.Note(
                                "What happens to a region happens to the companies in it. Click a sign to learn who is at home there, and to travel to a house you own."
                            ),
                        ],
                    },
                ],
            }
        );
    }

    public static MapMenu Instance { get; private set; } = null!;

    /// <inheritdoc cref="NotificationMenu.PrepareMap"/>
    public void PrepareMap() => mapUI.PrepareLand();

    /// <summary>
    /// The map is opened after the menu has become active and before the base class finishes the
    /// activation.
    /// </summary>
    public override void ActivateMenu()
    {
        _MM.DeactivateMenus();
        Active = true;
        mapUI.OpenMap();
        base.ActivateMenu();
    }

    /// <summary>
    /// Closes the map while the menu is still active, the reverse of the order used for opening.
    /// </summary>
    public override void DeactivateMenu()
    {
        mapUI.CloseMap();
        Active = false;
        base.DeactivateMenu();
    }
}
