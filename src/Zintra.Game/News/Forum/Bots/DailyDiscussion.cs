/*
 * Supplies the text a bot posts under the daily discussion. ForumCommentManager calls LineOf for
 * an IndustryBot, which builds the candidate lines for that bot's type and picks one of them.
 * Lines that name a company pass through About, which turns them into null when no company was
 * found. The caller posts nothing for a null line, nor for one that already heads a chain in the
 * thread. Nothing is stored here, so each call looks up its company afresh.
 */
using static Zintra.Game.IndustryBot;

namespace Zintra.Game;

/// <summary>What each type of investor says in the daily discussion. A null line is a day on which it only reads.</summary>
public static class DailyDiscussion
{
    /// <summary>
    /// Only the arm for the bot's type runs, but it builds its whole array before Pick chooses, so
    /// every interpolation and random number in it is evaluated even if another line wins. The last
    /// arm gives types without lines a single null entry, which keeps them silent where a missing
    /// arm would throw.
    /// </summary>
    public static string? LineOf(IndustryBot bot) =>
        Rng.Pick(
            bot.botType switch
            {
                BotType.AdvocateInvestor => Advocate(
                    bot.preferredCompoundSelection.name,
                    Company.GetRandomPublicCompany()
                ),
                BotType.BearishInvestor => Bear(),
                BotType.BullishInvestor => Bull(Company.GetRandomPublicCompany()),
                BotType.DayTrader => DayTrader(Company.GetRandomPublicCompany()),
                BotType.LargeCapInvestor => LargeCap(Company.GetLargeCap()),
                BotType.MidCapInvestor => MidCap(Company.GetMidCap()),
                BotType.NewbieInvestor => Newbie(),
                BotType.PennyStockInvestor => PennyStock(Company.GetCheapStock()),
                BotType.SmallCapInvestor => SmallCap(Company.GetSmallCap()),
                BotType.ValueInvestor => Value(),
                _ => [null],
            }
        );

    /// <summary>
    /// The line is already interpolated when it arrives here, which is why callers write
    /// company?.tickerSymbol: with no company that yields a gap instead of an exception, and the
    /// broken text is then dropped. For example, "Why is  so cheap?" becomes null. The entry stays
    /// in the array, so picking it means silence, not another draw.
    /// </summary>
    private static string? About(Company? company, string line) => company == null ? null : line;

    /// <summary>
    /// The compound is the bot's own preference, while the company is drawn at random and may work
    /// with a different one. With a company, one of the six entries is null; without one, three
    /// are.
    /// </summary>
    private static string?[] Advocate(string compound, Company? any) =>
        [
            $"Does anyone know of any companies focusing on {compound}?",
            About(
                any,
                $"I'm a big believer in the power of {compound} to benefit shroomkind. That's why I'm investing in {any?.tickerSymbol}!"
            ),
            About(any, $"I just found out that {any?.tickerSymbol} is working with {any?.compoundSelection.name}!"),
            "Which psychedelic compounds are investors most bullish on?",
            "It's pretty cool that Calmora is working with Amanita Muscaria. That's a first for the sector!",
            null,
        ];

    /// <summary>
    /// No entry is null or depends on a company, so this type stays silent only when its line is
    /// already in the thread. That comparison covers the whole string, including the italic tags.
    /// </summary>
    private static string?[] Bear() =>
        [
            "Are there any public companies in Redivirave that don't focus on psychedelics?",
            "Is it worth it to invest now or is real estate a better option?",
            "I used to invest in shroom stocks, but now I prefer more <i>fungible</i> investments, like real estate and rare shop items.",
            "I'm feeling a little bearish on the market lately. Time to go short?",
            "Did you know that you can profit from the market going down? It's called <i>shorting</i>!",
            "If you think the market will drop, try going <i>short</i> instead of long!",
        ];

    /// <summary>
    /// Both company lines share the one company passed in. Without it, six of the eight entries can
    /// still be posted.
    /// </summary>
    private static string?[] Bull(Company? any) =>
        [
            "Try investing a bit at a time instead of all at once. This is called voraderada cost averaging.",
            "I just picked up some more shroom stocks. This will be my retirement fund!",
            "Just got my allowance! What shroom stock should I buy?",
            About(
                any,
                $"Any other shrooms still living in their parent's basement? {any?.tickerSymbol} is my ticket out of here!"
            ),
            "I just sold my house to invest in shroom stocks. What are the best long plays right now?",
            "Feeling bullish but not enough devazodazor to invest? Try selling your furniture!",
            About(any, $"I used to own a Golden Throne, but I sold it to buy {any?.tickerSymbol} :)"),
            "Who else is holding for a minimum of 5 years?",
        ];

