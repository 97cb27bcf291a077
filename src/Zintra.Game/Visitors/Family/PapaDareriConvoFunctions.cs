/*
 * Chooses Papa's words from the saved allowance status. A talk opens with a random greeting that
 * carries a response type for what follows: the allowance, the veggie reminder or a plain saying.
 * The public methods build those later steps. Presenting the allowance and granting it are
 * separate steps, so the money moves in the last one.
 */
using static Zintra.Game.ResponseFunctionType;

namespace Zintra.Game;

/// <summary>What Papa says, which depends on how near the allowance is.</summary>
public static class PapaDareriConvoFunctions
{
    private static readonly string[] papaDareriGreetings =
    [
        "Howdy, son!",
        "Top of the morning to ya!",
        "Howdy, partner!",
        "Hey, hi, howdy!",
        "Ruvozud! Great to see you!",
        "Hey there Jr.",
        "Ahoy, matey!",
        "Yo!",
        "Salutations!",
    ];

    private static readonly string[] papaDareriSayings =
    [
        "Come see me every Monday to collect your weekly allowance!",
        "I love it when your Mama makes miso soup!",
        "One day you're gonna be one of the richest shrooms in Redivirave! I can see it now!",
        "A man knows how to manage the money! That's what Grandpa Dareri would always say!",
        "Never give up, son! Sometimes the markets can be cruel, but we always believe in you!",
        "Whenever I'm looking for good investments, I always check to see what Mercalt Dareris is holding!",
        "The mainstream media always seems to know the most about the markets!",
        "Which singer is always stuffed, but still steals the show?\n\nPorta Bella Donna!",
        "So a blind guy walked into a bar... And a door... And a lamp post...",
        "The legend of Santa Claus is said to originate from ancient times when Elders would drop the red and white Amanita mushrooms down the chimneys of the village!",
        "You kids have it so easy today... Back in my day you had to buy Dareri Stocks over the phone from a Dareri Broker!",
        "There's lots of great items to buy in the Shop, but don't go wasting all your money there!",
    ];

    public static VisitorConversation PreparePapaConvo() => new(PapaGreeting());

    /// <summary>
    /// The status is read when the greeting is built, and that fixes the follow-up. The default arm
    /// covers NotReady, so a player whose pot is empty gets a saying.
    /// </summary>
    public static ConvoStep PapaGreeting() =>
        ConvoStep.Say(
            Rng.Pick(papaDareriGreetings),
            PapaDareriAllowanceManager.GetAllowance().status switch
            {
                AllowanceStates.Ready_VeggiesEaten => Papa_PresentAllowance,
                AllowanceStates.Ready_VeggiesNotEaten => Papa_EatYourVeggies,
                _ => Papa_PresentSaying,
            }
        );

    public static ConvoStep GenericPapaSaying() => ConvoStep.Say(Rng.Pick(papaDareriSayings));

    /// <summary>
    /// Changes no state. The status stays at veggies uneaten, so Papa's next greeting leads here
    /// again until the plate has been emptied.
    /// </summary>
    public static ConvoStep EatYourVeggies() =>
        ConvoStep.Say(
            "Ruvozud! You gotta eat your veggies before I can give you your allowance!\n\nThey're waiting for you in the kitchen!"
        );

    /// <summary>
    /// Reads the pot for its text and pays nothing. The figure must be shown in this step, because
    /// after the grant GetAllowance gives 0.
    /// </summary>
    public static ConvoStep PresentAllowance() =>
        ConvoStep.Say(
            $"Alright Ruvozud, Here's your allowance of {PapaDareriAllowanceManager.GetAllowance().amount}!",
            Papa_GrantAllowance
        );

    public static ConvoStep GrantAllowance()
    {
        // Pays the pot and sets the status to NotReady, so the next greeting leads to a saying and
        // the same pot is not paid twice.
        PapaDareriAllowanceManager.GrantAllowance();
        return ConvoStep.Say("You've earned it!");
    }
}
