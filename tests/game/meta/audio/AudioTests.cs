/*
 * Drives a running game and checks which clips reach the mixer, when they start and how loud they
 * are. The constructor starts the game and hooks the mixer's Played event; each test then calls
 * the audio, music or settings managers, lets time pass with Wait, and reads the collected voices
 * or their names in Heard. xUnit builds a new instance for each test, so the list starts empty
 * every time.
 */
namespace Silverdust.Tests;

public sealed class AudioTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();
    readonly List<Voice> played = [];

    public AudioTests()
    {
        // The wait comes before the hook, so sounds made during this first second stay out of the
        // list.
        game.Wait(1);
        game.Engine.Mixer.Played += played.Add;
    }

    IEnumerable<string> Heard => played.Select(voice => voice.Clip.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void RewardsClimbOneSharedScaleAndNeverCrowd()
    {
        var audio = AudioManager.Instance;
        foreach (var jackpot in new[] { false, true, false, false, false, false, false })
        {
            audio.PlayRewardSound(jackpot);
            game.Wait(0.05);
            // This call, 0.05 s after the first, is swallowed and does not move the scale on,
            // while the next round, 0.15 s after the first, is heard. Seven rounds thus give steps
            // 1 to 6 and then 1 again.
            audio.PlayRewardSound(jackpot);
            game.Wait(0.1);
        }
        // Without the reset the last sound would be reward2.
        audio.ResetRewardSound();
        audio.PlayRewardSound();

        Assert.Equal("reward1 rewardJackpot2 reward3 reward4 reward5 reward6 reward1 reward1", string.Join(' ', Heard));
    }

    [Fact]
    public void AnIdPlaysAnyOfItsVariantsAndAnUnknownOneNothing()
    {
        game.AllowError("Could not find sound with id: kazoo");

        AudioManager.Instance.PlaySound("kazoo");
        for (var i = 0; i < 30; i++)
            AudioManager.Instance.PlaySound(SoundIds.CardPlace);

        Assert.True(game.HasLogged("kazoo"));
        Assert.Equal(["cardPlace1", "cardPlace2", "cardPlace3"], Heard.Distinct().Order());
    }

    [Fact]
    public void NewMusicWaitsForTheOldToFadeAndItsLoopFollowsItsIntro()
    {
        MusicManager.Instance.StartMusic(MusicType.MainMenu);
        game.Wait(1);
        var old = played[^1];
        var asked = game.Engine.Mixer.Clock;

        MusicManager.Instance.StartMusic(MusicType.Ending);
        game.Wait(1);
        // Asking again for the music that is already current must not restart it, so the list
        // below still ends after three voices.
        MusicManager.Instance.StartMusic(MusicType.Ending);
        game.Wait(1);

        Assert.Equal(["mainMenu", "endingIntro", "ending"], Heard);
        var (intro, loop) = (played[1], played[2]);
        Assert.False(old.IsPlaying);
        Assert.Equal(asked + 0.3, intro.StartTime!.Value, tolerance: 0.02);
        // The gap is compared in samples, to a hundredth of one: an intro of 88200 samples at
        // 44100 Hz must have its loop start 2 s after it.
        Assert.Equal(intro.Clip.SampleCount, (loop.StartTime - intro.StartTime)!.Value * intro.Clip.SampleRate, 0.01);
        Assert.True(loop is { Loop: true, Volume: 1, Group: AudioGroup.Music });
    }

    [Fact]
    public void OfRequestsDuringAFadeTheLastIsHeardAtFullVolume()
    {
        MusicManager.Instance.FadeOutMusic(1);
        MusicManager.Instance.StartMusic(MusicType.MainMenu);
        MusicManager.Instance.StartMusic(MusicType.Prestige);
        // At 0.9 s the fade of 1 s still holds both requests back. MainMenu has been replaced by
        // then and is not heard later either.
        game.Wait(0.9);
        Assert.Empty(played);
        game.Wait(0.5);

        Assert.True(Assert.Single(played) is { Clip.Name: "prestige", Volume: 1, IsPlaying: true });
    }

    /// <summary>
    /// The ticket event comes first, then the catalog event. A ticket with its own music keeps it
    /// even against catalog 5, AppleTree leaves the choice to the catalog, and catalog 0 changes
    /// nothing, so Ending stays.
    /// </summary>
    [Theory]
    [InlineData("Super_FINAL chance_2", 0, MusicType.FinalChance)]
    [InlineData(TicketIds.DayJob, 5, MusicType.DayJob)]
    [InlineData(TicketIds.AppleTree, 0, MusicType.Ending)]
    [InlineData(TicketIds.AppleTree, 3, MusicType.Catalog3)]
    public void UnlocksPickTheMusicAlsoAfterAReload(string ticket, int catalog, MusicType expected)
    {
        SceneManager.Reload();
        game.Wait(1);
        MusicManager.Instance.StartMusic(MusicType.Ending);

        GlobalEvents.Instance.OnTicketUnlocked?.Invoke(ticket);
        GlobalEvents.Instance.OnCatalogUnlocked?.Invoke(catalog);

        Assert.Equal(expected, MusicManager.Instance.MusicPlayer!.CurrentMusic!.Type);
    }

    [Fact]
    public void SlidersSetLevelsThatOutlastARestart()
    {
        var (music, effects) = (new Slider(), new Slider());
        AudioSettings.Instance.AttachSliders(master: null, music, effects, ambience: null);
        Assert.Equal((0.5f, 1f), (music.Value, effects.Value));

        music.Value = 0;
        effects.Value = 0.7f;
        effects.Value = 0.5f;
        Assert.StartsWith(SoundIds.ButtonClick, Assert.Single(Heard));
        game.Restart();

        Assert.Equal(-80, game.Engine.Mixer.GetVolume(AudioGroup.Music));
        // Half level is 20 * log10(0.5) = -6.02 dB. Level 0 has no finite logarithm, so it is set
        // to -80 instead.
        Assert.Equal(-6.02f, game.Engine.Mixer.GetVolume(AudioGroup.Effects), 0.01f);
    }
}
