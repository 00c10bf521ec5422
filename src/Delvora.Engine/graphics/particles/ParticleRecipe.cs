namespace Delvora.Engine.Graphics;

public enum ParticleShape
{
    /// <summary>A lit, tumbling lump.</summary>
    Clod,

    /// <summary>A soft, lit ball of dust or smoke.</summary>
    Puff,

    /// <summary>A self-lit billow.</summary>
    Flame,

    /// <summary>A streak of light along its way.</summary>
    Spark,

    /// <summary>A four-pointed star of light.</summary>
    Glint,

    /// <summary>A round glow.</summary>
    Flash,
}

/// <summary>One kind of particle and how it is thrown. Lengths are in world units, whatever the emitter's scale.</summary>
public sealed record ParticleRecipe(ParticleShape Shape, Color Color)
{
    /// <summary>How many appear at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second until the emitter is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The diameter at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The size at death over that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The colour at death, if it differs. Every particle also fades or shrinks away.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Degrees by which a throw may stray from the emitter's forward direction; 180 is any way at all.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Upward speed added to every throw.</summary>
    public float Lift { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>The particles move with the emitter instead of staying behind in the world.</summary>
    public bool Follows { get; init; }

    /// <summary>The colour is multiplied by the emitter's tint.</summary>
    public bool Tinted { get; init; }
}
