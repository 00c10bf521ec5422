using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Draws particles, and the halos round lamps.</summary>
internal sealed class ParticlePass(DrawKit kit) : IDisposable
{
    private const float HaloSize = 0.14f;
    private const float HaloStrength = 0.26f;
    private const float HaloWhiteness = 0.25f;

    // In units; the size of a rehearsal's sample does not matter, as long as it covers some pixels.
    private const float SampleRadius = 0.1f;

    private readonly DrawKit _kit = kit;
    private readonly ClodBatch _clods = new(kit.Gpu);
    private readonly BillboardBatch _billboards = new(kit.Gpu);

    /// <param name="overlay">The overlay camera whose particles are wanted, or null for the world's.</param>
    public void Draw(Host host, Sight sight, OverlayCamera? overlay)
    {
        foreach (var emitter in host.Scene.All<ParticleEmitter>())
        {
            if (!emitter.Particles.IsEmpty && emitter.Owner.GetInParents<OverlayCamera>() == overlay)
                Add(emitter, host.Clock.Now, sight);
        }

        foreach (var light in host.Scene.All<Light>())
        {
            if (light.Kind == LightKind.Point && light.Owner.GetInParents<OverlayCamera>() == overlay)
                AddHalo(light, sight);
        }

        if (_kit.IsRehearsal)
            AddSamples(sight);
        _kit.BeginSolids();
        _clods.Flush(_kit);
        BeginBillboards();
        _billboards.Flush(_kit);
    }

    public void Dispose()
    {
        _clods.Dispose();
        _billboards.Dispose();
    }

    /// <summary>A clod and a flash ahead of the eye, so that a rehearsal has their shaders compiled before the first strike.</summary>
    private void AddSamples(Sight sight)
    {
        var ahead = sight.Eye + sight.View.Forward;
        _clods.AddSample(ahead);
        _billboards.Add(ParticleShape.Flash, sight.Eye, ahead, sight.Right * SampleRadius, sight.Up * SampleRadius, Color.White, 0);
    }

    private void BeginBillboards()
    {
        _kit.BeginBlending();
        _kit.GL.Disable(EnableCap.CullFace);
    }

    private void Add(ParticleEmitter emitter, float now, Sight sight)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            var age = now - particle.Birth;
            var place = particle.PositionAt(age) + (particle.Recipe.Follows ? emitter.Owner.Position : Vector3.Zero);
            if (age >= particle.Life || !sight.Sees(place, particle.SizeAt(age)))
                continue;

            if (particle.Recipe.Shape == ParticleShape.Clod)
                _clods.Add(particle, age, place, sight.Eye);
            else
                _billboards.Add(particle, age, place, sight);
        }
    }

    private void AddHalo(Light light, Sight sight)
    {
        var place = light.Owner.Position;
        var radius = MathF.Min(light.Range * HaloSize, Vector3.Distance(place, sight.Eye)) / 2;
        if (!sight.Sees(place, radius))
            return;

        var color = light.Color.Lighter(HaloWhiteness).WithAlpha(HaloStrength * Scalar.Clamp01(light.Intensity));
        _billboards.Add(ParticleShape.Flash, sight.Eye, place, sight.Right * radius, sight.Up * radius, color, variety: 0);
    }
}
