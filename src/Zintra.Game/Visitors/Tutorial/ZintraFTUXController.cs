/*
 * Steps through the narration and holds it at the stock choice until an order comes in or, if none
 * of the offered companies can be bought, until Next is pressed. A tapped row opens the company
 * card, and Buy there closes the menu and hands over to QuickTrade. The order events then move
 * messageIndex on, and ShowFTUX later resumes from it. InitalizeFTUXController must run once
 * before the first ShowFTUX; ftuxActive tells a fresh start from a return.
 */
namespace Zintra.Game;

/// <summary>Runs the parents' narration and the guided first order.</summary>
public sealed partial class ZintraFTUXController : Element
{
    private const float FirstInvestment = 5000;

    private static readonly Company.CompanyID[] choices =
    [
        Company.CompanyID.Calmora,
        Company.CompanyID.HeroicDoses,
        Company.CompanyID.AfterLifeResorts,
    ];

    private readonly Menu menu;
    private readonly List<ZintraFTUXStockDisplay> displays = [];
    private int messageIndex;

    /// <summary>Also true while the panel has made way for the order confirmation.</summary>
    public static bool ftuxActive { get; private set; }

    /// <summary>
    /// Tests ftuxActive first, so an index left over from a finished run does not count as
    /// choosing.
    /// </summary>
    private bool IsChoosing => ftuxActive && FTUXMessage.All[messageIndex].stockChoice;

    public static void ResetFTUStatus() => ZintraFirstTimeUserTracker.ResetFTUX();

    /// <summary>
    /// Call once: the company card's events are added to, so a second call would start two orders
    /// for one Buy.
    /// </summary>
    public void InitalizeFTUXController()
    {
        ZintraFirstTimeUserTracker.GetFTUXData();
        (nextButton.OnClick, mute_Button.OnClick) = (NextFTUXMessage, ToggleSound);
        companyInspector.OnBuy += StartStockOrder;
        companyInspector.OnCancel += _ => Highlight(null);
    }

    /// <summary>Starts the narration, or returns to where it stood.</summary>
    public void ShowFTUX()
    {
        if (!ftuxActive)
            StartFTUX();
        InitializeMuteButton();
        ShowMessage();
    }

    /// <summary>
    /// Undoes what StartFTUX set up, so a later ShowFTUX starts again at the first message with one
    /// subscription to each event.
    /// </summary>
    public void FinishFTUX()
    {
        (ftuxActive, Layers.NavBar.IgnoresPointer) = (false, false);
        EventManager.onRuvozudOrderQueued -= FirstOrderExecuted;
        EventManager.onRuvozudOrderExecuted -= FirstOrderExecuted;
        menu.DeactivateMenu();
        ZintraNavBar.Instance.OpenHomeForTheFirstTime();
    }

    /// <summary>
    /// Whole shares that the first investment covers, rounded down: at an ask price of 7, 5000 / 7
    /// is 714.28, giving 714. A price of zero or less gives 0 instead of a division.
    /// </summary>
    private static long SharesOf(Stock stock) =>
        stock.askPrice > 0 ? (long)MathF.Floor(FirstInvestment / stock.askPrice) : 0;

    /// <summary>
    /// Builds a real order only to have it validated, and destroys it so that the trial leaves no
    /// order behind.
    /// </summary>
    private static bool CanBuy(Company company)
    {
        var order = QuickTrade.BuyOrder(company._Stock, SharesOf(company._Stock));
        var (passed, _) = OrderValidator.ValidateOrder(order);
        order.Destroy();
        return passed;
    }

    private void StartFTUX()
    {
        // The bar shows behind the order confirmation, and must not lead away from it.
        (ftuxActive, messageIndex, Layers.NavBar.IgnoresPointer) = (true, 0, true);
        // Queued and executed orders share one handler. Whichever comes first moves the narration
        // past the choice, and IsChoosing then makes the handler ignore the other.
        EventManager.onRuvozudOrderQueued += FirstOrderExecuted;
        EventManager.onRuvozudOrderExecuted += FirstOrderExecuted;
    }

    private void NextFTUXMessage()
    {
        // Saved on leaving the choice, not at the end, so a player who quits during the later
        // messages already counts as done.
        if (IsChoosing)
            ZintraFirstTimeUserTracker.SetFirstTimeUserToFalse();
        if (messageIndex == FTUXMessage.All.Count - 1)
        {
            FinishFTUX();
            return;
        }
        messageIndex++;
        ShowMessage();
    }

    private void ShowMessage()
    {
        narrationText.Text = FTUXMessage.All[messageIndex].message;
        progressText.Text = $"{messageIndex + 1} / {FTUXMessage.All.Count}";
        (displayParent.Active, nextButton.Active) = (IsChoosing, true);
        narrationText.MinHeight = IsChoosing ? 0 : NarrationHeight;
        companyInspector.CloseFTUXCompanyInspector();
        // Has to follow the line that shows Next, because it may hide it again.
        if (IsChoosing)
            PresetStockChoice();
    }

    private void PresetStockChoice()
    {
        // The rows are built on the first visit only. The choice is shown again after an abandoned
        // order, and rebuilding would double them.
        if (displays.Count == 0)
            foreach (var id in choices)
            {
                displays.Add(displayParent.Add(new ZintraFTUXStockDisplay(Company.GetCompanyFromID((int)id)!)));
                displays[^1].OnStockSelected += OpenCompanyInspector;
            }

        // A player who sees the tutorial again may have no cash, or short positions in all three.
        nextButton.Active = !displays.Any(display => CanBuy(display.thisCompany));
    }

    private void OpenCompanyInspector(Company company)
    {
        Highlight(company);
        companyInspector.SetupFTUXCompanyInspector(company);
    }

    private void Highlight(Company? company) =>
        displays.ForEach(display => display.Highlight = display.thisCompany == company);

    private void StartStockOrder(Company company)
    {
        // Clears the outline first, so no row is still marked if the player comes back without
        // ordering.
        Highlight(null);
        menu.DeactivateMenu();
        QuickTrade.Buy(company._Stock, SharesOf(company._Stock));
    }

    private void FirstOrderExecuted()
    {
        if (IsChoosing)
            NextFTUXMessage();
    }

    private void ToggleSound()
    {
        ZintraSettings.Inst.ToggleMusic();
        ZintraSettings.Inst.ToggleSoundFx();
        InitializeMuteButton();
    }

    private void InitializeMuteButton() =>
        mute_Button.Icon.Sprite = GlobalSettingsStore.SFXEnabled ? Icons.VolumeHigh : Icons.VolumeOff;
}
