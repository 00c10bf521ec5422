/*
 * Digs a plot in memory, saves it to a temporary folder, and measures the file's size, loading
 * with meshing, and saving. The digger and the save share one field, so the plot grows a little
 * with each timed save.
 */
namespace Delvora.Bench;

/// <summary>The terrain file of a world after 20,000 digs: its size, reading and meshing it, and saving it again.</summary>
internal static class TerrainStorageBench
{
    private const int Runs = 9;

    public static void Run()
    {
        var field = new TerrainField(DigBench.Plot);
        var digger = new DeepPlot(field);
        digger.Dig();

        var directory = Directory.CreateTempSubdirectory("delvora-bench-");
        try
        {
            var store = new FileStore(new DiskFolder(directory.FullName));
            var file = store.File(DiggableTerrain.FileName);
            // Must come first: the size and the load both need the file, and the save timing below
            // has no warm-up of its own.
            Save();
            Figures.Print("terrain_deep_mb", store.Folder.Length(DiggableTerrain.FileName) / 1e6);
            Figures.Print("load_deep_ms", Figures.Median(Runs, Load).TotalMilliseconds);
            // The 100 untimed digs give each save changed terrain, 900 digs over the nine runs.
            Figures.Print("save_deep_ms", Figures.MedianOfWarm(Runs, Save, () => digger.Dig(100)).TotalMilliseconds);

            void Load() => _ = new TerrainSurface(file.Read(bytes => TerrainFile.Read(bytes, DigBench.Plot))!);

            void Save()
            {
                if (!file.Write(TerrainFile.Write(field)))
                    throw new IOException($"The terrain could not be saved in {directory.FullName}.");
            }
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }
}
