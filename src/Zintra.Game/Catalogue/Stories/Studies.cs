/*
 * Reports good news from science about compounds supplied by KnownCompound. The enlightenment
 * story writes its own text and has no release step. The safety and mental health stories pick one
 * compound and pass their wording to Study, which adds the shared replies. At release, Study
 * stores the compound through the caller's delegate, boosts companies connected with it and then
 * asks for a response story.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// What science has to say about psychedelics. Each of these is a loop by itself.
public sealed partial class IndustryNews
{
    [Creates(NewsType.MassEnlightenment)]
    private static Story CreateMassEnlightenmentNews()
    {
        // Two separate calls, with nothing to stop both giving the same compound. The results are
        // held in locals because posters is used again in a reply: a fresh call there could name
        // another compound than the one the poster praised.
        var (posters, dads) = (KnownCompound(), KnownCompound());
        return new(NewsCategory.Psychedelics, Bullish, MarketImpact.Positve, FlairType.Fluff)
        {
            Headline = "Psychedelics Cause Mass Englightenment Across Redivirave!",
            Contents =
                "Recent studies have found that psychedelic use leads to enlightenment. Four in five residents now report being one with everything, and the fifth is expected by Thursday. The researchers were unavailable for comment, having let go of the need to publish.",
            ForumTitle = "I just achieved enlightenment!",
            ForumContents =
                $"And its all thanks to {posters.name}! Did anyone read the recent study? Apparently this is happening all across Redivirave!",
            Bulls =
            [
                .. About(
                    CompanyWith(posters),
                    c =>
                        $"Interesting. I might pick up some {posters.name} from {c.tickerSymbol} based on your experience."
                ),
                "I have freed myself from all desire, except for about 400 more shares.",
                $"My dad just achieved enlightenment last week after trying {dads.name}. Congrats!",
            ],
            Neutrals =
            [
                "Can enlightment be quantified?",
                "If we are all one, then some of your gains are technically mine.",
                "I got there on Tuesday. You still have to do the dishes.",
            ],
            Bears =
            [
                "A product that makes customers stop wanting things. Has anyone thought this through?",
                "Truly enlightened shrooms don't post about it. I never did.",
                "I saw the entire universe at once and it looked overbought.",
            ],
            ReturnTo = LoopType.MainLoop,
        };
    }

    [Creates(NewsType.SafePsychedelic)]
    private static Story CreateSafePsychedelicNews()
    {
        // Chosen once and captured by the lambda, so the headline, the boost and
        // lastSafePsychedelic refer to the same compound however long release takes.
        var compound = KnownCompound();
        // The last argument is positional after named ones, which C# accepts only while the named
        // ones keep their declared order. Reordering Study's parameters means changing this call
        // too.
        return Study(
            compound,
            headline: $"Study Finds {compound.name} To Be Safe When Used Responsibly!",
            contents: $"A major study has concluded that {compound.name} is safe for all residents to enjoy responsibly. The only injury recorded in three years was to a member of the placebo group, who fell asleep and slid off a chair. This bodes well for the manufacturers of {compound.name}.",
            cheer: "Great news for the whole sector!",
            caveat: "Most psychedelics are fairly safe when enjoyed responsibly..",
            record: () => _SM.lastSafePsychedelic = compound,
            NewsType.CompoundSafetyStudyResponse
        );
    }

    [Creates(NewsType.MentalHealthPsychedelic)]
    private static Story CreateMentalHealthPsychedelicNews()
    {
        var compound = KnownCompound();
        // Takes the same path as the safety study but records into a field of its own, so neither
        // study overwrites the other's compound.
        return Study(
            compound,
            headline: $"Study Finds {compound.name} To Improve Mental Health",
            contents: $"A major study has concluded that {compound.name} can benefit mental health when paired with an active lifestyle. Asked whether refreshing a stock chart counts as an active lifestyle, the authors said that it does not, and to please stop calling. This bodes well for the manufacturers of {compound.name}.",
            cheer: "Great news for the sector!",
            caveat: "Most psychedelics can benefit mental health in moderation..",
            record: () => _SM.lastMentalHealthPsychedelic = compound,
            NewsType.CompoundMentalHealthStudyResponse
        );
    }

    /// <summary>
    /// The cheer and caveat texts are openings to which a sentence is added, so each needs its own
    /// closing punctuation: "Great news for the sector!" becomes "Great news for the sector! But
    /// especially for those dealing with" plus the compound's name. CompanyWith is called
    /// separately for the bull and the neutral reply, so the two may name different companies.
    /// </summary>
    private static Story Study(
        Compound compound,
        string headline,
        string contents,
        string cheer,
        string caveat,
        Action record,
        NewsType response
    ) =>
        new(NewsCategory.Psychedelics, Bullish, MarketImpact.Positve, FlairType.Report)
        {
            Headline = headline,
            Contents = contents,
            Bulls =
            [
                $"{cheer} But especially for those dealing with {compound.name}",
                .. About(CompanyWith(compound), c => $"Nice. Gonna load up on {c.tickerSymbol} based on this news."),
                "Great exposure!",
            ],
            Neutrals =
            [
                "I read the whole study. Well, the title. Well, this post.",
                "I was in this trial! Lovely staff. One of them was a lamp.",
                .. About(
                    CompanyWith(compound),
                    c => $"{caveat} This is good news for companies like {c.tickerSymbol}, but diversification is key."
                ),
            ],
            Bears =
            [
                "Could be bogus.",
                "The sample was two thousand mushrooms, and it turns out they were all the same organism.",
                "Scroll down to 'Funded by'. Go on, I'll wait.",
            ],
            ReturnTo = LoopType.MainLoop,
            AtRelease = () =>
            {
                // Runs first, so the compound is already on _SM when Respond asks for the response
                // story. It is a delegate because each caller writes a different field, and
                // passing it unrun delays the write until release.
                record();
                BoostCompaniesWithCompound(compound, Bullish, BoostImpact.Small, 3);
                Respond(response);
            },
        };
}
