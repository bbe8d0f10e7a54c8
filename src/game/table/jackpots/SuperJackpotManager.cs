/*
 * Runs the super ticket's show from the drum roll to the cash-out. It starts in one of two ways: a
 * revealed chance symbol swaps the ticket in hand for a new super ticket, or a super ticket
 * already in hand is staged as it is. Both go through Begin, for music and drums, and then
 * Spotlight, for the dark, the zoom and the cash-out handler. Reveals then lead to Decide once the
 * super ticket is fully scratched, and OnTicketCashedOut takes the stage down. The fields named
 * original remember what was in hand before, so that it can be discarded or brought back.
 */
namespace Silverdust.Game;

/// <summary>Stages the super ticket: the dark, the drum roll and the zoom, and the verdict when it is scratched.</summary>
public sealed class SuperJackpotManager : SingletonBehaviour<SuperJackpotManager>
{
    const int SuperTicketSortingOrder = 51;

    float startAlpha;
    float cameraStartZoom;
    Ticket? originalTicket;
    /// <summary>
    /// The plain id without the super prefix, set by both ways into the show. Decide and
    /// SettleOriginalTicket choose their outcome by whether it has ticket data.
    /// </summary>
    string? originalTicketID;
    Vector2 originalTicketStartPos;
    TableItem? originalTableItem;
    /// <summary>
    /// Set by Spotlight and cleared by OnTicketCashedOut, so reveals outside a show find nothing to
    /// decide.
    /// </summary>
    Ticket? superTicket;

    public required Graphic SuperJackpotBG { get; init; }
    public required CanvasGroup MainCanvasGroup { get; init; }
    public required AudioSource DrumRollAudioSource { get; init; }
    public required AudioClip DefaultDrumRoll { get; init; }
    public required AudioClip DeepDrumRoll { get; init; }
    public required ItemUnlockPopup SuperJackpotPopup { get; init; }
    public required Label SuperJackpotPopupCountLabel { get; init; }
    public required SceneObject SuperJackpotPopupJPIcon { get; init; }
    public float BgFadeDuration { get; init; } = 1;
    public float TicketSpawnPosY { get; init; } = 5;
    public float TicketMoveDuration { get; init; } = 1;
    public float CameraZoomSize { get; init; } = 1;
    public Easing TicketMoveInEase { get; init; } = Easing.OutQuad;
    public Easing TicketMoveOutEase { get; init; } = Easing.InQuad;

    public bool IsActive { get; private set; }

    /// <summary>
    /// An id is valid when it has an entry in the ticket data. A null id, or static data that is
    /// not loaded, counts as not valid.
    /// </summary>
    public static bool IsValidTicketID(string? id) =>
        id is not null && StaticData.Current?.TicketData.ContainsKey(id) is true;

    /// <summary>
    /// Runs for every slot that GlobalEvents reports. One reveal can pass both checks, the first of
    /// which starts a show and the second of which ends one.
    /// </summary>
    public void OnSymbolSlotRevealed(SymbolSlot slot, Ticket ticket)
    {
        if (slot.Data is { IsSuperJackpotChanceSymbol: true } && !ticket.TriggeredSuperJackpot)
        {
            // Marked before the show starts, so a second chance symbol on the same ticket does not
            // spawn another super ticket.
            ticket.TriggeredSuperJackpot = true;
            TriggerSuperJackpot(ticket.Data!.id);
        }
        // The logged cases are ordinary ones, in which there is no verdict yet. The last slot to
        // be revealed is the one that reaches Decide, and it is the staged super ticket that is
        // judged, not the ticket passed in.
        if (slot.Data is not { IsSuperJackpotSymbol: true })
            Log.Info("!slot.Data.IsSuperJackpotSymbol");
        else if (!superTicket.Exists())
            Log.Info("!(bool)superTicket");
        else if (!superTicket.AllScratched)
            Log.Info("!superTicket.AllScratched");
        else
            Decide(superTicket);
    }

