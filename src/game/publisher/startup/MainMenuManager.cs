namespace Silverdust.Game.Startup;

/// <summary>The start-up scene's controller: logs in, fills the bar and opens the table.</summary>
public sealed partial class MainMenuManager : Component
{
    const int FramesPerSecond = 60;
    const float BarSeconds = 1;

    Routine? loading;

    public required ProgressBar LoadingSlider { get; init; }
    public required Label LoadingText { get; init; }

    public void CompleteFunc(bool result, string uid, string uname, string paramStr)
    {
        if (result)
        {
            (ChannelSDKManager.Uid, ChannelSDKManager.UName, ChannelSDKManager.UParam) = (uid, uname, paramStr);
            ActionFunc(true);
            PlayFabStatic.Start(Services.Current.Device.Id, null);
        }
        // A refusal can still come when the table has taken this scene's place.
        else if (IsAlive)
        {
            loading?.Stop();
            ShowProgress(0, LocalizationManager.GetString("startup_login_failed"));
            ChannelSDKManager.Instance.LoginBtn?.Active = true;
        }
        AnalyticsManager.SendEventInternal("channel_login_complete_" + (result ? "success" : "failed"));
    }

    public void ActionFunc(bool isSheid)
    {
        Log.Info($"ActionFunc: {isSheid}");
        EnterGame();
    }

    public void EnterGame()
    {
        loading?.Stop();
        loading = StartRoutine(LoadScene(SceneNames.Game));
    }

    public IEnumerator LoadScene(string sceneName)
    {
        yield return null;
        var start = Time.Now;
        while ((float)(Time.Now - start) / BarSeconds is < 1 and var progress)
        {
            ShowProgress(progress, Percent(progress));
            yield return null;
        }
        ShowProgress(1, LocalizationManager.GetString("正在加载场景...请耐心等待"));
        yield return null;
        SceneManager.Load(sceneName);
    }

    public void StartChannelLogin()
    {
        ChannelSDKManager.Instance.LoginBtn?.Active = false;
        StartRoutine(IStartChannelLogin());
        ShowProgress(0, LocalizationManager.GetString("登录中..."));
    }

    public void InitUmeng() =>
        Services.Current.Analytics.Start(GameStaticKey.UMENG_CLIENT_ID_ANDROID, ChannelSDKManager.UChannel);

    public void InitBugly()
    {
        Services.Current.CrashReporter.Start(BuildSettings.GetString("crashReportAppId"));
        Services.Current.CrashReporter.EnableExceptionHandler();
    }

    public void LinkAppInfoClick() => WebAddress.Open(BuildSettings.GetString("licenceFilingUrl"));

    public void ProbeConnectivity() =>
        this.Ask(
            () => Services.Current.Web.GetText(BuildSettings.GetString("connectivityProbeUrl")),
            Log.Info,
            failure => Log.Info("Error: " + failure.Message)
        );

    protected override void OnCreate()
    {
        Screen.TargetFrameRate = FramesPerSecond;
        Screen.Display.VerticalSync = false;
        Screen.Display.StaysAwake = true;
    }

    protected override void OnStart()
    {
        ChannelSDKManager.Instance.Init();
        ChannelSDKManager.Instance.CompleteFunc = CompleteFunc;
        StartChannelLogin();
        InitUmeng();
        AnalyticsManager.SendEventInternal("main_menu_open");
    }

    static IEnumerator IStartChannelLogin()
    {
        yield return null;
        ChannelSDKManager.Instance.Login();
    }

    static string Percent(float progress) => FormattableString.Invariant($"{progress * 100:F0}%");

    void ShowProgress(float progress, string text) => (LoadingSlider.Current, LoadingText.Text) = (progress, text);
}
