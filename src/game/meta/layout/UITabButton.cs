namespace Silverdust.Game;

/// <summary>One tab: its button, its colours and the panel that it switches.</summary>
public sealed class UITabButton : Component
{
    public required SceneObject Panel { get; init; }
    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color SelectedColor { get; init; }
    public required Color LockedColor { get; init; }
    public bool Selected { get; private set; }

    /// <summary>Raised with the image's new colour, so that what is written on it can stay readable.</summary>
    public event Action<Color>? Recolored;

    public void SetSelected(bool selected)
    {
        Panel.Active = Selected = selected;
        Recolor(locked: !Button.Interactable);
    }

    public void SetLocked(bool locked)
    {
        Button.Interactable = !locked;
        Recolor(locked);
    }

    void Recolor(bool locked)
    {
        var open = Selected ? SelectedColor : DefaultColor;
        Image.Color = locked ? LockedColor : open;
        Recolored?.Invoke(Image.Color);
    }
}
