/*
 * Builds the fixed table of products and finds them by id. InitData must run before GetPayItemSO
 * can find anything, and GameDataStatic.Init calls it during start-up. The cost type tells whether
 * a product is paid for with money, gems or a video ad.
 */
using GameFramework;
using CostType = Silverdust.Game.PayItemSO.CostType;

namespace Silverdust.Game;

/// <summary>The table of products.</summary>
public sealed class IAPManager : ComponentSingleton<IAPManager>
{
    public const string ProductPrefix = "com.quorvanel.tindlesap.pay";
    public const string RemoveAdsProductID = ProductPrefix + "100";

    public IReadOnlyList<PayItemSO> PayItemSOList { get; private set; } = [];
    public IReadOnlyList<PayItemSO> CostItemSOList { get; } = [];

    public void Init() => InitData(null, null, null);

    /// <summary>Fills the table, once. Web payment has no use for the callbacks.</summary>
    public void InitData(Action? initComplete, Action? startPay, Action? payComplete)
    {
        // Start-up can run again with a later scene, and a filled table is then kept, along with
        // the product objects already handed out.
        if (PayItemSOList.Count > 0)
            return;
        // The shown number only goes into the name, while the granted one is stored as the
        // product's amount: number 211 is named with 300 gems but carries 330. Names are built
        // now, in the language of this moment.
        PayItemSOList =
        [
            new(RemoveAdsProductID, Text("removeads"), 29, PayItemSO.RemoveAds, 1, CostType.Pay),
            Gems(210, shown: 60, price: 6, granted: 60, CostType.Pay),
            Gems(211, shown: 300, price: 30, granted: 330, CostType.Pay),
            Gems(212, shown: 680, price: 68, granted: 780, CostType.Pay),
            Gems(213, shown: 1280, price: 128, granted: 1580, CostType.Pay),
            Gems(214, shown: 3280, price: 328, granted: 4280, CostType.Pay),
            Coins(1, shown: 5000, price: 0, granted: 5, CostType.VideoAds),
            Gems(2, shown: 5, price: 0, granted: 5, CostType.VideoAds),
            Coins(200, shown: 6000, price: 6, granted: 6, CostType.Gems),
            Coins(201, shown: 12000, price: 12, granted: 12, CostType.Gems),
            Coins(202, shown: 30000, price: 30, granted: 30, CostType.Gems),
            Coins(203, shown: 68000, price: 68, granted: 68, CostType.Gems),
        ];
    }

    /// <summary>
    /// Gives null for an unknown id, and for any id while the table is still empty.
    /// </summary>
    public PayItemSO? GetPayItemSO(string productID) => Find(PayItemSOList, productID);

    public PayItemSO? GetCostItemSO(string productID) => Find(CostItemSOList, productID);

    /// <summary>
    /// The id must match in full, prefix and case included.
    /// </summary>
    static PayItemSO? Find(IEnumerable<PayItemSO> products, string id) =>
        products.FirstOrDefault(product => product.PayProductID == id);

    /// <summary>
    /// Number 211 gives an id that ends in pay211, so each number may be used only once across
    /// gems, coins and the ad removal, or the later product could not be found.
    /// </summary>
    static PayItemSO Gems(int number, int shown, int price, int granted, CostType cost) =>
        new(ProductPrefix + number, $"{shown} {Text("gems")}", price, PayItemSO.Gems, granted, cost);

    static PayItemSO Coins(int number, int shown, int price, int granted, CostType cost) =>
        new(ProductPrefix + number, $"{shown} {Text("golds")}", price, PayItemSO.Coins, granted, cost);

    static string Text(string key) => LocalizeManager.GetLocalizeStringByKey(key);
}
