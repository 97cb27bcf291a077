/*
 * Builds the alerts that characters send to the inbox: Morrel's hints, the parents' reminders
 * about the vegetables and Marvin's reminders about a stock tip. Static factories choose the
 * sender, text, button label and button action, and the constructor adds the title, look and home
 * picture that belong to the sender. An alert's fields are fixed once it is built; what carries
 * over from one hint to the next is the shared wisdomIndex. VisitorAlertManager calls the
 * factories and publishes the results, and the static import lets the hints use its methods as
 * button actions.
 */
using static Zintra.Game.VisitorAlertManager;

namespace Zintra.Game;

/// <summary>A character's message that comes as a notification instead of a knock.</summary>
public sealed class VisitorAlert : Entity
{
    /// <summary>
    /// The sender is also the key by which VisitorAlertManager finds unread alerts to discard, so
    /// two kinds of alert under one sender would replace each other.
    /// </summary>
    public enum Visitor
    {
        Mama,
        Papa,
        Marvin,
        Morrel,
    }

    private const string MamaLastCall =
        "Oh Ruvozud, if you don't enjoy my cooking then just say so! Please clean your plate, or no allowance! - Love, Mom";
    private const string PapaLastCall =
        "Hey boss, your veggies are still waiting for you in the kitchen. You want your allowance, don't you? - Dad";

    /// <summary>
    /// The order here is the order in which the hints go out, one for each call of DetermineWisdom.
    /// A hint can be added without touching other code, because the wrap-around uses the list's
    /// length.
    /// </summary>
    private static readonly WisdomStruct[] wisdoms =
    [
        new(
            "Hey kid, use the <b>WATCHLIST</b> to find stock charts and valuable info about Redivirave companies!",
            "View Watchlist",
            ViewWatchlist
        ),
        new(
            "Hey kid, you can place or sell your material possessions from the <b>INVENTORY</b>!",
            "View Inventory",
            ViewInventory
        ),
        new(
            "Hey kid, you can keep track of your finances from the <b>BALANCES</b> tab.",
            "View Balances",
            GoToBalances
        ),
        new(
            "Hey kid, the <b>FORUM</b> can help you see through the deception of the mainstream media. Read the comments for market insights.",
            "Browse Forum",
            ViewForum
        ),
        new(
            "Hey kid, owning furniture is a sign of well-being. Visit the <b>SHOP</b> to purchase all sorts of goods.",
            "Shop",
            GoToShop
        ),
        new(
            "Hey kid, use the <b>PORTFOLIO</b> to get an overview of your stock positions and orders. ",
            "View Portfolio",
            ViewPortfolio
        ),
        new(
            "Hey kid, have you ever thought about buying <b>REAL ESTATE</b>? It's every shroom's dream!",
            "Browse Real Estate",
            ViewRealEstate
        ),
        new(
            "Hey kid, did you know you can summon me at any time from the <b>DARERIS</b> tab?",
            "Dareris Tab",
            ViewDareris
        ),
        new(
            "Hey kid, make sure to read the daily discussion thread in the <b>FORUM</b> for valuable insights!",
            "Browse Comments",
            GoToDailyDiscussion
        ),
    ];

    /// <summary>
    /// Starts at 0 with each run of the program and is not saved here, so the first hint after a
    /// start is the one about the watchlist.
    /// </summary>
    private static int wisdomIndex;

    public readonly Visitor visitor;
    public readonly string visitor_Title;
    public readonly string visitor_Message;
    public readonly Character look;
    public readonly Sprite visitorLocation_Sprite;
    /// <summary>
    /// Null means there is nothing to do but read; VisitorPopupUI then hides the button and gives
    /// the message more height.
    /// </summary>
    public readonly Action? visitor_Action;
    public readonly string visitorAction_Message;

    /// <summary>
    /// Title, look and home follow from the sender: Papa, for instance, gets the picture
    /// Locations/Forest. Morrel is the default arm, so a new Visitor member would appear as Morrel
    /// until it has an arm of its own. The titles are written out here and again in ConvoProfiles,
    /// so renaming a character takes both places.
    /// </summary>
    public VisitorAlert(Visitor sender, string message, string actionLabel = "", Action? action = null)
    {
        (visitor, visitor_Message, visitorAction_Message, visitor_Action) = (sender, message, actionLabel, action);
        (visitor_Title, look, var place) = sender switch
        {
            Visitor.Mama => ("Mama Dareri", Characters.Mama, "Forest"),
            Visitor.Papa => ("Papa Dareri", Characters.Papa, "Forest"),
            Visitor.Marvin => ("Marvin", Characters.Marvin, "Metropolis"),
            _ => ("Morrel", Characters.Morrel, "Desert"),
        };
        visitorLocation_Sprite = Pictures.Get($"Locations/{place}");
    }

