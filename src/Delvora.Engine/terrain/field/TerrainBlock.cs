using System.Runtime.CompilerServices;

namespace Delvora.Engine.Terrain;

/// <summary>What has been painted on one sample.</summary>
internal record struct PaintSample(byte Weight, byte Texture, bool IsHole);

/// <summary>A cube of 16³ samples. While it is untouched, all earth or all air, it only points at shared samples.</summary>
internal sealed class TerrainBlock(GridPoint first, sbyte[] untouched)
{
    public const int Shift = 4;
    public const int Size = 1 << Shift;
    public const int Volume = Size * Size * Size;

    private static readonly sbyte[] AllEarth = [.. Enumerable.Repeat((sbyte)-TerrainGrid.MaxSample, Volume)];
    private static readonly sbyte[] AllAir = [.. Enumerable.Repeat((sbyte)TerrainGrid.MaxSample, Volume)];

    private readonly sbyte[] _untouched = Shared(untouched);
    private sbyte[] _samples = Shared(untouched);

    public GridBox Box { get; } = new(first, first + (Size - 1));

    public ReadOnlySpan<sbyte> Samples => _samples;

    /// <summary>Null until something is painted here.</summary>
    public PaintSample[]? Paint { get; private set; }

    /// <summary>The block as it was last stored; null once it has changed since.</summary>
    public byte[]? Packed { get; set; }

    public bool IsUntouched => _samples == _untouched && Paint is null;

    public bool IsAllEarth => _samples == AllEarth;

    public bool IsUniform => IsAllEarth || _samples == AllAir;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int IndexOf(int x, int y, int z) =>
        (x & (Size - 1)) | (y & (Size - 1)) << Shift | (z & (Size - 1)) << (2 * Shift);

    /// <summary>The block's own samples, for writing; call <see cref="Compact"/> afterwards.</summary>
    public Span<sbyte> EditSamples()
    {
        Packed = null;
        if (IsUniform || _samples == _untouched)
            _samples = [.. _samples];
        return _samples;
    }

    public Span<PaintSample> EditPaint()
    {
        Packed = null;
        return Paint ??= new PaintSample[Volume];
    }

    /// <summary>Gives up the block's own samples if shared ones say the same.</summary>
    public void Compact() => _samples = Samples.SequenceEqual(_untouched) ? _untouched : Shared(_samples);

    private static sbyte[] Shared(sbyte[] samples) =>
        samples.AsSpan().SequenceEqual(AllEarth) ? AllEarth : samples.AsSpan().SequenceEqual(AllAir) ? AllAir : samples;
}
