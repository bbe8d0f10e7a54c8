/*
 * Chooses one of three hints from the state of the table, and ends for good once a symbol slot has
 * been revealed. OnStart subscribes to table, ticket and scratch events unless the saved step is
 * already complete. Table and ticket events lead to UpdateState a frame later, which picks the
 * hint, and ShowHint swaps it for the current one. Scratching only hides the hint, while a reveal
 * also records the step and unsubscribes.
 */
namespace Silverdust.Game;

/// <summary>Shows a new player the first three moves: buy a plate, pick it up, scrub it.</summary>
public sealed class OnboardingManager : SingletonBehaviour<OnboardingManager>
{
    public const string ScratchTicketStep = "ScratchTicket";

    Action? unsubscribe;

    public required OnboardingHint BuyTicketHint { get; init; }
    public required OnboardingHint OpenTicketHint { get; init; }
    public required OnboardingHint ScratchTicketHint { get; init; }

    /// <summary>The hint last chosen. It stays so when hidden, which keeps it from starting over.</summary>
    public OnboardingHint? CurrentHint { get; private set; }

    public void UpdateState(out bool allCompleted)
    {
        allCompleted = OnboardingStepCompleted(ScratchTicketStep);
        if (allCompleted || Player.Current is not { } player)
            return;
        // The order decides the hint: no plate on the table means buy, an open ticket means scrub,
        // and a plate with no open ticket means pick up.
        if (player.TableItems.Find(item => item.Data.id == TicketIds.DayJob) is not { } plate)
        {
            if (TicketShop.Current?.ShopPanelDict.GetValueOrDefault(TicketIds.DayJob) is { } entry)
                ShowHint(BuyTicketHint, entry.Object);
        }
        else if (player.Scratching.CurrentTicket.OrNull() is { } ticket)
            ShowHint(ScratchTicketHint, ticket.Object);
        else
            ShowHint(OpenTicketHint, plate.Object);
    }

    public void ShowHint(OnboardingHint? hint, SceneObject? target)
    {
        // Keeps repeated updates from restarting the delay and animation. It also keeps a hint
        // hidden by scratching from returning until another hint has been chosen.
        if (hint == CurrentHint)
            return;
        HideCurrentHint();
        CurrentHint = hint;
        hint?.Show(target);
    }

    public void HideCurrentHint() => CurrentHint?.Hide();

    public void CompleteOnboardingStep(string id)
    {
        // Keeps a step from being listed twice in the loaded save.
        if (!OnboardingStepCompleted(id))
            SaveData.Current.completedOnboardingSteps.Add(id);
    }

    public bool OnboardingStepCompleted(string id) =>
        SaveData.HasSaveFileLoaded && SaveData.Current.completedOnboardingSteps.Contains(id);

    protected override void OnStart()
    {
        if (OnboardingStepCompleted(ScratchTicketStep))
            return;
        Subscribe(GlobalEvents.Instance, Player.Instance);
        After(
            0,
            () =>
            {
                // The first hint waits for a frame and is shown only if the popup exists and is
                // not active.
                if (WristProtectionPopup.Current is { PopupActive: false })
                    UpdateState(out _);
            }
        );
    }

    /// <summary>
    /// Null if the step was complete at start, since nothing was subscribed then.
    /// </summary>
    protected override void OnDestroy() => unsubscribe?.Invoke();

    void Subscribe(GlobalEvents events, Player player)
    {
        // A plate that comes back with a saved table counts as much as a bought one.
        events.OnTableItemSpawned += OnTableChanged;
        player.OnTicketOpened += OnTableChanged;
        player.OnTicketClosed += OnTableChanged;
        events.OnScratchedSlot += OnScratchedSlot;
        events.OnSymbolSlotRevealed += OnSymbolSlotRevealed;
        // Captures the very objects subscribed to, so the handlers come off those even if the
        // singletons have changed by then.
        unsubscribe = () =>
        {
            events.OnTableItemSpawned -= OnTableChanged;
            player.OnTicketOpened -= OnTableChanged;
            player.OnTicketClosed -= OnTableChanged;
            events.OnScratchedSlot -= OnScratchedSlot;
            events.OnSymbolSlotRevealed -= OnSymbolSlotRevealed;
        };
    }

    // A frame later, when whatever raised the event has finished changing the table.
    void OnTableChanged(Component cause) => After(0, () => UpdateState(out _));

    void OnScratchedSlot(SymbolSlot slot) => HideCurrentHint();

    void OnSymbolSlotRevealed(SymbolSlot slot, Ticket ticket)
    {
        CompleteOnboardingStep(ScratchTicketStep);
        HideCurrentHint();
        // OnDestroy will call this again, which does no harm, as removing an absent handler does
        // nothing.
        unsubscribe?.Invoke();
    }
}
