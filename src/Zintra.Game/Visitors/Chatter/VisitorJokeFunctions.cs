/*
 * Supplies the joker's lines as conversation steps. PrepareJokeConversation opens with a question
 * whose two answers carry the response functions Joke_Presentation and Joke_Declined. PresentJoke
 * and JokeDeclined make the steps for telling a joke and for being turned down, and a told joke is
 * also saved for the catalogue.
 */
using static Zintra.Game.ConvoStep;
using static Zintra.Game.ResponseFunctionType;

namespace Zintra.Game;

/// <summary>What the joker says.</summary>
public static class VisitorJokeFunctions
{
    /// <summary>
    /// Each string is shown as it stands, line breaks and bold tags included, both at the door and
    /// in the catalogue quote.
    /// </summary>
    private static readonly string[] jokes =
    [
        "Is the shroom market running today? \nWell you better go catch it!",
        "What do you call it when a bunch of stock traders suddenly show up in the same place? \n \n<b>An Invest-igation!",
        "I found out I can manipulate the market! \n \n<b>Whenever I buy, it always turns RED! \n Haha!",
        "Yea, me too! Cya!",
        "Why did the Fungi leave the party? \n \n<b>There wasn't mush room!",
        "How much room should you give fungi to grow? \n \n<b>As mushroom as possible!",
        "You should always start the day off with a meal of French mushrooms... \n \n<b>It's the breakfast of champignons!",
        "Why did the mushroom have so many friends? \n \n<b>He really grows on you!",
        "How does a mushroom car sound? \n \n<b>Shroom shroom!",
        "What do you call a mushroom that makes music? \n \n<b>A decomposer!",
        "Mushroom puns are usually in spore taste.",
        "I wouldn't say I do a lot of psychedelics... \n \n<b>But the talking lamp thinks I should cut down.",
        "Once I did a driving test on LSD... \n \n<b>I passed with flying colours!",
        "What's a Shamans favourite beverage? \n \n<B>Spirituali-tea!",
        "What kind of vehicle does a mushroom drive? \n \n<b>A spores car!",
        "What kind of mushroom loves to gossip? \n \n<b>A chat-erelle!",
        "What are the easiest mushrooms to carry? \n \n<b>Portable-os!",
        "I've been working on my beef and cream of mushroom cannon. \n \n<b>One more test and it's ready to stroga-go-off!",
        "How do you make a mushroom float? \n \nWith icecream, rootbeer and sprinkles!",
        "Here's a riddle: What kind of tree can you carry in your hand?",
        "Here's a riddle: What gets wet the longer it dries?",
    ];

    private static readonly string[] declinedStrings =
    [
        "But... but... Laughter is the best medicine!",
        "No sense of humor?",
        "I'll have to work on my entry...",
        "There's more to life than stock trading!",
        "Hey! I work hard on these.",
        "The joke is on me...",
    ];

    public static VisitorConversation PrepareJokeConversation() => new(JokeGreeting());

    /// <summary>
    /// Nothing here excludes the joke told last, so the same one may come twice running.
    /// </summary>
    public static ConvoStep PresentJoke()
    {
        var joke = Rng.Pick(jokes);
        // The picked string is kept in a variable so that the saved joke and the spoken one are
        // the same; a second pick could differ. VisitorJokeDisplay reads it back as lastJoke.
        VisitorJsonSerialization.Inst.UpdateJokeData(new() { lastJoke = joke });
        return Say(joke);
    }

    /// <summary>
    /// Saves nothing, so after a refusal the catalogue still quotes the last joke that was told.
    /// </summary>
    public static ConvoStep JokeDeclined() => Say(Rng.Pick(declinedStrings));

    /// <summary>
    /// Ask offers a choice, unlike the tipster's greeting, which leads on to a single response.
    /// </summary>
    private static ConvoStep JokeGreeting() => Ask("HEY! Wanna hear a joke?!", Joke_Presentation, Joke_Declined);
}
