namespace Delvora.Engine.UI;

/// <summary>Fades and locks everything under its rectangle at once.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>False leaves the controls in the way of touches, but dead.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets touches pass through.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Transparent, dead and out of the way.</summary>
    public static CanvasGroup Hidden() => new() { Alpha = 0, Interactable = false, BlocksTouches = false };

    public void AcceptInput(bool accepts) => Interactable = BlocksTouches = accepts;

    /// <summary>Fades from the present alpha, in place of any fade that is running.</summary>
    public Tween FadeTo(float alpha, float seconds)
    {
        this.KillTweens();
        return Tween.Value(this, Alpha, alpha, seconds, value => Alpha = value);
    }
}
