using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Delvora.Desktop.Audio;

/// <summary>The sound card. The main loop tops its queue up once a frame, so no other thread reads the scene.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const float ShortestQueue = 0.06f;
    private const float LongestQueue = 0.25f;
    private const float FramesQueued = 2;

    /// <summary>How much of the slowest recent frame is remembered one frame later.</summary>
    private const float SlowFrameMemory = 0.99f;

    private readonly Mixer _mixer = new();
    private readonly float[] _buffer = new float[Wave.SamplesIn(LongestQueue) * Mixer.Channels];
    private readonly Stopwatch _sincePump = new();
    private SDL_AudioStream* _stream;
    private float _slowestFrame;

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Opens the default device for the running game, or gives null when there is none to open.</summary>
    public static AudioDevice? TryOpen()
    {
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var stream = started ? OpenStream() : null;
        if (stream is null)
        {
            Log.Info($"No audio device, so the game runs silent: {SDL_GetError()}");
            if (started)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        new Thread(PrepareClips) { IsBackground = true, Name = "Sound synthesis" }.Start();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Pump()
    {
        // On a slow machine the queue grows to outlast a frame: late sound is better than stuttering sound.
        _slowestFrame = Math.Clamp((float)_sincePump.Elapsed.TotalSeconds, _slowestFrame * SlowFrameMemory, LongestQueue);
        _sincePump.Restart();
        var wanted = Wave.SamplesIn(Math.Clamp(_slowestFrame * FramesQueued, ShortestQueue, LongestQueue)) * Mixer.Channels;
        var queued = SDL_GetAudioStreamQueued(_stream);
        var missing = wanted - queued / sizeof(float);
        if (queued < 0 || missing <= 0)
            return;

        _mixer.Mix(_buffer.AsSpan(0, missing));
        fixed (float* samples = _buffer)
            SDL_PutAudioStreamData(_stream, (nint)samples, missing * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream is null)
            return;

        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _stream = null;
    }

    private static SDL_AudioStream* OpenStream()
    {
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
    }

    private static void PrepareClips()
    {
        foreach (var clip in Sounds.All)
            clip.Prepare();
    }
}
