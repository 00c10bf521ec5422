namespace Delvora.Game.Economy;

/// <summary>Turns a catalogue price into the one on the card: scaled by a remote percentage, then ending in 49 or 99.</summary>
public sealed class PriceSystem : SingletonBehaviourDontDestroy<PriceSystem>
{
    private const int PriceStep = 50;
    private const float FirstReadDelay = 1;

    // In percent. Even the dearest price that the catalogue allows stays far inside an int.
    private const float MaxCoefficient = 100_000;

    private float _remotePriceCoefficient = 100;

    public static int GetActualPrice(float price) => GetRoundedPrice50(Instance._remotePriceCoefficient / 100 * price);

    public static int GetRoundedPrice50(float price) =>
        Math.Max(PriceStep, (int)MathF.Ceiling(price / PriceStep) * PriceStep - 1);

    protected override void AfterInit()
    {
        base.AfterInit();
        CallLater(UpdateRemotePriceCoefficient, FirstReadDelay);
    }

    private void UpdateRemotePriceCoefficient()
    {
        if (RemoteConfig.IsReady)
            _remotePriceCoefficient = RemoteConfig.Get("PriceCoef", _remotePriceCoefficient, float.Epsilon, MaxCoefficient);
        else
            CallLater(UpdateRemotePriceCoefficient, RemoteConfig.RetryDelay);
    }
}
