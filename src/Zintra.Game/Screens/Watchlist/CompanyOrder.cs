/*
 * Sorts the public companies by a chosen type, with a second key to settle ties, and treats such a
 * list as a ring: one step back from index 0 of 5 gives (0 - 1 + 5) % 5 = 4, the last company.
 */
using static Zintra.Game.WatchlistMenu;

namespace Zintra.Game;

/// <summary>The orders in which the listed companies are shown and stepped through.</summary>
public static class CompanyOrder
{
    public static List<Company> GetSortedListOfCompanies(SortingType type)
    {
        var listed = Company.publicCompanies;
        // The default arm sorts by a yes or no, and descending puts yes first: a player who holds
        // C out of A, B and C sees C, A, B.
        var sorted = type switch
        {
            SortingType.BestDayPercent => listed.OrderByDescending(company => company._Stock.dailyPercentChange),
            SortingType.WorstDayPercent => listed.OrderBy(company => company._Stock.dailyPercentChange),
            SortingType.MostVolatile => listed.OrderByDescending(company => company._Stock.dailyNumberOfTransactions),
            SortingType.MarketCap => listed.OrderByDescending(company => company.marketCap),
            SortingType.BestFinancials => listed.OrderByDescending(company => company._PreviousFR!.anaylstRating),
            _ => listed.OrderByDescending(company => Player.HasPositionInStock(company._Stock)),
        };
        // Nothing is sorted until the list is built here. Equal ratings are settled by book value,
        // other ties by ticker in ordinal order, which does not vary with the system language.
        return type == SortingType.BestFinancials
            ? [.. sorted.ThenByDescending(company => company._PreviousFR!.bookValue)]
            : [.. sorted.ThenBy(company => company.tickerSymbol, StringComparer.Ordinal)];
    }

    /// <summary>The company one step ahead or behind, wrapping around at the ends.</summary>
    public static Company Beside(this List<Company> order, Company company, int step) =>
        order[(order.IndexOf(company) + step + order.Count) % order.Count];
}
