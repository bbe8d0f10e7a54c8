namespace Silverdust.Headless;

// The player's eyes.
public sealed partial class GameDriver
{
    /// <summary>The labels that can be seen now, even if something lies over them.</summary>
    public IEnumerable<Label> VisibleLabels =>
        SceneManager.FindAll<Label>().Where(label => label.Text != "" && IsVisible(label));

    /// <summary>Whether a visible label contains this text, tags aside.</summary>
    public bool Shows(string text) =>
        VisibleLabels.Any(label => label.PlainText.Contains(text, StringComparison.Ordinal));

    /// <summary>Clicks the reachable object of that name. The theme names a button after its string key.</summary>
    public void Click(string name) =>
        Click(
            SceneManager.Root.SelfAndDescendants().FirstOrDefault(each => each.Name == name && CanReach(each))
                ?? Find(name)
        );

    public bool IsVisible(Graphic graphic)
    {
        var alpha = graphic.Alpha;
        for (var holder = graphic.Object; holder is not null; holder = holder.Parent)
            alpha *= holder.Get<CanvasGroup>()?.Alpha ?? 1;
        return graphic.IsActiveAndEnabled
            && alpha > 0.05f
            && graphic.Object.WorldScale.X != 0
            && graphic.Object.ScreenRect.Overlaps(new Rect(-Vector2.One, Screen.Size + new Vector2(2)));
    }

    /// <summary>What is wrong with the texts on screen: clipped, missing a glyph, or showing a key or a tag.</summary>
    public IEnumerable<string> TextFaults()
    {
        foreach (var (table, key) in Localization.MissingKeys)
            yield return $"{table} has no text for \"{key}\".";
        foreach (var label in VisibleLabels)
        {
            var fault =
                label.Overflows ? "does not fit"
                : label.HasMissingGlyphs ? "lacks a glyph"
                : label.ReadsTags && label.PlainText.AsSpan().ContainsAny("{}=") ? "shows a tag or a placeholder"
                : null;
            if (fault is not null)
                yield return $"\"{label.Text}\" {fault} ({label.Object}).";
        }
    }
}
