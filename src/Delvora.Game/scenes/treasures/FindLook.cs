namespace Delvora.Game.Scenes;

/// <summary>Keeps a find's model and glint off until some of it may show, so that buried finds cost nothing per frame.</summary>
public sealed class FindLook(Collectable find, SceneObject model, ParticleEmitter pop) : Component
{
    // No model reaches further from its centre.
    private const float ModelRadius = 0.7f;

    private readonly Collectable _find = find;
    private readonly SceneObject _model = model;
    private readonly ParticleEmitter _pop = pop;
    private DiggableTerrain _terrain = null!;

    protected override void OnEnable()
    {
        _terrain = Host.Scene.Find<DiggableTerrain>()!;
        Listen(_terrain.Edited, (_, _) => ShowIfExposed());
        Listen(_find.Popped, Sparkle);
    }

    protected override void OnStart() => ShowIfExposed();

    private void ShowIfExposed()
    {
        if (!_model.Active && _terrain.Field.Distance(Owner.Position) > -ModelRadius)
            _model.Active = true;
    }

    private void Sparkle()
    {
        _model.Active = true;
        _pop.Play();
    }
}
