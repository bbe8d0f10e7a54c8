namespace Silverdust.Game;

/// <summary>
/// Keeps a scrolling page of entries easy to read: one lock to a list, whatever is new in view, and the rows still
/// under the pointer.
/// </summary>
public sealed class ShopPage : Component
{
    readonly List<ShopPanel> entries = [];
    readonly HashSet<ShopPanel> folded = [];
    SceneObject? news;
    OrderUnderPointer? rowOrder;
    long quietUntilFrame = -1;

    public required ScrollView View { get; init; }

    public void Add(ShopPanel entry, SceneObject list)
    {
        list.AddChild(entry.Object);
        entries.Add(entry);
        entry.OnLockedUpdated += OnLockedUpdated;
    }

    /// <summary>Scrolls to something of the page, once it has been laid out.</summary>
    public void Reveal(SceneObject item)
    {
        if (item.ActiveInHierarchy && Time.Frame > quietUntilFrame)
            news = item;
    }

    /// <summary>What is unlocked in this frame is no news, and scrolls nothing.</summary>
    public void HoldStill() => quietUntilFrame = Time.Frame;

    /// <summary>Puts the rows in a new order, once the pointer is not over them (see <see cref="OrderUnderPointer"/>).</summary>
    public void Reorder(Action order) => (rowOrder ??= NewOrder()).Ask(order);

    // A page behind the other tab is not in the player's eye.
    OrderUnderPointer NewOrder() =>
        new(View.Object, () => Object.ActiveInHierarchy && Object.Get<CanvasGroup>() is not { Interactable: false });

    protected override void OnUpdate()
    {
        rowOrder?.Step();
        if (news is null)
            return;
        LayoutPass.RunNow();
        View.Reveal(news);
        news = null;
    }

    void OnLockedUpdated(ShopPanel changed)
    {
        var list = entries.FindAll(entry => entry.Object.Parent == changed.Object.Parent);
        // The last one stays as a sign that more will come, and so stands behind those that can be bought.
        var teaser = list.FindLast(entry => entry is { IsLocked: true, AllBought: false });
        foreach (var entry in list)
        {
            var isFolded = entry.IsLocked && entry != teaser;
            if (isFolded ? folded.Add(entry) : folded.Remove(entry))
                entry.Object.Active = !isFolded;
        }
        if (!changed.IsLocked)
            Reveal(changed.Object);
    }
}
