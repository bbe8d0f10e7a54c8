/*
 * Turns game events into calls to the MusicPlayer. Loading the game scene chooses the music from
 * the shop's state, and later ticket and catalog unlocks switch it, all by way of StartMusic. The
 * fades are passed straight on to the player.
 */
namespace Silverdust.Game;

/// <summary>Picks the music for what happens in the game.</summary>
public sealed class MusicManager : SingletonBehaviour<MusicManager>
{
    public override int ExecutionOrder => ExecutionOrders.Audio;

    public MusicPlayer? MusicPlayer { get; init; }

    static bool IsRunUnderWay => SaveData.Current is { isPrestiging: false };

    /// <param name="startDelay">Real seconds.</param>
    public void StartMusic(MusicType type, float startDelay = 0)
    {
        // The delayed call comes back here with no delay. A newer start does not cancel it, so it
        // still takes over when its time comes.
        if (startDelay > 0)
        {
            AfterRealTime(startDelay, () => StartMusic(type));
            return;
        }
        Log.Info($"Started music: {type}");
        MusicPlayer?.StartMusic(type);
    }

    public void FadeInMusic(float duration) => MusicPlayer?.Fade(fadeIn: true, duration);

    public void FadeOutMusic(float duration) => MusicPlayer?.Fade(fadeIn: false, duration);

    /// <summary>Fades out; the result is over after as many real seconds.</summary>
    public Wait Fade(float duration)
    {
        FadeOutMusic(duration);
        return Wait.RealSeconds(duration);
    }

    protected override void OnStart() => GlobalEvents.SubscribeToEveryBus(this, Subscribe);

    void Subscribe(GlobalEvents events)
    {
        events.OnGameSceneLoaded += OnGameSceneLoaded;
        events.OnTicketUnlocked += OnTicketUnlocked;
        events.OnCatalogUnlocked += OnCatalogUnlocked;
    }

    void OnGameSceneLoaded()
    {
        if (IsRunUnderWay)
            StartRoutine(StartSceneMusic());
    }

    IEnumerator StartSceneMusic()
    {
        // By then the saved run has been rebuilt.
        yield return null;
        yield return null;
        var shop = TicketShop.Current;
        // A final chance outranks the catalogs, and DayJob is left for a shop with neither or for
        // no shop at all.
        if (Ticket.IsFinalChanceTicket(shop?.GetLastTicketUnlocked()?.id))
            StartMusic(MusicType.FinalChance);
        else if (shop is { LatestCatalog: > 0 })
            OnCatalogUnlocked(shop.LatestCatalog);
        else
            StartMusic(MusicType.DayJob);
    }

    void OnTicketUnlocked(string? id)
    {
        if (id?.Contains(TicketIds.FinalChance, StringComparison.OrdinalIgnoreCase) == true)
            StartMusic(MusicType.FinalChance);
        else if (id == TicketIds.DayJob)
            StartMusic(MusicType.DayJob);
    }

    void OnCatalogUnlocked(int catalog)
    {
        // Catalog 3 gives 5 + 2 = 7, which is Catalog3. This needs the four catalog values to stay
        // in a row and Catalog.Last to be at most 4, as 5 + 4 is already Prestige.
        if (IsRunUnderWay && catalog is >= 1 and <= Catalog.Last)
            StartMusic(MusicType.Catalog1 + (catalog - 1));
    }
}
