/*
 * Plays through the visitors who sell something or tell something: lottery, membership scheme,
 * stock tips, jokes and advice. Conversations run through the Talking steps, and the outcome is
 * read from Account, the saved visitor data and the scheme manager. Many checks follow a restart,
 * so they cover what was saved as well as what was done. The expected balances build on a starting
 * cash of 10,000.
 */
using static Zintra.Game.Tests.Exchange;

namespace Zintra.Game.Tests;

public class OfferTests
{
    private static JsonVisitorData Saved => VisitorJsonSerialization.Inst.Data;
    private static VisitorPyramidSchemeManager Member => VisitorPyramidSchemeManager.Inst;
    private static string? Hat => RuvozudCharacter.Inst.HatManager.activeHat?.Name;

    /// <summary>
    /// The prizes have odds of 3, 20 and 50. So 40 wins by 20, 9 by 3, and 7 by none. Although 3
    /// and 20 both divide 60, it wins nothing, being above the 50 given to the lotto.
    /// </summary>
    [Theory]
    [InlineData(50, "large")]
    [InlineData(40, "medium")]
    [InlineData(9, "small")]
    [InlineData(7, null)]
    [InlineData(60, null)]
    public void A_number_wins_the_highest_prize_whose_odds_divide_it(int guess, string? prize)
    {
        using var game = Driver.NewGame();
        var lotto = new Lotto("Test", 25, 50, [new("small", 3, 1), new("medium", 20, 2), new("large", 50, 3)]);
        Assert.Equal(prize, LottoTicketChecker.CheckForWinnings(lotto, guess)?.name);
    }

    [Fact]
    public void A_ticket_is_paid_once_however_often_the_guess_is_retried()
    {
        using var game = Driver.NewGame();
        // Submitting without a number is rejected after the ticket was accepted, which sets up the
        // retry.
        game.TalkTo("lotto0").Tap("Next").Tap("Accept").Tap("Submit");
        Assert.True(game.Sees("not a valid guess"));
        var lotto = VisitorLotteryFunctions.lottoManager.CurrentLotto;
        // The odds divide themselves, so guessing the second prize's own odds is a sure win.
        game.Tap("Next").EnterNumber($"{lotto.prizes[1].odds}").Tap("Submit");
        Assert.True(game.Sees("Medium Prize"));

        game.HearOut().Restart();
        // One ticket cost is booked in spite of two submissions, and the prize of 500 is counted
        // once.
        Assert.Equal((lotto.ticketCost, 500), (Saved.lottoData.spent, Saved.lottoData.winnings));
        Assert.Equal(10_500 - lotto.ticketCost, Account.cashBalance);
    }

    [Fact]
    public void A_member_wears_the_hat_climbs_by_paying_and_loses_all_by_refusing()
    {
        using var game = Driver.NewGame();
        game.TalkTo("scheme0").HearOut().Tap("Accept").HearOut().Restart().TalkTo("scheme0");
        Assert.True(game.Sees("I'll be back on Mar 21"));
        Assert.Equal(Member.SchemeName, Hat);

        game.HearOut().PassDays(10);
        Assert.True(Member.CanEnqueueScheme());
        game.TalkTo("scheme0").Tap("Pay").HearOut().Restart();
        // The first payment takes 50 from the 10,000, lifts the rank to 1 and settles the dues.
        Assert.Equal((1, 9950, false), (Member.Rank, Account.cashBalance, Member.IsPaymentDue));

        // Refusing once ends the membership, wipes rank and contributions and puts the default hat
        // back on.
        game.PassDays(8).TalkTo("scheme0").Tap("Decline").HearOut();
        Assert.Equal((false, 0, 0, Hats.DefaultId), (Member.InScheme, Member.Rank, Member.TotalContributions, Hat));
    }

