namespace Delvora.Engine.UI;

/// <summary>A component that belongs on a rectangle of the interface.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Owner;
}
