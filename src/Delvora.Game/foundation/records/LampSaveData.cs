using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Foundation;

/// <summary>The lamps that hang in the world.</summary>
public sealed class LampSaveData
{
    /// <summary>A deep hole is lit by some fifty; a stored list that is longer is damaged, and the rest is left out.</summary>
    public const int MostLamps = 2000;

    [MaxLength(MostLamps)]
    public List<LampSaveStruct> Lamps = [];

    public void UpdateData(IEnumerable<Lamp> placed) => Lamps =
        [.. placed.Select(lamp => new LampSaveStruct(lamp.Owner.Position, lamp.Owner.Euler, lamp.ModelNumber, lamp.ColorNumber))];
}

/// <summary>One placed lamp.</summary>
public struct LampSaveStruct(Vector3 position, Vector3 rotation, int model, int color)
{
    public LightVector3 Position = new(position);
    public LightVector3 Rotation = new(rotation);
    public int ModelNumber = model;
    public int ColorNumber = color;

    public LampSaveStruct() : this(default, default, 0, 0) { }
}
