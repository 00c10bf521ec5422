namespace Delvora.Game.Scenes;

/// <summary>The one palette, and the panels and lettering made from it.</summary>
public static class Theme
{
    /// <summary>A corner radius that makes any box a pill or a disc.</summary>
    public const float Round = 1000;

    public static readonly Color Ink = Color.Hex(0x3B2416);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Sand = Color.Hex(0xF2DDB0);
    public static readonly Color Orange = Color.Hex(0xF59A2E);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Green = Color.Hex(0x6CC24A);
    public static readonly Color Red = Color.Hex(0xE5533D);
    public static readonly Color Blue = Color.Hex(0x3FA7E0);
    public static readonly Color Purple = Color.Hex(0xA467E0);
    public static readonly Color Wood = Color.Hex(0xA9683A);
    public static readonly Color FadedInk = Color.Lerp(Ink, Wood, 0.6f);
    public static readonly Color Stone = Color.Hex(0xB9AB98);

    /// <summary>The body of a window.</summary>
    public static readonly PanelSprite Paper = new(Cream, 30)
    {
        FillBottom = Color.Lerp(Cream, Sand, 0.4f),
        Border = Wood,
        BorderWidth = 6,
        Shadow = 26,
    };

    /// <summary>A sunken area of a window, behind a list or a group of rows.</summary>
    public static readonly PanelSprite Well = new(Sand, 18);

    /// <summary>A raised tile: a row of a list, a slot, a speech bubble.</summary>
    public static readonly PanelSprite Card =
        new(Cream.Lighter(0.5f), 16) { Border = Sand.Darker(0.16f), BorderWidth = 2, Shadow = 6 };

    /// <summary>A dark see-through backing for read-outs over the world.</summary>
    public static readonly PanelSprite Glass = new(Ink.WithAlpha(0.62f), 18);

    /// <summary>A control over the world that has nothing to offer just now.</summary>
    public static readonly PanelSprite Vacant = new(Ink.WithAlpha(0.5f), 16) { Border = Cream.WithAlpha(0.45f), BorderWidth = 2 };

    /// <summary>The groove of a bar or a slider.</summary>
    public static readonly PanelSprite Track = new(Ink.Lighter(0.14f), Round) { Border = Ink, BorderWidth = 3 };

    public static readonly PanelSprite KeyCap = new(Cream, 7) { Border = Ink, BorderWidth = 2, Lip = 3 };

    /// <summary>A thick glossy slab, as buttons and ribbons are.</summary>
    public static PanelSprite Chunky(Color color, float radius = 18) => new(color.Lighter(0.2f), radius)
    {
        FillBottom = color,
        Border = Color.Lerp(color, Ink, 0.72f),
        BorderWidth = 3,
        Lip = 6,
        Shadow = 7,
    };

    /// <summary>The filling of a bar. Made white, it can be tinted by its image.</summary>
    public static PanelSprite Filling(Color color) => new(color.Lighter(0.25f), Round) { FillBottom = color.Darker(0.08f) };

    /// <summary>Names and figures on paper.</summary>
    public static TextStyle Heading(float size, TextAlign align = TextAlign.Centre) =>
        new(size, Ink, FontWeight.ExtraBold) { Align = align };

    /// <summary>Sentences on paper.</summary>
    public static TextStyle Body(float size, TextAlign align = TextAlign.Centre) =>
        new(size, Ink, FontWeight.SemiBold) { Align = align };

    /// <summary>Small print on paper.</summary>
    public static TextStyle Caption(float size, TextAlign align = TextAlign.Centre) => new(size, FadedInk) { Align = align };

    /// <summary>Bold outlined lettering for buttons, ribbons and anything over the world.</summary>
    public static TextStyle Outlined(float size, TextAlign align = TextAlign.Centre) =>
        new(size, Color.White, FontWeight.ExtraBold) { Align = align, Outline = Ink };
}
