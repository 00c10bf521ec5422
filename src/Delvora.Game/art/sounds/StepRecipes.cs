using static Delvora.Engine.Audio.Synth;
using static Delvora.Game.Art.Foley;

namespace Delvora.Game.Art;

/// <summary>Footsteps: the heel lands, and a moment later the toe, more lightly.</summary>
internal static class StepRecipes
{
    public static SoundRecipe On(Footing footing) => (wave, random) =>
    {
        wave.Add(Contact(footing, random));
        wave.Add(Contact(footing, random), 0.45f, at: random.Near(0.07f, 0.2f));
        if (footing == Footing.Underground)
            wave.Reverb(0.3f, 0.35f);
        wave.LowPass(6500);
    };

    // Boards and plates ring, so each step strikes one of its own pitch: with a pitch shared with the heel's thud, two
    // variants could draw nearly the same one and sound as one clip played twice.
    private static Wave Contact(Footing footing, Random random)
    {
        var pitch = random.Near(1, 0.15f);
        var heel = new Wave(0.22f).Add(Thud(0.1f, 125 * pitch), 0.5f);
        return footing switch
        {
            Footing.Lawn => heel
                .Add(Burst(0.22f, 2400 * pitch, random, q: 0.8f, attack: 0.03f), 0.35f)
                .Add(Crunch(0.14f, 30, 3200, random), 0.22f),
            Footing.Dirt => heel
                .Add(Burst(0.14f, 600 * pitch, random, attack: 0.008f), 0.5f)
                .Add(Crunch(0.15f, 32, 1500, random), 0.5f),
            Footing.Wood => heel.Add(Knock(0.16f, random.Near(210, 0.3f)), 0.7f).Add(Burst(0.03f, 1400, random), 0.3f),
            Footing.Concrete => heel
                .Add(Burst(0.05f, 1300 * pitch, random, q: 2), 0.9f)
                .Add(Burst(0.13f, 3000, random, attack: 0.015f), 0.18f),
            Footing.Carpet => heel.Add(Burst(0.18f, 380 * pitch, random, attack: 0.02f).LowPass(1200), 0.45f),
            Footing.Metal => heel.Add(Clink(0.22f, random.Near(440, 0.3f)), 0.5f).Add(Burst(0.03f, 2400, random), 0.35f),
            Footing.Water => heel
                .Add(Whoosh(0.2f, 900 * pitch, 2600, random), 0.6f)
                .Add(Grains(0.22f, 9, random, () => Bubble(0.05f, random.Near(650, 0.8f))), 0.6f),
            _ => heel
                .Add(Burst(0.14f, 340 * pitch, random, attack: 0.006f), 0.6f)
                .Add(Crunch(0.16f, 22, 950, random), 0.5f),
        };
    }
}
