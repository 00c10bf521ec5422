namespace Delvora.Game.Economy;

/// <summary>What the stall and the shop share: a short goodbye, then an interstitial or, once, the review prompt.</summary>
public abstract class TradingStation(MiniGames type, StationView view) : MiniGame(type, view)
{
    private const float FinishDelay = 0.3f;
    private const float PromptDelay = 0.7f;

    /// <summary>From the tap that leaves to the interstitial or the review prompt.</summary>
    public const float AdDelay = FinishDelay + PromptDelay;

    private bool _isRateUsShowed;

    protected void Leave() => Tween.Delay(this, FinishDelay, () =>
    {
        FinishMiniGame(needToActivateCollider: true, SoundLinger);
        Tween.Delay(this, PromptDelay, ShowAdOrReviewPrompt);
    });

    private void ShowAdOrReviewPrompt()
    {
        if (AdsSystem.IsReadyToShowInterstitial())
        {
            AdsSystem.TryToShowInterstitial(InterstitialPlacementTypes.OnExitSell);
        }
        else if (!Tutorial.IsActive && !_isRateUsShowed)
        {
            _isRateUsShowed = true;
            PlayStoreServicesHandler.CallRateUs();
        }
    }
}
