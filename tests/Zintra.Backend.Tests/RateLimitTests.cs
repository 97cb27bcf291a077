/*
 * Starts a real server on a loopback port with its database in a temporary folder, and posts typed
 * requests to it over HTTP. From fixes the local address a client connects from, and Post adds the
 * X-Forwarded-For header, so a test controls both things the server can judge a caller by. Flood
 * uses up the login and password allowances of one caller and checks how many requests got
 * through. The household test floods as a stranger first and then plays through the same proxy
 * under another address.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Zintra.Server;

namespace Zintra.Backend.Tests;

/// <summary>Players reach the server through a proxy on its own machine, which names them in X-Forwarded-For.</summary>
public sealed class RateLimitTests : IAsyncLifetime
{
    private const string Household = "203.0.113.7";
    private const string Stranger = "198.51.100.9";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zintra-");
    private WebApplication server = null!;
    private HttpClient proxy = null!;

    public async Task InitializeAsync()
    {
        // Port 0 lets the system pick a free port, which is known only once the server has
        // started; From reads it, so the client is made last.
        server = BackendServer.Build("http://127.0.0.1:0", Path.Combine(folder.FullName, "s.db"));
        await server.StartAsync();
        proxy = From(IPAddress.Loopback);
    }

    public async Task DisposeAsync()
    {
        proxy.Dispose();
        // The server goes before its folder, as it may still hold the database open.
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_household_behind_one_address_plays_through_a_day_at_once_and_is_never_refused()
    {
        // The stranger's allowance is spent through the same proxy, so the household would be
        // refused if the server counted by connection instead of by forwarded address.
        await Flood(proxy, Stranger);
        // More than a household does in a day, and with none of the day's pauses.
        const int players = 8,
            installations = 2,
            starts = 12,
            daysAStart = 5;

        // Eight players with two installations of 12 / 2 = 6 starts each make 96 logins to 16
        // accounts, and 15 statistics and leaderboard requests after each login.
        for (var player = 0; player < players; player++)
        for (var installation = 0; installation < installations; installation++)
        {
            // One secret serves all six starts of an installation: the first creates the account,
            // the others return to it.
            var secret = Secrets.Create();
            for (var start = 0; start < starts / installations; start++)
                await Play($"Player {player} {installation}", secret);
        }

        async Task Play(string name, string secret)
        {
            var login = await Ok(new Login(Protocol.TitleId, secret, CreateAccount: true), null);
            var profile = await Ok(new GetPlayerProfile(login.BackendId), login.Token);
            // Only an installation's first start finds no name, because the last of these three
            // requests sets it.
            if (profile.DisplayName == null)
            {
                var (email, password) = ("noemail-x@example.invalid", "R4W-TokenStuffy:1234567");
                await Ok(new AddUsernamePassword(name, email, password), login.Token);
                await Ok(new RegisterPlayer(name, email, password, false), login.Token);
                await Ok(new UpdateDisplayName(name), login.Token);
            }
            for (var day = 1; day <= daysAStart; day++)
            {
                // The day doubles as the sequence number and begins again at 1 with each start,
                // under the token of a new login.
                await Ok(new UpdateStatistics([new(Protocol.NetWorth, day)], day), login.Token);
                await Ok(new GetLeaderboard(Protocol.NetWorth, 0, Protocol.MaxLeaderboardRows), login.Token);
                await Ok(new GetLeaderboard(Protocol.NetWorth, 0, Protocol.MaxLeaderboardRows), login.Token);
            }
        }

        async Task<T> Ok<T>(Request<T> request, string? token)
        {
            var (status, answer) = await Post(proxy, Household, request, token);
            // The request stands on both sides so that a failure names it; only the status can
            // differ.
            Assert.Equal((request.ToString(), HttpStatusCode.OK), (request.ToString(), status));
            return answer!;
        }
    }

    [Fact]
    public async Task One_address_makes_accounts_and_sends_passwords_at_a_bounded_rate_whatever_it_claims_to_be()
    {
        await Flood(proxy, Stranger);

        // Straight from a stranger, the header names whoever it likes, and is not believed.
        using var direct = From(IPAddress.Parse("127.0.0.2"));
        // With no address appended, the header holds nothing but invented ones. Reaching exactly
        // the same allowance shows that they win no fresh one.
        await Flood(direct, null);
    }

    /// <summary>Makes accounts and sends passwords from one address until it is refused, each time claiming another.</summary>
    private async Task Flood(HttpClient http, string? address)
    {
        var (accounts, passwords) = (0, 0);
        string? token = null;
        // The bound allows one try beyond the allowance. With an allowance of 3, a fourth login
        // that succeeds makes the count 4 and fails the equality below, while an early refusal
        // leaves it short.
        while (
            accounts <= RateLimits.LoginAllowance.AtOnce
            && await Post(http, Claimed(), new Login(Protocol.TitleId, Secrets.Create(), true)) is (OK, var login)
        )
            (accounts, token) = (accounts + 1, login!.Token);
        Assert.Equal(RateLimits.LoginAllowance.AtOnce, accounts);

        AddUsernamePassword again = new("Eve", "eve@example.invalid", "a password");
        // A Conflict counts like an OK, since it too means that the limiter let the request
        // through.
        while (
            passwords <= RateLimits.PasswordAllowance.AtOnce
            && await Post(http, Claimed(), again, token) is (OK or HttpStatusCode.Conflict, _)
        )
            passwords++;
        Assert.Equal(RateLimits.PasswordAllowance.AtOnce, passwords);

        // The invented address comes first and the given one last, where a proxy appends it;
        // OfType drops a null. The counters change the invented one after each success, and the
        // remainder keeps them within an address part.
        string Claimed() =>
            string.Join(", ", ((string?[])[$"10.0.{accounts % 250}.{passwords % 250}", address]).OfType<string>());
    }

    private const HttpStatusCode OK = HttpStatusCode.OK;

    private static async Task<(HttpStatusCode, T?)> Post<T>(
        HttpClient http,
        string forwardedFor,
        Request<T> request,
        string? token = null
    )
    {
        using HttpRequestMessage message = new(HttpMethod.Post, Protocol.RouteOf(request.GetType()))
        {
            // Created as object, so the serializer goes by the run-time type and writes the
            // properties of the concrete request, not just those of Request.
            Content = JsonContent.Create<object>(request, options: Protocol.Json),
        };
        message.Headers.Add("X-Forwarded-For", forwardedFor);
        message.Headers.Authorization = token == null ? null : new("Bearer", token);
        using var response = await http.SendAsync(message);
        if (response.IsSuccessStatusCode)
            return (response.StatusCode, await response.Content.ReadFromJsonAsync<T>(Protocol.Json));
        // A failure must carry a JSON body too, or reading it throws and fails the test.
        var failure = await response.Content.ReadFromJsonAsync<Failure>(Protocol.Json);
        if (response.StatusCode == HttpStatusCode.TooManyRequests)
            Assert.Equal(RateLimits.Reason, failure!.Reason);
        return (response.StatusCode, default);
    }

    /// <summary>A client whose connections come from that address of this machine.</summary>
    private HttpClient From(IPAddress local) =>
        new(
            new SocketsHttpHandler
            {
                ConnectCallback = async (context, cancel) =>
                {
                    Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    // Binding before connecting decides which address the server sees as the
                    // caller's; port 0 takes any free one.
                    socket.Bind(new IPEndPoint(local, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                },
            }
        )
        {
            BaseAddress = new(server.Urls.Single() + "/"),
        };
}
