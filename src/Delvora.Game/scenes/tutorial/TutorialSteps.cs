using static Delvora.Game.Economy.TutorialActionsTypes;
using static Delvora.Game.Economy.TutorialStates;

namespace Delvora.Game.Scenes;

/// <summary>The fifteen steps. A ring's volume is switched on by the step before, so standing in it already counts.</summary>
public static class TutorialSteps
{
    // Seconds: time for the check mark to be seen, and for the view to glide back from a station.
    /// <summary>Seconds from most steps' end to the next lesson.</summary>
    public const float Pause = 0.5f;

    /// <summary>Seconds from leaving the stall in its lesson to the next lesson, as the view comes back from the stall.</summary>
    public const float PauseAfterStation = 0.9f;

    public static TutorialStateSetting[] Build(TutorialScreen screen, TutorialMarks marks) =>
    [
        Step(ControlRotation, Rotate).Showing(screen.Look),
        Step(ControlMovement, Move).Showing(screen.Walk) with { EnabledColliderOnFinish = marks.DigRing.Volume },
        Step(GoToDigZone, TriggerCollision) with { Pointer = marks.DigRing.Pointer },
        Step(StartDigging, StartDig, InteractionTypes.Dig).Showing(screen.Action) with { Pointer = marks.CrossPointer },
        Step(DigItem, Dig, InteractionTypes.Dig).Showing(screen.Action) with { Pointer = marks.BuriedFindPointer },
        Step(CollectItem, Collect, InteractionTypes.Collect).Showing(screen.Action) with
        {
            Pointer = marks.LooseFindPointer,
            EnabledColliderOnFinish = marks.StallRing.Volume,
        },
        Step(GoToSellStation, TriggerCollision) with { Pointer = marks.StallRing.Pointer },
        Step(OpenSellStation, EnterSell, InteractionTypes.Sell).Showing(screen.Action) with { Pointer = marks.StallPointer },
        Step(SellItem, Sell),
        Step(CloseSellStation, ExitSell).Showing(screen.Exit) with
        {
            DelayBeforeNextLesson = PauseAfterStation,
            EnabledColliderOnFinish = marks.ShopRing.Volume,
        },
        Step(GoToShopStation, TriggerCollision) with { Pointer = marks.ShopRing.Pointer },
        Step(OpenShopStation, EnterShop, InteractionTypes.Buy).Showing(screen.Action) with { Pointer = marks.ShopPointer },
        Step(UpgradeShovel, Upgrade),
        Step(CloseShopStation, ExitShop).Showing(screen.Exit),
        Step(FinishTutorial, FinishOkButton) with
        {
            ShowType = ShowStateType.InfoPanel,
            HasLesson = false,
            Info = new("Tutorial_Finish_Header", "Tutorial_Finish_Description"),
        },
    ];

    private static TutorialStateSetting Step(TutorialStates state, TutorialActionsTypes waits, params InteractionTypes[] kinds) =>
        new() { State = state, WaitingAction = waits, InteractionTypes = kinds, DelayBeforeNextLesson = Pause };

    private static TutorialStateSetting Showing(this TutorialStateSetting step, Gesture gesture) =>
        step with { ShowType = ShowStateType.Finger, Touch = gesture.Touch, Finger = gesture.Finger, Text = gesture.Text };
}
