/*
 * Turns the result of the login into the way the player enters the game. A profile with a name
 * leads straight to Finish, a failed login leads there as an offline user, and a profile without a
 * name opens the form, whose ActivateUser sends the chosen name. The naming field marks that
 * request as open until OnNamed gets either the answer or the deadline from Update.
 * StartListeningForLogin must come before InitializeUserAuthentication, since the login can fail
 * before that call returns.
 */
using System.Security.Cryptography;
using Zintra.Backend;

namespace Zintra.Game;

/// <summary>The landing's panels, which decide how the player goes on: online, naming themselves first, or offline.</summary>
public sealed partial class UserAuthentication : Element
{
    public delegate void UserAuthenticated(string username, bool offline);

    // The player waits no longer for the server to take a name than for the login.
    private const float NAMING_DEADLINE = 5;

    private readonly BackendUserAuthentication backendUserAuth;
    private readonly LocalUserDataJSON userDataJSON;
    /// <summary>
    /// Set only while a name waits for its answer; it keeps the name that was sent, so that Update
    /// can hand it to OnNamed at the deadline.
    /// </summary>
    private string? naming;
    private long namingDeadline;

    public UserAuthentication(BackendUserAuthentication backendUserAuth, LocalUserDataJSON userDataJSON)
    {
        (this.backendUserAuth, this.userDataJSON) = (backendUserAuth, userDataJSON);
        BuildLayout();
    }

    public event UserAuthenticated? userAuthenticatedEvent;

    public bool IsLoading => loadingScreenPanel.Active;
    public bool AsksForName => activateProfilePanel.Active;

    public void StartListeningForLogin()
    {
        backendUserAuth.loadingScreenText.Text = "Connecting...";
        // Calling this method twice would add a second handler and act on each result twice.
        backendUserAuth.OnLoginResultEvent += result =>
        {
            if (result)
                AuthenticateUser();
            else
                DefaultToOfflineUser();
        };
    }

    public void InitializeUserAuthentication(string backendGameId) =>
        backendUserAuth.DeviceLoginToBackend(backendGameId);

    public bool CheckIfLocalUserIsNew() => userDataJSON.IsFirstTimeUser;

    public void AuthenticateUser()
    {
        // A missing profile, a null name and an empty name all fail this pattern and lead to the
        // form.
        if (backendUserAuth.PlayerProfile?.DisplayName is not { Length: > 0 } displayName)
        {
            Log.Info("NEW User...");
            StartNewUserRegistration();
            return;
        }

        // The backend's name is stored only for a first-time user; otherwise the local name stays
        // as it is.
        if (CheckIfLocalUserIsNew())
            StoreName(displayName);
        StartOnlineUser();
    }

    /// <summary>
    /// Needs a profile with a display name. AuthenticateUser has tested for one, and after a naming
    /// UpdateDisplayName has set it before reporting success.
    /// </summary>
    public void StartOnlineUser() => Finish(backendUserAuth.PlayerProfile!.DisplayName!, offline: false);

    /// <summary>
    /// The fixed name goes to the event's listeners; a name that OnNamed has just stored is not
    /// overwritten here.
    /// </summary>
    public void DefaultToOfflineUser()
    {
        Finish("OfflineUser", offline: true);
        Log.Info("Defaulting to Offline User");
    }

    public void StartNewUserRegistration()
    {
        activateProfileButton.OnClick = usernameInputField.OnSubmit = emailInputField.OnSubmit = ActivateUser;
        // The network decides when this runs, so it must not draw from the numbers that a seed reproduces.
        usernameInputField.Text = UsernameGenerator.GenerateUsername(Rng.Cosmetic);
        (activateProfilePanel.Active, loadingScreenPanel.Active) = (true, false);
        usernameInputField.Focus();
    }

    public void ActivateUser()
    {
        // Both inputs submit to this method as well, so the disabled button alone would not stop a
        // second request.
        if (!activateProfileButton.Interactable)
            return;
        var username = usernameInputField.Text.Trim(' ');
        if (NameRules.Refusal(username) is { } refusal)
        {
            Refuse(refusal);
            return;
        }

        (activateProfileButton.Interactable, requestText.Text) = (false, "");
        // Counted in steps, as the login's deadline is.
        (naming, namingDeadline) = (username, Time.Frame + (long)(NAMING_DEADLINE * Time.StepsPerSecond));
        backendUserAuth.AddUsernameAndEmail(username, EmailFor(username), error => OnNamed(username, error));
    }

    private string EmailFor(string username)
    {
        var typed = emailInputField.Text.Trim();
        // A typed address needs only a dot and an at sign to be used; a blank or other text gets a
        // generated one. For the name Ann that begins with noemail-Ann- and a number from 0 to
        // 9999998, since the upper bound is exclusive.
        if (typed.Contains('.') && typed.Contains('@'))
            return typed;
        var generated =
            $"noemail-{username}-{RandomNumberGenerator.GetInt32(9_999_999)}@{OnlineSettings.Current.emailDomain}";
        Log.Info("Setting username w/ email: " + generated);
        return generated;
    }

    protected override void Update()
    {
        if (naming == null || Time.Frame < namingDeadline)
            return;
        Log.Warning($"The server did not take the name within {NAMING_DEADLINE} seconds.");
        OnNamed(naming, BackendException.Unavailable("The server did not take the name in time."));
    }

    private void OnNamed(string username, BackendException? error)
    {
        // An answer after the deadline changes nothing.
        if (naming == null)
            return;
        // Cleared first, so that whichever comes second, the answer or the deadline, finds null
        // and stops above.
        naming = null;
        activateProfileButton.Interactable = true;
        // A refusal keeps the player on the form, where the button works again for another name.
        // Other errors, the deadline's among them unless it counts as a refusal, store the name
        // locally and go on offline.
        if (error is { IsRefusal: true })
        {
            Refuse(error.Message);
            return;
        }

        StoreName(username);
        if (error == null)
            StartOnlineUser();
        else
            DefaultToOfflineUser();
    }

    private void StoreName(string username)
    {
        userDataJSON.SetUsername(username);
        userDataJSON.SetFTUToFalse();
    }

    private void Refuse(string reason)
    {
        requestText.Text = reason;
        PleaseEnterUsername();
    }

    private void Finish(string username, bool offline)
    {
        // Raised before the panels close, so during the event listeners still find IsLoading or
        // AsksForName true. Dropping the handlers afterwards keeps the hidden form from
        // submitting.
        userAuthenticatedEvent?.Invoke(username, offline);
        loadingScreenPanel.Active = activateProfilePanel.Active = false;
        activateProfileButton.OnClick = usernameInputField.OnSubmit = emailInputField.OnSubmit = null;
    }
}
