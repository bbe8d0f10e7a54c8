namespace Silverdust.Game;

/// <summary>The event bus of the game scene. Every load of the scene brings a new, empty one.</summary>
public sealed class GlobalEvents : SingletonBehaviour<GlobalEvents>
{
    public Action<Ticket>? OnJackpot { get; set; }

    /// <summary>The ticket, its payout, and whether the player cashed it out by hand.</summary>
    public Action<Ticket, double, bool>? OnTicketCashedOut { get; set; }
    public Action<SymbolSlot, Ticket>? OnSymbolSlotRevealed { get; set; }
    public Action<Ticket>? OnTicketTrashed { get; set; }

    /// <summary>An item that was thrown away without ever being opened.</summary>
    public Action<TableItem>? OnTableItemTrashed { get; set; }
    public Action? OnDeathByFinalChance { get; set; }
    public Action<ChallengeData>? OnChallengeCompleted { get; set; }
    public Action<SymbolSlot>? OnScratchedSlot { get; set; }
    public Action<string>? OnTicketUnlocked { get; set; }
    public Action<int>? OnCatalogUnlocked { get; set; }
    public Action? OnGameSceneLoaded { get; set; }
    public Action<TableItem>? OnTableItemSpawned { get; set; }
    public Action<bool>? OnFinalChanceScratched { get; set; }
    public Action<PrestigeUpgradePanel>? OnPrestigeUpgradeBought { get; set; }
    public Action? OnPrestige { get; set; }

    /// <summary>
    /// For a listener that outlives the game scene: subscribes it to the present bus, and to each later one before
    /// anything in that scene starts.
    /// </summary>
    public static void SubscribeToEveryBus(Component listener, Action<GlobalEvents> subscribe)
    {
        GlobalEvents? heard = null;
        CatchUp(SceneManager.ActiveScene);
        SceneManager.Loaded += CatchUp;
        listener.WhenDestroyed(() => SceneManager.Loaded -= CatchUp);

        void CatchUp(string scene)
        {
            if (Current is { } bus && bus != heard)
                subscribe(heard = bus);
        }
    }

    /// <summary>Runs an action after some game time, unless the scene ends first.</summary>
    public void CallAfterTime(float duration, Action? action) => After(duration, action);

    public void CallNextFrame(Action? action) => After(0, action);
}
