namespace Delvora.Game.Art;

/// <summary>A model with its origin on the ground and its front toward +z, and the boxes of it that stop the player.</summary>
public record Prop(Mesh Mesh, params Bounds[] Solids)
{
    /// <summary>A box that stands on the ground, centred on (x, z).</summary>
    public static Bounds Solid(float x, float z, float width, float height, float depth) =>
        new(new(x - width / 2, 0, z - depth / 2), new(x + width / 2, height, z + depth / 2));

    /// <summary>The same, with a solid round all of it that is higher than <paramref name="from"/>.</summary>
    public Prop WithOverhead(float from) => this with { Solids = [.. Solids, Overhead(Mesh, from)] };

    /// <summary>
    /// A box round all of a model that is higher than <paramref name="from"/>: what overhangs the ground, such as an awning or
    /// eaves, blocks a head that jumps up into it as the solids below it block the body.
    /// </summary>
    public static Bounds Overhead(Mesh mesh, float from)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Position.Y >= from)
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        return new(min with { Y = from }, max);
    }
}

/// <summary>Where the lettering of a sign goes, facing +z, and the colours that suit its board.</summary>
public readonly record struct SignBoard(Vector3 Centre, Vector2 Size, Color Ink, Color Outline)
{
    public SignBoard(Vector3 centre, Vector2 size, Paint board) : this(centre, size, Color.White, board.Color.Darker(0.55f)) { }

    /// <summary>An object to hang under the model, carrying <paramref name="label"/>.</summary>
    public SceneObject Letter(out WorldText label) => new("Sign", Centre) { (label = new(Size, Ink) { Outline = Outline }) };
}
