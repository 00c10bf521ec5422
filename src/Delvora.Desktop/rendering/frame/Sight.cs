namespace Delvora.Desktop.Rendering;

/// <summary>A viewpoint ready for drawing: its matrix, and what it can see.</summary>
internal sealed class Sight
{
    private const float FarPlane = 600;
    private const float LawnThickness = 0.1f;

    // Darkness hides nothing that lies less deep than this; the shaders agree.
    private const float TwilightDepth = 12;

    private readonly Plane[] _sides = new Plane[4];
    private float _surfaceHeight;
    private float _caveSight;

    public Viewpoint View { get; private set; }
    public float Aspect { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye => View.Position;
    public Vector3 Right => View.Rotation.Apply(Vectors.Right);
    public Vector3 Up => View.Rotation.Apply(Vectors.Up);

    /// <summary>How far the corners of the near plane are from the eye.</summary>
    public float NearReach { get; private set; }

    public bool IsUnderground => Eye.Y < _surfaceHeight;

    /// <summary>The eye is so deep that the yard is lost in the darkness, even up a shaft.</summary>
    public bool IsBuried => _surfaceHeight - Eye.Y > _caveSight + TwilightDepth;

    /// <summary>Takes up a viewpoint, and writes it into the frame.</summary>
    public void Aim(Viewpoint view, float aspect, float nearPlane, ref FrameUniforms frame)
    {
        (View, Aspect, _surfaceHeight, _caveSight) = (view, aspect, frame.SurfaceHeight, frame.CaveSight);
        view.GetSidePlanes(aspect, _sides);
        var halfHeight = MathF.Tan(float.DegreesToRadians(view.FieldOfView / 2));
        NearReach = nearPlane * MathF.Sqrt(1 + halfHeight * halfHeight * (1 + aspect * aspect));

        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(view.FieldOfView), aspect, nearPlane, FarPlane);
        (lens.M33, lens.M43) = (2 * lens.M33 - 1, 2 * lens.M43); // GL's depth runs from -1, not from 0
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, view.Forward, Up) * lens;
        (frame.ViewProjection, frame.Eye) = (ViewProjection, Eye);
    }

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    /// <summary>Whether the near plane would cut into the box that a model fills, wherever the eye looks.</summary>
    public bool CutsInto(SceneObject model, in Bounds box)
    {
        var nearest = model.ToWorldPoint(Vector3.Clamp(model.ToLocalPoint(Eye), box.Min, box.Max));
        return Vector3.Distance(Eye, nearest) < NearReach;
    }

    public bool EarthMayHide(in Bounds box) => IsUnderground || box.Max.Y + LawnThickness < _surfaceHeight;

    public bool Sees(Vector3 centre, float radius) =>
        Sees(Bounds.Around(centre, radius));

    public bool Sees(in Bounds box)
    {
        if ((IsBuried || box.Max.Y < _surfaceHeight - TwilightDepth) && DistanceTo(box) > _caveSight)
            return false;

        var (centre, half) = (box.Centre, box.Size / 2);
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), half))
                return false;
        }

        return true;
    }
}
