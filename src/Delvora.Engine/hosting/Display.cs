namespace Delvora.Engine.Hosting;

/// <summary>The surface that the game is shown on, and how it asks to be drawn.</summary>
public sealed class Display
{
    /// <summary>In pixels. Screen points count from the lower left corner.</summary>
    public Vector2 Size { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Pictures that the interface is to show before long, such as the portraits on the shop's shelves, which a renderer takes
    /// out and paints ahead while a loading screen hides the rest.
    /// </summary>
    public HashSet<Sprite> Upcoming { get; } = [];

    /// <summary>
    /// Screens that are switched off for now but are to be shown before long, such as the pause menu, which a renderer paints
    /// ahead, unseen, whenever a loading screen hides the rest. One that is destroyed is let go of.
    /// </summary>
    public HashSet<Canvas> UpcomingScreens { get; } = [];

    /// <summary>
    /// Set by a renderer while it readies a new scene for its first sight behind a loading screen, which waits for it: drivers
    /// that compile their shaders slowly need more frames for that on some machines than the screen would otherwise stay.
    /// </summary>
    public bool IsReadyingWorld { get; set; }

    /// <summary>0 is the lowest of three levels.</summary>
    public int QualityLevel { get; set; }

    /// <summary>The world is drawn at this share of <see cref="Size"/>; the interface always at full size.</summary>
    public float RenderScale => QualityLevel switch
    {
        0 => 0.55f,
        1 => 0.8f,
        _ => 1,
    };
}
