/*
 * Supplies the sprite side of the skin swap: the base class picks the moment and the name, while
 * this class reads and writes the graphic's sprite and returns null for names that the static data
 * lacks.
 */
using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>Swaps the sprite of its object's renderer or image for the equipped skin's.</summary>
public sealed class CosmeticSpriteUpdater : CosmeticUpdater<Sprite>
{
    protected override Sprite? Look
    {
        get => Object.Get<SpriteGraphic>()?.Sprite;
        set => Object.Get<SpriteGraphic>()!.Sprite = value;
    }

    public bool TryGetSkinSprite(CosmeticData cosmetic, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetSkin(cosmetic, out sprite);

    protected override string NameOf(Sprite look) => look.Name;

    protected override Sprite? Find(string name) =>
        StaticData.Instance.HasSprite(name) ? StaticData.Instance.GetSprite(name) : null;
}
