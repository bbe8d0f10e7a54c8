namespace Silverdust.Platform;

/// <summary>A sound whose length is known at once and whose samples are only made when somebody listens.</summary>
public sealed class AudioClip(string name, int sampleCount, int sampleRate, int channels, Func<short[]> render)
    : IThreadPoolWorkItem
{
    readonly Lock renderLock = new();
    volatile short[]? samples;
    int requested;

    public static AudioClip Silence { get; } = new("silence", 1, AudioMixer.SampleRate, 1, static () => [0]);

    public string Name => name;

    /// <summary>Samples per channel.</summary>
    public int SampleCount => sampleCount;
    public int SampleRate => sampleRate;
    public int Channels => channels;
    public float Length => (float)sampleCount / sampleRate;
    public bool IsLoaded => samples != null;

    /// <summary>The interleaved samples, rendered on the calling thread if need be. Not for use within a frame.</summary>
    public short[] Load()
    {
        lock (renderLock)
            return samples ??= render();
    }

    /// <summary>Frees the samples. Voices that already play them go on, and the next one renders them again.</summary>
    public void Unload()
    {
        samples = null;
        Volatile.Write(ref requested, 0);
    }

    /// <summary>The samples if they are ready; if not, sets a worker to render them.</summary>
    internal short[]? Request()
    {
        var ready = samples;
        if (ready == null && Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        return ready;
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            Load();
        }
        catch (Exception failure)
        {
            // On a worker, a faulty recipe would otherwise take the whole game down.
            Log.Exception(failure);
            samples = new short[sampleCount * channels];
        }
    }
}
