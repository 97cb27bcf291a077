/*
 * Chooses the backend, wraps it in one client and builds the login, leaderboard and statistics
 * services around that client. StartBackendHUB must run before code uses HUBInst, as the
 * leaderboard pages and rows do. Login then records how the login ended, and IsOnline is what the
 * services check before they send.
 */
using Zintra.Backend;

namespace Zintra.Game;

/// <summary>The backend's services, and how the login ended.</summary>
public sealed class BackendHUB : Node
{
    public delegate void OnLogin(bool online);

    public const string LocalDatabase = "Backend.db";

    public BackendHUB()
    {
        // Without a configured server the backend is a local database in the game's file folder.
        IBackend backend = ZintraApp.Options.Server is { } server
            ? new HttpBackend(server)
            : new LocalBackend(Path.Combine(Host.Files.Path, LocalDatabase), Log.Warning);
        // The client is set before the services, which receive this hub and reach the client
        // through it.
        Client = new(backend, Stage.Inbox);
        UserAuth = Add(new BackendUserAuthentication(this));
        Leaderboards = new(this);
        Statistics = new(this);
    }

    public event OnLogin? OnLoginEvent;

    public static BackendHUB HUBInst { get; private set; } = null!;

    public BackendClient Client { get; }
    public BackendUserAuthentication UserAuth { get; }
    public BackendLeaderboards Leaderboards { get; }
    public BackendUserStatistics Statistics { get; }

    public bool Offline { get; private set; }

    /// <summary>The login flow has finished, also for the offline player.</summary>
    public bool LoggedIn { get; private set; }
    public bool IsOnline => LoggedIn && !Offline;
    public bool BackendEnabled => OnlineSettings.Current.backendEnabled;
    public string? LocalUsername => UserAuth.PlayerProfile?.DisplayName;
    public string? UserBackendID => UserAuth.PlayerProfile?.PlayerId;

    public void StartBackendHUB() => HUBInst = this;

    public void Login(string username, bool offline)
    {
        // With the backend disabled no event is raised and the flags stay as they were.
        if (!BackendEnabled)
            return;
        Log.Info(username + " Logged on");
        // Raised before the flags below are set, so handlers must go by the argument and not by
        // IsOnline.
        OnLoginEvent?.Invoke(!offline);
        (Offline, LoggedIn) = (offline, true);
    }

    protected override void OnDestroy() => Client.Dispose();
}
