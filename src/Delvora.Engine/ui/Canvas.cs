namespace Delvora.Engine.UI;

/// <summary>
/// A layer of the interface that fills the screen, scaled so that the reference size always fits, turned on its side in a window
/// that is taller than wide. Disabling it stops drawing and touches, not its components. One inside another is only such a
/// switch.
/// </summary>
public sealed class Canvas(int order = 0) : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher is drawn later and touched first.</summary>
    public int Order { get; } = order;

    /// <summary>Pixels per canvas unit. A portrait window is as big to the thumb as the same window on its side.</summary>
    public static float ScaleFactor
    {
        get
        {
            var (width, height) = (Host.Display.Size.X, Host.Display.Size.Y);
            return MathF.Min(MathF.Max(width, height) / ReferenceSize.X, MathF.Min(width, height) / ReferenceSize.Y);
        }
    }

    /// <summary>Whether the window is taller than wide, so that layouts stack what they would set side by side.</summary>
    public static bool IsTall => Host.Display.Size.Y > Host.Display.Size.X;

    internal bool IsRoot => Owner.Parent is not UiRect;

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable() => FitScreen();

    internal void FitScreen()
    {
        if (!IsRoot)
            return;

        Rect.Pivot = new(0.5f);
        Rect.SizeDelta = Host.Display.Size / ScaleFactor;
        Rect.AnchoredPosition = Host.Display.Size / 2;
        Rect.LocalScale = new(ScaleFactor);
    }
}

/// <summary>Lets touches reach the canvas on the same object.</summary>
public sealed class Raycaster : Component;
