/*
 * Joins three sources: tool changes supply the dig data, the vision signals say whether ground is
 * in view, and the animation signals give the moment to dig. A swing or drill beat with no ground
 * in view does nothing. Bombs bring their own data and skip that check.
 */
namespace Delvora.Game.Player;

/// <summary>Turns a tool's dig moment, or a bomb's blast, into a request for a terrain edit.</summary>
public sealed class DigHandler(TerrainDigExecutor digExecutor) : Component
{
    /// <summary>Percent. Beyond this a single swing would stall the frame.</summary>
    public const int MaxDigForce = 400;

    private const float TutorialSizeFactor = 1.2f;

    private readonly TerrainDigExecutor _digExecutor = digExecutor;
    /// <summary>
    /// Shared by shovel and drill: the last one announced wins, and the dig methods set ToolType
    /// themselves.
    /// </summary>
    private DigToolData _digToolData;
    private int _abDigForceCoef = 100;
    private bool _isReadyToDig;

    protected override void OnEnable()
    {
        Listen(ShovelAnimationHandler.OnDigSignal, OnShovelDigSignal);
        Listen(DrillAnimationHandler.OnDrillSignal, OnDrillDigSignal);
        Listen(ShovelsHandler.OnChangeActiveShovel, UpdateDigToolData);
        Listen(DrillsHandler.OnChangeActiveDrill, UpdateDigToolData);
        Listen(Vision.OnStartLookAtGround, OnRaycastDigSurface);
        Listen(Vision.OnStopLookAtGround, OnLostDigSurface);
        Listen(Bomb.OnExplode, OnExplode);
    }

    protected override void OnStart() => UpdateDigForceCoefficient();

    private void UpdateDigToolData(DigToolData data) => _digToolData = data;

    private void OnRaycastDigSurface() => _isReadyToDig = true;

    private void OnLostDigSurface() => _isReadyToDig = false;

    private void OnShovelDigSignal()
    {
        // The coefficient is a percentage, divided by 100f because whole-number division would
        // turn 150 / 100 into 1. Size 1 at 150 percent in the tutorial gives 1 * 1.2 * 1.5 = 1.8.
        // The drill uses its size unscaled.
        var size = _digToolData.Size * (Tutorial.IsActive ? TutorialSizeFactor : 1) * (_abDigForceCoef / 100f);
        if (_isReadyToDig)
            _digExecutor.TryToDig(_digToolData with { ToolType = HandObjectsTypes.Shovel, Size = size });
    }

    private void OnDrillDigSignal()
    {
        if (_isReadyToDig)
            _digExecutor.TryToDig(_digToolData with { ToolType = HandObjectsTypes.Drill });
    }

    private void OnExplode(Bomb bomb, DigToolData data) => _digExecutor.TryToDigFromPoint(bomb.Owner, Vectors.Down, data);

    /// <summary>
    /// Calls itself again after a delay until the remote configuration is ready; until then 100
    /// percent applies.
    /// </summary>
    private void UpdateDigForceCoefficient()
    {
        if (RemoteConfig.IsReady)
            _abDigForceCoef = RemoteConfig.Get("DigForce", _abDigForceCoef, min: 1, MaxDigForce);
        else
            CallLater(UpdateDigForceCoefficient, RemoteConfig.RetryDelay);
    }
}
