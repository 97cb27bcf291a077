/*
 * Holds the tutorial's narration as a fixed list of records, each a text and a flag for the step
 * where the player picks a company. ZintraFTUXController walks the list by index, takes the
 * progress count from its length, and finishes after the last entry.
 */
namespace Zintra.Game;

/// <summary>One message of the tutorial's narration.</summary>
/// <param name="stockChoice">It asks the player to pick a company.</param>
public sealed record FTUXMessage(string message, bool stockChoice = false)
{
    /// <summary>
    /// List order is showing order. The choice sits at index 5, shown as 6 / 13, and the entry
    /// after it speaks as if the pick were made. The half of 10,000 named in the fourth text agrees
    /// with FirstInvestment, 5000, in ZintraFTUXController, so change the two together.
    /// </summary>
    public static readonly IReadOnlyList<FTUXMessage> All =
    [
        new("Good morning Ruvozud!\n\nGet out of bed, son. It's time to get trading!"),
        new("Redivirave is full of wonderful companies to invest in!"),
        new("We have set aside <b>10,000.00 Devazodazor</b> for you to invest."),
        new(
            "We want you to use HALF of it today to make your first trade. We wouldn't want you spending it all in the Shop!"
        ),
        new(
            "Make sure to do your due diligence and choose investments carefully!\nNot all companies are created equal!"
        ),
        new("Now, go ahead and take your pick:", stockChoice: true),
        new(
            "Great choice, Ruvozud! Play your cards right and one day you’ll be able to move out of here into your very own home!"
        ),
        new("Come to think of it, I heard there’s a lovely little house for sale near the Swamp…"),
        new("In the meantime, remember to always eat your veggies... or no allowance!"),
        new("Now Ruvozud, before we let you go, a word of advice…"),
        new("Make sure you listen to the mainstream media! They’re ALWAYS ahead of the curve with the market."),
        new(
            "One last thing! If you see any of those crazy neighbours come by, you tell them to get out of here, got it?"
        ),
        new("Good luck out there, Ruvozud!"),
    ];
}
