namespace Delvora.Game.Designer;

public sealed record CollectableRarityColors(CollectableRarity Rarity, Color Color);

/// <summary>The colour by which each rarity is known, in outlines and in the sell window.</summary>
public sealed record CollectableRarityColorsSO(params CollectableRarityColors[] CollectableRarityColors)
{
    public Color GetColor(CollectableRarity rarity) =>
        Array.Find(CollectableRarityColors, entry => entry.Rarity == rarity)?.Color ?? Color.White;
}
