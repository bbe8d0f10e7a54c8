namespace Silverdust.Game;

/// <summary>Something that lies on the table: a ticket, a catalog or a story item.</summary>
public sealed partial class TableItem : Component
{
    const float RestingShadowOffset = -0.01f;
    const float SlowestSpeed = 0.01f;

    float elapsedMoveTime;

    // The scratched picture that was painted for this item alone, which goes when it goes.
    Sprite? painted;

    /// <summary>The child that is tilted and wiggled.</summary>
    public required SceneObject Visual { get; init; }
    public required SpriteRenderer SpriteRenderer { get; init; }

    /// <summary>Lies under the picture, which fades to uncover it.</summary>
    public required SpriteRenderer ScratchedSpriteRenderer { get; init; }
    public required SpriteRenderer Shadow { get; init; }

    /// <summary>Disabled while the item cannot be picked up.</summary>
    public required BoxCollider ScratchCol { get; init; }

    public TableItemData Data { get; private set; } = null!;
    public string Id => Data.id;
    public bool IsMoving { get; private set; }
    public bool IsScratched { get; set; }

    /// <summary>Scratched by a gadget.</summary>
    public bool AutoScratched { get; set; }

    /// <summary>Shows how many super editions wait in a pile; hidden for a single item.</summary>
    public SceneObject? CopiesBadge { get; init; }
    public Label? CopiesLabel { get; init; }

    /// <summary>
    /// Super editions of one ticket wait as a pile, each a chance of its own, so that a table left to itself does not
    /// fill up with them.
    /// </summary>
    public int Copies { get; private set; } = 1;

    /// <summary>Its ticket's symbols in slot order, once they have been drawn.</summary>
    public List<SymbolData> CachedSymbols { get; } = [];
    public int SortingOrder => Object.SortingOrder;
    public Vector2 RestingPlace => Object.Position + (IsMoving ? Data.TravelAfter(elapsedMoveTime) : default);

    public void UpdateData(TableItemData data)
    {
        Data = data;
        if (data.sprite is null)
        {
            Log.Error("Sprite was null for table item: " + data.id);
            return;
        }
        SpriteRenderer.Sprite = Shadow.Sprite = data.sprite;
        ScratchedSpriteRenderer.Sprite = ScratchedSpriteFor(data.id, []).Sprite;
        ReleasePainted();
        SetFadeAlpha(1);
        ScratchCol.Size = data.sprite.WorldSize;
        IsMoving = data.moveSpeed > 0;
    }

    /// <summary>The id of the super edition that the item's ticket has or would have: its own, for a super edition.</summary>
    public string SuperEditionId => Ticket.IsSuperJackpotTicket(Id) ? Id : TicketIds.SuperPrefix + Id;

    /// <summary>Turns into its unscratched super edition where it lies, if it has one.</summary>
    public bool TryBecomeSuperEdition()
    {
        var id = SuperEditionId;
        if (!StaticData.Instance.HasSprite(SpriteNames.Small(id)))
            return false;
        (Data.id, Data.sprite, Data.moveSpeed) = (id, StaticData.Instance.GetSprite(SpriteNames.Small(id)), 0);
        ForgetTicket();
        UpdateData(Data);
        return true;
    }

    /// <summary>
    /// Lays more editions on this pile. Only a super edition piles up, and a pile's count stops at the top of its range
    /// rather than wrap round. Adding to a pile on the table goes through <see cref="ItemSpawner.AddToPile"/>.
    /// </summary>
    public void AddCopies(int count)
    {
        if (count <= 0 || !Ticket.IsSuperJackpotTicket(Id))
            return;
        Copies = Amounts.Sum(Copies, count);
        ShowCopies();
    }

    /// <summary>Takes the top ticket off a pile, whose next one is drawn afresh. False when this is the last one.</summary>
    public bool TakeOneCopy()
    {
        if (Copies <= 1)
            return false;
        Copies--;
        ForgetTicket();
        ShowCopies();
        return true;
    }

