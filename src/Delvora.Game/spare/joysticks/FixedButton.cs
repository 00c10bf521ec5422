namespace Delvora.Game.Spare;

/// <summary>Tells whether a finger holds it.</summary>
public sealed class FixedButton : Control
{
    public bool Pressed { get; private set; }

    public override void OnPress(Touch touch) => Pressed = true;

    public override void OnRelease(Touch? touch) => Pressed = false;
}