    [Fact]
    public void The_top_rank_takes_fifteen_payments_and_the_last_coin_is_never_taken()
    {
        using var game = Driver.NewGame();
        ZintraShared.SharedInstance.VoradeRadaTransaction(7750);
        game.TalkTo("scheme0").HearOut().Tap("Accept").HearOut();
        List<int> promotions = [];
        // The loop runs one payment past the fifteenth to show that no further promotion follows
        // the top rank.
        for (var payment = 1; payment <= 16; payment++)
        {
            if (AskedForDues().Tap("Pay").Sees("promoted you"))
                promotions.Add(payment);
            game.HearOut();
        }
        Assert.Equal([1, 3, 4, 6, 9, 11, 13, 15], promotions);

        // Brings the cash to exactly 2500, whatever the sixteen payments have used up. The payment
        // must then be refused with the cash untouched, and the membership ends.
        ZintraShared.SharedInstance.VoradeRadaTransaction(2500 - Account.cashBalance);
        Assert.True(AskedForDues().Tap("Pay").Sees("Low on DevazoDazor"));
        Assert.Equal((2500, false), (Account.cashBalance, Member.InScheme));

        Driver AskedForDues()
        {
            // Resetting the saved date makes the dues payable at once, without days of play
            // between payments.
            Saved.schemeData.duePaymentDate = new();
            return game.TalkTo("scheme0");
        }
    }

    [Fact]
    public void A_paid_tip_moves_its_stock_also_after_a_restart_on_the_day()
    {
        using var game = Driver.NewGame();
        game.TalkTo("manipulator0").Tap("Next").Tap("Accept").Tap("Next");
        Assert.True(game.Sees("Mar 17"));
        Assert.Equal(9000, Account.cashBalance);
        var tip = VisitorManipulatorManager.Inst.ActiveManipulation!;
        // The id and the direction are all that is carried over the restart; stock and bot are
        // looked up afresh by id below.
        var (id, bullish) = ((int)tip.company.companyID, tip.type == ManipulationType.LONG);

        game.HearOut().WaitUntil(() => DateTimeManager.current_DT is { day: 17, hour: 7 }, 2000);
        Assert.True(tip.manipulationAlertSent);
        game.Restart();
        // How far the price goes is left to the market; the tip promises one wave of the company's bots on the day,
        // all of it in the tip's direction: twenty, twenty-five or thirty-five orders.
        var (stock, bot) = (Stock.GetStockFromID(id)!, Company.GetCompanyFromID(id)!.companyBot!);
        // The wave may be split: some orders wait with the bot itself, others with VCFirm, where
        // the bot is named as principal.
        var wave = bot
            ._Portfolio.unsentOrders.Concat(
                VCFirm.Instance._Portfolio.unsentOrders.Where(order => order.Principal == bot)
            )
            .ToList();
        Assert.Contains(wave.Count, new[] { 20, 25, 35 });
        Assert.All(wave, order => Assert.Equal((stock, bullish), (order._Stock, order.IsBuy)));

        game.Until(17);
        // By now at least one of the orders must have become a position on the tip's side.
        Assert.True(
            bullish
                ? bot._Portfolio.openLongPositions.Exists(position => position._Stock == stock)
                : bot._Portfolio.openShortPositions.Exists(position => position._Stock == stock)
        );
        Assert.False(Saved.manipulorData.active);
        Assert.True(game.TalkTo("manipulator0").Tap("Next").Sees("something by Mar 21"));
    }

    [Fact]
    public void The_catalogue_repeats_the_last_joke_and_tip_that_were_told()
    {
        using var game = Driver.NewGame();
        game.TalkTo("joke0").Tap("Accept").HearOut().TalkTo("tip0").HearOut();
        var (joke, tip) = (Saved.jokeData.lastJoke, Saved.tipData.lastTip);
        // The second joke is declined, so it must not replace the one already told, even across a
        // restart.
        game.TalkTo("joke0").Tap("Decline").HearOut().Restart().OpenFromSidePanel("Dareris");
        // Twelve characters are enough to recognise each text; a shorter joke or tip would make
        // the slice throw.
        Assert.True(game.Sees(joke[..12]) && game.Sees(tip[..12]));
    }
}