    /// <summary>Fades the fresh picture, unless there is no scratched one to take its place.</summary>
    public void SetFadeAlpha(float alpha) =>
        SpriteRenderer.Color = Color.White.WithAlpha(ScratchedSpriteRenderer.Sprite is null ? 1 : alpha);

    public void ShowScratched()
    {
        IsScratched = true;
        LayScratchedPicture();
        SetFadeAlpha(0);
    }

    /// <summary>Lays the scratched picture under the fresh one, with the symbols that the ticket is known to hold.</summary>
    public void LayScratchedPicture()
    {
        var (sprite, isPainted) = ScratchedSpriteFor(Id, CachedSymbols);
        ScratchedSpriteRenderer.Sprite = sprite;
        ScratchedSpriteRenderer.Object.Active = true;
        ReleasePainted();
        if (isPainted)
            painted = sprite;
    }

    /// <summary>Has another graphic show the scratched picture after the item has gone; it releases a painted one.</summary>
    public void HandOverScratchedPicture(SpriteRenderer to)
    {
        to.Sprite = ScratchedSpriteRenderer.Sprite;
        if (painted is not { } sprite)
            return;
        to.WhenDestroyed(sprite.Release);
        painted = null;
    }

    public void Yeet(float speed, float duration, Vector2 direction)
    {
        (Data.moveSpeed, Data.curveDuration, Data.moveDirection) = (speed, duration, direction);
        (elapsedMoveTime, IsMoving) = (0, true);
    }

    public void StopMoving() => IsMoving = false;

    public void Wiggle()
    {
        AudioManager.Instance.PlaySound(SoundIds.PaperTouchShort);
        var player = Player.Instance;
        var angle = Visual.LocalRotation < 0 ? player.TableItemWiggleAngle : -player.TableItemWiggleAngle;
        Visual.KillTweens();
        Visual.RotateTo(angle, player.TableItemWiggleDuration).Ease(Easing.OutQuad);
    }

    public void StartHolding(float shadowOffset, int sortingOrder)
    {
        StopMoving();
        Object.SortingOrder = sortingOrder;
        Pose(shadowOffset, Player.Instance.TableItemHoldScale);
    }

    public void StopHolding() => Pose(RestingShadowOffset, Player.Instance.TableItemDefaultScale);

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        elapsedMoveTime += Time.Delta;
        var speed = Data.SpeedAt(elapsedMoveTime);
        IsMoving = speed >= SlowestSpeed;

        // It may slide in from beyond the player's reach, but never out of it, and never stops short of it.
        var (reach, from) = (Player.Instance.Reach, Object.Position);
        var limits = IsMoving ? reach.Union(new(from, default)) : reach;
        Object.Position = limits.Clamp(from + speed * Time.Delta * Data.moveDirection);
    }

    protected override void OnDestroy() => ReleasePainted();

    // Symbols not yet drawn, as under the bot, leave the wells bare.
    static (Sprite? Sprite, bool IsPainted) ScratchedSpriteFor(string id, IReadOnlyList<SymbolData> symbols) =>
        Ticket.IsSuperJackpotTicket(id) || ProgressionManager.Instance.IsCustomTableItem(id) ? (null, false)
        : symbols.Count > 0 && ItemSpawner.Instance.ScratchedPicture(id, symbols) is { } painted ? (painted, true)
        : (StaticData.Instance.GetSprite(SpriteNames.SmallScratched(TicketData.GetSharedID(id))), false);

    void ReleasePainted()
    {
        painted?.Release();
        painted = null;
    }

    void ShowCopies()
    {
        CopiesBadge?.Active = Copies > 1;
        CopiesLabel?.Text = $"×{Copies}";
    }

    void Pose(float shadowOffset, float scale)
    {
        Shadow.Object.LocalPosition = new(0, shadowOffset);
        Object.LocalScale = new(scale);
    }
}
