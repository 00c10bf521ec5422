namespace Delvora.Bench;

/// <summary>
/// The files of the deep world: the terrain's size, reading and meshing it, and saving the whole game; and a pile of lamps.
/// </summary>
internal static class StorageBench
{
    private const int Runs = 9;
    private const int PiledLamps = 2000;

    public static void Run()
    {
        LoadLamps();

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

    /// <summary>Reads a save with a pile of lamps at one spot on the lawn, and puts them there in a yard that has none.</summary>
    private static void LoadLamps()
    {
        using var piled = Worlds.New(save => save.Lamps.Lamps.AddRange(
            Enumerable.Repeat(new LampSaveStruct(new(1, 0.2f, 2), default, model: 0, color: 0), PiledLamps)));
        var stored = piled.Files.Read("save.json");
        TestGame? game = null;
        try
        {
            Figures.Print("load_lamps_2000_ms", Figures.Median(Runs, Load, Prepare).TotalMilliseconds);
        }
        finally
        {
            game?.Dispose();
        }

        void Prepare()
        {
            game?.Dispose();
            using var empty = Worlds.New();
            var folder = new MemoryFolder { Files = { ["save.json"] = empty.Files.Read("save.json") } };
            game = TestGame.InYard(launch: new() { Folder = folder });
            game.Folder.Write("save.json", stored);

            // What the games before left behind is no part of this load.
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        void Load()
        {
            SaveSystem.Instance.Load();
            game!.Find<LampsSaveHandler>().LoadLamps(SaveSystem.Data.Lamps.Lamps);
            if (game.Find<LampsSaveHandler>().Placed.Count != PiledLamps)
                throw new InvalidDataException("The stored lamps were not all placed.");
        }
    }
}
