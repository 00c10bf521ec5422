using System.Runtime.InteropServices;

namespace Delvora.Engine.Graphics;

/// <summary>Throws particles from its object, in game time. They vanish when it is disabled.</summary>
public sealed class ParticleEmitter(params ParticleRecipe[] recipes) : Component
{
    // Expiry is looked for this long before the first particle is due to die, to be safe from rounding.
    private const float ExpiryMargin = 0.05f;

    // Apart from the host's, so that adding an effect never changes how a seeded game plays.
    private static readonly HostLocal<Dice> SharedDice = new();

    private readonly ParticleRecipe[] _recipes = recipes;
    private readonly Stream[] _streams = [.. recipes.Where(recipe => recipe.Rate > 0).Select(recipe => new Stream(recipe))];
    private readonly List<Particle> _particles = [];
    private float _firstDeath = float.PositiveInfinity;
    private bool _isStreaming;
    private float _lastStep;

    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// Colours the particles of tinted recipes that are born from now on; without it, the earth at this depth does.
    /// </summary>
    public Color? Tint { get; set; }

    /// <summary>A stream is running, or a burst has not yet died away.</summary>
    public bool IsPlaying => _isStreaming || (_particles.Count > 0 && !HasStreams);

    /// <summary>Those thrown and not yet dropped. A stream drops its dead only when it next throws, so some may be past their life.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    private bool HasStreams => _streams.Length > 0;

    private Color EarthColor => Host.Scene.Find<TerrainLook>()?.StratumAt(-Owner.Position.Y).Earth ?? Color.White;

    /// <summary>Throws the bursts, beside whatever is still in the air, and starts the streams.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        (_isStreaming, IsIdle, _lastStep) = (HasStreams, false, Host.Clock.Now);
        foreach (var recipe in _recipes)
        {
            for (var i = 0; i < recipe.Burst; i++)
                Emit(recipe);
        }
    }

    /// <summary>Ends the streams; what is in the air lives on.</summary>
    public void Stop() => _isStreaming = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        // Most frames of a slow stream neither kill nor throw anything, and read no more than this object and its streams.
        var clock = Host.Clock;
        if (clock.Now >= _firstDeath - ExpiryMargin)
            Expire(clock.Now);
        if (!_isStreaming)
        {
            // A burst that has died away waits for the next play.
            IsIdle = _particles.Count == 0;
            return;
        }

        // A stream wakes only to throw: a particle that has lived out its life is no longer drawn, and is dropped at the next
        // throw, so that a slow stream, a glint say, sits out every frame between two of its particles.
        var nextDue = float.PositiveInfinity;
        foreach (ref var stream in _streams.AsSpan())
        {
            for (stream.Owed += stream.Rate * (clock.Now - _lastStep); stream.Owed >= 1; stream.Owed--)
                Emit(stream.Recipe);
            nextDue = MathF.Min(nextDue, clock.Now + (1 - stream.Owed) / stream.Rate);
        }

        _lastStep = clock.Now;
        if (nextDue > clock.Now + clock.Delta)
            RestUntil(nextDue);
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
        _firstDeath = float.PositiveInfinity;
    }

    /// <summary>Drops the particles that have lived out their lives, in one pass that keeps the others in order.</summary>
    private void Expire(float now)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        _firstDeath = float.PositiveInfinity;
        for (var i = 0; i < particles.Length; i++)
        {
            if (now - particles[i].Birth >= particles[i].Life)
                continue;

            _firstDeath = MathF.Min(_firstDeath, particles[i].Birth + particles[i].Life);
            particles[kept++] = particles[i];
        }

        if (kept < particles.Length)
            _particles.RemoveRange(kept, particles.Length - kept);
    }

    private void Emit(ParticleRecipe recipe)
    {
        var dice = SharedDice.Value ??= new(seed: 0);
        var ahead = dice.Between(MathF.Cos(float.DegreesToRadians(recipe.Spread)), 1);
        var (sin, cos) = MathF.SinCos(dice.Between(0, MathF.Tau));
        var direction = Owner.Rotation.Apply(new(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0)), ahead));
        _particles.Add(new(
            recipe,
            Host.Clock.Now,
            Within(recipe.Life),
            dice.InUnitSphere() * recipe.Radius + (recipe.Follows ? Vector3.Zero : Owner.Position),
            direction * Within(recipe.Speed) + Vectors.Up * recipe.Lift,
            Within(recipe.Size),
            recipe.Tinted ? Tint ?? EarthColor : Color.White,
            dice.Fraction()));
        _firstDeath = MathF.Min(_firstDeath, _particles[^1].Birth + _particles[^1].Life);

        float Within((float Min, float Max) range) => dice.Between(range.Min, range.Max);
    }

    private struct Stream(ParticleRecipe recipe)
    {
        public readonly ParticleRecipe Recipe = recipe;
        public readonly float Rate = recipe.Rate;

        /// <summary>The particles due and not yet thrown; a fraction carries over to the next frame.</summary>
        public float Owed;
    }
}
