namespace Zintra.Game;

/// <summary>The public face of a forum account.</summary>
public sealed record Profile(string username, Sprite userDisplay_Sprite)
{
    public static Profile CreateProfile() =>
        new(UsernameGenerator.GenerateUsername(), ForumUserManager.GetRandomAvatar());
}

/// <summary>A forum account: a bot's, a company's or the moderator's. Accounts are made anew at every start.</summary>
public sealed class ForumUser(Profile profile)
{
    public readonly Profile _Profile = profile;
    public RetailInvestor? _RetailInvestor;
    public bool corporateUser;

    /// <summary>The bots' accounts: the industry bots first, then the company bots.</summary>
    public static List<ForumUser> forumUsers => field ??= [];

    public static ForumUser CreateForumUser(RetailInvestor retailInvestor)
    {
        var user = new ForumUser(Profile.CreateProfile()) { _RetailInvestor = retailInvestor };
        forumUsers.Add(user);
        return user;
    }

    public static ForumUser CreateAutoModerator() => new(new("Automoderator", ForumUserManager.autoMod_Sprite));

    public static ForumUser CreateCorporateForumUser(string forumUserName) =>
        new(new(forumUserName, ForumUserManager.autoMod_Sprite)) { corporateUser = true };
}
