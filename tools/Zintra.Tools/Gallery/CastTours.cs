/*
 * Puts portraits and hat renderings on the overlay as three-column grids and takes a gallery shot
 * of each. Cast gathers the sprites for both sheets, and its local Sheet function lays them out in
 * the same running game.
 */
namespace Zintra.Tools;

/// <summary>The characters and the hats, side by side.</summary>
internal static class CastTours
{
    [GalleryTour]
    private static void Cast(Gallery gallery)
    {
        using var game = Driver.NewGame();
        ConvoProfile[] cast =
        [
            ConvoProfiles.Ruvozud,
            ConvoProfiles.Mama,
            ConvoProfiles.Papa,
            .. ConvoProfiles.Visitors,
        ];
        Sheet("cast", cast.Select(who => who.visitorUISprite));
        // The position in Hats.All serves as the rank, so RankColors needs an entry for each hat,
        // in the same order.
        Sheet(
            "hats",
            Hats.All.Select(
                (hat, rank) => hat.Mesh.Picture(new() { Yaw = 195, Tint = RuvozudHatManager.RankColors[rank] })
            )
        );

        void Sheet(string name, IEnumerable<Sprite> sprites)
        {
            Layers.Overlay.Add(
                new Grid(3)
                {
                    Fill = Theme.Raised,
                    With = sprites.Select(sprite => new Picture(sprite) { Height = 440 }),
                }
            );
            gallery.Shot(game, name);
        }
    }
}
