namespace Silverdust.Platform;

/// <summary>Something that the player operates. A graphic on it or under it must catch the pointer.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, shown, and in no group that forbids it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var holder = Object; holder is not null; holder = holder.Parent)
                if (holder.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            return Interactable && IsActiveAndEnabled;
        }
    }
}
