/*
 * Damages the saved world state while the game is stopped and checks that loading drops just the
 * fields that name nothing, keeps the others, warns once and sets aside a copy of the damaged
 * file.
 */
using static Zintra.Game.RediviraveManager;

namespace Zintra.Game.Tests;

public class WorldStateTests
{
    [Fact]
    public void A_saved_company_or_compound_that_names_nothing_loses_its_own_field_and_the_file_is_kept()
    {
        using var game = Driver.NewGame();
        (_SM.discoveredPeyote, _SM.activeEruption, _SM.lastToHostEvent_Company) = (true, true, CompanyManager._HERO);
        _SM.SaveRediviraveManagerInJSON();
        var path = game.SavePath(JsonRediviraveSerialization.FileName);
        var damaged = "";

        // The callback runs between the stop and the next start, so the edited file is the one
        // loaded. The text is kept outside the callback to compare with the copy later.
        game.Restart(() =>
        {
            damaged = File.ReadAllText(path)
                .Replace("\"lastAbducted_Company\": 0", "\"lastAbducted_Company\": 77")
                .Replace("\"lastSafePsychedelic_Compound\": 0", "\"lastSafePsychedelic_Compound\": 77");
            File.WriteAllText(path, damaged);
        });

        Assert.True(_SM.discoveredPeyote && _SM.activeEruption);
        Assert.Equal(CompanyManager._HERO, _SM.lastToHostEvent_Company);
        Assert.Null(_SM.lastAbducted_Company);
        Assert.Null(_SM.lastSafePsychedelic);
        Assert.Contains(
            game.Warnings,
            warning => warning.Contains("dropped 1 of its companies and 1 of its compounds")
        );

        // The copy is written with the saves, which have all reached the disk once the game has stopped.
        game.Restart(() => Assert.Equal(damaged, File.ReadAllText(path + ".bad1")));
        Assert.True(_SM.discoveredPeyote);
        // The state loaded after the damage was saved without the bad numbers, so the second start
        // finds nothing to drop and makes no second copy.
        Assert.False(File.Exists(path + ".bad2"));
    }
}
