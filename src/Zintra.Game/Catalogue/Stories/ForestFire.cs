/*
 * Tells the forest fire as a chain of stories whose AtRelease steps move forestStatus up or down
 * and shift the sentiment of companies in the forest. ForestFireLooms leads to rain directly or by
 * way of ForestFirePrayForRain, where the fire is at its largest; RainReducesFires then shrinks it
 * and RainStopsFire ends it. ForestFireExtinguished is the other ending, in which volunteers do
 * the work. Status changes go through ChangeFire, and both endings use ExtinguishForest. The rain
 * stories also quote the company last hit by major fire damage, a field that CloseFireStory
 * empties once the fire is over.
 */
using static Zintra.Game.CompanyBot;
using static Zintra.Game.ForumPost;
using static Zintra.Game.LocationManager;
using static Zintra.Game.RediviraveManager;
using static Zintra.Game.SentimentManager.MarketSentiments;
using static Zintra.Game.StoryKit;

namespace Zintra.Game;

// The forest burns until the volunteers or the rain put it out.
public sealed partial class IndustryNews
{
    /// <summary>
    /// The smogInMetropolis flag decides both Next and ReturnTo, and the two must stay in step.
    /// With smog, SmogDissipates follows and ReturnTo is None; without it, no follow-up is added
    /// and the news returns to MainLoop. Changing one test alone could leave the story with two
    /// ways on, or with none. Both are worked out when the story is built, not when it is released.
    /// </summary>
    [Creates(NewsType.ForestFireExtinguished)]
    private static Story CreateForestFireExtinguishedNews() =>
        new(NewsCategory.ForestFire, Bullish, MarketImpact.Neutral, FlairType.Report)
        {
            Headline = "Redivirave Forest Fire Extinguished!",
            Contents =
                "Volunteers put out the last of the flames in Redivirave Forest last night, using two hundred buckets of water and one very damp volunteer. It was a close call, as forest fires can devastate both the environment and the economy.",
            Bulls =
            [
                "Lightly toasted and back in business. Same as me after a long weekend.",
                .. About(CompanyAt(_Forest), c => $"Great news! Long {c.tickerSymbol}!"),
            ],
            Neutrals =
            [
                "I need to spend less time on Derivaro. Comments from the previous thread scared me into selling. Smh...",
                "Three cheers for the volunteers! Can I have my bucket back?",
                "I finally got there with the marshmallows and everyone was really cold to me.",
            ],
            Bears = ["The forest is still made entirely of wood. Nothing has been fixed."],
            Next = [.. When(_NCM.smogInMetropolis, NewsType.SmogDissipates)],
            ReturnTo = _NCM.smogInMetropolis ? LoopType.None : LoopType.MainLoop,
            AtRelease = () =>
            {
                // Cleared before ExtinguishForest raises FireExtinguished, so handlers of that
                // event already see that the volunteers have left. Their own finish event comes
                // last, once the fire is out.
                _SM.volunteersAtForest = false;
                // Calls ExtinguishForest directly instead of CloseFireStory, so this ending does
                // not ask for the damage assessment and tree planting news that follows the rain.
                ExtinguishForest();
                EventManager.VolunteersAtForestFinish();
            },
        };

