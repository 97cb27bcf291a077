/*
 * Takes new and returning players through the landing screen and the login, with servers that
 * answer, fail, keep silent or are not used. Hub, Landing and LocalUser look up the current
 * instances on each use, so they stay valid after a restart. FaultyServer fails or holds requests
 * by name. Tests that need game time to run on while an answer is missing switch WaitsForBackend
 * off, and switch it on again to let a late answer or failure in. The last tests cover the sign-in
 * banner and renaming in the settings.
 */
using System.Net;
using System.Net.Sockets;

namespace Zintra.Game.Tests;

public class LandingTests
{
    private static BackendHUB Hub => BackendHUB.HUBInst;
    private static UserAuthentication Landing => LandingScene.Inst.UserAuthentication;
    private static JSONUserData LocalUser => ServicesCollection.Inst.LocalUserData.UserData;

    [Fact]
    public void A_new_player_is_refused_bad_names_and_is_known_again_at_the_next_start()
    {
        using var game = Driver.FirstStart().Wait(0.1);
        string? loggedOn = null;
        Landing.userAuthenticatedEvent += (name, _) => loggedOn = name;

        Assert.Contains("Cep", game.Type("Cep").Texts);
        // Each name breaks one rule: only blanks, too short, a forbidden character. Al 2 further
        // down is accepted, so a blank or a digit inside a name is no fault.
        foreach (
            var (name, refusal) in new[]
            {
                ("    ", "Please enter a Username"),
                ("Al", "3 Characters minimum"),
                ("Al!", "Special Characters"),
            }
        )
        {
            Landing.usernameInputField.Text = name;
            Assert.True(game.Tap("Start Trading").Sees(refusal));
        }
        Assert.False(Hub.LoggedIn);
        Landing.usernameInputField.Text = "Al 2";
        Landing.emailInputField.Text = "al@nowhere";
        game.Tap("Start Trading").Wait(0.1);

        Assert.Equal(("Al 2", "Al 2", false), (loggedOn, LocalUser.username, LocalUser.firstTimeUser));
        Assert.True(game.Sees("Al 2"));
        Assert.False(game.Wait(3.6).Sees("Signed in as"));

        // With the local user data gone, the name found after this start can only have come from
        // the server.
        game.Restart(() => File.Delete(game.SavePath("_Quillo_LocalUserData")));
        string? email = null;
        Hub.UserAuth.OnBackendAccountAquiredEvent += account => email = account.Email;
        Hub.UserAuth.CheckForBackendAccount();
        game.Step();

        Assert.Equal((true, "Al 2", false), (Hub.IsOnline, LocalUser.username, LocalUser.firstTimeUser));
        // The account carries an address made from the name and a number, not the one typed on the
        // landing screen.
        Assert.Matches(@"^noemail-Al 2-\d+@example\.invalid$", email);
    }

