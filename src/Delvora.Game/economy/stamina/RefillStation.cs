/*
 * Charges the player and raises a signal in one call, with no visit to finish. The setup override
 * leaves out the base version, so no screen, camera or start signal is used and the station does
 * not count as open.
 */
namespace Delvora.Game.Economy;

/// <summary>A station without a screen that refills at once, for its price or for whatever money is left.</summary>
public abstract class RefillStation(MiniGames type, StationView view, Signal restored, Signal refused) : MiniGame(type, view)
{
    public const float AdDelay = 1;

    private readonly Signal _restored = restored;
    private readonly Signal _refused = refused;

    protected abstract float Stamina { get; }

    protected abstract int Price { get; }

    protected abstract InterstitialPlacementTypes Placement { get; }

    public override bool TryToEnterMiniGame()
    {
        // Exact comparison works because StaminaHandler clamps to 1 or assigns it.
        if (Stamina == 1)
        {
            _refused.Raise();
            return false;
        }

        EnterMiniGameSetup();
        return true;
    }

    protected override void EnterMiniGameSetup()
    {
        // With 30 money and a price of 50, 30 is taken and the refill still happens.
        SaveSystem.Resources.TryToRemoveMoney(Math.Min(Price, SaveSystem.Resources.Money));
        _restored.Raise();
        Tween.Delay(this, AdDelay, () => AdsSystem.TryToShowInterstitial(Placement));
    }
}
