using System.Runtime.InteropServices;

namespace Delvora.Playtest;

/// <summary>
/// What the sound card was sent, as the audio driver that writes to a file keeps it: 32-bit float samples, left and right
/// interleaved, at the clips' sample rate. It is judged from the first sound to the last, since the game is silent until the
/// yard has loaded.
/// </summary>
public sealed class SoundRecording
{
    /// <summary>
    /// Below the smallest step of 16-bit sound: a sample this small leaves a speaker silent, so a run of them is a gap even
    /// where it is not exactly zero. The ambience of the yard and of the stations never falls this low.
    /// </summary>
    public const float Silent = 1f / 32768;

    private readonly Vector2[] _heard;

    public SoundRecording(string path)
    {
        var frames = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(path));
        var first = 0;
        while (first < frames.Length && IsSilent(frames[first]))
            first++;
        var last = frames.Length - 1;
        while (last >= first && IsSilent(frames[last]))
            last--;
        _heard = frames[first..(last + 1)].ToArray();
    }

    /// <summary>From the first sound to the last, in seconds.</summary>
    public double Seconds => _heard.Length / (double)AudioClip.SampleRate;

    /// <summary>The longest run of silent frames between the first sound and the last, in milliseconds.</summary>
    public double LongestGapMs
    {
        get
        {
            int longest = 0, run = 0;
            foreach (var frame in _heard)
            {
                run = IsSilent(frame) ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }

            return 1000.0 * longest / AudioClip.SampleRate;
        }
    }

    /// <summary>The largest change from one sample to the next in either ear: a cut or a splice shows as a jump.</summary>
    public float SteepestStep
    {
        get
        {
            var steepest = 0f;
            for (var i = 1; i < _heard.Length; i++)
            {
                var step = Vector2.Abs(_heard[i] - _heard[i - 1]);
                steepest = MathF.Max(steepest, MathF.Max(step.X, step.Y));
            }

            return steepest;
        }
    }

    /// <summary>The loudest sample, in either ear.</summary>
    public float Peak => _heard.Aggregate(0f, static (peak, frame) => MathF.Max(peak, Loudness(frame)));

    private static float Loudness(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    private static bool IsSilent(Vector2 frame) => Loudness(frame) < Silent;
}
