/*
 * Checks the inbox, its tabs and the bell that announces new notifications. Tests start from
 * QuietGame, so what they find in the inbox or on the bell is what they put there. NotifyOfAnOrder
 * supplies a notification that belongs to the Market Alerts tab, and shop notifications stand for
 * Other Alerts. Tests that need time to pass speed the clock up or jump it forward themselves.
 */
using static Zintra.Game.DateTimeManager;
using static Zintra.Game.NotificationMenu;
using Bell = Zintra.Game.NotificationBellAnimations.NotifAnimType;

namespace Zintra.Game.Tests;

public class NotificationTests
{
    private static NotificationBellAnimations TheBell => NotificationBellAnimations.Inst;

    [Fact]
    public void The_ringing_bell_opens_the_tab_of_its_kind_and_a_click_opens_the_subject()
    {
        using var game = QuietGame();
        NotifyOfAnOrder();
        // The second of waiting lets the bell start on the order, since the tab that opens depends
        // on what it is ringing for.
        game.Wait(1).Tap("Notifications");
        Assert.Equal(NotificationTab.MarketAlerts, selectedTab);

        game.Tap(game.Find<NotificationUI>());
        Assert.IsType<PublicCompanyInspectorUI>(MenuManager.activeInspector);
        Assert.Empty(Notification.unreadNotifications);

        game.Key(Key.Escape);
        Assert.IsType<NotificationMenu>(MenuManager.activeMenu);
        Assert.True(game.Sees("All caught up"));
    }

    [Fact]
    public void A_row_ages_and_expires_under_the_open_inbox()
    {
        using var game = QuietGame();
        var notification = NotifyOfAnOrder();
        game.Tap("Notifications").Tap("Market Alerts");
        Assert.True(game.Sees("Today") && game.CanTap("Clear"));

        _DTM.gameSecondsPerDay = 5;
        game.WaitUntil(() => totalGameDays == 1);
        Assert.True(game.Sees("Yesterday"));

        game.WaitUntil(() => notification.IsDestroyed);
        // SortKey counts in minutes here: the row lives for 24 hours and goes one to three minutes
        // after that.
        Assert.InRange(current_DT.SortKey - notification.notification_DT.SortKey, 24 * 60 + 1, 24 * 60 + 3);
        Assert.True(game.Sees("All caught up") && !game.CanTap("Clear"));
    }

    [Fact]
    public void A_row_from_the_same_day_of_last_year_is_not_todays()
    {
        using var game = QuietGame();
        Notification.CreateShopNotification();
        // 365 days on, day and month are the same again, so a label that ignored the year would
        // say Today.
        _DTM.JumpTo(DateHelper.AddDays(current_DT, 365));
        NotificationMenu.Instance.ActivateMenuFromNavButton(NotificationTab.OtherAlerts);
        Assert.True(game.Sees("365 days ago"));
    }

    /// <summary>
    /// Buy and Short open a position, and their fills are kept. Sell and Cover close one: the call
    /// returns null and the inbox stays empty.
    /// </summary>
    [Theory]
    [InlineData(Order.Kinds.Buy, 1)]
    [InlineData(Order.Kinds.Short, 1)]
    [InlineData(Order.Kinds.Sell, 0)]
    [InlineData(Order.Kinds.Cover, 0)]
    public void Only_a_fill_that_opens_a_position_is_kept(Order.Kinds kind, int kept)
    {
        using var game = QuietGame();
        var order = Order.AtMarket(Ruvozud.Instance, kind, Company.publicCompanies[0]._Stock, 10);
        var made = Notification.CreateOrderNotification(order, Notification.NotificationTypes.OrderFilled);
        Assert.Equal((kept, kept == 0), (Notification.unreadNotifications.Count, made == null));
    }

    [Fact]
    public void Clearing_empties_only_the_selected_tab()
    {
        using var game = QuietGame();
        NotifyOfAnOrder();
        Notification.CreateShopNotification();
        var newerDeals = Notification.CreateShopNotification();
        game.Tap("Notifications").Tap("Other Alerts").Tap("Market Alerts").Tap("Clear");
        // The second shop notification has taken the place of the first, so one is left in Other
        // Alerts after Market Alerts is cleared.
        Assert.Equal([newerDeals], Notification.unreadNotifications);
    }

    [Fact]
    public void Back_returns_to_the_map_before_it_leaves()
    {
        using var game = QuietGame();
        // The first Escape only undoes the map toggle and stays in the menu; the second, below,
        // goes back to the house.
        game.Tap("Notifications").Tap("Toggle map").Wait(0.6).Key(Key.Escape).Wait(0.6);
        Assert.IsType<NotificationMenu>(MenuManager.activeMenu);
        game.Key(Key.Escape);
        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void The_bell_plays_each_kind_once_in_order_and_drops_a_cleared_tabs()
    {
        using var game = QuietGame();
        foreach (var kind in new[] { Bell.AMA, Bell.AMA, Bell.Microphone, Bell.StockUpAlert, Bell.Rain, Bell.Rain })
            TheBell.EnqueueAnimation(kind);
        // Clearing the tab also takes waiting animations out of the queue: neither Microphone nor
        // StockUpAlert is seen below.
        NotificationManager.DiscardAllNotificationsFromTab(NotificationTab.MarketAlerts);

        // Starting half a second in puts the samples in the middle of each second, away from the
        // moments when one animation gives way to the next. Ten samples then find AMA for four,
        // Rain for four and a resting bell for two, so the repeated requests were merged.
        game.Wait(0.5);
        List<Bell> played = [];
        for (var second = 0; second < 10; second++)
        {
            played.Add(TheBell.animationInProgress_NotifAnimType);
            game.Wait(1);
        }
        Assert.Equal(
            "AMA 4, Rain 4, None 2",
            string.Join(", ", played.CountBy(kind => kind).Select(run => $"{run.Key} {run.Value}"))
        );
    }

    /// <summary>A Saturday night, with an empty inbox, a resting bell and a clock that all but stands.</summary>
    private static Driver QuietGame()
    {
        var game = Driver.NewGame(date: "2025-03-15");
        // One real second is then 0.864 game seconds, so short waits hardly move the clock.
        _DTM.gameSecondsPerDay = 100_000;
        NotificationManager.DiscardAllNotifications();
        // Emptying the inbox may leave an animation running, so the game goes on until the bell
        // has come to rest.
        return game.WaitUntil(() => TheBell.animationInProgress_NotifAnimType == Bell.None);
    }

    private static Notification NotifyOfAnOrder()
    {
        var order = Order.AtMarket(Ruvozud.Instance, Order.Kinds.Buy, Company.publicCompanies[0]._Stock, 10);
        // A queued order gives a notification, unlike a fill that closes a position, so the result
        // is taken as not null.
        return Notification.CreateOrderNotification(order, Notification.NotificationTypes.OrderQueued)!;
    }
}
