/*
 * Shows one question at a time and passes the answer on through OnApprove or OnCancel. Init fills
 * in the texts for the given type and opens the panel; a button click closes it and then raises
 * the matching signal. Opening and closing share one set of running effects, so each stops what
 * the other left unfinished. Static signals announce both with the question's type.
 */
namespace Delvora.Game.UI;

/// <summary>
/// The values serve as indexes into _actions and _questions, so a new member needs a key at the
/// same position in both. Stuck is 1, which picks Menu_StuckHeader and Menu_Stuck.
/// </summary>
public enum ConfirmationTypes
{
    Exit,
    Stuck,

    /// <summary>Asked when the save on the way out has failed.</summary>
    ExitUnsaved,
}

/// <summary>A yes-or-no question. A caller listens to both answers before it asks, and stops once it has one.</summary>
public sealed class ConfirmationWindow(
    Image blackBackground,
    SceneObject panel,
    Text actionText,
    Text questionText,
    Button yesButton,
    Text yesButtonText,
    Button noButton,
    Text noButtonText) : Component
{
    private const float AnimationTime = 0.3f;
    private const float BackgroundAlpha = 0.5f;

    public static readonly Signal<ConfirmationTypes> OnShowConfirmationWindow = new();
    public static readonly Signal<ConfirmationTypes> OnHideConfirmationWindow = new();

    // The keys of the headers and of the questions, by type.
    private readonly string[] _actions = ["Menu_ExitGameHeader", "Menu_StuckHeader", "Menu_ExitUnsavedHeader"];
    private readonly string[] _questions = ["Menu_ExitGame", "Menu_Stuck", "Menu_ExitUnsaved"];

    private readonly Image _blackBackground = blackBackground;
    private readonly SceneObject _panel = panel;
    private readonly Text _actionText = actionText;
    private readonly Text _questionText = questionText;
    private readonly Button _yesButton = yesButton;
    private readonly Text _yesButtonText = yesButtonText;
    private readonly Button _noButton = noButton;
    private readonly Text _noButtonText = noButtonText;
    /// <summary>
    /// The effects of the latest opening or closing; empty at first, so the first transition has
    /// nothing to stop.
    /// </summary>
    private Routine[] _transition = [];
    private ConfirmationTypes _type;

    public Signal OnApprove { get; } = new();
    public Signal OnCancel { get; } = new();

    public void Init(ConfirmationTypes type)
    {
        _type = type;
        _actionText.Value = Localization.Get(_actions[(int)type]);
        _questionText.Value = Localization.Get(_questions[(int)type]);
        _yesButtonText.Value = Localization.Get("Menu_Yes");
        _noButtonText.Value = Localization.Get("Menu_No");
        Open();
    }

    public void YesButtonClick() => Answer(_yesButton, OnApprove);

    public void NoButtonClick() => Answer(_noButton, OnCancel);

    protected override void OnEnable()
    {
        Listen(_yesButton.Clicked, YesButtonClick);
        Listen(_noButton.Clicked, NoButtonClick);
    }

    /// <summary>
    /// Closes before it raises the answer, because a handler may call Init again, as PauseUI does
    /// after a failed save. The other way round, Close would take away the new question and
    /// announce its type as hidden.
    /// </summary>
    private void Answer(Button pressed, Signal answer)
    {
        Run(QuorLibrary.PopScale(pressed.Owner, AnimationTime, oneAsNormal: true));
        Feedback.Tap();
        Close();
        answer.Raise();
    }

    private void Open()
    {
        // Starts from clear and from zero size, whatever an interrupted closing has left behind.
        _blackBackground.Color = Color.Clear;
        _blackBackground.Enabled = true;
        _panel.LocalScale = Vector3.Zero;
        _panel.Active = true;
        Transition(
            QuorLibrary.ChangeImageAlpha(_blackBackground, BackgroundAlpha, AnimationTime),
            QuorLibrary.PopScaleFromZero(_panel, AnimationTime));
        // Goes out as the opening begins, not when the panel has reached its full size.
        OnShowConfirmationWindow.Raise(_type);
    }

    /// <summary>
    /// The panel and background stay active while they shrink and fade, and are switched off by
    /// effects of their own. An opening that follows at once stops those too.
    /// </summary>
    private void Close()
    {
        Transition(
            QuorLibrary.ChangeImageAlpha(_blackBackground, 0, AnimationTime),
            QuorLibrary.DeactivateImage(_blackBackground, AnimationTime),
            QuorLibrary.PopScaleToZero(_panel, AnimationTime),
            QuorLibrary.Deactivate(_panel, AnimationTime));
        OnHideConfirmationWindow.Raise(_type);
    }

    // An answer may bring a second question at once, and the closing of the first must not take that one away.
    private void Transition(params IEnumerable<Wait>[] effects)
    {
        foreach (var running in _transition)
            running.Stop();
        // Starts the effects and keeps their routines, so that the next transition can stop them.
        _transition = Array.ConvertAll(effects, Run);
    }
}
