/*
 * Takes single games through the pause, developer, settings and inbox screens and through the
 * light of a day, saving a picture at each stop. Each tour starts a game of its own, so none
 * depends on another having run. Inside a tour the order of steps counts, because each tap starts
 * from the screen that the step before it left open.
 */
namespace Zintra.Tools;

/// <summary>The settings, the pause, the developer menu, the inbox and the light of the day.</summary>
internal static class FrameTours
{
    [GalleryTour]
    private static void Settings(Gallery gallery)
    {
        using var game = Driver.NewGame(with: options => options with { Dev = true });
        gallery.Shot(game.Wait(1).Tap("Pause"), "pause");
        gallery.Shot(game.Tap("Resume").Tap("Developer"), "developer");
        gallery.Shot(game.Tap("Close").Tap("Settings"), "settings");
        gallery.Shot(game.Tap("How to play"), "how-to-play");
        gallery.Shot(game.Tap("Close").Tap("Credits"), "credits");
    }

    [GalleryTour]
    private static void Inbox(Gallery gallery)
    {
        using var game = Driver.NewGame().Wait(300);
        Notification.CreateShopNotification();
        // The order is only built here and not sent; it gives the notifications below something to
        // report on.
        var order = Order.AtMarket(Ruvozud.Instance, Order.Kinds.Buy, Company.publicCompanies[0]._Stock, 1200);
        Notification.CreateOrderNotification(order, Notification.NotificationTypes.OrderQueued);
        Notification.CreateOrderNotification(order, Notification.NotificationTypes.OrderCancelled);
        gallery.Shot(game.Wait(1), "bell");
        gallery.Shot(game.Tap("Notifications").Tap("Other Alerts"), "inbox");
        gallery.Shot(game.Tap("Market Alerts").Tap("Toggle map"), "inbox-market");
        gallery.Shot(game.Tap("Clear"), "inbox-empty");
        // Runs after Clear has emptied the list, so the last picture holds these eight alerts of
        // one kind.
        for (var i = 0; i < 8; i++)
            Notification.CreateOrderNotification(order, Notification.NotificationTypes.OrderChanged);
        gallery.Shot(game.Wait(1), "inbox-full");
    }

    [GalleryTour]
    private static void Daylight(Gallery gallery)
    {
        using var game = Driver.NewGame();
        var rooms = MushroomHouseManager.Inst.activeHouse.houseObject.roomSelector;
        // Takes the first room that is not indoors. FindIndex gives -1 when there is none, so the
        // starting house needs an outdoor room.
        rooms.SelectRoom(rooms.Rooms.FindIndex(room => !room.indoors), RoomSelectionMethod.Door);
        // The hours rise, so one day covers them all, and the last leaves the game at night for
        // the indoor picture. Hour 6 gives the name light-06.
        foreach (var hour in new[] { 6, 12, 18, 23 })
            gallery.Shot(game.Until(hour), $"light-{hour:00}");
        rooms.SelectRoom(0, RoomSelectionMethod.Door);
        gallery.Shot(game.Wait(1), "light-night-indoors");
    }
}