    /// <summary>
    /// Raises the fire to MediumFire and offers two ways on. Rain may come next, or the prayer
    /// story may come first and let the fire grow; that story leads to rain as well, so both
    /// branches meet at RainReducesFires.
    /// </summary>
    [Creates(NewsType.ForestFireLooms)]
    private static Story CreateForestFireLoomsNews() =>
        new(NewsCategory.ForestFire, Bearish, MarketImpact.Negative, FlairType.MyTake)
        {
            Headline = "Redivirave Forest Fire Continues to Blaze.",
            Contents =
                "The fire in Redivirave Forest continues to blaze despite the community's efforts to contain it, which have included buckets, blankets and a strongly worded petition. We are all praying for rain.",
            ForumTitle = "I had to leave my forest home due to the fires.",
            ForumContents =
                "My family had to leave everything behind, including the log we've lived on for nine generations. Luckily I'm diversified: the rest of our savings are in several different forest companies. Oh. Oh no.",
            Bulls =
            [
                "A little fire never hurt anybody! These companies will bounce back.",
                "I've waited my whole life for a literal fire sale.",
            ],
            Neutrals =
            [
                "You're welcome to stay with us. There's not mushroom, but we'll manage.",
                "Glad your family is safe. Thank you for mentioning them before the stocks, that's rare on here.",
            ],
            Bears =
            [
                .. About(
                    CompanyAt(_Forest),
                    c =>
                        $"There will likely be some fire damage to companies in the region, so prepare for a sell-off. I wouldn't want to be holding {c.tickerSymbol} right now."
                ),
                "I thought I was hedged, but the hedge has gone up too.",
                "Stop, drop and sell.",
            ],
            Next = [NewsType.RainReducesFires, NewsType.ForestFirePrayForRain],
            AtRelease = () =>
            {
                // The status is changed first, so anything that reacts to the boost or to the
                // FireDamage response finds the forest at MediumFire.
                ChangeFire(ForestStatus.MediumFire, EventManager.MediumFire);
                BoostCompaniesAtLocation(_Forest, Bearish, BoostImpact.Small, 3);
                Respond(NewsType.FireDamage);
            },
        };

    /// <summary>
    /// The worst stage of the fire, with rain as its one follow-up. The neutral and bear comments
    /// each make their own call to CompanyAt, so nothing here ties them to the same company. To
    /// make them agree, take the company once into a local, as RainStopsFire does with its damaged
    /// company.
    /// </summary>
    [Creates(NewsType.ForestFirePrayForRain)]
    private static Story CreateForestFirePrayForRainNews() =>
        new(NewsCategory.ForestFire, Bearish, MarketImpact.Negative, FlairType.Editorial)
        {
            Headline = "Forest Fire Looms, Community Prays.",
            Contents =
                $"Residents are now visiting the swamp every day to pray for rain, and a ticket system has been introduced. 'Our whole economy depends on the psychedelic species in that forest,' warned one resident, who had been standing downwind of them. 'Also, your face is a beautiful staircase.'{Paragraph}There you have it folks, this is a time for prayer and concern.",
            Bulls =
            [
                "Remember, time <i>in</i> the market is better than tim<i>ing</i> the market.",
                "Morels do their best growing after a fire. It's not all bad if you have good morels.",
            ],
            Neutrals =
            [
                .. About(
                    CompanyAt(_Forest),
                    c =>
                        $"Should I sell my {c.tickerSymbol} position? My plan was to hold long term but I'm increasingly worried about severe fire damage..."
                ),
                "Whoever is praying for a new car down there, you're holding up the line.",
                "I did a rain dance for three hours and somebody gave me 2 SB. Best return I've had all month.",
            ],
            Bears =
            [
                "Is anyone shorting forest based companies?",
                .. About(CompanyAt(_Forest), c => $"Just opened a short position on {c.tickerSymbol}!"),
            ],
            Next = [NewsType.RainReducesFires],
            AtRelease = () =>
            {
                // A Medium push downwards, against the Small one in ForestFireLooms, to match the
                // step up from MediumFire to LargeFire.
                BoostCompaniesAtLocation(_Forest, Bearish, BoostImpact.Medium, 3);
                ChangeFire(ForestStatus.LargeFire, EventManager.LargeFire);
                // Adds CompanyPrayForRain to the FireDamage response that the previous stage
                // already asked for, so a fire that takes this route calls for damage news twice.
                Respond(NewsType.CompanyPrayForRain, NewsType.FireDamage);
            },
        };

