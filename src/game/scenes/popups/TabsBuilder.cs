using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>A strip of tabs, gold where it is open.</summary>
public static class TabsBuilder
{
    /// <summary>The first page is the default one. The pages' panels are placed by the caller.</summary>
    public static SceneObject Strip(out UITabs tabs, float tabWidth, params (string Key, SceneObject Panel)[] pages)
    {
        var buttons = pages.Select(page => Tab(page.Key, page.Panel, tabWidth)).ToList();
        tabs = new UITabs { TabButtons = buttons, DefaultPanel = pages[0].Panel };
        tabs.Show();
        return Row(8, buttons.Select(tab => tab.Object)).Named("Tabs").With(tabs);
    }

    static UITabButton Tab(string key, SceneObject panel, float width)
    {
        var root = Button(key, out var button).Sized(width, 44);
        var look = root.Get<CrovantButton>()!;
        var tab = new UITabButton
        {
            Panel = panel,
            Button = button,
            Image = look.Image,
            DefaultColor = Lilac,
            SelectedColor = Gold,
            LockedColor = Ink,
        };
        tab.Recolored += color => look.SetTextColor(color == Gold ? Ink : Muted);
        return root.Add(tab);
    }
}
