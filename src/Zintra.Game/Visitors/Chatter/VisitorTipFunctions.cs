/*
 * Supplies the tipster's side of a visit in two steps: a greeting that carries the response
 * function Tip_StockTip, and a tip drawn at random. PresentTip also stores the tip, which
 * VisitorTipDisplay later quotes in the catalogue. The class keeps no state of its own; the last
 * tip lives in the saved visitor data.
 */
namespace Zintra.Game;

/// <summary>What the tipster says.</summary>
public static class VisitorTipFunctions
{
    /// <summary>
    /// Many of these lines describe how the game works, such as the Shop's new stock on Sundays,
    /// the summoning from the Dareris menu or what Short Power means. They are plain text with no
    /// link to the code they describe, so a change to such a feature means checking them by hand.
    /// Order does not matter, and a new tip needs no other change, because PresentTip draws from
    /// the whole array.
    /// </summary>
    private static readonly string[] tips =
    [
        "You must always seek the morrel of the story.",
        "Make sure you're checking the <b>FORUM!</b> Half of it is nonsense, and the other half is early.",
        "I heard a company called <b>Calmora</b> is working with Amanita Muscaria... Handsome cap, that one.",
        "If you're running low on DevazoDazor, you can always sell of some of your material possessions!",
        "<b>Sentiment</b> charts are important for timing your trades! Even a good company sinks when the mood turns.",
        "Don't sit on your cash too long! It won't hatch.",
        "Disaster can strike the market at any moment, so never keep all your spores in one basket.",
        "One of the most important aspects of a company is its location! What happens to a place happens to everyone in it.",
        "The Shop updates its inventory every Sunday! If you like something, don't wait for Monday.",
        "You can summon me any time from the Dareris Menu. It's not as if I'm busy.",
        "Make sure you keep an eye on the Sentiment Charts! I keep both on them, which is why I walk into things.",
        "Remember Ruvozud, buy LOW and sell HIGH! I had it backwards for thirty years.",
        "Remember, you can buy <b>SHORT POSITIONS</b> when sentiment is bad. They gain when the price falls.",
        "Leverage LONG and SHORT orders as much as possible! There's money on both sides of the hill.",
        "Never let a good crisis go to waste! When everyone is selling, everything is on sale.",
        "Cleared your notifications? A tidy inbox is a tidy mind.",
        "The FORUM can sometimes help you see through the deception of the mainstream media...",
        "I've known your Mama and Papa for many years. Eat your veggies, kid. They mean it about the allowance.",
        "A loan from my friend Rodizo Jones may help you speed up your path to riches! Just don't get attached to your furniture.",
        "Respect for the plant medicines will lead to a prosperous life.",
        "Respect is a MUST if you wish to use the sacred medicine as a tool.",
        "The Metropolis has infrastructure in place to withstand volanic eruptions. The rest of us have umbrellas.",
        "Your Short Power (<color=red><b>SP</b></color>) is how much leverage you have to use on Short Positions.",
        "Every company is based in a specific location in Redivirave. Look at the map to see who lives where.",
        "I was abducted once, by <b>ALIENS!</b> They brought me back after the third tip.",
        "The Metropolis is a safe distance from the Volcano. Worth remembering when the ground starts to grumble.",
        "If the financial lingo ever gets overwhelming, take a breath. Green is up, red is down, and the rest is showing off.",
        "Have you tried sorting your watchlist? The day's winners and losers float right to the top.",
        "Stay out of trouble Ruvozud. Not everyone who knocks is as nice as me.",
        "Alien frequencies make the stock market go haywire! They make my cap itch, too.",
        "Every company in Redivirave specializes in a particular psychedelic. News about the one is news about the other.",
        "Those shrooms in the forum are always predicting the next MOON stock. Once in a blue one, they're right.",
        "Not everything is grasshoppers and rainbows. Keep a little cash for a rainy day.",
        "Owning furniture is a sign of well-being. It counts towards your net worth, too!",
        "Home is where the heart is, but owning real estate is never a bad idea!",
        "Back in my day, we had SELF-worth leaderboards. Everybody came first.",
        "Location, location, location!",
        "I have a growing sensation that Swampi's mood influences the weather...",
        "It's no rumor that weather affects the stock market. I check the sky before I check the charts.",
        "I feel even more confident in my investments when I read the AMA comments from the CEO!",
    ];

    /// <summary>
    /// Holds just the greeting; the tip is not drawn yet, so preparing a conversation leaves the
    /// saved tip as it was.
    /// </summary>
    public static VisitorConversation PrepareTipConversations() => new(TipGreeting());

    /// <summary>
    /// Draws at random, whereas Morrel's inbox hints in VisitorAlert go round in a fixed order. A
    /// tip can therefore repeat before others have been heard.
    /// </summary>
    public static ConvoStep PresentTip()
    {
        var tip = Rng.Pick(tips);
        // A new data object is passed with lastTip alone filled in. Should the tip data gain
        // another field, it would arrive here with its default value unless it is copied over. The
        // joke data is handled in the same way.
        VisitorJsonSerialization.Inst.UpdateTipData(new() { lastTip = tip });
        // No response function is given, so unlike the greeting this step names nothing to follow
        // it.
        return ConvoStep.Say(tip);
    }

    /// <summary>
    /// Tip_StockTip is the one response named here: the player gets no way to decline, as the joker
    /// allows.
    /// </summary>
    private static ConvoStep TipGreeting() =>
        ConvoStep.Say("Hey kid, I got a little tip for ya...", ResponseFunctionType.Tip_StockTip);
}
