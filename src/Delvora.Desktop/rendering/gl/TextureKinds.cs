using System.Runtime.CompilerServices;

namespace Delvora.Desktop.Rendering;

/// <summary>A kind of texture for each of the units that the world's shaders read from.</summary>
[InlineArray(Units)]
internal struct TextureKinds
{
    public const int Units = 8;

    private int _first;

    public readonly override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var kind in this)
            hash.Add(kind);
        return hash.ToHashCode();
    }
}
