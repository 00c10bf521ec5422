namespace Delvora.Game.Spare;

/// <summary>The base of a designer record that keeps something of its own between launches.</summary>
public abstract class SavedSettingsSO
{
    public abstract void Save();

    public abstract void Load();

    public abstract void Refill();
}
