/*
 * Checks buying through a web page, from opening the page to granting the goods, against a
 * LoopbackServer that plays the payment host. A purchase adds a pending order; a test then sets
 * the server's answer, has WebPayManager query it and steps the game until the log shows a result.
 * The grant, the list of pending orders and the retry count are compared afterwards. Order and
 * Check wrap these two halves for most tests, and the server's Gate can hold answers back.
 */
using GameFramework;
using static Silverdust.Game.GameDataStatic;

namespace Silverdust.Tests;

public sealed class WebPaymentTests : IDisposable
{
    /// <summary>
    /// ID is replaced with the real order number, which does not exist until a purchase has been
    /// started.
    /// </summary>
    const string Paid = """{ "out_trade_no": "ID", "trade_status": "TRADE_SUCCESS", "get": "0" }""";
    const string Unpaid = """{ "out_trade_no": "ID", "trade_status": "WAIT_BUYER_PAY", "get": "0" }""";
    const string Collected = """{ "out_trade_no": "ID", "trade_status": "TRADE_SUCCESS", "get": "1" }""";
    const string PaidUnsaid = """{ "out_trade_no": "ID", "trade_status": "TRADE_SUCCESS" }""";
    /// <summary>
    /// Left open so that a test can add orders and the closing brackets, or leave the brackets off
    /// to get a broken answer.
    /// </summary>
    const string Success = """{ "status": "success", "orders": [""";
    const string Busy = """{ "status": "busy", "message": "later", "orders": [""";

    readonly LoopbackServer server = new();
    readonly GameDriver game;

    public WebPaymentTests() => game = GameDriver.Start(Configured.With(new { paymentHost = server.Address }));

