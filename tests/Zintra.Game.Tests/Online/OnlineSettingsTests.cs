namespace Zintra.Game.Tests;

public class OnlineSettingsTests
{
    private const string File = OnlineSettings.FileName + ".json";

    [Theory]
    [InlineData("{\n  \"backendEnabled\": false,\n}\n", 3, "A comma follows the last setting.")]
    [InlineData("{\n  // no server for now\n  \"backendEnabled\": false\n}\n", 2, "It holds a comment")]
    [InlineData("{\n  \"emailDomain\": \"éxample.org\",\n  \"backendEnabled\": \"false\"\n}", 3, "be true or false.")]
    [InlineData("{\n  \"backendEnabled\": fal", 2, "'fal' is an invalid JSON literal.")]
    [InlineData("", 1, "It is empty.")]
    public void A_settings_file_with_a_mistake_is_left_as_it_is_and_the_game_does_not_log_in_until_it_is_mended(
        string text,
        int line,
        string said
    )
    {
        using FaultyServer server = new();
        var written = System.Text.Encoding.UTF8.GetBytes(text);
        string folder = "";
        using var game = Driver.FirstStart(with: options =>
        {
            folder = options.DataFolder;
            System.IO.File.WriteAllBytes(Path.Combine(folder, File), written);
            return server.Connect(options);
        });

        var where = $"{File}, line {line}";
        Assert.True(game.Sees(where));
        Assert.Matches($@"^{File} cannot be read, line {line}, position \d+: .*{said}", Assert.Single(game.Warnings));
        game.Wait(1).SkipIntroduction();
        ZintraLeaderboardMenu.Inst.ActivateMenu();
        Assert.True(game.Step().Sees($"while it cannot read {where}."));
        game.Restart().Wait(1);

        Assert.Equal(0, server.Count("login"));
        Assert.False(BackendHUB.HUBInst.IsOnline);
        Assert.Equal([File], Directory.GetFiles(folder, File + "*").Select(Path.GetFileName));
        Assert.Equal(written, System.IO.File.ReadAllBytes(Path.Combine(folder, File)));

        game.Restart(() => System.IO.File.WriteAllText(Path.Combine(folder, File), """{"backendEnabled": true}"""));
        game.PassLanding();
        Assert.Equal((1, true), (server.Count("login"), BackendHUB.HUBInst.IsOnline));
    }
}
