/*
 * Runs the name-change panel from opening to closing. SetupUsernameChange binds the handlers, and
 * UpdateUsername checks the name and either sends it to the backend or, when offline, stores it
 * locally. OnRenamed takes the backend's answer and closes the panel or shows the error; until
 * then the accept button stays disabled, which marks a request under way.
 */
using Zintra.Backend;

namespace Zintra.Game;

/// <summary>The settings' panel in which the player changes their name.</summary>
public sealed partial class BackendUsernameChangeUI : Modal
{
    private const string TooShort = "Username too short. Must be atleast 3 Characters long.";

    public void InitalizeUsernameChangeUI() => Active = false;

    public void SetupUsernameChange()
    {
        acceptButton.OnClick = usernameInput.OnSubmit = UpdateUsername;
        cancelButton.OnClick = CloseUsernamePanel;
        currentName.Text = "Now: " + ServicesCollection.Inst.LocalUserData.UserData.username;
        usernameInput.Text = "";
        ShowError(null);
        Active = true;
        usernameInput.Focus();
    }

    public void UpdateUsername()
    {
        // Submitting from the input leads here too, so the disabled button alone would not hold
        // back a second request.
        if (!acceptButton.Interactable)
            return;
        var name = usernameInput.Text.Trim(' ');
        // A name that is too short gets this panel's own text; other refusals keep the words of
        // NameRules.
        if (NameRules.Refusal(name) is { } refusal)
            ShowError(name.Length < NameRules.MinLength ? TooShort : refusal);
        else if (BackendHUB.HUBInst.IsOnline)
        {
            acceptButton.Interactable = false;
            BackendHUB.HUBInst.UserAuth.UpdateDisplayName(name, OnRenamed);
        }
        else
        {
            ServicesCollection.Inst.LocalUserData.SetUsername(name);
            Log.Warning("Username only updated locally.");
            CloseUsernamePanel();
        }
    }

    public void CloseUsernamePanel()
    {
        Active = false;
        acceptButton.OnClick = cancelButton.OnClick = usernameInput.OnSubmit = null;
    }

    private void OnRenamed(BackendException? error)
    {
        acceptButton.Interactable = true;
        // On success UpdateDisplayName has already stored the name, so closing is all that is
        // left.
        if (error == null)
            CloseUsernamePanel();
        else
            ShowError(error.IsRefusal ? error.Message : "The server did not confirm the new name. Try again later.");
    }
}
