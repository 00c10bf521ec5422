/*
 * Turns an edit into a signed distance, negative inside the brush and positive outside. The
 * constructor fixes shape, size and facing; a caller then takes the box from SamplesWithin and
 * asks Distance about each sample in it. TerrainSculptor moves the surface by the result, and
 * TerrainPainter fades paint with it.
 */
namespace Delvora.Engine.Terrain;

/// <summary>The volume of an edit, placed in the world, as a signed distance.</summary>
internal readonly struct TerrainBrush
{
    private const float CubeRounding = 0.35f;

    private readonly BrushShape _shape;
    private readonly Vector3 _centre;
    private readonly float _radius;
    private readonly float _height;

    // 1 where a half sphere or a stalagmite rises from its flat face, -1 where it hangs from it.
    private readonly float _facing;

    public TerrainBrush(in TerrainEdit edit, Vector3 centre)
    {
        var isCone = edit.Shape == BrushShape.Stalagmite;
        _shape = edit.Shape;
        _centre = centre;
        _radius = edit.Size;
        // At least one cell high, so the vector that ConeDistance normalizes is never zero.
        _height = isCone ? MathF.Max(edit.StalagmiteHeight, TerrainGrid.CellSize) : edit.Size;
        _facing = (isCone ? !edit.UpsideDown : edit.Action == BrushAction.Add) ? 1 : -1;
    }

    /// <summary>The samples that may be within a margin of the brush.</summary>
    public GridBox SamplesWithin(TerrainGrid grid, float margin)
    {
        // A stalagmite of radius 1 and height 3 gets a tip 2 from its base, and the extent adds
        // the last 1. Other shapes have equal height and radius, so the tip is the centre.
        var tip = _centre + new Vector3(0, _facing * (_height - _radius), 0);
        var extent = new Vector3(_radius + margin);
        return grid.SamplesIn(Vector3.Min(_centre, tip) - extent, Vector3.Max(_centre, tip) + extent);
    }

    public float Distance(Vector3 point)
    {
        var offset = point - _centre;
        return _shape switch
        {
            BrushShape.HalfSphere => MathF.Max(offset.Length() - _radius, -offset.Y * _facing),
            BrushShape.RoundedCube => CubeDistance(offset),
            BrushShape.Stalagmite => ConeDistance(new Vector2(offset.X, offset.Z).Length(), offset.Y * _facing),
            _ => offset.Length() - _radius,
        };
    }

    private float CubeDistance(Vector3 offset)
    {
        var rounding = _radius * CubeRounding;
        var beyond = Vector3.Abs(offset) - new Vector3(_radius - rounding);
        // Zero unless the point is within the inner box. At the centre of a cube of radius 1,
        // beyond is -0.65 on each axis, and less the rounding of 0.35 the distance is -1.
        var inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
        return Vector3.Max(beyond, Vector3.Zero).Length() + inside - rounding;
    }

    private float ConeDistance(float fromAxis, float rise)
    {
        // The flank runs from the rim (radius, 0) to the tip (0, height), so (height, radius) is
        // its normal. For radius 3 and height 4, the middle of the base is -12 / 5 = -2.4 from it.
        var flank = Vector2.Dot(new Vector2(fromAxis - _radius, rise), Vector2.Normalize(new Vector2(_height, _radius)));
        return MathF.Max(flank, MathF.Max(-rise, rise - _height));
    }
}
