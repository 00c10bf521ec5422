namespace Delvora.Engine.Graphics;

/// <summary>A layer of earth from a depth down to the next layer.</summary>
/// <param name="Band">The colour of the streaks that run through it.</param>
/// <param name="Stoniness">How thickly stones lie in it, 0 to 1.</param>
/// <param name="StoneGlow">How much its stones shine by themselves, 0 to 1.</param>
public sealed record Stratum(float Depth, Color Earth, Color Band, Color Stone, float Stoniness, float StoneGlow = 0);

/// <summary>
/// The colours of the terrain on the same object. Strata run from the top down; a painted texture is one of them.
/// </summary>
public sealed class TerrainLook(Color lawn, Color bedrock, Color darkness, IReadOnlyList<Stratum> strata) : Component
{
    public Color Lawn { get; } = lawn;
    public Color Bedrock { get; } = bedrock;

    /// <summary>What far things fade into underground.</summary>
    public Color Darkness { get; } = darkness;

    public IReadOnlyList<Stratum> Strata { get; } = strata;

    public Stratum StratumAt(float depth)
    {
        var index = Strata.Count - 1;
        while (index > 0 && Strata[index].Depth > depth)
            index--;
        return Strata[index];
    }
}
