namespace Zintra.Game;

/// <summary>The visitors' lasting state, one section for each kind.</summary>
public sealed class JsonVisitorData
{
    public VisitorTipJsonData tipData = new();
    public VisitorJokeData jokeData = new();
    public VisitorLoanJsonData loanData = new();
    public VisitorSchemeJsonData schemeData = new();
    public VisitorLottoJsonData lottoData = new();
    public VisitorManipulorJsonData manipulorData = new();
    public PapaDareriJsonData papaDareriData = new();

    public bool IsValid => loanData.IsValid && schemeData.IsValid && manipulorData.IsValid && papaDareriData.IsValid;
}

/// <summary>The tipster's section.</summary>
public sealed class VisitorTipJsonData
{
    public string lastTip = "";
}

/// <summary>The joker's section.</summary>
public sealed class VisitorJokeData
{
    public string lastJoke = "";
}

/// <summary>The running loan. The rate is a yearly fraction.</summary>
public sealed class VisitorLoanJsonData
{
    public bool loanActive;
    public double loanBalance;
    public double loanInterestRate;
    public double loanInterestCharges;
    public JsonDateTimeData nextPaymentDate = new();

    public bool IsValid =>
        loanActive ? loanBalance > 0 && nextPaymentDate.IsValid : loanBalance == 0 && nextPaymentDate.IsUnsetOrValid;
}

/// <summary>Membership of a pyramid scheme. An unset due date means now.</summary>
public sealed class VisitorSchemeJsonData
{
    public bool joinedScheme;
    public string schemeName = "";
    public string schemeHatId = "";
    public int currentRank;
    public string currentRankName = "";
    public double totalContributions;
    public JsonDateTimeData duePaymentDate = new();

    public bool IsValid => currentRank is >= 0 and <= 8 && duePaymentDate.IsUnsetOrValid;
}

/// <summary>The lottery's totals.</summary>
public sealed class VisitorLottoJsonData
{
    public double winnings;
    public double spent;
}

/// <summary>Which way a manipulated stock will move.</summary>
public enum ManipulationType
{
    LONG,
    SHORT,
}

/// <summary>The paid tip. An unset next date means that an offer is possible now.</summary>
public sealed class VisitorManipulorJsonData
{
    public bool active;
    public ManipulationType manipulationType;
    public Company.CompanyID companyId;
    public JsonDateTimeData manipulationTime = new();
    public JsonDateTimeData nextManipulation = new();

    public bool IsValid =>
        nextManipulation.IsUnsetOrValid
        && (
            active
                ? manipulationTime.IsValid && Enum.IsDefined(manipulationType) && Enum.IsDefined(companyId)
                : manipulationTime.IsUnsetOrValid
        );
}

/// <summary>How far the player is from the allowance.</summary>
public enum AllowanceStates
{
    NotReady,
    Ready_VeggiesEaten,
    Ready_VeggiesNotEaten,
}

/// <summary>The allowance that waits.</summary>
public sealed class PapaDareriJsonData
{
    public AllowanceStates allowanceStatus;
    public double allowanceTotal;

    public bool IsValid => Enum.IsDefined(allowanceStatus) && allowanceTotal >= 0;
}
