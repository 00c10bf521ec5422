namespace Delvora.Engine.Terrain;

/// <summary>A square plot centred on the y axis. Around and under it, everything below the surface is bedrock.</summary>
public readonly record struct TerrainBounds(float HalfWidth, float SurfaceY, float FloorY)
{
    private const float Headroom = 4;
    private const float RimWidth = 0.5f;

    /// <summary>The height up to which earth can be piled.</summary>
    public float CeilingY => SurfaceY + Headroom;

    /// <summary>Where the terrain's meshes end, flat at the surface, and the surrounding ground's must begin.</summary>
    public float MeshedHalfWidth => HalfWidth + RimWidth;

    /// <summary>How far a point is inside the nearest wall; negative outside the plot.</summary>
    internal float Inset(Vector3 point) => HalfWidth - float.MaxNative(MathF.Abs(point.X), MathF.Abs(point.Z));

    /// <summary>The signed distance to the ground if the whole plot were dug out.</summary>
    internal float EmptiedDistance(Vector3 point) =>
        float.MaxNative(point.Y - SurfaceY, float.MinNative(Inset(point), point.Y - FloorY));

    /// <summary>The signed distance to the ground if the whole plot were piled up to the ceiling.</summary>
    internal float FilledDistance(Vector3 point) =>
        float.MinNative(point.Y - SurfaceY, float.MaxNative(-Inset(point), point.Y - CeilingY));
}
