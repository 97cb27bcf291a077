/*
 * Brings visitors, parents and callers into the house and pictures them there or in conversation,
 * along with their catalogue and alerts. Three of the tours go to 10 o'clock and then lengthen the
 * day, so that the hour hardly moves while many talks are held. Conversations are ended or heard
 * out where the next step needs the player free.
 */
namespace Zintra.Tools;

/// <summary>Every character in the house and in conversation, the catalogue, the alerts and the trip.</summary>
internal static class VisitorTours
{
    [GalleryTour]
    private static void Visitors(Gallery gallery)
    {
        using var game = Driver.NewGame().Until(10);
        // Set after Until(10), since a day this long would also slow the wait for that hour.
        Managers._DTM.gameSecondsPerDay = 10_000;
        gallery.Shot(game.Tap("Side Panel").Wait(1).Tap("Dareris"), "dareris-unmet");
        game.Key(Key.Escape);
        // Clears the house before the first visitor is summoned, so the residents are not in the
        // pictures.
        HouseResidentManager.Inst.DestroyAllResidents();
        foreach (var profile in ConvoProfiles.Visitors)
        {
            var visitor = game.Summon(profile.convoProfileID);
            gallery.Shot(game, $"visitor-{profile.convoProfileID}");
            // A visitor without a conversation gets only the picture in the house.
            if (VisitorFunctionHub.HasConvo(profile.convoType))
                gallery.Shot(game.TalkTo(visitor), $"talk-{profile.convoProfileID}");
            VisitorConversationManager.Inst.EndConversation();
        }
        gallery.Shot(game.Wait(6).Tap("Side Panel").Wait(1).Tap("Dareris"), "dareris");
    }

    [GalleryTour]
    private static void Family(Gallery gallery)
    {
        using var game = Driver.NewGame().Until(10);
        // Relies on the order of the residents: papa must be first and mama second.
        var (papa, mama) = (HouseResidentManager.Inst.Residents[0], HouseResidentManager.Inst.Residents[1]);
        var rooms = MushroomHouse.Instance.roomSelector;
        Managers._DTM.gameSecondsPerDay = 10_000;
        EventManager.NewWeek();
        foreach (var parent in (HouseResident[])[papa, mama])
        {
            // Goes to the room the parent is in at that moment, before the talk begins.
            rooms.OnElevatorButton(rooms.Rooms.IndexOf(parent.CurrentRoom));
            gallery.Shot(game.TalkTo(parent), $"talk-{parent.Profile.convoProfileID}");
            game.HearOut();
        }

        rooms.OnElevatorButton(1);
        gallery.Shot(game.StepTo(new(-4, 0, -2)), "veggies");
        gallery.Shot(game.Tap("Eat Veggies"), "talk-ruvozud");
        gallery.Shot(game.HearOut().Wait(13), "trip");
        // Looks up papa's room again, as he may have moved since the first talk.
        rooms.OnElevatorButton(rooms.Rooms.IndexOf(papa.CurrentRoom));
        gallery.Shot(game.TalkTo(papa).Tap("Next"), "talk-papa-allowance");
    }

    /// <summary>Each scheme's hat, worn indoors and out in the different houses.</summary>
    [GalleryTour]
    private static void Callers(Gallery gallery)
    {
        using var game = Driver.NewGame().Until(10);
        Managers._DTM.gameSecondsPerDay = 10_000;
        foreach (var (i, scheme) in VisitorPyramidSchemeContent.GetSchemeProfiles().Index())
        {
            // The four houses take turns: scheme 4 is back in house 0.
            MushroomHouseManager.Inst.ChangeHouse(HouseTemplates.All[i % 4].profile);
            var rooms = MushroomHouse.Instance.roomSelector;
            // The first three callers are met in the room where the house change leaves the
            // player, the later ones in the last room.
            if (i >= 3)
                rooms.SelectRoom(rooms.Rooms.Count - 1, RoomSelectionMethod.Door);
            RuvozudCharacter.Inst.HatManager.SetRuvozudsHat(scheme.schemeName);
            // Scheme 0 takes rank colour 3 and scheme 1 colour 4, so the colours must number at
            // least three more than the schemes.
            RuvozudCharacter.Inst.HatManager.SetHatColorIfAvailable(RuvozudHatManager.RankColors[i + 3]);
            gallery.Shot(game.TalkTo("scheme0"), $"caller-{i}");
        }
    }

    [GalleryTour]
    private static void Alerts(Gallery gallery)
    {
        using var game = Driver.NewGame().Wait(1);
        EventManager.NewWeek();
        VisitorAlertManager.CreateWidsomAlert();
        gallery.Shot(game.Wait(1).Tap("Notifications").Tap("Dareri Alerts"), "inbox-dareris");
        gallery.Shot(game.Tap(game.Find<NotificationUI>()), "dareri-alert");
        game.Key(Key.Escape).Wait(0.5);
        // The entry is looked up afresh after Escape and the half second for closing, not kept
        // from the first tap.
        gallery.Shot(game.Tap(game.Find<NotificationUI>()), "dareri-alert-2");
    }
}
