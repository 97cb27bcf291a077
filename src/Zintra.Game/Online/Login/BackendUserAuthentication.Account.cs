/*
 * Sends the account requests that go beyond the plain login: registering a name with an e-mail and
 * password, changing the name or contact e-mail, and looking the account up. No method returns a
 * result; the answers arrive later in the callbacks given to hub.Client.Send. Both answers to
 * AddUsernameAndEmail lead to UpdateDisplayName, which is the place where a caller's NameOutcome
 * is reported.
 */
using System.Security.Cryptography;
using Zintra.Backend;

namespace Zintra.Game;

public sealed partial class BackendUserAuthentication
{
    public delegate void BackendAccountAquired(AccountInfo account);

    /// <summary>How a change of the display name ended; no error means that the backend took it.</summary>
    public delegate void NameOutcome(BackendException? error);

    public event BackendAccountAquired? OnBackendAccountAquiredEvent;

    public void AddUsernameAndEmail(string username, string email, NameOutcome? onOutcome = null)
    {
        // The upper bound is exclusive, so the prefix is followed by seven digits, from 1000000 to
        // 9999998.
        var password = OnlineSettings.Current.passwordPrefix + RandomNumberGenerator.GetInt32(1_000_000, 9_999_999);
        hub.Client.Send(
            new AddUsernamePassword(username, email, password),
            _ =>
            {
                RegisterNewBackendPlayer(username, email, password);
                UpdateDisplayName(username, onOutcome);
            },
            error =>
            {
                // Whatever the error was, it is handled as an account that already exists: name
                // and e-mail go out as separate requests, and the caller hears only how the name
                // fared.
                Log.Info($"Add Username Error: ({error.Report})");
                Log.Info("Account from this device already exists. Resetting display name.");
                UpdateDisplayName(username, onOutcome);
                UpdateContactEmail(email);
            }
        );
    }

    public void RegisterNewBackendPlayer(string username, string email, string password) =>
        hub.Client.Send(
            new RegisterPlayer(username, email, password, RequireBothUsernameAndEmail: false),
            account => Log.Info("Device authenticated: + " + account.BackendId),
            error => Log.Warning(error.Report)
        );

    /// <summary>
    /// Calls onOutcome with null once the name is stored, or with the error. When the hub is
    /// offline by the time a success arrives, nothing is stored and onOutcome is not called, so a
    /// caller that waits needs a deadline of its own.
    /// </summary>
    public void UpdateDisplayName(string newDisplayName, NameOutcome? onOutcome = null) =>
        hub.Client.Send(
            new UpdateDisplayName(newDisplayName),
            profile =>
            {
                // The player went on offline without waiting for it.
                if (hub.Offline)
                    return;
                // The backend's form of the name goes before the one asked for, and both the local
                // data and PlayerProfile receive it, so that they agree.
                var name = profile.DisplayName ?? newDisplayName;
                ServicesCollection.Inst.LocalUserData.SetUsername(name);
                PlayerProfile = profile with { DisplayName = name };
                Log.Info("Display name set: " + name);
                loginNotificationObject.Show(name);
                onOutcome?.Invoke(null);
            },
            error =>
            {
                Log.Warning("Display name error: " + error.Report);
                onOutcome?.Invoke(error);
            }
        );

    public void UpdateContactEmail(string newEmail) =>
        hub.Client.Send(
            new UpdateContactEmail(newEmail),
            _ => Log.Info("Email set"),
            error => Log.Warning("Email set error: " + error.Report)
        );

    /// <summary>
    /// Only a success raises the event; after a failure its listeners hear nothing.
    /// </summary>
    public void CheckForBackendAccount() =>
        hub.Client.Send(
            new GetAccountInfo(),
            account => OnBackendAccountAquiredEvent?.Invoke(account),
            error =>
            {
                Log.Warning(error.Report);
                Log.Info("Error, account probably doesn't exist.");
            }
        );
}