    [Fact]
    public void Logging_in_leaves_the_seeded_random_numbers_alone()
    {
        Assert.Equal(NextNumber(offline: true), NextNumber(offline: false));

        static int NextNumber(bool offline)
        {
            using var game = Driver.FirstStart(with: options => options with { Offline = offline }).PassLanding();
            // Both runs draw at the same frame, so they have the same number of steps behind them.
            // Had the login drawn from Rng, the online run would be further along the sequence and
            // give another number.
            game.WaitUntil(() => Time.Frame == 30);
            return Rng.Range(0, int.MaxValue);
        }
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_profile_is_asked_for_six_times_at_most(int failures, bool online)
    {
        using FaultyServer server = new();
        // The server notes a request before it asks Fault, so Count includes the current one. With
        // 5 failures, requests 1 to 5 get a 500 and the sixth is served; with 6, the sixth fails
        // too and the player goes in offline.
        server.Fault = request => request == "get-player-profile" && server.Count(request) <= failures ? 500 : null;

        using var game = Driver.FirstStart(with: server.Connect).PassLanding();

        Assert.InRange(Time.Frame, 2.5 * Time.StepsPerSecond, 2.8 * Time.StepsPerSecond);
        // Gives a seventh request time to show up; the count of 6 below proves that none is sent.
        game.Wait(1);
        Assert.Equal((true, online, 6), (Hub.LoggedIn, Hub.IsOnline, server.Count("get-player-profile")));
    }

    [Fact]
    public void A_refused_name_is_shown_as_refused_and_a_failing_server_lets_the_player_in_offline()
    {
        using FaultyServer server = new() { Fault = request => request == "update-display-name" ? 400 : null };
        using var game = Driver.FirstStart(with: server.Connect).Wait(0.1);

        Assert.True(game.Tap("Start Trading").Wait(0.1).Sees("Not today"));
        Assert.True(LocalUser.firstTimeUser);

        // A 400 is an answer about the name and keeps the player at the form. A 503 to everything
        // means there is no server to play with, so the same tap now leads into the game offline.
        server.Fault = _ => 503;
        game.Tap("Start Trading").Wait(0.1);
        Assert.Equal((false, true), (Landing.AsksForName, Hub.Offline));
    }

    [Fact]
    public void A_server_that_falls_silent_after_the_login_lets_the_player_in_offline_in_time_and_is_not_heard_later()
    {
        using FaultyServer server = new() { Holds = request => request == "get-player-profile" };
        using var game = Driver.FirstStart(with: server.Connect);
        // The login itself is answered in the step after it, as always; only then does the server fall silent.
        game.WaitUntil(() => Hub.UserAuth.loadingScreenText.Text == "Getting Player Profile...", atMostSeconds: 1);
        // From here on the game steps without waiting for the held answer, so its own time limit
        // can run out.
        game.WaitsForBackend = false;

        game.WaitUntil(() => !Landing.IsLoading, atMostSeconds: 10);
        // Measured from the start of the game: it gives up after about five seconds.
        Assert.InRange(Time.Frame, 4.9 * Time.StepsPerSecond, 5.1 * Time.StepsPerSecond);
        Assert.Equal((true, true), (Hub.LoggedIn, Hub.Offline));

        // The held request is answered only now, and the game is made to wait for it. The late
        // profile must not bring the player online or set a username.
        server.Release();
        game.WaitsForBackend = true;
        game.Wait(1);
        Assert.True(server.Count("get-player-profile") > 0);
        Assert.Equal(
            (false, false, true, null),
            (Landing.IsLoading, Landing.AsksForName, Hub.Offline, Hub.LocalUsername)
        );
    }

    [Fact]
    public void A_server_that_falls_silent_when_a_new_player_names_themselves_lets_them_in_offline_in_time()
    {
        using FaultyServer server = new()
        {
            Holds = request => request is "add-username-password" or "update-display-name",
        };
        using var game = Driver.FirstStart(with: server.Connect).Wait(0.1);
        game.WaitsForBackend = false;
        Landing.usernameInputField.Text = "Al 2";
        // The limit of about five seconds counts from the tap, not from the start of the game, so
        // the frame is noted here.
        var named = Time.Frame;

        game.Tap("Start Trading").WaitUntil(() => !Landing.AsksForName, atMostSeconds: 15);
        Assert.InRange(Time.Frame - named, 4.9 * Time.StepsPerSecond, 5.1 * Time.StepsPerSecond);
        // The name is kept locally although the server never confirmed it; Hub.LocalUsername stays
        // null, as checked below.
        Assert.Equal((true, true, "Al 2"), (Hub.LoggedIn, Hub.Offline, LocalUser.username));

        server.Release();
        game.WaitsForBackend = true;
        Assert.False(game.Wait(1).Sees("Signed in as"));
        Assert.Equal((false, true, null), (Landing.AsksForName, Hub.Offline, Hub.LocalUsername));
    }

    [Fact]
    public void The_game_runs_while_a_server_keeps_silent_and_goes_offline_when_it_hangs_up()
    {
        using TcpListener silent = new(IPAddress.Loopback, 0);
        // The system completes connections to a listening port by itself, but nobody accepts or
        // reads them here, so the request is sent and never answered. Port 0 picks a free port.
        silent.Start();
        using var game = Driver.FirstStart(with: options =>
            options with
            {
                Server = new($"http://{silent.LocalEndpoint}"),
            }
        );
        game.WaitsForBackend = false;

        Assert.True(game.Wait(1).Sees("Connecting..."));

        // Closing the listener drops the waiting connection. The request then fails, and one step
        // is enough for the game to go offline.
        silent.Stop();
        game.WaitsForBackend = true;
        game.Step();
        Assert.Equal((false, true), (Landing.IsLoading, Hub.Offline));
    }

    [Fact]
    public void The_sign_in_banner_hides_no_control_of_the_screens_it_shows_over()
    {
        using var game = Driver.NewGame().Wait(1);
        var banner = Hub.UserAuth.loginNotificationObject;
        foreach (var screen in (string[])["Home", "Shop", "Inventory", "Watch List", "Portfolio", "Notifications"])
        {
            if (screen == "Shop")
                NotificationMenu.GoToShop();
            else if (screen != "Home")
                game.Tap(screen);
            // The longest name allowed, in one of the widest letters, stretches the banner as far
            // as a name can.
            banner.Show(new string('W', Zintra.Backend.NameRules.MaxLength));
            game.Wait(0.5);
            Assert.True(banner.IsShown, screen);
            Assert.Empty(ControlsUnder(banner.CanvasBounds).Select(control => $"{screen}: {control.Name}"));
        }
    }

    /// <summary>
    /// Probes a grid of 11 by 5 points from edge to edge. For i = 54, i % 11 is 10 and i / 11 is 4,
    /// which gives 1 and 1, the bottom right corner. A hit on something inside a button counts as
    /// that button, and Distinct names it once.
    /// </summary>
    private static IEnumerable<Button> ControlsUnder(Rect area) =>
        Enumerable
            .Range(0, 11 * 5)
            .Select(i => Canvas.ElementAt(area.TopLeft + area.Size * new Vector2(i % 11 / 10f, i / 11 / 4f)))
            .Select(hit => hit as Button ?? hit?.Ancestor<Button>())
            .OfType<Button>()
            .Distinct();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Renaming_in_the_settings_follows_the_same_rules(bool offline)
    {
        using var game = Driver.NewGame(with: options => options with { Offline = offline });
        game.Tap("Settings").Tap("Change name").Wait(0.3);

        Assert.True(game.Type("Al").Tap("Accept").Sees("Username too short"));
        Enter("<b>Al</b>");
        Assert.True(game.Sees("Special Characters not allowed"));
        Enter("Ali");

        Assert.False(game.Sees("Change Username"));
        // Offline, the new name reaches only the local user data; the hub has no username to
        // change.
        Assert.Equal(("Ali", offline ? null : "Ali"), (LocalUser.username, Hub.LocalUsername));

        void Enter(string name)
        {
            game.Find<TextInput>().Text = name;
            game.Tap("Accept");
        }
    }
}
