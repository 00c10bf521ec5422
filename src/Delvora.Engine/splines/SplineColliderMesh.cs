/*
 * Rebuild samples the spline at even steps and hands the points to the collider as its path.
 */
namespace Delvora.Engine.Splines;

/// <summary>Lays a tube collider along a spline.</summary>
public sealed class SplineColliderMesh(Spline spline, TubeCollider collider) : Component
{
    private const float LinkLength = 0.5f;

    private readonly Spline _spline = spline;
    private readonly TubeCollider _collider = collider;
    private readonly List<Vector3> _path = [];

    public void Rebuild()
    {
        _path.Clear();
        // Rounded up: length 1.2 gives 3 links and 4 points, length 0 an empty path.
        var links = (int)MathF.Ceiling(_spline.Length / LinkLength);
        for (var i = 0; links > 0 && i <= links; i++)
            _path.Add(_spline.Evaluate((float)i / links));
        _collider.SetPath(_path);
    }
}
