using System.Text.Json;

namespace Zintra.Backend;

/// <summary>What client and server agree on: each request is a POST of JSON to the route of its name.</summary>
public static class Protocol
{
    public const string TitleId = "Zintra";
    public const int MaxRequestBytes = 8 * 1024;
    public const int MaxAnswerBytes = 256 * 1024;
    public const int MaxLeaderboardRows = 100;

    /// <summary>The only statistic that the game posts: the player's net worth in thousands, never below 0.</summary>
    public const string NetWorth = "Global_NetWorth";

    public static JsonSerializerOptions Json { get; } =
        new(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };

    public static string RouteOf(Type request) => "v1/" + JsonNamingPolicy.KebabCaseLower.ConvertName(request.Name);
}
