/*
 * Turns the moon stock's rise into a collapse over four stories: the bank nears ruin, buying is
 * banned, the price falls and the bank gets out with a profit. Each story fetches the company
 * through MoonStock(), names its successor in Next and moves the price with bots, once at release
 * and once more a market day later. The ban is real market state, set by RestrictBuyingOfMoonStock
 * and left in force when this stretch hands over to the protests.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// With ZU Rivurud nearly ruined, buying the moon stock is forbidden and it falls.
public sealed partial class IndustryNews
{
    /// <summary>
    /// The last upward push before the turn: bullish bots go out at release and again one market
    /// day later. A bearish reply quotes the "blue skies" of the forum post, so the two have to be
    /// edited together.
    /// </summary>
    [Creates(NewsType.ZURivurudNearsBankrupcy)]
    private static Story CreateZURivurudNearsBankrupcyNews()
    {
        // MoonStock() must return a company, because the ticker is read from it on the next line
        // and a null would throw while the story is being built. The delegates below capture this
        // local, so the delayed bots go to the company named in the text.
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.ZURivurud, Neutral, MarketImpact.Neutral, FlairType.MyTake)
        {
            Headline = "ZU Rivurud Could File For Bankrupcy",
            Contents =
                $"ZU Rivurud's balance sheet took a devastating blow this week when Redivirave based company, {moon.name} set all-time highs once again. 'We have sold the lobby fountain' said an insider. 'First we took the coins out.' If things do not turn around the firm will file for bankruptcy, as soon as it can borrow a pen.",
            ForumTitle = "ZU Rivurud Might File For Bankrupcy!",
            ForumContents =
                $"Well, we can't say we didn't warn them ... HODL long and strong {ticker} gang ... with ZU Rivurud nearly out of the way, it's blue skies from here on out!",
            Bulls =
            [
                $"When {ticker} doubles again I'm buying their head office and letting it rot. Tastefully.",
                $"I will name my next four hundred children {ticker}.",
                $"{ticker} MOOON :D",
                "Have they tried making coffee at home?",
            ],
            Neutrals =
            [
                "These gains are incredible! ZU Rivurud must be having another rough day though.",
                "If the bank goes under, do I still have to pay my loan, or do they pay me?",
                $"Why are all the regulators having lunch at ZU Rivurud today? Probably nothing to do with {ticker}.",
            ],
            Bears =
            [
                $"Sold my {ticker}. When the house is losing this badly, it changes the game.",
                $"Everyone who could possibly buy {ticker} already has. Who's left, Swampi?",
                $"'Blue skies' is what {ticker} holders will see, lying on their backs at the bottom.",
            ],
            Next = [NewsType.TradingRestrictedOnMoonStock],
            AtRelease = () => DeployCompanyBots(moon, Bullish, BoostImpact.Cosmic, 1),
            Later = [MarketDaysLater(1, () => DeployCompanyBots(moon, Bullish, BoostImpact.Large, 1))],
        };
    }

    /// <summary>
    /// The article describes a one-sided ban, where holders may sell but nobody may buy. That
    /// matches the flag set at release, which concerns buying alone. Should the flag ever cover
    /// selling, this text and the poster's "If we can only sell" would be wrong.
    /// </summary>
    [Creates(NewsType.TradingRestrictedOnMoonStock)]
    private static Story CreateTradingRestrictedOnMoonStockNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Market, Bearish, MarketImpact.Negative, FlairType.MyTake)
        {
            Headline = $"Trading Restricted On {ticker}!",
            Contents =
                $"In an unprecedeted move, financial institutions have rectricted trading shares of {ticker} this week in an effort to combat market manipulation by Derivaro traders. As of today, investors of {moon.name} will be able to sell an existing position, but will no longer be able to purchase a new position, or increase an existing one. The restriction is controversial, but the institutions have looked into it and found it appropriate.",
            ForumTitle = $"TRADING RESTRICTED FOR {ticker}. HOW IS THIS LEGAL? THIS IS FRAUD!",
            ForumContents =
                "If we can only sell, then WHO IS BUYING? This is manipulation, plain and simple, so that the institutions can cover their shorts. DO NOT SELL. Sit on your hands. Grow hands if you have to.",
            Bulls =
            [
                "Can anyone recommend any good brokerages?",
                $"Have fun on your sinking ship. {ticker} was bound for a correction anyways.",
                "Did you guys really expect us not to sell? Is this some sort of game to you?",
            ],
            Neutrals =
            [
                $"Luckily I sold my {ticker} position last week, but I'm surprised regulators are letting this slide.",
                "ZU Rivurud is one of Redivirave's oldest and largest banks. Do you really think they're going down without a fight?",
            ],
            Bears =
            [
                "Thank shroomus I locked in some gains yesterday... I only wish I sold more.",
                $"Confirmed. Buying {ticker} is halted on my brokerage. How is this legal?",
                "Yes, this is market manipulation. 100%.",
                "Sorry guys, I'm out! It was a pleasure hodling with you!",
                "My brokerage is still letting me short :)",
            ],
            Next = [NewsType.ShortInterestRisesOnMoonStock],
            AtRelease = () =>
            {
                // The ban starts at release and not when the story is built, so the stock stays
                // open to buyers until the news is out. It outlasts this story by three more
                // releases and ends with the fifth, TradingRestrictionsLifted.
                RestrictBuyingOfMoonStock(true);
                Respond(NewsType.CompanyScornsRegulators);
                // First of the bearish pushes that run through the rest of the fall. This story,
                // the next one and the bank's exit each deploy bearish bots at release and repeat
                // that one market day later, so the decline is spread over several days.
                DeployCompanyBots(moon, Bearish, BoostImpact.Interstellar, 1);
            },
            Later = [MarketDaysLater(1, () => DeployCompanyBots(moon, Bearish, BoostImpact.Cosmic, 1))],
        };
    }

    /// <summary>
    /// Assumes that the ban is still on: the article mentions it and a reply would buy the dip "if
    /// that were allowed". Several neutral replies answer the poster's tale of the conservatory,
    /// and one speaks as his wife, so they make no sense if that post is replaced.
    /// </summary>
    [Creates(NewsType.ShortInterestRisesOnMoonStock)]
    private static Story CreateShortInterestRisesOnMoonStockNews()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.Market, Bearish, MarketImpact.Negative, FlairType.Question)
        {
            Headline = $"Short Interest Rises For {ticker} Stock",
            Contents =
                $"It seems that economists' predictions are finally coming true this week as shares of {moon.name} fell significantly, erasing recent investment gains. Experts blame irrational exuberance, and see no link with the restrictions that forbid anyone to buy. They advise investors to take their profits last week.",
            ForumTitle = "Feeling a little discouraged. Is there any way we can return to all-time highs?",
            ForumContents =
                "I doubled my position ten minutes before the restriction and never told my wife. She thinks we're getting a conservatory. She has been measuring for curtains.",
            Bulls =
            [
                $"What a dip on {ticker}! I would be buying it so hard if that were allowed.",
                "It's only a loss if you open the app.",
                "We were born in the dirt. Going back to it holds no fear for me.",
                "More shorts means a bigger squeeze. I have to believe this, so please don't reply.",
            ],
            Neutrals =
            [
                "Bad day for longs. Good day for shorts.",
                "Tell her it's an open-air conservatory.",
                "Gerald, this is the family account. We'll talk when you get home.",
            ],
            Bears =
            [
                $"Good news: {ticker} is returning to an all-time something.",
                "Turns out the rocket was a puffball.",
                "Those bags look heavy. Remember to lift with your stem.",
                $"Ok, I caved. Just used my {ticker} gains to short {ticker}. Hopefully there's more room to fall.",
            ],
            Next = [NewsType.ZURivurudExitsShortPosition],
            AtRelease = () => DeployCompanyBots(moon, Bearish, BoostImpact.Interstellar, 1),
            Later = [MarketDaysLater(1, () => DeployCompanyBots(moon, Bearish, BoostImpact.Cosmic, 2))],
        };
    }

    /// <summary>
    /// Must come before the ban is lifted, since a reply puzzles over how a short can be closed
    /// while buying is forbidden. The story is marked neutral although its bots push down twice.
    /// Two bearish replies also pick up the poster's own words, "nothing more to lose" and "Who's
    /// with me?", and have to follow any change to them.
    /// </summary>
    [Creates(NewsType.ZURivurudExitsShortPosition)]
    private static Story CreateZURivurudExitsShortPosition()
    {
        var moon = MoonStock();
        var ticker = moon.tickerSymbol;
        return new(NewsCategory.ZURivurud, Neutral, MarketImpact.Neutral, FlairType.Discussion)
        {
            Headline = "ZU Rivuruds Exits Short Position!",
            Contents =
                $"ZU Rivurud announced via press release that they have successfully exited their Short Position in {ticker} following the massive sell-off. The firm made a healthy profit, which it credits to hard work and the free market. Bankruptcy is no longer a concern, and a second lobby fountain has been ordered.",
            ForumTitle =
                "How did ZU Rivurud get away with this? Everyone PLEASE write to your local governor to hold ZU Rivurud accountable. This is MARKET MANIPULATION.",
            ForumContents =
                "I'm still holding, because I have nothing more to lose. Selling would bring in less than the stamp for my letter. Who's with me?",
            Bulls =
            [
                $"Still here. {ticker} is a long-term investment now, as of about Tuesday.",
                "Wrote to the governor in capitals. Both sides of the leaf.",
            ],
            Neutrals =
            [
                "The governor wrote back! Lovely letter. ZU Rivurud letterhead.",
                "Closing a short means buying. Buying is banned. I keep drawing the diagram and it keeps coming out rude.",
            ],
            Bears =
            [
                "I'm sorry, but I'm not with you.",
                $"No shorts left means no squeeze left. {ticker} is just a company again, poor thing.",
                "'Nothing more to lose' is what I said 40% ago.",
            ],
            Next = [NewsType.ProtestorsMarchOnDareriStreet],
            AtRelease = () => DeployCompanyBots(moon, Bearish, BoostImpact.Huge, 1),
            Later = [MarketDaysLater(1, () => DeployCompanyBots(moon, Bearish, BoostImpact.Cosmic, 2))],
        };
    }

    /// <summary>
    /// Switches the buying ban on or off and stores the result. It works on
    /// _SM.lastMoonStock_Company and not on a company passed in, so it depends on the release of
    /// DerivaroInvestorsBuying having set that field and on MetropolisIntroducesRegulations not
    /// having cleared it yet. Both callers pass a constant: true when trading is restricted, false
    /// when it is reopened.
    /// </summary>
    private static void RestrictBuyingOfMoonStock(bool restricted)
    {
        // With no stored company the whole assignment is skipped without an error. The guard
        // covers the company only, so its _Stock has to exist.
        _SM.lastMoonStock_Company?._Stock.buyingRestricted = restricted;
        // Runs in either case, even when there was no company to change. Saving straight after the
        // assignment keeps the stored market in step with the flag.
        _CM.SaveMarketInJSON();
    }
}
