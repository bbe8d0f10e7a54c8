using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>
/// Dresses a thing in the equipped skin of its type. A plain look called "Phone_Base" becomes "Mint_Phone_Base" under
/// the cosmetic "Mint_Phone", and stays plain where the skin has no such look.
/// </summary>
public abstract class CosmeticUpdater<TLook> : Component
    where TLook : class
{
    TLook? defaultLook;
    string lookID = "";

    public required string CosmeticType { get; init; }

    /// <summary>When set, the look is named by the skin's word in lower case, "_" and this.</summary>
    public string? CustomID { get; set; }

    protected abstract TLook? Look { get; set; }

    public void UpdateData(string customID)
    {
        CustomID = customID;
        OnCosmeticsUpdated();
    }

    public void OnCosmeticsUpdated()
    {
        if (defaultLook is null)
            return;
        var worn = CosmeticManager.Instance.EquippedOfType(CosmeticType.ToLowerInvariant()).FirstOrDefault();
        Look = worn is not null && TryGetSkin(worn, out var skin) ? skin : defaultLook;
    }

    protected abstract string NameOf(TLook look);

    protected abstract TLook? Find(string name);

    protected bool TryGetSkin(CosmeticData cosmetic, [NotNullWhen(true)] out TLook? look)
    {
        look = Find(string.IsNullOrEmpty(CustomID) ? $"{cosmetic.id}_{lookID}" : $"{cosmetic.Skin}_{CustomID}");
        return look is not null;
    }

    protected override void OnStart()
    {
        defaultLook = Look;
        if (defaultLook is null)
        {
            Log.Error($"{Object.Name} has nothing to wear a skin on.");
            return;
        }
        if (NameOf(defaultLook).Split('_', 2) is [_, var id])
            lookID = id;
        else
            Log.Error($"Original sprite is missing _ and sprite ID, current name is: {NameOf(defaultLook)}");

        var manager = CosmeticManager.Instance;
        manager.OnCosmeticsUpdated += OnCosmeticsUpdated;
        WhenDestroyed(() => manager.OnCosmeticsUpdated -= OnCosmeticsUpdated);
        OnCosmeticsUpdated();
    }
}
