/*
 * Checks DiggableTerrain inside a running host. A dig must change the field and reach the Edited
 * listeners at once, while buffering may hold the meshes back until the next step. The relaunch
 * test saves from one host, may damage the file, and reads it from a second host on the same
 * MemoryFolder. Field gives the ground height and the lowest mesh bound gives the drawn one, so
 * the two can be compared.
 */
using static Delvora.Engine.Tests.TestPlot;

namespace Delvora.Engine.Tests;

public sealed class DiggableTerrainTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, -1)]
    public void Buffering_delays_only_the_meshes_and_only_within_the_frame(bool buffered, double drawnAtOnce)
    {
        using var test = new TestHost();
        var terrain = test.Add(new DiggableTerrain(Plot));
        List<float> heightsHeard = [];
        // Reads the field from inside the event, so a height of -1 shows that the earth was
        // already gone when listeners were told.
        terrain.Edited.Add((centre, _) => heightsHeard.Add(terrain.Field.GroundHeight(centre.X, centre.Z)));
        var versions = terrain.Meshes.Sum(mesh => mesh.Version);

        terrain.Modify(Dig(2, 0, 2, 1), buffered);

        Assert.Equal(-1, Assert.Single(heightsHeard), 0.05);
        Assert.Equal(drawnAtOnce, terrain.Meshes.Min(mesh => mesh.Bounds.Min.Y), 0.05);
        test.Step();
        Assert.Equal(-1, terrain.Meshes.Min(mesh => mesh.Bounds.Min.Y), 0.05);
        Assert.True(terrain.Meshes.Sum(mesh => mesh.Version) > versions);
    }

    public enum Damage { None, Flipped, Resealed }

    [Theory]
    [InlineData(Damage.None, false, -2)]
    [InlineData(Damage.Flipped, false, -1)]
    [InlineData(Damage.None, true, -2)]
    [InlineData(Damage.Flipped, true, -1)]
    [InlineData(Damage.Resealed, true, -1)] // its checksum made to match again: only unpacking the block tells
    public void A_relaunch_finds_the_last_whole_save_buffered_digs_included(Damage damage, bool readAhead, double depth)
    {
        var folder = new MemoryFolder();
        using (var first = new TestHost(folder))
        {
            var terrain = first.Add(new DiggableTerrain(Plot));
            // Digs of radius 1 at heights 0 and -1 reach -1 and -2. Each is saved, so a damaged
            // second file falls back to a depth of -1. No step runs between dig and save, so the
            // digs are still buffered.
            foreach (var y in new[] { 0, -1 })
            {
                terrain.Modify(Dig(0, y, 0, 1), buffered: true);
                Assert.True(terrain.Persist() && first.Host.Saves.Save("Record", new { Depth = y }));
            }
        }

        var file = folder.Files[DiggableTerrain.FileName];
        if (damage != Damage.None)
            file[50] ^= 1;
        // The last four bytes are the checksum of all bytes before them, so it is worked out anew
        // over the changed body.
        if (damage == Damage.Resealed)
            BitConverter.TryWriteBytes(file.AsSpan(^sizeof(uint)), TerrainFile.Checksum(file.AsSpan(..^sizeof(uint))));
        using var second = new TestHost(folder);
        var relaunched = new DiggableTerrain(Plot);
        if (readAhead)
            relaunched.ReadAhead();

        Assert.Equal(depth, second.Add(relaunched).Field.GroundHeight(0, 0), 0.05);
        Assert.Equal(depth, relaunched.Meshes.Min(mesh => mesh.Bounds.Min.Y), 0.05);
        Assert.Equal(damage != Damage.None, second.Host.Storage.UntoldTroubles.Count > 0);
    }

    [Fact]
    public void A_full_disk_is_reported()
    {
        using var test = new TestHost(new MemoryFolder { ChangesLeft = 0 });

        Assert.False(test.Add(new DiggableTerrain(Plot)).Persist());
    }
}
