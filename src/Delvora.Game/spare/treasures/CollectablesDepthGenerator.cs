namespace Delvora.Game.Spare;

/// <summary>Kinds of treasure by rarity, with the depth down to which each rarity would be found.</summary>
public sealed class CollectablesDepthGenerator
{
    public CollectablesList? List { get; init; }
    public CollectableSO[] DefaultList { get; init; } = [];
    public CollectableSO[] RareList { get; init; } = [];
    public CollectableSO[] EpicList { get; init; } = [];
    public CollectableSO[] LegendaryList { get; init; } = [];
    public float MaxDefaultDepth { get; init; }
    public float MaxRareDepth { get; init; }
    public float MaxEpicDepth { get; init; }
    public float MaxLegendaryDepth { get; init; }
}
