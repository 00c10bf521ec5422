/*
 * Builds the objects that the tutorial's steps point at and switch on. The property initialisers
 * run before the constructor body, so the rings, cross and pointers already exist when it buries
 * the find and gathers everything under Root. TutorialSteps then reads the rings' volumes and the
 * pointers, while TutorialDigs takes the find and the cross.
 */
namespace Delvora.Game.Scenes;

/// <summary>The tutorial's things in the yard: three rings, the cross, the find, and the points that the pointer marks.</summary>
public sealed class TutorialMarks
{
    private const string FindKey = "LuckyCoin";

    // How far short of the cross, and of a station's middle, the player is asked to stand.
    private const float FromCross = 2;
    private const float FromStation = 3;
    private const float CounterHeight = 1.2f;

    public TutorialMarks(CollectablesList treasures)
    {
        // The key must be in the list and its entry must have a prefab: both null checks are
        // waived, so a miss throws here.
        Find = treasures.GetCollectableByKey(FindKey)!.Prefab!();
        Find.Owner.Position = YardLayout.FirstDig + Vectors.Down;
        var overFind = new SceneObject("Over the find") { BuriedFindPointer, LooseFindPointer };
        // The two pointers are beside the find under Root, not inside it, so they stay active
        // while the find is inactive.
        Find.Owner.Add(new TutorialFindLook(Find, overFind));
        Root = new("Tutorial marks")
        {
            DigRing.Owner, StallRing.Owner, ShopRing.Owner, Cross, Find.Owner.Inactive(),
            CrossPointer, overFind, StallPointer, ShopPointer,
        };
    }

    public SceneObject Root { get; }
    public Collectable Find { get; }

    public SceneObject Cross { get; } =
        new SceneObject("Cross", YardLayout.FirstDig) { new MeshView(MarkerModels.DigCross) { CastsShadow = false } }.Inactive();

    /// <summary>
    /// Measured from the cross back towards the start: with 10 between them, the ring lies 2 from
    /// the cross and 8 from the start.
    /// </summary>
    public WalkRing DigRing { get; } = WalkRing.Build(
        TutorialStates.GoToDigZone, Vectors.MoveTowards(YardLayout.FirstDig, YardLayout.Start.Position, FromCross));

    public WalkRing StallRing { get; } =
        WalkRing.Build(TutorialStates.GoToSellStation, YardLayout.SellStall.At(0, 0, FromStation));

    public WalkRing ShopRing { get; } =
        WalkRing.Build(TutorialStates.GoToShopStation, YardLayout.ToolShop.At(0, 0, FromStation));

    public SceneObject CrossPointer { get; } = new("Pointer", YardLayout.FirstDig);
    public SceneObject BuriedFindPointer { get; } = new("Pointer");
    public SceneObject LooseFindPointer { get; } = new("Pointer");
    public SceneObject StallPointer { get; } = new("Pointer", YardLayout.SellStall.At(0, CounterHeight, 0));
    public SceneObject ShopPointer { get; } = new("Pointer", YardLayout.ToolShop.At(0, CounterHeight, 0));
}
