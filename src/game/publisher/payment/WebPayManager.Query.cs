using Newtonsoft.Json;

namespace Silverdust.Game;

// Asking the host what became of orders.
public sealed partial class WebPayManager
{
    const float QueryDelay = 2;
    const string QueryFailed = "查询订单失败: ";

    void CheckOrderStatus(string[] orderIds)
    {
        // Real time: the settings, where things are bought, stop the game's.
        if (orderIds.Length > 0 && HasPaymentHost)
            AfterRealTime(QueryDelay, () => Query(orderIds));
    }

    void Query(string[] orderIds)
    {
        Log.Info("joinedOrderIds: " + string.Join(',', orderIds));
        var ids = string.Join(',', orderIds.Select(Uri.EscapeDataString));
        this.Ask(
            () => Services.Current.Web.GetText($"{PaymentHost}/query_order.php?out_trade_no={ids}"),
            Settle,
            failure => Log.Error(QueryFailed + failure.Message)
        );
    }

    void Settle(string text)
    {
        Log.Info("订单查询结果: " + text);
        if (Parse(text) is not { } answer)
            return;
        // Read only now: another check, or a new order, may have changed the list while this one waited.
        if (answer.Status != "success")
        {
            // A busy host has said nothing about the orders, and they may well be paid.
            Log.Info(QueryFailed + answer.Message);
            return;
        }
        var pending = GetPendingOrders();
        foreach (var listed in (answer.Orders ?? []).OfType<ListedOrder>().DistinctBy(each => each.Id))
            if (pending.Find(order => order.orderId == listed.Id) is { } order)
                Settle(order, listed, pending);
        StoreOrders(pending);
    }

    static void Settle(OrderEntry order, ListedOrder listed, List<OrderEntry> pending)
    {
        // Granted before the game could strike it off the list: the host may well still call it uncollected.
        if (GameDataStatic.WasGranted(order.orderId))
        {
            pending.Remove(order);
            return;
        }
        if (listed.TradeStatus != "TRADE_SUCCESS")
        {
            CountRetry(order, pending);
            return;
        }
        // Only the host's word that it was collected withholds a paid order.
        if (listed.Collected is null or "0")
        {
            GameDataStatic.GrantOrder(
                order.orderId,
                () => IAPMoneyManager.Instance.UpdateReward(order.rewardtype, order.rewardamount)
            );
            Log.Info($"订单 {order.orderId} 支付成功。");
        }
        pending.Remove(order);
    }

    static void CountRetry(OrderEntry order, List<OrderEntry> pending)
    {
        if (++order.retryCount < MAX_RETRY_COUNT)
            return;
        pending.Remove(order);
        Log.Info($"订单 {order.orderId} 查询超过 {MAX_RETRY_COUNT} 次，已从本地删除。");
    }

    static QueryAnswer? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<QueryAnswer>(text) ?? throw new JsonException("The answer is empty.");
        }
        catch (JsonException failure)
        {
            Log.Error(QueryFailed + failure.Message);
            return null;
        }
    }

    sealed record QueryAnswer(string? Status, string? Message, List<ListedOrder?>? Orders);

    sealed record ListedOrder(
        [JsonProperty("out_trade_no")] string? Id,
        [JsonProperty("trade_status")] string? TradeStatus,
        [JsonProperty("get")] string? Collected
    );
}
