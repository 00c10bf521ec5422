using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Floats = System.Numerics.Vector<float>;

namespace Delvora.Engine.Terrain;

/// <summary>
/// Gives each cell that the surface crosses one point, the mean of where its edges are crossed, and a normal.
/// Cells are collected first and then solved a whole vector at a time. Positions are in grid coordinates.
/// </summary>
internal sealed class SurfacePoints
{
    // A cell's eight corner samples, a byte each: the four at its lower z, and the four at its higher z.
    private int[] _nearCorners = [];
    private int[] _farCorners = [];
    private float[] _x = [], _y = [], _z = [];
    private float[] _normalX = [], _normalY = [], _normalZ = [];

    public int Count { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Position(int index) => new(_x[index], _y[index], _z[index]);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Normal(int index) => new(_normalX[index], _normalY[index], _normalZ[index]);

    public void Clear() => Count = 0;

    /// <summary>Adds the crossed cells among those of a run that the mask selects.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddRun(TerrainPatch patch, GridPoint start, uint mask)
    {
        var index = patch.IndexOf(start);
        var (y, z) = (patch.StrideY, patch.StrideZ);
        var first = patch.Run(index);
        var differing = (first ^ patch.Run(index + 1)) | (first ^ patch.Run(index + y)) | (first ^ patch.Run(index + y + 1))
            | (first ^ patch.Run(index + z)) | (first ^ patch.Run(index + z + 1))
            | (first ^ patch.Run(index + z + y)) | (first ^ patch.Run(index + z + y + 1));
        mask &= differing.ExtractMostSignificantBits();
        if (mask != 0)
            Add(patch, start, mask);
    }

    /// <summary>Adds one cell for each bit of a mask, counted along x from a start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(TerrainPatch patch, GridPoint start, uint crossed)
    {
        var count = Count;
        if (_x.Length < count + 32 + Floats.Count)
            Grow();

        var (y, z) = (patch.StrideY, patch.StrideZ);
        var last = 31 - BitOperations.LeadingZeroCount(crossed);
        ref var row = ref MemoryMarshal.GetReference(patch.Samples.AsSpan(patch.IndexOf(start), z + y + last + 2));
        for (; crossed != 0; crossed &= crossed - 1, count++)
        {
            var x = BitOperations.TrailingZeroCount(crossed);
            _nearCorners[count] = Pair(ref row, x) | Pair(ref row, x + y) << 16;
            _farCorners[count] = Pair(ref row, x + z) | Pair(ref row, x + z + y) << 16;
            _x[count] = start.X + x;
            _y[count] = start.Y;
            _z[count] = start.Z;
        }

        Count = count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Solve()
    {
        for (var i = 0; i < Count; i += Floats.Count)
        {
            var near = new Vector<int>(_nearCorners, i);
            var far = new Vector<int>(_farCorners, i);

            // Corners are named by their x, y and z within the cell.
            Floats c000 = Corner(near << 24), c100 = Corner(near << 16), c010 = Corner(near << 8), c110 = Corner(near);
            Floats c001 = Corner(far << 24), c101 = Corner(far << 16), c011 = Corner(far << 8), c111 = Corner(far);

            Floats x = default, y = default, z = default, crossings = default;
            CrossEdges(c000, c100, c010, c110, c001, c101, c011, c111, ref x, ref y, ref z, ref crossings);
            CrossEdges(c000, c010, c001, c011, c100, c110, c101, c111, ref y, ref z, ref x, ref crossings);
            CrossEdges(c000, c001, c100, c101, c010, c011, c110, c111, ref z, ref x, ref y, ref crossings);
            x /= crossings;
            y /= crossings;
            z /= crossings;
            (new Floats(_x, i) + x).CopyTo(_x, i);
            (new Floats(_y, i) + y).CopyTo(_y, i);
            (new Floats(_z, i) + z).CopyTo(_z, i);

            // The nudge gives a direction to a cell whose slopes cancel out.
            var slopeX = Blend(c100 - c000, c110 - c010, c101 - c001, c111 - c011, y, z);
            var slopeY = Blend(c010 - c000, c011 - c001, c110 - c100, c111 - c101, z, x) + new Floats(1e-4f);
            var slopeZ = Blend(c001 - c000, c101 - c100, c011 - c010, c111 - c110, x, y);
            var length = Vector.SquareRoot(slopeX * slopeX + slopeY * slopeY + slopeZ * slopeZ);
            (slopeX / length).CopyTo(_normalX, i);
            (slopeY / length).CopyTo(_normalY, i);
            (slopeZ / length).CopyTo(_normalZ, i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Pair(ref sbyte row, int offset) =>
        Unsafe.ReadUnaligned<ushort>(ref Unsafe.As<sbyte, byte>(ref Unsafe.Add(ref row, offset)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Corner(Vector<int> topByte) => Vector.ConvertToSingle(topByte >> 24);

    /// <summary>Sums the crossings on the four edges along one axis, which lie at 0 or 1 on the other two, u and v.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void CrossEdges(
        Floats from00, Floats to00, Floats from10, Floats to10, Floats from01, Floats to01, Floats from11, Floats to11,
        ref Floats along, ref Floats u, ref Floats v, ref Floats crossings)
    {
        var at00 = Cross(from00, to00, ref along);
        var at10 = Cross(from10, to10, ref along);
        var at01 = Cross(from01, to01, ref along);
        var at11 = Cross(from11, to11, ref along);
        u += at10 + at11;
        v += at01 + at11;
        crossings += at00 + at10 + at01 + at11;
    }

    /// <summary>Returns 1 where an edge is crossed, adding how far along it; otherwise 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Cross(Floats from, Floats to, ref Floats along)
    {
        var crossed = Vector.AsVectorSingle(Vector.AsVectorInt32(from ^ to) >> 31);
        along += crossed & (from / (from - to));
        return crossed & Floats.One;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Blend(Floats at00, Floats at10, Floats at01, Floats at11, Floats u, Floats v)
    {
        var low = at00 + (at10 - at00) * u;
        return low + (at01 + (at11 - at01) * u - low) * v;
    }

    private void Grow()
    {
        var capacity = Math.Max(2 * _x.Length, 2048);
        Array.Resize(ref _nearCorners, capacity);
        Array.Resize(ref _farCorners, capacity);
        Array.Resize(ref _x, capacity);
        Array.Resize(ref _y, capacity);
        Array.Resize(ref _z, capacity);
        Array.Resize(ref _normalX, capacity);
        Array.Resize(ref _normalY, capacity);
        Array.Resize(ref _normalZ, capacity);
    }
}
