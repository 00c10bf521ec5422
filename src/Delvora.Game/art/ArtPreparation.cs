using System.Runtime.CompilerServices;

namespace Delvora.Game.Art;

/// <summary>
/// The game scene's models, in steps small enough for a few of them to be made in each frame of the loading screen, so that
/// the scene finds them made instead of stopping the bar for all of them at once.
/// </summary>
public static class ArtPreparation
{
    // Each of these makes all of its models together the first time that it is used. Those that others are made of come first.
    private static readonly Type[] Sets =
    [
        typeof(YardPaints), typeof(ItemPaints), typeof(EarthArt), typeof(YardLayout), typeof(Effects),
        typeof(PlantModels), typeof(TreeModels), typeof(NeighbourModels), typeof(StonePath), typeof(HouseModel),
        typeof(PondModel), typeof(Landscape), typeof(PlotEdging), typeof(PicketFence),
        typeof(BenchModel), typeof(BuntingModel), typeof(DirtPileModel), typeof(DogHouseModel),
        typeof(VegetablePatchModel), typeof(WashingLineModel), typeof(WheelbarrowModel),
        typeof(Garden), typeof(Countryside),
        typeof(Villager), typeof(MarkerModels), typeof(RopeModels), typeof(RopeGantryModel), typeof(SellStallModel),
        typeof(ToolShopModel), typeof(SnackStandModel), typeof(ChargerModel),
        typeof(HandModels), typeof(LampModels), typeof(GearModels),
    ];

    /// <summary>Read lazily: the yard's areas are only listed once the models that they are made of have been made.</summary>
    public static IEnumerable<Action> Steps()
    {
        foreach (var set in Sets)
            yield return () => RuntimeHelpers.RunClassConstructor(set.TypeHandle);
        foreach (var step in YardScenery.Preparation())
            yield return step;
        foreach (var key in TreasureModels.Keys)
            yield return () => TreasureModels.Get(key);
        foreach (var step in GearModels.Preparation())
            yield return step;
    }
}
