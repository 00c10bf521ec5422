/*
 * Mirrors the lamps in the world as a list, kept by signals: a throw adds a lamp, and a pick-up or
 * destruction removes it. The list is handed to the save data before each save and refilled from
 * it after loading.
 */
namespace Delvora.Game.World;

/// <summary>Tracks the placed lamps, writes them into each save and puts them back after loading.</summary>
public sealed class LampsSaveHandler(Func<Lamp>[] lampPrefabs) : Component
{
    private readonly Func<Lamp>[] _lampPrefabs = lampPrefabs;
    private readonly List<Lamp> _lamps = [];

    public IReadOnlyList<Lamp> Placed => _lamps;

    protected override void OnEnable()
    {
        Listen(Lamp.OnThrowLamp, AddLamp);
        Listen(LampCollectable.OnCollectLamp, RemoveLamp);
        Listen(LampCollectable.OnDestroyLamp, RemoveLamp);
        Listen(SaveSystem.OnPrepareToSave, OnPrepareToSave);
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
    }

    private void AddLamp(Lamp lamp)
    {
        // Keeps each lamp listed once, since Remove drops only the first match.
        if (!_lamps.Contains(lamp))
            _lamps.Add(lamp);
    }

    private void RemoveLamp(Lamp lamp) => _lamps.Remove(lamp);

    private void OnPrepareToSave() => SaveSystem.Data.Lamps.UpdateData(_lamps);

    private void OnFinishLoading(SaveData data) => LoadLamps(data.Lamps.Lamps);

    public void LoadLamps(List<LampSaveStruct> saved)
    {
        foreach (var entry in saved)
        {
            var lamp = Host.Pool.Take(_lampPrefabs[entry.ModelNumber]);
            (lamp.Owner.Position, lamp.Owner.Euler) = (entry.Position.ToVector3(), entry.Rotation.ToVector3());
            // Needs the position set first, as Load tests there whether anything supports the
            // lamp. It raises no OnThrowLamp, hence the direct Add below.
            lamp.Load(entry.ColorNumber);
            _lamps.Add(lamp);
        }
    }
}
