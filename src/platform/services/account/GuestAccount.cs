namespace Silverdust.Platform;

/// <summary>A local guest, who is signed in at once and always allowed to play.</summary>
public sealed class GuestAccount(string id, string reviewPage) : IAccountService
{
    const int AllowedToPlay = 500;

    readonly Account guest = new("guest-" + id, id, "Guest", "");
    bool isSignedIn = true;

    public event Action<int, string>? ComplianceReported;

    // Without a store there is nothing to connect to, and nobody who could force an update.
    public void Start(AccountOptions options) { }

    public void CheckForForcedUpdate() { }

    public Task<Account?> GetCurrentAccount() => Task.FromResult(isSignedIn ? guest : null);

    public Task<Account> Login(IReadOnlyList<string> scopes)
    {
        isSignedIn = true;
        return Task.FromResult(guest);
    }

    public void Logout() => isSignedIn = false;

    public void StartCompliance(string unionId) => ComplianceReported?.Invoke(AllowedToPlay, "");

    public void OpenReviewPage()
    {
        if (reviewPage != "")
            WebAddress.Open(reviewPage);
    }
}
