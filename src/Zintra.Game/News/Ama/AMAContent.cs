/*
 * Supplies the script of an event, picked by the host's company ID. Of passes the host and the
 * askers' names to one method per scripted company, and a host without a script gets an empty
 * title and description and no exchanges. The strings are filled in once, when the record is
 * built, so later changes to the host or a user name do not show. Exchange number n belongs to
 * askers[n], counting from zero, and the scripts read up to askers[2], so a shorter list can
 * throw.
 */
namespace Zintra.Game;

/// <summary>A question, the chief's answer and the asker's last word.</summary>
public sealed record AMAExchange(string Question, string Answer, string FollowUp);

/// <summary>All that is said at a host's event.</summary>
public sealed record AMAContent(string title, string description, params AMAExchange[] exchanges)
{
    /// <summary>
    /// Ends the line and leaves one blank line, which sets a greeting or a company bio apart from
    /// the text after it.
    /// </summary>
    private const string Break = "\r\n\r\n";

    /// <param name="askers">The user names of those who ask, in the order of the questions.</param>
    public static AMAContent Of(Company host, IReadOnlyList<string> askers) =>
        host.companyID switch
        {
            Company.CompanyID.Calmora => Calmora(host, askers),
            Company.CompanyID.HeroicDoses => HeroicDoses(host, askers),
            Company.CompanyID.TheLionsMane => TheLionsMane(host, askers),
            Company.CompanyID.AfterLifeResorts => AfterLifeResorts(host, askers),
            Company.CompanyID.EgoDeathFunerals => EgoDeathFunerals(host, askers),
            _ => new("", ""),
        };

    /// <summary>
    /// The description is written out here, so a change to the host's companyBio does not reach
    /// this script. From the host it takes only ceoName, for the title; the first name in the
    /// opening question is fixed text and has to be edited by hand if the chief changes. Only the
    /// second answer greets its asker, through askers[1], so moving that exchange means changing
    /// the index as well.
    /// </summary>
    private static AMAContent Calmora(Company host, IReadOnlyList<string> askers) =>
        new(
            $"Hello! I'm {host.ceoName}, CEO of Calmora (MYCE:CLMR), and this is my very first AMA. Please ask gently.",
            $"At Calmora we study muscimol, the active compound of the Amanita Muscaria. You know the one: red cap, white spots, always getting its picture taken. Our researchers believe it could calm the whole of Redivirave, and they will publish as soon as they wake up.{Break}I have a pot of tea and a clear week. Ask me about the science, the products or the company!",
            new(
                "Hi Harlan, thanks for being here! Is Calmora going to sell Amanita Muscaria as a hallucinogen?",
                "We are not. Our focus is the micro-dose: just enough to loosen your gills and take the edge off a red day. If your furniture starts talking to you, you have bought somebody else's product.",
                "That's nice too :)"
            ),
            new(
                "Out of purely academic interest, what <i>are</i> the psychedelic effects of muscimol?",
                $"Thanks for taking the time, {askers[1]}.{Break}It is less of a light show and more of a long, strange nap. Shrooms report vivid dreams and the feeling of being very large or very small. Our head of accounting spent an afternoon as both, and the books still balanced.",
                "Good to know! Thanks for the reply."
            ),
            new(
                "What is the marketing strategy for your upcoming products, and which markets come first?",
                "We start with a bedtime tincture, sold in the Forest by word of mouth, in a whisper. Next we will file for approval in the Metropolis, where nobody has slept in years. We sent the regulators a sample and expect to hear back in the spring.",
                "Thanks again!"
            )
        );

    /// <summary>
    /// The description is the host's companyBio, so the bio must be set before the event is
    /// created. The second question names the host's compoundSelection, which makes it the one
    /// question here that varies with the host. The answers greet askers[0], askers[1] and
    /// askers[2] in turn, so swapping two exchanges without swapping their indexes would greet the
    /// wrong user. Names inside the questions and last words are plain text and do not follow
    /// ceoName.
    /// </summary>
    private static AMAContent HeroicDoses(Company host, IReadOnlyList<string> askers) =>
        new(
            $"Hi , I'm {host.ceoName}, the CEO of Zerive Veraz (MYCE:HERO) and I look forward to taking your questions!",
            $"{host.companyBio}{Break}AMA!",
            new(
                "Hi Doravud, thanks for doing this. Can you tell us a bit more about your operations?",
                $"Hi {askers[0]}, thanks for tuning in.{Break}We run retail stores all across Redivirave and grow every mushroom ourselves, which makes for awkward family dinners. We also stock local crafts and crystals. Frankly, we can't get enough crystals.",
                "Thanks Mike. I might have some crystals to sell you. :-)"
            ),
            new(
                $"Hi Mr. Dediva, I hope you don't mind me asking, but have you ever used {host.compoundSelection.name} yourself?",
                $"Hi {askers[1]}, wonderful question! {Break}Everyone on our team has taken a heroic dose, from the cashiers to the audit committee. We wrote our five-year plan that same afternoon, and we hope to be able to read it one day.",
                "Thanks Mike. That's VERY reassuring."
            ),
            new(
                "Howdy Mike. What kind of car do you drive?",
                $"Hi {askers[2]}, {Break}A little spores car that runs entirely on mushrooms. It has never left the driveway, but you would not believe the trips we have been on.",
                "I appreciate you taking the time. Interesting answer!"
            )
        );