    /// <summary>
    /// The upper bound of Range is exclusive, so the gain runs from 3 to 10 percent. Because the
    /// number is part of the text, the same boast with 4% and with 7% counts as two different
    /// comments in the duplicate check.
    /// </summary>
    private static string?[] DayTrader(Company? any) =>
        [
            About(any, $"Did anyone see the volume on {any?.tickerSymbol} today? Unbelievable!"),
            "Just closed out my positions. If I see a double mycelium pattern I might jump back in.",
            About(any, $"Ah shrooms! Stop loss triggered for {any?.tickerSymbol}!"),
            "Day trading is a great way to make quick devazodazor.",
            $"Opened a short position yesterday and covered it today for a {Rng.Range(3, 11)}% gain!",
            "Tip for all the newbies: Buy positive news, sell negative news.",
            null,
            "Remember to buy low, and sell high! Not the other way around.",
            "Sort your watchlist by best and worst day change. That's where I find all of my day trades!",
        ];

    /// <summary>
    /// Without a company only the watchlist tip is left, and two picks in three entries give
    /// silence.
    /// </summary>
    private static string?[] LargeCap(Company? largest) =>
        [
            "You can find a company's market-cap from your watchlist. This is a pretty important metric to watch.",
            About(
                largest,
                $"Stick with the big 3 (by market cap) and you will be set for life. Take {largest?.tickerSymbol} for example!"
            ),
            About(largest, $"Anyone investing in large-caps? I just bought some {largest?.tickerSymbol}!"),
        ];

    /// <summary>
    /// Each line needs the company, so a null one makes the whole array null and the bot says
    /// nothing that day.
    /// </summary>
    private static string?[] MidCap(Company? middle) =>
        [
            About(
                middle,
                $"Which mid cap stock will be the next large cap? I've got my eyes on {middle?.tickerSymbol}..."
            ),
            About(
                middle,
                $"Most large caps feel overvalued. That's why I usually stick with undervalued mid-caps like {middle?.tickerSymbol}!"
            ),
            About(middle, $"Is anyone investing in mid-caps? I just bought some {middle?.tickerSymbol}!"),
        ];

    /// <summary>
    /// These nine lines are fixed, so once all of them head chains in a thread, further newbies add
    /// nothing to it.
    /// </summary>
    private static string?[] Newbie() =>
        [
            "Which companies should I buy?",
            "Dareri boom to the moon!",
            "I'm a noob. Please give me free advice.",
            "Moon wen?",
            "What is everyone else buying?",
            "What is this 'DD' I keep hearing about?",
            "New to the sector. Which companies should I research first?",
            "All of these investment terms are so intimidating! I feel like such a newb.",
            "I just learned what Short Power is from the Balances Tab. I can't believe I was missing out!",
        ];

    /// <summary>
    /// The first two lines need no company, so this type can still speak when GetCheapStock finds
    /// none.
    /// </summary>
    private static string?[] PennyStock(Company? cheapest) =>
        [
            "Which stocks can I buy with less than 100 SB?",
            "Is there more upside to stocks with lower share prices?",
            About(cheapest, $"I bought {cheapest?.tickerSymbol} because its the cheapest."),
            About(cheapest, $"Why is {cheapest?.tickerSymbol} so cheap?"),
        ];

    /// <summary>
    /// As with mid-caps, no company means no comment. The last line uses the company's name where
    /// the others use its ticker.
    /// </summary>
    private static string?[] SmallCap(Company? smallest) =>
        [
            About(smallest, $"I'm feeling pretty good about {smallest?.tickerSymbol} at the current valuation!"),
            About(smallest, $"Could {smallest?.tickerSymbol} be the next mid-large cap?"),
            About(smallest, $"{smallest?.name} seems undervalued compared to peers..."),
        ];

    /// <summary>
    /// Fixed text that needs no company. Several lines direct the reader to the watchlist, its
    /// financial reports and its Best Financials sorting, so they have to change along with those
    /// features.
    /// </summary>
    private static string?[] Value() =>
        [
            "What are some good value plays? I'm looking for stable companies that are still under the radar.",
            "Do your own DD! All financial reports are available from the watchlist.",
            "Learning to read financial reports is an important part of doing due diligence. Don't just read the summary.",
            "The most important financial metrics in Redivirave are net profit & book value!",
            "How do I find a company's book value?",
            "Remember to compare a company's financials against its market cap. This will help you understand its relative value!",
            "I like to sort by Best Financials in the watchlist.",
        ];
}
