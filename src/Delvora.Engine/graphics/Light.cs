namespace Delvora.Engine.Graphics;

public enum LightKind
{
    /// <summary>Shines along its object's forward direction from far away.</summary>
    Sun,
    Point,
}

/// <summary>A source of light at its object.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind { get; } = kind;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 8;
}
