/*
 * Creates the three news items that follow a company to the stock market: the announcement about
 * 14 days ahead, the date about 7 days ahead, and the success on the day itself. All are timed
 * from ipo_DT, which must be set before any of them is created, and all end in Announce, which
 * registers them. LocationLines and FanLines add remarks that suit the company. The success item
 * also schedules trading bots for the opening, so creating it affects more than the news.
 */
namespace Zintra.Game;

public partial class CompanyNews
{
    /// <summary>
    /// The text says that the date is not confirmed, yet the release is already worked out from
    /// ipo_DT. Moving the IPO afterwards does not move an item that has been created.
    /// </summary>
    public static CompanyNews CreateIPOAnnouncementNews(IPO ipo)
    {
        var company = ipo._Company;
        return new CompanyNews(company)
        {
            sentiment = MarketSentiments.Bullish,
            release_DT = DateHelper.GetRandomPremarketTime(MarketDayBefore(ipo.ipo_DT, 14)),
            headline = $"{company.name} Announces Initial Public Offering",
            contents =
                $"{company.name} is pleased to announce that the company is going public under the ticker: {company.tickerSymbol}. The listing date has not yet been confirmed, however we expect to release more information in the coming weeks.",
            bullComments =
            [
                "I'm looking forward to this one!",
                $"Can't wait to get some {company.tickerSymbol}! :D",
                .. FanLines(ipo).Announced,
            ],
            neutralComments =
            [
                "Does anyone know the expected IPO date?",
                $"Finally! A company that focusses on {company.compoundSelection.name}!",
                .. LocationLines(company.location),
            ],
            bearComments = ["Has anybody done DD on this company?"],
        }.Announce(NewsType.IPOAnnouncement, NewsCategory.IPO, ForumPost.FlairType.News);
    }

    /// <summary>
    /// Takes up the story after CreateIPOAnnouncementNews and is the first item to give the date
    /// and the price, both read from the IPO at creation.
    /// </summary>
    public static CompanyNews CreateIPODateNews(IPO ipo)
    {
        // `day` is kept because it serves twice: it sets the release, and the RemindMe comment
        // counts from it to the IPO. Working out the two apart could make the comment disagree
        // with the day on which it appears.
        var (company, day) = (ipo._Company, MarketDayBefore(ipo.ipo_DT, 7));
        return new CompanyNews(company)
        {
            sentiment = MarketSentiments.Bullish,
            release_DT = DateHelper.GetRandomAfterHoursTime(day),
            headline = $"{company.name} Accounces IPO Date",
            contents =
                $"{company.name} is pleased to announced that shares of the company will begin trading on {ipo.ipo_DT.monthDayYear} under the ticker: {company.tickerSymbol}. The company is targetting an initial trading price of {ipo.ipoPrice.SB()} per share.",
            bullComments =
            [
                "Should I buy right at open, or wait a few days?",
                $"Nice. No better day than {ipo.ipo_DT.dayOfWeek} for an IPO",
                "Get your buy orders ready folks.",
                .. FanLines(ipo).Dated,
            ],
            neutralComments =
            [
                $"RemindMe! {DateHelper.GetDifferenceBetweenDates(day, ipo.ipo_DT, includeStartDate: false)} Days",
            ],
            bearComments = ["How do I research this company ahead of the IPO?"],
        }.Announce(NewsType.IPODate, NewsCategory.IPO, ForumPost.FlairType.Report);
    }

    /// <summary>
    /// Does two things at two times: the bots are set for the IPO itself, and the news comes out
    /// after hours on the same day.
    /// </summary>
    public static CompanyNews CreateIPOSuccessfulNews(IPO ipo)
    {
        var (company, compound) = (ipo._Company, ipo._Company.compoundSelection.name);
        // Scheduled here and not through the atRelease argument of Announce, because that would
        // run the action at release_DT, after hours, instead of at ipo_DT.
        NewsInteraction.CreateNewsInteraction(NewsType.IPOSuccessful, OpenWithABang, ipo.ipo_DT);
        return new CompanyNews(company)
        {
            sentiment = MarketSentiments.Bullish,
            release_DT = DateHelper.GetRandomAfterHoursTime(ipo.ipo_DT),
            headline = $"{company.name} Announces Successful IPO",
            contents =
                $"{company.name} is pleased to announce a successful IPO this {ipo.ipo_DT.dayOfWeek} morning. We thank our new shareholders and look forward to the bright future ahead.",
            bullComments =
            [
                "The future looks bright with this one.",
                $"Finally! A company that works with {compound}!",
                .. FanLines(ipo).Done,
            ],
            neutralComments = ["Congrats to everyone who bought!", "Wow! The shroom sector continues to expand. GLTA!"],
            bearComments =
            [
                $"Meh...I'm not interested in companies who work with {compound}.",
                $"Congrats! Although the {company.location.name} is not my favourite location.",
            ],
        }.Announce(NewsType.IPOSuccessful, NewsCategory.IPO);

        // Runs at the IPO, so its random draws are made then and not when the news is created. The
        // bots' sentiment is drawn as well and does not follow the Bullish sentiment of the news
        // item, so the opening push can differ from the cheerful headline.
        void OpenWithABang() =>
            CompanyBot.DeployCompanyBots(
                company,
                (MarketSentiments)Rng.Range(-1, 2),
                CompanyBot.GetRandomImpact(CompanyBot.BoostImpact.Medium, CompanyBot.BoostImpact.Cosmic),
                2
            );
    }

