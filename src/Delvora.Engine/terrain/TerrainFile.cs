using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Delvora.Engine.Terrain;

/// <summary>
/// The stored form of a field: a header, then each changed block compressed by itself, then a checksum of it all.
/// A block keeps its compressed bytes, so a save only pays for what was dug since the last one.
/// </summary>
public static class TerrainFile
{
    private const uint Magic = 0x52455444; // "DTER"
    private const int FormatVersion = 1;

    public static byte[] Write(TerrainField field)
    {
        var output = new ArrayBufferWriter<byte>();
        Append(output, new Header(Magic, FormatVersion, field.Bounds));
        var blocks = field.Grid.Blocks;
        for (var index = 0; index < blocks.Length; index++)
        {
            if (blocks[index].IsUntouched)
                continue;

            var packed = blocks[index].Packed ??= BlockPacker.Pack(blocks[index]);
            Append(output, new BlockHeader(index, packed.Length));
            output.Write(packed);
        }

        Append(output, Checksum(output.WrittenSpan));
        return output.WrittenSpan.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are damaged, or are not those of a plot with these bounds.</exception>
    public static TerrainField Read(ReadOnlySpan<byte> file, TerrainBounds bounds)
    {
        var rest = Blocks(file, bounds);
        var field = new TerrainField(bounds);
        var blocks = field.Grid.Blocks;
        for (var previous = -1; !rest.IsEmpty;)
        {
            var (index, length) = Take<BlockHeader>(ref rest);
            Require(index > previous && index < blocks.Length && (uint)length <= rest.Length, "a block is out of place");
            Require(BlockPacker.TryUnpack(rest[..length], blocks[index]), "a block does not unpack");
            rest = rest[length..];
            previous = index;
        }

        return field;
    }

    /// <summary>
    /// The bytes as they are, once their checksum and header say that they are a whole file of a plot with these bounds: a quick
    /// look, which leaves the blocks to be unpacked by <see cref="Read"/> later, elsewhere.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, or are not those of a plot with these bounds.</exception>
    public static byte[] Checked(byte[] file, TerrainBounds bounds)
    {
        _ = Blocks(file, bounds);
        return file;
    }

    /// <summary>What follows the header, up to the checksum.</summary>
    private static ReadOnlySpan<byte> Blocks(ReadOnlySpan<byte> file, TerrainBounds bounds)
    {
        var rest = file[..Math.Max(file.Length - sizeof(uint), 0)];
        var checksum = file[rest.Length..];
        Require(Take<uint>(ref checksum) == Checksum(rest), "its checksum does not match");
        Require(Take<Header>(ref rest) == new Header(Magic, FormatVersion, bounds), "it is of another version or plot");
        return rest;
    }

    internal static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            sum = BitOperations.Crc32C(sum, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var value in bytes)
            sum = BitOperations.Crc32C(sum, value);
        return ~sum;
    }

    private static void Append<T>(ArrayBufferWriter<byte> output, T value)
        where T : unmanaged => output.Write(MemoryMarshal.AsBytes(new Span<T>(ref value)));

    private static T Take<T>(ref ReadOnlySpan<byte> bytes)
        where T : unmanaged
    {
        Require(MemoryMarshal.TryRead<T>(bytes, out var value), "it ends too soon");
        bytes = bytes[Marshal.SizeOf<T>()..];
        return value;
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException($"The terrain file cannot be read: {fault}.");
    }

    private readonly record struct Header(uint Magic, int Version, TerrainBounds Bounds);

    private readonly record struct BlockHeader(int Index, int Length);
}
