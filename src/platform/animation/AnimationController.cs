namespace Silverdust.Platform;

/// <summary>The states that an <see cref="Animator"/> can play, and the sprites that it shows in place of others.</summary>
public sealed class AnimationController(
    string name,
    IReadOnlyList<AnimationClip> states,
    IReadOnlyDictionary<Sprite, Sprite>? swaps = null
)
{
    public string Name { get; } = name;

    /// <summary>The first one plays until another is asked for.</summary>
    public IReadOnlyList<AnimationClip> States { get; } = states;
    public IReadOnlyDictionary<Sprite, Sprite> Swaps { get; } = swaps ?? new Dictionary<Sprite, Sprite>();

    public AnimationClip? FindState(string? state) => States.FirstOrDefault(clip => clip.Name == state);

    /// <summary>The sprite that this controller shows for a plain one.</summary>
    public Sprite Dress(Sprite plain) => Swaps.GetValueOrDefault(plain, plain);

    internal Sprite Undress(Sprite shown) => Swaps.FirstOrDefault(swap => swap.Value == shown).Key ?? shown;
}