    /// <summary>
    /// Gives the remark for the company's home, used in the announcement. A location without a case
    /// yields an empty array, which adds nothing when spread into the comments, so a new location
    /// works before it has a line of its own.
    /// </summary>
    private static string[] LocationLines(Location location) =>
        location.locationID switch
        {
            Location.LocationID.Forest =>
            [
                "Looks like they're based in the Forest...If you go long, watch out for forest fires!",
            ],
            Location.LocationID.Volcano =>
            [
                "Looks like they're based at the Volcano...Great location! Mt. Dareribopolis is a major tourist attraction, but is known to rumble from time to time.",
            ],
            Location.LocationID.Desert =>
            [
                "Looks like they're based in the Desert...Pretty good location despite the heat!",
            ],
            Location.LocationID.Swamp =>
            [
                "Looks like they're based at the Swamp...Watch out for flooding if you go long. The swamp monster can be a nuissance!",
            ],
            Location.LocationID.Metropolis =>
            [
                "Looks like they're based in the Metropolis. Great location aside from the smog!",
            ],
            Location.LocationID.AlienPlanet =>
            [
                "Looks like they're based at the Alien Planet...Great location but quite a distance from Redivirave.",
            ],
            _ => [],
        };

    /// <summary>
    /// Holds each company's remarks for the three stages side by side: Announced, Dated and Done,
    /// one for each creator above. The whole tuple is built on each call and the caller spreads one
    /// member, so for CactiCandy the date news takes the "Marked ... on my calendar" line and
    /// leaves the other two. Companies without a case get three empty arrays and simply show the
    /// general comments. A new case must fill all three places, with [] where there is nothing to
    /// say.
    /// </summary>
    private static (string[] Announced, string[] Dated, string[] Done) FanLines(IPO ipo) =>
        ipo._Company.companyID switch
        {
            Company.CompanyID.TheLionsMane => (
                ["This company is highly unethical. Did you know their clothing is made from mushrooms!?"],
                ["This is the company that makes clothing out of mushrooms...Eat my shorts!"],
                ["Congrats MANE longs! Lets make fashion functional! Even if its totally unethical."]
            ),
            Company.CompanyID.TelePathCommunications => (
                ["I heard their signal towers emit LSD. Thanks science!"],
                ["Finally! A telepathic communication service you can rely on."],
                ["Congrats TELE longs! Lets hope the stock is as reliable as their telepathic network."]
            ),
            Company.CompanyID.EgoDeathFunerals => (
                ["I can't recommend this place enough! Their Ketamine treatment always keeps my ego in check."],
                [$"This company works miracles! I'll be buying EGOD on {ipo.ipo_DT.shortMonthDay}."],
                ["Congrats EGOD longs! Don't forget to keep your ego in check after today's gains!"]
            ),
            Company.CompanyID.CactiCandy => (
                ["Awesome! I've been eating their Mescaline Melts for years!"],
                [
                    $"Marked {ipo.ipo_DT.shortMonthDay} on my calendar. I've been eating their prickelish since I was a spore!",
                ],
                ["Congrats CNDY longs! Treat yourself with a Peyote Pop."]
            ),
            Company.CompanyID.DivineSage => (
                ["Has anyone tried their sage seasoning? For 5 minutes I thought I was the chair I was sitting in."],
                [$"Their sage seasoning is truly divine. Looking forward to {ipo.ipo_DT.shortMonthDay}."],
                ["Congrats SAGE longs! Divinity is on the menu tonight."]
            ),
            Company.CompanyID.TryptaTea => (
                ["Greatest tea and coffee blends in the Zavuduzizuve, I've heard!"],
                ["This is the best DMT play in the Zavuduzizuve. Mark your calendars."],
                ["Congrats TTEA longs! Who wants a cup a DMTea?"]
            ),
            Company.CompanyID.VolcanicSubstances => (
                ["This company is pinoeering the next generation of psychedelics! Super excited for the IPO."],
                ["What's the rush? It's only a startup."],
                ["Congrats VLCO longs! We are pioneers!"]
            ),
            _ => ([], [], []),
        };
}
