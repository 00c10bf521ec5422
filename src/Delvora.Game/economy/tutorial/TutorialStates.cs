/*
 * Names the tutorial's steps and the actions they wait for. The numeric order of the steps
 * matters: Tutorial uses it as an array index, and TutorialDigs and TutorialResume compare steps
 * with <=.
 */
namespace Delvora.Game.Economy;

/// <summary>The tutorial's steps, in order.</summary>
public enum TutorialStates
{
    ControlRotation,
    ControlMovement,
    GoToDigZone,
    StartDigging,
    DigItem,
    CollectItem,
    GoToSellStation,
    OpenSellStation,
    SellItem,
    CloseSellStation,
    GoToShopStation,
    OpenShopStation,
    UpgradeShovel,
    CloseShopStation,
    FinishTutorial,
}

/// <summary>What a step can wait for.</summary>
public enum TutorialActionsTypes
{
    Rotate,
    Move,
    TriggerCollision,
    StartDig,
    Dig,
    Collect,
    EnterSell,
    Sell,
    ExitSell,
    EnterShop,
    Upgrade,
    ExitShop,
    FinishOkButton,
}
