/*
 * Plays the engine's AudioMixer through an SDL audio stream, or keeps its time moving when no
 * device opens. Once the constructor resumes the stream, SDL calls Feed on the device's thread,
 * which has the mixer fill blocks of samples. Whether stream is null decides who drives the mixer:
 * Feed with a device, Advance from the game loop without one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Silverdust.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one, the mixer keeps time in silence.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int BlockSamples = 512 * Channels;

    readonly AudioMixer mixer;
    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Carries the mixer through native code to Feed and keeps it alive meanwhile. It is not
    /// readonly, since Dispose would then clear a copy.
    /// </summary>
    GCHandle<AudioMixer> handle;

    public Speakers(AudioMixer mixer)
    {
        this.mixer = mixer;
        handle = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<AudioMixer>.ToIntPtr(handle)
            );

        if (stream is null)
            Log.Info($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Advance(double seconds)
    {
        if (stream is null)
            mixer.Advance(seconds);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer run once its handle is freed.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        var block = stackalloc float[BlockSamples];
        try
        {
            // Whole blocks of 4096 bytes: a request for 5000 gets two, and the stream keeps the
            // surplus.
            for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
            {
                GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target.Mix(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
            }
        }
        catch (Exception failure)
        {
            // An exception that reached the device's thread would end the process, unsaved.
            Log.Exception(failure);
        }
    }
}
