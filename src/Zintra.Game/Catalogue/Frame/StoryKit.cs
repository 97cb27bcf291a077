using System.Diagnostics.CodeAnalysis;
using static Zintra.Game.News;

namespace Zintra.Game;

/// <summary>
/// The words that creators are written in. They draw only through these, never through <see cref="Rng"/>, because
/// these give the same answers again when an item is retold after a restart.
/// </summary>
public static class StoryKit
{
    public const string Paragraph = "\r\n\r\n";

    /// <summary>The line, or none without a company. Spread it into a pool.</summary>
    public static string[] About(Company? company, Func<Company, string> line) =>
        company == null ? [] : [line(company)];

    /// <summary>The lines or follow-ups, or none. Spread them into a list.</summary>
    public static T[] When<T>(bool condition, params T[] items) => condition ? items : [];

    /// <summary>Some companies are public from the start, so there always is one.</summary>
    public static Company AnyCompany() =>
        CompanyOtherThan() ?? throw new InvalidOperationException("No company is public.");

    public static Company? CompanyOtherThan(params Company?[] exceptions) =>
        Kept(Company.GetRandomPublicCompany(exceptions));

    public static Company? CompanyAt(params Location[] locations) =>
        Kept(RediviraveManager.GetCompanyLocatedBy(locations));

    public static Company? CompanyNotAt(params Location[] locations) =>
        Kept(RediviraveManager.GetCompanyNotLocatedBy(locations));

    public static Company? CompanyWith(Compound? compound) =>
        Kept(RediviraveManager.GetRandomCompanyWithCompound(compound));

    public static Company? CompanyWithout(Compound? compound) =>
        Kept(RediviraveManager.GetRandomCompanyWithoutCompound(compound));

    public static Compound KnownCompound(params Compound[] exceptions)
    {
        var compound = CompoundManager.GetKnownCompound(exceptions)!;
        return Telling.Current?.Keep(compound) ?? compound;
    }

    public static Location LocationOtherThan(params Location[] exceptions) =>
        Kept(LocationManager.GetRandomLocation(exceptions)!);

    /// <summary>A whole number; both ends are included.</summary>
    public static int Number(int from, int to) => Math.Clamp(Kept(Rng.Range(from, to + 1)), from, to);

    public static T OneOf<T>(params T[] choices) => choices[Number(0, choices.Length - 1)];

    /// <summary>The value as it was at the first telling: for what the item's own actions go on to change.</summary>
    [return: NotNullIfNotNull(nameof(company))]
    public static Company? Kept(Company? company) => Telling.Current?.Keep(company) ?? company;

    /// <inheritdoc cref="Kept(Company?)"/>
    public static Location Kept(Location location) =>
        LocationManager.GetLocationFromID(Kept((int)location.locationID)) ?? location;

    /// <inheritdoc cref="Kept(Company?)"/>
    public static bool Kept(bool fact) => Kept(fact ? 1 : 0) != 0;

    /// <inheritdoc cref="Kept(Company?)"/>
    public static int Kept(int number) => Telling.Current?.Keep(number) ?? number;

    /// <summary>The weekday that many calendar days after the release of the story being planned; before it, if negative.</summary>
    public static DaysOfWeek WeekdayFromRelease(int days) =>
        (DaysOfWeek)
            DateHelper.RealModulo((int)_NCM.PeekDTForNextPrimaryNews(Story.UsualMarketDays).dayOfWeek + days, 7);

    /// <summary>Has companies answer the current story, in this order. A response that finds no company is left out.</summary>
    public static void Respond(params NewsType[] responses)
    {
        foreach (var response in responses)
            NewsManager.newsDict[response]();
    }

    public static TimedAction HoursLater(int hours, Action action) =>
        new(release => release.At(release.hour + hours, release.minute), action);

    /// <summary>At the midnight that begins that day.</summary>
    public static TimedAction DaysLater(int days, Action action) =>
        new(release => DateHelper.AddDays(release, days), action);

    /// <inheritdoc cref="DaysLater"/>
    public static TimedAction MarketDaysLater(int days, Action action) =>
        new(release => DateHelper.GetXMarketDaysInFuture(release, days), action);
}
