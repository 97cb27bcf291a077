namespace Zintra.Game;

/// <summary>The game assembly: the one order in which the managers start, and the one in which they step.</summary>
public sealed class ZintraManager : Node
{
    /// <summary>False during start-up, true from the first frame on.</summary>
    public static bool gameInitialized { get; private set; }

    // Everything else that steps reads the time that this sets.
    protected override int UpdateOrder => -100;

    /// <summary>Each step reads what the ones before it made, and its own save file.</summary>
    public void InitializeGame()
    {
        _DTM.InitializeDateTimeManager();
        _MCM.InitializeMarketCycles();
        ForumUserManager.InitializeForumUserManager();
        InvestorBotManager.InitializeBots();
        _MM.InitializeMenus();
        _CM.InitializeCompanies();
        _SM.InitializeRediviraveManager();
        ParticipantManager.InitializeSpecialParticipants();
        InvestorBotManager.InitializeCompanyBotsInHierarchy();
        VisitorAlertManager.InitializeVisitorAlerts();
        _NM.InitializeNewsManager();
        _MCM._MarketWeekCycler.InitializeCycle();
        _PM.InitializePortfolioManager();
        _SAM.InitializeStockAlertManager();
        _PAM.InitializePositionAlertManager();
        _FM.InitializeForumManager();
        _AMAM.InitializeAMAManager();
    }

    protected override void OnStart()
    {
        ZintraNavBar.Instance._NBM.InitializeNavButtonManager();
        gameInitialized = true;
    }

    protected override void Update()
    {
        _DTM.ManageTime();
        _IPOM.CheckIfIpoDTMatchesCurrentDT();
        FinancialReportManager.CheckIfCompanyFinDTsMatchCurrentDT();
        _NM.CheckIfNewsDTMatchesCurrentDT();
        _FIM.CheckIfForumInteractionMatchesCurrentDT();
        _AMAM.CheckIfAMAMatchesCurrentDT();
        NewsInteractionManager.CheckIfNewsInteractionDTMatchCurrentDT();
        NotificationManager.DestroyParticularNotificationsAfterTime();
        ChartPickerUI.SetAutoMaxValue();
    }
}
