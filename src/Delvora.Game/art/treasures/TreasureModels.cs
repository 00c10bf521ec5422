/*
 * Ties each key to a recipe for a mesh and a portrait. Looking up a key runs its recipe on first
 * use and keeps the result, so later calls get the same objects. Ordinary finds are shaded, scaled
 * to a set length and then portrayed, while signs keep their modelled size and gain a scribble in
 * the portrait.
 */
namespace Delvora.Game.Art;

/// <summary>The model and portrait of every kind of find, by its key. Each is centred on the origin and faces +z.</summary>
public static class TreasureModels
{
    /// <summary>
    /// Filling the table builds no model, since each entry only holds a function. A key need not
    /// match its method's name: "Ruby" leads to HeartRuby. Lookup is case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Look>> Kinds = new()
    {
        ["LuckyCoin"] = Find(MoneyFinds.LuckyCoin, 0.62f),
        ["OldBoot"] = Find(JunkFinds.OldBoot, 0.66f),
        ["TinCan"] = Find(JunkFinds.TinCan, 0.62f, tip: 22, lean: 10),
        ["Bottle"] = Find(JunkFinds.Bottle, 0.76f, lean: 30),
        ["Horseshoe"] = Find(JunkFinds.Horseshoe, 0.58f, lean: 12),
        ["DoorKey"] = Find(JunkFinds.DoorKey, 0.74f, lean: 40),
        ["Bone"] = Find(FossilFinds.Bone, 0.74f, lean: -35),
        ["FishSkeleton"] = Find(FossilFinds.FishSkeleton, 0.8f, yaw: 10, lean: 20),
        ["RubberDuck"] = Find(ToyFinds.RubberDuck, 0.62f, yaw: 45),
        ["Gnome"] = Find(ToyFinds.Gnome, 0.8f, tip: 5),
        ["ToyCar"] = Find(ToyFinds.ToyCar, 0.7f, yaw: -30),
        ["Cassette"] = Find(ToyFinds.Cassette, 0.64f, lean: 10),
        ["Teapot"] = Find(KitchenFinds.Teapot, 0.74f, yaw: -15),
        ["AlarmClock"] = Find(KitchenFinds.AlarmClock, 0.66f),
        ["FryingPan"] = Find(KitchenFinds.FryingPan, 0.8f, lean: -40),
        ["Ammonite"] = Find(FossilFinds.Ammonite, 0.64f),
        ["Amphora"] = Find(RelicFinds.Amphora, 0.76f, yaw: 10),
        ["Compass"] = Find(RelicFinds.Compass, 0.68f),
        ["KnightHelmet"] = Find(RelicFinds.KnightHelmet, 0.76f, yaw: 30, tip: 8),
        ["Geode"] = Find(GemFinds.Geode, 0.62f),
        ["DinosaurSkull"] = Find(FossilFinds.DinosaurSkull, 0.8f, yaw: -20, tip: 8),
        ["Sword"] = Find(RelicFinds.Sword, 0.85f, lean: 45),
        ["GenieLamp"] = Find(RelicFinds.GenieLamp, 0.8f, yaw: -15),
        ["Ruby"] = Find(GemFinds.HeartRuby, 0.56f),
        ["GoldenIdol"] = Find(LegendFinds.GoldenIdol, 0.74f, tip: 8),
        ["Crown"] = Find(LegendFinds.Crown, 0.64f, yaw: 0, lean: 8),
        ["Diamond"] = Find(GemFinds.Diamond, 0.66f, tip: 18),
        ["DragonEgg"] = Find(LegendFinds.DragonEgg, 0.7f, lean: 8),
        ["FlyingSaucer"] = Find(LegendFinds.FlyingSaucer, 0.8f, lean: 14),
        ["TreasureChest"] = Find(LegendFinds.TreasureChest, 0.72f, yaw: 25),
        ["SignKeepDigging"] = Sign(SignFinds.Arrow),
        ["SignNoTreasure"] = Sign(SignFinds.Framed),
        ["SignMoles"] = Sign(SignFinds.WithMole),
        ["Coins"] = Find(MoneyFinds.Coins, 0.56f, tip: 22),
        ["Purse"] = Find(MoneyFinds.Purse, 0.58f),
        ["GoldBar"] = Find(MoneyFinds.GoldBar, 0.64f, yaw: 30, tip: 35),
        ["Battery"] = Find(ToyFinds.Battery, 0.6f, yaw: 0, lean: 15),
    };

    public static IReadOnlyCollection<string> Keys => Kinds.Keys;

    /// <summary>
    /// An unknown key throws KeyNotFoundException. The first call for a key makes its portrait as
    /// well, because both belong to one Look.
    /// </summary>
    public static Mesh Get(string key) => Kinds[key].Value.Mesh;

    public static PortraitSprite Portrait(string key) => Kinds[key].Value.Portrait;

    /// <summary>
    /// Lazy lets one thread build while others wait. If the model function throws, the exception is
    /// kept and thrown again at each later access. The length sets the final size, whatever units
    /// the model was drawn in; the three angles affect only the portrait.
    /// </summary>
    private static Lazy<Look> Find(
        Func<MeshBuilder, MeshBuilder> model, float length, float yaw = 20, float tip = 14, float lean = 0) =>
        new(() =>
        {
            // The portrait is taken from the finished mesh, so shading and size are the same in
            // both.
            var mesh = model(new()).DarkenDownward(0.12f).Fit(length).Build();
            return new(mesh, mesh.Portrait(yaw, tip, lean));
        });

    /// <summary>Signs are not fitted: their lettering needs the board exactly where it was modelled.</summary>
    private static Lazy<Look> Sign(Func<MeshBuilder, MeshBuilder> model) =>
        new(() => new(model(new()).InMetres(), SignFinds.Scribble(model(new())).InMetres().Portrait(20, 10, 6)));

    /// <summary>
    /// Holds both results of one recipe, so that a single Lazy covers them. For signs they come
    /// from two separate builds, which keeps the scribble out of the mesh.
    /// </summary>
    private sealed record Look(Mesh Mesh, PortraitSprite Portrait);
}
