/*
 * Photographs the map under a table of world states, and news items in the inbox and opened.
 * WorldMap starts a new game for each table entry, waits for late morning, applies the entry's
 * action to the shared state _SM and then opens the map. The two news tours let a game run until a
 * fitting notification arrives, then open the inbox at its tab and tap it. In all of them the
 * waiting comes first, because time that passes can change what is shown.
 */
using static Zintra.Game.RediviraveManager;

namespace Zintra.Tools;

/// <summary>The map in every state of the world, and the news popup.</summary>
internal static class MapTours
{
    /// <summary>
    /// Each entry pairs a name, used in the picture files, with an action that changes the world.
    /// An action sets only the fields it cares about, and the rest keep a new game's values. The
    /// name "calm" is also tested in WorldMap, so renaming it would drop the night picture.
    /// </summary>
    private static readonly (string Name, Action Set)[] states =
    [
        ("calm", () => { }),
        (
            "festival",
            () =>
                (_SM.parkStatus, _SM.weatherState, _SM.experiencedFirstContact, _SM.protestsInMetropolis) = (
                    ParkStatus.Festival,
                    WeatherState.Sun,
                    true,
                    true
                )
        ),
        (
            "storm",
            () =>
                (_SM.parkStatus, _SM.weatherState, _SM.swampMonsterStatus, _SM.forestStatus, _SM.smogInMetropolis) = (
                    ParkStatus.Trashed,
                    WeatherState.ThunderCloud,
                    SwampMonsterStatus.Angry,
                    ForestStatus.SmallFire,
                    true
                )
        ),
        ("small-eruption", () => Erupt(EruptionType.Small, SwampMonsterStatus.Sick)),
        ("large-eruption", () => Erupt(EruptionType.Large, SwampMonsterStatus.Missing)),
        (
            "snow",
            () =>
                (_SM.weatherState, _SM.swampMonsterStatus, _SM.experiencedFirstContact, _SM.alienLocationStatus) = (
                    WeatherState.Snow,
                    SwampMonsterStatus.Missing,
                    true,
                    AlienLocationStatus.InRedivirave
                )
        ),
        (
            "heat",
            () =>
                (_SM.weatherState, _SM.tornadoStatus, _SM.forestStatus) = (
                    WeatherState.Heat,
                    TornadoStatus.FireTornado,
                    ForestStatus.LargeFire
                )
        ),
        (
            "wind",
            () =>
                (_SM.weatherState, _SM.tornadoStatus, _SM.smogInCounty, _SM.floodStatus, _SM.forestStatus) = (
                    WeatherState.Wind,
                    TornadoStatus.Tornado,
                    true,
                    FloodStatus.Park,
                    ForestStatus.MediumFire
                )
        ),
        (
            "flood",
            () =>
                (_SM.weatherState, _SM.floodStatus, _SM.parkStatus) = (
                    WeatherState.Rain,
                    FloodStatus.Redivirave,
                    ParkStatus.StageBuilt
                )
        ),
        ("volunteers", () => _SM.volunteersAtForest = _SM.volunteersAtPark = _SM.volunteersAtSwamp = true),
    ];

    [GalleryTour]
    private static void WorldMap(Gallery gallery)
    {
        foreach (var (name, set) in states)
        {
            // A game for each state, so that an eruption or flood set for one entry is not carried
            // into the next.
            using var game = Driver.NewGame().Wait(1);
            // Taken in one run only, and before the wait for 11 o'clock, while the new game is
            // still at its starting hour.
            if (name == "calm")
                gallery.Shot(game.Tap("Map").Tap("Forest"), "map-night");
            // Waiting has to come before the state is set; otherwise the hours in between could
            // alter the weather or the other values before the pictures.
            game.WaitUntil(() => DateTimeManager.current_DT.hour == 11);
            set();
            // Opened after the state is set, so the menu comes up with the new values already in
            // place.
            MapMenu.Instance.ActivateMenu();
            gallery.Shot(game, $"map-{name}-1");
            gallery.Shot(game.Tap("East").Wait(0.3), $"map-{name}-2");
            gallery.Shot(game.Tap("East").Wait(0.3), $"map-{name}-3");
        }
    }

    [GalleryTour]
    private static void NewsPopup(Gallery gallery)
    {
        using var game = Driver.NewGame();
        foreach (var (name, kind) in new[] { ("world", typeof(IndustryNews)), ("company", typeof(CompanyNews)) })
        {
            // Searches afresh on each call and gives null while nothing fits. The types must be
            // equal, so news of a derived class would not count, nor would a notification without
            // news.
            Notification? Arrived() =>
                Notification.unreadNotifications.Find(unread => unread._RelatedNews?.GetType() == kind);
            // News comes at the game's own pace, so the wait is given a limit of 2000 seconds.
            game.WaitUntil(() => Arrived() != null, atMostSeconds: 2000);
            NotificationMenu.Instance.ActivateMenuFromNavButton(Arrived()!.notificationTab);
            gallery.Shot(game, $"inbox-{name}-news");
            // Arrived is asked again after the menu has opened, so this relies on the notification
            // still being unread and having its entry in the list by then.
            gallery.Shot(game.Tap(Arrived()!._NotificationUI!), $"news-{name}");
            // Steps out of the story and the inbox, so that the next kind is awaited from outside
            // both.
            game.Tap("Back").Tap("Back");
        }
    }

    [GalleryTour]
    private static void LongHeadline(Gallery gallery)
    {
        const string headline =
            "Local Mayor Cuts Ribbon On Third Attempt, Declares Swampi Park Open, Closed, Then Open Again After "
            + "A Lengthy Debate About The Precise Meaning Of Ribbons";
        using var game = Driver.NewGame();
        // The headlines have to be replaced while the news is still upcoming, before notifications
        // are made from it. The loop changes only what is in the list at this moment.
        game.WaitUntil(() => NewsManager.upcomingNews.Count > 0);
        foreach (var news in NewsManager.upcomingNews)
        {
            news.headline = headline;
            // News without a forum post is skipped by the null check.
            news._ForumPost?.post_Title = headline;
        }
        Notification? Arrived() => Notification.unreadNotifications.Find(unread => unread._RelatedNews != null);
        game.WaitUntil(() => Arrived() != null, atMostSeconds: 2000);
        NotificationMenu.Instance.ActivateMenuFromNavButton(Arrived()!.notificationTab);
        gallery.Shot(game, "inbox-long-headline");
        gallery.Shot(game.Tap(Arrived()!._NotificationUI!), "news-long-headline");
        gallery.Shot(game.Tap("Comments").Wait(1), "post-long-headline");
    }

    /// <summary>
    /// Sets what both eruptions have in common; the two table entries differ only in the size and
    /// in the state of the monster.
    /// </summary>
    private static void Erupt(EruptionType size, SwampMonsterStatus monster)
    {
        _SM.activeEruption = _SM.activeAshCloud = _SM.activeLavaFlow = _SM.swampPollutedByToxins = true;
        (_SM.activeEruptionType, _SM.swampMonsterStatus) = (size, monster);
    }
}
