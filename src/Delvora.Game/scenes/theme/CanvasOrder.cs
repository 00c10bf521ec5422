/*
 * Ranks the interface's layers, higher numbers in front, in steps of at least five, so a new layer
 * fits between two without renumbering the rest.
 */
namespace Delvora.Game.Scenes;

/// <summary>The layers of the interface, back to front.</summary>
public static class CanvasOrder
{
    public const int Controls = 0;
    public const int Stations = 20;
    public const int GameScreen = 30;
    public const int Pointers = 35;
    public const int Tutorial = 40;
    public const int Pause = 50;
    public const int AdPause = 60;
    public const int Banner = 65;
    public const int Loading = 70;
    public const int Notices = 80;
    public const int Ads = 90;
}
