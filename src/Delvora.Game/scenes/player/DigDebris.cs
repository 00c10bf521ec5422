/*
 * Listens for digs and plays one of two particle emitters at the dug point, turned towards where
 * the dig came from. Shovel bites play the clods once per event. Drill bites play the spray and
 * push its end time forward, and the frame update stops it once that time has passed.
 */
namespace Delvora.Game.Scenes;

/// <summary>Throws clods out of each shovel bite, and keeps up a spray of grit while the drill bites.</summary>
public sealed class DigDebris(ParticleEmitter clods, ParticleEmitter spray) : Component
{
    // A little longer than the slowest drill's beat.
    private const float SprayTime = 0.35f;

    private readonly ParticleEmitter _clods = clods;
    private readonly ParticleEmitter _spray = spray;
    private float _sprayEnd;

    /// <summary>
    /// Each emitter has an object of its own, because Throw moves and turns the owner.
    /// </summary>
    public static SceneObject Build()
    {
        var (clods, spray) = (new ParticleEmitter(Effects.DigClods), new ParticleEmitter(Effects.DrillSpray));
        return new("Dig debris")
        {
            new DigDebris(clods, spray),
            new SceneObject("Clods") { clods },
            new SceneObject("Spray") { spray },
        };
    }

    protected override void OnEnable() => Listen(TerrainDigExecutor.OnDig, OnDig);

    protected override void OnFrame()
    {
        if (Host.Clock.Now > _sprayEnd)
            _spray.Stop();
    }

    /// <summary>
    /// The position is set before LookAt, which turns the emitter from where it then stands.
    /// </summary>
    private static void Throw(ParticleEmitter emitter, Vector3 from, Vector3 towards)
    {
        emitter.Owner.Position = from;
        emitter.Owner.LookAt(towards);
        emitter.Play();
    }

    private void OnDig(HandObjectsTypes tool, Vector3 origin, Vector3 point, float size)
    {
        if (tool == HandObjectsTypes.Shovel)
        {
            Throw(_clods, point, origin);
        }
        else if (tool == HandObjectsTypes.Drill)
        {
            Throw(_spray, point, origin);
            // Each bite renews the time: bites at 10.0 and 10.3 keep the spray going until 10.65.
            _sprayEnd = Host.Clock.Now + SprayTime;
        }
    }
}
