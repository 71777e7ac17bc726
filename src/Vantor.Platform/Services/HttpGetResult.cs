namespace Vantor.Platform.Services;

/// <summary>How a GET ended.</summary>
public enum HttpOutcome
{
    Success,

    /// <summary>No answer: refused, unreachable, or the time ran out.</summary>
    ConnectionError,

    /// <summary>An answer with an HTTP error status.</summary>
    ProtocolError,

    /// <summary>An answer that could not be taken: too long, cut short or not text.</summary>
    DataError,

    /// <summary>Not sent: the address is not one the game may ask.</summary>
    Refused,
}

/// <summary>What <see cref="HttpGet.Fetch"/> gives back: the outcome, the HTTP status (0 without an answer), the body
/// on success and a message on failure.</summary>
public readonly record struct HttpGetResult(HttpOutcome Outcome, int StatusCode, string Body, string Error);