    /// <summary>
    /// The first answer quotes the host's ipo_DT as it stands when the script is built. Its
    /// wording, and that of the last word, fits a date before or after the event, so no second
    /// version is needed for a company that is already listed; keep that if you reword them. The
    /// second answer and its last word quote the same book title, so change both together. The
    /// italic tags are part of the strings and must be closed within each one.
    /// </summary>
    private static AMAContent TheLionsMane(Company host, IReadOnlyList<string> askers) =>
        new(
            $"Hello, this is {host.ceoName}, CEO of The Lion's Mane! (MYCE:MANE). I'll be taking questions throughout the week. Ask me anything!",
            $"{host.companyBio}{Break}AMA!",
            new(
                "Hiya Mr. Vavodarov, any word on a potential IPO? I would love to get some skin in the game.",
                $"Hey {askers[0]}, {Break}Thanks for taking part! Our IPO is scheduled for {host.ipo_DT.shortMonthDay}. Frankly I'm not sure if that date has already occured.. I think that's enough 'work' for me today.",
                "Thanks Zizer, I have also lost all concept of time. But it's good to know you've either had, or will have an IPO."
            ),
            new(
                "Hi Zizer. As an inspirational business leader, which book has contributed most to your success?",
                $"Hi {askers[1]}, {Break}I can't choose between <i>Getting Ahead Without Morels</i> and <i>Cap in Hand, Hand in Till</i>. My assistant tells me that I found both very moving.",
                "Thanks! <i>Cap in Hand, Hand in Till</i> is a spores classic."
            ),
            new(
                "Mr. Vavodarov, thanks for coming on! Your business model naturally raises some important ethical questions. How do you sleep at night?",
                $"Hi {askers[2]}, {Break}Thank you for your question! To be clear, I get very little sleep.",
                "This explains so much."
            )
        );

    /// <summary>
    /// The second answer takes its scenery from the host's location, so the location must be known
    /// when the event is created. The last exchange is a running joke: the asker is already at the
    /// resort, the answer says that guests never leave, and the last word depends on both, so edit
    /// the three strings as one. Here askers[2] is greeted in mid-sentence, so the name needs the
    /// spaces and comma around it.
    /// </summary>
    private static AMAContent AfterLifeResorts(Company host, IReadOnlyList<string> askers) =>
        new(
            $"Hi, I'm {host.ceoName}, CEO of After Life Resorts (MYCE:AFTR), I look forward to answering your questions. AMA!",
            $"{host.companyBio}{Break}AMA!",
            new(
                "Hi Vaze, thanks for doing this. What amenities are offered at your resorts?",
                $"Hi {askers[0]}, {Break}Everything you need to reconnect with your higher self: mud baths, a bottomless buffet, a bottomless void, and valet parking for your body. We also have a lazy river!",
                "Thank you! That sounds great :)"
            ),
            new(
                "Thanks for doing this Mrs. Variruz. Can you tell us more about your strategy?",
                $"Hi {askers[1]}, {Break}Sure! Our strategy is to combine soothing ibogaine treatment with breathtaking {host.location.name} vistas during astral projection. Many of our guests refuse to ever return to their bodies and become full time residents!",
                "Thank you. I was expecting something about margins, but this works too."
            ),
            new(
                "Hey Vaze, I'm at the resort now. When is check-out time?",
                $"Fabulous question {askers[2]}, and I hope your are enjoying your stay! You can check out anytime you'd like! But you can never leave...",
                "Thank you! I'm at the resort now. I just can't figure out how to re-enter my body..."
            )
        );

    /// <summary>
    /// Only ceoName and companyBio come from the host. The ticker is typed into the title and the
    /// last two questions, so a new one must be changed in those three places. The description
    /// closes with its own sentence after the bio. In the second answer bold and italic tags stand
    /// side by side, and each is closed before the next opens; keep the pairs whole when editing,
    /// as the text is passed on with its tags.
    /// </summary>
    private static AMAContent EgoDeathFunerals(Company host, IReadOnlyList<string> askers) =>
        new(
            $"Hi, this is {host.ceoName}, CEO of Ego Death Funeral Services (MYCE:EGOD). Ask me anything!",
            $"{host.companyBio}{Break}I look forward to connecting with you all. AMA!",
            new(
                "Hi Razoz, thanks for taking the time. Has burying all of those egos taken an emotional toll on you?",
                $"Hi {askers[0]}, {Break}It is heavy work. Some of them take six shrooms to carry. But whenever it gets to me, I remember that nobody alive does it better than I do, and my enormous pride makes up for the toll.",
                "Thanks Razoz. It sounds like you've got it all figured out!"
            ),
            new(
                "Hey Razoz, thanks for doing this AMA! Pardon my ignorance, but what kind of services do you offer at EGOD?",
                $"Hi, {askers[1]}, {Break}Other firms leave you at the graveside. We induce your <b>ego death</b> <i>and</i> manage your <b>rebirth</b>, all in one appointment. You will walk out a <i>complete nobody</i>, or your money back.",
                "Wow! Thanks. I'll have to try that."
            ),
            new(
                "Hi Razoz, have you found personal success in managing your own ego with EGOD's services?",
                $"Hi {askers[2]}, {Break}Are you suggesting that I have an ego problem? I don't have time for this. I'm a very important shroom!",
                "Sorry I asked..."
            )
        );
}
