/*
 * Fills a window's texts by its type and announces opening and closing through two static signals.
 * Initialize sets the texts, ties the exit button and raises the opening signal last, so listeners
 * find the window ready. The signals are shared by all windows, and the type they carry tells
 * which one is meant.
 */
namespace Delvora.Game.Spare;

/// <summary>
/// The names are part of the text keys: Shop leads to Shop_Header and Shop_Desc. Renaming a member
/// means renaming its texts.
/// </summary>
public enum UIWindowTypes
{
    Shop,
    Blacksmith,
    TractorUpgrade,
    Jeweler,
}

/// <summary>The base of a station's window that takes its texts from its type.</summary>
public class UIWindow(UIWindowTypes type, Text header, Text description, Text exitButtonText, Button exitButton)
    : Component, ITutoriable
{
    public static readonly Signal<UIWindowTypes> OnOpenWindow = new();
    public static readonly Signal<UIWindowTypes> OnCloseWindow = new();

    private readonly UIWindowTypes _type = type;
    private readonly Text _header = header;
    private readonly Text _description = description;
    private readonly Text _exitButtonText = exitButtonText;
    private readonly Button _exitButton = exitButton;

    public virtual void Initialize()
    {
        Localize();
        _exitButton.Clicked.Add(OnExitButtonClick);
        OnOpenWindow.Raise(_type);
    }

    public virtual void OnStartTutorial(TutorialStateSetting setting) { }

    public virtual void OnUpdateTutorialState(TutorialStateSetting setting) { }

    public virtual void OnFinishTutorial() { }

    protected virtual void Localize()
    {
        _header.Value = Localization.Get($"{_type}_Header");
        _description.Value = Localization.Get($"{_type}_Desc");
        _exitButtonText.Value = Localization.Get("Exit");
    }

    /// <summary>
    /// Announces the wish to close and hides nothing itself; that is left to whoever listens or
    /// overrides.
    /// </summary>
    protected virtual void OnExitButtonClick()
    {
        Feedback.Tap(VibrationKinds.Click);
        OnCloseWindow.Raise(_type);
    }

    /// <summary>
    /// Initialize adds its handler on each call, so without this a reopened window would answer one
    /// click twice. Handlers added by others go too, and Initialize must run again before the
    /// button works.
    /// </summary>
    protected override void OnDisable() => _exitButton.Clicked.Clear();
}
