/*
 * Turns the catalogue's lamp goods into factories, in catalogue order. Each call builds one object
 * that is both a throwable lamp and a find to pick up: the two components share the collider, the
 * body and the model container. The light and the glass are held by the paint, and the wick dims
 * that same light according to the state of the pick-up.
 */
namespace Delvora.Game.Scenes;

/// <summary>The lamps as objects in the world, by kind number.</summary>
public static class LampTemplates
{
    /// <summary>The models are made at the size of a bomb, and would be lost on a cave's wall.</summary>
    private const float ModelScale = 1.3f;
    private const float Radius = 0.2f;
    private const float AimRadius = 0.36f;
    private const float LightRange = 7;

    private static readonly Color Warm = Color.Hex(0xFFC978);

    // The plain lantern has no choice of colours.
    private static readonly Color[][] Colors =
    [
        [],
        [Color.Hex(0xFF4FA8), Color.Hex(0x3FC8FF), Color.Hex(0x5CFF6A), Color.Hex(0xB060FF), Color.Hex(0xFF5A3C)],
    ];

    // Only what stays put, so that a lamp never hangs on something that is then carried off.
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Scenery, Layers.Earth, Layers.Bedrock, Layers.Triggers);

    /// <summary>
    /// One lamp radius is added around the fenced yard, so the top lies at 50.2 and a lamp's centre
    /// may be 0.2 past the fence.
    /// </summary>
    private static readonly Bounds PlayArea =
        new Bounds(YardLayout.Fence.Min with { Y = YardLayout.BedrockFloor }, YardLayout.Fence.Max with { Y = 50 }).Grown(Radius);

    public static Func<Lamp>[] All(GameSettings settings) =>
        [.. settings.Catalogue.In(ShopCategories.Lamps).Select(good => (Func<Lamp>)(() => Build(good, settings)))];

    private static Lamp Build(GoodData good, GameSettings settings)
    {
        var kind = good.Good.ModelNumber;
        var model = GearModels.Lamp(kind);
        // Light colours and glass tints are parallel arrays, paired by index. For kind 0 both are
        // empty; every lamp starts out Warm.
        var paint = new LampPaint(
            new(model.Glass, new() { Color = GlassOf(Warm) }),
            new(LightKind.Point) { Color = Warm, Range = LightRange },
            Colors[kind],
            Array.ConvertAll(Colors[kind], GlassOf));
        var body = new SceneObject("Model") { new MeshView(model.Mesh), paint.Glass, paint.Light };
        // Scales the model with its glass and light, but not the colliders, which sit on the root.
        body.LocalScale = new(ModelScale);
        var collider = new SphereCollider(Radius) { Layer = Layers.Finds, Touches = Obstacles };
        var view = new ThrowableView(collider, new(), new("Container") { body }, body);
        // The aim sphere is wider than the solid one, 0.36 against 0.2, so the lamp is easier to
        // point at, and it touches no layer itself.
        var pickUpView = new CollectableView(view.ModelContainer, collider, view.Body)
        {
            AimCollider = new SphereCollider(AimRadius) { Layer = Layers.Finds, Touches = default },
            Outline = new() { OutlineMode = Outline.Mode.OutlineVisible, OutlineWidth = 1 },
            RarityColors = TreasureTemplates.RarityColors,
            CollectFx = TreasureTemplates.CollectFx,
            CollectSound = Sounds.CollectLamp,
        };
        var pickUp = new LampCollectable(new() { LocalizedName = good.Name }, settings.Finds, pickUpView);
        var lamp = new Lamp(good, settings.Lamps[kind], view, pickUp, paint, PlayArea);
        var root = new SceneObject("Lamp")
        {
            collider, pickUpView.AimCollider, view.Body, lamp, pickUp, view.ModelContainer,
            pickUpView.Outline, new LampWick(paint.Light, pickUp),
        };
        root.Tag = GlobalGameTags.CollectableTag;
        return lamp;
    }

    /// <summary>
    /// Paler than the light, so that the glass looks lit from within.
    /// </summary>
    private static Color GlassOf(Color light) => light.Lighter(0.5f);
}
