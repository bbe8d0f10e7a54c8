/*
 * Checks the mixer by asking it for samples directly, without a sound device. Steady makes clips
 * of one constant level, so a sample's value tells which voice sounds and how loud, and counting
 * samples tells how long. Listen mixes the next frames and so moves the mixer's time on; its calls
 * must follow the order in which things should be heard.
 */
namespace Silverdust.Tests;

public class AudioMixerTests
{
    const int Rate = AudioMixer.SampleRate;

    readonly AudioMixer mixer = new();

    [Fact]
    public void ScheduledClipsFollowEachOtherToTheSample()
    {
        mixer.Play(new Voice(Steady(0.25f, 100)) { StartTime = 1000.0 / Rate });
        mixer.Play(new Voice(Steady(0.5f, 70)) { StartTime = 1100.0 / Rate });

        // The uneven buffers make both clips cross or start inside one: the first begins 24 frames
        // before the end of buffer one, the second 24 before the end of buffer two.
        float[] heard = [.. Listen(1024), .. Listen(100), .. Listen(76)];

        Assert.Equal([.. new float[1000], .. Repeat(0.25f, 100), .. Repeat(0.5f, 70), .. new float[30]], heard);
    }

    [Theory]
    [InlineData(AudioGroup.Music, -6.0206f, 0.25f)]
    [InlineData(AudioGroup.Master, -6.0206f, 0.25f)]
    [InlineData(AudioGroup.Music, AudioMixer.Silence, 0)]
    [InlineData(AudioGroup.Effects, AudioMixer.Silence, 0.5f)]
    public void FadersGlideTheirOwnGroupOnly(AudioGroup fader, float decibels, float expected)
    {
        mixer.Play(new Voice(Steady(0.5f, 100)) { Group = AudioGroup.Music, Loop = true });
        Listen(500);

        // -6.0206 decibels halve the level, 0.5 to 0.25. The first sample must still be near 0.5,
        // since a sudden jump would be heard as a click.
        mixer.SetVolume(fader, decibels);
        var heard = Listen(500);

        Assert.Equal(0.5f, heard[0], 0.01f);
        Assert.Equal(expected, heard[^1], 0.0001f);
    }

    [Theory]
    [InlineData(Rate, 2f, 200)]
    [InlineData(Rate, 0.5f, 800)]
    [InlineData(Rate / 2, 1f, 800)]
    public void PitchAndTheClipsRateSetHowLongItSounds(int clipRate, float pitch, int expectedFrames)
    {
        mixer.Play(new Voice(Steady(0.5f, 400, clipRate)) { Pitch = pitch });

        Assert.Equal(expectedFrames, Listen(1000).Count(sample => sample != 0));
    }

    [Fact]
    public void ACrowdNeitherClipsNorPushesOutALoop()
    {
        var loop = mixer.Play(new Voice(Steady(0.5f, 100)) { Loop = true });
        var crowd = Enumerable.Range(0, 200).Select(_ => mixer.Play(new Voice(Steady(0.9f, 2000)))).ToArray();

        // Added up plainly, the voices would reach far beyond 1. The crowd's clips last 2000
        // frames, so one that is silent after 1000 was pushed out; the loop is older than all of
        // them and stays.
        Assert.InRange(Listen(1000).Max(), 0.5f, 1);
        Assert.Equal((true, false, true), (loop.IsPlaying, crowd[0].IsPlaying, crowd[^1].IsPlaying));
    }

    [Fact]
    public void WithoutADeviceVoicesRunTheirCourseUnrendered()
    {
        var clip = new AudioClip("second", Rate, Rate, 1, () => new short[Rate]);
        mixer.Prefetch(clip);
        var voice = mixer.Play(new Voice(clip) { StartTime = 0.5 });

        // The voice runs from 0.5 to 1.5 s: still going at 1.4, over at 1.6. Its clip stays
        // unloaded despite the Prefetch.
        mixer.Advance(1.4);
        Assert.True(voice.IsPlaying);
        mixer.Advance(0.2);

        Assert.False(voice.IsPlaying);
        Assert.False(clip.IsLoaded);
    }

    static float[] Repeat(float value, int count) => [.. Enumerable.Repeat(value, count)];

    static AudioClip Steady(float level, int count, int rate = Rate)
    {
        // Multiples of 1/32768 such as 0.25 and 0.5 survive the way to 16 bits and back, which
        // lets tests compare exactly.
        var clip = new AudioClip("steady", count, rate, 1, () => [.. Enumerable.Repeat((short)(level * 32768), count)]);
        clip.Load();
        return clip;
    }

    float[] Listen(int frames)
    {
        var stereo = new float[2 * frames];
        mixer.Mix(stereo);
        // Samples of the two channels alternate; only the first of each pair is kept.
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
