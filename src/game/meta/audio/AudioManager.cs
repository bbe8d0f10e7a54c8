/*
 * Groups the clips of Assets.Sounds by their names without digits and plays them by that id.
 * PlaySound and PlayRandomPitchSound pick one of the id's clips at random, while the reward and
 * lose sounds step through theirs in order by way of PlayNext. Their counters carry on until they
 * wrap or are reset. OnCreate must have run before an id can be found.
 */
namespace Silverdust.Game;

/// <summary>Plays the sound effects by id. Clips whose names differ only in their digits share one.</summary>
public sealed class AudioManager : SingletonBehaviour<AudioManager>
{
    const float LoseVolume = 0.7f;

    readonly Dictionary<string, List<AudioClip>> audioDict = [];
    int rewardSoundIndex;
    int loseSoundIndex;
    double lastRewardSoundTime;

    public override int ExecutionOrder => ExecutionOrders.Audio;

    public AudioSource? SfxSource { get; init; }
    public AudioSource? RandomPitchSfxSource { get; init; }
    public float RewardSoundCooldown { get; init; } = 0.1f;
    public Action<TableItem>? OnTableItemSpawned { get; set; }

    public void PlaySound(string id, float volume = 1) => PlaySound(GetAudioFromID(id), volume);

    public void PlaySound(AudioClip? clip, float volume = 1) => SfxSource?.PlayOneShot(clip, volume);

    public void PlaySoundDelayed(float delay, string sound, float volume = 1) =>
        After(delay, () => PlaySound(sound, volume));

    /// <summary>
    /// Pitch belongs to the source, so using a separate one keeps the change away from the sounds
    /// on SfxSource.
    /// </summary>
    public void PlayRandomPitchSound(string id, float minPitch, float maxPitch, float volume = 1)
    {
        if (RandomPitchSfxSource is null)
            return;
        RandomPitchSfxSource.Pitch = Rng.Range(minPitch, maxPitch);
        RandomPitchSfxSource.PlayOneShot(GetAudioFromID(id), volume);
    }

    /// <summary>One of the id's clips, picked at random.</summary>
    public AudioClip? GetAudioFromID(string id)
    {
        if (audioDict.TryGetValue(id, out var clips))
            return clips[Rng.Range(0, clips.Count)];
        Log.Error($"Could not find sound with id: {id}");
        return null;
    }

    /// <summary>Climbs one step of the scale. A jackpot goes on from where the plain sound left off.</summary>
    public void PlayRewardSound(bool jackpot = false)
    {
        // A call inside the cooldown is dropped, and the scale does not advance.
        if (Time.Now - lastRewardSoundTime < RewardSoundCooldown)
            return;
        lastRewardSoundTime = Time.Now;
        PlayNext(jackpot ? SoundIds.RewardJackpot : SoundIds.Reward, ref rewardSoundIndex, 1);
    }

    /// <summary>Silent while the open ticket is not yet losing money.</summary>
    public void PlayLoseSound()
    {
        if (Player.Current?.Scratching.CurrentTicket is { Object.Active: true } ticket && ticket.Worth() >= 0)
            return;
        PlayNext(SoundIds.Lose, ref loseSoundIndex, LoseVolume);
    }

    public void ResetRewardSound() => rewardSoundIndex = 0;

    public void ResetLoseSound() => loseSoundIndex = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var clip in Assets.Sounds)
        {
            // Clips named reward1 and reward2 both land under reward. A list is made only when a
            // clip goes into it, so none is empty and the random pick and the modulo have
            // something to work on.
            var id = Helper.RemoveNumbersFromString(clip.Name);
            audioDict.TryAdd(id, []);
            audioDict[id].Add(clip);
            Engine.Current.Mixer.Prefetch(clip);
        }
    }

    void PlayNext(string id, ref int index, float volume)
    {
        if (!audioDict.TryGetValue(id, out var clips))
            return;
        // The remainder is taken before use because reward and jackpot share a counter but may
        // differ in clip count: at 5, a jackpot list of 3 plays clip 2, and the counter goes on to
        // 0.
        PlaySound(clips[index % clips.Count], volume);
        index = (index + 1) % clips.Count;
    }
}
