/*
 * Two shop signals each play their own clip once, so opening a model and adding consumables sound
 * alike.
 */
namespace Delvora.Game.Economy;

/// <summary>Rings up each buy and upgrade of a visit.</summary>
public sealed class ShopSoundSystem(AudioSource source, AudioClip upgradeSound, AudioClip buySound) : MiniGameSoundSystem(source)
{
    private const float Volume = 0.5f;

    private readonly AudioClip _upgradeSound = upgradeSound;
    private readonly AudioClip _buySound = buySound;

    protected override void OnEnable()
    {
        Listen(Shop.OnUpgrade, (_, _) => Play(_upgradeSound));
        Listen(Shop.OnBuy, (_, _) => Play(_buySound));
    }

    private void Play(AudioClip clip)
    {
        // Read at every sound, so switching the setting during a visit counts from the next
        // purchase.
        if (Settings.Sound)
            _source.PlayOneShot(clip, Volume);
    }
}
