namespace Delvora.Game.Economy;

/// <summary>The winch, heard during a ride unless the sound switch is off.</summary>
public sealed class RopeSoundSystem(AudioSource source) : MiniGameSoundSystem(source)
{
    protected override void OnStart() => _source.Enabled = Settings.Sound;
}
