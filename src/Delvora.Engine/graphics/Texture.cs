namespace Delvora.Engine.Graphics;

/// <summary>
/// A square, tiling picture given by a recipe from a point in [0, 1)² to its colour; only a renderer ever runs it.
/// </summary>
public sealed class Texture(int size, Func<Vector2, Color> recipe)
{
    public int Size { get; } = size;
    public Func<Vector2, Color> Recipe { get; } = recipe;
}
