namespace Silverdust.Platform;

public sealed record Account(string OpenId, string UnionId, string Name, string Avatar);

public sealed record AccountOptions(string ClientId, string ClientToken, bool ShowSwitchAccount, bool UseAgeRange);

/// <summary>A store's accounts, its age rules, its own update check and its review page.</summary>
public interface IAccountService
{
    /// <summary>A code and a message, at any time after <see cref="Start"/> and on any thread.</summary>
    event Action<int, string>? ComplianceReported;

    void Start(AccountOptions options);
    void CheckForForcedUpdate();
    Task<Account?> GetCurrentAccount();

    /// <exception cref="OperationCanceledException">The player backed out.</exception>
    Task<Account> Login(IReadOnlyList<string> scopes);
    void Logout();
    void StartCompliance(string unionId);
    void OpenReviewPage();
}
