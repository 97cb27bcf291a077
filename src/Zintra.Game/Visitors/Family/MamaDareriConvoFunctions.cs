/*
 * Prepares Mama's side of a talk as a conversation of one step. The saved allowance status decides
 * which step it is: while a week's veggies stand uneaten she gives the reminder, otherwise a
 * saying picked at random. The status is read when the conversation is prepared, so nothing here
 * holds state between talks.
 */
namespace Zintra.Game;

/// <summary>What Mama says.</summary>
public static class MamaDareriConvoFunctions
{
    private static readonly string[] mamaSayings =
    [
        "You know your Mama is always here to support you!",
        "One day soon Ruvozud, you'll be able to buy a bigger house than this with all of your gains!",
        "Even if you fail, Mama and Papa will always love you!",
        "How's mamas little boy doing today?!",
        "You look tired Ruvozud, you should remember to take breaks! Go for a walk or something!",
        "Remember to always eat your veggies!",
        "Remember to never put all your eggs in one basket! Love you!",
        "Don't tell your Papa, but I keep a rainy day fund hidden under the bed!",
        "Papa thinks he manages the money, but I always have to correct our taxes when he does them!",
        "Don't tell Papa I told you this, but the allowance thing was all my idea!",
        "Never forget to respect the plant medicines! Mushrooms put us on the planet and they can take us away too!",
    ];

    /// <summary>
    /// Eating the veggies is enough to bring the sayings back. An allowance that is ready but not
    /// yet collected from Papa does not bring out the reminder.
    /// </summary>
    public static VisitorConversation PrepareMamaConvo() =>
        new(PapaDareriAllowanceManager.VeggiesAreWaiting ? EatVeggiesReminder() : MamaSaying());

    private static ConvoStep MamaSaying() => ConvoStep.Say(Rng.Pick(mamaSayings));

    private static ConvoStep EatVeggiesReminder() =>
        ConvoStep.Say(
            "I left you some veggies in the kitchen! Papa wants you to eat them before you get your allowance!"
        );
}
