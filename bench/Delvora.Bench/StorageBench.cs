namespace Delvora.Bench;

/// <summary>The files of the deep world: the terrain's size, reading and meshing it, and saving the whole game.</summary>
internal static class StorageBench
{
    private const int Runs = 9;

    public static void Run()
    {
        using var folder = Worlds.Deep();
        var file = new FileStore(folder.Files).File(DiggableTerrain.FileName);
        Figures.Print("terrain_deep_mb", folder.Files.Length(DiggableTerrain.FileName) / 1e6);
        Figures.Print("load_deep_ms", Figures.Median(Runs, Load).TotalMilliseconds);

        using var game = TestGame.InYard(launch: new() { Folder = folder.Files });
        var digger = new DeepPlot(game.Find<DiggableTerrain>().Field);
        digger.Resume(game.Player.Eye.Position);
        Figures.Print("save_deep_ms", Figures.MedianOfWarm(Runs, Save, () => digger.Dig(100)).TotalMilliseconds);

        void Load() => _ = new TerrainSurface(file.Read(bytes => TerrainFile.Read(bytes, DigBench.Plot))!);

        void Save()
        {
            if (!SaveSystem.Save(showMessageAboutSave: false))
                throw new IOException($"The game could not be saved in {folder.Path}.");
        }
    }
}
