/*
 * Grants the boosts and counts down the timed ones. An Activate method adds seconds to the saved
 * record and announces the boost; one routine takes a second off each running timer and announces
 * its end. ResumeBoosts must run to start that routine, and it also announces again the boosts
 * still left in the record. The backpack boost has no timer and lasts until the next sale.
 */
namespace Delvora.Game.Services;

/// <summary>The boosts that videos grant. They are kept in the record, so they outlast a relaunch.</summary>
public sealed partial class AdsSystem
{
    private const float ResumeDelay = 1;

    public static readonly Signal<bool> OnChangeInfiniteStaminaStatus = new();
    public static readonly Signal<int> OnChangeInfiniteStaminaTimer = new();
    public static readonly Signal<bool> OnChangeInfiniteDrillStaminaStatus = new();
    public static readonly Signal<int> OnChangeInfiniteDrillStaminaTimer = new();
    public static readonly Signal<bool> OnChangeExtraShovelStatus = new();
    public static readonly Signal<int> OnChangeExtraShovelTimer = new();
    public static readonly Signal<bool> OnChangeExtraBackpackStatus = new();

    /// <summary>
    /// The timers hold whole seconds only because of this wait; another length would stretch or
    /// shorten each timed boost.
    /// </summary>
    private readonly Wait _adsTimerCooldown = Wait.Seconds(1);
    private Routine? _ticker;

    public void ActivateInfiniteStamina() =>
        Lengthen(ref SaveSystem.Ads.InfiniteStaminaTimer, _settings.InfiniteStaminaDuration, OnChangeInfiniteStaminaStatus);

    public void ActivateInfiniteDrillStamina() => Lengthen(
        ref SaveSystem.Ads.InfiniteDrillStaminaTimer, _settings.InfiniteDrillStaminaDuration, OnChangeInfiniteDrillStaminaStatus);

    public void ActivateExtraShovel() =>
        Lengthen(ref SaveSystem.Ads.ExtraShovelTimer, _settings.ExtraShovelDuration, OnChangeExtraShovelStatus);

    public static void ActivateExtraBackpack() => SetExtraBackpack(true);

    /// <summary>
    /// The price plays no part, and the signal goes out even if the boost was already off.
    /// </summary>
    private static void OnSellSomething(int price) => SetExtraBackpack(false);

    private static void SetExtraBackpack(bool isOn)
    {
        SaveSystem.Ads.X2BackpackEnabled = isOn;
        OnChangeExtraBackpackStatus.Raise(isOn);
    }

    private static void Lengthen(ref int secondsLeft, int duration, Signal<bool> status)
    {
        // Time adds up: 40 seconds left and a duration of 300 make 340. Listeners then get true
        // again for a boost that is already on.
        secondsLeft += duration;
        status.Raise(true);
    }

    private static void Tick(ref int secondsLeft, Signal<bool> status, Signal<int> timer)
    {
        if (secondsLeft <= 0)
            return;

        // From 3, successive ticks raise 2, then 1, then the status false; the timer signal never
        // carries 0. The check above keeps a spent boost from ending again each second.
        if (--secondsLeft == 0)
            status.Raise(false);
        else
            timer.Raise(secondsLeft);
    }

    private void ResumeBoosts()
    {
        var ads = SaveSystem.Ads;
        if (ads.InfiniteStaminaTimer > 0)
            OnChangeInfiniteStaminaStatus.Raise(true);
        if (ads.InfiniteDrillStaminaTimer > 0)
            OnChangeInfiniteDrillStaminaStatus.Raise(true);
        if (ads.ExtraShovelTimer > 0)
            OnChangeExtraShovelStatus.Raise(true);
        if (ads.X2BackpackEnabled)
            OnChangeExtraBackpackStatus.Raise(true);

        // A second routine left running would take two seconds off every second.
        _ticker?.Stop();
        _ticker = Run(UpdateAdsDataRoutine(ads));
    }

    /// <summary>
    /// The routine keeps the record it was given, so ResumeBoosts has to be called again if
    /// SaveSystem.Ads becomes another object.
    /// </summary>
    private IEnumerable<Wait> UpdateAdsDataRoutine(AdsData ads)
    {
        while (true)
        {
            Tick(ref ads.InfiniteStaminaTimer, OnChangeInfiniteStaminaStatus, OnChangeInfiniteStaminaTimer);
            Tick(ref ads.InfiniteDrillStaminaTimer, OnChangeInfiniteDrillStaminaStatus, OnChangeInfiniteDrillStaminaTimer);
            Tick(ref ads.ExtraShovelTimer, OnChangeExtraShovelStatus, OnChangeExtraShovelTimer);
            yield return _adsTimerCooldown;
        }
    }
}
