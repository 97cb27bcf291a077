/*
 * Wraps two fixed lines of the avatar's in conversations of one step each, one for veggies just
 * eaten and one for veggies he has to put off.
 */
namespace Zintra.Game;

/// <summary>What the avatar says to himself.</summary>
public static class RuvozudConvoFunctions
{
    public static VisitorConversation PrepareRuvozudConvo() => new(RuvozudEatsViggies());

    public static VisitorConversation PrepareRuvozudCantEatConvo() => new(DareriCantEatVeggies());

    private static ConvoStep RuvozudEatsViggies() => ConvoStep.Say("Mmmm, veggies!\n\nTime to get my allowance!");

    private static ConvoStep DareriCantEatVeggies() =>
        ConvoStep.Say("I should probably wait a minute before eating more veggies...");
}
