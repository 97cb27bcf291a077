/*
 * Drives the moon stock upwards through seven stories, from the forum's first buying spree to a
 * rally that makes the paper, while ZU Rivurud bets against it. Each story fetches the company
 * through MoonStock(), names one successor in Next and pushes the price with bots when it is
 * released. The first release also records the company in _SM.lastMoonStock_Company, on which the
 * later buying ban depends. Most of the pushes are bullish, but the last two stories mix in
 * bearish ones, and the chain then leads to ZURivurudNearsBankrupcy.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The forum sends the moon stock soaring, and ZU Rivurud bets against it.
public sealed partial class IndustryNews
{
    /// <summary>
    /// Starts the chain. One neutral reply throws the article's "strangers online" back at the
    /// paper, and a bearish one scoffs at stocks that have reached the paper, so both rely on the
    /// article's wording.
    /// </summary>
    [Creates(NewsType.DerivaroInvestorsBuying)]
    private static Story CreateDerivaroInvestorsBuyingNews()
    {
        // Fetched once and then shared by the text and the release delegate, which captures it.
        // The bots therefore go to the company named in the headline, even if the stored moon
        // stock has changed between building and release. A null result would already fail on the
        // next line, where the ticker is read.
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Forum, Bullish, MarketImpact.Positve, FlairType.Fluff)
        {
            Headline = $"Derivaro Investors Send {ticker} Soaring!",
            Contents =
                $"Investors from the popular online Forum 'Derivaro', have sent shares of Redivirave company {moon.name} soaring this week. Economists continue to warn of a crash, a little louder now. Residents are reminded that the best financial advice is found right here at 'The Daily Dareri', between the horoscopes and the soup of the day, and not with strangers online.",
            ForumTitle = $"We're all over the news for buying {ticker}!",
            ForumContents = $"That means {ticker} is just getting started. HODL!",
            Bulls =
            [
                $"{ticker} is just getting started.",
                $"Just invested my retirement savings into {ticker}. Wish me luck!",
                "HODL!",
            ],
            Neutrals =
            [
                "GLTA",
                $"Quick question now that I own 400 shares: what does {ticker} do?",
                "'Strangers'? After everything we've lost together?",
            ],
            Bears =
            [
                "By the time it's in the paper, you're the compost.",
                $"Nothing about {ticker} has changed since last week except the number of exclamation marks.",
                $"Things that shoot up overnight are usually mush by the weekend. We of all people should know that, {ticker} gang.",
            ],
            Next = [NewsType.BondYieldCurve],
            AtRelease = () =>
            {
                // Makes the choice official, and does so at release, so a story that is built but
                // not released leaves the field alone. RestrictBuyingOfMoonStock finds its company
                // through this field. Without this line the ban would find no company, or an
                // earlier one, and the announced restriction would not reach this stock. The field
                // keeps its value until the regulations story sets it to null.
                _SM.lastMoonStock_Company = moon;
                Respond(NewsType.CommentsOnDerivaroBuying);
                // Uses the captured moon and not the field set above, so the push does not depend
                // on the order of these lines.
                DeployCompanyBots(moon, Bullish, BoostImpact.Huge, 1);
            },
        };
    }

    /// <summary>
    /// The labels and the bots point in opposite directions on purpose of the plot: the story is
    /// bearish with negative impact for the market, while its release gives the moon stock a
    /// bullish push. The stock goes on rising through bad news, as the dismissive bullish replies
    /// suggest. Changing the category or sentiment does not change what the bots do.
    /// </summary>
    [Creates(NewsType.BondYieldCurve)]
    private static Story CreateBondYieldCurveNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Market, Bearish, MarketImpact.Negative, FlairType.Question)
        {
            Headline = "Bond Yield Curve Passes Threshold",
            Contents =
                "The bond yield curve passed an infamous threshold on its way through the night, which economists say could trigger a sector-wide crash. They declined to say which threshold, or in which direction. Residents who see the curve are asked not to approach it.",
            ForumTitle = $"Is anyone worried about the bond yield curve news? How could this affect {ticker}?",
            ForumContents =
                $"All of my savings are in {ticker}, so naturally I want to be careful. Should I wait until after lunch to take out the second mortgage?",
            Bulls =
            [
                $"{ticker} doesn't yield. Next question.",
                "I turned the chart upside down and it looks fantastic.",
                "It can't hurt you if you don't know what it is.",
            ],
            Neutrals =
            [
                "Can anyone ELI5?",
                "It's when the short end gets longer than the long end. Or the other one. Hope this helps.",
                "Twenty years in finance and I just nod when it comes up.",
                "Hang on, we have bonds?",
            ],
            Bears =
            [
                "Please do not mortgage anything you are currently standing in.",
                "The last time it crossed that line, my father had to get a job as a pizza topping.",
                "Thresholds don't get infamous by being nice.",
            ],
            Next = [NewsType.ZURivurudDisclosesShortPosition],
            AtRelease = () => DeployCompanyBots(moon, Bullish, BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// The bank appears under three names, one in the headline and two in the article. A neutral
    /// reply counts exactly three and asks how many banks there are to fight, so tidying the names
    /// into one would spoil it. The forum title uses one of the two names from the article.
    /// </summary>
    [Creates(NewsType.ZURivurudDisclosesShortPosition)]
    private static Story CreateZURivurudDisclosesShortPositionNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        // Marked neutral, yet followed by bullish bots at release: disclosing the short position
        // does not hold the price back, and the replies treat it as a reason to keep holding.
        return new(NewsCategory.ZURivurud, Neutral, MarketImpact.Neutral, FlairType.Discussion)
        {
            Headline = $"ZU Rivurud Discloses Short Position In {ticker}",
            Contents =
                $"Economists from DareriBoom Capital would like to inform residents that the recent price movement of {ticker} is completely unfounded. Dovadu Duzu Zurozad has disclosed that it holds a large Short Position in {ticker} and that the spontaneous price increase is not justified.",
            ForumTitle = $"Did you guys hear about this? DareriBoom Capital is short {ticker}!",
            ForumContents =
                "So the people who need it to go down think it should go down. Thanks for the analysis. I'm going to keep holding. I have no legs and nowhere to be.",
            Bulls =
            [
                "This is the danger of shorting the market. They're playing with borrowed shares.",
                "Yesterday this was an investment. Today it's personal.",
                "They charged me 35 SB for being 2 SB overdrawn. I have waited years for this.",
                $"Every share of {ticker} they sold, they have to buy back. From me. And I'm very hard to reach.",
            ],
            Neutrals =
            [
                "I count three different names in that article. How many banks are we fighting?",
                "How do you sell something you don't have? When I tried it they called it fraud.",
                $"No position in {ticker}, but I have made popcorn.",
            ],
            Bears =
            [
                "They have forty analysts. We have a guy who posts rockets.",
                "Awful people, sadly quite good at sums.",
                $"Has anybody considered that the {ticker} price might actually be unfounded?",
            ],
            Next = [NewsType.DerivaroManipulatesMarket],
            AtRelease = () => DeployCompanyBots(moon, Bullish, BoostImpact.Small, 2),
        };
    }

    /// <summary>
    /// Moves the quarrel from the price to the law. The threat stays in the text, since the release
    /// sets no flag and restricts nothing. Buying is not blocked until TradingRestrictedOnMoonStock
    /// is released, five stories further on.
    /// </summary>
    [Creates(NewsType.DerivaroManipulatesMarket)]
    private static Story CreateDerivaroManipulatesMarketNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Forum, Neutral, MarketImpact.Neutral, FlairType.MyTake)
        {
            Headline = "Derivaro Investors Manipulate Market!",
            Contents =
                $"Investors of the popular Derivaro page: s/sporeshares may be found guilty of market manipulation after the unwarranted bull run of Redivirave based company, {moon.name}. This is new territory for retail investors, as such work has always been left to licensed professionals. Lawyers say there could be legal implications, and certainly legal fees.",
            ForumTitle = "The Daily Dareri says we're manipulating the market...LOL.",
            ForumContents =
                $"Buying {ticker} is not illegal. Telling nine thousand of my closest friends that I bought {ticker} is called having a social life.",
            Bulls =
            [
                "I just like the stock.",
                "Tell the judge I can't read a balance sheet. There was no plan. There has never been a plan.",
                "First time anyone has accused me of influencing anything. Showing this to my mom.",
            ],
            Neutrals =
            [
                "A secret underground network? We're fungi. That's just called family.",
                "Us, coordinate? It took this forum five months to agree on a banner.",
            ],
            Bears = [$"Hmm... holding {ticker} might not be worth the legal risk."],
            Next = [NewsType.DontBuyMoonStock],
            AtRelease = () =>
            {
                // Asks for the reaction to the legal claim before the bots go out. The response is
                // requested by its NewsType, just as successors are, but through Respond and not
                // Next, so it does not take the place of DontBuyMoonStock in the chain.
                Respond(NewsType.CommentsOnLegalActionClaim);
                DeployCompanyBots(moon, Bullish, BoostImpact.Huge, 1);
            },
        };
    }

    /// <summary>
    /// The warning works in reverse: the article advises against buying and the release then
    /// deploys bullish bots. The replies about worried relatives answer the forum post, with its
    /// family that bought on the poster's advice, and not the article. The &lt;i&gt; tags are part
    /// of the reply text and have to stay in pairs.
    /// </summary>
    [Creates(NewsType.DontBuyMoonStock)]
    private static Story CreateDontBuyMoonStockNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Market, Neutral, MarketImpact.Neutral, FlairType.Question)
        {
            Headline = $"Here's Why Buying {ticker} Could Be A Big Mistake",
            Contents =
                $"{moon.name} shares have rallied to unprecedeted levels the past weeks, and experts say they show every sign of a bubble: shiny, rising and mostly air. The Daily Dareri, which is brought to you today by ZU Rivurud, advises residents to refrain from buying {ticker} in case of a major correction.",
            ForumTitle = $"The MSM is predicting a {ticker} crash. Thoughts?",
            ForumContents =
                $"My whole family bought {ticker} on my advice and now they're getting worried. I have six thousand siblings. Dinner has been very quiet.",
            Bulls =
            [
                "Every time they print 'don't buy', I read the second word.",
                "Funny, they never worried about me when I was losing money.",
                $"{ticker}!",
                "You can always grow a new family. This price won't come twice.",
            ],
            Neutrals =
            [
                "I've enjoyed the <i>pump</i> so far. Does anyone know what time the <i>dump</i> is? I have the dentist at three.",
                "Never give stock tips to anyone who knows which log you live under.",
            ],
            Bears = [$"I would not recommend buying {ticker} at these levels.", "Maybe sell before the weekend."],
            Next = [NewsType.ZURivurudDoublesShortPosition],
            AtRelease = () => DeployCompanyBots(moon, Bullish, BoostImpact.Epic, 1),
        };
    }

    /// <summary>
    /// The first story of the rally whose bots push down. The bank's larger bet brings a bearish
    /// push at release, and two market days later the Later entry answers it with a bullish one.
    /// Removing that entry would leave the dip without its recovery, although the story that
    /// follows reports a rally that continues.
    /// </summary>
    [Creates(NewsType.ZURivurudDoublesShortPosition)]
    private static Story CreateZURivurudDoublesShortPositionNews()
    {
        // Captured by two delegates here, one run at release and one two market days later. The
        // delayed one does not look the company up again, so both pushes hit the same stock.
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.ZURivurud, Neutral, MarketImpact.Neutral, FlairType.MyTake)
        {
            Headline = $"ZU Rivurud Doubles Short Position in {ticker}",
            Contents =
                $"DareriBoom Capital has announced that it will be doubling its Short Position in {ticker} this week. 'We were right before, and now we are twice as right' said an insider. 'Everyone here is sleeping very well, at their desks.' The Daily Dareri reminds readers never to invest what they cannot afford to lose, unless it belongs to a client.",
            ForumTitle = "ZU Rivurud is doubling their short position!",
            ForumContents =
                $"HODL long and strong {ticker} gang... This stock hasn't mooned yet. ZU Rivurud will have no idea what hit them.",
            Bulls = [$"Wow, they <i>really</i> want to buy {ticker} from me at a higher price.", "Never sell!"],
            Neutrals =
            [
                "Doubling down on a loser? So they do read this forum.",
                "My savings are at that bank and my shares are against it. I honestly can't tell if I'm winning.",
                $"Whichever way {ticker} goes, somebody is moving back in with their parents.",
            ],
            Bears =
            [
                "They can stay short longer than you can stay moist.",
                $"That's a lot of {ticker} about to hit the market. Hold on to your caps.",
            ],
            Next = [NewsType.MoonStockContinues],
            AtRelease = () => DeployCompanyBots(moon, Bearish, BoostImpact.Large, 2),
            Later = [MarketDaysLater(2, () => DeployCompanyBots(moon, Bullish, BoostImpact.Epic, 1))],
        };
    }

    /// <summary>
    /// Mirror image of the story before it: bullish bots at release, then bearish ones two market
    /// days later, so the celebration is followed by a setback. The next story still reports
    /// all-time highs and pushes upwards again at its own release, which is where the rally really
    /// ends.
    /// </summary>
    [Creates(NewsType.MoonStockContinues)]
    private static Story CreateMoonStockContinuesNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        // The district in the forum post comes from LocationOtherThan() called without arguments,
        // so no location is ruled out, not even the moon stock's own. It is looked up while the
        // story is built and is then fixed in the text.
        return new(NewsCategory.Market, Bullish, MarketImpact.Positve, FlairType.Fluff)
        {
            Headline = $"The {ticker} Rally Continues!",
            Contents =
                $"{moon.name} shares continue to rally as {ticker} stock becomes a redivirave sensation. The Daily Dareri, which has believed in the company from the start, congratulates all residents who cashed in. Our finance columnist could not be reached, having retired this morning.",
            ForumTitle = $"Thanks to {ticker} and this derivaro page, I just bought my first mushroom house!",
            ForumContents =
                $"It's a beautiful piece of property in the {LocationOtherThan().name} district, and it's all thanks to you guys! Much love {ticker} gang.",
            Bulls = [$"Wow, look at {ticker} go!", "Congrats! Next week you can buy one to keep it in."],
            Neutrals =
            [
                "Gorgeous. Is that the original damp?",
                $"Wait. To buy a house you must have SOLD some {ticker}. Mods?",
            ],
            Bears =
            [
                $"The kid who waters my lawn just gave me a price target for {ticker}. That's the top.",
                $"{ticker} is now worth more than the ground it's standing on, and everyone in it.",
                "Is anyone else taking profits?",
            ],
            Next = [NewsType.ZURivurudNearsBankrupcy],
            AtRelease = () => DeployCompanyBots(moon, Bullish, BoostImpact.Huge, 1),
            Later = [MarketDaysLater(2, () => DeployCompanyBots(moon, Bearish, BoostImpact.Epic, 1))],
        };
    }
}
