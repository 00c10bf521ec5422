namespace Delvora.Engine.UI;

/// <summary>Something drawn in a rectangle. Touches pass through it unless the rectangle also has a control.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Makes it stop touches, as a window's backing does.</summary>
    public bool TakesTouches { get; set; }

    public Tween FadeTo(float alpha, float seconds) => Tween.Value(this, Alpha, alpha, seconds, value => Alpha = value);
}
