/*
 * Builds the press release in which a company announces an event at Swampi Park, and carries the
 * park from that announcement to the festival. Building the story picks the host and notes it in
 * _NCM, releasing it moves parkStatus to StageBuilt, and two days later OpenFestival moves it on
 * to Festival. Both delegates capture the same host, so the text, the bots and the closing
 * bookkeeping concern one company.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The one story that a company issues itself. It opens the festival loop.
public partial class CompanyNews
{
    [Creates(NewsType.CompanyToHostEvent)]
    private static Story CreateCompanyToHostEventNews()
    {
        var sponsor = _SM.welcomeHomeEventSponsor_Company;
        // Taken from the sponsor and not from host, because host is filled in for both variants
        // and could not tell them apart.
        var homecoming = Kept(sponsor != null);
        // A sponsor wins outright. Without one a random public company is requested, with the
        // previous host passed in the list, and AnyCompany() steps in when that gives null.
        var host = Kept(sponsor ?? Company.GetRandomPublicCompany([_SM.lastToHostEvent_Company])) ?? AnyCompany();
        // The 2 has to match DaysLater(2, ...) below. The article promises an evening two days
        // after release, so changing one offset alone would make it name the wrong day.
        var (compound, weekday) = (host.compoundSelection.name, WeekdayFromRelease(2));
        // Written while the story is built, before its release, whereas lastToHostEvent_Company
        // follows when the festival opens.
        _NCM.nextToHostEvent_Company = host;
        return new(NewsCategory.Festival, Neutral, MarketImpact.Neutral, FlairType.PressRelease)
        {
            Issuer = host,
            Headline = homecoming
                ? $"{host.name} To Sponsor Welcome-Home Shindig At Swampi Park!"
                : $"{host.name} To Host Event At Swampi Park!",
            Contents = homecoming
                ? $"{host.name} is pleased to announce that it will be the primary sponsor of the welcome-home shindig at Swampi Park this {weekday} evening.We hope to see many of our shareholders at the event! Make sure to stop by our booth for some complimentary {compound}!"
                : $"{host.name} is pleased to announce that we will be hosting a public event at Swampi Park this {weekday} evening. All are welcome!",
            Bulls =
            [
                .. When(
                    homecoming,
                    $"I will definitely be picking up some complimentary {compound}. Thanks {host.tickerSymbol}!",
                    "This was a great idea! Props to the derivaro user who suggested it."
                ),
                $"{host.tickerSymbol}!",
                "For anyone who attends, please keep in mind that Swampi lives in the adjacent lake... So remember to pick up your trash!",
            ],
            Neutrals =
            [
                .. When(
                    homecoming,
                    $"I think we could all benefit from some togetherness and compimentary {compound}",
                    "Can't wait to do the mushroom shake!"
                ),
                .. When(!homecoming, $"I guess it's BYO {KnownCompound().name}!"),
                "Is anyone going to this?",
                "I hope they remember to respect nature...",
                "I heard Rodizo Jones and the Sleezettes will be performing...Keep an eye on your valuables.",
            ],
            Bears =
            [
                "These festivals can be hit or miss.",
                "Last time a festival disrespected nature my portfolio dipped 10%... Be careful out there.",
            ],
            Next =
            [
                NewsType.FestivalRespectsNature,
                .. When(!host.verifiedCompany, NewsType.FestivalDisrespectsNature),
            ],
            AtRelease = () =>
            {
                DeployCompanyBots(host, Neutral, BoostImpact.Small, 2);
                // Set ahead of the EventManager call, so that whatever the call triggers can
                // already read StageBuilt.
                _SM.parkStatus = ParkStatus.StageBuilt;
                EventManager.FestivalStageBuilt();
            },
            Later = [DaysLater(2, () => OpenFestival(host))],
        };
    }

    /// <summary>
    /// Recording the host here feeds the next pick. Clearing the sponsor ends the welcome-home
    /// variant: until a sponsor is set again, the next announcement takes the random branch.
    /// </summary>
    private static void OpenFestival(Company host)
    {
        _SM.lastToHostEvent_Company = host;
        _SM.welcomeHomeEventSponsor_Company = null;
        _SM.parkStatus = ParkStatus.Festival;
        EventManager.Festival();
    }
}
