/*
 * Takes panels off the screen in three ways. Close plays the animation, then deactivates the
 * panel, removes its latest stack entry and shows the new top, but leaves it registered for
 * reopening. DestroyUIByName goes further and drops the registration, all stack entries and the
 * object. The bulk methods call each panel's own Close directly. Work that follows an animation
 * runs in its callback, so a panel may still be open when these methods return.
 */
namespace GameFramework;

// Closes and destroys panels. Closing one panel plays its animation and mends the stack; closing many does neither.
public sealed partial class UIManager
{
    public void Close(UIBase? ui)
    {
        // Null, destroyed and unregistered panels all end here, since Panels yields only
        // registered ones that exist.
        if (!Panels.Contains(ui))
            return;
        ui!.PlayCloseAnimation(() =>
        {
            if (CloseAndUnstack(ui))
                ShowStackTop();
        });
    }

    public void Close(Type type) => Close(GetUI(type));

    public void Close<T>()
        where T : UIBase => Close(typeof(T));

    public void Close(UILayer layer) => CloseEach(panel => panel.UiLayer == layer);

    public void CloseAll() => CloseEach(static _ => true);

    public void CloseAllWithOut(UIBase? except) => CloseEach(panel => panel != except);

    /// <summary>
    /// The class must match exactly, so a panel of a class derived from T is closed too.
    /// </summary>
    public void CloseAllWithOut<T>()
        where T : UIBase => CloseEach(static panel => panel.GetType() != typeof(T));

    public void CloseAllLayerWithOut<T>(UILayer layer)
        where T : UIBase => CloseEach(panel => panel.UiLayer == layer && panel.GetType() != typeof(T));

    /// <summary>
    /// Opens by type, so a panel built here is not stretched, unlike in the generic overload.
    /// </summary>
    public void CloseAndOpenInstead(Type closeType, Type openType, params object?[] datas) =>
        Replace(GetUI(closeType), () => Open(openType, datas));

    public void CloseAndOpenInstead<TClose, TOpen>(params object?[] datas)
        where TClose : UIBase
        where TOpen : UIBase => Replace(GetUI(typeof(TClose)), () => Open<TOpen>(datas));

    /// <summary>
    /// When no entry matches, the default pair has a null key, which DestroyUIByName ignores.
    /// </summary>
    public void DestroyUI(UIBase? ui) =>
        DestroyUIByName(openedUIs.FirstOrDefault(entry => entry.Value == ui).Key, resumeStackTop: true);

    public void DestroyUI(Type type) => DestroyUI(GetUI(type));

    public void DestroyUI<T>()
        where T : UIBase => DestroyUI(typeof(T));

    public void DestroyUIByName(string? uiName, bool resumeStackTop)
    {
        if (string.IsNullOrEmpty(uiName))
            return;
        if (openedUIs.GetValueOrDefault(uiName).OrNull() is not { } ui)
        {
            // The panel is already gone, so only its stale entry is dropped.
            openedUIs.Remove(uiName);
            return;
        }
        ui.PlayCloseAnimation(() =>
        {
            var wasTop = CloseAndUnstack(ui);
            openedUIs.Remove(uiName);
            // An entry left behind would come to the top one day, and keep the panel below it hidden.
            uiStack.RemoveAll(panel => panel == ui);
            // Comes after the sweep, so the panel shown is not the one being destroyed: destroying
            // A in [A, B, A] leaves [B] and shows B.
            if (wasTop && resumeStackTop)
                ShowStackTop();
            ui.Object.Destroy();
        });
    }

    void Replace(UIBase? ui, Action open)
    {
        if (ui is null)
        {
            open();
            return;
        }
        ui.PlayCloseAnimation(() =>
        {
            // The result is ignored: showing the panel below would only flash it before the new
            // one opens.
            CloseAndUnstack(ui);
            open();
        });
    }

    void CloseEach(Func<UIBase, bool> which)
    {
        // A panel may open another as it closes.
        foreach (var panel in Panels.Where(which).ToList())
            panel.Close();
    }

    /// <returns>Whether it was the top of the stack.</returns>
    bool CloseAndUnstack(UIBase ui)
    {
        ui.Close();
        // Searched after Close, which may itself have opened a panel and changed the stack.
        var place = uiStack.LastIndexOf(ui);
        if (place >= 0)
            uiStack.RemoveAt(place);
        // Removing the last entry leaves the count equal to its old index: B in [A, B] gives 1 ==
        // 1, A gives 0 == 1. A panel not on the stack has -1, which no count equals.
        return place == uiStack.Count;
    }

    void ShowStackTop() => uiStack.LastOrDefault()?.SetVisible(true);
}
