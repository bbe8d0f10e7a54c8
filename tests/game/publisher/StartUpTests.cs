/*
 * Follows the game from its start-up scene to the table: the guest's login, failed and hanging
 * logins, the connectivity probe and the back-end's user data and files. StopAtStartUp hands the
 * game over before the table is reached, so a test can watch or disturb the way there.
 * TroubledAccounts plays an account service that fails at a chosen step, and SignedUploads wraps
 * the local back-end to add a signature to its upload addresses.
 */
namespace Silverdust.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AGuestReachesTheTableUnaidedAndWithoutTheNetwork()
    {
        using var game = GameDriver.Start(new GameOptions { StopAtStartUp = true });
        game.WaitUntil(() => game.Shows("50%"), 1);
        game.WaitUntil(() => SceneManager.ActiveScene == SceneNames.Game, 1);
        Assert.True(Screen.Display is { StaysAwake: true, VerticalSync: false });
        // Leaves an order behind before the restart. The checks at the end show that neither run
        // sends a request, opens a page or has a pay item on screen.
        WebPayManager.Instance.SaveOrder("1", "", "29", PayItemSO.RemoveAds, 1);
        WebPayManager.Instance.TestPay();
        game.Restart();
        game.Wait(5);

        Assert.Equal("taptap", ChannelSDKManager.UChannel);
        Assert.NotEmpty(ChannelSDKManager.Uid);
        Assert.NotEmpty(PlayFabStatic.PlayFabID);
        // The device id must not appear in any line of the log.
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Services.Current.Device.Id));
        // The third column of each line is the event name, so this compares the order of the first
        // four events.
        Assert.Equal(
            ["main_menu_open", "channel_login", "channel_login_complete_success", "game_start_scene"],
            File.ReadLines(game.DataPath(LocalAnalytics.FileName)).Take(4).Select(line => line.Split('\t')[2])
        );
        Assert.Empty(game.Host.Requests);
        Assert.Empty(game.Host.OpenedPages);
        Assert.Empty(SceneManager.Root.GetAll<IAPPayItem>());
    }

    /// <summary>
    /// Each word names the step that fails: reading the current account, a cancelled login, a
    /// failing login, or a login that works but is then refused by compliance with code 1001.
    /// </summary>
    [Theory]
    [InlineData("fetch", "获取用户信息失败 down")]
    [InlineData("cancel", "用户取消登录")]
    [InlineData("login", "登录失败，出现异常：")]
    [InlineData("refuse", "ComplianceCallback - code: 1001")]
    public void AFailedLoginWaitsForTheRetryButton(string trouble, string logged)
    {
        var accounts = new TroubledAccounts { Trouble = trouble };
        using var game = GameDriver.Start(
            new GameOptions { StopAtStartUp = true, Prepare = _ => Services.Current.Account = accounts }
        );
        game.Wait(3);
        Assert.Equal(SceneNames.StartUp, SceneManager.ActiveScene);
        Assert.True(game.HasLogged(logged));

        // The game holds this same object, so clearing the trouble mends the service for the next
        // try.
        accounts.Trouble = "";
        game.Click("startup_retry");
        game.WaitUntil(() => SceneManager.ActiveScene == SceneNames.Game, 2);
        // UParam joins the union id and the picture with a bar.
        Assert.Equal(
            ("open", "Ada", "union|face"),
            (ChannelSDKManager.Uid, ChannelSDKManager.UName, ChannelSDKManager.UParam)
        );

        // At the table a refusal only logs out.
        accounts.Refuse();
        game.Wait(1);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveScene);
    }

    [Fact]
    public void ALoginThatNeverAnswersFailsAfterFifteenSecondsAndItsLateAnswerGoesUnheard()
    {
        // Completed by hand further down, to deliver an answer after the game has given up on it.
        var hanging = new TaskCompletionSource<Account?>();
        var accounts = new TroubledAccounts { Trouble = "hang", Hanging = hanging.Task };
        using var game = GameDriver.Start(
            new GameOptions { StopAtStartUp = true, Prepare = _ => Services.Current.Account = accounts }
        );
        var retry = ChannelSDKManager.Instance.LoginBtn!;
        // Half a second before the limit the game still waits and hides the button; 0.6 more takes
        // it 0.1 past the limit.
        game.Wait(TapTapManager.LoginTimeout - 0.5);
        Assert.True(game.Shows("Signing in..."));
        Assert.False(retry.ActiveInHierarchy);

        game.Wait(0.6);
        Assert.True(game.Shows("Could not sign you in."));
        // The late account is valid, so if the game still listened it would leave the start-up
        // scene. Uid must later be open, not late.
        hanging.SetResult(new Account("late", "union", "Bo", "face"));
        game.Wait(2);
        Assert.Equal(SceneNames.StartUp, SceneManager.ActiveScene);

        accounts.Trouble = "";
        game.Click(retry);
        game.WaitUntil(() => SceneManager.ActiveScene == SceneNames.Game, 2);
        Assert.Equal("open", ChannelSDKManager.Uid);
    }

    /// <summary>
    /// A 503 must be logged as an error even though it carries the same page as the 200.
    /// </summary>
    [Theory]
    [InlineData(200, "pong")]
    [InlineData(503, "Error: ")]
    public void TheProbeLogsThePageOrItsFailure(int status, string logged)
    {
        using var server = new LoopbackServer { Status = status, Body = "pong" };
        using var game = GameDriver.Start(
            Configured.With(new { connectivityProbeUrl = server.Address }, new() { StopAtStartUp = true })
        );
        // Holds the loading bar, so that the scene outlasts the request.
        Time.Scale = 0;
        SceneManager.Find<Game.Startup.MainMenuManager>()!.ProbeConnectivity();
        LoopbackServer.StepUntil(game, () => game.HasLogged(logged));
    }

    [Fact]
    public void TheBackEndKeepsUserDataAndFilesInsideItsFolderAndUploadSignaturesOutOfTheLog()
    {
        using var game = GameDriver.Start(
            new GameOptions { Prepare = _ => Services.Current.Backend = new SignedUploads(Services.Current.Backend) }
        );
        // The name climbs out of the folder on purpose; the single .bin file found at the end
        // shows that it was stored inside.
        const string name = "../../notes";
        PlayFabStatic.SetUserData(new Dictionary<string, string> { ["hat"] = "red" }, null);
        // An upload that was left hanging is aborted and begun again.
        Services.Current.Backend.InitiateUpload(new("", ""), name);
        PlayFabStatic.UpLoadData = [1, 2, 3];
        PlayFabStatic.UploadFile(name);
        // The upload is still under way until the wait below, and loading files during it is
        // refused with an exception.
        Assert.Throws<InvalidOperationException>(() => PlayFabStatic.LoadFiles(name));
        game.Wait(0.5);

        game.Restart();
        // Nothing is set again after the restart, so the hat and the three bytes must come from
        // what was stored.
        PlayFabStatic.GetUserData(null);
        PlayFabStatic.LoadFiles(name);
        game.Wait(0.5);
        Assert.Equal("red", PlayFabStatic.UserDataDic!["hat"]);
        Assert.Equal([1, 2, 3], PlayFabStatic.DownLoadData);
        Assert.Single(Directory.GetFiles(game.DataPath(LocalBackend.FolderName), "*.bin"));
        Assert.Contains(name, game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(SignedUploads.Signature));
    }

    /// <summary>Hands out upload addresses whose query signs them, as a hosted back-end does.</summary>
    sealed class SignedUploads(IBackend files) : IBackend
    {
        public const string Signature = "sig=secret";

        public async Task<string> InitiateUpload(EntityKey entity, string fileName) =>
            $"{await files.InitiateUpload(entity, fileName)}?{Signature}";

        /// <summary>
        /// Cuts the address at the question mark, because the wrapped back-end knows only the
        /// address without the signature that InitiateUpload added.
        /// </summary>
        public Task Upload(string address, byte[] bytes) => files.Upload(address.Split('?')[0], bytes);

        public Task<BackendLogin> Login(string customId, bool createAccount) => files.Login(customId, createAccount);

        public Task<IReadOnlyDictionary<string, string>> GetTitleData() => files.GetTitleData();

        public Task WriteEvent(string name, IReadOnlyDictionary<string, object> body) => files.WriteEvent(name, body);

        public Task UpdateUserData(IReadOnlyDictionary<string, string> data) => files.UpdateUserData(data);

        public Task<IReadOnlyDictionary<string, string>?> GetUserData(string playerId) => files.GetUserData(playerId);

        public Task<IReadOnlyList<BackendFile>> GetFiles(EntityKey entity) => files.GetFiles(entity);

        public Task AbortUpload(EntityKey entity, string fileName) => files.AbortUpload(entity, fileName);

        public Task FinalizeUpload(EntityKey entity, string fileName) => files.FinalizeUpload(entity, fileName);

        public Task<byte[]> Download(string address) => files.Download(address);
    }

    /// <summary>
    /// Trouble is read at each call, so a test can change the outcome while the game runs. Words
    /// that a method doesn't know give its normal answer: a refuse case, for example, still logs
    /// in.
    /// </summary>
    sealed class TroubledAccounts : IAccountService
    {
        public string Trouble { get; set; } = "";

        /// <summary>The current account, as a service that does not answer hands it out.</summary>
        public Task<Account?> Hanging { get; init; } = new TaskCompletionSource<Account?>().Task;

        public event Action<int, string>? ComplianceReported;

        /// <summary>
        /// A null account means that nobody is signed in, which sends the game on to Login. The
        /// fetch case throws from the call itself, whereas Login returns its failures as tasks.
        /// </summary>
        public Task<Account?> GetCurrentAccount() =>
            Trouble switch
            {
                "fetch" => throw new IOException("down"),
                "hang" => Hanging,
                _ => Task.FromResult<Account?>(null),
            };

        public Task<Account> Login(IReadOnlyList<string> scopes) =>
            Trouble switch
            {
                "cancel" => Task.FromCanceled<Account>(new(canceled: true)),
                "login" => Task.FromException<Account>(new IOException("down")),
                _ => Task.FromResult(new Account("open", "union", "Ada", "face")),
            };

        /// <summary>
        /// Reports before the call returns and needs a subscriber by then, as a null event would
        /// throw. Code 1200 lets the player in and 1001 keeps him at start-up.
        /// </summary>
        public void StartCompliance(string unionId) => ComplianceReported!(Trouble == "refuse" ? 1001 : 1200, "");

        public void Refuse() => ComplianceReported!(9002, "");

        public void Start(AccountOptions options) { }

        public void CheckForForcedUpdate() { }

        public void Logout() { }

        public void OpenReviewPage() { }
    }
}
