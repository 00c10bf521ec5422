/*
 * Keeps both stamina values in the loaded SaveData and tells the rest of the game about them
 * through static signals. Digs, stations, batteries, ad boosts and permanent modes change the
 * data, and the Update methods then raise the value, followed by whether it is above 0.
 * OnFinishLoading supplies _data, so it has to run before the other handlers and before a caller
 * uses the two public Enter methods. A loss is multiplied by a boost factor and a permanent
 * factor, and either one at 0 cancels it.
 */
namespace Delvora.Game.Economy;

/// <summary>Spends and restores the two kinds of stamina, each a share from 0 to 1, and announces every change.</summary>
public sealed class StaminaHandler(StaminaSettingsSO config, ToolSettingsSO[] drills) : Component
{
    public static readonly Signal<float> OnChangeStaminaValue = new();
    public static readonly Signal<bool> OnChangeStaminaStatus = new();
    public static readonly Signal<float> OnChangeDrillStaminaValue = new();
    public static readonly Signal<bool> OnChangeDrillStaminaStatus = new();
    public static readonly Signal OnEnterPermanentStamina = new();
    public static readonly Signal OnEnterPermanentDrillStamina = new();

    private readonly StaminaSettingsSO _config = config;
    private readonly ToolSettingsSO[] _drills = drills;
    private SaveData _data = null!;

    // Factors of every loss: 0 while a boost runs or a permanent mode is on.
    private int _adStaminaCoefficient = 1;
    private int _adDrillStaminaCoefficient = 1;
    private int _infiniteStaminaCoefficient = 1;
    private int _infiniteDrillStaminaCoefficient = 1;

    /// <summary>
    /// The value signals go out before the permanent one, so a bar can drop the animation that the
    /// value has just started and settle on full.
    /// </summary>
    public void EnterPermanentInfiniteStamina()
    {
        (_data.InfiniteStamina, _data.Stamina, _infiniteStaminaCoefficient) = (true, 1, 0);
        UpdateStamina();
        OnEnterPermanentStamina.Raise();
    }

    public void EnterPermanentInfiniteDrillStamina()
    {
        (_data.InfiniteDrillStamina, _data.DrillStamina, _infiniteDrillStaminaCoefficient) = (true, 1, 0);
        UpdateDrillStamina();
        OnEnterPermanentDrillStamina.Raise();
    }

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
        Listen(TerrainDigExecutor.OnDig, OnDig);
        Listen(StaminaStation.OnRestoreStamina, OnRestoreStamina);
        Listen(DrillStaminaStation.OnRestoreDrillStamina, OnRechargeDrillStamina);
        Listen(BatteryCollectable.OnCollectDrillBattery, OnCollectDrillBattery);
        Listen(AdsSystem.OnChangeInfiniteStaminaStatus, OnChangeInfiniteStaminaStatus);
        Listen(AdsSystem.OnChangeInfiniteDrillStaminaStatus, OnChangeInfiniteDrillStaminaStatus);
    }

    private void OnFinishLoading(SaveData data)
    {
        _data = data;
        if (data.InfiniteStamina)
            EnterPermanentInfiniteStamina();
        if (data.InfiniteDrillStamina)
            EnterPermanentInfiniteDrillStamina();
        // Needed for ordinary saves too, so that listeners start from the loaded values.
        UpdateStamina();
    }

    private void OnDig(HandObjectsTypes type, Vector3 from, Vector3 to, float size)
    {
        if (type == HandObjectsTypes.Shovel)
        {
            Tire(_config.EnoughToDigs);
            UpdateShovelStamina();
        }
        else if (type == HandObjectsTypes.Drill)
        {
            // Drilling wears the shovel stamina as well. AddDrillStamina announces both kinds, so
            // this branch needs no shovel update of its own.
            Tire(_config.EnoughToDrills);
            AddDrillStamina(-GetDrillStaminaLoss());
        }
    }

    /// <summary>
    /// With 50 digs to a full bar, one dig takes 0.02, so 0.5 becomes 0.48; the clamp stops the
    /// last dig at 0.
    /// </summary>
    private void Tire(int digsWhenFull) =>
        _data.Stamina = Scalar.Clamp01(_data.Stamina - 1f / digsWhenFull * _adStaminaCoefficient * _infiniteStaminaCoefficient);

    private float GetDrillStaminaLoss()
    {
        // Clamping the model and the level keeps both lookups inside their arrays, neither of
        // which may be empty. For digs of 20 and 40, level 5 uses the last entry and costs 1/40,
        // or 0.025.
        var owned = _data.Shop.Drills;
        var digs = _drills[Math.Clamp(owned.ChoosenModel, 0, _drills.Length - 1)].DigsToStamina;
        var digsWhenFull = digs[Math.Clamp(owned.GetActualLevel(), 0, digs.Length - 1)];
        return 1f / digsWhenFull * _adDrillStaminaCoefficient * _infiniteDrillStaminaCoefficient;
    }

    private void OnRestoreStamina()
    {
        _data.Stamina = 1;
        UpdateStamina();
    }

    private void OnRechargeDrillStamina() => AddDrillStamina(_config.RechargeValue);

    private void OnCollectDrillBattery() => AddDrillStamina(_config.BatteryRechargeValue);

    private void AddDrillStamina(float amount)
    {
        // Losses arrive as negative amounts. A recharge of 0.5 on 0.8 stops at 1, the exact value
        // on which RefillStation refuses.
        _data.DrillStamina = Scalar.Clamp01(_data.DrillStamina + amount);
        UpdateStamina();
    }

    private void OnChangeInfiniteStaminaStatus(bool status)
    {
        // When the boost ends only the factor changes back; the stamina stays where it is.
        _adStaminaCoefficient = status ? 0 : 1;
        if (status)
            OnRestoreStamina();
    }

    private void OnChangeInfiniteDrillStaminaStatus(bool status)
    {
        _adDrillStaminaCoefficient = status ? 0 : 1;
        if (!status)
            return;

        (_data.Stamina, _data.DrillStamina) = (1, 1);
        UpdateStamina();
    }

    private void UpdateStamina()
    {
        UpdateShovelStamina();
        UpdateDrillStamina();
    }

    private void UpdateShovelStamina()
    {
        OnChangeStaminaValue.Raise(_data.Stamina);
        OnChangeStaminaStatus.Raise(_data.Stamina > 0);
    }

    private void UpdateDrillStamina()
    {
        OnChangeDrillStaminaValue.Raise(_data.DrillStamina);
        OnChangeDrillStaminaStatus.Raise(_data.DrillStamina > 0);
    }
}
