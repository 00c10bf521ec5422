/*
 * Turns game signals into offers on four RewardedButtonPanel objects. The stamina, drill and
 * backpack handlers compare each report with the last one they accepted, and offer or withdraw
 * only on a change. The shovel has no such status, so its offer depends on a streak of digs made
 * at a quick enough pace. Once a video has been watched, AdsSystem runs the reward given to the
 * panel, which raises one of the static signals here, and AdsSystem listens to those to start the
 * boost.
 */
namespace Delvora.Game.Services;

/// <summary>Decides when the game screen's four offers show: each comes up as the player begins to need it.</summary>
public sealed class RewardedButtonsGroup(
    AdsSettings adsSettings, CanvasGroup canvasGroup, RewardedButtonPanel infiniteStamina, RewardedButtonPanel extraBackpack,
    RewardedButtonPanel extraShovel, RewardedButtonPanel infiniteDrillStamina) : Component
{
    /// <summary>Seconds after the fast shovel ends before digs count towards offering it again.</summary>
    private const float ExtraShovelRest = 10;

    public static readonly Signal OnActivateInfiniteStamina = new();
    public static readonly Signal OnActivateInfiniteDrillStamina = new();
    public static readonly Signal OnActivateExtraShovel = new();
    public static readonly Signal OnActivateExtraBackpack = new();

    private readonly AdsSettings _adsSettings = adsSettings;
    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly RewardedButtonPanel _infiniteStamina = infiniteStamina;
    private readonly RewardedButtonPanel _extraBackpack = extraBackpack;
    private readonly RewardedButtonPanel _extraShovel = extraShovel;
    private readonly RewardedButtonPanel _infiniteDrillStamina = infiniteDrillStamina;
    private int _shovelDigCounter;
    private float _firstDigTime;
    /// <summary>
    /// The three statuses start as true, which matches the withdrawn panels of OnStart: a first
    /// report of true changes nothing, and a first false brings up the offer.
    /// </summary>
    private bool _lastDrillStaminaStatus = true;
    private bool _lastStaminaStatus = true;
    private bool _lastBackpackStatus = true;
    private bool _isExtraShovelRewardedActive;

    protected override void OnEnable()
    {
        Listen(MiniGame.OnStartMiniGame, OnStartMiniGame);
        Listen(MiniGame.OnExitMiniGame, _ => SetVisible(true));
        Listen(ToolHandler.OnActivateToolType, OnActivateToolType);
        Listen(StaminaHandler.OnChangeStaminaStatus, OnChangeStaminaStatus);
        Listen(StaminaHandler.OnChangeDrillStaminaStatus, OnChangeDrillStaminaStatus);
        Listen(TerrainDigExecutor.OnDig, OnDig);
        Listen(BackpackHandler.OnChangeBackpackStatus, OnChangeBackpackStatus);
    }

    protected override void OnStart()
    {
        Withdraw(_infiniteStamina);
        Withdraw(_extraBackpack);
        Withdraw(_extraShovel);
        Withdraw(_infiniteDrillStamina);
    }

    /// <summary>
    /// Whole minutes only, with the rest dropped: 150 seconds reads as 2.
    /// </summary>
    private static string Minutes(int seconds) => $" {seconds / 60} {Localization.Get("Minutes")}";

    private static void Offer(RewardedButtonPanel panel, Action reward, string prefix, string postfix)
    {
        // The owner must be on before arming, because the panel sets its text and shows its button
        // only under an active owner.
        panel.Owner.Active = true;
        panel.TryToActivate(reward, prefix, postfix);
    }

    private static void Withdraw(RewardedButtonPanel panel)
    {
        panel.Deactivate();
        panel.Owner.Active = false;
    }

    private void OnChangeStaminaStatus(bool hasStamina)
    {
        // Reports during the boost are ignored and the last status stays as it was, so after the
        // boost it takes a true and then a false to bring the offer back.
        if (hasStamina == _lastStaminaStatus || SaveSystem.Data.InfiniteStamina)
            return;

        // Stored whether or not the offer finds a video, so a failed offer is not retried until
        // the status has changed twice.
        _lastStaminaStatus = hasStamina;
        if (hasStamina)
            Withdraw(_infiniteStamina);
        else
            Offer(_infiniteStamina, OnActivateInfiniteStamina.Raise, "", Minutes(_adsSettings.InfiniteStaminaDuration));
    }

    private void OnChangeDrillStaminaStatus(bool hasCharge)
    {
        if (hasCharge == _lastDrillStaminaStatus || SaveSystem.Data.InfiniteDrillStamina)
            return;

        _lastDrillStaminaStatus = hasCharge;
        var duration = _adsSettings.InfiniteDrillStaminaDuration;
        if (hasCharge)
            Withdraw(_infiniteDrillStamina);
        else
            Offer(_infiniteDrillStamina, OnActivateInfiniteDrillStamina.Raise, "", Minutes(duration));
    }

    private void OnChangeBackpackStatus(bool hasRoom)
    {
        if (hasRoom == _lastBackpackStatus || SaveSystem.Ads.X2BackpackEnabled)
            return;

        // With an endless backpack the status is left unstored, so a later differing report
        // withdraws the panel again.
        if (SaveSystem.Data.InfiniteBackpack)
        {
            Withdraw(_extraBackpack);
            return;
        }

        _lastBackpackStatus = hasRoom;
        if (hasRoom)
            Withdraw(_extraBackpack);
        else
            Offer(_extraBackpack, OnActivateExtraBackpack.Raise, $"X{_adsSettings.ExtraBackpackSize:F0} ", "");
    }

    private void OnDig(HandObjectsTypes tool, Vector3 from, Vector3 to, float size)
    {
        if (_isExtraShovelRewardedActive)
            return;

        // A dig with another tool breaks the streak, while a shovel dig during a running boost is
        // merely not counted.
        if (tool != HandObjectsTypes.Shovel)
            EndDigStreak();
        else if (SaveSystem.Ads.ExtraShovelTimer <= 0)
            CountShovelDig();
    }

    private void CountShovelDig()
    {
        if (_shovelDigCounter == 0)
            _firstDigTime = Host.Clock.Now;
        if (++_shovelDigCounter < _adsSettings.MinDigCountToShow)
            return;

        var (speed, duration) = (_adsSettings.ExtraShovelSpeed, _adsSettings.ExtraShovelDuration);
        // The average is the time since the first dig divided by the number of digs, and the
        // setting is its upper limit. With 10 digs in 20 seconds it is 2, so a limit of 2 still
        // makes the offer. The count goes on afterwards, so each further dig checks the pace
        // again: an armed panel ignores the repeat, and a pace grown too slow withdraws it.
        if ((Host.Clock.Now - _firstDigTime) / _shovelDigCounter <= _adsSettings.MinDelayBwDigs)
            Offer(_extraShovel, ActivateExtraShovel, $"X{speed:F0}", Minutes(duration));
        else
            EndDigStreak();
    }

    private void OnActivateToolType(HandObjectsTypes tool)
    {
        if (tool != HandObjectsTypes.Shovel)
            EndDigStreak();
    }

    private void EndDigStreak()
    {
        if (_shovelDigCounter == 0)
            return;

        _shovelDigCounter = 0;
        Withdraw(_extraShovel);
    }

    /// <summary>
    /// This is the reward itself, run after the video. The flag and the count are set before the
    /// signal goes out, and digs stay uncounted for the boost plus the rest: a boost of 300 seconds
    /// blocks them for 310.
    /// </summary>
    private void ActivateExtraShovel()
    {
        _isExtraShovelRewardedActive = true;
        _shovelDigCounter = 0;
        Withdraw(_extraShovel);
        Tween.Delay(this, _adsSettings.ExtraShovelDuration + ExtraShovelRest, () => _isExtraShovelRewardedActive = false);
        OnActivateExtraShovel.Raise();
    }

    private void OnStartMiniGame(MiniGames type)
    {
        _shovelDigCounter = 0;
        SetVisible(false);
    }

    /// <summary>
    /// Hides the group through its transparency and input, which leaves the panels' owners and
    /// their armed state untouched.
    /// </summary>
    private void SetVisible(bool isVisible)
    {
        _canvasGroup.Alpha = isVisible ? 1 : 0;
        _canvasGroup.AcceptInput(isVisible);
    }
}
