/*
 * Supplies three scene-setting stories: the opening of Swampi Park, the discovery of the swamp
 * monster and the fine for ZU Rivurud. They are linked by NewsType values in Next and not by
 * calls: the park leads to StrangeLights, the monster leads to the fine, and the fine hands over
 * to the main loop through ReturnTo. None of them has release or delayed actions, so they add text
 * without deploying bots or changing park and market state.
 */
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The first loop of a new game, which shows the player around.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Next names StrangeLights and not the monster story below, so the order of the methods is not
    /// the order of play. The last bullish reply gets its ticker inside a lambda. CompanyAt's
    /// result is therefore handed to About and not dereferenced here, and the spread adds whatever
    /// replies About returns.
    /// </summary>
    [Creates(NewsType.SwampiParkEstablished)]
    private static Story CreateSwampiParkEstablishedNews() =>
        new(NewsCategory.Festival, Neutral, MarketImpact.Neutral, FlairType.News)
        {
            Headline = "Swampi Park Festival Grounds Established For Public Use",
            Contents =
                "The municipality of Redivirave has established Swampi Park, an open space for public use and community events. The mayor cut the ribbon on the third attempt and asked residents to enjoy the bench in turns.",
            Bulls =
            [
                "More festivals, more customers. This is how a sector takes root.",
                "Finally, somewhere to check my portfolio outdoors!",
                .. About(CompanyAt(_Swamp, _Volcano), c => $"Cool! Should be good for {c.tickerSymbol}."),
            ],
            Neutrals =
            [
                "Is it damp? I only go to parks that are damp.",
                "Anyone know who Swampi is? A donor or something?",
                "I was at the opening. It's a field. Nice field, though.",
            ],
            Bears =
            [
                "Is proximity to the volcano a concern for anyone?",
                "So this is where my taxes went. Grass.",
                "A stage, next to a swamp, under a volcano. Who insured this?",
            ],
            Next = [NewsType.StrangeLights],
        };

    [Creates(NewsType.SwampMonsterDiscovered)]
    private static Story CreateSwampMonsterDiscoveredNews()
    {
        // Held in one constant because the text is used twice, as the newspaper article and as the
        // quotation that opens the forum post. An edit here changes both, which keeps the
        // quotation exact.
        const string Article =
            "A large swamp monster is living in Swampi Lake, the Redivirave Aquatic Society has verified, after the island it had been surveying since spring yawned. The creature is not dangerous. It appears to look after the local weather and ecosystems, and to have done so for centuries without a permit.";
        // The forum post is the quoted article, a paragraph break and then the poster's question,
        // so the replies answer that question as well as the news. Two of them ask separately for
        // a company at _Swamp, and nothing here makes both requests return the same one.
        return new(NewsCategory.SwampMonster, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = "Swamp Monster Discovered in Swampi Lake!",
            Contents = Article,
            ForumContents = $"From the article: {Article}{Paragraph}Is this some kind of joke / distraction?",
            Bulls =
            [
                "It runs the weather for free and never takes a day off. Best management team in the county.",
                .. About(
                    CompanyAt(_Swamp),
                    c =>
                        $"If there was really a swamp monster, wouldn't {c.tickerSymbol}management know by now? It hasn't been a problem so far."
                ),
            ],
            Neutrals = ["I had a picnic on that island."],
            Bears =
            [
                "So our whole economy depends on the mood of one wet giant. Cool. Cool cool cool.",
                .. About(CompanyAt(_Swamp), c => $"Is this bad for {c.tickerSymbol}?"),
            ],
            Next = [NewsType.MetropolisFinesZURivurud],
        };
    }

    /// <summary>
    /// Ends the introduction: ReturnTo takes the place of Next, and without it this story would
    /// name nothing to follow it. The offset of -2 looks backwards, so the article reports an
    /// announcement made two days before release, where a positive offset would name a day still to
    /// come.
    /// </summary>
    [Creates(NewsType.MetropolisFinesZURivurud)]
    private static Story CreateMetropolisFinesZURivurudNews() =>
        new(NewsCategory.ZURivurud, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Metropolis Fines ZU Rivurud On Corruption Charges",
            Contents =
                $"The Metropolis City Counsel announced on {WeekdayFromRelease(-2)} evening that ZU Rivurud, Rediviraves oldest and largest investment bank, would pay a fine in the sum of 10,000,000 SB in reference to several counts of corruption charges. When asked about the charges, ZU Rivurud refused to comment.",
            Bulls =
            [
                "Regulators doing their job! Maybe the little guy has a shot after all.",
                "Good. Clear out the rot and the rest of us can grow.",
            ],
            Neutrals =
            [
                "Ten million? They find that in the lobby couch.",
                "Who gets the fine money? Asking as someone who would like it.",
                "'Several' counts. Did somebody get tired of counting?",
            ],
            Bears =
            [
                "Sad to admit that this is my bank.",
                "They keep us in the dark and feed us compost. And not in the good way.",
                "If this is what they got caught for, imagine the rest.",
            ],
            ReturnTo = LoopType.MainLoop,
        };
}
