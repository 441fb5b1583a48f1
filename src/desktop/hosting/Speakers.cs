using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantorra.Desktop.Hosting;

/// <summary>One SDL stream, which draws on the mixer from its own thread. Without a device the game plays on in silence.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SoundOutput output = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundOutput> handle;
    private bool hasToldOfSilence;

    public Speakers()
    {
        handle = new GCHandle<SoundOutput>(output);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = SoundOutput.Channels, freq = SoundOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(handle));
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            TellOfSilence(SDL_GetError());
    }

    /// <summary>None where there is no device, so that nothing is synthesised in vain.</summary>
    public SoundOutput? Output => stream is null ? null : output;

    /// <summary>SDL moves the stream to another device when it can, and reports ours as removed only when there is none left.</summary>
    public void NoteRemoval(SDL_AudioDeviceID device)
    {
        if (stream is not null && device == SDL_GetAudioStreamDevice(stream))
            TellOfSilence("the device has gone");
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (int fed = 0; fed < bytesWanted; fed += ChunkSamples * sizeof(float))
        {
            GCHandle<SoundOutput>.FromIntPtr(handle).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    private void TellOfSilence(string? reason)
    {
        if (!hasToldOfSilence)
            Log.Warning($"No audio device, so the game plays in silence: {reason}");
        hasToldOfSilence = true;
    }
}
