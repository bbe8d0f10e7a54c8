namespace Silverdust.Game;

/// <summary>A group of tabs, of which one at a time shows its panel.</summary>
public sealed class UITabs : Component
{
    public required IReadOnlyList<UITabButton> TabButtons { get; init; }
    public SceneObject? DefaultPanel { get; init; }
    public int CurrentPanelIndex { get; private set; }

    /// <summary>Selects the tab of the default panel, or none.</summary>
    public void Show() => SelectTab(TabButtons.ToList().FindIndex(tab => tab.Panel == DefaultPanel));

    public void SelectTab(int index)
    {
        CurrentPanelIndex = index;
        foreach (var (i, tab) in TabButtons.Index())
            tab.SetSelected(i == index);
    }

    protected override void OnCreate()
    {
        foreach (var (i, tab) in TabButtons.Index())
            tab.Button.Clicked += () => SelectTab(i);
    }
}
