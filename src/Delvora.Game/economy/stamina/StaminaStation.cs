/*
 * Sells a full shovel bar through RefillStation: the base takes the money and raises
 * OnRestoreStamina, and StaminaHandler answers by setting the stamina to 1. The melody follows the
 * music setting, apart from any refill.
 */
namespace Delvora.Game.Economy;

/// <summary>The snack stand, which fills the shovel stamina and plays a tune.</summary>
public sealed class StaminaStation(StationView view, StaminaSettingsSO staminaSettings, AudioSource melodySource, WorldText label)
    : RefillStation(MiniGames.Stamina, view, OnRestoreStamina, OnFullStamina)
{
    public static readonly Signal OnRestoreStamina = new();
    public static readonly Signal OnFullStamina = new();

    private readonly StaminaSettingsSO _staminaSettings = staminaSettings;
    private readonly AudioSource _melodySource = melodySource;
    private readonly WorldText _label = label;

    protected override float Stamina => SaveSystem.Data.Stamina;

    protected override int Price => _staminaSettings.RestorePrice;

    protected override InterstitialPlacementTypes Placement => InterstitialPlacementTypes.OnRefresh;

    protected override void OnEnable() => Listen(PauseUI.OnChangeMusic, FollowMusicSwitch);

    protected override void OnStart()
    {
        // The signal reports only later switches, so the setting already in force has to be
        // applied once here.
        FollowMusicSwitch();
        _label.Value = Localization.Get("StaminaStation_Sign");
    }

    private void FollowMusicSwitch() => _melodySource.Mute = !Settings.Music;
}
