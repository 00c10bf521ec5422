namespace Delvora.Engine.Graphics;

public enum AmbientMode
{
    Flat,

    /// <summary>Blends sky, equator and ground colours by the way a surface faces.</summary>
    ThreeColour,
}

/// <summary>The light that comes from no source, and the sky.</summary>
public sealed class Lighting
{
    public AmbientMode Mode { get; set; }

    /// <summary>The one colour of the flat mode, and the sky colour of the other.</summary>
    public Color Ambient { get; set; } = Color.Hex(0x8E9BB0);

    public Color AmbientEquator { get; set; }
    public Color AmbientGround { get; set; }
    public Material Sky { get; set; } = new(Shading.Sky);
}
