namespace Zintra.Backend;

/// <summary>Something asked of the backend, which answers with a <typeparamref name="TResult"/>.</summary>
public abstract record Request<TResult>
{
    // Some requests hold secrets, which a record would print.
    public sealed override string ToString() => GetType().Name;

    internal abstract TResult RunOn(BackendService service, string? token);
}

/// <summary>The only request that needs no token. Whoever knows the id owns the account.</summary>
public sealed record Login(string TitleId, string CustomId, bool CreateAccount) : Request<LoginResult>
{
    internal override LoginResult RunOn(BackendService service, string? token) => service.Answer(this);
}

/// <summary>A request about the account that the token belongs to.</summary>
public abstract record PlayerRequest<TResult> : Request<TResult>
{
    internal sealed override TResult RunOn(BackendService service, string? token) =>
        RunAs(service, service.Authenticate(token));

    internal abstract TResult RunAs(BackendService service, Caller caller);
}

public sealed record GetPlayerProfile(string BackendId) : PlayerRequest<PlayerProfile>
{
    internal override PlayerProfile RunAs(BackendService service, Caller caller) => service.Answer(this, caller);
}

public sealed record GetAccountInfo : PlayerRequest<AccountInfo>
{
    internal override AccountInfo RunAs(BackendService service, Caller caller) => service.AccountOf(caller);
}

/// <summary>Refused when the account has credentials already.</summary>
public sealed record AddUsernamePassword(string Username, string Email, string Password) : PlayerRequest<AccountInfo>
{
    internal override AccountInfo RunAs(BackendService service, Caller caller) => service.Answer(this, caller);
}

/// <summary>Registers the caller's own account under these credentials; it never makes a second one.</summary>
public sealed record RegisterPlayer(string Username, string? Email, string Password, bool RequireBothUsernameAndEmail)
    : PlayerRequest<AccountInfo>
{
    internal override AccountInfo RunAs(BackendService service, Caller caller) => service.Answer(this, caller);
}

public sealed record UpdateDisplayName(string DisplayName) : PlayerRequest<PlayerProfile>
{
    internal override PlayerProfile RunAs(BackendService service, Caller caller) => service.Answer(this, caller);
}

public sealed record UpdateContactEmail(string EmailAddress) : PlayerRequest<AccountInfo>
{
    internal override AccountInfo RunAs(BackendService service, Caller caller) => service.Answer(this, caller);
}

/// <param name="Sequence">Rises within one login, so that an update that was overtaken on its way changes nothing.</param>
public sealed record UpdateStatistics(Statistic[] Statistics, long Sequence) : PlayerRequest<Done>
{
    internal override Done RunAs(BackendService service, Caller caller) => service.Answer(this, caller);
}

public sealed record GetStatistics : PlayerRequest<Statistic[]>
{
    internal override Statistic[] RunAs(BackendService service, Caller caller) => service.StatisticsOf(caller);
}

/// <summary>Highest value first; of two equal values the older account leads.</summary>
public sealed record GetLeaderboard(string StatisticName, int StartPosition, int MaxResultsCount)
    : PlayerRequest<LeaderboardEntry[]>
{
    internal override LeaderboardEntry[] RunAs(BackendService service, Caller caller) => service.Answer(this);
}
