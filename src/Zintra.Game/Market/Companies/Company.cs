/*
 * Holds what is known of one company and moves it from locked to private to public. The static
 * lists sort the companies by stage, and the methods that change listingStatus also update them,
 * so set the status through LockCompany, SetCompanyToPrivate or SetCompanyToPublic rather than
 * directly. CreateCompany enters a new company as locked; going private prepares its IPO and
 * fiscal calendar. The lookups by size and price search the public companies alone, and
 * DetermineNeedForFinancing may start a bought deal.
 */
namespace Zintra.Game;

/// <summary>One of the ten firms of the market.</summary>
public sealed partial class Company : Entity, IInspectable
{
    /// <summary>
    /// The numbers are written to save files and cast to Stock.StockID, so keep the order and add
    /// new members at the end, in both enums.
    /// </summary>
    public enum CompanyID
    {
        None,
        Calmora,
        HeroicDoses,
        TheLionsMane,
        AfterLifeResorts,
        TelePathCommunications,
        EgoDeathFunerals,
        CactiCandy,
        DivineSage,
        TryptaTea,
        VolcanicSubstances,
    }

    /// <summary>A company only ever moves forward through these.</summary>
    public enum ListingStatuses
    {
        Locked,
        Private,
        Public,
    }

    public enum RiskLevels
    {
        Low,
        Medium,
        High,
    }

    public required string name;
    public required CompanyID companyID;
    public required string tickerSymbol;
    public required string companyBio;
    public required string ceoName;
    public required string forumUserName;
    public required Location location;
    public required Compound compoundSelection;
    public required float ipoPrice;
    public required long sharesOutstanding;
    public required (float Low, float High) splitTrigger;
    public required (float Low, float High) preferedPrice;
    public bool ceoIsWoman;
    public bool verifiedCompany;
    public bool unlockableByNewsEvent;
    public bool publicAtInit;
    public bool hasAMA;

    /// <summary>Not initialised for a start-up until the news has founded it.</summary>
    public DateTime ipo_DT;
    public ListingStatuses listingStatus;
    public RiskLevels financialRiskLevel;
    public MarketSentiments companySentiment;
    public double cashPosition;
    public double marketCap;
    public IPO? _IPO;
    public Stock _Stock = null!;
    public CompanyBot? companyBot;

    /// <summary>The event last made for its chief.</summary>
    public AMA? _AMA;

    /// <summary>The latest report; there is one from the listing on.</summary>
    public FinancialReport? _PreviousFR;

    /// <summary>
    /// Each list is created on its first read and kept, so callers share one list and see each
    /// other's changes.
    /// </summary>
    public static List<Company> allCompanies => field ??= [];
    public static List<Company> lockedCompanies => field ??= [];
    public static List<Company> unlockedCompanies => field ??= [];
    public static List<Company> privateCompanies => field ??= [];
    public static List<Company> publicCompanies => field ??= [];

    public ForumUser corporate_ForumUser => field ??= ForumUser.CreateCorporateForumUser(forumUserName);
    /// <summary>
    /// Relies on both enums giving a company the same number.
    /// </summary>
    public Stock.StockID stockID => (Stock.StockID)companyID;
    public bool IsPublic => listingStatus == ListingStatuses.Public;
    public string ceoHeShe => ceoIsWoman ? "she" : "he";
    public string ceoHimHer => ceoIsWoman ? "her" : "him";
    public string ceoHisHer => ceoIsWoman ? "her" : "his";
    public string ceoManWoman => ceoIsWoman ? "woman" : "man";

    public static Company CreateCompany(Company company)
    {
        company.LockCompany();
        allCompanies.Add(company);
        return company;
    }

    /// <summary>
    /// Takes the number as it stands in a save file. Null for an id that no company has.
    /// </summary>
    public static Company? GetCompanyFromID(float id) => allCompanies.Find(company => (int)company.companyID == id);

    public static Company? GetRandomPublicCompany(IEnumerable<Company?>? exceptions = null) =>
        publicCompanies.PickOrNull(exceptions);

    /// <summary>
    /// Null while no company is public, as are the smallest and the cheapest below. The ranking
    /// uses the stored marketCap, not a value worked out here.
    /// </summary>
    public static Company? GetLargeCap() => publicCompanies.MaxBy(company => company.marketCap);

    public static Company? GetSmallCap() => publicCompanies.MinBy(company => company.marketCap);

    /// <summary>Never the smallest, nor, with more than three companies, one of the two largest.</summary>
    public static Company? GetMidCap() =>
        publicCompanies.Count < 3
            ? null
            : publicCompanies.OrderBy(company => company.marketCap).ElementAt(Rng.Range(1, publicCompanies.Count - 2));

    public static Company? GetCheapStock() => publicCompanies.MinBy(company => company._Stock.lastPrice);

    public void LockCompany()
    {
        listingStatus = ListingStatuses.Locked;
        lockedCompanies.Add(this);
    }

    /// <summary>
    /// AddOnce matters because a company passes here twice, on going private and again on going
    /// public.
    /// </summary>
    public void UnlockCompany()
    {
        unlockedCompanies.AddOnce(this);
        lockedCompanies.Remove(this);
    }

    /// <summary>The news founds a start-up. Founding it again changes nothing.</summary>
    public void UnlockByNews()
    {
        if (listingStatus != ListingStatuses.Locked)
            return;
        // The guard above keeps a repeated event from preparing the IPO anew or taking a public
        // company back to private.
        SetCompanyToPrivate();
        _CM.SaveIndustryInJSON();
    }

    public void SetCompanyToPrivate()
    {
        UnlockCompany();
        listingStatus = ListingStatuses.Private;
        _IPOM.InitializeIPO(this);
        // Derives the quarter and the report dates from ipo_DT, which must hold its final value by
        // now.
        InitializeFiscalInformation();
        privateCompanies.AddOnce(this);
        publicCompanies.Remove(this);
    }

    public void SetCompanyToPublic()
    {
        UnlockCompany();
        listingStatus = ListingStatuses.Public;
        publicCompanies.AddOnce(this);
        privateCompanies.Remove(this);
    }

    public void DetermineNeedForFinancing()
    {
        // Without a report there are no figures to negotiate from. Below 10,000 in cash a deal is
        // sought at once; otherwise two draws from 0 to 6 must match, a chance of one in seven.
        if (_PreviousFR != null && (cashPosition < 10_000 || Rng.Range(0, 7) == Rng.Range(0, 7)))
            BoughtDealManager.NegotiateBoughtDeal(this);
    }

    public override string ToString() => name;
}
