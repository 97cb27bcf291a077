/*
 * Photographs the rooms of each house template in day and night light, and the real estate menu
 * through buying and selling. Rooms sets the hour and the lighting, then calls Round for each
 * house, which changes house and visits its rooms in order. The length of the day is shared game
 * state, so Rooms puts it back after each round.
 */
namespace Zintra.Tools;

/// <summary>Every room of every house by day and by night, and real estate.</summary>
internal static class HouseTours
{
    [GalleryTour]
    private static void Rooms(Gallery gallery)
    {
        using var game = Driver.NewGame();
        foreach (var (hour, light) in new[] { (11, "day"), (23, "night") })
        {
            game.Until(hour);
            var pace = _DTM.gameSecondsPerDay;
            // A day so long that the light stays as it is for the whole round.
            _DTM.gameSecondsPerDay *= 1000;
            DayNightCycleManager.Inst.SetLightingViaProfile(
                hour == 11 ? DayNightCycleStates.Day : DayNightCycleStates.Night
            );
            foreach (var house in HouseTemplates.All)
                Round(gallery, game, house.profile, light);
            // Must be restored before the next Until, or reaching hour 23 would take a thousand
            // times as long.
            _DTM.gameSecondsPerDay = pace;
        }
    }

    [GalleryTour]
    private static void RealEstate(Gallery gallery)
    {
        using var game = Driver.NewGame().OpenFromSidePanel("Real Estate");
        // The tap follows each picture, so it runs four times here and a fifth time before Buy.
        for (var house = 0; house < 4; house++, game.Tap("Next house"))
            gallery.Shot(game, $"real-estate-{house}");
        ZintraShared.SharedInstance.VoradeRadaTransaction(50_000);
        gallery.Shot(game.Tap("Next house").Tap("Buy"), "real-estate-buy");
        gallery.Shot(game.Tap("Confirm"), "real-estate-owned");
        gallery.Shot(game.Tap("Sell"), "real-estate-sell");
    }

    private static void Round(Gallery gallery, Driver game, HouseProfile house, string light)
    {
        MushroomHouseManager.Inst.ChangeHouse(house);
        // Read after ChangeHouse, so that the selector is the new house's and not the old one's.
        var selector = MushroomHouse.Instance.roomSelector;
        foreach (var (index, room) in selector.Rooms.Index())
        {
            selector.SelectRoom(index, RoomSelectionMethod.Startup);
            // The index keeps the names apart even if two rooms were to share an ID.
            gallery.Shot(game, $"house-{light}-{house.houseId}-{index}-{room.ID.ToLowerInvariant()}");
        }
    }
}
