/*
 * Starts the game with a broken or unusual settings file or login secret and checks the warnings,
 * the login and what is left in the data folder. A settings file that cannot be read is left
 * untouched and keeps the game from logging in, so that a wish to stay offline is not overruled. A
 * secret that cannot be one is renamed and replaced, and the login goes on. Each test puts its
 * file in place in the options callback of Driver.FirstStart, before the game runs, often through
 * Make. The server's count of login requests shows whether a login was tried.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zintra.Game.Tests;

public class OnlineSettingsTests
{
    /// <summary>
    /// This constant hides System.IO.File inside the class, which is why calls to that type are
    /// written out in full.
    /// </summary>
    private const string File = OnlineSettings.FileName + ".json";
    /// <summary>
    /// Cancelled once the start is over. That ends the delay in WriteAfterAWhile, whose writer runs
    /// only after a delay that was not cancelled.
    /// </summary>
    private readonly CancellationTokenSource started = new();

    [Theory]
    [InlineData("{\n  \"backendEnabled\": false,\n\n}\n", 2, "A comma follows the last setting.")]
    [InlineData("{\n  // no server for now\n  \"backendEnabled\": false\n}\n", 2, "It holds a comment")]
    [InlineData("{\n  \"emailDomain\": \"éxample.org\",\n  \"backendEnabled\": \"false\"\n}", 3, "be true or false.")]
    [InlineData("{\n  \"backendEnabled\": fal", 2, "'fal' is an invalid JSON literal.")]
    [InlineData("{\n  \"backendEnabled\": fals\n}\n", 2, "Expected the literal 'false'.")]
    [InlineData("", 1, "It is empty.")]
    [InlineData("[\n]", 1, "It must hold its settings between { and }.")]
    [InlineData("\uFFFD\uFFFD{\0\r\0\n\0}\0", 1, "It is not saved as UTF-8.")]
    [InlineData(
        "{\n  \"emailDomain\": \"mail.example.org\",\n  \"BackendEnabled\": false\n}",
        3,
        "\"BackendEnabled\" is not one of its settings: write backendEnabled."
    )]
    [InlineData(
        "{\n  \"serverAddress\": \"zintra.example.org\"\n}",
        2,
        "\"serverAddress\" is not one of its settings."
    )]
    [InlineData("{\n  \"customLoginId\": null\n}", 2, "customLoginId must be text in quotes.")]
    public void A_settings_file_with_a_mistake_is_left_as_it_is_and_the_game_does_not_log_in_until_it_is_mended(
        string text,
        int line,
        string said
    )
    {
        using FaultyServer server = new();
        // Kept as bytes, so the check at the end can show that not even the encoding or the line
        // ends were touched.
        var written = System.Text.Encoding.UTF8.GetBytes(text);
        string folder = "";
        using var game = Driver.FirstStart(with: options =>
        {
            // The data folder is first known inside this callback, so it is noted here for the
            // later checks.
            folder = options.DataFolder;
            System.IO.File.WriteAllBytes(Path.Combine(folder, File), written);
            return server.Connect(options);
        });

        var where = $"{File}, line {line}";
        Assert.True(game.Sees(where));
        // The expected text is escaped because it can hold braces and dots. Excluding line breaks
        // up to the end of the text keeps the warning to one line, and Assert.Single allows no
        // second one.
        Assert.Matches(
            $@"^{File} cannot be read, line {line}, position \d+: [^\n]*{Regex.Escape(said)}[^\n]*\z",
            Assert.Single(game.Warnings)
        );
        game.Wait(1).SkipIntroduction();
        ZintraLeaderboardMenu.Inst.ActivateMenu();
        Assert.True(game.Step().Sees($"while it cannot read {where}."));
        game.Restart().Wait(1);

        // Counts over both starts, so the restart with the file still broken did not log in
        // either.
        Assert.Equal(0, server.Count("login"));
        Assert.False(BackendHUB.HUBInst.IsOnline);
        // The pattern would also match a copy with a suffix, so this shows that none was made.
        Assert.Equal([File], Directory.GetFiles(folder, File + "*").Select(Path.GetFileName));
        Assert.Equal(written, System.IO.File.ReadAllBytes(Path.Combine(folder, File)));

        // Mended while the game is stopped. The login that follows is the first one the server
        // sees.
        game.Restart(() => System.IO.File.WriteAllText(Path.Combine(folder, File), """{"backendEnabled": true}"""));
        game.PassLanding();
        Assert.Equal((1, true), (server.Count("login"), BackendHUB.HUBInst.IsOnline));
    }

    /// <summary>
    /// An object without settings is valid, and so is one with a byte order mark and Windows line
    /// ends. Neither may cause a warning or keep the game offline.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("\uFEFF{\r\n}\r\n")]
    public void A_settings_file_that_changes_nothing_logs_in_as_without_one(string text)
    {
        using FaultyServer server = new();
        using var game = Driver.FirstStart(with: options =>
        {
            System.IO.File.WriteAllText(Path.Combine(options.DataFolder, File), text);
            return server.Connect(options);
        });

        game.PassLanding();
        Assert.Empty(game.Warnings);
        Assert.Equal((1, true), (server.Count("login"), BackendHUB.HUBInst.IsOnline));
    }

    /// <summary>
    /// Here there is no text to point into, so the message gives the reason without a line and
    /// position. The first value tells Make what to put in place of the file.
    /// </summary>
    [Theory]
    [InlineData("folder", "A folder is in its place.")]
    [InlineData("named pipe", "It is a named pipe, not a plain file.")]
    [InlineData("link to an endless device", "It is a device, not a plain file.")]
    [InlineData("huge file", "It is larger than 64 KB.")]
    [InlineData("file of other bytes than UTF-8", "It is not saved as UTF-8: line 3 holds other bytes.")]
    public void A_settings_file_that_cannot_be_read_as_text_is_named_without_a_line_and_keeps_the_game_from_logging_in(
        string kind,
        string said
    )
    {
        using FaultyServer server = new();
        string folder = "";
        using var game = Driver.FirstStart(with: options =>
        {
            folder = options.DataFolder;
            Make(kind, Path.Combine(folder, File));
            return server.Connect(options);
        });
        // The game has started without waiting for the pipe, so the delayed writer is no longer
        // needed.
        started.Cancel();

        Assert.True(game.Sees(File));
        Assert.False(game.Sees($"{File}, line"));
        Assert.Equal(
            $"{File} cannot be read: {said} It is left as it is, and the game does not log in until it can be read.",
            Assert.Single(game.Warnings)
        );
        game.Wait(1);
        Assert.Equal(0, server.Count("login"));
        Assert.False(BackendHUB.HUBInst.IsOnline);
        // Lists entries of all kinds, as GetFiles would leave out a folder.
        Assert.Equal([File], Directory.GetFileSystemEntries(folder, File + "*").Select(Path.GetFileName));
        // LinkTarget is null for anything but a link, so this also shows that the link still
        // points to the device.
        Assert.Equal(
            kind == "link to an endless device" ? "/dev/zero" : null,
            new FileInfo(Path.Combine(folder, File)).LinkTarget
        );
    }

    /// <summary>
    /// Unlike a settings file, a useless secret must not stop the login. Where said is null the
    /// file can be read but holds no secret, so one warning is expected; otherwise one tells why it
    /// cannot be read and another that it is set aside.
    /// </summary>
    [Theory]
    [InlineData("named pipe", "It is a named pipe, not a plain file.")]
    [InlineData("link to an endless device", "It is a device, not a plain file.")]
    [InlineData("sparse file of 1 GB", "It is larger than 4 KB.")]
    [InlineData("folder", "It is a folder, not a plain file.")]
    [InlineData("file of 64 zero bytes", null)]
    public void A_login_secret_that_cannot_be_one_is_set_aside_and_the_game_logs_in_with_a_new_one(
        string kind,
        string? said
    )
    {
        const string secret = BackendUserAuthentication.SecretFile;
        using FaultyServer server = new();
        string folder = "";
        using var game = Driver.FirstStart(with: options =>
        {
            folder = options.DataFolder;
            Make(kind, Path.Combine(folder, secret));
            return server.Connect(options);
        });
        game.PassLanding();
        started.Cancel();

        Assert.Equal(
            said == null
                ?
                [
                    $"{secret} cannot be used, since it does not hold the 64 digits and letters a to f of one, "
                        + $"and is kept as {secret}.bad1. Logging in with a new secret.",
                ]
                :
                [
                    $"{secret} cannot be read: {said}",
                    $"{secret} cannot be used and is kept as {secret}.bad1. Logging in with a new secret.",
                ],
            game.Warnings
        );
        Assert.Equal((1, true), (server.Count("login"), BackendHUB.HUBInst.IsOnline));
        // The new secret is stored under the usual name, for the next start to find.
        Assert.Matches("^[0-9a-f]{64}$", System.IO.File.ReadAllText(Path.Combine(folder, secret)));
        var aside = new FileInfo(Path.Combine(folder, secret + ".bad1"));
        // What was set aside must be the very thing that was there: the pipe is still a pipe and
        // the link still leads to the device. NotPlain gives null for a plain file. Length is
        // asked only of the sparse file, 1 << 30 or 1,073,741,824 bytes; the other kinds compare 0
        // with 0.
        Assert.Equal(
            kind switch
            {
                "named pipe" => ("a named pipe", null, 0L),
                "link to an endless device" => ("a device", "/dev/zero", 0L),
                "folder" => ("a folder", null, 0L),
                "file of 64 zero bytes" => (null, null, 0L),
                _ => (null, null, 1L << 30),
            },
            (PlainFile.NotPlain(aside.FullName), aside.LinkTarget, kind.StartsWith("sparse") ? aside.Length : 0L)
        );
        // Its length of 64 is right, but zero bytes are not the digits and letters of a secret.
        // They must all be in the copy.
        if (said == null)
            Assert.Equal(new byte[64], System.IO.File.ReadAllBytes(aside.FullName));
    }

    [Fact]
    public void A_login_secret_that_cannot_be_read_is_left_as_it_is_and_named_in_the_log()
    {
        const string secret = BackendUserAuthentication.SecretFile;
        using FaultyServer server = new();
        string folder = "";
        using var game = Driver.FirstStart(with: options =>
        {
            folder = options.DataFolder;
            // The link points to itself, so opening it fails with an error of the system. The game
            // cannot tell whether a good secret lies behind it, so it neither replaces the link
            // nor logs in.
            System.IO.File.CreateSymbolicLink(Path.Combine(folder, secret), secret);
            return server.Connect(options);
        });
        game.PassLanding();

        Assert.Contains(game.Warnings, warning => warning.Contains($"{secret} cannot be read: Too many levels"));
        Assert.Equal((0, false), (server.Count("login"), BackendHUB.HUBInst.IsOnline));
        Assert.Equal([secret], Directory.GetFileSystemEntries(folder, secret + "*").Select(Path.GetFileName));
        Assert.Equal(secret, new FileInfo(Path.Combine(folder, secret)).LinkTarget);
    }

    /// <summary>Puts something other than a settings file in its place.</summary>
    private void Make(string kind, string path)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "named pipe":
                // Runs the system's mkfifo command and waits for it to end, so that the pipe
                // exists before the game looks for it.
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                WriteAfterAWhile(path);
                break;
            case "link to an endless device":
                System.IO.File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge file":
                // 64 << 10 is 65,536 blanks, and the text around them takes the file over the
                // limit of 64 KB. The JSON itself is valid, so size is the only reason to refuse
                // it.
                System.IO.File.WriteAllText(path, "{\"backendEnabled\": false" + new string(' ', 64 << 10) + "}");
                break;
            case "file of 64 zero bytes":
                System.IO.File.WriteAllBytes(path, new byte[64]);
                break;
            case "sparse file of 1 GB":
                // Sets the length without writing any content, so a file system with sparse files
                // hardly uses space for it.
                using (var file = System.IO.File.Create(path))
                    file.SetLength(1 << 30);
                break;
            case "file of other bytes than UTF-8":
                // Saved as Latin-1, the é of café is one byte that UTF-8 has no letter for.
                System.IO.File.WriteAllBytes(
                    path,
                    System.Text.Encoding.Latin1.GetBytes(
                        "{\n  \"backendEnabled\": true,\n  \"emailDomain\": \"café.example\"\n}"
                    )
                );
                break;
        }
    }

    // A start that waits for the pipe's writer then reads {} and logs in, rather than never ends. Opened for reading
    // too, the pipe does not wait for a reader.
    private void WriteAfterAWhile(string pipe) =>
        Task.Delay(TimeSpan.FromSeconds(10), started.Token)
            .ContinueWith(
                _ =>
                {
                    // The pipe must exist by now, since FileMode.Open creates nothing.
                    using var writer = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
                    writer.Write("{}"u8);
                },
                TaskContinuationOptions.OnlyOnRanToCompletion
            );
}
