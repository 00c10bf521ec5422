/*
 * Checks the game's sounds by their samples, with no one listening. Every clip is held to limits
 * of loudness and balance, one-off clips to quiet ends and loops to a smooth seam. Variants are
 * compared in pairs by correlation, and reflection makes sure that the full list misses no clip
 * the class offers.
 */
namespace Delvora.Game.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_centred_on_zero() => Assert.All(Sounds.All, clip =>
    {
        var samples = Floats(clip);

        Assert.True(samples.All(float.IsFinite));
        // The peak must lie between 0.04, enough to be heard, and 0.99, just short of full scale.
        Assert.InRange(samples.Max(MathF.Abs), 0.04f, 0.99f);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
    });

    [Fact]
    public void One_off_clips_start_and_end_without_a_click() => Assert.All(
        Sounds.All.Where(clip => !clip.IsSeamless),
        clip => Assert.InRange(MathF.Abs((float)clip.Samples[0]) + MathF.Abs((float)clip.Samples[^1]), 0, 0.001f));

    [Fact]
    public void Loops_bend_no_more_sharply_at_the_seam_than_around_it() => Assert.All(
        [Sounds.Ambience, Sounds.RadioTune, Sounds.DrillIdle, Sounds.Fuse, Sounds.RopeRide],
        clip =>
        {
            const int reach = 400;
            // The clip's end is put before its beginning, as a loop plays it, so the seam lies
            // between indices 399 and 400.
            float[] joined = [.. Floats(clip)[^reach..], .. Floats(clip)[..reach]];
            // The second difference: 0 on a straight line such as 0.1, 0.2, 0.3, and 0.2 on a
            // corner such as 0.1, 0.2, 0.1.
            float Bend(int i) => MathF.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);

            // Indices 1 to 798 each have both neighbours. The two beside the seam are left out, as
            // they are what is being judged.
            var around = Enumerable.Range(1, 2 * reach - 2).Except([reach - 1, reach]).Max(Bend);

            Assert.InRange(MathF.Max(Bend(reach - 1), Bend(reach)), 0, around);
        });

    /// <summary>
    /// The sum of absolute samples serves as a fingerprint, so an exact copy under another name is
    /// caught.
    /// </summary>
    [Fact]
    public void No_two_clips_are_alike() => Assert.Distinct(Sounds.All.Select(clip => Floats(clip).Sum(MathF.Abs)));

    /// <summary>
    /// Variants that are played in turn must not sound like one clip played twice. They are compared at every offset of up to
    /// five milliseconds, so that a copy that starts a little later still counts as a copy.
    /// </summary>
    [Fact]
    public void The_variants_of_a_set_are_not_copies_of_each_other()
    {
        const float mostAlike = 0.6f;
        var reach = Wave.SamplesIn(0.005f);
        IEnumerable<(string Name, IReadOnlyList<AudioClip> Clips)> sets =
        [
            .. Enum.GetValues<Footing>().Select(footing => ($"{footing} steps", Sounds.Footsteps(footing))),
            ("digs", Sounds.Digs), ("drill digs", Sounds.DrillDigs), ("freed finds", Sounds.FreeCollectable),
            ("explosions", Sounds.Explosions),
        ];

        // The pattern always matches and only names the converted waves, so each clip is converted
        // once per set. Each pair is compared once: three variants give 1 and 2, 1 and 3, 2 and 3.
        var alike = sets.SelectMany(set => set.Clips.Select(Floats).ToArray() is var waves
            ? from i in Enumerable.Range(0, waves.Length)
              from j in Enumerable.Range(i + 1, waves.Length - i - 1)
              select (Pair: $"{set.Name} {i + 1} and {j + 1}", Likeness: Likeness(waves[i], waves[j], reach))
            : []);

        Assert.All(alike, pair => Assert.True(pair.Likeness <= mostAlike, $"The {pair.Pair} correlate at {pair.Likeness:F2}."));
    }

    [Fact]
    public void The_list_that_is_prepared_ahead_of_play_leaves_no_clip_out()
    {
        // A property holds either a list of clips or a single clip; any other type fails at the
        // cast.
        var named = typeof(Sounds).GetProperties().Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]);

        Assert.Empty(named.Except(Sounds.All));
    }

    /// <summary>The highest correlation of the two waves, with one shifted against the other by up to <paramref name="reach"/>.</summary>
    private static float Likeness(float[] a, float[] b, int reach)
    {
        // Shortened by the reach so that every shift fits: lengths 1000 and 900 with a reach of
        // 100 compare 800 samples.
        var length = Math.Min(a.Length, b.Length) - reach;
        var best = 0f;
        for (var shift = -reach; shift <= reach; shift++)
        {
            var x = a.AsSpan(Math.Max(0, shift), length);
            var y = b.AsSpan(Math.Max(0, -shift), length);
            // Dividing by both energies takes loudness out, so a quieter copy still scores 1.
            // Opposed waves count as 0, where the best begins.
            best = MathF.Max(best, Dot(x, y) / MathF.Sqrt(Dot(x, x) * Dot(y, y)));
        }

        return best;

        static float Dot(ReadOnlySpan<float> x, ReadOnlySpan<float> y)
        {
            var sum = 0f;
            for (var i = 0; i < x.Length; i++)
                sum += x[i] * y[i];
            return sum;
        }
    }

    private static float[] Floats(AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => (float)sample)];
}