    public Sprite visitor_Sprite => look.Figure;
    public Color visitorButton_Colour => look.Color;
    public Color visitorOutline_Colour => look.Color.Lighter(0.4f);

    public static VisitorAlert CreateWisdomAlert()
    {
        var wisdom = DetermineWisdom();
        return new(Visitor.Morrel, wisdom.message, wisdom.buttonMessage, wisdom.buttonAction);
    }

    /// <summary>The parents take turns, more pressingly the longer the allowance has piled up.</summary>
    public static VisitorAlert CreateVeggiesAlert()
    {
        // Totals are matched exactly, not as ranges: 500 and 1500 pick Mama, 1000 and 2000 pick
        // Papa. At 2500 a random draw decides, zero giving Mama's last call and anything else
        // Papa's. If the allowance comes to grow in other steps, these numbers have to follow.
        var (parent, message) = VisitorJsonSerialization.Inst.Data.papaDareriData.allowanceTotal switch
        {
            500 => (
                Visitor.Mama,
                "Oh Ruvozud, don't forget to eat your veggies! They're waiting for you in the kitchen. - Love, Mom"
            ),
            1000 => (
                Visitor.Papa,
                "Hey Pal! I've got your allowance. Your mom wants you to clean your plate first. - Dad"
            ),
            1500 => (
                Visitor.Mama,
                "Oh Ruvozud, your food is getting cold! Don't let it spoil, or no allowance! - Love, Mom"
            ),
            2000 => (Visitor.Papa, "Hey kiddo, I can't give you your allowance until you eat your veggies. - Dad"),
            2500 => Rng.Range(0, 2) != 0 ? (Visitor.Papa, PapaLastCall) : (Visitor.Mama, MamaLastCall),
            _ => (Visitor.Mama, ""),
        };
        return new(parent, message, "OK", MenuManager.BackToPreviousMenu);
    }

    public static VisitorAlert CreateMarvinAlert(Manipulation manipulation)
    {
        // Recorded on the tip itself, whichever of the messages below is chosen, so that code
        // holding the same Manipulation can tell that its reminder was made.
        manipulation.manipulationAlertSent = true;
        var (company, day) = (manipulation.company, manipulation.ManipulationTime.shortMonthDay);
        var holdsLong = Player.GetLongPositionInStock(company._Stock) != null;
        var holdsShort = Player.GetShortPositionInStock(company._Stock) != null;
        // For a SHORT tip, a player with just a long position gets advised false, opposite true
        // and wrongSide "long", and is warned about long positions. A type other than SHORT is
        // handled as a tip to go long.
        var (advised, opposite, wrongSide) =
            manipulation.type == ManipulationType.SHORT
                ? (holdsShort, holdsLong, "long")
                : (holdsLong, holdsShort, "short");
        // Tested before opposite, so a player who holds both sides is praised and not warned.
        if (advised)
            return new(
                Visitor.Marvin,
                $"Ruvozud, old pal! Wise decision taking my advice about {company.name} stock. Good luck out there, {day} is the big day!",
                "OK",
                MenuManager.BackToPreviousMenu
            );

        // A player with no position in the stock gets the second text, the reminder to open one.
        var message = opposite
            ? $"Ruvozud! Need I remind you that a {manipulation.Hint} is going to {manipulation.manipulationPhrase} on {day}? Don't be caught holding {wrongSide} positions!"
            : $"Ruvozud! Remember to open a <color={manipulation.Colour}>{manipulation.type} POSITION</color> in the {manipulation.Hint} I mentioned. {day} is the big day!";
        return new(Visitor.Marvin, message, "View Tip", ViewDareris);
    }

    private static WisdomStruct DetermineWisdom()
    {
        var wisdom = wisdoms[wisdomIndex];
        // After the ninth hint (8 + 1) % 9 gives 0, so the index stays inside the list and the
        // round starts again.
        wisdomIndex = (wisdomIndex + 1) % wisdoms.Length;
        return wisdom;
    }

    private readonly record struct WisdomStruct(string message, string buttonMessage, Action buttonAction);
}
