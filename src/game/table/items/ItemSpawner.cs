namespace Silverdust.Game;

/// <summary>Puts items on the table, and makes the tickets that they open into.</summary>
public sealed class ItemSpawner : SingletonBehaviour<ItemSpawner>
{
    const float SpawnRangeOverhang = 0.05f;

    float startingCamOrthoSize;

    public required Func<TableItem> TableItemTemplate { get; init; }
    public required Func<TicketTemplate, Ticket> TicketFactory { get; init; }
    public required SceneObject TableItemParent { get; init; }

    /// <summary>The table picture of a scratched ticket that shows these symbols, or null when there is none.</summary>
    public Func<string, IReadOnlyList<SymbolData>, Sprite?> ScratchedPicture { get; init; } = static (_, _) => null;
    public required Curve VelocityCurve { get; init; }
    public required float CurveDuration { get; init; }
    public float InitialSpeedMin { get; init; } = 8;
    public float InitialSpeedMax { get; init; } = 14;

    /// <summary>Items that drop in start within <see cref="SpawnRangeWidth"/> to either side of this.</summary>
    public float SpawnCenterX { get; init; }
    public float SpawnRangeWidth { get; init; } = 1;
    public float ScreenSpawnOffsetY { get; init; } = 0.5f;
    public float RandomRotationAngle { get; init; } = 15;

    /// <summary>Items that are thrown in fan out to the right from here.</summary>
    public required Vector2 ThrowOrigin { get; init; }
    public float ConeAngle { get; init; } = 50;

    /// <summary>Of this many random throws, the one that ends farthest from the other items is made.</summary>
    public int ThrowsConsidered { get; init; } = 1;

    /// <summary>The last order given; whatever takes the next lies on top.</summary>
    public int CurrentSortingOrder { get; set; }
    public TableItem? LastSpawnedTableItem { get; private set; }

    /// <summary>The picture that a ticket or story item has on the table.</summary>
    public static Sprite? SpriteFor(string id)
    {
        var tables = StaticData.Instance;
        var isStoryItem = ProgressionManager.Instance.IsCustomTableItem(id);
        if ((isStoryItem || Ticket.IsSuperJackpotTicket(id)) && tables.HasSprite(SpriteNames.Small(id)))
            return tables.GetSprite(SpriteNames.Small(id));
        return tables.GetSprite(isStoryItem ? id : SpriteNames.Small(TicketData.GetSharedID(id)));
    }

    /// <summary>Brings an item in from the top of the screen, with its usual picture.</summary>
    public void DropIn(string id) => SpawnTableItem(id, SpriteFor(id), flyDownFromTop: true);

    /// <summary>Returns the new item, or null for a story item that already lies on the table.</summary>
    public TableItem? SpawnTableItem(string id, Sprite? sprite, bool flyDownFromTop)
    {
        var items = Player.Instance.TableItems;
        if (ProgressionManager.Instance.IsCustomTableItem(id) && items.Exists(each => each.Id == id))
            return null;

        var (position, tilt, data) = Enumerable
            .Range(0, ThrowsConsidered)
            .Select(_ => PlanThrow(id, sprite, flyDownFromTop))
            .MaxBy(plan => RoomAt(plan.From + plan.Data.TravelAfter(0)));
        if (flyDownFromTop)
            Log.Info(FormattableString.Invariant($"{position.Y}"));
        var item = TableItemTemplate();
        item.Object.Name = id;
        item.Object.SortingOrder = ++CurrentSortingOrder;
        item.Visual.LocalRotation = tilt;
        TableItemParent.AddChild(item.Object).Position = position;
        item.UpdateData(data);
        items.Add(item);
        AudioManager.Current?.OnTableItemSpawned?.Invoke(item);
        GlobalEvents.Instance.OnTableItemSpawned?.Invoke(item);
        return LastSpawnedTableItem = item;
    }

