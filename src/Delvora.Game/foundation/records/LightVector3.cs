using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Foundation;

/// <summary>A vector as it is stored: rounded to two decimals.</summary>
public sealed class LightVector3(Vector3 vector)
{
    public float x = Round(vector.X);
    public float y = Round(vector.Y);
    public float z = Round(vector.Z);

    public Vector3 ToVector3() => new(x, y, z);

    private static float Round(double value) => (float)Math.Round(value, 2, MidpointRounding.ToEven);
}

/// <summary>The rope's points below its two fixed ones.</summary>
public sealed class RopePointsSaveData
{
    /// <summary>
    /// Over six kilometres of rope, in a plot a hundred and twenty metres deep; a stored list that is longer is damaged, and
    /// the rest is left out.
    /// </summary>
    public const int MostPoints = 4096;

    [MaxLength(MostPoints)]
    public List<LightVector3> Points = [];
}
