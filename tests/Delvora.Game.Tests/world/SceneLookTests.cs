/*
 * Checks what the world looks like: daylight that dims with depth, sky gradients and rippling
 * water. The tests put single components into a bare host and read the light, sky or material
 * after stepping it by hand. The depth tests share the sun, player and rider fields; AddDepthLight
 * has to come before MoveTo, which sets a height and runs the frame that reacts to it.
 */
namespace Delvora.Game.Tests;

public sealed class SceneLookTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Light _sun = new(LightKind.Sun);
    private readonly SceneObject _player = new("Player");
    private readonly SceneObject _rider = new("Rider", new(0, -20, 0));

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(-50, 0.75f, 0.5f)]
    [InlineData(-300, 0.5f, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(3, 0.95f, 0.9f)] // above the lawn the light stays as it was
    public void The_light_fades_with_depth(float height, float intensity, float ambient)
    {
        AddDepthLight();

        // This first stop leaves 0.95 and 0.9, the very values that the row ending above the lawn
        // expects to find unchanged.
        MoveTo(-10);
        MoveTo(height);

        Assert.Equal(intensity, _sun.Intensity, 1e-4f);
        Assert.Equal(ambient, _test.Host.Lighting.Ambient.G, 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_light_follows_the_rope_ride_and_returns_to_daylight_after_a_rescue(bool byTheSafetyNet)
    {
        AddDepthLight();

        RopeMiniGame.OnStartRope.Raise();
        MoveTo(-100);
        // The rider hangs at -20 while the player is at -100. Intensity falls by 0.005 per unit,
        // so 0.9 is the rider's depth and 0.5 would be the player's.
        Assert.Equal(0.9f, _sun.Intensity, 1e-4f);

        RopeMiniGame.OnFinishRope.Raise();
        _test.Step();
        Assert.Equal(0.5f, _sun.Intensity);

        _test.Host.Clock.TimeScale = 0;
        (byTheSafetyNet ? StuckedTeleport.OnPlayerFallsThroughGround : PauseUI.OnPlayerStuck).Raise();
        // Height alone changes nothing above the lawn, so full daylight here can only come from
        // the reset, whose delay must run out although the time scale is zero.
        MoveTo(0.5f);
        _test.WaitOut(SceneLightController.ResetDelay);
        Assert.Equal((1, Color.White), (_sun.Intensity, _test.Host.Lighting.Ambient));
    }

    [Fact]
    public void The_sky_takes_its_overridden_gradients_at_the_suns_elevation_or_at_the_scrub()
    {
        var fade = new Gradient((0, Color.White), (0.5f, Color.Black));
        var sky = new SkyController { overrideSkyColors = true, topColor = fade, lightColor = fade };
        var lighting = _test.Host.Lighting;
        var ambient = lighting.Ambient;
        _test.Host.Scene.Add(new SceneObject("Sun", euler: new(30, 70, 0)) { _sun, sky });

        _test.Step();
        // Red at 0.5 is halfway from white to black, a quarter of the way along the gradient. The
        // sun's own colour stays white until its override is switched on below.
        Assert.Equal(0.5f, lighting.Sky.Colors["_ColorTop"].R, 1e-4f);
        Assert.Equal((Color.White, ambient), (_sun.Color, lighting.Ambient));

        (sky.overrideLightColor, sky.overrideAmbientSkyColor, lighting.Mode) = (true, true, AmbientMode.ThreeColour);
        sky.useSrub = true;
        // The last key is at 0.5, so a scrub of 0.8 gives plain black, which the sun's elevation
        // would not.
        sky.scrub = 0.8f;
        _test.Step();
        Assert.Equal((Color.Black, Color.Black), (_sun.Color, lighting.Ambient));
    }

    [Fact]
    public void Water_cycles_its_textures_at_its_own_rate()
    {
        var surface = new MeshView(null);
        var frames = PondModel.Ripples.Take(4).ToList();
        _test.Add(new WaterAnim2(surface) { Textures = frames, fps = 25 });

        var shown = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            _test.Step();
            var index = frames.IndexOf(surface.Material.Textures["_MainTex"]);
            // Notes a picture only when it changes, so the list's length counts changes and not
            // frames. An empty list fails the pattern, which lets the first picture in.
            if (shown is not [.., var last] || last != index)
                shown.Add(index);
        }

        Assert.Equal([1, 2, 3, 0, 1], shown[..5]);
        Assert.InRange(shown.Count, 24, 26);
        Assert.DoesNotContain("_BumpMap", surface.Material.Textures.Keys);
    }

    private void AddDepthLight() =>
        _test.Add(new SceneLightController(new() { FromColor = Color.White, ToColor = Color.Black }, _sun, _player, _rider));

    private void MoveTo(float height)
    {
        _player.Position = Vectors.Up * height;
        _test.Step();
    }
}
