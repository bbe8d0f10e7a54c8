/*
 * Supplies the animator side of the skin swap: the base class decides when the look changes and
 * which name to ask for, while this class reads and writes the animator's controller and looks
 * names up in the static data.
 */
using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>Swaps the controller of its object's animator for the equipped skin's.</summary>
public sealed class CosmeticAnimationUpdater : CosmeticUpdater<AnimationController>
{
    protected override AnimationController? Look
    {
        get => Object.Get<Animator>()?.Controller;
        set => Object.Get<Animator>()!.Controller = value!;
    }

    public bool TryGetSkinController(CosmeticData cosmetic, [NotNullWhen(true)] out AnimationController? controller) =>
        TryGetSkin(cosmetic, out controller);

    protected override string NameOf(AnimationController look) => look.Name;

    /// <summary>
    /// A null for an unknown name is what makes the base class fall back to the plain controller.
    /// </summary>
    protected override AnimationController? Find(string name) =>
        StaticData.Instance.HasAnimationController(name) ? StaticData.Instance.GetAnimationController(name) : null;
}
