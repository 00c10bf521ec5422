namespace Delvora.Engine.Graphics;

/// <summary>
/// A picture for the interface, given as a description that the renderer turns into pixels at the size it needs.
/// </summary>
public abstract record Sprite;

/// <summary>
/// The drawing <c>icons/NAME.svg</c>, fitted inside its rectangle or, with <paramref name="Covers"/>, cropped to it.
/// </summary>
public sealed record IconSprite(string Name, bool Covers = false) : Sprite;

/// <summary>
/// A studio portrait of a model turned by <paramref name="Euler"/> and seen from +z, outlined like the drawn icons.
/// </summary>
public sealed record PortraitSprite(Mesh Mesh, Vector3 Euler = default) : Sprite;

/// <summary>A rounded box that fills its rectangle. Lengths are in canvas units; a huge radius makes a pill or a disc.</summary>
public sealed record PanelSprite(Color Fill, float Radius = 0) : Sprite
{
    /// <summary>The fill fades to this at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>The height of a darker band along the bottom, inside the border, that makes a button look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The reach of a soft shadow that falls a little downward.</summary>
    public float Shadow { get; init; }
}
