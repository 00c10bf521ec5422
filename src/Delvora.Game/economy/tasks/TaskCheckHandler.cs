/*
 * Matches game events against the active task and raises OnCompleteTaskAction when one fits.
 * SetTask supplies the task; an event method typically tests its type, sometimes with a place,
 * amount or area, and passes the verdict to Report. Resource changes, purchases and upgrades
 * arrive through signals heard here, while the other methods wait for a caller. Nothing marks a
 * task as done, so a fitting event raises the signal again until SetTask replaces the task.
 */
namespace Delvora.Game.Economy.Tasks;

/// <summary>Turns what happens in the game into the action that the active task waits for. Silent until it has a task.</summary>
public sealed class TaskCheckHandler(int walkingDistance, int placeDynamiteNearPointDistance = 25) : Component
{
    public static readonly Signal<TaskActionTypes> OnCompleteTaskAction = new();

    private const int SecondArea = 2;
    private const TaskTypes SendMoneyToRelative = TaskTypes.Task450;

    // Both squared.
    private readonly int _walkingDistance = walkingDistance;
    /// <summary>
    /// The default of 25 means 5 metres: an offset of 3 by 4 gives 9 + 16 = 25 and still counts.
    /// </summary>
    private readonly int _placeDynamiteNearPointDistance = placeDynamiteNearPointDistance;

    private Task? _activeTask;
    private bool _isInitialized;

    public void SetTask(Task task) => (_activeTask, _isInitialized) = (task, true);

    /// <summary>
    /// HasWalkTarget is tested first because its getter fills WalkTarget, which is null until then.
    /// </summary>
    public void OnPlayerUpdatePosition(Vector3 position) => Report(TaskActionTypes.Walk,
        _activeTask is { HasWalkTarget: true, WalkTarget: { } target }
        && Vector3.DistanceSquared(position, target.Position) <= _walkingDistance);

    // No action follows from a pick-up or from an upgrade, whatever the task.
    public void OnCollect() { }

    public void OnUpgradeSomething(GoodData good, int price) { }

    public void OnPlaceDynamite(Vector3 position)
    {
        Report(TaskActionTypes.PlaceDynamite, _activeTask is PlaceDynamiteTask);
        // Reads the field again after the report above, so if a listener has called SetTask
        // meanwhile, the new task is tested.
        if (_activeTask is not PlaceDynamiteNearPoint task)
            return;

        var distance = Vector3.DistanceSquared(position, task.PlaceDynamitePoint.Position);
        Log.Info($"distance = {distance}");
        Report(TaskActionTypes.PlaceDynamiteRockArea2, distance <= _placeDynamiteNearPointDistance);
    }

    /// <summary>
    /// The caller's verdict decides alone; no task type is checked.
    /// </summary>
    public void OnMoveAwayFromDynamite(bool success) => Report(TaskActionTypes.MoveAwayToExplode, success);

    public void OnExplodeDynamite() => Report<ExplodeDynamiteTask>(TaskActionTypes.Explode);

    public void OnChangeResource(ResourceTypes type, int amount)
    {
        // Money counts once the amount reaches the target, so 100 of 100 is enough. Another
        // resource is reported on any change while an EnoughResourcesTask is active.
        if (type == ResourceTypes.Money)
            Report(TaskActionTypes.EnoughMoney, _activeTask is MoneyTask task && amount >= task.TargetAmount);
        else
            Report<EnoughResourcesTask>(TaskActionTypes.EnoughResources);
    }

    public void OnOpenStation(MiniGame station) =>
        Report(TaskActionTypes.OpenStation, _activeTask is OpenStationSubTask task && task.Station == station);

    /// <summary>
    /// A task limited to the second area accepts area 2 alone; without the limit any area will do.
    /// </summary>
    public void OnFindOre(int area) =>
        Report(TaskActionTypes.FindOre, _activeTask is FindOreTask task && (!task.SecondAreaOnly || area == SecondArea));

    public void OnCleanOre() => Report<DigOreTask>(TaskActionTypes.DigOre);

    /// <summary>
    /// Gathering also satisfies a DigOreTask in any area, and a FindOreTask that is not limited to
    /// the second area. A GatherOreTask with the limit refuses area 1.
    /// </summary>
    public void OnGatherOre(int area) => Report(TaskActionTypes.Gather, _activeTask is GatherOreTask task
        ? !task.SecondAreaOnly || area == SecondArea
        : _activeTask is FindOreTask { SecondAreaOnly: false } or DigOreTask);

    public void OnSellOre() => Report(TaskActionTypes.SellOre, _activeTask is SellOreTask or SellOreAfterSortingTask);

    public void OnBuySomething(GoodData good, int price) => Report(TaskActionTypes.BuyShovel,
        good.Category == ShopCategories.Shovels && _activeTask is BuyToolTask task && task.ToolsToBuy.Contains(good));

    public void OnExitConstructionMode() =>
        Report(TaskActionTypes.CloseConstruction, _activeTask is CloseConstructionTask or ConstructionTutorialTask);

    public void OnTractorDestroyFence() => Report<DestroyFenceWithTractorTask>(TaskActionTypes.DestroyFenceWithTractor);

    public void OnTractorMoveRock() => Report<MoveRockWithTractorTask>(TaskActionTypes.MoveRocksWithTractor);

    public void OnTractorDestroyBush() => Report<DestroyBushWithTractorTask>(TaskActionTypes.DestroyBushWithTractor);

    public void OnTractorFillFuel() => Report<FillTractorWithFuelTask>(TaskActionTypes.FillTractorFuel);

    /// <summary>
    /// Being a HelpRelativeTask is not enough; its type must be Task450 as well.
    /// </summary>
    public void OnSendQuestMoney() =>
        Report(TaskActionTypes.HelpRelative, _activeTask is HelpRelativeTask { Type: SendMoneyToRelative });

    public void OnOpenWheelbarrow() => Report<BuyWheelbarrowTask>(TaskActionTypes.BuyWheelbarrow);

    public void OnStartControlWheelbarrow() => Report<ControlWheelbarrowTask>(TaskActionTypes.ControlWheelbarrow);

    public void OnPlaceOreFromBucket() => Report<PlaceOreToWheelbarrow>(TaskActionTypes.PlaceOreInWheelbarrow);

    public void OnCoinCleanEnough() => Report<CleanCoinTask>(TaskActionTypes.CleanCoin);

    public void OnCoinPlace() => Report<PlaceCoinTask>(TaskActionTypes.PlaceCoin);

    protected override void OnEnable()
    {
        Listen(PlayerResourceData.OnChangeResource, OnChangeResource);
        Listen(Shop.OnUpgrade, OnUpgradeSomething);
        Listen(Shop.OnBuy, OnBuySomething);
    }

    private void Report<TTask>(TaskActionTypes action) where TTask : Task => Report(action, _activeTask is TTask);

    private void Report(TaskActionTypes action, bool isDone)
    {
        // A null task already fails the type tests; the flag matters for OnMoveAwayFromDynamite,
        // which would otherwise raise its action before the first SetTask.
        if (_isInitialized && isDone)
            OnCompleteTaskAction.Raise(action);
    }
}
