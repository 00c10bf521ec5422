namespace Delvora.Game.Economy;

/// <summary>The curve of the rope, and everything that is laid along it.</summary>
public sealed record RopeView(SplineMesh Mesh, SplineColliderMesh ColliderMesh, Collider Collider, SplineFollower Follower);

/// <summary>Pays out a rope behind a player who is down the hole, stores it, and takes it away once they are back up.</summary>
public sealed class RopeGenerator(
    RopeView view,
    SceneObject playerTrasform,
    SceneObject startSplinePoint,
    SceneObject prepareSplinePoint,
    float distanceToSpawnRope = -5)
    : Component
{
    /// <summary>Seconds between two looks at where the player is, each of which may pay out more rope.</summary>
    public const float PayOutInterval = 0.25f;

    private const int TopPoints = 2;
    private const float LoadDelay = 0.2f;
    private const int MaxAutoPoints = 128;
    private const int LongRopeSegments = 2048;

    private readonly Spline _spline = view.Mesh.Spline;
    private readonly SplineMesh _splineMesh = view.Mesh;
    private readonly SplineColliderMesh _splineColliderMesh = view.ColliderMesh;
    private readonly Collider _splineCollider = view.Collider;
    private readonly SplineFollower _splineFollower = view.Follower;
    private readonly SceneObject _playerTrasform = playerTrasform;
    private readonly SceneObject _startSplinePoint = startSplinePoint;
    private readonly SceneObject _prepareSplinePoint = prepareSplinePoint;

    // Both squared. The gap between points keeps the rope's loose end above the eyes of someone digging straight down.
    private readonly float _distanceToAddPoint = 0.36f;
    private readonly float _tooFarFromAnotherPointDistance = 2.25f;

    // A height.
    private readonly float _distanceToSpawnRope = distanceToSpawnRope;
    private readonly Wait _cooldown = Wait.Seconds(PayOutInterval);
    private readonly List<Vector3> _points = [];
    private Vector3 _lastPosition;
    private bool _isSplineActive = true;
    private Routine? _sampling;

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, Load);
        Listen(SaveSystem.OnPrepareToSave, Save);
        Listen(ShopUpgradePanel.OnChoosenClick, OnChooseModel);

        // The tutorial switches it off, which ends the sampling.
        Listen(Tutorial.OnFinishTutorial, () => Restore([]));
    }

    protected override void OnDisable() => _sampling = null;

    protected override void OnFrame()
    {
        if (_playerTrasform.Position.Y > _distanceToSpawnRope)
            PutMouthOver(_playerTrasform.Position);
    }

    // The shop sells no ropes, so no choice changes this one.
    private static void OnChooseModel() { }

    private void Load(SaveData data)
    {
        Vector3[] saved = [.. data.Ropes.Points.Select(point => point.ToVector3())];
        if (saved.Length == 0)
            Restore(saved);
        else
            Tween.Delay(this, LoadDelay, () => Restore(saved));
    }

    private void Restore(Vector3[] saved)
    {
        PutMouthOver(saved.FirstOrDefault(_playerTrasform.Position));
        ResetPoints();
        foreach (var point in saved)
            AddPoint(point, withUpdate: false);
        Rebuild();

        // A stored rope already reaches the player, who has to move on before it is paid out further.
        if (saved.Length > 0)
            _lastPosition = _playerTrasform.Position;
        _sampling ??= Run(Sample());
    }

    private void Save()
    {
        // Until the stored rope has been taken in, it is still the true one.
        if (_sampling is not null)
            SaveSystem.Data.Ropes.Points = [.. _points.Skip(TopPoints).Select(point => new LightVector3(point))];
    }

    private IEnumerable<Wait> Sample()
    {
        while (true)
        {
            var position = _playerTrasform.Position;
            if (position.Y > _distanceToSpawnRope)
                RemoveRope(position);
            else
                Grow(position);
            yield return _cooldown;
        }
    }

    private void RemoveRope(Vector3 position)
    {
        if (!_isSplineActive)
            return;

        (_isSplineActive, _lastPosition) = (false, position);
        _splineCollider.Enabled = false;
        ResetPoints();
        Rebuild();
    }

    private void Grow(Vector3 position)
    {
        // The mouth has moved with the player since the last rope was taken away.
        if (!_isSplineActive)
            ResetPoints();

        _isSplineActive = true;
        _splineCollider.Enabled = _points.Count > TopPoints;
        if (Vector3.DistanceSquared(_lastPosition, position) < _distanceToAddPoint)
            return;

        _lastPosition = position;
        if (IsCrowded(position))
            return;

        var anchor = RopeRoute.Anchor(_points, TopPoints - 1, position);
        _points.RemoveRange(anchor + 1, _points.Count - anchor - 1);
        foreach (var point in RopeRoute.Between(_points[anchor], position))
            AddPoint(point, withUpdate: false);
        AddPoint(position, withUpdate: true);
    }

    private void AddPoint(Vector3 point, bool withUpdate)
    {
        if (!IsCrowded(point))
            _points.Add(point);
        if (withUpdate)
            Rebuild();
    }

    private bool IsCrowded(Vector3 point)
    {
        foreach (var other in _points)
        {
            if (Vector3.DistanceSquared(other, point) < _tooFarFromAnotherPointDistance)
                return true;
        }

        return false;
    }

    private void PutMouthOver(Vector3 point) => _prepareSplinePoint.Position = point with { Y = _prepareSplinePoint.Position.Y };

    private void ResetPoints()
    {
        _points.Clear();
        _points.AddRange(_startSplinePoint.Position, _prepareSplinePoint.Position);
    }

    // The newest point is where the player is, so it is not drawn yet.
    private void Rebuild()
    {
        _spline.SetPoints(_points[..^1]);
        _splineMesh.AutoSegmentCount = _spline.Count <= MaxAutoPoints;
        _splineMesh.SegmentCount = LongRopeSegments;
        _splineMesh.Rebuild();
        _splineFollower.Rebuild();
        _splineColliderMesh.Rebuild();
    }
}