    public void TriggerSuperJackpot(string id)
    {
        // An id without ticket data gets the deep roll. When Begin refuses, nothing has been
        // touched and the ticket in hand stays.
        if (!Begin(IsValidTicketID(id) ? DefaultDrumRoll : DeepDrumRoll, volume: 0.5f, swell: 1))
            return;
        var player = Player.Instance;
        originalTableItem = player.CurrentActiveTableItem;
        originalTicket = player.Scratching.CurrentTicket;
        if (!originalTicket.Exists())
            return;
        originalTicket.HideInfoPanelAndCashOutBeforeSuperTicket();
        // Or its button would come back as more of it is revealed on its way out.
        originalTicket.Canvas?.Active = false;
        // Read from the ticket now, because the table item may take on the super edition's id
        // further down.
        originalTicketID = originalTicket.Data!.id;
        originalTicketStartPos = originalTicket.Object.Position;
        // The old ticket leaves downwards while the new one comes in from above: with the default
        // of 5, one heads for Y -5 as the other starts at Y 5. The start position is kept for
        // SettleOriginalTicket.
        originalTicket
            .Object.MoveTo(originalTicketStartPos with { Y = -TicketSpawnPosY }, TicketMoveDuration)
            .Ease(TicketMoveOutEase);

        var ticket = ItemSpawner.Instance.SpawnTicket(TicketIds.SuperPrefix + id)!;
        player.Scratching.CurrentTicket = ticket;
        // The chance is spent, so from here on the item is the super ticket, as drawn. A pile of it that already waits
        // goes with it, and the rest lies where the pile lay once this one is cashed out.
        if (!originalTicket.IsFinalChance && originalTableItem.Exists() && originalTableItem.TryBecomeSuperEdition())
        {
            originalTableItem.ShareSymbolsWith(ticket);
            ItemSpawner.Instance.GatherPileOnto(originalTableItem, inItsPlace: true);
        }
        var middle = Camera.Main!.Object.Position with { Y = 0 };
        ticket.Object.Position = middle with { Y = TicketSpawnPosY };
        ticket.Object.MoveTo(middle, TicketMoveDuration).Ease(TicketMoveInEase);
        Spotlight(ticket, OnSuperTicketCashedOut_FromRegularTicket);
    }

    public void TriggerSuperJackpotFromSuperTicket()
    {
        if (
            Player.Instance.Scratching.CurrentTicket is not { } ticket
            || !Begin(DrumRollAudioSource.Clip ?? DefaultDrumRoll, volume: 1, swell: 0.5f)
        )
            return;
        // The plain id is what the win is booked under. The other original fields are left alone,
        // as the handler chosen below skips SettleOriginalTicket, which reads them.
        originalTicketID = ticket.Data!.id.Replace(TicketIds.SuperPrefix, "");
        Spotlight(ticket, OnSuperTicketCashedOut_FromSuperTicket);
        // A super ticket that comes back after a restart as it was left: once decided, there is nothing to roll the
        // drums for; one symbol short, its offer stands again.
        if (ticket.AllScratched)
            DrumRollAudioSource.Stop();
        else if (ticket.FindChangeResultSlot() is { } last)
            AdsPanelManager.Current?.ShowChangeResultPanel(last);
    }

    public void OnSuperTicketCashedOut_FromRegularTicket() =>
        OnTicketCashedOut(wasFromSuperTicket: false, wasFromSuperFinalChance: false);

    public void OnSuperTicketCashedOut_FromSuperTicket() =>
        OnTicketCashedOut(wasFromSuperTicket: true, wasFromSuperFinalChance: false);

    /// <summary>
    /// Undoes Begin and Spotlight. After a won final chance the music stays faded out, and only a
    /// show that began from a regular ticket has an original to settle.
    /// </summary>
    public void OnTicketCashedOut(bool wasFromSuperTicket, bool wasFromSuperFinalChance)
    {
        if (!wasFromSuperFinalChance)
            MusicManager.Instance.FadeInMusic(1);
        DrumRollAudioSource.Stop();
        Zoom(cameraStartZoom, TicketMoveDuration);
        SuperJackpotBG.KillTweens();
        SuperJackpotBG.FadeTo(0, BgFadeDuration).OnComplete(OnBgFadeComplete);
        // Waits half the time and fades in the other half, so it ends together with the
        // background: with a duration of 1, it starts at 0.5 and is done at 1.
        MainCanvasGroup.FadeTo(0, BgFadeDuration / 2).Delay(BgFadeDuration / 2);
        if (!wasFromSuperTicket && !wasFromSuperFinalChance)
            SettleOriginalTicket();
        superTicket = null;
        IsActive = false;
    }

