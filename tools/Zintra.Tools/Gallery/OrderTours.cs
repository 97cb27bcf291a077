/*
 * Follows orders from the empty form to the portfolio, and shows the alerts and reports that
 * trading leads to. The tours start from OpenMarket, which lists the companies and waits for the
 * market to open. Trade runs an action that proposes an order and then taps Send Order, so the
 * action must leave the confirmation open. Extreme and Popups write balances and prices directly
 * to reach states that play would rarely give, then have the derived figures updated.
 */
namespace Zintra.Tools;

/// <summary>Order entry, the portfolio, and the popups that follow from trading.</summary>
internal static class OrderTours
{
    [GalleryTour]
    private static void Typical(Gallery gallery)
    {
        using var game = OpenMarket();
        gallery.Shot(game.Tap("Portfolio"), "portfolio-empty");
        gallery.Shot(game.Tap("New Order"), "order-form");
        gallery.Shot(game.Tap("Share Quantity").Type("250"), "order-keypad");
        gallery.Shot(game.Tap("Done").Tap("Buy CLMR"), "order-confirmation");
        game.Tap("Send Order");
        Trade(game, () => QuickTrade.Short(CompanyManager._HERO._Stock, 120));
        Trade(game, () => QuickTrade.Buy(CompanyManager._MANE._Stock, 60));
        // Waits first, which gives the purchase above time to become a position that can be sold.
        Trade(game.Wait(10), () => QuickTrade.SellAll(CompanyManager._MANE._Stock));
        // Sent once the market is closed, so the order is still pending when the form for AFTR is
        // pictured below.
        Trade(
            game.WaitUntil(() => !DateTimeManager.isMarketOpen),
            () => QuickTrade.Buy(CompanyManager._AFTR._Stock, 40)
        );
        gallery.Shot(game.Tap("CLMR Position"), "portfolio");
        gallery.Shot(game.Wait(0.5).Tap("Trade CLMR").Tap("Sell"), "order-form-held");
        gallery.Shot(game.Tap("Choose Stock"), "order-form-stocks");
        gallery.Shot(game.Tap("AFTR"), "order-form-pending");
        gallery.Shot(game.Tap("Change Order"), "order-form-change");

        Ruvozud.Instance._Portfolio.cashBalance = 0;
        // Cash is written directly, so the figures that depend on it must be refreshed before the
        // form is opened for MANE.
        Ruvozud.Instance._Portfolio.UpdateBalances(tweenSPColour: false);
        gallery.Shot(game.Tap("Choose Stock").Tap("MANE"), "order-form-no-cash");
        game.Tap("Portfolio");
        // Called without Trade, because here the confirmation itself is the picture and Send Order
        // must not be tapped.
        QuickTrade.Short(CompanyManager._CLMR._Stock, 10);
        gallery.Shot(game, "order-confirmation-refused");
    }

    [GalleryTour]
    private static void Extreme(Gallery gallery)
    {
        using var game = OpenMarket();
        Ruvozud.Instance._Portfolio.cashBalance = 91_234_567_890.12;
        Ruvozud.Instance._Portfolio.UpdateBalances(tweenSPColour: false);
        gallery.Shot(game.Tap("Portfolio").Tap("New Order"), "order-form-extreme");
        gallery.Shot(game.Tap("Buy CLMR"), "order-confirmation-extreme");
        game.Tap("Send Order");
        // Leaves out the first listed company. The copy keeps the loop independent of the live
        // list while orders are sent.
        foreach (var company in Company.publicCompanies.Skip(1).ToList())
            Trade(game, () => QuickTrade.ShortAFifth(company._Stock));
        gallery.Shot(game.Wait(5), "portfolio-extreme");
    }

    [GalleryTour]
    private static void Popups(Gallery gallery)
    {
        using var game = OpenMarket().Tap("Portfolio");
        var stock = CompanyManager._CLMR._Stock;
        // The factor scales what the shares seem to have cost. At a price and cost of 100, 0.8
        // makes the cost 80 and the return +25%, while 1.3 makes it 130 and the return about -23%.
        foreach (var (name, basis) in new[] { ("good", 0.8f), ("bad", 1.3f) })
        {
            Trade(game, () => QuickTrade.Buy(stock, 300));
            var position = Ruvozud.Instance.GetLongPositionInStock(stock)!;
            (position.costBasis, position.cost) = (position.costBasis * basis, position.cost * basis);
            // The return has to be worked out from the new cost before the tier is chosen by it.
            // First throws if no tier contains that return.
            position.UpdatePosition(stock);
            var tier = PositionAlert.Tiers.First(tier => tier.Contains(position.openPercentageReturn));
            PositionAlertUI.Instance.ActivatePopup(new(stock, tier));
            gallery.Shot(game, $"position-alert-{name}");

            var sale = Order.AtMarket(Ruvozud.Instance, Order.Kinds.Sell, stock, 300);
            // The sale skips the confirmation and is sent before the report, which is made from
            // the position and this order.
            OrderProcessor.SendOrder(sale);
            PopupMenu.Instance.ActivateMenu();
            PopupMenu.Instance.OpenSubMenus(PopupMenu.SubMenuTypes.TradeReport);
            TradeReportUI.CreateTradeReportUI(TradeReport.CreateTradeReport(position, sale));
            gallery.Shot(game, $"trade-report-{name}");
            game.Tap("Portfolio");
        }

        // Moves the start of the day so that the stock is up 12%: a price of 112 gives a start of
        // 100. The wait then lasts until the daily change has been recalculated, and its limit of
        // 5 leaves room for the price to slip meanwhile.
        stock.startOfDayPrice = stock.lastPrice / 1.12f;
        game.WaitUntil(() => stock.dailyPercentChange > 5);
        StockAlertUI.Instance.ActivatePopup(new(stock, StockAlert.AlertReason.StockUp_10_PercentToday));
        gallery.Shot(game, "stock-alert");
    }

    /// <summary>With all ten companies listed.</summary>
    private static Driver OpenMarket()
    {
        // The driver is handed over undisposed, and the caller's using ends the game.
        var game = Driver.NewGame();
        // The copy settles which companies are missing before the loop starts to list them.
        foreach (var company in Company.allCompanies.Except(Company.publicCompanies).ToList())
        {
            company.SetCompanyToPrivate();
            company._IPO!.GoPublic();
        }
        return game.WaitUntil(() => DateTimeManager.isMarketOpen).Step();
    }

    private static void Trade(Driver game, Action propose)
    {
        propose();
        game.Tap("Send Order");
    }
}
