/*
 * Builds the statements companies make while a forest fire burns and after it: who pays for it,
 * how bad the damage was, when work resumes, who was spared and who prays for rain. The two
 * assessments and the resumption depend on state that CreateFireDamageNews writes, which stores
 * the first burned company as the minor case and a later one as the major case. That report
 * therefore has to be created before these have a company to speak for. The others find their
 * company from the last event host, from a location or from AnyCompany. Apart from the prayer,
 * each returns null when it has no company.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.LocationManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// Companies pray for the end of a forest fire, and count its cost.
public partial class CompanyNews
{
    /// <summary>
    /// Serves only as the threshold for the remark about the company's cash; no money is taken
    /// here. The contents and the Bears line spell out 1,000,000 SB themselves, so a new amount has
    /// to be changed in those texts too.
    /// </summary>
    private const double FireDamages = 1_000_000;

    [Creates(NewsType.CompanyPaysDamagesForFire)]
    private static Statement? CreateCompanyPaysDamagesForFireNews()
    {
        // The payer is the last company to have hosted an event, since the statement blames the
        // fire on that event. Without such a host there is nobody to charge.
        if (Kept(_SM.lastToHostEvent_Company) is not { } company)
            return null;
        // The cash remark needs a previous FR. Both arguments of When are evaluated before the
        // call, so the second one uses ?. to get past a null; the comparison is then false and
        // yields the milder text, but the condition passed with it is false as well. With cash of
        // 999,999 the remark says the rest of the cash is going, while exactly 1,000,000 counts as
        // affordable because the test is a strict less-than.
        return new(company, NewsCategory.ForestFire, Bearish)
        {
            Headline = $"{company.name} Must Pay Damages For Causing Forest Fire.",
            Contents =
                $"{company.name} has been charged with damages in the amount of 1,000,000 SB as a result of the Redivirave Forest fire mishap. We intend to pay the full amount and will be more mindful of the environment at future events.",
            Bulls = ["Well, good on them for owning up to it."],
            Neutrals =
            [
                .. When(
                    company._PreviousFR != null,
                    company._PreviousFR?.cash < FireDamages
                        ? "Oof. There goes the rest of their cash position..."
                        : "Oof. Luckily they can afford it."
                ),
                "This is not a good look... I had no idea they caused the fires.",
            ],
            Bears = ["1,000,000 SB!? Is that a lot for them? I guess I should check their fins."],
            Bots = (BoostImpact.Large, 2),
        };
    }

    [Creates(NewsType.FireDamageAssessmentMinor)]
    private static Statement? CreateFireDamageAssessmentMinorNews()
    {
        // This is the company that CreateFireDamageNews stored while the minor field was still
        // empty. Severity thus follows the order in which the fire reports were created, not any
        // measure of damage.
        if (Kept(_SM.lastWithMinorFireDamage_Company) is not { } company)
            return null;
        return new(company, NewsCategory.ForestFire, Neutral)
        {
            Headline = $"{company.name} Provides Update On Recent Fire Damage",
            Contents =
                $"{company.name} would like to update investors regarding the recent fire damage at our Redivirave Forest site. The damage was determined to be insignificant. We will be pausing certain aspects of our operations to allow for cleanup, but will continue employing 100% of our staff during that time. We will be up and running at full capacity in the coming weeks.",
            Bulls = ["'Damage was insignificant' ... I'll take it!"],
            Neutrals =
            [
                "So they'll pause some aspects of operations temporaraily to allow for cleanup... No staff layoffs in the meantime. It definitely could have been worse!",
                "I wouldn't call this a bull flag, but it's no reason to sell either.",
            ],
            Bears = ["They didn't mention which operations will be paused :p"],
            Bots = (BoostImpact.Large, 2),
        };
    }

    /// <summary>
    /// The major case is the company stored by a fire report created when the minor field was
    /// already filled. With a single burned company only the minor assessment gets its company from
    /// those reports.
    /// </summary>
    [Creates(NewsType.FireDamageAssessmentMajor)]
    private static Statement? CreateFireDamageAssessmentMajorNews()
    {
        if (Kept(_SM.lastWithMajorFireDamage_Company) is not { } company)
            return null;
        // One Neutrals remark sets this company against the one with minor damage, so it needs
        // both fields. The lambda receives that second company as luckier, while company remains
        // the one with major damage.
        return new(company, NewsCategory.ForestFire, Bearish)
        {
            Headline = $"{company.name} Provides Update On Recent Fire Damage",
            Contents =
                $"{company.name} would like to update investors on the recent fire damage at our Redivirave Forest site. The damage was determined to be significant enough to temporarily pause operations. Unfortunately this means that we will also have to lay off part of our staff. We will provide an update once the damages can be resolved and operations return to normal.",
            Bulls =
            [
                $"If you're holding long in this sector, be prepared for the occassional setback. I'm a big believer in {company.tickerSymbol}'s mission and will continue to hold.",
            ],
            Neutrals =
            [
                $"To sum it up: Significant fire damage, staff layoffs, and pausing all operations... Not a great day to be a {company.tickerSymbol} shareholder.",
                .. About(
                    Kept(_SM.lastWithMinorFireDamage_Company),
                    luckier => $"Yikes, {company.tickerSymbol} was not as fortunate as {luckier.tickerSymbol}..."
                ),
            ],
            Bears = ["I don't see why anyone would bother holding at this point.", "Could be a great short play!"],
            Bots = (BoostImpact.Large, 2),
        };
    }

    [Creates(NewsType.FireDamageResolved)]
    private static Statement? CreateFireDamageResolvedNews()
    {
        // Reads the same field as the major assessment, so the company that announced the pause
        // also announces the restart. A further fire report created in between would overwrite the
        // field and hand the restart to another company. There is no such follow-up for the minor
        // case, whose statement never stopped all work.
        if (Kept(_SM.lastWithMajorFireDamage_Company) is not { } company)
            return null;
        return new(company, NewsCategory.ForestFire, Bullish)
        {
            Headline = $"{company.name} Resumes Operations After Fire Damage",
            Contents =
                $"{company.name} is pleased to announce that operations have now resumed after resolving the fire damage to our facility. We are also pleased to report that the majority of our staff have returned to work after the temporary lay off. It is once again business as usual!",
            Bulls = ["Hopefully share price will bounce back soon... It's been a rough couple of weeks."],
            Neutrals =
            [
                "Glad to hear they are back in business.",
                $"I'm a big fan of {company.tickerSymbol}'s work with {company.compoundSelection.name}, but I wish they weren't so susceptible to forest fires...",
            ],
            Bears = ["I'll wait until the dust settles. I still have an open short position on these guys."],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    [Creates(NewsType.FireNonMaterial)]
    private static Statement? CreateFireNonMaterialNews()
    {
        // Only desert and volcano companies are asked for, because the text credits a strategic
        // location and one remark says the region has no fires. CreateFireDamageNews picks its
        // victims from the forest and the swamp, so the two sets of places must stay apart or a
        // burned company could claim to be untouched.
        if (CompanyAt(_Desert, _Volcano) is not { } company)
            return null;
        return new(company, NewsCategory.ForestFire, Bullish)
        {
            Headline = $"{company.name} Announces Forest Fires To Be Non-Material",
            Contents =
                $"{company.name} is pleased to inform investors that the recent forest fires have had no material impact to operations due to our strategic location. We will continue operations as normal, however we empathize with our industry partners who have not been so fortunate.",
            Bulls = [$"Great news for {company.tickerSymbol}!"],
            Neutrals =
            [
                $"That is one of the many advantages of operating in the {company.location.name} region. No fires!",
            ],
            Bears = ["Nothing to see here. Just another uneventful PR to boost stock price."],
            Bots = (BoostImpact.Medium, 2),
        };
    }

    [Creates(NewsType.CompanyPrayForRain)]
    private static Statement CreateCompanyPrayForRainNews()
    {
        // AnyCompany sets no condition on place or damage, as the prayer fits whichever company is
        // chosen. The result is used without a null check, which is why this method's return type
        // is not nullable, unlike its neighbours'.
        var company = AnyCompany();
        return new(company, NewsCategory.ForestFire, Neutral, ForumPost.FlairType.Editorial)
        {
            Headline = $"{company.name} Employees Pray For Rain!",
            Contents =
                $"{company.name} employees will be heading to Swampi Lake this weekend to ask the Swampi Lake Monster to give us rain. 'The whole community has to step in' said one employee. 'We hope that the Swamp Monster will hear our concerns and help restore our forests and economy back to normal'. 'We can't just sit back and wait this out' said another team member.",
            Bulls = [$"{company.tickerSymbol} thinking outside the box!"],
            Neutrals = ["This is a bit of a strange one...", "Make it rain Swampi! We could all use some gains."],
            Bears = ["Who thinks their prayers will be answered?"],
            Bots = (BoostImpact.Tiny, 2),
        };
    }
}
