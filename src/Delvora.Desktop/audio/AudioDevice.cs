using SDL;
using static SDL.SDL3;

namespace Delvora.Desktop.Audio;

/// <summary>
/// The sound card, fed by a thread of its own. The main loop only hands the mixer what the game plays after each step, so a
/// slow frame never runs the speakers dry, and the feeding thread reads nothing of the scene.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// How far ahead of the speakers the mix is kept at least: enough to ride out a pause of the collector or a busy moment.
    /// A device that takes its sound in larger portions is kept two of them ahead.
    /// </summary>
    private const float Lead = 0.06f;

    /// <summary>The most that is mixed at once; the game's changes are taken in between.</summary>
    private const float Stretch = 0.005f;

    private const int NapMilliseconds = 2;

    private readonly Mixer _mixer = new();
    private readonly float[] _buffer = new float[Wave.SamplesIn(Stretch) * Mixer.Channels];
    private readonly Thread _feeder;
    private SDL_AudioStream* _stream;
    private volatile bool _isClosing;

    private AudioDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        _feeder = new Thread(Feed) { IsBackground = true, Name = "Sound mixing" };
    }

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
        var device = new AudioDevice(stream);
        device._feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
        return device;
    }

    /// <summary>Hands the mixer what the game plays now. On the game's thread, after each step; it never waits for the device.</summary>
    public void Follow() => _mixer.Follow();

    public void Dispose()
    {
        if (_stream is null)
            return;

        _isClosing = true;
        _feeder.Join();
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

    /// <summary>How many frames the device takes at a time; none when it does not say.</summary>
    private int PortionOfDevice()
    {
        SDL_AudioSpec format;
        int frames;
        return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(_stream), &format, &frames) ? frames : 0;
    }

    // Tops the stream up in short stretches, and naps while it holds enough.
    private void Feed()
    {
        const int frameBytes = Mixer.Channels * sizeof(float);
        var wanted = Math.Max(Wave.SamplesIn(Lead), 2 * PortionOfDevice());
        while (!_isClosing)
        {
            var queued = SDL_GetAudioStreamQueued(_stream);
            var missing = queued < 0 ? 0 : wanted - queued / frameBytes;
            if (missing <= 0)
            {
                Thread.Sleep(NapMilliseconds);
                continue;
            }

            var count = Math.Min(_buffer.Length, missing * Mixer.Channels);
            _mixer.Mix(_buffer.AsSpan(0, count));
            fixed (float* samples = _buffer)
                SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float));
        }
    }
}
