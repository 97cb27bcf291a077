/*
 * Checks how net worth becomes a score and how the leaderboard shows it, with a server process
 * that keeps a database on disk, with an in-process server and offline. StartDayWorth brings the
 * player to a given net worth and runs into the next day, which posts it. Open then activates the
 * menu and returns Board, the rows as plain text. Board reads what is on screen at that moment, so
 * it is of use only while the menu is open.
 */
namespace Zintra.Game.Tests;

public class LeaderboardTests
{
    private static LeaderboardDisplayEntry[] Rows => [.. Driver.Shown.OfType<LeaderboardDisplayEntry>()];

    /// <summary>Each row's rank, name and score, with a star when it is lit.</summary>
    private static string[] Board =>
        [
            .. Rows.Select(row =>
                string.Join(' ', row.Tree().OfType<Label>().Select(label => label.PlainText))
                + (row.IsLocalPlayer ? " *" : "")
            ),
        ];

    /// <summary>
    /// Below 100, or when it is not a number, nothing is posted. Halves go to the even thousand, so
    /// 1500 and 2500 both give 2 while 3500 gives 4. Amounts too large for the score are held at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(99.99, null)]
    [InlineData(double.NaN, null)]
    [InlineData(100, 0)]
    [InlineData(1500, 2)]
    [InlineData(2500, 2)]
    [InlineData(3500, 4)]
    [InlineData(1e15, int.MaxValue)]
    public void Net_worth_is_posted_in_thousands(double netWorth, int? posted) =>
        Assert.Equal(posted, NetworthStatUpdater.StatisticFor(netWorth));

    [Fact]
    public void Two_installations_meet_on_a_real_server_and_play_on_when_it_is_killed()
    {
        var folder = Directory.CreateTempSubdirectory("zintra-").FullName;
        var database = Path.Combine(folder, "server.db");
        using (ServerProcess server = new(database))
        {
            // Ali's game is disposed before Alice's starts, because the helpers read static
            // instances and can follow only one game at a time.
            using (var ali = Play("Ali", server))
            {
                // 12,400 is posted as 12, and the board shows it as 12,000.
                StartDayWorth(ali, 12_400);
                Assert.Equal(["1. Ali 12,000 *"], Open(ali));
            }

            using var alice = Play("Alice", server);
            StartDayWorth(alice, 2_000_000);
            Assert.Equal(["1. Alice 2,000,000 *", "2. Ali 12,000"], Open(alice));

            server.Kill();
            StartDayWorth(alice, 3_000_000);
            // The server is dead, so these two rows are the ones fetched before, shown together
            // with the message.
            Assert.Equal(2, Open(alice).Length);
            Assert.True(alice.Sees("The server is not answering"));
            alice.Restart().Wait(1);
            Assert.True(BackendHUB.HUBInst.Offline);
        }

        // A new process on the same database knows both scores, so they outlived the kill. Alice
        // still has 2,000,000, since her 3,000,000 found no server.
        using (ServerProcess revived = new(database))
        using (var ali = Play("Ali", revived))
            Assert.Equal(["1. Alice 2,000,000", "2. Ali 12,000 *"], Open(ali));
        Directory.Delete(folder, recursive: true);

        // A data folder for each name makes each player an installation of their own. Ali's second
        // game uses his first folder again and so logs in as the same player.
        Driver Play(string name, ServerProcess server) => new Driver(
                new()
                {
                    DataFolder = Path.Combine(folder, name),
                    Seed = 1,
                    Date = new(2025, 3, 12),
                    Server = server.Url,
                }
            ).PassLanding(name).SkipIntroduction();
    }

    [Fact]
    public void The_board_is_requested_only_on_opening_and_a_shorter_one_leaves_no_old_rows()
    {
        using FaultyServer server = new();
        using var game = Driver.NewGame(with: server.Connect);
        Assert.Empty(Open(game));
        var list = game.Find<ZintraLeaderboardManager>();

        list.LoadLeaderboardDisplay([
            .. Enumerable.Range(1, 5).Select(rank => new LeaderboardData(rank, "Cep", int.MaxValue, $"p{rank}")),
        ]);
        // The score is multiplied by a thousand for display, which must not overflow an int.
        Assert.Equal("5. Cep 2,147,483,647,000", Board[^1]);
        // One row replaces five, so four have to disappear. This Morel has another id, so the row
        // must not carry the star of the local player.
        list.LoadLeaderboardDisplay([new(1, "Morel", 3, "a namesake")]);
        Assert.Equal(["1. Morel 3,000"], Board);

        game.Tap("Close leaderboard").Wait(0.1);
        Assert.Equal(1, server.Count("get-leaderboard"));
    }

    [Fact]
    public void Offline_the_menu_says_so_and_its_button_goes_back()
    {
        using var game = Driver.NewGame(with: options => options with { Offline = true });
        var home = MenuManager.activeMenu;

        Assert.True(game.Tap("Leaderboard").Sees("You are offline"));

        Assert.False(game.Tap("Close leaderboard").Sees("You are offline"));
        Assert.Same(home, MenuManager.activeMenu);
    }

    private static void StartDayWorth(Driver game, double netWorth)
    {
        // Pays in the difference between the wanted and the present net worth, then runs until the
        // weekday changes, plus one step for what the new day sets off.
        ZintraShared.SharedInstance.VoradeRadaTransaction(netWorth - Ruvozud.Instance._Portfolio.netWorth);
        var today = DateTimeManager.current_DT.dayOfWeek;
        game.WaitUntil(() => DateTimeManager.current_DT.dayOfWeek != today);
        game.Step();
    }

    private static string[] Open(Driver game)
    {
        ZintraLeaderboardMenu.Inst.ActivateMenu();
        game.Step();
        return Board;
    }
}
