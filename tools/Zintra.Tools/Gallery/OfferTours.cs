/*
 * Plays through the tutorial and the deals that visitors offer, picturing the stages of the
 * conversations. The visitors are called by ID, and HearOut carries a talk onward before the next
 * tap or visitor. The deals build on each other, so their order matters.
 */
namespace Zintra.Tools;

/// <summary>The tutorial, and the visitors' deals.</summary>
internal static class OfferTours
{
    [GalleryTour]
    private static void Tutorial(Gallery gallery)
    {
        using var game = Driver.FirstStart().PassLanding().Wait(2);
        gallery.Shot(game, "tutorial");
        gallery.Shot(game.HearOut(), "tutorial-choice");
        gallery.Shot(game.Tap("HERO"), "tutorial-company");
        gallery.Shot(game.Tap("Buy").Wait(1), "tutorial-order");
    }

    [GalleryTour]
    private static void Collections(Gallery gallery)
    {
        using var game = Driver.NewGame().Until(10);
        gallery.Shot(game.TalkTo("scheme0").Tap("Next"), "deal-pitch");
        gallery.Shot(game.HearOut().Tap("Accept"), "deal-hat");
        game.HearOut().TalkTo("loan0").Tap("Accept").HearOut();
        // The loan was accepted in the line above, so this second talk with the same visitor shows
        // a loan already running.
        gallery.Shot(game.TalkTo("loan0"), "deal-loan");
        gallery.Shot(game.Tap("Accept").Tap("Enter Number").Wait(0.4).Type("250"), "deal-payment");
    }

    [GalleryTour]
    private static void Deals(Gallery gallery)
    {
        using var game = Driver.NewGame().Until(10);
        // These two deals are accepted without pictures, so that the last shot lists them along
        // with the lottery and the tip.
        game.TalkTo("loan0").Tap("Accept").HearOut().TalkTo("scheme0").HearOut().Tap("Accept").HearOut();
        gallery.Shot(game.TalkTo("lotto0").Tap("Next").Tap("Accept"), "deal-lottery");
        game.EnterNumber("12").Tap("Submit").HearOut();
        gallery.Shot(game.TalkTo("manipulator0").Tap("Next").Tap("Accept").Tap("Next"), "deal-tip");
        gallery.Shot(game.HearOut().OpenFromSidePanel("Dareris"), "deals");
    }
}
