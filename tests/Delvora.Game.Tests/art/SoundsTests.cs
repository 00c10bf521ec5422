namespace Delvora.Game.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_centred_on_zero() => Assert.All(Sounds.All, clip =>
    {
        var samples = Floats(clip);

        Assert.True(samples.All(float.IsFinite));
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
            float[] joined = [.. Floats(clip)[^reach..], .. Floats(clip)[..reach]];
            float Bend(int i) => MathF.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);

            var around = Enumerable.Range(1, 2 * reach - 2).Except([reach - 1, reach]).Max(Bend);

            Assert.InRange(MathF.Max(Bend(reach - 1), Bend(reach)), 0, around);
        });

    [Fact]
    public void No_two_clips_are_alike() => Assert.Distinct(Sounds.All.Select(clip => Floats(clip).Sum(MathF.Abs)));

    [Fact]
    public void The_list_that_is_prepared_ahead_of_play_leaves_no_clip_out()
    {
        var named = typeof(Sounds).GetProperties().Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]);

        Assert.Empty(named.Except(Sounds.All));
    }

    private static float[] Floats(AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => (float)sample)];
}
