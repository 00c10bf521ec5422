namespace Delvora.Game.Scenes;

/// <summary>Gives every kind of treasure its picture and its object in the world.</summary>
public static class TreasureTemplates
{
    public static readonly CollectableRarityColorsSO RarityColors = new(
        new(CollectableRarity.Default, Color.Hex(0xF4F1E8)),
        new(CollectableRarity.Rare, Color.Hex(0x3FA9FF)),
        new(CollectableRarity.Epic, Color.Hex(0xC05CFF)),
        new(CollectableRarity.Legendary, Color.Hex(0xFFB81F)));

    public static readonly Func<ParticleEmitter> CollectFx = () =>
        new SceneObject("Collect effect").Add(new ParticleEmitter(Effects.Collect));

    // Blending and falling crumbs move the earth a little beyond a brush.
    private const float EditFringe = 1;

    private const float AimRadius = 0.45f;
    private const float MinThickness = 0.14f;

    // Few models reach the corners of their bounds, and would seem to hover on a box of the full size.
    private const float BodyShare = 0.88f;

    private static readonly Vector2 LetteringSize = new(0.76f, 0.42f);
    private static readonly Vector3 LetteringFace = new(0, 0, 0.046f);
    private static readonly Color Ink = Color.Hex(0x3B2110);

    // The player's body too, so that finds freed into the hole that the player stands in land beside them and not in their
    // head; the character goes through finds all the same, and only shoulders them aside.
    private static readonly LayerMask Obstacles =
        LayerMask.Of(Layers.Scenery, Layers.Earth, Layers.Bedrock, Layers.Finds, Layers.Triggers, Layers.Player);

    public static void Assign(GameSettings settings)
    {
        var digReach = DigReach(settings);
        foreach (var kind in settings.Treasures.Collectables)
        {
            kind.Icon = TreasureModels.Portrait(kind.CollectableKey);
            kind.Prefab = () => Build(kind, settings.Finds, digReach + kind.Size);
        }
    }

    /// <summary>
    /// How far from the point that it was aimed at the widest dig there can be moves earth: a shovel at the strongest dig
    /// force that the remote setting may ask for, a drill or a blast.
    /// </summary>
    private static float DigReach(GameSettings settings)
    {
        var force = DigHandler.MaxDigForce / 100f;
        var shovels = settings.Shovels.Max(shovel => Reach(shovel, force));
        var drills = settings.Drills.Max(drill => Reach(drill, 1));
        var bombs = settings.Bombs.Max(bomb => Scoop(bomb.BrushType, bomb.Size, bomb.Opacity));
        return Math.Max(shovels, Math.Max(drills, bombs));

        static float Reach(ToolSettingsSO tool, float force) =>
            tool.Size.Zip(tool.Opacity).Max(level => Scoop(tool.BrushType, level.First * force, level.Second));
    }

    // A weak brush is held off the surface by the share of its size that it does not bite, which takes a wide, shallow scoop.
    private static float Scoop(BrushShape shape, float size, float opacity) =>
        new TerrainEdit(default, shape, BrushAction.Dig, 0, opacity, size).Reach + (size * (1 - Scalar.Clamp01(opacity)))
        + EditFringe;

    private static Collectable Build(CollectableSO kind, CollectableSettingsSO settings, float reach)
    {
        var mesh = TreasureModels.Get(kind.CollectableKey);
        var glint = new SceneObject("Glint") { new ParticleEmitter(Effects.Glint) { PlayOnEnable = true } };
        var pop = new ParticleEmitter(Effects.TreasurePop);
        var meshView = new MeshView(mesh) { GivesWayToEye = true };
        var model = new SceneObject("Model") { meshView, glint, pop }.Inactive();
        var size = Vector3.Max(mesh.Bounds.Size * BodyShare, new(MinThickness));
        var body = new BoxCollider(size) { Layer = Layers.Finds, Touches = Obstacles };
        var view = new CollectableView(new("Container") { model }, body, new() { IsKinematic = true })
        {
            AimCollider = new SphereCollider(AimRadius) { Layer = Layers.Finds, Touches = default },
            DistanceToCheck = reach * reach,
            Outline = new Outline([meshView]),
            RarityColors = RarityColors,
            CollectFx = CollectFx,
            CollectSound = SoundOf(kind),
        };
        var find = kind switch
        {
            { IsBattery: true } => new BatteryCollectable(kind, settings, view),
            { IsSignWithText: true } => new CollectableWithText(
                kind, settings, view, [Letter(model, 0), Letter(model, 180)], $"{kind.LocalizedName}_Text"),
            _ => new Collectable(kind, settings, view),
        };
        var root = new SceneObject(kind.CollectableKey)
        {
            body, view.AimCollider, view.Body, find, view.Outline, new FindLook(find, model, glint, pop), view.Container,
        };
        root.Tag = GlobalGameTags.CollectableTag;
        return find;
    }

    private static WorldText Letter(SceneObject model, float yaw)
    {
        var face = new SceneObject("Lettering", Rotations.Euler(0, yaw, 0).Apply(LetteringFace), new(0, yaw, 0));
        model.Add(face);
        return face.Add(new WorldText(LetteringSize, Ink));
    }

    private static AudioClip SoundOf(CollectableSO kind) => kind switch
    {
        { IsBattery: true } => Sounds.CollectBattery,
        { AutoSell: true } => Sounds.CollectCoins,
        { Rarity: CollectableRarity.Rare } => Sounds.CollectRare,
        { Rarity: CollectableRarity.Epic } => Sounds.CollectEpic,
        { Rarity: CollectableRarity.Legendary } => Sounds.CollectLegendary,
        _ => Sounds.CollectDefault,
    };
}
