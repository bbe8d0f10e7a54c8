/*
 * Pairs a refusal's message with a code, so that callers can branch without parsing text.
 */
namespace Silverdust.Platform;

public enum BackendError
{
    Unknown,
    NotLoggedIn,
    NoUploadPending,
    UploadPending = 1350,
}

/// <summary>The back-end's refusal of a request.</summary>
public sealed class BackendException(BackendError code, string message) : Exception(message)
{
    public BackendError Code => code;
}
