/*
 * Drives the map screen and the news popup through simulated taps and checks what the player then
 * sees. The map tests write the world's state straight into _SM and raise EventManager events,
 * since the map takes its state both on opening and from events while it is open. The popup tests
 * go through Open, which registers a Market story about HERO with a chosen mood and taps its way
 * to it. They then follow the quick trade, the comments and the way back through MenuManager's
 * active menu and inspectable.
 */
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.Tests.Exchange;

namespace Zintra.Game.Tests;

public class MapAndPopupTests
{
    [Fact]
    public void The_map_is_set_from_the_world_on_opening_and_follows_its_events()
    {
        using var game = Driver.NewGame().Wait(1);
        _SM.floodStatus = FloodStatus.Park;
        var map = game.Tap("Map").Find<MapUI>();
        Assert.True(map.Shows("Night") && map.Shows("ParkFlood"));

        // The world changes while the map is closed, so the same MapUI must drop the night and the
        // flood it showed before when it is opened again.
        game.Tap("Back").WaitUntil(() => DateTimeManager.current_DT.hour == 12);
        (_SM.floodStatus, _SM.activeEruption, _SM.activeEruptionType, _SM.swampPollutedByToxins) = (
            FloodStatus.None,
            true,
            EruptionType.Small,
            true
        );
        game.Tap("Side Panel").Wait(1).Tap("Map");
        Assert.False(map.Shows("Night") || map.Shows("ParkFlood"));
        Assert.False(game.Wait(1).Sees("Swampi Lake"));
        Assert.True(game.Tap("East").Wait(1).Sees("Status: Toxic"));

        // The map is open now, so the snow has to reach it through the event. The lake is still
        // polluted, and Frozen must show all the same.
        _SM.weatherState = WeatherState.Snow;
        EventManager.Snow();
        Assert.True(game.Sees("Status: Frozen"));
        Assert.True(game.Tap("East").Wait(1).Tap("Desert").Sees("Based here: AFTR"));
        Assert.False(game.CanTap("Travel") || game.CanTap("East"));
    }

    [Fact]
    public void A_regions_panel_keeps_clear_of_the_arrows_beside_it()
    {
        using var game = Driver.NewGame().Wait(1).Tap("Map").Tap("East").Wait(1).Tap("Swampi Park");
        var panel = game.Find<MapInfoPanel>().Bounds;

        var (west, east) = (Arrow("West"), Arrow("East"));

        // Panel and arrow must share some height first; if one lay below the other, the sideways
        // gaps checked next would prove nothing.
        Assert.True(panel.Y < east.Bottom && east.Y < panel.Bottom);
        Assert.InRange(panel.X - west.Right, Theme.Gap, float.MaxValue);
        Assert.InRange(east.X - panel.Right, Theme.Gap, float.MaxValue);

        static Rect Arrow(string name) => Driver.Shown.OfType<RoundButton>().Single(arrow => arrow.Name == name).Bounds;
    }

    [Fact]
    public void A_map_left_at_a_flash_of_lightning_opens_without_it()
    {
        using var game = Driver.NewGame().Wait(1);
        var map = game.Tap("Map").Find<MapUI>();
        EventManager.LightningStrike();
        Assert.True(map.Shows("Lightning"));

        // The flash was showing when the map was closed, so opening must clear what it left
        // behind.
        game.Tap("Back").Wait(2);
        MapMenu.Instance.ActivateMenu();

        Assert.False(map.Shows("Lightning"));
    }