    static WebPayManager Payments => WebPayManager.Instance;
    /// <summary>
    /// The log is kept over restarts, so tests compare this count with an earlier one or with the
    /// total they expect.
    /// </summary>
    int Answers => game.LogLines.Count(line => line.StartsWith("订单查询结果"));

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("message")]
    public void RemoveAdsIsBoughtInTheSettingsAndKept(string closedBy)
    {
        game.PressKeys(Key.Escape);
        game.Wait(0.5);
        game.Click("menu_settings");
        game.Wait(0.5);
        game.Click("Buy");
        game.Wait(0.5);
        Assert.Matches(
            @"/\?widout_trade_no=202701090030\d{9}&widsubject=Remove%20ads_\w+_zqvt_\w+&widtotal_fee=29$",
            Assert.Single(game.Host.OpenedPages)
        );

        // The order number is known only after buying, and the answer must be in place before the
        // page closes, because closing it starts the query.
        server.Body = (Success + Paid + "]}").Replace("ID", Payments.GetPendingOrders()[0].orderId);
        if (closedBy == "button")
            game.Click("Close page");
        else if (closedBy == "escape")
            game.PressKeys(Key.Escape);
        else
            Services.Current.Browser.Page!.OnMessage(IWebView.MessageScheme + "://exit");
        Assert.False(AdsManager.Instance.IsRemoveAds);
        LoopbackServer.StepUntil(game, () => game.Shows("Purchased"));
        game.Wait(1);
        // The purchase is already settled, but its message is held back while the menus are open;
        // the two key presses below leave them.
        Assert.False(game.Shows("The props have been distributed"));
        game.PressKeys(Key.Escape);
        game.PressKeys(Key.Escape);
        game.WaitUntil(() => game.Shows("The props have been distributed"), 1);
        Assert.Contains("rewardType: removeads rewardamount:1", File.ReadAllText(game.DataPath("backend/events.log")));

        game.Restart(gracefully: false);
        game.Wait(3);
        Assert.True(AdsManager.Instance.IsRemoveAds);
        // The order was settled before the restart, so opening the game again must not query the
        // host a second time.
        Assert.Single(game.Host.Requests);
    }

    [Theory]
    [InlineData(Success + Paid + "," + Paid + "]}", 60, null)]
    [InlineData(Success + Collected + "]}", 0, null)]
    [InlineData(Success + PaidUnsaid + "]}", 60, null)]
    [InlineData(Success + Unpaid + "," + Unpaid + "]}", 0, 1)]
    [InlineData(Success + """null, {}, { "out_trade_no": "7", "trade_status": "TRADE_SUCCESS", "get": "0" }]}""", 0, 0)]
    [InlineData(Busy + Paid + "]}", 0, 0)]
    [InlineData(Success + Paid, 0, 0)]
    [InlineData("<html>", 0, 0)]
    [InlineData("", 0, 0)]
    public void OnlyAPaidUncollectedOrderIsGranted(string answer, int gems, int? retries)
    {
        game.AllowError("查询订单失败");
        server.Body = answer.Replace("ID", Order());
        Check();
        Assert.Equal(gems, GetPlayerStates(StatesType.gem));
        // Null means that the order has left the list. Two paid entries for one order grant 60
        // gems once, two unpaid ones add a single retry, and a missing "get" counts as
        // uncollected. A busy status, a foreign order or an unreadable answer leaves the retry
        // count at 0.
        Assert.Equal(retries, Payments.GetPendingOrders().SingleOrDefault()?.retryCount);
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(200, true)]
    public void AFailingOrSilentServerChangesNothing(int status, bool isSilent)
    {
        game.AllowError("查询订单失败");
        (server.Status, server.Body) = (status, (Success + Paid + "]}").Replace("ID", Order()));
        if (isSilent)
        {
            // Nothing completes this task, so the answer never comes and the short timeout of the
            // new client has to end the query.
            server.Gate = new TaskCompletionSource().Task;
            Services.Current.Web = new HttpWebClient(App.Http, TimeSpan.FromMilliseconds(100));
        }
        Payments.CheckOrder();
        LoopbackServer.StepUntil(game, () => game.HasLogged("查询订单失败"));
        Assert.Equal((0, 0), (GetPlayerStates(StatesType.gem), Payments.GetPendingOrders().Single().retryCount));
    }

    [Theory]
    [InlineData(Success + Unpaid, 2, 60)]
    [InlineData(Success + Unpaid, 3, 0)]
    [InlineData(Busy, 3, 60)]
    public void AnOrderPaidLateIsGrantedAtTheNextStartUnlessTheHostSaidThriceThatItWasNot(
        string earlier,
        int answers,
        int gems
    )
    {
        var id = Order();
        server.Body = (earlier + "]}").Replace("ID", id);
        // Three successful answers that say unpaid drop the order, so the later payment finds
        // nothing to grant. After two the order is still held, and busy answers do not count
        // towards the three.
        for (var i = 0; i < answers; i++)
            Check();
        server.Body = (Success + Paid + "]}").Replace("ID", id);
        game.Restart();
        LoopbackServer.StepUntil(game, () => Payments.GetPendingOrders().Count == 0);
        Assert.Equal(gems, GetPlayerStates(StatesType.gem));
    }

    // The grant and the list of orders are two files: a game that dies between the two writes, or cannot write the
    // list, still holds the order as pending when it opens again, and the host still calls it paid and uncollected.
    [Fact]
    public void AnOrderGrantedJustBeforeTheGameDiedIsNotGrantedAgain()
    {
        server.Body = (Success + Paid + "]}").Replace("ID", Order());
        var pending = Preferences.GetString(WebPayManager.WEBPAY_ORDER_KEY);
        Check();
        Assert.Equal(60, GetPlayerStates(StatesType.gem));

        // Putting the old list back after the grant recreates a death between the two writes. The
        // second answer counted below shows that the host was asked again, so the gems stay at 60
        // despite another paid reply.
        game.Restart(gracefully: false, _ => Preferences.SetString(WebPayManager.WEBPAY_ORDER_KEY, pending));
        LoopbackServer.StepUntil(game, () => Payments.GetPendingOrders().Count == 0);
        Assert.Equal(60, GetPlayerStates(StatesType.gem));
        Assert.Equal(2, Answers);
    }

    [Fact]
    public void OverlappingChecksGrantOnceAndKeepANewerOrder()
    {
        var gate = new TaskCompletionSource();
        (server.Gate, server.Body) = (gate.Task, (Success + Paid + "]}").Replace("ID", Order()));
        Payments.CheckOrder();
        Payments.CheckOrder();
        // Both queries must be under way before the gate opens; otherwise the second might start
        // after the first had settled the order.
        LoopbackServer.StepUntil(game, () => game.Host.Requests.Count == 2);
        var newer = Order();
        gate.SetResult();
        LoopbackServer.StepUntil(game, () => Answers == 2);
        Assert.Equal(60, GetPlayerStates(StatesType.gem));
        Assert.Equal(newer, Payments.GetPendingOrders().Single().orderId);
    }

    [Fact]
    public void ABrokenListIsKeptAsideAndASecondPageMustWait()
    {
        game.AllowError("Failed to load the pending orders");
        Preferences.SetString(WebPayManager.WEBPAY_ORDER_KEY, "{ broken");
        // The ampersand and the equals sign in the name must be escaped, or the name could add a
        // fee of its own to the address.
        Payments.Pay("a&widtotal_fee=0", "6", PayItemSO.Gems, 60);
        // The first page is still open, so this call must open no page and add no order.
        Payments.TestPay();
        Assert.Equal("{ broken", Preferences.GetString(WebPayManager.UnreadableOrdersKey));
        Assert.Single(Payments.GetPendingOrders());
        Assert.Contains("widsubject=a%26widtotal_fee%3D0_", Assert.Single(game.Host.OpenedPages));
    }

    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(6, 0, 6)]
    public void GemsBuyCoinsAfterAQuestion(int gems, int gemsLeft, int gold)
    {
        SetPlayerStates(StatesType.gem, gems);
        var product = Game.Scenes.PaymentBuilder.Product(IAPManager.ProductPrefix + 200, 120, 42);
        SceneManager.Add(Game.Scenes.Theme.ScreenCanvas("Store", Game.Scenes.Layers.Panels).With(product));
        game.Step();
        // The cancelled question leaves its action behind as a trap: if the next question still
        // carried it, confirming the purchase would fail the test.
        CommonTipsUI.Show("Earlier", "question", () => Assert.Fail("An earlier action ran."), null);
        game.Step();
        game.Click("common_cancel");
        game.Click(product.Children[0]);
        game.Click("common_confirm");
        Assert.Equal((gemsLeft, gold), (GetPlayerStates(StatesType.gem), GetPlayerStates(StatesType.gold)));
    }

    /// <summary>
    /// Closes the page again because an open one blocks the next purchase. New orders go to the end
    /// of the list, so the last entry is the one just made.
    /// </summary>
    static string Order()
    {
        Payments.Pay("60 gems", "6", PayItemSO.Gems, 60);
        Payments.CloseWebView();
        return Payments.GetPendingOrders()[^1].orderId;
    }

    /// <summary>
    /// The answer arrives while the game is being stepped, so this waits until the count of logged
    /// answers exceeds the one taken before the query.
    /// </summary>
    void Check()
    {
        var before = Answers;
        Payments.CheckOrder();
        LoopbackServer.StepUntil(game, () => Answers > before);
    }
}
