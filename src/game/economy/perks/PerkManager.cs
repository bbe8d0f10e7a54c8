/*
 * Holds the perks that act in the current run, filled on creation from the prestige upgrades in
 * the save. Activating a perk stores its data and count and then grants what comes with it, by
 * switching gadgets on and raising upgrade counts in the save. Other code asks through IsActive,
 * TryGetActivePerk and ValueOf. The starting money is handled later, in OnStart, because it
 * depends on the perks being active by then.
 */
using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>Knows which perks act in this run, and hands out what they start it with.</summary>
public sealed partial class PerkManager : SingletonBehaviour<PerkManager>
{
    const double Allowance = 100;
    const int MostToolBeltCoins = 4;

    /// <summary>
    /// A perk acts exactly while its type is a key here. The count is the one passed to
    /// ActivatePerk, while BoughtCount reads the save.
    /// </summary>
    readonly Dictionary<PerkType, (PerkData Data, int Count)> activePerks = [];

    public bool IsActive(PerkType type) => activePerks.ContainsKey(type);

    /// <summary>Whether the prestige upgrade of that id acts in this run. In a challenge only the challenges' own does.</summary>
    public bool IsActive(string id) =>
        StaticData.Instance.PerkData.TryGetValue(id, out var perk) && IsActive(perk.type);

    public bool TryGetActivePerk(PerkType type, [NotNullWhen(true)] out PerkData? data)
    {
        // A missing type gives a default tuple whose Data is null, and that null is what reports
        // the perk as inactive.
        data = activePerks.GetValueOrDefault(type).Data;
        return data is not null;
    }

    public bool TryGetActivePerk(int type, [NotNullWhen(true)] out PerkData? data) =>
        TryGetActivePerk((PerkType)type, out data);

    /// <summary>A perk's strength, or 0 while it is not active.</summary>
    public float ValueOf(PerkType type) => TryGetActivePerk(type, out var perk) ? perk.GetValue() : 0;

    /// <summary>
    /// Can be called again for an active perk: its data is kept, the count is replaced and the
    /// grants run once more. A type without data in the table gets a bare entry, so that it still
    /// counts as active.
    /// </summary>
    public void ActivatePerk(PerkType type, int count)
    {
        if (!TryGetActivePerk(type, out var perk))
            perk = StaticData.Instance.GetPerkData($"{type}") ?? new() { id = $"{type}", type = type };
        // Must come before GrantGadgets, whose BoosterKit case reads ValueOf and would get 0 for a
        // perk not yet stored.
        activePerks[type] = (perk, count);
        GrantGadgets(type, count);
    }

    /// <summary>
    /// Gadgets and upgrade counts that the perk granted stay as they are; the challenges tab is
    /// what gets refreshed.
    /// </summary>
    public void DeactivatePerk(PerkType type)
    {
        if (activePerks.Remove(type) && type == PerkType.Challenges)
            PrestigePanel.Current?.UpdateChallengesTabButton();
    }

    public void DeactivateAllPerks()
    {
        // The keys are copied to a list because DeactivatePerk removes from the dictionary.
        foreach (var type in activePerks.Keys.Reverse().ToList())
            DeactivatePerk(type);
    }

    /// <summary>Raises an upgrade to at least this level; the upgrade shop applies it when the run is loaded.</summary>
    public void SetUpgradeStartingCount(string id, int count)
    {
        if (SaveData.Current.GetUpgradeSaveData(id) is { } upgrade)
            upgrade.buyCount = Math.Max(upgrade.buyCount, count);
    }

    /// <summary>Tops the money up to the allowance, without it counting towards the goal.</summary>
    public static void TopUpMoney()
    {
        var wallet = Player.Instance.Wallet;
        // With 30 in the wallet 70 is added; with 100 or more nothing is.
        if (wallet.Money < Allowance)
            wallet.AddMoney(Allowance - wallet.Money, PlayerWallet.RewardSource);
    }

    protected override void OnCreate()
    {
        var save = SaveData.Current;
        var inChallenge = !string.IsNullOrEmpty(save.activeChallenge);
        foreach (var (id, count) in save.boughtPrestigeUpgrades)
            if (
                StaticData.Instance.PerkData.TryGetValue(id, out var perk)
                && (!inChallenge || id == nameof(PerkType.Challenges))
            )
                ActivatePerk(perk.type, count);
    }

    protected override void OnStart()
    {
        var run = SaveData.Current.layerOne;
        if (run.hasReceivedStartingMoney)
            return;
        // Set whether or not Allowance is active, so the question is settled once for the run and
        // a later start does not pay.
        run.hasReceivedStartingMoney = true;
        if (IsActive(PerkType.Allowance))
            TopUpMoney();
    }

    /// <summary>
    /// Reads the save, so it can be above 0 for a perk that a challenge keeps inactive. Callers
    /// here multiply it by ValueOf, which is 0 in that case.
    /// </summary>
    static int BoughtCount(PerkType type) => SaveData.Current.GetPrestigeUpgradeBuyCount(Enum.GetName(type)!);

    /// <summary>
    /// Perk types without a case grant nothing here and act just through the queries.
    /// </summary>
    void GrantGadgets(PerkType type, int count)
    {
        switch (type)
        {
            case PerkType.StarterKit:
                Grant(AutoScratcher.Current, UpgradeIds.ScratchBot);
                break;
            case PerkType.BoosterKit:
                foreach (
                    var id in new[]
                    {
                        UpgradeIds.ScratchBotSpeed,
                        UpgradeIds.ScratchBotCapacity,
                        UpgradeIds.ScratchBotStrength,
                    }
                )
                    SetUpgradeStartingCount(id, (int)ValueOf(type));
                break;
            case PerkType.ToolBelt:
                // The first coin is skipped and the first purchase adds none: a count of 1 takes 0
                // coins, 3 takes 2, and 5 or more takes the limit of 4.
                foreach (var coin in UpgradeIds.Coins.Skip(1).Take(Math.Min(count - 1, MostToolBeltCoins)))
                    SetUpgradeStartingCount(coin, 1);
                Player.Current?.Scratching.Tool.UpdateStats();
                break;
            case PerkType.Challenges:
                PrestigePanel.Current?.UpdateChallengesTabButton();
                break;
            case PerkType.ElectricFan:
                Grant(ElectricFan.Current, UpgradeIds.Fan);
                break;
            case PerkType.PetLover:
                Grant(Mundo.Current, UpgradeIds.Mundo);
                break;
            case PerkType.PickyEater:
                Grant(SubscriptionBot.Current, UpgradeIds.SubscriptionBot);
                break;
            case PerkType.Magic:
                SetUpgradeStartingCount(UpgradeIds.SpellBook, 1);
                SpellBook.Current?.Enabled = true;
                break;
            case PerkType.TimeTravel:
                Grant(EggTimer.Current, UpgradeIds.EggTimer);
                break;
        }
    }

    /// <summary>
    /// The upgrade count is raised even when the gadget is absent, so the grant is still recorded
    /// in the save.
    /// </summary>
    void Grant(Component? gadget, string upgradeId)
    {
        gadget?.Object.Active = true;
        SetUpgradeStartingCount(upgradeId, 1);
    }
}
