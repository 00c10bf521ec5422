/*
 * Turns a block's samples, and its paint if there is any, into Brotli bytes and back. Pack stores
 * each sample less its Guess, then the paint as raw bytes. TryUnpack repeats the same guesses from
 * the samples it has already restored, so any change to Guess makes blocks packed earlier unpack
 * wrongly. The unpacked length alone tells whether paint follows.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Delvora.Engine.Terrain;

/// <summary>Compresses a block without loss. Distances change smoothly, so each is stored as its error from a guess.</summary>
internal static class BlockPacker
{
    private const int Size = TerrainBlock.Size;
    private const int Volume = TerrainBlock.Volume;
    /// <summary>
    /// Must equal the size of PaintSample in memory, as paint is copied byte for byte.
    /// </summary>
    private const int PaintSampleBytes = 3;
    private const int PaintedLength = Volume + Volume * PaintSampleBytes;
    private const int Quality = 4;
    private const int WindowBits = 14;

    public static byte[] Pack(TerrainBlock block)
    {
        Span<byte> plain = stackalloc byte[block.Paint is null ? Volume : PaintedLength];
        var samples = block.Samples;
        for (var i = 0; i < Volume; i++)
            plain[i] = (byte)(samples[i] - Guess(samples, i));
        MemoryMarshal.AsBytes(block.Paint.AsSpan()).CopyTo(plain[Volume..]);

        Span<byte> packed = stackalloc byte[BrotliEncoder.GetMaxCompressedLength(PaintedLength)];
        return BrotliEncoder.TryCompress(plain, packed, out var length, Quality, WindowBits)
            ? packed[..length].ToArray()
            : throw new InvalidOperationException("A terrain block could not be compressed.");
    }

    public static bool TryUnpack(ReadOnlySpan<byte> packed, TerrainBlock block)
    {
        Span<byte> plain = stackalloc byte[PaintedLength];
        // Checked before the block is touched, so input that fails here leaves it as it was.
        if (!BrotliDecoder.TryDecompress(packed, plain, out var length) || length is not (Volume or PaintedLength))
            return false;

        // Guess looks only at lower indices, so samples must be restored in ascending order.
        // Errors wrap at 256: sample -127 with guess 127 is stored as 2, and 2 + 127 = 129 casts
        // back to -127.
        var samples = block.EditSamples();
        for (var i = 0; i < Volume; i++)
            samples[i] = (sbyte)(plain[i] + Guess(samples, i));
        if (length == PaintedLength)
            plain[Volume..].CopyTo(MemoryMarshal.AsBytes(block.EditPaint()));
        block.Compact();
        // Set last, because EditSamples and EditPaint both clear it.
        block.Packed = packed.ToArray();
        return true;
    }

    /// <summary>Continues the slope of the samples before this one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Guess(ReadOnlySpan<sbyte> samples, int i)
    {
        // The step back along each axis, or none on the block's first face.
        var (x, y, z) = (i % Size == 0 ? 0 : 1, i / Size % Size == 0 ? 0 : Size, i < Size * Size ? 0 : Size * Size);
        if (x == 0 || y == 0 || z == 0)
        {
            // Picks the steps that remain on a face. Two of them continue a plane, a + b - c; on
            // an edge one is 0 and the previous sample is repeated.
            var (u, v) = x == 0 ? (y, z) : (x, y + z);
            return u != 0 && v != 0 ? samples[i - u] + samples[i - v] - samples[i - u - v] : i == 0 ? 0 : samples[i - u - v];
        }

        var oneBack = samples[i - x] + samples[i - y] + samples[i - z];
        var twoBack = samples[i - x - y] + samples[i - y - z] + samples[i - x - z];
        // Exact on a linear slope, but for the clamp. If samples rise by 32 along y to a true 64,
        // oneBack is 160 and twoBack 128, so (320 - 128) / 3 = 64.
        return Math.Clamp((2 * oneBack - twoBack) / 3, -TerrainGrid.MaxSample, TerrainGrid.MaxSample);
    }
}
