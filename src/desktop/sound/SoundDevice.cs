using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorrel.Desktop;

/// <summary>Feeds the mixer's output to the default sound device, on SDL's audio thread.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    /// <summary>Without a device this does nothing, and the game plays silently.</summary>
    public SoundDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        if (MayHaveDevice && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Asked for a device that is not there, ALSA fills the terminal with complaints.</summary>
    static bool MayHaveDevice => !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd")
        || new[] { "XDG_RUNTIME_DIR", "PULSE_SERVER", "SDL_AUDIO_DRIVER" }
            .Any(name => Environment.GetEnvironmentVariable(name) is not null);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            mixer.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
