namespace Delvora.Game.Art;

/// <summary>
/// Everything that the shop sells, each line counted from its humblest model, and the hands that hold it. Tools point along +z
/// from the right hand's grip at the origin; lamps and bombs are centred on it.
/// </summary>
public static class GearModels
{
    private static readonly Lazy<GearModel>[] Shovels =
        [new(ShovelModels.Rusty), new(ShovelModels.Sturdy), new(ShovelModels.Professional), new(ShovelModels.Golden)];

    private static readonly Lazy<DrillModel>[] Drills =
        [new(DrillModels.Hobby), new(DrillModels.Auger), new(DrillModels.Tunneller), new(DrillModels.Plasma)];

    private static readonly Lazy<GearModel>[] Hoovers = [new(HooverModels.Handheld), new(HooverModels.Turbo)];

    private static readonly Lazy<GearModel>[] Backpacks =
        [new(BackpackModels.Sack), new(BackpackModels.School), new(BackpackModels.Hiking), new(BackpackModels.Vault)];

    private static readonly Lazy<LampModel>[] Lamps = [new(LampModels.Lantern), new(LampModels.Party)];
    private static readonly Lazy<BombModel>[] Bombs = [new(BombModels.Dynamite), new(BombModels.Sticky), new(BombModels.Big)];

    /// <summary>Closed round a shaft that runs along z through the origin.</summary>
    public static Mesh RightFist { get; } = new MeshBuilder().Group(HandModels.Fist).InMetres();

    /// <summary>Open upward, with the middle of the palm at the origin.</summary>
    public static Mesh RightPalm { get; } = new MeshBuilder().Group(HandModels.Palm).InMetres();

    /// <summary>How many models there are to show in a category of the shop.</summary>
    public static int CountOf(ShopCategories category) => category switch
    {
        ShopCategories.Shovels => Shovels.Length,
        ShopCategories.Drills => Drills.Length,
        ShopCategories.Hoovers => Hoovers.Length,
        ShopCategories.Backpacks => Backpacks.Length,
        ShopCategories.Lamps => Lamps.Length,
        ShopCategories.Bombs => Bombs.Length,
        _ => 0,
    };

    /// <summary>One step for each model, which makes it.</summary>
    public static IEnumerable<Action> Preparation() =>
    [
        .. Shovels.Select(Make), .. Drills.Select(Make), .. Hoovers.Select(Make), .. Backpacks.Select(Make),
        .. Lamps.Select(Make), .. Bombs.Select(Make),
    ];

    private static Action Make<T>(Lazy<T> model) => () => _ = model.Value;

    public static GearModel Shovel(int index) => Shovels[index].Value;

    public static DrillModel Drill(int index) => Drills[index].Value;

    public static GearModel Hoover(int index) => Hoovers[index].Value;

    public static GearModel Backpack(int index) => Backpacks[index].Value;

    public static LampModel Lamp(int index) => Lamps[index].Value;

    public static BombModel Bomb(int index) => Bombs[index].Value;
}
