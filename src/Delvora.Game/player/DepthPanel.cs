/*
 * Turns the player's height signal into an eased dial angle and a rounded reading that shows only
 * below a small depth. The rope game hides the panel and holds back updates until it finishes. The
 * panel then returns with the next changed height that is deep enough.
 */
using System.Globalization;

namespace Delvora.Game.Player;

/// <summary>The depth gauge: a dial that turns with the player's height, and a reading in metres below the surface.</summary>
public sealed class DepthPanel(CanvasGroup depthPanelCanvasGroup, SceneObject rotatedSprite, Text depthMeterText) : Component
{
    private readonly CanvasGroup _depthPanelCanvasGroup = depthPanelCanvasGroup;
    private readonly SceneObject _rotatedSprite = rotatedSprite;
    private readonly Text _depthMeterText = depthMeterText;
    private readonly float _distanceToShow = -0.25f;
    private readonly float _rotationLerp = 6;

    // Degrees of the dial for each unit of height.
    private readonly float _rotationCoef = 36;
    private string _meterPostfix = "";
    private float _currentRotateAngle;
    private float _targetRotateAngle;
    /// <summary>
    /// The height at which the dial stands at zero. The steps add up to (1 - y) * 36, so y = -1.5
    /// aims at 90 degrees.
    /// </summary>
    private float _lastY = 1;
    private float? _shownMeters;
    private bool _isRopeActive;

    protected override void OnEnable()
    {
        Listen(FirstPersonCharacter.OnUpdatePlayerPositionY, UpdateDepth);
        Listen(RopeMiniGame.OnStartRope, OnStartRope);
        Listen(RopeMiniGame.OnFinishRope, () => _isRopeActive = false);
    }

    protected override void OnStart() => _meterPostfix = Localization.Get("Pointer_Meter");

    private void OnStartRope()
    {
        _depthPanelCanvasGroup.Alpha = 0;
        _isRopeActive = true;
    }

    private void UpdateDepth(float y)
    {
        if (_isRopeActive)
            return;

        // Comes before the equal-height check, so the dial keeps easing while the player stands
        // still. At 60 updates a second the factor is 6 / 60, a tenth of the remaining angle.
        _currentRotateAngle = Scalar.Lerp(_currentRotateAngle, _targetRotateAngle, _rotationLerp * Host.Clock.Delta);
        _rotatedSprite.LocalEuler = new(0, 0, _currentRotateAngle);
        if (y == _lastY)
            return;

        _targetRotateAngle -= (y - _lastY) * _rotationCoef;
        _lastY = y;
        ShowReading(y < _distanceToShow ? MathF.Round(GlobalConstants.MetersCoef * y, 1) : null);
    }

    private void ShowReading(float? meters)
    {
        _depthPanelCanvasGroup.Alpha = meters is null ? 0 : 1;
        // The value is already rounded to one decimal, so the text is rebuilt only when a visible
        // digit changes.
        if (meters != _shownMeters)
            _depthMeterText.Value = meters is { } shown ? Reading(shown) : "";
        _shownMeters = meters;
    }

    // Like every number on the screen, whatever the system's own way of writing them.
    private string Reading(float meters) => string.Create(CultureInfo.InvariantCulture, $"{meters:F1} {_meterPostfix}");
}
