namespace Delvora.Bench;

/// <summary>The saved games that the figures are taken in. The tutorial is over in both, and stamina never runs out.</summary>
internal static class Worlds
{
    private const int Lamps = 50, Treasures = 200, TreasureKinds = 30, LampKinds = 2;

    // Just more than the least gap between the points of a rope.
    private const float RopeLink = 1.55f;

    private static readonly Lazy<(TerrainField Field, List<Vector3> Trail)> Dug = new(() =>
    {
        var field = new TerrainField(DigBench.Plot);
        var digger = new DeepPlot(field);
        digger.Dig();
        return (field, digger.Trail);
    });

    /// <summary>An untouched plot, with the player on it.</summary>
    public static ScratchFolder New(Action<SaveData>? prepare = null) => Store(terrain: null, save =>
    {
        save.At(new(0, 0, 4));
        prepare?.Invoke(save);
    });

    /// <summary>After 20,000 digs down to 100 m, with lamps, treasures and the rope all the way, and the player at the bottom.</summary>
    public static ScratchFolder Deep(QualityTypes quality = QualityTypes.Low) => Store(Dug.Value.Field, save =>
    {
        var (field, trail) = Dug.Value;
        save.Settings.Quality = quality;
        save.Ropes.Points = [.. RopeAlong(trail, field).Select(point => new LightVector3(point))];
        save.At(FloorUnder(trail[^1], field));
        foreach (var (i, point) in Spread(trail, Lamps).Index())
            save.Lamps.Lamps.Add(new(FloorUnder(point, field) + Vectors.Up * 0.2f, default, i % LampKinds, color: 0));
        foreach (var (i, point) in Spread(trail, Treasures).Index())
            save.WithFindAt(FloorUnder(point, field) + Vectors.Down * 0.1f, number: i % TreasureKinds);
    });

    private static ScratchFolder Store(TerrainField? terrain, Action<SaveData> prepare)
    {
        var save = new SaveData { InfiniteStamina = true, InventoryTutorialCompleted = true };
        save.Tutorial = new() { CurrentState = TutorialStates.FinishTutorial, IsCompleted = true };
        prepare(save);

        var folder = new ScratchFolder();
        using var host = new Host(new() { DataFolder = folder.Files });
        host.Prefs.SetInt(GlobalGamePrefs.AcceptAds, 1);
        host.Saves.Save(SaveSystem.FileName, save);
        if (terrain is not null)
            host.Storage.File(DiggableTerrain.FileName).Write(TerrainFile.Write(terrain));
        return folder;
    }

    private static IEnumerable<Vector3> Spread(List<Vector3> trail, int count) =>
        Enumerable.Range(1, count).Select(i => trail[i * (trail.Count - 2) / count]);

    private static Vector3 FloorUnder(Vector3 point, TerrainField field) =>
        field.Raycast(point, Vectors.Down, -DigBench.Plot.FloorY, out var drop) ? point + Vectors.Down * drop : point;

    /// <summary>Follows the digger down, cutting across wherever a later place is near and in sight.</summary>
    private static List<Vector3> RopeAlong(List<Vector3> trail, TerrainField field)
    {
        List<Vector3> rope = [];
        for (var i = 0; i < trail.Count; i = Math.Max(i + 1, trail.FindLastIndex(IsWithinReach)))
        {
            if (rope.TrueForAll(point => Vector3.Distance(point, trail[i]) > RopeLink))
                rope.Add(trail[i]);
        }

        return rope;

        bool IsWithinReach(Vector3 point) => point - rope[^1] is var way
            && way.Length() < 2 * RopeLink
            && !field.Raycast(rope[^1], way.Normalized(), way.Length(), out _);
    }
}
