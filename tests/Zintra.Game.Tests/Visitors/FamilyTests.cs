/*
 * Follows the household: the weekly allowance with its plate of veggies, the trip that eating
 * brings on, the parents' walks and elevator rides, and the alerts from Morrel and Marvin. Visit
 * and Eat both go through RideTo first, because the avatar has to be on the right floor before it
 * can talk or eat. Time is moved by waiting, by passing days or by raising NewWeek directly, and
 * results are read from the game's managers and from UnreadAlerts.
 */
using static Zintra.Game.PapaDareriAllowanceManager;

namespace Zintra.Game.Tests;

public class FamilyTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart the tests deal with the resident of the
    /// running game. Papa must stay first in the list and Mama second.
    /// </summary>
    private static HouseResident Papa => HouseResidentManager.Inst.Residents[0];
    private static HouseResident Mama => HouseResidentManager.Inst.Residents[1];

    [Fact]
    public void The_allowance_is_paid_once_after_the_veggies_with_restarts_in_between()
    {
        using var game = Driver.NewGame();
        while (!VeggiesAreWaiting)
            game.PassDays(1);
        // Taken before the first visit, so a payment made at any of the later visits shows up in
        // the final sum.
        var cash = Exchange.Account.cashBalance;
        game.Restart().Wait(1);
        Assert.True(Visit(game, Papa).Tap("Next").Sees("You gotta eat your veggies"));
        Assert.True(Visit(game.HearOut(), Mama).Sees("I left you some veggies"));
        Assert.True(Eat(game.HearOut()).Sees("Mmmm, veggies!"));

        game.Restart().Wait(1);
        Assert.True(Visit(game, Papa).Tap("Next").Sees("Here's your allowance of 500!"));
        game.HearOut().Restart().Wait(1);
        // This visit after the payment and another restart would reveal a second payout; the total
        // must still be 500.
        Visit(game, Papa).HearOut();
        Assert.Equal(cash + 500, Exchange.Account.cashBalance);
    }

    [Fact]
    public void The_pot_is_capped_each_parent_keeps_one_reminder_and_the_plate_survives_travel()
    {
        using var game = Driver.NewGame().Wait(1);
        // Six weeks at 500 would come to 3000, so the pot must stop at 2500.
        for (var week = 0; week < 6; week++)
            EventManager.NewWeek();
        Assert.Equal(2500, GetAllowance().amount);
        // A list is compared, not a set, so a second reminder from the same parent would fail.
        // Morrel is left out because he may write as well.
        Assert.Equal(
            ["Mama Dareri", "Papa Dareri"],
            UnreadAlerts().Select(alert => alert.visitor_Title).Where(title => title != "Morrel").Order()
        );

        // The second Home covers a change to the house already lived in.
        foreach (var house in (HouseTemplate[])[HouseTemplates.Developer, HouseTemplates.Home, HouseTemplates.Home])
            MushroomHouseManager.Inst.ChangeHouse(house.profile);
        Eat(game);
        Assert.Equal(new Allowance(AllowanceStates.Ready_VeggiesEaten, 2500), GetAllowance());
        Assert.True(Visit(game.HearOut(), Papa).Tap("Next").Sees("Here's your allowance of 2500!"));
    }

    [Fact]
    public void The_trip_comes_up_after_digestion_refuses_seconds_and_wears_off()
    {
        using var game = Driver.NewGame().Wait(1);
        EventManager.NewWeek();
        // The effects must still be off 6 seconds after the meal and on after 7 more, which puts
        // their start between the two checks.
        Eat(game).HearOut().Wait(6);
        Assert.Equal(0, World.Effects.Bloom);
        game.Wait(7);
        Assert.Equal(1, World.Effects.Bloom);
        Assert.InRange(World.Effects.LensWarp, 0.6f, 0.75f);

        EventManager.NewWeek();
        Assert.True(Eat(game).Sees("wait a minute before eating more"));
        // A refused meal must leave the new plate uneaten.
        Assert.True(VeggiesAreWaiting);
        game.HearOut().Wait(30);
        Assert.Equal(0, World.Effects.Bloom + World.Effects.ColorSplit + World.Effects.LensWarp);
    }

    [Fact]
    public void A_parent_stops_for_ten_seconds_and_rides_the_elevator_but_never_to_the_lawn()
    {
        using var game = Driver.NewGame();
        game.StepTo(Papa.WorldPosition - Vector3.UnitX);
        Assert.Equal(HouseResident.ResidentState.Idle, Papa.currentState);
        game.Wait(10);
        // The avatar has not moved, so Papa must walk on although he still has company.
        Assert.NotEqual(HouseResident.ResidentState.Idle, Papa.currentState);

        HashSet<Room> visited = [];
        // Thirty rides have to reach all indoor rooms: the set comparison at the end fails for a
        // room left out just as it does for the lawn.
        for (var ride = 0; ride < 30; ride++)
        {
            Papa.StartFloorChange();
            game.WaitUntil(() => Papa.currentState != HouseResident.ResidentState.SeekingElevator, 20);
            Assert.Equal(Papa.CurrentRoom.YAxis, Papa.WorldPosition.Y);
            visited.Add(Papa.CurrentRoom);
        }
        Assert.Equal(MushroomHouse.Instance.houseInfo.rooms.Where(room => room.indoors).ToHashSet(), visited);
    }

    [Fact]
    public void Morrel_writes_on_weekdays_and_each_of_his_buttons_opens_a_screen_that_leads_back_to_the_inbox()
    {
        using var game = Driver.NewGame().Wait(1);
        HashSet<string> buttons = [];
        for (var day = 0; day < 13; day++)
        {
            game.PassDays(1);
            // Old notifications go first, so that the alert found at 7 is from this day.
            // SingleOrDefault would throw if Morrel had written twice.
            NotificationManager.DiscardAllNotifications();
            game.Until(7);
            var advice = UnreadAlerts().SingleOrDefault(alert => alert.visitor == VisitorAlert.Visitor.Morrel);
            // This holds in both directions: no advice on a weekend, and advice on any other day.
            Assert.Equal(DateHelper.IsTodayWeekend(), advice == null);
            if (advice == null)
                continue;

            NotificationMenu.Instance.ActivateMenu();
            game.Tap("Dareri Alerts")
                .Wait(0.5)
                .Tap(game.Find<NotificationUI>())
                .Wait(0.5)
                .Tap(advice.visitorAction_Message);
            Assert.IsNotType<PopupMenu>(MenuManager.activeMenu);
            game.Key(Key.Escape);
            Assert.IsType<NotificationMenu>(MenuManager.activeMenu);
            buttons.Add(advice.visitorAction_Message);
            // The second Escape leaves the inbox before the next day is played.
            game.Key(Key.Escape);
        }
        // Thirteen days in a row contain 9 or 10 weekdays, so 9 different labels leave room for
        // one repeat at most.
        Assert.Equal(9, buttons.Count);
    }

    /// <summary>
    /// Marvin compares the tip with the holdings: without a position he urges opening one, with a
    /// matching one he approves and offers just OK, and with shares held against a short tip he
    /// warns.
    /// </summary>
    [Theory]
    [InlineData(ManipulationType.LONG, 0, "Remember to open a <color=green>LONG POSITION", "View Tip")]
    [InlineData(ManipulationType.LONG, 5, "Wise decision", "OK")]
    [InlineData(ManipulationType.SHORT, 5, "Don't be caught holding long positions!", "View Tip")]
    public void Marvin_knows_what_the_player_holds(ManipulationType tip, int sharesHeld, string words, string button)
    {
        using var game = Driver.NewGame().AtOpen();
        if (sharesHeld > 0)
            Exchange.Trade(Order.Kinds.Buy, sharesHeld, 10);
        var alert = VisitorAlert.CreateMarvinAlert(new(tip, CompanyManager._HERO, DateTimeManager.current_DT));
        Assert.Contains(words, alert.visitor_Message);
        Assert.Equal(button, alert.visitorAction_Message);
    }

    /// <summary>
    /// OfType drops the nulls that come from notifications without a visitor alert.
    /// </summary>
    private static IEnumerable<VisitorAlert> UnreadAlerts() =>
        Notification.unreadNotifications.Select(unread => unread._RelatedVisitorAlert).OfType<VisitorAlert>();

    private static Driver Visit(Driver game, HouseResident parent) =>
        RideTo(game, MushroomHouse.Instance.houseInfo.rooms.IndexOf(parent.CurrentRoom)).TalkTo(parent);

    /// <summary>
    /// The plate is reached at a fixed spot on the room with index 1, so moving it in the house
    /// layout breaks the tests that eat.
    /// </summary>
    private static Driver Eat(Driver game) =>
        RideTo(game, 1).StepTo(new(-4, 0, -2)).Wait(0.5).Tap("Eat Veggies").Wait(0.4);

    /// <summary>
    /// The floor is a zero-based index while the buttons count from one, so floor 1 taps "Floor 2".
    /// Nothing happens if the avatar is already there; otherwise the ride must start from a room
    /// that has an elevator.
    /// </summary>
    private static Driver RideTo(Driver game, int floor)
    {
        var rooms = MushroomHouse.Instance.roomSelector;
        return rooms.ActiveRoom == rooms.Rooms[floor]
            ? game
            : game.StepTo(rooms.ActiveRoom.Elevator!.WorldPosition).Tap($"Floor {floor + 1}");
    }
}