    public void OnBgFadeComplete() => SuperJackpotBG.Object.Active = false;

    protected override void OnStart()
    {
        // The alpha and the zoom are read here, before a show changes them. Spotlight fades up to
        // this alpha and OnTicketCashedOut zooms back to this size, so later shows do not drift
        // from the scene's own values.
        GlobalEvents.Instance.OnSymbolSlotRevealed += OnSymbolSlotRevealed;
        startAlpha = SuperJackpotBG.Alpha;
        SuperJackpotBG.Object.Active = false;
        cameraStartZoom = Camera.Main!.OrthographicSize;
        DrumRollAudioSource.Stop();
    }

    protected override void OnDestroy() => GlobalEvents.Current?.OnSymbolSlotRevealed -= OnSymbolSlotRevealed;

    static void Zoom(float size, float duration)
    {
        Camera.Main!.KillTweens();
        Camera.Main!.ZoomTo(size, duration).Ease(Easing.InOutSine);
    }

    // The super jackpot pays by the plain ticket's catalog, and its crowns are booked as a jackpot of their own.
    static int JPFor(Ticket ticket, string baseID)
    {
        // Adds the plain ticket's amount to the super ticket's own, the latter only if it is a
        // jackpot too: 3 and 2 would read as +5. The sum is used for the popup's label and credits
        // nothing here.
        var prestige = PrestigeManager.Instance;
        return prestige.GetPrestigeCurrencyAmountForTicket(StaticData.Instance.GetTicketData(baseID), true)
            + (ticket.IsJackpot ? prestige.GetPrestigeCurrencyAmountForTicket(ticket.Data, false) : 0);
    }

    /// <summary>
    /// Returns false, having changed nothing, while the player is dying, so callers must stop
    /// there. Otherwise the roll starts silent and swells to the given volume over the given
    /// seconds.
    /// </summary>
    bool Begin(AudioClip drumRoll, float volume, float swell)
    {
        if (PrestigeManager.Current is { IsDying: true })
            return false;
        IsActive = true;
        MusicManager.Instance.FadeOutMusic(1);
        // Ends an earlier swell, which would otherwise go on changing the volume of the new roll.
        DrumRollAudioSource.KillTweens();
        DrumRollAudioSource.Volume = 0;
        DrumRollAudioSource.Clip = drumRoll;
        DrumRollAudioSource.Play();
        DrumRollAudioSource.FadeTo(volume, swell);
        return true;
    }

    void Spotlight(Ticket ticket, Action onCashedOut)
    {
        MainCanvasGroup.KillTweens();
        MainCanvasGroup.FadeTo(1, BgFadeDuration / 2);
        SuperJackpotBG.KillTweens();
        // Made clear before it is switched on, so that the dark fades in rather than appearing at
        // once.
        SuperJackpotBG.Alpha = 0;
        SuperJackpotBG.Object.Active = true;
        SuperJackpotBG.FadeTo(startAlpha, BgFadeDuration);

        // From here on OnSymbolSlotRevealed can reach a verdict on this ticket.
        superTicket = ticket;
        ticket.GetMult(true);
        ticket.SetSortingOrder(SuperTicketSortingOrder);
        ticket.OnCashedOut += onCashedOut;
        // The zoom takes twice as long as the ticket's slide, so it is still closing in after the
        // ticket has arrived.
        Zoom(CameraZoomSize, 2 * TicketMoveDuration);
    }

