/*
 * Builds a user name by joining a random prefix to a random suffix, sometimes with digits at the
 * end. Words cuts the text blocks into lists once, when the class is first set up, and these are
 * joined into one prefix list and one suffix list. GenerateUsername then picks from those two and
 * from numberCombos, drawing on a single RandomSource for all of its chances.
 */
namespace Zintra.Game;

/// <summary>Makes user names such as TealWalrus420. A word that is listed twice is drawn twice as often.</summary>
public static class UsernameGenerator
{
    /// <summary>
    /// Repeats such as Silly, Dark and Tasty survive the split, so taking out a double changes the
    /// odds and not just the layout.
    /// </summary>
    private static readonly string[] adjectives = Words(
        """
        Naughty Silly Tall Sleeping Chilling Quiet Educated Female Wise Generic Short Late Callous Super Stange
        Liquid Tantalizing Scary Gambling Risky Anxious Concerned Careful Cautious Skeptical Scrupulous Doubtful
        Wrong Correct Certain Young Old Fancy Creepy Sensual Sunken Hungry Seductive Shady Bright Dark Lovely Tasty
        Chocolate Grumpy Superb Clandestine Rainbow Lucky Small Big Predictable Conscious Complex Slim Thick Bullish
        Bearish Amazing Spiritual Psychedelic Underwater Trippy Tasteful Adventurous Bright Calm Busy Cloudy Cruel
        Dark Dead Defiant Determined Delightful Dizzy Eager Evil Expensive Fierce Fragile Friendly Gentle Helpless
        Homeless Jolly Lazy Mushy High Magnificant Motionless Muddy Mysterious Flat Nervous Nutty Obedient Panicky
        Perfect Plain Poor Powerful Priestly Prickly Quaint Real Rich Sleepy Shy Silly Smoggy Sparkling Spendid
        Stormy Super Talented Tame Tasty Tender Tired Unsightly Unusual Vast Victorious Vivavious Wandering Weary
        Witty Worried Wrong Zany Zealous Mystic
        """
    );

    private static readonly string[] shortPrefixes = Words(
        """
        Go Try Come Take Win Lose Eat Pray Love Got Make Do Team
        """
    );

    private static readonly string[] colours = Words(
        """
        Blue Green Orange Turquoise Purple Golden Silver Teal Jade Magenta Amber Pink Violet Fuchsia Lavender
        Mahogany Maroon Pewter Periwinkle Metallic Sapphire Vermilion
        """
    );

    /// <summary>
    /// A name of two words has to be run together, as in HoneyBadger: with a space it would become
    /// two entries, Honey and Badger.
    /// </summary>
    private static readonly string[] animals = Words(
        """
        Beaver Elephant Ant Walrus Giraffe Chipmunk Pteradactyl Kiwi Wallaby Cassowary Cow Grasshopper Panda Grizzly
        Whale Cat Wolf Dog Raccoon Meerkat Buffalo Beaver Alligator Alpaca Ape Baboon Bat Bear Bee Baluga Bird
        Bobcat Bonobo Camel Caribou Cat Cheetah Cicada Clam Cockroach Coyote Crocodile Crow Deer Dinosaur Dolphin
        Unicorn Donkey Duck Eagle Elk Emu Falcon Ferret Fish Fox Frog Toad Giraffe Goat Goose Gorilla Grasshopper
        Hamster Hedgehog HoneyBadger Human Horse Hornet HummingBird Jellyfish Kangaroo Koala Leopard Llama Manatee
        Monkey Mule Ostrich Owl Panda Peacock Pig Platypus Porcupine Quail Rabbit Raccoon Rat Reindeer Rhinoceros
        SeaUrchin Seal Sheep Skunk Snake Spider Swan Termite Tiger Trout Turtle Turkey Wallaby Walrus Wasp Weasel
        Whale Woodpecker Yak Zebra
        """
    );

    private static readonly string[] dareriNouns = Words(
        """
        Dareri Psilocybin Caps Mushroom Stems Fungi Mycelium Mold Trip Hallucination Forrager AstralProjection
        Telepathy Mush Zintra DareriBoom Spirit Mushies Awakening NDE
        """
    );

