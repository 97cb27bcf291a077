/*
 * Answers the requests that read or change the caller's own row in players. The row's key comes
 * from the Caller that Authenticate made from the token, not from the request. AddUsernamePassword
 * and RegisterPlayer share AddCredentials, which gives an account its credentials once. Input is
 * checked before a write, and a refusal is thrown as a BackendException.
 */
using System.Net;

namespace Zintra.Backend;

public sealed partial class BackendService
{
    internal PlayerProfile Answer(GetPlayerProfile request, Caller caller)
    {
        if (request.BackendId != caller.BackendId)
            throw new BackendException(HttpStatusCode.Forbidden, "That is somebody else's profile.");
        var names = database.Query(
            "SELECT display_name FROM players WHERE id = $1",
            row => TextAt(row, 0),
            caller.Player
        );
        return new(caller.BackendId, names.Single());
    }

    internal AccountInfo AccountOf(Caller caller) =>
        database
            .Query(
                "SELECT username, email, contact_email FROM players WHERE id = $1",
                row => new AccountInfo(caller.BackendId, TextAt(row, 0), TextAt(row, 1), TextAt(row, 2)),
                caller.Player
            )
            .Single();

    internal AccountInfo Answer(AddUsernamePassword request, Caller caller) =>
        AddCredentials(caller, request.Username, request.Email, request.Password);

    /// <summary>
    /// Registering again under the same name answers with the account as it stands and stores
    /// nothing, so a repeated request succeeds. With Anna stored, " Anna " returns the account,
    /// while "anna" goes on to AddCredentials and ends in Conflict.
    /// </summary>
    internal AccountInfo Answer(RegisterPlayer request, Caller caller)
    {
        Require(request.Email != null || !request.RequireBothUsernameAndEmail, "An e-mail address is required.");
        var account = AccountOf(caller);
        return account.Username == ValidName(request.Username)
            ? account
            : AddCredentials(caller, request.Username, request.Email, request.Password);
    }

    internal PlayerProfile Answer(UpdateDisplayName request, Caller caller)
    {
        var name = ValidName(request.DisplayName);
        database.Execute("UPDATE players SET display_name = $2 WHERE id = $1", caller.Player, name);
        return new(caller.BackendId, name);
    }

    /// <summary>
    /// Writes contact_email alone. The email column that came with the credentials stays as it was,
    /// and AccountOf reads both back.
    /// </summary>
    internal AccountInfo Answer(UpdateContactEmail request, Caller caller)
    {
        RequireEmail(request.EmailAddress);
        database.Execute("UPDATE players SET contact_email = $2 WHERE id = $1", caller.Player, request.EmailAddress);
        return AccountOf(caller);
    }

    /// <summary>
    /// A null e-mail is stored as NULL without a check; RegisterPlayer lets one through unless it
    /// requires both.
    /// </summary>
    private AccountInfo AddCredentials(Caller caller, string username, string? email, string password)
    {
        username = ValidName(username);
        if (email != null)
            RequireEmail(email);
        Require(password.Length is >= 6 and <= 200, "A password has 6 to 200 characters.");
        // The slow hash is worked out only for credentials that will be kept, so that a refusal costs next to nothing.
        // The update checks again, for a request that got in between.
        if (AccountOf(caller).Username != null)
            throw HasUsername();
        var changed = database.Execute(
            "UPDATE players SET username = $2, email = $3, password_hash = $4 WHERE id = $1 AND username IS NULL",
            caller.Player,
            username,
            email,
            Secrets.HashPassword(password, passwordRounds)
        );
        // One changed row means that this request set the name. Zero means that another did so
        // after the check above, and its credentials stay.
        return changed == 1 ? AccountOf(caller) : throw HasUsername();
    }

    private static BackendException HasUsername() =>
        new(HttpStatusCode.Conflict, "This account has a user name already.");

    /// <summary>
    /// Returns the form to store, without outer spaces. The length counts after trimming, so "  Al
    /// " has 2 characters and is refused.
    /// </summary>
    private static string ValidName(string name) =>
        NameRules.Refusal(name) is { } refusal
            ? throw new BackendException(HttpStatusCode.BadRequest, refusal)
            : name.Trim(' ');

    private static void RequireEmail(string email) =>
        Require(
            email.Length <= 254 && email.Contains('@') && email.Contains('.') && !email.Any(char.IsControl),
            "That is not an e-mail address."
        );
}
