namespace Silverdust.Platform;

/// <summary>Plain web requests.</summary>
public interface IWebClient
{
    /// <summary>Fails on no answer, a late or endless one, or an error status.</summary>
    Task<string> GetText(string address);
}
