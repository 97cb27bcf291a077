using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Zintra.Backend;

namespace Zintra.Server;

/// <summary>
/// How often one address may make accounts and send passwords, which cost the server most. A household of players
/// behind one address starts the game a few times a day, each start logs in once, and only a new account sends
/// passwords, so the first allowance covers its whole day at once.
/// </summary>
public static class RateLimits
{
    public const string Logins = "logins";
    public const string Passwords = "passwords";

    public static readonly Allowance LoginAllowance = new(AtOnce: 200, Every: TimeSpan.FromSeconds(20));
    public static readonly Allowance PasswordAllowance = new(AtOnce: 50, Every: TimeSpan.FromMinutes(1));

    public const string Reason = "Too many requests from your address. Try again later.";

    /// <param name="AtOnce">Requests taken in a row from an address that has been quiet.</param>
    /// <param name="Every">After those, one more each time this passes.</param>
    public sealed record Allowance(int AtOnce, TimeSpan Every);

    public static void Add(IServiceCollection services) =>
        services.AddRateLimiter(options =>
        {
            options.AddPolicy(Logins, http => Partition(http, LoginAllowance));
            options.AddPolicy(Passwords, http => Partition(http, PasswordAllowance));
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            options.OnRejected = (refused, _) =>
                new(refused.HttpContext.Response.WriteAsJsonAsync(new Failure(Reason), Protocol.Json));
        });

    /// <summary>
    /// Believes the address that a proxy on this machine forwards, and that alone: from anybody else the header is
    /// ignored, and from the proxy only the address that it added itself is taken.
    /// </summary>
    public static void Use(WebApplication app)
    {
        ForwardedHeadersOptions forwarded = new()
        {
            ForwardedHeaders = ForwardedHeaders.XForwardedFor,
            ForwardLimit = 1,
        };
        forwarded.KnownIPNetworks.Clear();
        forwarded.KnownProxies.Clear();
        forwarded.KnownProxies.Add(IPAddress.Loopback);
        forwarded.KnownProxies.Add(IPAddress.IPv6Loopback);
        app.UseForwardedHeaders(forwarded);
        app.UseRateLimiter();
    }

    private static RateLimitPartition<string> Partition(HttpContext http, Allowance allowance) =>
        RateLimitPartition.GetTokenBucketLimiter(
            ClientOf(http.Connection.RemoteIpAddress),
            _ =>
                new()
                {
                    TokenLimit = allowance.AtOnce,
                    TokensPerPeriod = 1,
                    ReplenishmentPeriod = allowance.Every,
                    QueueLimit = 0,
                }
        );

    // One IPv6 subscriber has a whole /64 to choose addresses from.
    private static string ClientOf(IPAddress? address)
    {
        if (address == null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes) + "/64";
    }
}
