namespace Delvora.Engine.UI;

public enum FillDirection
{
    Rightward,
    Upward,
    Clockwise,
}

/// <summary>A sprite multiplied by a colour; without a sprite, a plain block of that colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is shown. A rounded box keeps its round ends as it shortens.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; init; }

    public Material? Material { get; set; }

    /// <summary>Fills from the present amount, in place of any tween that is running on the image.</summary>
    public Tween FillTo(float amount, float seconds)
    {
        this.KillTweens();
        return Tween.Value(this, FillAmount, amount, seconds, value => FillAmount = value);
    }
}
