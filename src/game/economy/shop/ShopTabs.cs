/*
 * Shows one shop page at a time and colours the tabs to match. Each click on a tab calls
 * SetPanelActive with that tab's index, which restyles all tabs in one pass. Buttons, Hights and
 * CanvasGroups are matched by index, so they must have the same order, and the last two need at
 * least as many items as Buttons.
 */
namespace Silverdust.Game;

/// <summary>Switches between the shop's pages, and marks the upgrades' tab when it has something new.</summary>
public sealed class ShopTabs : Component
{
    public const int TicketsTab = 0;
    public const int UpgradesTab = 1;

    public required List<CrovantButton> Buttons { get; init; }

    /// <summary>What stands out on each tab while it is selected.</summary>
    public required List<Graphic> Hights { get; init; }
    public required List<CanvasGroup> CanvasGroups { get; init; }
    public Color SelectedColor { get; init; }
    public Color UnselectedColor { get; init; }
    public Color SelectedHightColor { get; init; }
    public Color UnselectedHightColor { get; init; }
    public SceneObject? MultiBuyPanel { get; init; }
    public required SceneObject RedDot { get; init; }

    public void SetPanelActive(int index)
    {
        for (var tab = 0; tab < Buttons.Count; tab++)
        {
            var (page, isOpen) = (CanvasGroups[tab], tab == index);
            page.Alpha = isOpen ? 1 : 0;
            // An alpha of 0 only hides a page; without these two it could still take clicks meant
            // for the open one.
            page.BlocksPointer = page.Interactable = isOpen;
            Buttons[tab].Image.Color = isOpen ? SelectedColor : UnselectedColor;
            Hights[tab].Color = isOpen ? SelectedHightColor : UnselectedHightColor;
        }
        MultiBuyPanel?.Active = index == TicketsTab;
        if (index == UpgradesTab)
            RedDot.Active = false;
    }

    protected override void OnStart()
    {
        // Each turn of the loop has its own tab variable, so every handler keeps its own index.
        // The counter of a for loop would be shared, and all handlers would pass its final value.
        foreach (var (tab, look) in Buttons.Index())
            look.Button.Clicked += () => SetPanelActive(tab);
        ProgressionManager.Current?.OnGadgetUnlocked += () => RedDot.Active = true;
    }
}
