using System.Globalization;

namespace Delvora.Game.Player;

/// <summary>One marker. Its scale runs through the range as its distance grows from nought to the greatest.</summary>
public sealed class PointerMarker(
    UiRect icon, SceneObject rotate, CanvasGroup group, Text distanceText, Vector2 scaleRange, float maxDistance)
{
    // The arrow's turn, in degrees.
    private const float Up = 0, Left = 90, Down = 180, Right = 270;

    // How many margins the marker keeps from the edges.
    private static readonly Vector2 Margins = new(2, 1.5f);

    // How many margins the arrow, the badge and the distance over them reach above the tip of an arrow that points down.
    private const float Overhead = 3.5f;

    // Each look from where the marker now stands can only narrow its room, so a few settle it.
    private const int SecondLooks = 2;

    private readonly Text _distanceText = distanceText;
    private readonly Vector2 _scaleRange = scaleRange;
    private readonly float _maxDistance = maxDistance;
    private float? _shownMeters;

    public UiRect Icon { get; } = icon;
    public SceneObject Rotate { get; } = rotate;
    public CanvasGroup Group { get; } = group;

    /// <summary>Puts it at a pixel, or by the edge with its arrow turned outward. The margin is in canvas units.</summary>
    public void SetIconPosition(Vector2 pixel, float margin)
    {
        var inset = Margins * margin * Canvas.ScaleFactor;
        var (edgeMin, edgeMax) = (inset, Host.Current.Display.Size - inset);
        var onScreen = Vector2.Clamp(pixel, edgeMin, edgeMax);
        var (min, max) = PointerObstacle.Narrow(edgeMin, edgeMax, onScreen, 0);

        // Only an arrow that points up has nothing over its tip; the badge of one turned sideways is level with it.
        var above = pixel.X < min.X || pixel.X > max.X ? inset.Y : pixel.Y > max.Y ? 0 : Overhead * margin * Canvas.ScaleFactor;
        if (above > 0)
            (min, max) = PointerObstacle.Narrow(edgeMin, edgeMax, onScreen, above);

        // The panels were judged from where the way leaves the screen, but one of them may have moved the marker beside another,
        // as the joystick lifts it onto the look hint: they are judged again from where it stands, keeping clear of all.
        for (var pass = 0; pass < SecondLooks; pass++)
        {
            var (nearMin, nearMax) = PointerObstacle.Narrow(edgeMin, edgeMax, Vector2.Clamp(pixel, min, max), above);
            (min, max) = (Vector2.Max(min, nearMin), Vector2.Min(max, nearMax));
        }

        var turn = pixel.X < min.X ? Left : pixel.X > max.X ? Right : pixel.Y > max.Y ? Up : Down;
        Icon.Position = Vector2.Clamp(pixel, min, max).WithZ();
        Rotate.LocalEuler = new(0, 0, turn);
    }

    public void SetScale(float distance) =>
        Icon.LocalScale = new(Scalar.Lerp(_scaleRange.X, _scaleRange.Y, distance / _maxDistance));

    /// <summary>Without a figure, the text is empty.</summary>
    public void SetDistanceText(float? meters, string suffix)
    {
        var rounded = meters is { } exact ? MathF.Round(exact, 1) : meters;
        if (rounded == _shownMeters)
            return;
        _shownMeters = rounded;
        _distanceText.Value = rounded is { } shown ? shown.ToString("F1", CultureInfo.InvariantCulture) + suffix : "";
    }
}
