namespace GameFramework;

/// <summary>Plays tweeners from their beginning whenever it is enabled.</summary>
public sealed class TweenReset : Component
{
    /// <summary>When unset, all those on its object and under it.</summary>
    public Tweener[]? Tweeners { get; set; }

    protected override void OnEnable()
    {
        foreach (var tweener in Tweeners ??= [.. Object.GetAll<Tweener>()])
        {
            tweener.ResetToBeginning();
            tweener.Enabled = true;
        }
    }
}
