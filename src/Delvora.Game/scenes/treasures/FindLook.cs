namespace Delvora.Game.Scenes;

/// <summary>Keeps a find's model and glint off until some of it may show, so that buried finds cost nothing per frame.</summary>
public sealed class FindLook(Collectable find, SceneObject model, SceneObject glint, ParticleEmitter pop) : Component
{
    // No model reaches further from its centre.
    private const float ModelRadius = 0.7f;
    private const float GlintClearance = 0.15f;
    private const float MaxGlintShift = 0.4f;

    // An edit's radius covers the surface that it moves, but a weak brush is held off the surface by up to its size, and
    // the distances around the moved surface are measured afresh a metre further: beyond this the field is as it was.
    private const float EditSpill = 2;

    // A few terrain blocks: an edit looks through the cells around it, however many finds the world holds.
    private const float HearingCell = 8;

    private static readonly HostLocal<NearbyListeners<FindLook, Action<Vector3, float>>> Hearing = new();

    private readonly Collectable _find = find;
    private readonly SceneObject _model = model;
    private readonly SceneObject _glint = glint;
    private readonly ParticleEmitter _pop = pop;
    private DiggableTerrain _terrain = null!;

    protected override void OnEnable()
    {
        _terrain = Host.Scene.Find<DiggableTerrain>()!;
        if (Hearing.Value is not { Count: > 0 } hearing || hearing.Signal != _terrain.Edited)
            Hearing.Value = hearing = new(_terrain.Edited, TellNearbyLooks, HearingCell);
        hearing.Join(this, reach: 0);
        Listen(_find.Popped, Sparkle);
    }

    protected override void OnDisable() => Hearing.Value?.Leave(this);

    protected override void OnStart() => ShowIfExposed();

    private static void TellNearbyLooks(Vector3 centre, float radius) =>
        Hearing.Value!.Tell(centre, 2 * radius + EditSpill, (centre, radius), static (look, edit) =>
            look.ShowIfReached(edit.centre, edit.radius));

    private void ShowIfReached(Vector3 centre, float radius)
    {
        var reach = 2 * radius + EditSpill;
        if (Vector3.DistanceSquared(Owner.Position, centre) <= reach * reach)
            ShowIfExposed();
    }

    private void ShowIfExposed()
    {
        var depth = -_terrain.Field.Distance(Owner.Position);
        if (depth > ModelRadius)
            return;

        // The glint leans towards the air, or the earth would hide it while only a tip of the find shows.
        _model.Active = true;
        var shift = Math.Clamp(depth + GlintClearance, 0, MaxGlintShift);
        if (_find.IsBuried)
            _glint.Position = Owner.Position + _terrain.Field.Normal(Owner.Position) * shift;
    }

    private void Sparkle()
    {
        _model.Active = true;
        _glint.LocalPosition = Vector3.Zero;
        _pop.Play();

        // A find that pops just after it was placed has no outline yet to switch on.
        CallLater(OutlineIfStillThere, Outline.LongestStartDelay);
    }

    private void OutlineIfStillThere()
    {
        if (_find.IsActive)
            _find.EnableOutline();
    }
}
