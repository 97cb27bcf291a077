/*
 * Creates the two news items of a stock split: the announcement, and the success on the effective
 * date. Both take their release time straight from the split, with no random hour, and choose
 * their comments by whether it is a standard split. Only the second changes the stock, by
 * scheduling the split for its own release.
 */
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

public partial class CompanyNews
{
    /// <summary>
    /// Passes no action to Announce, so nothing happens to the shares when this item is released.
    /// </summary>
    public static CompanyNews CreateStockSplitAnnouncedNews(StockSplit split)
    {
        // Any type other than Standard gets the reverse split wording, so a further split type
        // would need its own branch here and in CreateStockSplitSuccessfulNews.
        var standard = split.splitType == StockSplit.SplitTypes.Standard;
        return new CompanyNews(split._Company)
        {
            release_DT = split.announcement_DT,
            headline = $"{split._Company.name} Announces Upcoming {split.split_String}!",
            contents =
                $"{split._Company.name} is pleased to announce an upcoming {split.split_String}. The effective split-date will take place on {split.effective_DT.monthDayYear}, premarket.",
            bullComments = standard
                ? ["Nice! It can't hurt to have more liquidity."]
                :
                [
                    $"Very happy to hear... We don't want {split._Company.tickerSymbol} in penny stock territory!",
                    "Nice! That will reduce the number of shares outstanding.",
                ],
            neutralComments =
            [
                .. When(
                    standard,
                    "Awesome news. The stock has been performing well lately.",
                    "Woohoo! I can finally afford 1 share :D"
                ),
                .. When(
                    !standard,
                    $"Asking for a friend, but what happens if you have less than {split.ratio} shares?",
                    "This is likely required by the MYCE exchange to stay listed."
                ),
                "Not sure how I feel about this. Shouldn't shareholders get to vote?",
            ],
            bearComments = standard
                ? ["Are they just trying to create hype?", "This will raise the number of shares outstanding btw..."]
                : ["This is never a good sign :p", "I can't believe it got to this point..."],
        }.Announce(NewsType.StockSplitAnnounced, NewsCategory.Market);
    }

    /// <summary>
    /// Creating this item is what schedules ExecuteStockSplit, at effective_DT. Without it the
    /// announcement would stand alone, and a second call would schedule the split again.
    /// </summary>
    public static CompanyNews CreateStockSplitSuccessfulNews(StockSplit split)
    {
        // The comments describe the outcome but don't produce it. The remark that small holdings
        // are rounded up to 1 share is plain text, so keep it in step with ExecuteStockSplit.
        var standard = split.splitType == StockSplit.SplitTypes.Standard;
        return new CompanyNews(split._Company)
        {
            release_DT = split.effective_DT,
            headline = $"{split._Company.name} Announces Successful {split.split_String}!",
            contents =
                $"{split._Company.name} is pleased to announce that the previous announced {split.split_String} was successful!",
            bullComments =
            [
                standard
                    ? "Loving the new liquidity!"
                    : $"Well, at least {split._Company.tickerSymbol} is far from becoming a penny stock now.",
                "Nice! This should make the stock much more attractive!",
            ],
            neutralComments =
            [
                .. When(standard, $"Look out shroom street... This shroom now holds {split.ratio} whole shares."),
                .. When(
                    !standard,
                    "My brokerage is still showing 1 share... Is this an error?",
                    "For those with less shares than the split ratio, your share count will be rounded up to 1. Congrats."
                ),
                "Just checked my brokerage... I can confirm the changes have applied.",
            ],
            bearComments =
            [
                standard
                    ? "Strange to see the stock price so low again..."
                    : "Lets just hope this is the last reverse split...",
            ],
        }.Announce(NewsType.StockSplitSuccessful, NewsCategory.Market, atRelease: split.ExecuteStockSplit);
    }
}
