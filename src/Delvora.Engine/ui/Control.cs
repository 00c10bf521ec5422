namespace Delvora.Engine.UI;

/// <summary>Takes the touches that begin on its rectangle, and keeps each until it is lifted.</summary>
public abstract class Control : UiComponent
{
    /// <summary>False leaves it in the way of touches, but dead.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The names of the keys that press it.</summary>
    public string[] Shortcuts { get; set; } = [];

    public bool IsHovered { get; internal set; }

    /// <summary>Whether a scrolling list around it may take a finger that starts to slide.</summary>
    protected internal virtual bool YieldsDrags => false;

    public virtual void OnPress(Touch touch) { }

    public virtual void OnDrag(Touch touch) { }

    /// <summary>Without a touch, the finger was taken away rather than lifted.</summary>
    public virtual void OnRelease(Touch? touch) { }
}
