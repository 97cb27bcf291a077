/*
 * Carries a sold tip through its stages: a reminder the day before, the move of the stock on the
 * day, and the end at market close. SetupManipulation starts a new tip and saves it, while OnStart
 * picks up a saved one, and both go through Run, which sets the times that Update compares with
 * the game clock. The saved active flag spans the whole life of the tip, but ActiveManipulation is
 * set only until the move begins. InitalizeManipulatorManager must run before other code uses
 * Inst.
 */
namespace Zintra.Game;

/// <summary>Runs a paid tip to its day, and owns its section of the visitor file.</summary>
public sealed class VisitorManipulatorManager : Node
{
    /// <summary>
    /// Counted in market days from the sale, as is the move itself, which comes after three.
    /// </summary>
    private const int TIP_DELAY_IN_DAYS = 7;

    private DateTime reminderTime;

    // Booster bots are not saved, so the section stays active until then, and a restart deploys them again.
    private DateTime closeOfTheDay;

    public static VisitorManipulatorManager Inst { get; private set; } = null!;

    /// <summary>The tip whose move has not begun yet.</summary>
    public Manipulation? ActiveManipulation { get; private set; }
    public bool ManipulationAvailable => DateHelper.HasCurrentTimeEverExceededDT(GetNextManipulationDate());

    private static VisitorManipulorJsonData jsonData => VisitorJsonSerialization.Inst.Data.manipulorData;

    public void InitalizeManipulatorManager() => Inst = this;

    public DateTime GetNextManipulationDate() => jsonData.nextManipulation.ToDateOrToday();

    public void SetupManipulation(Manipulation manipulation)
    {
        Run(manipulation);
        VisitorJsonSerialization.Inst.UpdateManipulatorData(
            new()
            {
                active = true,
                companyId = manipulation.company.companyID,
                manipulationType = manipulation.type,
                manipulationTime = manipulation.ManipulationTime.ConvertDateTime(),
                nextManipulation = DateHelper
                    .GetXMarketDaysInFuture(DateTimeManager.current_DT, TIP_DELAY_IN_DAYS)
                    .ConvertDateTime(),
            }
        );
    }

    protected override void OnStart()
    {
        // If the company can't be found, Run is skipped and closeOfTheDay keeps its default, the
        // earliest date there is, so Update takes the tip as over and ends it.
        if (jsonData.active && Company.GetCompanyFromID((int)jsonData.companyId) is { } company)
            Run(new(jsonData.manipulationType, company, jsonData.manipulationTime.ToDateTime()));
    }

    protected override void Update()
    {
        if (!jsonData.active)
            return;
        // Tested before the move, so a tip whose day went by while the game was closed ends
        // without any bots being sent out.
        if (DateHelper.HasCurrentTimeEverExceededDT(closeOfTheDay))
            End();
        else if (ActiveManipulation is { } tip)
        {
            // The alert is requested on each update until manipulationAlertSent is set. That flag
            // is not part of the saved section, so a tip resumed after a restart can be announced
            // again.
            if (DateHelper.HasCurrentTimeEverExceededDT(tip.ManipulationTime))
                ManipulateStock(tip);
            else if (!tip.manipulationAlertSent && DateHelper.HasCurrentTimeEverExceededDT(reminderTime))
                VisitorAlertManager.CreateMarvinAlert(tip);
        }
    }

    private void Run(Manipulation manipulation)
    {
        var day = manipulation.ManipulationTime;
        var hours = DateHelper.GetMarketHours(day);
        ActiveManipulation = manipulation;
        (reminderTime, closeOfTheDay) = (
            DateHelper.SubtractDays(day, 1).At(8, 0),
            day.At(hours.closeHour, hours.closeMinute)
        );
        // Notices still waiting belong to an earlier tip.
        VisitorAlertManager.ClearOutstandingMarvinNotifications();
    }

    private void ManipulateStock(Manipulation tip)
    {
        // Update calls this method only while a tip is set, so clearing it keeps the bots from
        // being deployed again on the next update.
        ActiveManipulation = null;
        CompanyBot.DeployCompanyBots(
            tip.company,
            tip.type == ManipulationType.SHORT ? MarketSentiments.Bearish : MarketSentiments.Bullish,
            CompanyBot.GetRandomImpact(CompanyBot.BoostImpact.Epic, CompanyBot.BoostImpact.Interstellar),
            boostDuration: 1
        );
    }

    private void End()
    {
        (ActiveManipulation, jsonData.active) = (null, false);
        // Stores the same section again just to write the file. Its nextManipulation is left
        // alone, so the wait for a new offer goes on.
        VisitorJsonSerialization.Inst.UpdateManipulatorData(jsonData);
    }
}
