namespace Zintra.Backend;

public sealed record LoginResult(string BackendId, string Token)
{
    public override string ToString() => $"Login of {BackendId}";
}

public sealed record PlayerProfile(string PlayerId, string? DisplayName);

/// <summary>What only its owner may know of an account.</summary>
public sealed record AccountInfo(string BackendId, string? Username, string? Email, string? ContactEmail);

public sealed record Statistic(string StatisticName, int Value);

public sealed record LeaderboardEntry(string PlayerId, string? DisplayName, int StatValue);

public sealed record Done;

/// <summary>The body of every HTTP answer that is not a success.</summary>
public sealed record Failure(string Reason);
