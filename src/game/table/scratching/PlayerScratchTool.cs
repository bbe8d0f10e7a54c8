namespace Silverdust.Game;

/// <summary>The coin ladder: the best coin bought sets the strength, and its size upgrade the width of the brush.</summary>
public sealed class PlayerScratchTool : Component
{
    const int StrengthPerCoin = 2;

    static readonly string[] Coins = [.. UpgradeIds.Coins];
    static readonly string[] Sizes = Array.ConvertAll(Coins, UpgradeIds.ScratchSizeOf);

    int sizeBacking;

    public IReadOnlyList<string> AllScratchTools => Coins;
    public int ScratchToolIndex { get; private set; }
    public string CurrentTool => Coins[ScratchToolIndex];
    public int Strength => StrengthPerCoin * ScratchToolIndex;
    public int SizeReduction { get; set; }
    public int Size => Math.Max(sizeBacking - SizeReduction, 0);

    public void UpdateStats()
    {
        var bought = Array.FindLastIndex(Coins, coin => BuyCount(coin) > 0);
        var granted = PerkManager.Instance.TryGetActivePerk(PerkType.PocketChange, out var perk)
            ? SaveData.Current.GetPrestigeUpgradeBuyCount(perk.id) - 1
            : 0;
        ScratchToolIndex = Math.Clamp(Math.Max(bought, granted), 0, Coins.Length - 1);
        sizeBacking = GetCurrentCoinSize() + (ScratchToolIndex > 0 ? 1 : 0);
    }

    public int GetCurrentCoinSize() => BuyCount(Sizes[ScratchToolIndex]);

    public bool IsScratchTool(string id) => Coins.Contains(id);

    public int GetStrength(string id) => StrengthPerCoin * Math.Max(Array.IndexOf(Coins, id), 0);

    /// <summary>Offers only the next coin and the size of the current one. False for an entry that is neither kind.</summary>
    public bool CheckModifyPanelVisibility(ShopPanel panel)
    {
        var (coin, size) = (Array.IndexOf(Coins, panel.Data.Id), Array.IndexOf(Sizes, panel.Data.Id));
        if (coin < 0 && size < 0)
            return false;
        panel.Object.Active = coin == ScratchToolIndex + 1 || size == ScratchToolIndex;
        return true;
    }

    protected override void OnStart() => UpdateStats();

    static int BuyCount(string upgradeId) =>
        SaveData.Current.layerOne.upgradeDataDict.GetValueOrDefault(upgradeId)?.buyCount ?? 0;
}
