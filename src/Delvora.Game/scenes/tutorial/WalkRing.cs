namespace Delvora.Game.Scenes;

/// <summary>A place to walk to. Its ring glows and breathes on the ground for as long as its volume is switched on.</summary>
public sealed class WalkRing(Collider volume, SceneObject ring) : Component
{
    private const float Radius = 1.1f;
    private const float Swell = 0.07f;
    private const float BreathsPerSecond = 0.8f;
    private const float DegreesPerSecond = 25;

    // Tall enough to reach a player who passes in a pit or over a ledge.
    private const float VolumeHeight = 6;

    private readonly SceneObject _ring = ring;

    public Collider Volume { get; } = volume;
    /// <summary>On the ring itself: the arrow's tip is the marked point, and a point in the air seems to mark what is behind it.</summary>
    public SceneObject Pointer { get; } = new("Pointer");

    public static WalkRing Build(TutorialStates step, Vector3 position)
    {
        var volume = new CapsuleCollider(Radius - Character.Radius, VolumeHeight)
        {
            IsTrigger = true,
            Layer = Layers.Triggers,
            Touches = LayerMask.Of(Layers.Player),
            Enabled = false,
        };
        var ring = new SceneObject("Ring") { new MeshView(MarkerModels.WalkRing) { CastsShadow = false } }.Inactive();
        var mark = new WalkRing(volume, ring);
        return new SceneObject($"{step} ring", position) { volume, new TutorialTrigger(volume, step), ring, mark.Pointer }
            .Add(mark);
    }

    protected override void OnFrame()
    {
        _ring.Active = Volume.Enabled;
        _ring.LocalScale = new(Radius + Swell * MathF.Sin(Host.Clock.Now * BreathsPerSecond * MathF.Tau));
        _ring.LocalEuler = new(0, Host.Clock.Now * DegreesPerSecond, 0);
    }
}
