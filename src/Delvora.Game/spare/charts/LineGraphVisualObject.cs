/*
 * Places a dot and stretches a line from it to the previous dot. The line depends on both ends, so
 * the constructor subscribes LayConnection to the previous point's signal, and moving either dot
 * lays it again. LayConnection raises no signal itself, so a move goes no further than the next
 * point.
 */
namespace Delvora.Game.Spare;

/// <summary>A dot of a line chart, and its line to the dot before, which follows when either moves.</summary>
public sealed class LineGraphVisualObject : IGraphVisualObject
{
    private const float LineWidth = 3;

    private readonly UiRect _dot;
    private readonly UiRect? _connection;
    private readonly LineGraphVisualObject? _previous;

    public LineGraphVisualObject(UiRect dot, UiRect? connection, LineGraphVisualObject? previous)
    {
        (_dot, _connection, _previous) = (dot, connection, previous);
        previous?.OnChangedGraphVisualObjectInfo.Add(LayConnection);
    }

    public Signal OnChangedGraphVisualObjectInfo { get; } = new();

    public void SetGraphVisualObjectInfo(Vector2 graphPosition, float graphPositionWidth, string tooltipText)
    {
        // The dot must move first, as both this line and the next point's handler read its
        // position.
        _dot.AnchoredPosition = graphPosition;
        LayConnection();
        OnChangedGraphVisualObjectInfo.Raise();
    }

    public void CleanUp() { }

    public UiRect GetDot() => _dot;

    public UiRect? GetLine() => _connection;

    private void LayConnection()
    {
        if (_connection is null || _previous is null)
            return;

        // With this dot at (100,40) and the previous at (60,10), the span is (-40,-30): length 50,
        // middle (80,25), angle about -143 degrees.
        var span = _previous._dot.AnchoredPosition - _dot.AnchoredPosition;
        var direction = span.Normalized();
        _connection.SizeDelta = new(span.Length(), LineWidth);
        _connection.AnchoredPosition = _dot.AnchoredPosition + span / 2;
        _connection.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
    }
}
