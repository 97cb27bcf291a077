/*
 * Shows one company's report in a popup that is created once and reused. ActivatePopup fixes the
 * order of companies, opens the menu, stores the report and calls InitializeUI, which fills each
 * element from that stored report. The header's arrows go through LoadCompany, which moves the
 * inspector first and then activates the popup again with the neighbour's report.
 */
using static Zintra.Game.WatchlistMenu;

namespace Zintra.Game;

/// <summary>A company's quarterly report: the verdicts, and each figure with how it moved.</summary>
public sealed partial class FinancialReportPopupUI : ZTTradingUI
{
    private List<Company> sortedListOfCompanies = [];

    public static FinancialReportPopupUI Instance { get; private set; } = null!;
    /// <summary>
    /// Null until the first ActivatePopup, so InitializeUI and the arrows must not run before it.
    /// </summary>
    public FinancialReport _FinancialReport { get; private set; } = null!;

    public static void CreateFinancialReportPopupUI()
    {
        // A repeated call keeps the existing popup and merely closes it. PopupMenu and
        // ZintraNavBar need their instances by then.
        Instance ??= PopupMenu.Instance.finReport_Container.Add(new FinancialReportPopupUI());
        Instance.DeactivatePopup();
    }

    public void ActivatePopup(FinancialReport report)
    {
        // Only the BestFinancials order is carried over from the watch list; under any other
        // sorting the arrows follow MyStocksAZ.
        var byFinancials = WatchlistMenu.Instance.activeSortingType == SortingType.BestFinancials;
        sortedListOfCompanies = CompanyOrder.GetSortedListOfCompanies(
            byFinancials ? SortingType.BestFinancials : SortingType.MyStocksAZ
        );
        PopupMenu.Instance.ActivateMenu();
        PopupMenu.Instance.OpenSubMenus(PopupMenu.SubMenuTypes.FinReport);
        page.Position = 0;
        // Must be set before InitializeUI, which reads the report from here and takes no argument.
        _FinancialReport = report;
        InitializeUI();
    }

    public void DeactivatePopup()
    {
        PopupMenu.Instance.CloseSubMenus();
        PopupMenu.Instance.DeactivateMenu();
        ZintraNavBar.Instance.MakeOrderButtonGeneral();
    }

    public override void InitializeUI()
    {
        var report = _FinancialReport;
        header.Show(report._Company, $"Q{report.quarterNumber} Earnings Report");
        disclaimerDiv_GO.Active = report._Company.verifiedCompany;
        eps_Text.Text = (report.netProfit / report.sharesOutstanding * 100).SB();
        // Only Miss reads as missed; any other result counts as a hit.
        if (report.epsResult == FinancialReport.EPSResult.Miss)
            epsResult.ShowVerdict("MISSED", ColorManager.sellShort_Red);
        else
            epsResult.ShowVerdict("HIT", ColorManager.buyCover_Green);
        stars.Rating = report.anaylstRating;
        growthOverPeriod.ShowGrowth(report[FinancialReport.Metrics.NetProfit]);
        var cash = report[FinancialReport.Metrics.Cash];
        cashFlowResult.ShowVerdict(cash.postNegNeuText_UC, cash.resultColour);
        ShowFigures(report);
        AddButtonListeners();
        ZintraNavBar.Instance.MakeOrderButtonStockSpecific(report._Company._Stock);
    }

    /// <summary>
    /// Assigns the handlers instead of adding them, so running it at each opening does not make one
    /// click step twice.
    /// </summary>
    public override void AddButtonListeners() =>
        (header.Previous.OnClick, header.Next.OnClick) = (LoadPreviousCompany, LoadNextCompany);

    public void LoadNextCompany() => LoadCompany(1);

    public void LoadPreviousCompany() => LoadCompany(-1);

    // The inspector moves along, because going back from here leads to it.
    private void LoadCompany(int step)
    {
        var company = _FinancialReport._Company;
        WatchlistMenu.Instance.ActivateMenu();
        // Puts the inspector on the report's own company first, so that its step starts from the
        // same place as the popup's.
        PublicCompanyInspectorUI.Instance.OpenInspectorUI(company);
        PublicCompanyInspectorUI.Instance.LoadCompany(step);
        // The neighbour needs a previous report, since InitializeUI reads it without a null check.
        ActivatePopup(sortedListOfCompanies.Beside(company, step)._PreviousFR!);
    }
}
