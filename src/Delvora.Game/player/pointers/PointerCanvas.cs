/*
 * Steers two PointerMarkers that never touch each other's target: signals from the tutorial, the
 * mini-games and the stamina handler set or clear a target and fade its marker. Each late frame, a
 * marker that has a target is placed through UpdateMarker, which finds a point in view with
 * LastPointInView and hands the marker its pixel, scale and distance text. Clearing a target stops
 * the placing at once, so the marker fades out where it last stood.
 */
namespace Delvora.Game.Player;

/// <summary>Two guiding markers: one to the tutorial's target, one to the station that refills what has run out.</summary>
public sealed class PointerCanvas(SceneObject playerTransform, PointerMarker pointer, PointerMarker taskPointer) : Component
{
    /// <summary>Seconds that a marker takes to come or go.</summary>
    public const float FadeTime = 0.2f;

    private readonly SceneObject _playerTransform = playerTransform;
    private readonly float _meterCoefficient = 1;
    private readonly float _metersToHideText = 4;
    private readonly PointerMarker _pointer = pointer;
    private readonly PointerMarker _taskPointer = taskPointer;
    private readonly float _taskMarkerAlpha = 0.9f;
    private Camera _camera = null!;
    private SceneObject? _target;
    private SceneObject? _taskTarget;
    private string _meterSuffix = "";
    private float _iconWidth;
    /// <summary>
    /// Half the icon's width, halved again in OnLateFrame: an icon 80 wide keeps a margin of 20,
    /// where the other marker would keep 40.
    /// </summary>
    private float _taskIconWidth;
    /// <summary>
    /// No distance is negative, so -1 makes the first update go through.
    /// </summary>
    private float _lastMagnitude = -1;
    /// <summary>
    /// Remembered because the drill's signal tells only of the drill, yet its handler must know
    /// whether the player's own stamina is out.
    /// </summary>
    private bool _isStaminaEmpty;

    public PointerMarker Pointer => _pointer;
    public PointerMarker TaskPointer => _taskPointer;

    public void SetTarget(SceneObject target)
    {
        (_target, _iconWidth) = (target, _pointer.Icon.Size.X / 2);
        _pointer.Group.FadeTo(1, FadeTime);
    }

    public void ClearTarget()
    {
        _target = null;
        _pointer.Group.FadeTo(0, FadeTime);
    }

    /// <summary>
    /// A null target is ignored and leaves the present one standing; only ClearTaskTarget takes it
    /// away.
    /// </summary>
    public void SetTaskTarget(SceneObject? target)
    {
        if (target is null)
            return;
        (_taskTarget, _taskIconWidth) = (target, _taskPointer.Icon.Size.X / 2);
        _taskPointer.Group.FadeTo(_taskMarkerAlpha, FadeTime);
    }

    public void ClearTaskTarget()
    {
        _taskTarget = null;
        _taskPointer.Group.FadeTo(0, FadeTime);
    }

    protected override void OnEnable()
    {
        Listen(Tutorial.OnSetPointer, SetTarget);
        Listen(Tutorial.OnClearPointer, ClearTarget);
        Listen(MiniGame.OnStartMiniGame, OnStartMiniGame);
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
        Listen(StaminaHandler.OnChangeStaminaStatus, OnChangeStaminaStatus);
        Listen(StaminaHandler.OnChangeDrillStaminaStatus, OnChangeDrillStaminaStatus);
    }

    protected override void OnStart() => (_camera, _meterSuffix) = (Camera.Main!, " " + Localization.Get("Pointer_Meter"));

    protected override void OnLateFrame()
    {
        if (_target is not null)
            UpdateMarker(_pointer, _target.Position, _iconWidth);
        if (_taskTarget is not null)
            UpdateMarker(_taskPointer, _taskTarget.Position, _taskIconWidth / 2);
    }

    /// <summary>The target itself while it is in view; otherwise the point at which the way to it leaves the view.</summary>
    private static Vector3 LastPointInView(Viewpoint view, float aspect, Vector3 target)
    {
        // The line must start inside the view, which the player's feet seldom are.
        const float AheadOfEye = 0.1f;
        const float Parallel = 1e-6f;
        var start = view.Position + view.Forward * AheadOfEye;
        var (direction, length) = ((target - start).Normalized(), Vector3.Distance(start, target));
        Span<Plane> sides = stackalloc Plane[4];
        view.GetSidePlanes(aspect, sides);
        foreach (var side in sides)
        {
            // How much nearer to this side each unit of the way brings us; zero or less means the
            // way never crosses it. From 2 units inside, an approach of 0.5 caps the length at 2 /
            // 0.5 = 4. The shortest cap wins, and a target in view keeps its full length.
            var approach = -Plane.DotNormal(side, direction);
            if (approach > Parallel)
                length = MathF.Min(length, Plane.DotCoordinate(side, start) / approach);
        }

        return start + direction * length;
    }

    // The quality level scales only the picture of the world, so the window's own size is the right one at every level.
    private void UpdateMarker(PointerMarker marker, Vector3 target, float margin)
    {
        var (view, screenSize) = (_camera.View, Host.Display.Size);
        var distance = Vector3.Distance(_playerTransform.Position, target);
        var point = LastPointInView(view, screenSize.X / screenSize.Y, target);
        marker.SetIconPosition(view.ToScreen(point, screenSize).XY(), margin);
        if (distance == _lastMagnitude)
            return;

        _lastMagnitude = distance;
        var meters = distance / _meterCoefficient;
        marker.SetScale(distance);
        // Closer than 4 metres the figure is null, which empties the text: 3.9 shows nothing, 4
        // shows "4.0" and the suffix.
        marker.SetDistanceText(meters < _metersToHideText ? null : meters, _meterSuffix);
    }

    private void OnStartMiniGame(MiniGames type)
    {
        if (_taskPointer.Group.Alpha == _taskMarkerAlpha)
            _taskPointer.Group.FadeTo(0, FadeTime);
    }

    /// <summary>
    /// The target outlives the mini-game, so the marker returns only if nothing cleared it
    /// meanwhile.
    /// </summary>
    private void OnExitMiniGame(MiniGames type)
    {
        if (_taskTarget is not null)
            _taskPointer.Group.FadeTo(_taskMarkerAlpha, FadeTime);
    }

    private void OnChangeStaminaStatus(bool status)
    {
        _isStaminaEmpty = !status;
        Report(status, GameController.StaminaPointer);
    }

    /// <summary>
    /// If the drill is recharged while stamina is still out, the marker moves to the stamina
    /// station instead of vanishing.
    /// </summary>
    private void OnChangeDrillStaminaStatus(bool status)
    {
        // A charged drill is no cure for tired arms.
        if (!status || !_isStaminaEmpty)
            Report(status, GameController.DrillStaminaPointer);
        else if (_taskTarget != GameController.StaminaPointer)
            SetTaskTarget(GameController.StaminaPointer);
    }

    /// <summary>
    /// The first shortage keeps the marker: if stamina runs out and then the drill does, it stays
    /// on the stamina station.
    /// </summary>
    private void Report(bool hasSomeLeft, SceneObject station)
    {
        if (hasSomeLeft && _taskTarget is not null)
            ClearTaskTarget();
        else if (!hasSomeLeft && _taskTarget is null)
            SetTaskTarget(station);
    }
}
