namespace Delvora.Game.Economy;

/// <summary>The ride up the rope. The player stays put while the view travels, and is set down where it stops.</summary>
public sealed partial class RopeMiniGame(StationView view, SplineMesh mesh, SplineFollower follower)
    : MiniGame(MiniGames.Rope, view)
{
    public static readonly Signal OnStartRope = new();
    public static readonly Signal OnFinishRope = new();

    private readonly SplineMesh _mesh = mesh;
    private readonly SplineFollower _follower = follower;

    // Units a second, for a ride from the surface and for one from the depth below.
    private readonly Vector2 _followerSpeedRange = new(6, 18);
    private readonly float _maxDepthForSpeed = 90;
    private RopeMiniGameUI? _uiComponent;

    private static FirstPersonCharacter Rider => PlayerManager.Instance.Controller.Controller;

    private bool HasRope => _mesh.Spline.Length > 0;

    public override bool TryToEnterMiniGame()
    {
        if (!HasRope || !base.TryToEnterMiniGame())
            return false;

        var position = Rider.Owner.Position;
        _follower.Percent = _mesh.Spline.Project(position);
        _follower.Speed = Scalar.Lerp(_followerSpeedRange.X, _followerSpeedRange.Y, MathF.Abs(position.Y) / _maxDepthForSpeed);
        _follower.Enabled = _follower.Following = true;
        return true;
    }

    public void OnFinishRopeSpline() => FinishMiniGame(needToActivateCollider: false, SoundLinger);

    public override void FinishMiniGame(bool needToActivateCollider, float timeToDestroySoundSystem)
    {
        if (!IsOpen)
            return;

        OnFinishRope.Raise();
        _follower.Enabled = _follower.Following = false;
        _uiComponent?.OnCancelRope.Remove(OnCancelRope);
        Rider.Place(_follower.Owner.Position + Vectors.Up);

        // Left as they were, the player would come out of the ride still craning up at the rope.
        Rider.Face((_camera?.Owner ?? Rider.Owner).Euler.Y, 0);
        base.FinishMiniGame(needToActivateCollider, timeToDestroySoundSystem);
    }

    protected override void OnStart() => _follower.Following = false;

    protected override void EnterMiniGameSetup()
    {
        base.EnterMiniGameSetup();
        OnStartRope.Raise();
        _uiComponent = _ui as RopeMiniGameUI;
        _uiComponent?.OnCancelRope.Add(OnCancelRope);
    }

    protected override void ActivateInteractionCollider()
    {
        if (HasRope)
            base.ActivateInteractionCollider();
    }

    private void OnCancelRope() => FinishMiniGame(needToActivateCollider: true, SoundLinger);
}