    public void SpawnTableItem(TableItem.Save? save)
    {
        if (save?.id is not { } id)
            return;
        // Older saves kept each waiting super edition apart. A pile whose top has been begun comes back as that top,
        // whichever of them the save names first.
        if (!save.IsBegun && AddToPile(id, save.Editions))
            return;
        if (StaticData.Instance.TicketData.ContainsKey(id) || ProgressionManager.Instance.IsCustomTableItem(id))
        {
            if (SpawnTableItem(id, save.GetSprite(), save.ComeInFromTop) is { } item)
            {
                item.LoadSave(save);
                GatherPileOnto(item, inItsPlace: false);
            }
        }
        else
            Log.Warning("Dropped an unknown saved table item: " + id);
    }

    /// <summary>
    /// The way onto a pile, for whatever brings a super edition: the cat, a refund and a load. Lays the editions on the
    /// one pile of their ticket, and is false when the id is no super edition or no pile of it lies on the table yet.
    /// </summary>
    public bool AddToPile(string id, int editions, TableItem? besides = null)
    {
        if (PileOf(id, besides) is not { } pile)
            return false;
        pile.AddCopies(editions);
        return true;
    }

    /// <summary>
    /// Gathers the pile of an item that has just become a super edition under it, so that the ticket keeps one pile,
    /// unless the top of that pile has been begun and would be lost. In its place, the item moves to where the pile lay.
    /// </summary>
    public void GatherPileOnto(TableItem item, bool inItsPlace)
    {
        if (
            PileOf(item.Id, besides: item) is not { } pile
            || pile.CachedSymbols.Count > 0
            || pile == Player.Instance.CurrentActiveTableItem
        )
            return;
        item.AddCopies(pile.Copies);
        if (inItsPlace)
            item.Object.Position = pile.Object.Position;
        Player.Instance.RemoveTableItem(pile);
    }

    static TableItem? PileOf(string id, TableItem? besides) =>
        Ticket.IsSuperJackpotTicket(id)
            ? Player.Instance.TableItems.Find(item => item != besides && item.Id == id && item.IsAlive)
            : null;

    /// <summary>A new ticket with its symbols drawn, or null when its row or template is missing.</summary>
    public Ticket? SpawnTicket(string id)
    {
        var tables = StaticData.Instance;
        if (
            tables.GetTicketData(id) is not { } data
            || tables.GetTicketTemplate(TicketTemplate.NameFor(id)) is not { } template
        )
            return null;
        var ticket = TicketFactory(template);
        SceneManager.Add(ticket.Object);
        ticket.UpdateData(data);

        var run = SaveData.Current.layerOne;
        if (id != TicketIds.DayJob && !run.firstTicketOpened)
            run.firstTicketOpened = ticket.IsFirstTicketOpenedThisPrestige = true;
        return ticket;
    }

    public void SpawnScratchParticle(Color color, Vector2 position) =>
        ScratchParticleManager.Current?.ActivateParticle(new(color, position));

    protected override void OnCreate()
    {
        base.OnCreate();
        startingCamOrthoSize = Camera.Main!.OrthographicSize;
    }

    static float RoomAt(Vector2 place) =>
        Player.Instance.TableItems.Min(item => (float?)Vector2.Distance(item.RestingPlace, place)) ?? 0;

    (Vector2 From, float Tilt, TableItemData Data) PlanThrow(string id, Sprite? sprite, bool fromTop)
    {
        var (from, tilt, direction) = fromTop ? DropFromTop() : ThrowFromSide();
        var speed = Rng.Range(InitialSpeedMin, InitialSpeedMax);
        return (from, tilt, new(id, sprite, direction, speed, VelocityCurve, CurveDuration));
    }

    (Vector2 Position, float Tilt, Vector2 Direction) DropFromTop()
    {
        var x = SpawnCenterX + Rng.Range(-SpawnRangeWidth, SpawnRangeWidth + SpawnRangeOverhang);
        var tilt = Rng.Range(-RandomRotationAngle, RandomRotationAngle);
        return (new(x, startingCamOrthoSize + ScreenSpawnOffsetY), tilt, -Vector2.UnitY);
    }

    (Vector2 Position, float Tilt, Vector2 Direction) ThrowFromSide()
    {
        var angle = Rng.Range(-ConeAngle / 2, ConeAngle / 2);
        return (ThrowOrigin, angle, Vector2.UnitX.Rotated(angle));
    }
}
