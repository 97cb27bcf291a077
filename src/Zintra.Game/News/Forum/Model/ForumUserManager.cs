/*
 * Draws random avatars for new profiles and random industry bots as authors, and holds the
 * moderator's account, which is null until InitializeForumUserManager has run.
 */
namespace Zintra.Game;

/// <summary>Hands out avatars and authors.</summary>
public static class ForumUserManager
{
    private static readonly string[] avatarNames =
    [
        "Bloo",
        "Brown",
        "DarkGreen",
        "Green",
        "HotPink",
        "Jade",
        "LightBlue",
        "Orange",
        "Pink",
        "Purple",
        "RedPink",
        "Red",
        "Turquoise",
        "Yellow",
    ];

    public static readonly Sprite autoMod_Sprite = Pictures.Get("Avatars/Moderator");
    /// <summary>
    /// Has to stay below avatarNames: static initializers run from top to bottom, and this one
    /// reads the names.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> forumAvatars =
    [
        .. avatarNames.Select(name => Pictures.Get($"Avatars/{name}")),
    ];

    public static ForumUser autoModerator { get; private set; } = null!;

    public static void InitializeForumUserManager() => autoModerator = ForumUser.CreateAutoModerator();

    public static Sprite GetRandomAvatar() => Rng.Pick(forumAvatars);

    public static ForumUser GetRandomForumUser() => Rng.Pick(IndustryBot.activeIndustryBots)._ForumUser;
}