    private static readonly string[] personNouns = Words(
        """
        Citizen Teacher Roadie Munchkin Lady Man Hobo Ghost Vampire Werewolf SJW PSW Player Rider Guy Dad Mom Bro
        Ninja Priest Baker Butcher Carpenter Farmer Gardener Judge Lawyer Mason FreeMason Mechanic Plumber Secretary
        Soldier Pilot Engineer Doctor Hooligan Nurse Dentist Electrician Student Pope Boxer Detective Pirate
        Leprachaun Scientist Lifeguard Clown Reporter Caveman Salesman Librarian Architect Paramedic Gal
        """
    );

    private static readonly string[] foodNouns = Words(
        """
        Arugula Potato RootVegetable Banana Cookies Glurpade Soup Coffee Pancakes Waffles Donuts Almond Asperagus
        Artichoke Apricot Bean Apple Avacado Applesauce Bacon Bagel Bread Buritto Babaganoosh Cabbage Cake Celery
        Cheese Chowder Curry Cereal Dumplings Edimame Fondu Falafel Garlic Ginger Granola Grapes Gumbo GrahamCracker
        Ham Honey Hamburger Hashbrown Hummus IceCream Jerky Kale Ketchup Lobster Linguine Lasagna Meatballs
        Milkshake Noodles Pizza Pepperoni Pancakes Quesadilla Spinach Spaghetti Toast Walnut Yogurt Zucchini Lemon
        Plum Raspberry Tomato
        """
    );

    private static readonly string[] investingNouns = Words(
        """
        Investor Value Trader Charts Stock Gains Money ROI Buyer Shorter Bull Bear Invest Stonks Dividend HedgeFund
        Index MarketCap MutualFund ShortSell Volatility
        """
    );

    private static readonly string[] otherNouns = Words(
        """
        Knife Blade Skates Chalk Map Music Passport Memory Chunks Beware UFOs
        """
    );

    /// <summary>
    /// Kept as text so that leading zeros survive: 007 and 01 are appended just as written.
    /// </summary>
    private static readonly string[] numberCombos = Words(
        """
        007 123 5432 301084 94728 1 782 896 01 824 420 710 560 500 101 9001 975130 1234 888 777 2 666 6 230 827
        30174 250 445 921 150 10395 1111 9876 5677 97531 0145 9174 2001 2000 911 1995 1994 1996 1997 1998 1999 1993
        1992 1991 1990 1989 1912 1875 90210
        """
    );

    /// <summary>
    /// Static fields are set in the order they are written, so the joined lists must stay below the
    /// lists they copy; above them they would spread a null and the class would fail to load. One
    /// pick over the joined list weighs each group by its length, so the 13 short prefixes come up
    /// far less often than the adjectives.
    /// </summary>
    private static readonly string[] usernamePrefixes = [.. adjectives, .. shortPrefixes, .. colours];
    private static readonly string[] usernameSuffixes =
    [
        .. animals,
        .. dareriNouns,
        .. personNouns,
        .. foodNouns,
        .. investingNouns,
        .. otherNouns,
    ];

    public static string GenerateUsername(RandomSource? random = null)
    {
        // The prefix is drawn before the suffix, so reordering the picks changes the names that a
        // given run of random numbers yields.
        random ??= Rng.Rules;
        var name =
            GetRandomStringFromList(usernamePrefixes, random) + GetRandomStringFromList(usernameSuffixes, random);
        // Both draws have the same range, and digits are added only when they agree. Draws of 3
        // and 3 can turn GoPotato into GoPotato420; 3 and 2 leave it alone. The digits cost one
        // pick more, so the number of draws differs from name to name.
        return random.Range(1, 5) == random.Range(1, 5) ? name + GetRandomStringFromList(numberCombos, random) : name;
    }

    public static string GetRandomStringFromList(IReadOnlyList<string> list, RandomSource random) => random.Pick(list);

    /// <summary>
    /// Cutting at both \r and \n makes the lists come out the same whichever line endings the
    /// source is saved with. Dropping empty entries keeps neighbouring separators from adding a
    /// blank word.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
