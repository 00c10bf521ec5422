/*
 * Sells drill charge through RefillStation, which raises the two signals handed to its
 * constructor. StaminaHandler answers OnRestoreDrillStamina by adding RechargeValue, so one use
 * may leave the drill below full and the station ready for another. The model and the collider
 * switch together, so a hidden charger leaves no collider to interact with.
 */
namespace Delvora.Game.Economy;

/// <summary>The charger, which adds to the drill's stamina. It appears with the first drill.</summary>
public sealed class DrillStaminaStation(StationView view, StaminaSettingsSO staminaSettings, SceneObject model)
    : RefillStation(MiniGames.DrillStamina, view, OnRestoreDrillStamina, OnFullDrillStamina)
{
    public static readonly Signal OnRestoreDrillStamina = new();
    public static readonly Signal OnFullDrillStamina = new();

    private readonly StaminaSettingsSO _staminaSettings = staminaSettings;
    private readonly SceneObject _model = model;

    protected override float Stamina => SaveSystem.Data.DrillStamina;

    protected override int Price => _staminaSettings.RechargePrice;

    protected override InterstitialPlacementTypes Placement => InterstitialPlacementTypes.OnRefreshDrill;

    public void Hide() => SetShown(false);

    public void Show() => SetShown(true);

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
        Listen(InventoryTutorialWindow.OnOpenFirstDrill, Show);
    }

    private void OnFinishLoading(SaveData data)
    {
        // Loading only hides; a player who has a drill keeps the station as the scene set it up.
        if (!data.Shop.Drills.HasSomethingOpen())
            Hide();
    }

    private void SetShown(bool shown)
    {
        _model.Active = shown;
        _interactionCollider?.Enabled = shown;
    }
}
