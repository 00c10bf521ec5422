/*
 * Turns the catalogue's bomb goods into factories, in catalogue order. Each call of a factory
 * assembles a new object, with settings, model, look and sound picked by the good's model number.
 * Collider, body and effects go both to the bomb and onto its object, so the bomb drives the parts
 * that stand in the world.
 */
namespace Delvora.Game.Scenes;

/// <summary>The bombs as objects in the world, by kind number.</summary>
public static class BombTemplates
{
    private const float FullVolumeDistance = 7;
    private const float SilentDistance = 70;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Scenery, Layers.Earth, Layers.Bedrock);

    /// <summary>
    /// Indexed by the good's ModelNumber, so the order matters and a new kind needs a row here.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(0.13f, Effects.SmallExplosion, Color.Hex(0xFFC060)),
        new(0.11f, Effects.StickyExplosion, Color.Hex(0xB4F550)),
        new(0.17f, Effects.BigExplosion, Color.Hex(0xFF9440)),
    ];

    public static Func<Bomb>[] All(GameSettings settings) =>
        [.. settings.Catalogue.In(ShopCategories.Bombs).Select(good => (Func<Bomb>)(() => Build(good, settings)))];

    private static Bomb Build(GoodData good, GameSettings settings)
    {
        var kind = good.Good.ModelNumber;
        var (config, model, look) = (settings.Bombs[kind], GearModels.Bomb(kind), Looks[kind]);
        var effects = new BombEffects(
            new(Effects.Fuse) { PlayOnEnable = true },
            new(look.Explosion),
            new() { IsPositional = true, MinDistance = FullVolumeDistance, MaxDistance = SilentDistance },
            Sounds.Fuse,
            Sounds.Explosions[kind]);
        // The fuse burns at the model's fuse tip and moves with the model; the explosion sits on
        // the bomb's root.
        var body = new SceneObject("Model") { new MeshView(model.Mesh), new SceneObject("Fuse", model.FuseTip) { effects.Fuse } };
        var collider = new SphereCollider(look.Radius) { Layer = Layers.Bombs, Touches = Obstacles };
        var view = new ThrowableView(collider, new(), new("Container") { body }, body);
        var bomb = new Bomb(good, config, view, effects);
        // A bigger blast lights more: a Size of 2 gives a range of 6 + 3 * 2 = 12.
        var flash = new Light(LightKind.Point) { Color = look.Flash, Range = 6 + 3 * config.Size };
        _ = new SceneObject("Bomb")
        {
            collider, view.Body, bomb, view.ModelContainer,
            new SoftLanding(collider, view.Body), new ThrowerClearance(collider),
            effects.Explosion, effects.AudioSource, flash, new BlastFlash(bomb, flash),
        };
        return bomb;
    }

    private sealed record Look(float Radius, ParticleRecipe[] Explosion, Color Flash);
}
