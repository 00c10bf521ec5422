namespace Delvora.Engine.Graphics;

/// <summary>
/// Lettering in the world: centred on its object, in its xy plane, read from the side that its forward points to.
/// </summary>
public sealed class WorldText(Vector2 size, Color color) : Component
{
    public string Value { get; set; } = "";

    /// <summary>The box, in world units, that the text wraps and shrinks to fill.</summary>
    public Vector2 Size { get; } = size;

    public Color Color { get; set; } = color;

    public Color Outline { get; init; } = Color.Clear;
}
