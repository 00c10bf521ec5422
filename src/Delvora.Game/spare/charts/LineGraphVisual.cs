/*
 * Builds a chain of LineGraphVisualObjects inside the container. Each new point is given the one
 * made before it, held in _last, and lays its line back to that one. Points must therefore be
 * created in the order in which they are to be joined.
 */
namespace Delvora.Game.Spare;

/// <summary>Draws a chart as dots, each joined to the one before. Positions count from the lower left corner.</summary>
public sealed class LineGraphVisual(UiRect container, Sprite dotSprite, Color connectionColor) : IGraphVisual
{
    private const float DotSize = 11;

    private LineGraphVisualObject? _last;

    public IGraphVisualObject CreateGraphVisualObject(Vector2 graphPosition, float graphPositionWidth, string tooltipText)
    {
        var dot = AddImage("dot", new(dotSprite));
        // The first point of a chain has nothing to join, so it gets no line.
        var connection = _last is null ? null : AddImage("dotConnection", new() { Color = connectionColor });
        _last = new(dot, connection, _last);
        _last.SetGraphVisualObjectInfo(graphPosition, graphPositionWidth, tooltipText);
        return _last;
    }

    /// <summary>
    /// Ends the chain, so the next point starts a new one without a line. The images stay in the
    /// container.
    /// </summary>
    public void CleanUp() => _last = null;

    private UiRect AddImage(string name, Image image)
    {
        var rect = new UiRect(Place.BottomLeft(0, 0, DotSize, DotSize), image) { Name = name };
        container.Add(rect);
        return rect;
    }
}