    /// <summary>
    /// Brings the fire down in two steps, MediumFire at release and SmallFire two days later. After
    /// the prayer story the status runs Large, Medium, Small. Straight from ForestFireLooms it is
    /// already Medium, so the first step leaves the status as it was but still raises MediumFire
    /// again. Picture is set to Rain because the category alone would say ForestFire. The bear
    /// comment uses the company in lastWithMajorFireDamage_Company at the time the story is built.
    /// </summary>
    [Creates(NewsType.RainReducesFires)]
    private static Story CreateRainReducesFireNews() =>
        new(NewsCategory.ForestFire, Neutral, MarketImpact.Neutral, FlairType.Report)
        {
            Picture = NewsCategory.Rain,
            Headline = "Redivirave Receives Rain To Combat Fires!",
            Contents =
                "Our prayers have been answered with the first rainfall in nearly three weeks. 'This should really help,' said a local volunteer firefighter. 'It's basically what we've been doing, but from above and with enough water.' It comes not a moment too soon, as long fires harm the environment, the economy and our mental health.",
            Bulls =
            [
                "I'm standing in the street with my mouth open and a buy order in each hand.",
                "That hissing sound is the short sellers.",
            ],
            Neutrals =
            [
                "I left my laundry out last night. No need to thank me.",
                "So we were being roasted, and now we're being steamed.",
                "Do we keep praying, or will that cause a flood? Somebody should be coordinating this.",
            ],
            Bears =
            [
                .. About(
                    _SM.lastWithMajorFireDamage_Company,
                    c =>
                        $"There is still a long way to recovery... Just look at the recent fire damage that {c.tickerSymbol} reported for example."
                ),
                "I will continue shorting forest based companies until the dust settles.",
            ],
            Next = [NewsType.RainStopsFire],
            AtRelease = () => ChangeFire(ForestStatus.MediumFire, EventManager.MediumFire),
            Later =
            [
                DaysLater(
                    2,
                    () =>
                    {
                        // This Tiny lift is the first good turn for forest companies in the chain;
                        // the Small one waits for ExtinguishForest. The step writes SmallFire
                        // whatever the status is by then, so it relies on RainStopsFire being
                        // released after these two days and not before.
                        BoostCompaniesAtLocation(_Forest, Bullish, BoostImpact.Tiny, 3);
                        ChangeFire(ForestStatus.SmallFire, EventManager.SmallFire);
                    }
                ),
            ],
        };

    /// <summary>
    /// Ends the fire by rain. If the fire broke into another story, Next comes from
    /// BackToEruptionOrSmog so that the interrupted story can resume; otherwise the aftermath
    /// continues with PsychedelicForestFireRelief. The choice is made when the story is built.
    /// </summary>
    [Creates(NewsType.RainStopsFire)]
    private static Story CreateRainStopsFireNews()
    {
        var forester = CompanyAt(_Forest);
        // Read once into a local so that the neutral and bear comments speak of the same company.
        // It has to happen here, while the story is being built, because CloseFireStory sets the
        // field to null at release.
        var damaged = Kept(_SM.lastWithMajorFireDamage_Company);
        return new(NewsCategory.ForestFire, Bullish, MarketImpact.Neutral, FlairType.Question)
        {
            Picture = NewsCategory.Rain,
            Headline = "Rain Extinguishes Forest Fires!",
            Contents =
                "Residents are rejoicing as the forest fires finally come to an end. We have all learned a lesson about respecting nature at Swampi Park gatherings, and a large gathering at Swampi Park is being discussed to celebrate it. Thank you for the rain, Swampi!",
            ForumTitle = "Moving back to my forest home this weekend now that the fires are out!",
            ForumContents =
                "Forest companies took a real hit in the past couple of weeks...Are they due for a correction?",
            Bulls =
            [
                .. About(forester, c => $"Yes. Time to pick up some {c.tickerSymbol}!"),
                "Everything that could burn has burned. I call that de-risked.",
            ],
            Neutrals =
            [
                .. About(
                    damaged,
                    c =>
                        $"Congrats! Could you give us an update on the damage? I'm a bit worried about {c.tickerSymbol} after their last PR..."
                ),
                "Went back yesterday. My place is a lot more open-plan than I remember.",
                "Welcome home! The smoky smell wears off, and until then you're technically gourmet.",
            ],
            Bears =
            [
                "Nope, they are just beginning to assess the damage.",
                .. About(damaged, c => $"I wouldn't want to be holding {c.tickerSymbol} right now..."),
            ],
            Next = InterruptsAStory ? BackToEruptionOrSmog() : [NewsType.PsychedelicForestFireRelief],
            AtRelease = CloseFireStory,
        };
    }

