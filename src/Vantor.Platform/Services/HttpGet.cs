using System.Net;
using System.Net.Http;

namespace Vantor.Platform.Services;

/// <summary>
/// One bounded HTTP GET: https anywhere, or plain http to this machine alone; no redirects followed, a whole-request
/// timeout and a cap on the body. Awaited on the main thread, the caller goes on there through the runtime's
/// scheduler. Every failure is an outcome, never an exception.
/// </summary>
public static class HttpGet
{
    // One client for the process: sockets are pooled, and each request carries its own time limit.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = false,
        ConnectTimeout = TimeSpan.FromSeconds(10),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Whether the game may ask this address at all: https, or http on a loopback host.</summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps ||
                                  (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)) &&
        string.IsNullOrEmpty(address.UserInfo);

    /// <summary>Parses and checks an address from a settings file; null when it is missing or not allowed.</summary>
    public static Uri? ParseAllowed(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && IsAllowed(address) ? address : null;

    /// <param name="address">Must pass <see cref="IsAllowed"/>; another is refused without a request.</param>
    /// <param name="timeout">For the whole request, body included.</param>
    /// <param name="maxBytes">A longer body is a data failure; nothing of it is kept.</param>
    public static async Task<HttpGetResult> Fetch(Uri address, TimeSpan timeout, int maxBytes)
    {
        if (!IsAllowed(address))
        {
            return new HttpGetResult(HttpOutcome.Refused, 0, "", "Only https, or http on this machine, may be asked.");
        }

        using var limit = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                var reason = $"HTTP {status} {response.ReasonPhrase}";
                return new HttpGetResult(HttpOutcome.ProtocolError, status, "", reason);
            }

            if (response.Content.Headers.ContentLength > maxBytes)
            {
                return TooLong(status, maxBytes);
            }

            var body = await ReadCapped(response, maxBytes, limit.Token).ConfigureAwait(false);
            return body is null
                ? TooLong(status, maxBytes)
                : new HttpGetResult(HttpOutcome.Success, status, body, "");
        }
        catch (OperationCanceledException)
        {
            var late = $"No answer within {timeout.TotalSeconds:0.#} s.";
            return new HttpGetResult(HttpOutcome.ConnectionError, 0, "", late);
        }
        catch (HttpRequestException failure)
        {
            return new HttpGetResult(HttpOutcome.ConnectionError, (int)(failure.StatusCode ?? 0), "", failure.Message);
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException
                                            or System.Text.DecoderFallbackException)
        {
            return new HttpGetResult(HttpOutcome.DataError, 0, "", failure.Message);
        }
    }

    private static HttpGetResult TooLong(int status, int maxBytes) =>
        new(HttpOutcome.DataError, status, "", $"The answer is longer than {maxBytes} bytes.");

    // Null when the body passes the cap.
    private static async Task<string?> ReadCapped(HttpResponseMessage response, int maxBytes, CancellationToken token)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var buffer = new byte[Math.Min(maxBytes + 1, 81920)];
        using var kept = new MemoryStream();
        int read;
        while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > maxBytes)
            {
                return null;
            }

            kept.Write(buffer, 0, read);
        }

        var strict = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true);
        return strict.GetString(kept.GetBuffer(), 0, (int)kept.Length);
    }
}
