/*
 * Holds one shared IconSprite for each coloured drawing, created from its key when the class is
 * initialised; the keys carry no prefix, unlike those in Glyphs.
 */
namespace Delvora.Game.Scenes;

/// <summary>The drawings in full colour.</summary>
public static class Icons
{
    public static readonly IconSprite AutoDigOff = new("auto-dig-off");
    public static readonly IconSprite AutoDigOn = new("auto-dig-on");
    /// <summary>
    /// The one drawing here that sets Covers.
    /// </summary>
    public static readonly IconSprite Backdrop = new("backdrop", Covers: true);
    public static readonly IconSprite Backpack = new("backpack");
    public static readonly IconSprite BackpackInfinite = new("backpack-infinite");
    public static readonly IconSprite Battery = new("battery");
    public static readonly IconSprite Bomb = new("bomb");
    public static readonly IconSprite Bulb = new("bulb");
    public static readonly IconSprite Chest = new("chest");
    public static readonly IconSprite Coffee = new("coffee");
    public static readonly IconSprite Coin = new("coin");
    /// <summary>
    /// Not to be confused with Coin, which has a key of its own; this one marks the sell-all button
    /// and the last shop tab.
    /// </summary>
    public static readonly IconSprite Coins = new("coins");
    public static readonly IconSprite Dial = new("dial");
    public static readonly IconSprite Drill = new("drill");
    /// <summary>
    /// TappingFinger measures from the fingertip to the middle of this drawing: (0.1, -0.46) * 92
    /// is about (9.2, -42.3). If the tip moves within the picture, Palm there must change as well,
    /// or the hand will point beside its target.
    /// </summary>
    public static readonly IconSprite Finger = new("finger");
    public static readonly IconSprite Gem = new("gem");
    public static readonly IconSprite Hand = new("hand");
    public static readonly IconSprite Hoover = new("hoover");
    public static readonly IconSprite Lamp = new("lamp");
    /// <summary>
    /// Drawn at 62 on a locked card and at 38 on a blocked price button, so it has to read well at
    /// both sizes.
    /// </summary>
    public static readonly IconSprite Lock = new("lock");
    public static readonly IconSprite Logo = new("logo");
    public static readonly IconSprite Pointer = new("pointer");
    public static readonly IconSprite PointerArrow = new("pointer-arrow");
    public static readonly IconSprite Rope = new("rope");
    public static readonly IconSprite Scroll = new("scroll");
    public static readonly IconSprite Sell = new("sell");
    public static readonly IconSprite Shop = new("shop");
    public static readonly IconSprite Shovel = new("shovel");
    public static readonly IconSprite Snack = new("snack");
    public static readonly IconSprite Stamina = new("stamina");
    public static readonly IconSprite Star = new("star");
    public static readonly IconSprite Throw = new("throw");
    public static readonly IconSprite Trophy = new("trophy");
    public static readonly IconSprite Video = new("video");
    public static readonly IconSprite Warning = new("warning");
}
