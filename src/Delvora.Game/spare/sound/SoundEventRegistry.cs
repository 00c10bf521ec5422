namespace Sound;

/// <summary>The sound events of one creature, at most one of each type.</summary>
public sealed class SoundEventRegistry
{
    private readonly List<SoundEventTypePair> _soundList;
    private Dictionary<SoundEventType, SoundEvent> _soundEventDictionary = [];

    public SoundEventRegistry(List<SoundEventTypePair>? soundList = null)
    {
        _soundList = soundList ?? [];
        Rebuild();
    }

    /// <summary>To be called when the list has been edited.</summary>
    public void Rebuild() => _soundEventDictionary = _soundList.ToDictionary(pair => pair.Type, pair => pair.Event);

    public SoundEvent? GetSoundEvent(SoundEventType type) => _soundEventDictionary.GetValueOrDefault(type);
}
