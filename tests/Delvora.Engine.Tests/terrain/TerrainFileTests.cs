/*
 * Checks that TerrainFile.Write and Read bring a field back exactly and that Read refuses bytes it
 * can't vouch for with an InvalidDataException. Damaged makes broken copies of Sound, a small file
 * with both a dig and paint in it, for the two damage tests. One feeds them in as they are, the
 * other first makes their checksum match.
 */
using CsCheck;
using static Delvora.Engine.Tests.TestPlot;

namespace Delvora.Engine.Tests;

public sealed class TerrainFileTests
{
    private static readonly byte[] Sound =
        TerrainFile.Write(With(Dig(0, 0, 0, 1), Dig(2, -2, 0, 1) with { Action = BrushAction.Paint }));

    /// <summary>
    /// Either cuts the file short or changes one byte, with half of the changes among the first 41.
    /// The flip is at least 1, so the byte is bound to differ.
    /// </summary>
    private static readonly Gen<byte[]> Damaged = Gen.OneOf(
        Gen.Int[0, Sound.Length - 1].Select(length => Sound[..length]),
        Gen.Select(Gen.OneOf(Gen.Int[0, 40], Gen.Int[0, Sound.Length - 1]), Gen.Byte[1, 255], (index, flip) =>
        {
            byte[] bytes = [.. Sound];
            bytes[index] ^= flip;
            return bytes;
        }));

    [Fact]
    public void Everything_comes_back_however_saves_and_edits_alternate() =>
        AnyEdit.Array[0, 12].Sample(iter: 30, threads: 1, assert: edits =>
        {
            var field = With();
            foreach (var edit in edits)
            {
                field.Apply(edit);
                // The next edit goes onto the field just read, so a loss in any round carries on
                // to the comparison with a field that was never stored.
                field = TerrainFile.Read(TerrainFile.Write(field), Plot);
            }

            foreach (var (kept, read) in With(edits).Grid.Blocks.Zip(field.Grid.Blocks))
                Assert.True(kept.Samples.SequenceEqual(read.Samples) && kept.Paint.AsSpan().SequenceEqual(read.Paint));
        });

    [Fact]
    public void Any_damage_is_noticed() =>
        Damaged.Sample(bytes => Assert.Throws<InvalidDataException>(() => TerrainFile.Read(bytes, Plot)), iter: 1000);

    [Fact]
    public void Damage_under_a_matching_checksum_is_refused_or_harmless() =>
        Damaged.Where(bytes => bytes.Length >= sizeof(uint)).Sample(iter: 500, assert: bytes =>
        {
            // The last four bytes are swapped for a checksum of the rest. If only those were
            // damaged, the file is sound again, so no exception is a valid outcome too.
            var body = bytes[..^sizeof(uint)];
            byte[] forged = [.. body, .. BitConverter.GetBytes(TerrainFile.Checksum(body))];

            // The surface is built as well, because values that Read lets through must not break
            // the meshing.
            var fault = Record.Exception(() => new TerrainSurface(TerrainFile.Read(forged, Plot)));

            Assert.True(fault is null or InvalidDataException, fault?.ToString());
        });

    [Fact]
    public void Another_plots_file_is_refused() =>
        Assert.Throws<InvalidDataException>(() => TerrainFile.Read(Sound, Plot with { FloorY = -20 }));
}
