namespace Delvora.Game.Economy;

/// <summary>The base of the sound object that lives for one visit to a station.</summary>
public class MiniGameSoundSystem(AudioSource source) : Component
{
    protected readonly AudioSource _source = source;
}
