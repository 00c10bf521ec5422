namespace Delvora.Game.World;

/// <summary>A lamp's glass and light, and the colours that they may take, index by index.</summary>
public sealed record LampPaint(MeshView Glass, Light Light, Color[] Colors, Color[] ShaderColors);

/// <summary>A light that is thrown, stays where it sticks, and falls when it is dug loose.</summary>
/// <param name="playArea">A lamp that lands outside it could never be fetched, and goes back into the stock.</param>
public sealed class Lamp(
    GoodData data, LampSettingsSO settings, ThrowableView view, LampCollectable lampCollectable, LampPaint paint, Bounds playArea)
    : Throwable(ThrowableType.Lamp, data, settings, view)
{
    public static readonly Signal<Lamp> OnThrowLamp = new();

    // The gap across which a surface still holds it.
    private const float Grip = 0.06f;

    // How far beyond its brush a dig may take earth away, counting the crumbs that it leaves loose.
    private const float DigMargin = 1.5f;

    private readonly LampCollectable _lampCollectable = lampCollectable;
    private readonly bool _isNeedToPaint = paint.Colors.Length > 0;
    private readonly MeshView _meshToPaint = paint.Glass;
    private readonly Light _lightToPaint = paint.Light;
    private readonly Color[] _colors = paint.Colors;
    private readonly Color[] _shaderColors = paint.ShaderColors;
    private readonly string _meshProperty = Material.Tint;
    private readonly Bounds _playArea = playArea;
    private int _colorNumber;

    public GoodData Data => _data;
    public int ModelNumber => _data.Good.ModelNumber;
    public int ColorNumber => _colorNumber;

    private bool IsSupported => Host.Physics.CheckSphere(Owner.Position, _collider.Radius + Grip, _collider.Touches);

    public override void Throw()
    {
        base.Throw();
        MakeCollectable();
        OnThrowLamp.Raise(this);
    }

    /// <summary>Makes a lamp that has been put at its saved place a placed one again.</summary>
    public void Load(int colorNumber)
    {
        MakeCollectable();
        if (_isNeedToPaint)
        {
            var sound = Math.Clamp(colorNumber, 0, _colors.Length - 1);
            if (sound != colorNumber)
                StoredRepair.Report("lamp colour", colorNumber, sound, $"Stored lamp colour was {colorNumber}; using {sound}.");
            Paint(sound);
        }

        // It may have been saved in mid-flight.
        if (!IsSupported)
            ActivatePhysic();
    }

    public void TryToDestroy() => _lampCollectable.Destroy();

    protected override void OnCreate()
    {
        if (_isNeedToPaint)
            Paint(Host.Random.Next(0, _colors.Length));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(TerrainDigExecutor.OnDig, OnDig);
    }

    protected override void OnContact(Collider other, Vector3 normal)
    {
        base.OnContact(other, normal);
        if (!_playArea.Contains(Bounds.Around(Owner.Position, 0)))
            _lampCollectable.Collect();
    }

    private void MakeCollectable()
    {
        _lampCollectable.Activate();
        _lampCollectable.SetReadyToCollect();
        _lampCollectable.EnableCollider();
    }

    private void Paint(int colorNumber)
    {
        _colorNumber = colorNumber;
        _meshToPaint.Material.Colors[_meshProperty] = _shaderColors[_colorNumber];
        _lightToPaint.Color = _colors[_colorNumber];
    }

    private void OnDig(HandObjectsTypes type, Vector3 from, Vector3 to, float size)
    {
        if (!_config.HasStickyEffect || !_lampCollectable.IsActive)
            return;

        var isShaken = type != HandObjectsTypes.Bomb && Vector3.DistanceSquared(to, Owner.Position) < size;
        if (isShaken || (Vector3.Distance(to, Owner.Position) < size + DigMargin && !IsSupported))
            ActivatePhysic();
    }
}
