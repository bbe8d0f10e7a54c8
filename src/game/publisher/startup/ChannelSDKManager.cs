namespace Silverdust.Game;

/// <summary>How a login ended. The texts are empty unless it succeeded.</summary>
public delegate void LoginCompletion(bool ok, string uid, string name, string param);

/// <summary>The store channel that the game was started through, and the account that logged in there.</summary>
public sealed class ChannelSDKManager : SingletonBehaviour<ChannelSDKManager>
{
    public const string TapTapChannel = "taptap";
    public const string AppStoreChannel = "appstore";

    public static string Uid
    {
        get => Session.Uid;
        set => Session.Uid = value;
    }

    public static string UName
    {
        get => Session.Name;
        set => Session.Name = value;
    }

    /// <summary>The account's union id and its avatar's address, joined by "|".</summary>
    public static string UParam
    {
        get => Session.Param;
        set => Session.Param = value;
    }

    public static string UChannel
    {
        get => Session.Channel;
        set => Session.Channel = value;
    }

    public bool IsGlobalChannel => false;

    /// <summary>The retry button, which shows after a failed login.</summary>
    public SceneObject? LoginBtn { get; init; }
    public LoginCompletion? CompleteFunc { get; set; }

    static State Session => PerEngine<State>.Value;

    public void Init()
    {
        Object.Add(new TapTapManager()).Init();
        UChannel = TapTapChannel;
    }

    public void SetLoginCompleteFunc(LoginCompletion? callback) => CompleteFunc = callback;

    public void Login()
    {
        TapTapManager.Instance.Login(CompleteFunc);
        AnalyticsManager.SendEventInternal("channel_login");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoginBtn?.Active = false;
    }

    sealed class State
    {
        public string Uid { get; set; } = "";
        public string Name { get; set; } = "";
        public string Param { get; set; } = "";
        public string Channel { get; set; } = "TestChannel";
    }
}
