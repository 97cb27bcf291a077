/*
 * Makes each request one JSON POST and turns the answer into a result or an exception. Send hands
 * the work to the thread pool, Post makes the exchange, Parse reads a successful body, and Refusal
 * builds the exception for any other status. Network failures and unreadable answers become
 * Unavailable; a cancelled token surfaces as OperationCanceledException, which BackendClient
 * translates.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;

namespace Zintra.Backend;

/// <summary>A shared server. Nothing it answers is trusted to be well formed.</summary>
public sealed class HttpBackend(Uri server) : IBackend
{
    private const int MaxReasonLength = 200;

    // A redirect would carry the login secret to a host that the player never named.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        // A relative route replaces whatever follows the base's last slash: only with /game/ does
        // v1/login become /game/v1/login.
        BaseAddress = new(server.AbsoluteUri.TrimEnd('/') + "/"),
        MaxResponseContentBufferSize = Protocol.MaxAnswerBytes,
    };

    public Task<TResult> Send<TResult>(Request<TResult> request, string? token, CancellationToken cancel = default) =>
        Task.Run(() => Post(request, token, cancel), cancel);

    public void Dispose() => http.Dispose();

    private async Task<TResult> Post<TResult>(Request<TResult> request, string? token, CancellationToken cancel)
    {
        try
        {
            using HttpRequestMessage message = new(HttpMethod.Post, Protocol.RouteOf(request.GetType()));
            // The type argument object makes the serializer go by the runtime type. As
            // Request<TResult>, which has no properties, every body would be empty.
            message.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes<object>(request, Protocol.Json));
            message.Content.Headers.ContentType = new("application/json");
            message.Headers.Authorization = token == null ? null : new AuthenticationHeaderValue("Bearer", token);

            // This buffers the whole body, so one above Protocol.MaxAnswerBytes fails here with an
            // HttpRequestException.
            using var response = await http.SendAsync(message, cancel);
            var body = await response.Content.ReadAsByteArrayAsync(cancel);
            if (response.IsSuccessStatusCode)
                return Parse<TResult>(body);
            throw Refusal(response.StatusCode, body);
        }
        catch (HttpRequestException exception)
        {
            throw BackendException.Unavailable($"The server cannot be reached ({exception.HttpRequestError}).");
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            throw BackendException.Unavailable("The server's answer makes no sense.");
        }
    }

    private static BackendException Refusal(HttpStatusCode status, byte[] body)
    {
        try
        {
            // Control characters go before the cut, so the limit counts only characters that are
            // kept.
            var reason = Parse<Failure>(body).Reason.Where(c => !char.IsControl(c)).Take(MaxReasonLength);
            return new(status, string.Concat(reason));
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            // Not the server's own answer but, say, a proxy's or a rate limit's: no refusal, and its status tells why.
            return BackendException.Unavailable($"The server's answer makes no sense (status {(int)status}).");
        }
    }

    private static T Parse<T>(byte[] body)
    {
        // The JSON options do not check array elements for null, hence the search through rows:
        // both null and [null] count as malformed.
        var answer = JsonSerializer.Deserialize<T>(body, Protocol.Json);
        return answer == null || (answer is object?[] rows && rows.Contains(null)) ? throw new JsonException() : answer;
    }
}
