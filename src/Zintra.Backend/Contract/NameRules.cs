namespace Zintra.Backend;

/// <summary>What a player may be called. The game's panels and the service apply the same rules.</summary>
public static class NameRules
{
    public const int MinLength = 3;
    public const int MaxLength = 40;
    public const string TooShort = "Name must be 3 Characters minimum";

    /// <summary>Why the name is refused, or null for a good one. Spaces around it do not count.</summary>
    public static string? Refusal(string name) =>
        name.Trim(' ') switch
        {
            "" => "Please enter a Username",
            { Length: < MinLength } => TooShort,
            var kept when !kept.All(c => char.IsAsciiLetterOrDigit(c) || c == ' ') => "Special Characters not allowed",
            { Length: > MaxLength } => $"Name must be {MaxLength} Characters maximum",
            _ => null,
        };
}
