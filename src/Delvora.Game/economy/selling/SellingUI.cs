/*
 * On enabling, the tutorial's state decides between exit button and finger. A sale, by row or all
 * at once, hides the finger, but the exit returns only when the tutorial reports CloseSellStation.
 */
namespace Delvora.Game.Economy;

/// <summary>The stall's screen. In the selling lesson it points at the first row and has no way out until the sale.</summary>
public sealed class SellingUI(Button exitButton, Text exitButtonText, SceneObject tutorialFinger)
    : MiniGameUI(exitButton, exitButtonText), ITutoriable
{
    private readonly SceneObject _tutorialFinger = tutorialFinger;

    public void OnStartTutorial(TutorialStateSetting setting) { }

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        if (setting.State == TutorialStates.CloseSellStation)
            _exitButton!.Owner.Active = true;
    }

    public void OnFinishTutorial() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(SellProductObject.OnSell, HideFinger);
        Listen(SellProductsWindow.OnSellAll, HideFinger);

        // Both states belong to one pattern, so without an active tutorial this is false whatever
        // the state; with one, SellItem gives true.
        var isLesson = Tutorial.IsActive && Tutorial.State.State is TutorialStates.OpenSellStation or TutorialStates.SellItem;
        _exitButton!.Owner.Active = !isLesson;
        _tutorialFinger.Active = isLesson;
    }

    private void HideFinger(int takings) => _tutorialFinger.Active = false;
}
