/*
 * Checks the sound assets themselves, without playing them. One test compares the sound ids with
 * the clip names, and the other two load the effects and the music and pass each clip to
 * AssertClean, which judges loops and one-shots by different rules.
 */
namespace Silverdust.Tests;

public class SoundContentTests
{
    /// <summary>
    /// Matched against the full clip name, so a loop must be listed here or it is judged as a
    /// one-shot.
    /// </summary>
    static readonly string[] Loops =
    [
        SoundIds.ScratchLoop,
        SoundIds.ScratchBlockedLoop,
        SoundIds.Ambience,
        SoundIds.DrumRoll,
        SoundIds.DrumRollDeep,
        SoundIds.FanLoop,
        SoundIds.Rumble,
    ];

    [Fact]
    public void TheIdsAndTheRecipesMatch()
    {
        using var game = GameDriver.StartEmpty();

        // Variants such as cardPlace1 to cardPlace3 shrink to one name. The ids are not made
        // distinct, so two fields with the same value fail as well.
        Assert.Equal(
            typeof(SoundIds).GetFields().Select(id => (string)id.GetValue(null)!).Order(),
            Assets.Sounds.Select(clip => Helper.RemoveNumbersFromString(clip.Name)).Distinct().Order()
        );
    }

    [Fact]
    public void EveryEffectIsClean()
    {
        using var game = GameDriver.StartEmpty();

        Assert.All(Assets.Sounds, clip => AssertClean(clip, Loops.Contains(clip.Name)));
    }

    [Fact]
    public void EveryKindOfMusicHasALongCleanLoop()
    {
        using var game = GameDriver.StartEmpty();

        Assert.All(
            Enum.GetValues<MusicType>(),
            type =>
            {
                var loop = Assets.FindMusic($"{type}")!;
                Assert.True(loop.Length >= 30);
                AssertClean(loop, isLoop: true);
                // An intro is optional, and as it plays once it must begin and end near silence.
                if (Assets.FindMusic($"{type}Intro") is { } intro)
                    AssertClean(intro, isLoop: false);
            }
        );
    }

    /// <summary>Audible, unclipped, and without a jump where it begins and ends.</summary>
    static void AssertClean(AudioClip clip, bool isLoop)
    {
        var samples = clip.Load();
        clip.Unload();
        // Samples of the channels alternate, so with two channels the last frame starts at ^2 and
        // both values belong to the first channel.
        var (first, last) = (samples[0], samples[^clip.Channels]);
        // The average step between neighbouring frames at the start of the clip is the measure for
        // a loop's seam. The range reads up to index Channels + 1999, so a shorter clip throws.
        var meanStep = Enumerable
            .Range(clip.Channels, 2000)
            .Average(i => Math.Abs(samples[i] - samples[i - clip.Channels]));

        Assert.Equal(clip.SampleCount * clip.Channels, samples.Length);
        Assert.InRange(Math.Max(samples.Max(), -samples.Min()), 500, 30000);
        if (isLoop)
            Assert.True(Math.Abs(first - last) <= 4 * meanStep, $"{clip.Name} jumps from {last} to {first}");
        else
            Assert.True(Math.Abs(first) + Math.Abs(last) < 20, $"{clip.Name} runs from {first} to {last}");
    }
}
