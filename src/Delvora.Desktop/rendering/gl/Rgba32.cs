namespace Delvora.Desktop.Rendering;

/// <summary>Four values from 0 to 1 in a byte each, as vertices and texels hold them.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Rgba32(Color color) => From(color.Rgba);

    public static Rgba32 From(Vector4 values)
    {
        var scaled = Vector4.Clamp(values, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return new((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }
}