    [Theory]
    [InlineData("Notifications", false)]
    [InlineData("Forum", true)]
    public void A_menu_button_leaves_an_open_item_for_the_list_and_back_then_leads_home(string menu, bool comments)
    {
        using var game = Driver.NewGame();
        Open(game, MarketSentiments.Neutral);
        if (comments)
            game.Tap("Comments");

        // The menu button alone has to close the open item. One Escape then leads from the list to
        // the home menu; with the item still open it would be spent on that.
        game.Tap(menu).Key(Key.Escape);

        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void A_post_left_for_another_menu_takes_its_trade_button_along()
    {
        using var game = Driver.NewGame();
        Assert.True(Open(game, MarketSentiments.Neutral).Tap("Comments").Wait(1).Sees("Trade HERO"));

        Assert.False(game.Tap("Balances").Wait(1).Sees("Trade HERO"));
    }

    [Theory]
    [InlineData(MarketSentiments.Bullish, null, "Buy HERO")]
    [InlineData(MarketSentiments.Bullish, Order.Kinds.Buy, "Double Down!")]
    [InlineData(MarketSentiments.Bullish, Order.Kinds.Short, "Cover Position!")]
    [InlineData(MarketSentiments.Bearish, null, "Short HERO")]
    [InlineData(MarketSentiments.Bearish, Order.Kinds.Buy, "Sell Position!")]
    [InlineData(MarketSentiments.Bearish, Order.Kinds.Short, "Double Short!")]
    [InlineData(MarketSentiments.Neutral, null, "Take a Chance!")]
    public void The_quick_trade_suits_the_news_and_is_offered_until_it_is_made(
        MarketSentiments mood,
        Order.Kinds? holding,
        string label
    )
    {
        using var game = Driver.NewGame().AtOpen();
        if (holding is { } kind)
            Trade(kind, 10, 12);
        // Read after the trade that sets up the holding, so that the difference below comes from
        // the quick trade alone.
        var cash = Account.cashBalance;

        // Escape leaves the confirmation without sending, and the second tap on the same label
        // shows that an abandoned order does not use up the offer.
        Open(game, mood).Tap(label).Key(Key.Escape).Tap(label).Tap(OrderConfirmationUI.Instance!.SendButton);

        Assert.NotEqual(cash, Account.cashBalance);
        Assert.True(game.Sees("HERO News Release"));
        Assert.Null(NewsGamble.For((News?)MenuManager.activeInspectable));
    }

    [Fact]
    public void A_rejected_quick_trade_is_offered_again_and_is_never_for_no_shares()
    {
        using var game = Driver.NewGame().AtOpen();
        // Pays in the difference, so a balance of 5,000 changes by -4,980 and 20 is left. Even
        // with that little cash the offer must be for one share, not zero.
        ZintraShared.SharedInstance.VoradeRadaTransaction(20 - Account.cashBalance);
        Open(game, MarketSentiments.Bullish).Tap("Buy HERO");
        Assert.Equal(1, Account.unsentOrders.Single().orderSize);

        // Restricted only after the order is prepared, so the rejection happens on sending and the
        // offer has to come back.
        Hero.buyingRestricted = true;
        OrderConfirmationUI.Instance!.SendOrder();

        Assert.True(game.Step().CanTap("Buy HERO"));
    }

    [Fact]
    public void Comments_lead_back_to_the_popup_which_closes_when_its_news_is_gone()
    {
        using var game = Driver.NewGame();
        Open(game, MarketSentiments.Neutral).Tap("Comments").Key(Key.Escape);
        var news = Assert.IsType<CompanyNews>(MenuManager.activeInspectable);

        // The popup is open on this news, so removing it must close the inspector and leave the
        // alerts list within reach.
        news.RemoveFromForum();

        Assert.True(game.Step(2).CanTap("Market Alerts"));
        Assert.Null(MenuManager.activeInspector);
    }

    /// <summary>
    /// Publishes the story at the current game time and opens it from the alerts list. The driver
    /// comes back with the popup open, so callers can tap on from there.
    /// </summary>
    private static Driver Open(Driver game, MarketSentiments mood)
    {
        new CompanyNews(CompanyManager._HERO)
        {
            headline = "Spores Ahoy",
            sentiment = mood,
            newsCategory = News.NewsCategory.Market,
            release_DT = DateTimeManager.current_DT,
        }.Register();
        return game.Wait(0.2).Tap("Notifications").Tap("News Alerts").Tap("Spores Ahoy");
    }
}
