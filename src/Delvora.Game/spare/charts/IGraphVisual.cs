namespace Delvora.Game.Spare;

/// <summary>A way of drawing a chart, point by point.</summary>
public interface IGraphVisual
{
    IGraphVisualObject CreateGraphVisualObject(Vector2 graphPosition, float graphPositionWidth, string tooltipText);

    void CleanUp();
}

/// <summary>One drawn point of a chart.</summary>
public interface IGraphVisualObject
{
    void SetGraphVisualObjectInfo(Vector2 graphPosition, float graphPositionWidth, string tooltipText);

    void CleanUp();

    UiRect GetDot();

    UiRect? GetLine();
}
