namespace Delvora.Game.Services;

/// <summary>Keeps the background track quiet in the pause menu, and while the sound switch is off.</summary>
public sealed class MusicSystem(AudioSource musicSource) : Component
{
    private readonly AudioSource _musicSource = musicSource;

    protected override void OnEnable()
    {
        Listen(PauseUI.OnEnterPauseUI, () => _musicSource.Mute = true);
        Listen(PauseUI.OnExitPauseUI, FollowSoundSwitch);
    }

    protected override void OnStart() => FollowSoundSwitch();

    private void FollowSoundSwitch() => _musicSource.Mute = !Settings.Sound;
}
