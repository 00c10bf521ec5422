namespace Delvora.Engine.Terrain;

/// <summary>The volume that an edit works in.</summary>
public enum BrushShape
{
    Sphere,

    /// <summary>A dome above the point when adding; a bowl below it for every other action.</summary>
    HalfSphere,
    RoundedCube,

    /// <summary>A cone that stands on the point, or hangs from it when upside down.</summary>
    Stalagmite,
}

/// <summary>What an edit does inside its brush.</summary>
public enum BrushAction
{
    Dig,
    Add,
    Paint,

    /// <summary>Marks the surface as not drawn; the earth behind it stays.</summary>
    PaintHoles,

    /// <summary>Brings back the untouched, unpainted ground.</summary>
    Reset,
    Smooth,
    Sharpen,
}

/// <summary>One stroke of a brush on the terrain.</summary>
/// <param name="Opacity">Strength, 0 to 1. A weak dig or add reaches only that share of its size past the surface.</param>
/// <param name="Size">The brush's radius.</param>
/// <param name="OpacityIsTarget">Paint sets its weight to the opacity rather than building up by it.</param>
public readonly record struct TerrainEdit(
    Vector3 Point,
    BrushShape Shape,
    BrushAction Action,
    int TextureIndex,
    float Opacity,
    float Size,
    float StalagmiteHeight = 8,
    bool UpsideDown = false,
    bool OpacityIsTarget = false)
{
    /// <summary>The radius around the point that holds the whole brush.</summary>
    public float Reach => Shape switch
    {
        BrushShape.RoundedCube => Size * MathF.Sqrt(3),
        BrushShape.Stalagmite => MathF.Max(Size, StalagmiteHeight),
        _ => Size,
    };

    /// <summary>A full-strength spherical dig.</summary>
    public static TerrainEdit Dig(Vector3 point, float radius) => new(point, BrushShape.Sphere, BrushAction.Dig, 0, 1, radius);
}