    /// <summary>
    /// The aftermath of a fire put out by rain, returning to WeatherLoop where the volunteers'
    /// ending goes to MainLoop or on to the smog.
    /// </summary>
    [Creates(NewsType.PsychedelicForestFireRelief)]
    private static Story CreatePsychedelicForestFireReliefNews()
    {
        // Picked once and shared, because the title, the forum post and most of the comments must
        // name the same compound, and the companies quoted are looked up from it. The last bear
        // comment makes a second call, handing this compound over as an argument.
        var compound = KnownCompound();
        var name = compound.name;
        return new(NewsCategory.Psychedelics, Bullish, MarketImpact.Positve, FlairType.MyTake)
        {
            Headline = "Psychedelics Show Promise For Improving Mental Health.",
            Contents =
                "A new study finds that psychedelics may improve the mental health of those affected by the forest fires and help to rebuild morale. Nine in ten participants said they had forgiven the fire, and several hope to stay in touch with it.",
            ForumTitle = $"My mental health has never been better since the fires, and its all thanks to {name}!",
            ForumContents =
                $"Has anyone else tried using {name} to cope with the fires? I'm not sure how I would have managed without it.",
            Bulls =
            [
                .. About(CompanyWith(compound), c => $"This sounds positive for {c.tickerSymbol}!"),
                $"Are there any companies with a focus on {name}?",
            ],
            Neutrals =
            [
                $"It sounds like there will be a huge demand for {name} in the coming weeks. Lots of shrooms will be dealing with stress over property damage and insurance claims.",
                .. About(
                    CompanyWith(compound),
                    c => $"Yes! {c.tickerSymbol} is the best {name} supplier in Redivirave!"
                ),
            ],
            Bears =
            [
                $"I wouldn't buy {name} companies based on one Derivaro user's personal experience.",
                "Derivaro marketing has become so sophisticated in recent years...",
                $"How does everyone feel about {KnownCompound(compound).name}?",
            ],
            ReturnTo = LoopType.WeatherLoop,
            AtRelease = () => Respond(NewsType.CompanyPaysDamagesForFire),
        };
    }

    /// <summary>
    /// Stores the new status before announcing it, so handlers of the event read the new value from
    /// forestStatus. Nothing checks that the two arguments belong together, so the caller must pair
    /// them, as in LargeFire with EventManager.LargeFire.
    /// </summary>
    private static void ChangeFire(ForestStatus status, Action announce)
    {
        _SM.forestStatus = status;
        announce();
    }

    /// <summary>
    /// Sets the forest to SmallFire, the lowest burning stage used here. The boost is applied while
    /// forestStatus still holds its earlier value.
    /// </summary>
    private static void IgniteForest()
    {
        BoostCompaniesAtLocation(_Forest, Bearish, BoostImpact.Small, 3);
        ChangeFire(ForestStatus.SmallFire, EventManager.SmallFire);
    }

    /// <summary>
    /// The mirror image of IgniteForest: the same impact and the same count, but Bullish instead of
    /// Bearish. If one is retuned, look at the other too, or lighting and putting out a fire will
    /// no longer carry equal and opposite boosts. Reached directly from the volunteers' story and
    /// through CloseFireStory from the rain story.
    /// </summary>
    private static void ExtinguishForest()
    {
        BoostCompaniesAtLocation(_Forest, Bullish, BoostImpact.Small, 3);
        ChangeFire(ForestStatus.FireExtinguished, EventManager.FireExtinguished);
    }

    /// <summary>
    /// Release step of RainStopsFire. The order matters: the fire goes out first, then any tornado
    /// still marked as active is ended, then companies are asked to report on the damage, and the
    /// record of who was damaged is wiped last.
    /// </summary>
    private static void CloseFireStory()
    {
        ExtinguishForest();

        // A fire tornado that lit the forest has no news of its own passing.
        if (_SM.tornadoStatus != TornadoStatus.None)
            EndTornado();
        // Called while the two damage fields still hold their companies, so the assessment and
        // resolution news can still find out who was hit.
        Respond(
            NewsType.FireNonMaterial,
            NewsType.FireDamageAssessmentMinor,
            NewsType.FireDamageAssessmentMajor,
            NewsType.FireDamageResolved,
            NewsType.PlantTrees
        );
        // Emptied last so that a later fire starts with no damaged company on record and its
        // stories do not quote one from this fire. Moving this above Respond would take the
        // companies away before the damage news is asked for.
        _SM.lastWithMinorFireDamage_Company = _SM.lastWithMajorFireDamage_Company = null;
    }
}
