namespace Delvora.Game.Services;

// SHELL
public class AdsSystem : SingletonBehaviourDontDestroy<AdsSystem>
{
    public static readonly Signal<InterstitialPlacementTypes> OnShowInterstitial = new();
    public static readonly Signal<bool> OnChangeInfiniteStaminaStatus = new();
    public static readonly Signal<int> OnChangeInfiniteStaminaTimer = new();
    public static readonly Signal<bool> OnChangeInfiniteDrillStaminaStatus = new();
    public static readonly Signal<int> OnChangeInfiniteDrillStaminaTimer = new();
    public static readonly Signal<bool> OnChangeExtraShovelStatus = new();
    public static readonly Signal<int> OnChangeExtraShovelTimer = new();
    public static readonly Signal<bool> OnChangeExtraBackpackStatus = new();
    public static int RewardedCurrency => 400;
    public static bool IsReadyToShowInterstitial() => false;
    public static void TryToShowInterstitial(InterstitialPlacementTypes type) { }
}