    void Decide(Ticket ticket)
    {
        if (!DrumRollAudioSource.IsPlaying)
            Log.Info("!drumRollAudioSource.isPlaying");
        DrumRollAudioSource.Stop();
        AudioManager.Instance.PlaySound(SoundIds.DrumRollHit);
        HapticsManager.Current?.PlayHaptic(HapticsManager.Jackpot);

        // One slot of another type is enough to lose. With two SuperJackpot slots out of three and
        // a plain id that has ticket data, the ticket just gets its cash-out button.
        var isWon = ticket.SymbolSlots.All(slot => slot.Data?.type == SymbolType.SuperJackpot);
        var isValid = IsValidTicketID(originalTicketID);
        // The order matters. A win on a plain ticket's super edition is a super jackpot, and any
        // other win is a final chance. A loss can be cashed out if the plain id is valid or, in
        // the ending, if a soul is left to pay with. In the ending without a soul it means death.
        if (isWon && isValid && ticket.Data!.id != TicketIds.SuperFinalChanceWin)
            WinSuperJackpot(ticket, originalTicketID!);
        else if (isWon)
            WinFinalChance(ticket);
        else if (isValid || (EndingManager.Current is { Object.Active: true } && SaveData.Current.layerOne.souls > 0))
            ticket.ShowCashOutButton(true);
        else if (EndingManager.Current is { Object.Active: true })
            PrestigeManager.Instance.Death(deathByFinalChance: true, giveJP: true);
    }

    void WinSuperJackpot(Ticket ticket, string baseID)
    {
        var run = SaveData.Current.layerOne;
        // Checked before the id is added. Each plain ticket's super jackpot counts once per run,
        // and a repeat still shows the popup, but without the count and icon.
        var isFirst = !run.superJackpotsGotten.Contains(baseID);
        if (isFirst)
        {
            run.superJackpotsGotten.Add(baseID);
            PrestigeManager.Instance.UpdatePrestigeButtonLabel();
            SuperJackpotPopupCountLabel.Text = $"+{JPFor(ticket, baseID)}";
        }
        SuperJackpotPopupCountLabel.Object.Active = SuperJackpotPopupJPIcon.Active = isFirst;
        TicketShop.Instance.ShopPanelDict.GetValueOrDefault(baseID)?.UpdateJackpotIcon();
        run.superJackpotTickets.Remove(baseID);
        SuperJackpotPopup.Show(null, () => LocalizationManager.GetString("超级头奖"), 0, null, !ticket.IsChangeResult);
        AchievementManager.Current?.TriggerAchievement(AchievementIds.SuperJackpot);
    }

    void WinFinalChance(Ticket ticket)
    {
        // The stage is taken down before the ticket is cashed out, so superTicket and IsActive are
        // already cleared by then.
        EndingManager.Current?.StartEndingDialogue(ticket);
        OnTicketCashedOut(wasFromSuperTicket: false, wasFromSuperFinalChance: true);
        Player.Instance.CashOutTicket(ticket, autoClaimed: false, isUserAction: false, showJackpotPopup: true);
        // It pays once. In the last act the save holds the win from here on, and a restart leads on to the ending.
        if (Player.Instance.CurrentActiveTableItem is { } item)
            Player.Instance.RemoveTableItem(item);
        ticket.SuperFinalChance?.SetCashOutButtonWin(true);
        if (EndingManager.Current is not null)
            SaveManager.Instance.SaveWhenStepEnds();
    }

    void SettleOriginalTicket()
    {
        // With ticket data, the plain ticket was traded for the super one and is discarded for
        // good. Without it, the ticket comes back: TriggerSuperJackpot had hidden its canvas and
        // slid it away, and both are undone before its item is opened again. The checks allow for
        // objects destroyed during the show.
        if (IsValidTicketID(originalTicketID) && originalTicket is not null)
        {
            Player.Instance.DiscardTicket(originalTicket, wasTrashed: false, isUserAction: false);
            return;
        }
        originalTicket.OrNull()?.Canvas?.Active = true;
        originalTicket.OrNull()?.Object.MoveTo(originalTicketStartPos, TicketMoveDuration).Ease(TicketMoveInEase);
        if (originalTableItem.Exists())
            Player.Instance.OpenTicket(originalTableItem, true);
    }
}
