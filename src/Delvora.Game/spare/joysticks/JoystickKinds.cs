namespace Delvora.Game.Spare;

/// <summary>A joystick whose ring stays where it is.</summary>
public sealed class FixedJoystick(UiRect background, UiRect handle) : Joystick(background, handle);

/// <summary>A joystick whose ring shows only under a finger.</summary>
public class FloatingJoystick(UiRect ring, UiRect handle) : Joystick(ring, handle)
{
    public override void OnPress(Touch touch)
    {
        PutRingAt(touch.Position);
        background.Active = true;
        base.OnPress(touch);
    }

    public override void OnRelease(Touch? touch)
    {
        background.Active = false;
        base.OnRelease(touch);
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.Active = false;
    }
}

/// <summary>A floating joystick whose ring trails after the finger.</summary>
public sealed class DynamicJoystick(UiRect ring, UiRect handle) : FloatingJoystick(ring, handle)
{
    private float moveThreshold = 1;

    public float MoveThreshold { get => moveThreshold; set => moveThreshold = MathF.Abs(value); }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        PullRing(moveThreshold, magnitude, normalised, radius);
        base.HandleInput(magnitude, normalised, radius);
    }
}
