/*
 * Defines the ten companies that a game can contain and the static fields through which code can
 * name them. InitializeCompanySchemas builds them through Company.CreateCompany, which locks each
 * one and enters it in Company.allCompanies. Six have an IPO date, counted in days from the start
 * of a new game by DaysFromNewGame; the other four carry unlockableByNewsEvent and no date. A save
 * file later overrides the location and the share count, and for those four the IPO date, while
 * names, prices and price ranges come from here even in an old game.
 */
using static Zintra.Game.CompoundManager;
using static Zintra.Game.LocationManager;

namespace Zintra.Game;

// The ten companies. Save files carry only what changes about them.
public sealed partial class CompanyManager
{
    /// <summary>
    /// Null until InitializeCompanySchemas has run. Afterwards they hold the same objects as
    /// Company.allCompanies, so a change made through one is seen through the other.
    /// </summary>
    public static Company _CLMR = null!;
    public static Company _HERO = null!;
    public static Company _AFTR = null!;
    public static Company _MANE = null!;
    public static Company _TELE = null!;
    public static Company _EGOD = null!;
    public static Company _CNDY = null!;
    public static Company _SAGE = null!;
    public static Company _TTEA = null!;
    public static Company _VLCO = null!;

    /// <summary>
    /// Needs newGame_DT, the locations and the compounds set beforehand, since they are read as the
    /// entries are built. Run it once: a second run would add ten more companies to the static
    /// lists, while GetCompanyFromID went on finding the first ten. The order here becomes the
    /// order of allCompanies. It differs from the enum, where TheLionsMane comes before
    /// AfterLifeResorts, but lookups go by id and not by position.
    /// </summary>
    public void InitializeCompanySchemas()
    {
        // Listed about 80 days before a new game, so a quarter of 90 days from its IPO runs out
        // near day 10, the earliest of the three old listings. At the IPO price, 50 million shares
        // are worth 250 million. No other entry sets verifiedCompany.
        _CLMR = Company.CreateCompany(
            new()
            {
                name = "Calmora",
                companyID = Company.CompanyID.Calmora,
                tickerSymbol = "CLMR",
                companyBio =
                    "Calmora makes health supplements from artisanal medicinal mushrooms, hand-picked at dawn by people who have never once hurried. Our Amanita Muscaria tincture may ease stress, loosen tense muscles and send you into a sleep so deep that you miss the opening bell.",
                ceoName = "Harlan Pickett",
                forumUserName = "Calmora_CEO",
                location = _Forest,
                compoundSelection = _AmanitaMuscaria,
                ipoPrice = 5.00f,
                ipo_DT = DaysFromNewGame(-80),
                sharesOutstanding = 50_000_000,
                splitTrigger = (2.50f, 150),
                preferedPrice = (10, 35),
                verifiedCompany = true,
                publicAtInit = true,
                hasAMA = true,
            }
        );
        // The display name and the id need not agree. Saves find the company by the number of its
        // id, so the name can be changed freely but the id cannot. 36 million shares at 12.50 make
        // 450 million, and the first 90 days from the IPO run out near day 28.
        _HERO = Company.CreateCompany(
            new()
            {
                name = "Zerive Veraz",
                companyID = Company.CompanyID.HeroicDoses,
                tickerSymbol = "HERO",
                companyBio =
                    "Your one stop shop to all essentials when embarking on the Heroic Dose. Every journey requires some materials to keep you grounded. Fruit, nutrient rich water, magic crystals, relaxing music records, and tapestries which will ignite the mind during the peaks and valleys. It’s all here to keep the vibes in check!",
                ceoName = "Zezezir Avuved",
                forumUserName = "Our_HERO",
                location = _Volcano,
                compoundSelection = _Psilocybin,
                ipoPrice = 12.50f,
                ipo_DT = DaysFromNewGame(-62),
                sharesOutstanding = 36_000_000,
                splitTrigger = (3.50f, 225),
                preferedPrice = (15, 45),
                publicAtInit = true,
                hasAMA = true,
            }
        );
        // At 25 a share it is worth 1.25 billion, the largest of the three that set publicAtInit.
        // Its first 90 days run out near day 44. Without ceoIsWoman the pronoun properties would
        // fall back to he, him and his.
        _AFTR = Company.CreateCompany(
            new()
            {
                name = "Afterlife Resorts",
                companyID = Company.CompanyID.AfterLifeResorts,
                tickerSymbol = "AFTR",
                companyBio =
                    "A psychedelic spa on the edge of existence. Here to bring you as close to the afterlife as possible without actually decomposing. With our proprietary Ibogaine treatment, you can enjoy endless vistas, timelessness, and profound spiritual development, all without leaving the jacuzzi!",
                ceoName = "Razi Zezezaz",
                ceoIsWoman = true,
                forumUserName = "AFTER_LIFE_CEO",
                location = _Desert,
                compoundSelection = _Ibogaine,
                ipoPrice = 25.00f,
                ipo_DT = DaysFromNewGame(-46),
                sharesOutstanding = 50_000_000,
                splitTrigger = (5, 250),
                preferedPrice = (25, 45),
                publicAtInit = true,
                hasAMA = true,
            }
        );
        // The first IPO that lies ahead of a new game; the next two dated ones follow at steps of
        // 28 days. It leaves out publicAtInit, which goes with a negative day count in the three
        // entries above. With 100 million shares, an accretive bought deal of 3 to 10 percent adds
        // 3 to 10 million.
        _MANE = Company.CreateCompany(
            new()
            {
                name = "The Lion's Mane",
                companyID = Company.CompanyID.TheLionsMane,
                tickerSymbol = "MANE",
                companyBio =
                    "A high end fashion brand, producing clothing and hats from the finest materials, by less than ethical means. As Redivirave's leading producer of functional mushrooms, we strive to make fashion functional!",
                ceoName = "Rovuv Oredezoda",
                forumUserName = "Mr_Vavodarov",
                location = _Metropolis,
                compoundSelection = _FunctionalMushrooms,
                ipoPrice = 7.50f,
                ipo_DT = DaysFromNewGame(28),
                sharesOutstanding = 100_000_000,
                splitTrigger = (2, 125),
                preferedPrice = (10, 25),
                hasAMA = true,
            }
        );
        // 85 million shares at 18.25 make about 1.55 billion, more than any other dated company at
        // its IPO price, so its listing can change what GetLargeCap returns. It is the one dated
        // company that leaves hasAMA at false.
        _TELE = Company.CreateCompany(
            new()
            {
                name = "TelePath Communications",
                companyID = Company.CompanyID.TelePathCommunications,
                tickerSymbol = "TELE",
                companyBio =
                    "Providing the #1 telepathic communication service to the residents of Redivirave. With our mycelium inspired network of LSD-emitting signal towers, we can guarantee you’ll never have a dropped thought, even inside the elevator.",
                ceoName = "Ririduze Zarivuvurod",
                ceoIsWoman = true,
                forumUserName = "TELEPATH_HQ",
                location = _Swamp,
                compoundSelection = _LSD,
                ipoPrice = 18.25f,
                ipo_DT = DaysFromNewGame(56),
                sharesOutstanding = 85_000_000,
                splitTrigger = (5, 150),
                preferedPrice = (25, 50),
            }
        );
        // The last dated IPO, 84 days in, and the smallest of the six at 150 million. Its IPO
        // price is the upper end of preferedPrice, while the other five start at or below their
        // lower end.
        _EGOD = Company.CreateCompany(
            new()
            {
                name = "Ego Death Funeral Services",
                companyID = Company.CompanyID.EgoDeathFunerals,
                tickerSymbol = "EGOD",
                companyBio =
                    "Bury that ego into the ground with Ego Death Funeral Services! We all know that even after the most brutal ego death, the ever powerful ego can grow right back at the first sign of personal success or validation! Through our patented Ketamine based approach, we guarantee to keep your ego at bay for good!",
                ceoName = "Vizur Urado",
                forumUserName = "Razoz_Dadod_CEO",
                location = _Swamp,
                compoundSelection = _Ketamine,
                ipoPrice = 15.00f,
                ipo_DT = DaysFromNewGame(84),
                sharesOutstanding = 10_000_000,
                splitTrigger = (1.50f, 115),
                preferedPrice = (10, 15),
                hasAMA = true,
            }
        );
        // The first of the four start-ups. InitializeCompanies leaves these locked, and
        // UnlockByNews founds them. With no date here, ipo_DT has to be filled before
        // InitializeFiscalInformation reads it; on loading, Restore takes it from the save. 10
        // million shares at 55 make 550 million.
        _CNDY = Company.CreateCompany(
            new()
            {
                name = "Cacti Candy",
                companyID = Company.CompanyID.CactiCandy,
                tickerSymbol = "CNDY",
                companyBio =
                    "Cacti Candy is the producer of Redivirave's favourite psychedelic sweets. Our bestselling brands include PeyotePops, Mescaline Melts, and Prickelish. For generations, our Peyote-based candies have been a source of joy and enlightenment for all of shroomkind.",
                ceoName = "Mr. Trippy Dippy",
                forumUserName = "The_CNDY_Man",
                location = _Desert,
                compoundSelection = _Peyote,
                ipoPrice = 55.00f,
                sharesOutstanding = 10_000_000,
                splitTrigger = (7.50f, 275),
                preferedPrice = (25, 75),
                unlockableByNewsEvent = true,
            }
        );
        // Has the lowest IPO price of the ten and is worth 125 million at it. With an ask of 2.50,
        // a defensive bought deal sells at 2.00 to 2.25, so raising 1 million takes roughly
        // 444,000 to 500,000 shares.
        _SAGE = Company.CreateCompany(
            new()
            {
                name = "Divine Sage",
                companyID = Company.CompanyID.DivineSage,
                tickerSymbol = "SAGE",
                companyBio =
                    "Divine Sage is Redivirave's largest producer of psychedelic herbs and spices. With our wide selection of psychedelic seasonings, home-cooked meals will never be the same! Our trademark herb 'Divine Sage' will make every meal an unforgettable experience beyond your wildest dreams!",
                ceoName = "Dired Ovarurevav",
                forumUserName = "Divine_Clark",
                location = _Forest,
                compoundSelection = _SalviaDivinorum,
                ipoPrice = 2.50f,
                sharesOutstanding = 50_000_000,
                splitTrigger = (1, 85),
                preferedPrice = (7.50f, 20),
                unlockableByNewsEvent = true,
            }
        );
        // The most valuable at IPO prices: 18 million shares at 125 make 2.25 billion. Its price
        // ranges cannot be copied from another entry, since 125 would already be above the upper
        // splitTrigger of 115 that Ego Death has. In all ten entries ipoPrice lies between the two
        // splitTrigger values, a rule to keep when changing either.
        _TTEA = Company.CreateCompany(
            new()
            {
                name = "TryptaTea",
                companyID = Company.CompanyID.TryptaTea,
                tickerSymbol = "TTEA",
                companyBio =
                    "TryptaTea is the Zavuduzizuve's largest producer of psychedelic tea and coffee blends. Our blends are infused with all-natural Ayahuasca sourced directly from interplanetary forests. Based on the Alien Planet, and majority owned and operated by space aliens, TryptaTea puts the tea back in Dimethyltrypteamine.",
                ceoName = "Blipblab the Alien",
                forumUserName = "Blipblab_Alien_CEO",
                location = _AlienPlanet,
                compoundSelection = _Ayahuasca,
                ipoPrice = 125.00f,
                sharesOutstanding = 18_000_000,
                splitTrigger = (50, 1350),
                preferedPrice = (150, 250),
                unlockableByNewsEvent = true,
            }
        );
        // The smallest at IPO prices, 75 million. An eleventh company would need a new CompanyID
        // after this one, a Stock.StockID with the same number, a field above and an entry here.
        _VLCO = Company.CreateCompany(
            new()
            {
                name = "Volcanic Substances",
                companyID = Company.CompanyID.VolcanicSubstances,
                tickerSymbol = "VLCO",
                companyBio =
                    "We are pioneering a new type of psychedelic experience for all of Redivirave to discover. When lightning first struck Mount Dareribopolis, a wonderful new psychedelic was discovered. We call this substance 'Magic Magma', and we can't wait for you to try it!",
                ceoName = "Duvuv Ozovide",
                forumUserName = "Derod_VLCO",
                location = _Volcano,
                compoundSelection = _MagicMagma,
                ipoPrice = 7.50f,
                sharesOutstanding = 10_000_000,
                splitTrigger = (2.50f, 125),
                preferedPrice = (12.50f, 20),
                unlockableByNewsEvent = true,
            }
        );
    }

    /// <summary>
    /// Turns a day count into an IPO moment. GetNextMarketDay has the last word on the day, so a
    /// count such as 28 is approximate.
    /// </summary>
    private static DateTime DaysFromNewGame(int days)
    {
        var start = DateTimeManager.newGame_DT;
        // The count is passed without its sign: -80 becomes SubtractDays(start, 80), and 28
        // becomes AddDays(start, 28).
        var day = days < 0 ? DateHelper.SubtractDays(start, -days) : DateHelper.AddDays(start, days);
        // The time of day is set last, once the day is chosen, so dated IPOs share the clock time
        // of newGame_DT.
        return DateHelper.GetNextMarketDay(day).AtTimeOf(start);
    }
}
