namespace Delvora.Game.Spare;

/// <summary>The band within which a resource's price may wander. In each pair, x is the minimum and y the maximum.</summary>
public sealed class ExchangePriceSO
{
    public ResourceTypes Type { get; init; }
    public Vector2 PriceRangeMinMax { get; init; }
    public Vector2 PriceChangeStepCountMinMax { get; init; }
    public float RandomPriceOffset { get; init; }

    public float GetPriceWidth() => PriceRangeMinMax.Y - PriceRangeMinMax.X;

    public float GetRandomPrice() => Host.Current.Random.Between(PriceRangeMinMax.X, PriceRangeMinMax.Y);
}
