/*
 * Moves a camera past a row of fifty point lamps and runs LampChooser at every step, comparing the
 * lamps it puts in the frame with those of the step before. The count must stay within the quality
 * preset's limit, lamps in view must not jump in brightness, and the nearest must be fully lit.
 * One chooser and one Sight serve the whole walk.
 */
namespace Delvora.Desktop.Tests;

public sealed class LampChooserTests
{
    private const int Placed = 50;
    /// <summary>
    /// With MostChange this means that a lamp in view needs at least ten steps, half a unit of
    /// walking, to go from full light to none.
    /// </summary>
    private const float Step = 0.05f;

    // A lamp that stays in view may brighten or dim by no more than this share of its light from one step to the next.
    private const float MostChange = 0.1f;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Walking_past_fifty_lamps_lights_the_view_from_the_nearest_without_a_pop(int quality)
    {
        using var test = new TestHost();
        var limit = QualityPreset.Of(new() { QualityLevel = quality }).Lamps;
        for (var lamp = 0; lamp < Placed; lamp++)
            test.Add(new Light(LightKind.Point) { Range = 7 }, new(lamp * 1.5f, -20, lamp % 2 == 0 ? -1.5f : 1.5f));
        var eye = test.Add(new Camera());
        var (chooser, sight, before) = (new LampChooser(), new Sight(), new Dictionary<Vector3, float>());

        for (var x = -10f; x < Placed * 1.5f + 10; x += Step)
        {
            (eye.Owner.Position, eye.Owner.Euler) = (new(x, -20, 0), new(10, 90, MathF.Sin(x) * 5));
            var frame = FrameUniforms.OpenAir with { CaveSight = 24 };
            sight.Aim(eye.View, 16 / 9f, 0.05f, ref frame);
            chooser.Choose(test.Host.Scene, sight, limit, ref frame);

            // A lamp takes two entries: its position at 2i, its share of light in X at 2i + 1. A
            // position listed twice would make ToDictionary throw.
            var lit = Enumerable.Range(0, frame.LampCount)
                .ToDictionary(i => frame.Lamps[2 * i].AsVector3(), i => frame.Lamps[2 * i + 1].X);
            Assert.InRange(lit.Count, 0, limit);
            foreach (var (at, light) in before)
            {
                // A lamp that was dropped reads as 0 here, so dropping a bright one in view fails.
                if (sight.Sees(at, 7))
                    Assert.InRange(lit.GetValueOrDefault(at) - light, -MostChange, MostChange);
            }

            var nearest = test.Host.Scene.All<Light>().ToArray().Select(light => light.Owner.Position)
                .Where(at => sight.Sees(at, 7)).MinBy(at => Vector3.Distance(at, eye.Owner.Position + eye.Owner.Forward * 3));
            Assert.Equal(1, lit.GetValueOrDefault(nearest), 0.001f);
            before = lit;
        }
    }
}
