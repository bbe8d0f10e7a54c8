/*
 * Opens the payment host's page for one order at a time, and asks the host afterwards what became
 * of it. Pay checks the host and the cool-down, saves the order and shows the page in portrait;
 * when the page closes, the screen turns back and CheckOrder queries that order. OnStart queries
 * the orders left over from earlier runs in the same way. The grant comes from the query's Settle,
 * not from Pay.
 */
using System.Globalization;
using GameFramework;
using static System.Uri;

namespace Silverdust.Game;

/// <summary>Sells for money through the payment host's page. Only the host's word that an order is paid grants it.</summary>
public sealed partial class WebPayManager : ComponentSingleton<WebPayManager>
{
    public const string WEBPAY_ORDER_KEY = "WebPayPendingOrders";
    public const int MAX_RETRY_COUNT = 3;
    public const float PAY_COOLDOWN_TIME = 60;

    /// <summary>
    /// Starts one whole cool-down in the past, so that the first payment passes even at time zero:
    /// 0 - (-60) is 60, which is not below 60.
    /// </summary>
    double lastPayTime = -PAY_COOLDOWN_TIME;
    string currOrderId = "";
    WebPage? webView;

    public static bool HasPaymentHost => WebAddress.IsValid(PaymentHost);

    /// <summary>
    /// Trailing slashes go, because the addresses built from it add their own.
    /// </summary>
    static string PaymentHost => BuildSettings.GetString("paymentHost").TrimEnd('/');

    public void Init() => Log.Info("WebPayManager Init");

    public void Pay(string widsubject, string widtotal_fee, string rewardtype, int rewardamount)
    {
        if (!HasPaymentHost)
        {
            Log.Warning("Nothing can be bought: there is no payment host.");
            return;
        }
        if (Time.Now - lastPayTime < PAY_COOLDOWN_TIME)
        {
            Log.Warning("支付冷却中, 1 分钟之后再试");
            SecondTipUI.Show("Pay to cool and try again after 1 minute");
            return;
        }
        lastPayTime = Time.Now;
        var subject = $"{widsubject}_{PlayFabStatic.PlayFabID}_zqvt_{Services.Current.Device.Platform}";
        currOrderId = GenerateUniqueOrderId();
        // Saved before the page opens, so that if the game ends during the payment, the next start
        // still finds the order and asks about it.
        SaveOrder(currOrderId, subject, widtotal_fee, rewardtype, rewardamount);
        Log.Info("orderId: " + currOrderId);
        // A page left open for longer than the cool-down does not block another payment, so the
        // old one has to go first.
        WebPages.Hide(ref webView);
        webView = WebPages.Show(
            $"{PaymentHost}/?widout_trade_no={currOrderId}&widsubject={EscapeDataString(subject)}"
                + $"&widtotal_fee={EscapeDataString(widtotal_fee)}",
            isPortrait: true,
            hasNavigationButtons: false,
            () =>
            {
                CloseWebView();
                CheckOrder();
            }
        );
        SetScreenOrientation(ScreenOrientation.Portrait);
    }

    public void CloseWebView()
    {
        // Lifts the cool-down, so a player who closes the page can buy again at once.
        lastPayTime = -PAY_COOLDOWN_TIME;
        WebPages.Hide(ref webView);
        SetScreenOrientation(ScreenOrientation.LandscapeLeft);
    }

    /// <summary>
    /// The id is empty until the first payment of this run, and then there is nothing to ask.
    /// </summary>
    public void CheckOrder() => CheckOrderStatus(currOrderId == "" ? [] : [currOrderId]);

    /// <summary>
    /// Seventeen digits of UTC time, down to the millisecond, and four random ones, which tell
    /// apart most orders made in the same millisecond. The invariant culture keeps the device's own
    /// calendar out of the id.
    /// </summary>
    public string GenerateUniqueOrderId() =>
        Time.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture) + Rng.Range(1000, 9999);

    public void TestPay() => Pay("测试商品", "1", "coin", 10);

    public bool CheckApplicationPause() => webView is not null;

    public void SetScreenOrientation(ScreenOrientation orientation) =>
        Services.Current.Device.Orientation = orientation;

    protected override void OnStart()
    {
        string[] pending = [.. GetPendingOrders().Select(order => order.orderId)];
        GameDataStatic.KeepGrantedOrdersOf(pending);
        CheckOrderStatus(pending);
    }
}
