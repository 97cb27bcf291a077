/*
 * Logs the installation in, fetches the player's profile and announces the result through
 * OnLoginResultEvent. DeviceLoginToBackend starts the deadline and sends the login, whose answer
 * leads to GetPlayerProfile; a failed profile request is repeated after a pause until the
 * allowance is used up. Success, failure and the deadline in Update all meet in Decide, after
 * which the decided flag makes the handlers wrapped by Undecided ignore late answers. Listeners
 * must subscribe before DeviceLoginToBackend is called, because it can decide before it returns.
 */
using System.Text;
using Zintra.Backend;

namespace Zintra.Game;

/// <summary>Logs this installation in and looks after its account.</summary>
public sealed partial class BackendUserAuthentication(BackendHUB hub) : Node
{
    public delegate void OnLoginResult(bool result);

    public const string SecretFile = "Login.secret";
    private const float PROFILE_DELAY_TIME = 0.5f;
    private const int MAX_PROFILE_FAILURES = 5;

    // Play never waits for the backend: whatever the server does, the player is in by then, offline if need be.
    private const float LOGIN_DEADLINE = 5;

    public readonly Label loadingScreenText = Text.Paragraph("", Align.Center);
    public readonly LoginBanner loginNotificationObject = new();
    public bool showNotifcation = true;
    private int getProfileFailureCount;
    private Routine? delayPlayerProfile;
    /// <summary>
    /// The largest value keeps Update from timing out while no login has been started.
    /// </summary>
    private long deadlineFrame = long.MaxValue;
    private bool decided;

    public event OnLoginResult? OnLoginResultEvent;

    public PlayerProfile? PlayerProfile { get; private set; }

    /// <summary>What stands for the device: a secret made once for this installation.</summary>
    private static string DeviceId =>
        LoginSecret.LoadOrCreate(Path.Combine(Host.Files.Path, SecretFile), ReadSecret, Log.Warning);

    /// <summary>
    /// Gives the secret made for this installation, the same one as ReturniOSId, and not an
    /// identifier of the system.
    /// </summary>
    public string ReturnAndroidId() => DeviceId;

    public string ReturniOSId() => DeviceId;

    public void DeviceLoginToBackend(string backendGameId)
    {
        // Counted in steps, which go on while the game is paused.
        deadlineFrame = Time.Frame + (long)(LOGIN_DEADLINE * Time.StepsPerSecond);
        if (ZintraApp.Options.Offline)
        {
            Log.Warning("Internet not Reachable... Defaulting Offline");
            FailWithCode("ConErr: Quillo-AUTH:85");
            return;
        }
        // Tested before BackendEnabled, because refused settings also carry backendEnabled =
        // false, and the plain exit below would not show the player which file is wrong.
        if (OnlineSettings.Current.Unreadable is { } unreadable)
        {
            FailWithCode("ConErr: Quillo-AUTH:77");
            loginNotificationObject.ShowOffline(unreadable);
            return;
        }
        if (!hub.BackendEnabled)
        {
            Log.Info("The backend is not enabled.");
            FailWithCode("ConErr: Quillo-AUTH:77");
            return;
        }

        try
        {
            // Stays inside the try because DeviceId goes to the secret file, and ReadSecret throws
            // an IOException when that file cannot be reached. The catch turns this into a failed
            // login, so the player still gets in offline. With UseCustomId the secret file is not
            // touched here.
            var id = ZintraApp.Options.UseCustomId ? OnlineSettings.Current.customLoginId : DeviceId;
            hub.Client.Login(
                new(backendGameId, id, CreateAccount: true),
                Undecided<LoginResult>(login => GetPlayerProfile(login.BackendId)),
                Undecided<BackendException>(OnLoginError)
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            OnLoginError(BackendException.Unavailable(exception.Message));
        }
    }

    public void GetPlayerProfile(string backendId)
    {
        loadingScreenText.Text = "Getting Player Profile...";
        hub.Client.Send(
            new GetPlayerProfile(backendId),
            Undecided<PlayerProfile>(OnProfile),
            Undecided<BackendException>(error => OnProfileError(backendId, error))
        );
    }

    /// <summary>
    /// While one retry is waiting, further calls do nothing, so requests do not pile up. The
    /// callback clears the field before it asks again; otherwise the next failure could not
    /// schedule another try.
    /// </summary>
    public void StartPlayerProfileDelayed(string backendId) =>
        delayPlayerProfile ??= After(
            PROFILE_DELAY_TIME,
            () =>
            {
                delayPlayerProfile = null;
                GetPlayerProfile(backendId);
            }
        );

    protected override void Update()
    {
        if (decided || Time.Frame < deadlineFrame)
            return;
        Log.Warning($"The server did not finish the login within {LOGIN_DEADLINE} seconds.");
        Decide(false);
    }

    /// <summary>Ends the login flow; whatever the backend answers to it later changes nothing.</summary>
    private void Decide(bool result)
    {
        // Set before the event is raised, so that an answer arriving while a listener runs is
        // already ignored. Stopping the routine then cancels a retry that is still waiting.
        decided = true;
        delayPlayerProfile?.Stop();
        delayPlayerProfile = null;
        OnLoginResultEvent?.Invoke(result);
    }

    /// <summary>
    /// The flag is read when the answer arrives and not when the request is sent, so an answer
    /// still on its way at the deadline is dropped.
    /// </summary>
    private Action<T> Undecided<T>(Action<T> handler) =>
        answer =>
        {
            if (!decided)
                handler(answer);
        };

    private void FailWithCode(string code)
    {
        (loadingScreenText.Text, loadingScreenText.Color) = (code, Theme.LossText);
        Decide(false);
    }

    private void OnLoginError(BackendException error)
    {
        Log.Info("Error authenticating device");
        Log.Warning($"Auth Error : ({error.Report})");
        Decide(false);
    }

    private void OnProfile(PlayerProfile profile)
    {
        // Must be set before Decide, whose listeners run at once: UserAuthentication reads the
        // display name from this property to choose between entering the game and asking for a
        // name.
        PlayerProfile = profile;
        Decide(true);
        if (showNotifcation && profile.DisplayName is { Length: > 0 } name)
            loginNotificationObject.Show(name);
    }

    private void OnProfileError(string backendId, BackendException error)
    {
        Log.Warning("Get profile error: " + error.Report);
        // The count is compared before it grows: failures one to five see 0 to 4 and schedule
        // another try, while the sixth sees 5 and ends the login. The five pauses alone take 2.5
        // of the deadline's 5 seconds, so slow answers can let the deadline come first.
        if (getProfileFailureCount++ >= MAX_PROFILE_FAILURES)
            Decide(false);
        else
            StartPlayerProfileDelayed(backendId);
    }

    // Read as the saves are, since it lies beside them in the data folder.
    private static string? ReadSecret(string file)
    {
        // A refused file gives null, whereas a failure to reach the file is thrown on, with the
        // file's name in the message, to the catch in DeviceLoginToBackend.
        try
        {
            return Encoding.UTF8.GetString(PlainFile.Read(file, LoginSecret.LargestFile));
        }
        catch (RefusedFileException refused)
        {
            Log.Warning($"{SecretFile} cannot be read: {refused.Message}");
            return null;
        }
        // Left as it is, since the key to the account may still be behind it; the reason says which file it is.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"{SecretFile} cannot be read: {exception.Message}", exception);
        }
    }
}
