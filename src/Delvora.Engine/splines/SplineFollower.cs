namespace Delvora.Engine.Splines;

/// <summary>Carries its object along a spline at an even speed, without turning it.</summary>
public sealed class SplineFollower(Spline spline) : Component
{
    private readonly Spline _spline = spline;
    private float _percent;
    private float _knownLength;
    private bool _isAtEnd;

    /// <summary>Setting it moves the object at once and reports nothing.</summary>
    public float Percent
    {
        get => _percent;
        set
        {
            (_percent, _knownLength, _isAtEnd) = (Scalar.Clamp01(value), _spline.Length, false);
            Owner.Position = _spline.Evaluate(_percent);
        }
    }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Travels towards the first point.</summary>
    public bool Backward { get; init; }

    public bool Following { get; set; } = true;

    /// <summary>Raised once on arriving, also when it was put at the end to begin with.</summary>
    public Signal EndReached { get; } = new();

    /// <summary>Takes in a change of the spline, staying as far from the first point as it was.</summary>
    public void Rebuild() => Percent = _spline.Length > 0 ? _percent * _knownLength / _spline.Length : 0;

    protected override void OnFrame()
    {
        if (!Following || _isAtEnd)
            return;

        var end = Backward ? 0 : 1;
        Percent = _spline.Length > 0 ? Scalar.MoveTowards(_percent, end, Speed * Host.Clock.Delta / _spline.Length) : end;
        _isAtEnd = _percent == end;
        if (_isAtEnd)
            EndReached.Raise();
    }
}
