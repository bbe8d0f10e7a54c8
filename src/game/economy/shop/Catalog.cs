namespace Silverdust.Game;

/// <summary>Gives a catalog's page one background while it holds a final chance, and another once that is gone.</summary>
public sealed class Catalog : Component
{
    /// <summary>The catalog whose final chance stays on sale for good.</summary>
    public const int Last = 4;

    public int Act { get; init; } = 1;
    public required float Height { get; init; }
    public required float ShortHeight { get; init; }
    public Sprite? DefaultSprite { get; init; }
    public Sprite? ShortSprite { get; init; }
    public required Image BgImage { get; init; }

    public static bool ContainsFinalChance(int act) => act == SaveData.Current.currentAct || act >= Last;

    protected override void OnStart()
    {
        var isFull = ContainsFinalChance(Act);
        BgImage.Sprite = isFull ? DefaultSprite : ShortSprite;
        BgImage.Object.Sized(BgImage.Object.SizeDelta.X, isFull ? Height : ShortHeight);
    }
}
