namespace Delvora.Engine.UI;

public enum TextAlign
{
    Centre,
    Left,
    Right,

    /// <summary>Left, and from the top down rather than centred in height.</summary>
    TopLeft,
}

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>How a text is set. It wraps, then shrinks below <paramref name="Size"/>, until it fits its rectangle.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    public TextAlign Align { get; init; }

    /// <summary>The colour of a bold outline and drop shadow, for text over the world or on a button.</summary>
    public Color Outline { get; init; }

    /// <summary>A box drawn behind the text and fitted to it; an empty text has none.</summary>
    public PanelSprite? Backing { get; init; }
}

/// <summary>A text in a rectangle.</summary>
public sealed class Text : Graphic
{
    public Text(TextStyle style, string value = "") => (Style, Value, Color) = (style, value, style.Color);

    public TextStyle Style { get; }

    public string Value { get; set; }
}
