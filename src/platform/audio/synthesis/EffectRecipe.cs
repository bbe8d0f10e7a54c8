/*
 * Turns a recipe into mono clips, each rendered only on demand. Render sums the layers, adds the
 * room, cuts the lows, fades one-shots and scales the result. Loops skip the fade, so that their
 * end still meets their beginning.
 */
using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>A sound effect as layers of timed hits. The fields are described in docs/sound.md.</summary>
internal sealed class EffectRecipe
{
    const int Rate = AudioMixer.SampleRate;

    [JsonRequired]
    public float Length { get; init; }
    public float Loudness { get; init; } = -18;
    public bool Loop { get; init; }
    public float[] Room { get; init; } = [0.25f, 0.45f];
    public float[]? Variants { get; init; }

    [JsonRequired]
    public EffectLayer[] Layers { get; init; } = [];

    int SampleCount => (int)MathF.Round(Length * Rate);

    /// <summary>One clip of the given name, or one for each variant, numbered from 1.</summary>
    public IEnumerable<AudioClip> Clips(string name, Dictionary<string, Tone[]> instruments) =>
        (Variants ?? [0]).Select(
            (shift, index) =>
                new AudioClip(
                    Variants == null ? name : name + (index + 1),
                    SampleCount,
                    Rate,
                    channels: 1,
                    () => Render(shift, new Random(index), instruments)
                )
        );

    /// <summary>
    /// Each render gets a new Random seeded with the variant's index, so a clip rendered again
    /// after an unload draws the same numbers.
    /// </summary>
    short[] Render(float shift, Random random, Dictionary<string, Tone[]> instruments)
    {
        var track = new float[SampleCount];
        foreach (var layer in Layers)
            layer.AddTo(track, shift, Loop, Rate, random, instruments);

        Platform.Room.Apply(track, null, Room[0], Room[1], Rate, Loop);
        Signal.CutLows(track, Rate, Loop);
        if (!Loop)
            Signal.FadeOut(track, track.Length / 6);
        // Measured last, so that room and fade count too: -18 dB is a gain of about 0.126, so a
        // track measured at 0.5 is scaled by 0.252.
        return Signal.Pack(Decibels.ToGain(Loudness) / Signal.Loudest(track, Rate / 10), track);
    }
}
