/*
 * Fills the loading bar in two stretches and hides the game scene's screen when all is ready. The
 * start-up scene waits for AgreementUI's signal, while the game scene starts its stretch as soon
 * as it is enabled. The end of the save's loading and the end of the fill each set a flag, in
 * either order, and CheckToHideUI acts once both are set.
 */
namespace Delvora.Game.UI;

/// <summary>
/// The loading screen. Each scene has one: the start-up scene's fills the first stretch of the bar, and the game scene's
/// fills the rest and stays until the record has been announced.
/// </summary>
public sealed class InitUI(bool isGameScene, StartupSettings settings, Text loadingText, Image loadingFiller) : Component
{
    private const int StartupTipCount = 13;
    private const int GameTipCount = 15;

    private readonly bool _isGameScene = isGameScene;
    private readonly float _initFillTime = settings.InitFillTime;
    private readonly float _initFillAmount = settings.InitFillAmount;
    private readonly float _gameFillTime = settings.GameFillTime;
    private readonly float _gameFillAmount = settings.GameFillAmount;
    private readonly Text _loadingText = loadingText;
    private readonly Image _loadingFiller = loadingFiller;
    private string _tip1 = "";
    private string _tip2 = "";
    private bool _isConstructionLoaded;
    /// <summary>
    /// Set by FinishBar alone, so the start-up scene's screen does not hide itself through
    /// CheckToHideUI.
    /// </summary>
    private bool _isFillerCompleted;

    public void LoadGameScene()
    {
        if (_isGameScene)
            FinishBar();
        else
            StartBar();
    }

    public void OnFinishLoading(SaveData data)
    {
        _isConstructionLoaded = true;
        CheckToHideUI();
    }

    public void CheckToHideUI()
    {
        // Whichever of the two events comes last makes this check. If the display is still
        // readying the world then, OnFrame repeats it until the screen can go.
        if (_isConstructionLoaded && _isFillerCompleted && !Host.Display.IsReadyingWorld)
            Owner.Active = false;
    }

    protected override void OnEnable()
    {
        Listen(AgreementUI.OnReadyToLoadGame, LoadGameScene);
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
        if (_isGameScene)
            LoadGameScene();
    }

    protected override void OnStart()
    {
        var first = DrawTip(StartupTipCount);
        var second = first;
        // Draws again until the two tips differ, which can end only if there are at least two to
        // draw from.
        while (second == first)
            second = DrawTip(StartupTipCount);
        (_tip1, _tip2) = (Tip(first), Tip(second));
    }

    // The world may still be readied for its first sight when the bar is full.
    protected override void OnFrame()
    {
        if (_isConstructionLoaded && _isFillerCompleted)
            CheckToHideUI();
    }

    protected override void OnDisable() => _loadingFiller.KillTweens();

    /// <summary>
    /// Next leaves out its upper bound, hence the added one: a count of 13 gives 1 to 13, matching
    /// keys numbered from 1.
    /// </summary>
    private static int DrawTip(int count) => Host.Random.Next(1, count + 1);

    private static string Tip(int number) => Localization.Get($"Init_Loading_Tip_{number}");

    private void StartBar()
    {
        _loadingText.Value = _tip1;
        // The second tip comes halfway through the fill, so a fill of 4 seconds would change it
        // after 2.
        Tween.Delay(this, _initFillTime / 2, () => _loadingText.Value = _tip2);
        _loadingFiller.FillAmount = 0;
        _loadingFiller.FillTo(_initFillAmount, _initFillTime);
    }

    private void FinishBar()
    {
        _loadingText.Value = Tip(DrawTip(GameTipCount));
        // Begins at the share where the start-up scene's bar ended, so the bar seems to run on
        // across the change of scene.
        _loadingFiller.FillAmount = _initFillAmount;
        _loadingFiller.FillTo(_gameFillAmount, _gameFillTime).Then(() =>
        {
            _isFillerCompleted = true;
            CheckToHideUI();
        });
    }
}
