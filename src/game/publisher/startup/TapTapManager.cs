using System.Collections.Concurrent;

namespace Silverdust.Game;

/// <summary>Logs the player in with the store's account service, and obeys its age rules.</summary>
public sealed class TapTapManager : SingletonBehaviour<TapTapManager>
{
    /// <summary>Seconds of real time that a login may take before it counts as failed, as the service may never answer.</summary>
    public const float LoginTimeout = 15;

    static readonly string[] Scopes = ["public_profile"];

    // Each login counts up, so that the answers to one that was given up go unheard.
    int attempt;
    Routine? deadline;

    // Handled a frame later, so that a refusal can never be overtaken by the success that it belongs to.
    readonly ConcurrentQueue<(int Code, string Message)> complianceReports = new();

    public LoginCompletion? CompleteFunc { get; set; }

    static IAccountService Accounts => Services.Current.Account;

    public void Init()
    {
        Accounts.Start(
            new(
                GameStaticKey.TAPTAP_CLIENT_ID,
                GameStaticKey.TAPTAP_CLIENT_TOKEN,
                ShowSwitchAccount: false,
                UseAgeRange: true
            )
        );
        Accounts.ComplianceReported += (code, message) => complianceReports.Enqueue((code, message));
        Accounts.CheckForForcedUpdate();
    }

    public void Login(LoginCompletion? callback)
    {
        CompleteFunc = callback;
        TapLogin();
    }

    public void TapLogin()
    {
        var current = ++attempt;
        deadline?.Stop();
        deadline = AfterRealTime(LoginTimeout, () => GiveUp(current));
        AskInTurn(Accounts.GetCurrentAccount, OnCurrentAccount, OnAccountError);
    }

    public void Logout() => Accounts.Logout();

    protected override void OnUpdate()
    {
        while (complianceReports.TryDequeue(out var report))
            ComplianceCallback(report.Code, report.Message);
    }

    void OnCurrentAccount(Account? account)
    {
        if (account is null)
        {
            Log.Info("GetCurrentTapAccount- account = null");
            AskInTurn(() => Accounts.Login(Scopes), OnLoggedIn, OnLoginError);
            return;
        }
        Log.Info($"GetCurrentTapAccount- openId: {account.OpenId} name: {account.Name}");
        Admit(account);
    }

    void OnLoggedIn(Account account)
    {
        Log.Info("登录成功，当前用户 ID：" + account.UnionId);
        Admit(account);
    }

    void AskInTurn<T>(Func<Task<T>> request, Action<T> onAnswer, Action<Exception> onFailure)
    {
        var asked = attempt;
        this.Ask(
            request,
            answer =>
            {
                if (asked == attempt)
                    onAnswer(answer);
            },
            failure =>
            {
                if (asked == attempt)
                    onFailure(failure);
            }
        );
    }

    void GiveUp(int given)
    {
        if (given != attempt)
            return;
        attempt++;
        Log.Info($"The login took more than {LoginTimeout} s, and counts as failed.");
        ReportFailure();
    }

    void Admit(Account account)
    {
        deadline?.Stop();
        try
        {
            Accounts.StartCompliance(account.UnionId);
            CompleteFunc?.Invoke(true, account.OpenId, account.Name, $"{account.UnionId}|{account.Avatar}");
        }
        catch (Exception failure)
        {
            OnAccountError(failure);
        }
    }

    void OnLoginError(Exception failure)
    {
        deadline?.Stop();
        Log.Info(failure is OperationCanceledException ? "用户取消登录" : $"登录失败，出现异常：{failure}");
        ReportFailure();
    }

    void OnAccountError(Exception failure)
    {
        deadline?.Stop();
        Log.Info("获取用户信息失败 " + failure.Message);
        ReportFailure();
    }

    void ComplianceCallback(int code, string message)
    {
        var isRefusal = code is 1000 or 1001 or 9002;
        if (isRefusal)
        {
            Logout();
            ReportFailure();
        }
        else if (code is not (500 or 1100 or 1200))
            Log.Info("其他可选回调");
        Log.Info($"ComplianceCallback - code: {code} errorMsg: {message}");
    }

    void ReportFailure() => CompleteFunc?.Invoke(false, "", "", "");
}
