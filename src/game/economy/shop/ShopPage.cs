namespace Silverdust.Game;

/// <summary>Keeps a scrolling page of entries easy to read: one lock to a list, and whatever is new in view.</summary>
public sealed class ShopPage : Component
{
    readonly List<ShopPanel> entries = [];
    readonly HashSet<ShopPanel> folded = [];
    SceneObject? news;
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

    protected override void OnUpdate()
    {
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
