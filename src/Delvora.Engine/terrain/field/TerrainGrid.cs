using System.Runtime.CompilerServices;

namespace Delvora.Engine.Terrain;

/// <summary>
/// The distance samples of a plot, one signed byte each, in blocks. The grid reaches so far into the bedrock and the sky
/// that its outermost samples never change, and stand for everything beyond them.
/// </summary>
internal sealed class TerrainGrid
{
    public const float CellSize = 0.25f;
    public const int StepsPerUnit = 128;
    public const int MaxSample = sbyte.MaxValue;

    private const float Margin = 2;
    private const float BlockWidth = TerrainBlock.Size * CellSize;

    private readonly GridBox _blockBox;
    private readonly int _blocksAcross;
    private readonly int _blocksPerSlice;

    public TerrainGrid(TerrainBounds bounds)
    {
        Bounds = bounds;
        var top = bounds.CeilingY + Margin;
        var layers = (int)MathF.Ceiling((top - bounds.FloorY + Margin) / BlockWidth);
        _blocksAcross = (int)MathF.Ceiling(2 * (bounds.HalfWidth + Margin) / BlockWidth);
        _blocksPerSlice = _blocksAcross * layers;
        _blockBox = new GridBox(default, new GridPoint(_blocksAcross, layers, _blocksAcross) + -1);

        // Shifted by half a cell, so that the lawn, walls and floor pass between samples and mesh exactly flat.
        var side = -_blocksAcross * BlockWidth / 2;
        Origin = new Vector3(side, top - layers * BlockWidth, side) + new Vector3(CellSize / 2);

        var untouched = Enumerable.Range(0, layers).Select(UntouchedLayer).ToArray();
        Blocks = new TerrainBlock[_blockBox.Volume];
        foreach (var at in _blockBox)
        {
            var first = new GridPoint(at.X * TerrainBlock.Size, at.Y * TerrainBlock.Size, at.Z * TerrainBlock.Size);
            Blocks[_blockBox.IndexOf(at)] = new TerrainBlock(first, untouched[at.Y]);
        }

        Box = new GridBox(default, Blocks[^1].Box.Max);
    }

    public TerrainBounds Bounds { get; }

    /// <summary>Where sample (0, 0, 0) lies in the world.</summary>
    public Vector3 Origin { get; }

    public GridBox Box { get; }

    public TerrainBlock[] Blocks { get; }

    public int this[int x, int y, int z]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => BlockOf(x, y, z).Samples[TerrainBlock.IndexOf(x, y, z)];
    }

    /// <summary>Rounds a distance to a sample; samples below zero are earth.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static sbyte ToSample(float distance) =>
        (sbyte)float.ConvertToIntegerNative<int>(MathF.Round(float.ClampNative(distance * StepsPerUnit, -MaxSample, MaxSample)));

    public static float ToDistance(float sample) => sample * (1f / StepsPerUnit);

    /// <summary>What the samples at a height hold before any edit.</summary>
    public sbyte Untouched(int y) => ToSample(Origin.Y + y * CellSize - Bounds.SurfaceY);

    public Vector3 ToWorld(GridPoint point) => Origin + point.ToVector() * CellSize;

    public Vector3 ToGrid(Vector3 point) => (point - Origin) * (1 / CellSize);

    /// <summary>The mean distance of six samples a step away, less this one's: positive on ridges, negative in hollows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Bend(GridPoint at, int step)
    {
        var (x, y, z) = at;
        var around = this[x - step, y, z] + this[x + step, y, z] + this[x, y - step, z] + this[x, y + step, z]
            + this[x, y, z - step] + this[x, y, z + step];
        return ToDistance(around * (1f / 6) - this[x, y, z]);
    }

    /// <summary>The samples inside a box in the world.</summary>
    public GridBox SamplesIn(Vector3 min, Vector3 max)
    {
        var last = Box.Max.ToVector();
        var below = GridPoint.Floor(Vector3.Clamp(ToGrid(min), -Vector3.One, last));
        return new GridBox(below + 1, GridPoint.Floor(Vector3.Clamp(ToGrid(max), -Vector3.One, last)));
    }

    /// <summary>The coordinates of the blocks that hold any of the samples.</summary>
    public GridBox BlocksOver(GridBox samples) =>
        new GridBox(BlockCoordinates(samples.Min), BlockCoordinates(samples.Max)).Intersect(_blockBox);

    public int IndexOfBlock(GridPoint coordinates) =>
        coordinates.Z * _blocksPerSlice + coordinates.Y * _blocksAcross + coordinates.X;

    public TerrainBlock BlockAt(GridPoint coordinates) => Blocks[IndexOfBlock(coordinates)];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public TerrainBlock BlockOf(int x, int y, int z) => BlockAt(BlockCoordinates(new GridPoint(x, y, z)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static GridPoint BlockCoordinates(GridPoint sample) =>
        new(sample.X >> TerrainBlock.Shift, sample.Y >> TerrainBlock.Shift, sample.Z >> TerrainBlock.Shift);

    private sbyte[] UntouchedLayer(int layer)
    {
        var samples = new sbyte[TerrainBlock.Volume];
        for (var row = 0; row < TerrainBlock.Size * TerrainBlock.Size; row++)
        {
            var y = layer * TerrainBlock.Size + row % TerrainBlock.Size;
            samples.AsSpan(row * TerrainBlock.Size, TerrainBlock.Size).Fill(Untouched(y));
        }

        return samples;
    }
}
