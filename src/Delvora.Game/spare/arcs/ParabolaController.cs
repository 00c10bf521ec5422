/*
 * Moves its owner along the arcs that a ParabolaFly computes from the markers under ParabolaRoot.
 * FollowParabola sets the time to 0 and the owner on the first point; OnFrame then adds the
 * clock's delta and writes the position the flight gives for that time. A time of float.MaxValue
 * means that no flight is under way. The queries go through Flight, which builds the flight on
 * first use, so they also work before OnStart.
 */
namespace Delvora.Game.Spare;

/// <summary>Flies its object along a chain of arcs through the markers under a root, taken in the order of their names.</summary>
public sealed partial class ParabolaController(SceneObject parabolaRoot) : Component
{
    private const int PreviewSegments = 50;

    private float animationTime = float.MaxValue;
    private ParabolaFly? gizmo;
    private ParabolaFly? parabolaFly;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 1;

    public SceneObject ParabolaRoot { get; } = parabolaRoot;
    public bool Autostart { get; init; } = true;
    public bool Animation { get; set; } = true;

    /// <summary>True for the frame in which the object passed into the next arc.</summary>
    public bool nextParbola { get; private set; }

    private ParabolaFly Flight => parabolaFly ??= new(ParabolaRoot);

    /// <summary>
    /// The direction must have length 1, or the result grows with it. From (0,0,0) along (1,0,0),
    /// the point (3,4,0) gives the cross product (0,0,4), so 4.
    /// </summary>
    public static float DistanceToLine((Vector3 Origin, Vector3 Direction) ray, Vector3 point) =>
        Vector3.Cross(ray.Direction, point - ray.Origin).Length();

    public static Vector3 ClosestPointInLine((Vector3 Origin, Vector3 Direction) ray, Vector3 point) =>
        ray.Origin + ray.Direction * Vector3.Dot(point - ray.Origin, ray.Direction);

    public void FollowParabola()
    {
        RefreshTransforms(Speed);
        animationTime = 0;
        Owner.Position = Flight.Points[0].Position;
        Animation = true;
    }

    public void StopFollow() => animationTime = float.MaxValue;

    public void RefreshTransforms(float speed) => Flight.RefreshTransforms(speed);

    public float GetDuration() => Flight.completeDuration;

    public Vector3 GetPositionAtTime(float time) => Flight.GetPositionAtTime(time);

    public Vector3 getHighestPoint(int parabolaIndex) => Flight.parabolas[parabolaIndex].getHighestPoint();

    public IReadOnlyList<SceneObject> getPoints() => Flight.Points;

    /// <summary>The path as lines for a designer to see, each the redder the longer it is.</summary>
    public IEnumerable<(Vector3 From, Vector3 To, Color Color)> Preview()
    {
        // Has a flight of its own, so that refreshing it at speed 1 leaves the timing of the real
        // one alone.
        gizmo ??= new(ParabolaRoot);
        gizmo.RefreshTransforms(1);
        var from = gizmo.Points[0].Position;
        for (var k = 1; k <= PreviewSegments; k++)
        {
            var to = gizmo.GetPositionAtTime(gizmo.completeDuration * k / PreviewSegments);
            // A segment 0.25 long is half red; from 0.5 on it is fully red.
            yield return (from, to, new(Scalar.Clamp01(2 * Vector3.Distance(from, to)), 0, 0));
            from = to;
        }
    }

    protected override void OnStart()
    {
        parabolaFly = new(ParabolaRoot);
        if (Autostart)
            FollowParabola();
    }

    protected override void OnFrame()
    {
        nextParbola = false;
        if (!Animation || parabolaFly is null)
            return;

        // Tested before the time advances: the frame that runs past the end still moves the owner,
        // and the next one stops here. StopFollow ends a flight by this same test.
        if (animationTime >= parabolaFly.completeDuration)
        {
            (animationTime, Animation) = (float.MaxValue, false);
            return;
        }

        var before = parabolaFly.GetParabolaIndexAtTime(animationTime).Index;
        animationTime += Host.Clock.Delta;
        Owner.Position = parabolaFly.GetPositionAtTime(animationTime);
        nextParbola = parabolaFly.GetParabolaIndexAtTime(animationTime).Index != before;
    }
}
