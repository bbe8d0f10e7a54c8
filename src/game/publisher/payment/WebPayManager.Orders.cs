/*
 * Keeps the unsettled orders as JSON under one preferences key, so that they outlive the running
 * game. Pay adds an order before its page opens, and the query takes it off once it is settled or
 * has used up its retries. GetPendingOrders returns a freshly read list, so a change to it lasts
 * only if StoreOrders is called afterwards.
 */
using Newtonsoft.Json;

namespace Silverdust.Game;

// The orders whose page has been opened, and which the host has not settled yet.
public sealed partial class WebPayManager
{
    public const string UnreadableOrdersKey = WEBPAY_ORDER_KEY + ".unreadable";

    public List<OrderEntry> GetPendingOrders()
    {
        var text = Preferences.GetString(WEBPAY_ORDER_KEY);
        try
        {
            // Empty text deserializes to null and so ends as an empty list, not as a failure.
            var orders = JsonConvert.DeserializeObject<OrderData>(text)?.orders ?? [];
            // JSON can put null where the types forbid it, and an order without an id could never
            // be matched to an answer.
            orders.RemoveAll(order => order?.orderId is null);
            return orders;
        }
        catch (JsonException failure)
        {
            // It may be all that is left of a purchase.
            Log.Error("Failed to load the pending orders: " + failure.Message);
            var earlier = Preferences.GetString(UnreadableOrdersKey);
            // Appends on a new line, so a second unreadable text does not overwrite the first.
            Preferences.SetString(UnreadableOrdersKey, earlier == "" ? text : $"{earlier}\n{text}");
            // Replaces the bad text, which the next read would otherwise set aside again, and
            // flushes the copy made above, since StoreOrders ends in a save.
            StoreOrders([]);
            return [];
        }
    }

    public void SaveOrder(string orderId, string widsubject, string widtotal_fee, string rewardtype, int rewardamount)
    {
        var orders = GetPendingOrders();
        // An order that is already listed keeps its retry count.
        if (orders.Exists(order => order.orderId == orderId))
            return;
        orders.Add(
            new()
            {
                orderId = orderId,
                widsubject = widsubject,
                widtotal_fee = widtotal_fee,
                rewardtype = rewardtype,
                rewardamount = rewardamount,
            }
        );
        StoreOrders(orders);
    }

    static void StoreOrders(List<OrderEntry> orders)
    {
        Preferences.SetString(WEBPAY_ORDER_KEY, JsonConvert.SerializeObject(new OrderData { orders = orders }));
        Preferences.Save();
    }

    /// <summary>
    /// The field names are the keys of the stored JSON, so renaming one loses that value in orders
    /// saved earlier.
    /// </summary>
    public sealed class OrderEntry
    {
        public string orderId = "";
        public int retryCount;
        public string widsubject = "";
        public string widtotal_fee = "";
        public string rewardtype = "";
        public int rewardamount;
    }

    public sealed class OrderData
    {
        public List<OrderEntry>? orders;
    }
}
