namespace Delvora.Engine.UI;

/// <summary>Shrinks its rectangle, about its pivot, until it fits the screen with a margin; it never grows it.</summary>
public sealed class FitWithin(float margin) : UiComponent
{
    private readonly float _margin = margin;

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var room = Host.Display.Size / Canvas.ScaleFactor - new Vector2(2 * _margin);
        var size = Rect.Size;
        Rect.LocalScale = new(MathF.Min(1, MathF.Min(room.X / size.X, room.Y / size.Y)));
    }
}
