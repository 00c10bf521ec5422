/*
 * Holds one shared IconSprite for each plain symbol, created from its "glyph-" key when the class
 * is initialised, so that callers name a field instead of repeating the string.
 */
namespace Delvora.Game.Scenes;

/// <summary>The plain white symbols, which take the colour of their image.</summary>
public static class Glyphs
{
    public static readonly IconSprite Check = new("glyph-check");
    public static readonly IconSprite Chevrons = new("glyph-chevrons");
    public static readonly IconSprite Close = new("glyph-close");
    public static readonly IconSprite Crosshair = new("glyph-crosshair");
    public static readonly IconSprite Document = new("glyph-document");
    /// <summary>
    /// As a button's icon it is drawn twice by Buttons: a dark tinted copy 2 lower as a shadow,
    /// then the glyph itself.
    /// </summary>
    public static readonly IconSprite Exit = new("glyph-exit");
    public static readonly IconSprite Gear = new("glyph-gear");
    public static readonly IconSprite Info = new("glyph-info");
    public static readonly IconSprite Joystick = new("glyph-joystick");
    public static readonly IconSprite Jump = new("glyph-jump");
    public static readonly IconSprite Lifebuoy = new("glyph-lifebuoy");
    public static readonly IconSprite Mail = new("glyph-mail");
    public static readonly IconSprite Monitor = new("glyph-monitor");
    public static readonly IconSprite Mouse = new("glyph-mouse");
    public static readonly IconSprite Music = new("glyph-music");
    public static readonly IconSprite Pause = new("glyph-pause");
    public static readonly IconSprite Play = new("glyph-play");
    public static readonly IconSprite Podium = new("glyph-podium");
    public static readonly IconSprite Save = new("glyph-save");
    public static readonly IconSprite Shield = new("glyph-shield");
    public static readonly IconSprite Sound = new("glyph-sound");
    /// <summary>
    /// Icons has a Star too, under the key "star"; the class name alone decides between this one
    /// and the coloured drawing.
    /// </summary>
    public static readonly IconSprite Star = new("glyph-star");
    /// <summary>
    /// Tinted by its users: half-clear white behind a card's portrait, pale cream behind an empty
    /// list.
    /// </summary>
    public static readonly IconSprite Sunburst = new("glyph-sunburst");
    public static readonly IconSprite Vibrate = new("glyph-vibrate");
}
