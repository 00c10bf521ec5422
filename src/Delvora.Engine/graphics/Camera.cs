namespace Delvora.Engine.Graphics;

/// <summary>
/// The point of view. It looks from its own object unless a <see cref="VirtualCamera"/> is running, and glides between the two.
/// </summary>
public sealed class Camera : Component
{
    private VirtualCamera? _director;
    private Viewpoint _glideFrom;
    private float _glideStart = float.MinValue;
    private float _glideTime = 1;

    public static Camera? Main => Host.Scene.Find<Camera>();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 62;

    /// <summary>What the finished picture passes through on its way to the screen, if anything.</summary>
    public Material? ImageEffect { get; set; }

    public Viewpoint View
    {
        get
        {
            var goal = _director is { Owner: var from } director
                ? new Viewpoint(from.Position, from.Rotation, director.FieldOfView)
                : new Viewpoint(Owner.Position, Owner.Rotation, FieldOfView);
            return Viewpoint.Lerp(_glideFrom, goal, Scalar.SmoothStep((Host.Clock.Now - _glideStart) / _glideTime));
        }
    }

    /// <summary>Whether the view is still on its way from one camera to another.</summary>
    public bool IsGliding => Host.Clock.Now - _glideStart < _glideTime;

    /// <summary>False from the moment a virtual camera takes over until the view has glided back.</summary>
    public bool ShowsOwnView => _director is null && Host.Clock.Now - _glideStart >= _glideTime;

    protected override void OnLateFrame()
    {
        var wanted = Host.Scene.All<VirtualCamera>() is [.., var newest] ? newest : null;
        if (wanted == _director)
            return;

        _glideFrom = View;
        _glideStart = Host.Clock.Now;
        _glideTime = MathF.Max((wanted ?? _director)!.GlideTime, float.Epsilon);
        _director = wanted;
    }
}
