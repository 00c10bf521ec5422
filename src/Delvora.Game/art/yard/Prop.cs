namespace Delvora.Game.Art;

/// <summary>A model with its origin on the ground and its front toward +z, and the boxes of it that stop the player.</summary>
public record Prop(Mesh Mesh, params Bounds[] Solids)
{
    /// <summary>A box that stands on the ground, centred on (x, z).</summary>
    public static Bounds Solid(float x, float z, float width, float height, float depth) =>
        new(new(x - width / 2, 0, z - depth / 2), new(x + width / 2, height, z + depth / 2));
}

/// <summary>Where the lettering of a sign goes, facing +z, and the colours that suit its board.</summary>
public readonly record struct SignBoard(Vector3 Centre, Vector2 Size, Color Ink, Color Outline)
{
    public SignBoard(Vector3 centre, Vector2 size, Paint board) : this(centre, size, Color.White, board.Color.Darker(0.55f)) { }

    /// <summary>An object to hang under the model, carrying <paramref name="label"/>.</summary>
    public SceneObject Letter(out WorldText label) => new("Sign", Centre) { (label = new(Size, Ink) { Outline = Outline }) };
}
