/*
 * Builds the web application that offers BackendService as one POST route for each request type.
 * Build sets up Kestrel, the rate limits and the routes, and returns the application unstarted.
 * Each call then runs through Serve, which reads the JSON body and the bearer token, lets the
 * service handle them and writes the result. Every refusal written here has the same shape, a
 * Failure with a status code, and database errors also go to the shared FailureLog.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Zintra.Backend;

namespace Zintra.Server;

/// <summary>The backend service behind HTTP.</summary>
public static class BackendServer
{
    /// <summary>Printed before each address once requests are taken.</summary>
    public const string Listening = "Listening on ";

    private const string Bearer = "Bearer ";
    private const string Unavailable = "The server cannot use its database just now.";

    public static WebApplication Build(string urls, string database)
    {
        // The empty builder reads no environment variable that could open the server to the network by surprise.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        // The host logs a failed start under this category, and the caller already reports that in
        // one sentence.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Protocol.MaxRequestBytes);
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton(_ => new BackendService(database));
        RateLimits.Add(builder.Services);

        var app = builder.Build();
        // The singleton is made when first asked for. Asking now lets an unusable database throw
        // out of Build, before any address is opened.
        var service = app.Services.GetRequiredService<BackendService>();
        FailureLog failures = new(app.Logger, TimeProvider.System);
        // This has to run before the endpoints, and RateLimits puts the forwarded address in place
        // before the limiter reads it.
        RateLimits.Use(app);
        Map<Login, LoginResult>(RateLimits.Logins);
        Map<GetPlayerProfile, PlayerProfile>();
        Map<GetAccountInfo, AccountInfo>();
        Map<AddUsernamePassword, AccountInfo>(RateLimits.Passwords);
        Map<RegisterPlayer, AccountInfo>(RateLimits.Passwords);
        Map<UpdateDisplayName, PlayerProfile>();
        Map<UpdateContactEmail, AccountInfo>();
        Map<UpdateStatistics, Done>();
        Map<GetStatistics, Statistic[]>();
        Map<GetLeaderboard, LeaderboardEntry[]>();
        app.MapFallback("{*path}", http => Refuse(http, StatusCodes.Status404NotFound, "There is no such request."));
        return app;

        // The constraint ties each request to its own result type, so a mismatched pair does not
        // compile.
        void Map<TRequest, TResult>(string? limit = null)
            where TRequest : Request<TResult>
        {
            var endpoint = app.MapPost(
                Protocol.RouteOf(typeof(TRequest)),
                http => Serve<TRequest, TResult>(service, failures, http)
            );
            if (limit != null)
                endpoint.RequireRateLimiting(limit);
        }
    }

    private static async Task Serve<TRequest, TResult>(BackendService service, FailureLog failures, HttpContext http)
        where TRequest : Request<TResult>
    {
        try
        {
            var request = await JsonSerializer.DeserializeAsync<TRequest>(http.Request.Body, Protocol.Json);
            var authorization = http.Request.Headers.Authorization.ToString();
            // "Bearer abc" gives "abc". A missing header or another scheme gives null, and the
            // service decides whether the request may do without a token.
            var token = authorization.StartsWith(Bearer) ? authorization[Bearer.Length..] : null;
            // A body of the JSON word null deserializes to null without an error, so it is sent to
            // the same 400 answer as malformed JSON.
            var result = service.Handle(request ?? throw new JsonException(), token);
            await http.Response.WriteAsJsonAsync(result, Protocol.Json);
        }
        catch (BackendException refusal)
        {
            await Refuse(http, (int)refusal.Status, refusal.Message);
        }
        catch (JsonException)
        {
            await Refuse(http, StatusCodes.Status400BadRequest, "The body is not the JSON of this request.");
        }
        catch (BadHttpRequestException bad)
        {
            // Kestrel throws this while the body is read, with status 413 when the body exceeds
            // the size limit.
            await Refuse(http, bad.StatusCode, bad.Message);
        }
        catch (SqliteException failure)
        {
            failures.Add(failure);
            await Refuse(http, StatusCodes.Status503ServiceUnavailable, Unavailable);
        }
    }

    private static Task Refuse(HttpContext http, int status, string reason)
    {
        // The status must be set before the body is written, because it is sent ahead of it.
        http.Response.StatusCode = status;
        return http.Response.WriteAsJsonAsync(new Failure(reason), Protocol.Json);
    }
}
