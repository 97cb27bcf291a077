/*
 * Supplies the fixed texts of the pyramid schemes: name, greeting, pitch and rank titles. A new
 * member's scheme comes from GetRandomSchemeProfile, and from then on only its name is saved, so
 * GetSchemeProfileFromName has to lead from that name back to the profile whenever a rank title is
 * needed. The name also picks the hat in VisitorPyramidSchemeManager, which makes it a key as well
 * as a text for display.
 */
namespace Zintra.Game;

/// <summary>A pyramid scheme, with a title for each of its nine ranks.</summary>
public sealed record SchemeProfile(string schemeName, string schemeIntro, string schemePitch, string[] schemeTitles);

/// <summary>The six schemes.</summary>
public static class VisitorPyramidSchemeContent
{
    /// <summary>
    /// Builds a new list at each call, so a profile is best compared by schemeName: records compare
    /// their title arrays by reference, and two copies of one scheme are not equal. The place of a
    /// title in its array is the rank, from 0 to 8, so rank 3 in Psily Sales Inc. reads
    /// "Knowledgable Full-timer". Each array needs nine titles, since a shorter one would throw
    /// when a member reaches the missing rank. A changed title reaches an existing member only at
    /// the next change of rank, because the current title is saved as text.
    /// </summary>
    public static List<SchemeProfile> GetSchemeProfiles() =>
        [
            new(
                "Easy-O Group",
                "Hey there pal! I'm Lumin from the great and powerful Easy-Os group! I have an incredible opportunity for you here so buckle up!",
                "The <b>Easy O's Group</b> is driven by spreading ourselves too thin, and there is always room for one more layer. You do nothing, we do less, and everybody gets a hat!",
                [
                    "Probational",
                    "Novice",
                    "Weathered",
                    "In the Groove",
                    "Chief Executive",
                    "Potential Prophet",
                    "Sentient",
                    "Grand Wizard",
                    "True Illumni",
                ]
            ),
            new(
                "Psily Sales Inc.",
                "Greetings Ruvozud! Our records show that YOU are a top candidate for an exciting career. Our records show that about everyone, but still!",
                "<b>Psily Sales Inc.</b> is here to consume the world, one doorstep at a time. What do we sell? The chance to sell! Be your own boss, under several other bosses.",
                [
                    "Recruit",
                    "Part-timer",
                    "Full-timer",
                    "Knowledgable Full-timer",
                    "Total Lifer",
                    "Corporately Recognized",
                    "Climbing the Ladder",
                    "Corporately Indocterned",
                    "Tremendously Underpaid",
                ]
            ),
            new(
                "Pharma Fix and Co.",
                "Greetings. I am the leading sales rep at Pharma Fix and Co. You look a little pale around the gills. How long have you had all that money?",
                "Do you want to help shroomkind? At <b>Pharma Fix and Co.</b> we have a pill for everything, and another for the side effects. Membership is taken once a week, with food.",
                [
                    "Student Intern",
                    "Pharma Advocate",
                    "Anti-Holistic",
                    "Educated Professional",
                    "Doctor Sales Expert",
                    "Science Communicator",
                    "Lobbyist",
                    "Crooked Politician",
                    "Mass Influencer",
                ]
            ),
            new(
                "Spread the Love Inc.",
                "Hello there. I am here from Spread the Love Inc. and I can tell already that you have a big, warm, generous wallet. Heart! I meant heart.",
                "Our mission here at <b>Spread the Love Inc.</b> is to make 'love' the most traded commodity in Redivirave. Love is free, of course. The spreading is where the fees come in.",
                [
                    "Basic Lover",
                    "Love Spreader",
                    "Experienced Lover",
                    "Love Advocate",
                    "Love Philosopher",
                    "Meadowfest Blessed",
                    "Love Radiator",
                    "Love Drug Status",
                    "Love God",
                ]
            ),
            new(
                "Evil Doers Corp",
                "Greetings Darerianoid, Evil Doers Corp has arrived! Mwhahahaha!\n\nNow hear this.",
                "We are the Evil Doers, established in earth year 1845. We take your money and give you nothing. It is the most honest offer you will hear all week!",
                [
                    "Young Evil",
                    "Aspiring Evil",
                    "Achieving Evil",
                    "Spreading Evil",
                    "Evil",
                    "Pure Evil",
                    "Evil Leader",
                    "Evil Monarch",
                    "Evil CEO",
                ]
            ),
            new(
                "Primal Brew Enterprise",
                "Hello friend. I am your local Shaman. The spirits led me to your door, right after they led me to all of your neighbours.",
                "We are using our sacred Primal Brew to free shrooms from their earthly attachments. We like to begin with the small, round, shiny ones.",
                [
                    "Adolescent",
                    "Indoctrinated",
                    "Gaining Knowledge",
                    "Ego Depleted",
                    "Universally Aligned",
                    "Meta-Physics Master",
                    "Ego Depleted 2.0",
                    "Uncomfortably Nothing",
                    "Peacefully Nothing",
                ]
            ),
        ];

    /// <summary>
    /// Drawn anew at each greeting of a player who is in no scheme, so someone who declined one can
    /// be offered another next time. The caller must keep the result for the rest of the talk.
    /// </summary>
    public static SchemeProfile GetRandomSchemeProfile() => Rng.Pick(GetSchemeProfiles());

    /// <summary>
    /// The match is exact, including case and punctuation. If a scheme is renamed, members who
    /// joined under the old name are no longer found.
    /// </summary>
    public static SchemeProfile? GetSchemeProfileFromName(string name)
    {
        var profile = GetSchemeProfiles().Find(scheme => scheme.schemeName == name);
        // A missing profile is logged but does not stop the game: SetRank takes the null and uses
        // the title "Member" instead.
        if (profile == null)
            Log.Warning("Scheme profile doesn't exist");
        return profile;
    }
}
