/*
 * Describes the characters as fixed records that the rest of the game looks up by ID or
 * conversation type. ConvoProfiles holds the household as separate fields and the callers at the
 * door as the Visitors list. The catalogue orders profiles by visitorDisplayIndex and calls
 * displayEntry to make each card, while the pictures come from the shared look.
 */
namespace Zintra.Game;

/// <summary>One character: who it is, what it looks like and which conversation it holds.</summary>
public sealed record ConvoProfile(
    string convoProfileID,
    ConversationType convoType,
    string displayName,
    string occupation,
    Character look
)
{
    /// <summary>Only enabled visitors come by chance.</summary>
    public bool isEnabled { get; init; } = true;

    /// <summary>Makes the catalogue entry; without it the character is not listed.</summary>
    public Func<VisitorDisplayEntry>? displayEntry { get; init; }
    /// <summary>
    /// Sets the place in the catalogue before met visitors are moved to the front. It defaults to
    /// 0, and profiles with equal numbers keep the order in which they were supplied.
    /// </summary>
    public int visitorDisplayIndex { get; init; }

    public Sprite image => look.Portrait;
    public Sprite visitorUISprite => look.Figure;
}

/// <summary>The cast.</summary>
public static class ConvoProfiles
{
    /// <summary>
    /// The household members stand outside Visitors and have no displayEntry, so they would get no
    /// card even if they were passed to the catalogue.
    /// </summary>
    public static readonly ConvoProfile Ruvozud = new(
        "ruvozud",
        ConversationType.Ruvozud,
        "Ruvozud",
        "Up-and-Coming Trader",
        Characters.Ruvozud
    );
    public static readonly ConvoProfile Mama = new(
        "mama",
        ConversationType.MamaDareri,
        "Mama Dareri",
        "Head of the Household",
        Characters.Mama
    );
    public static readonly ConvoProfile Papa = new(
        "papa",
        ConversationType.PapaDareri,
        "Papa Dareri",
        "Thinks He's Head of the Household",
        Characters.Papa
    );

    /// <summary>
    /// List order and catalogue order are separate: Rodizo Jones comes first here but has index 2,
    /// behind Morrel with 0 and Chester with 1. Discovery is looked up by the ID, so changing one
    /// such as "tip0" would make a visitor already met count as unmet. Being disabled does not
    /// remove a character from the catalogue, which looks at displayEntry and not at isEnabled.
    /// </summary>
    public static readonly IReadOnlyList<ConvoProfile> Visitors =
    [
        new("loan0", ConversationType.LoanShark, "Rodizo Jones", "Private Lender", Characters.Rodizo)
        {
            // The lambda delays building the card until VisitorDisplay.InitializeUI calls it, so
            // setting up this static list creates no interface elements. Each call makes a new
            // card.
            displayEntry = () => new VisitorLoanDisplayEntry(),
            visitorDisplayIndex = 2,
        },
        new("lotto0", ConversationType.LottoDareri, "Lotto Dareri", "Ticket Seller", Characters.Lottoman)
        {
            displayEntry = () => new VisitorLotteryDisplayEntry(),
            visitorDisplayIndex = 3,
        },
        new("joke0", ConversationType.Joke, "Chester", "Professional Fun Guy", Characters.Chester)
        {
            displayEntry = () => new VisitorJokeDisplay(),
            visitorDisplayIndex = 1,
        },
        new("tip0", ConversationType.Tip, "Morrel", "Retired Floor Trader", Characters.Morrel)
        {
            displayEntry = () => new VisitorTipDisplay(),
            visitorDisplayIndex = 0,
        },
        new("scheme0", ConversationType.PyramidScheme, "Lumin", "Opportunity Ambassador", Characters.Lumin)
        {
            displayEntry = () => new VisitorSchemeDisplayEntry(),
            visitorDisplayIndex = 4,
        },
        new("manipulator0", ConversationType.Manipulator, "Marvin", "Market Consultant", Characters.Marvin)
        {
            displayEntry = () => new VisitorManipulatorDisplayEntry(),
            visitorDisplayIndex = 5,
        },
        // It has nothing to say, so it would wait at the door for ever and keep everyone else away.
        new("alien0", ConversationType.Alien, "Zorp", "Just Passing Through", Characters.Alien)
        {
            isEnabled = false,
            displayEntry = () => new VisitorAlienDisplayEntry(),
            visitorDisplayIndex = 6,
        },
    ];
}
