/*
 * Waits for its own bomb's explosion, then switches the light on at full intensity and fades it
 * out over 0.6 seconds.
 */
namespace Delvora.Game.Scenes;

/// <summary>Lights up the surroundings for a moment when its bomb explodes.</summary>
public sealed class BlastFlash(Bomb bomb, Light light) : Component
{
    private const float PeakIntensity = 3;
    private const float Seconds = 0.6f;

    private readonly Bomb _bomb = bomb;
    private readonly Light _light = light;

    protected override void OnEnable()
    {
        _light.Enabled = false;
        Listen(Bomb.OnExplode, OnExplode);
    }

    private void OnExplode(Bomb exploded, DigToolData crater)
    {
        // The signal is shared by all bombs, so the explosions of others arrive here too.
        if (exploded != _bomb)
            return;

        (_light.Enabled, _light.Intensity) = (true, PeakIntensity);
        Tween.Value(this, PeakIntensity, 0, Seconds, value => _light.Intensity = value).Then(() => _light.Enabled = false);
    }
}
