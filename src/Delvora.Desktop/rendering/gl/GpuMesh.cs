using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// One input of a vertex shader: so many floats, or with <paramref name="AsBytes"/> bytes that read as 0 to 1, or with
/// <paramref name="AsShorts"/> signed 16-bit numbers that read as -1 to 1.
/// </summary>
public readonly record struct VertexField(int Count, bool AsBytes = false, bool AsShorts = false)
{
    public static VertexField Rgba => new(4, AsBytes: true);

    public int Size => Count * (AsBytes ? sizeof(byte) : AsShorts ? sizeof(short) : sizeof(float));

    internal VertexAttribPointerType Type =>
        AsBytes ? VertexAttribPointerType.UnsignedByte : AsShorts ? VertexAttribPointerType.Short : VertexAttribPointerType.Float;

    public static implicit operator VertexField(int floats) => new(floats);
}

/// <summary>
/// A vertex and an index buffer. The fields lie packed in the order given, which is that of their shader locations.
/// </summary>
public sealed unsafe class GpuMesh : GpuObject
{
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _layout;
    private readonly VertexField[] _fields;
    private DrawElementsType _indexType;

    public GpuMesh(Gpu gpu, params ReadOnlySpan<VertexField> fields) : base(gpu)
    {
        (_array, _vertices, _indices) = (GL.GenVertexArray(), GL.GenBuffer(), GL.GenBuffer());
        GL.BindVertexArray(_array);
        GL.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        GL.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        _fields = fields.ToArray();
        foreach (var field in fields)
            _layout = HashCode.Combine(_layout, field);
        Lay(GL, fields);
    }

    /// <summary>Lays the fields out, packed, over the vertex buffer that is bound.</summary>
    internal static void Lay(GL gl, ReadOnlySpan<VertexField> fields)
    {
        var stride = 0;
        foreach (var field in fields)
            stride += field.Size;
        for (int i = 0, offset = 0; i < fields.Length; offset += fields[i++].Size)
        {
            var field = fields[i];
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, field.Count, field.Type, field.AsBytes || field.AsShorts, (uint)stride, (void*)offset);
        }
    }

    public int IndexCount { get; private set; }

    public void SetVertices<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        GL.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        GL.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.DynamicDraw);
    }

    /// <summary>Takes whole numbers of 16 or 32 bits.</summary>
    public void SetIndices<T>(ReadOnlySpan<T> indices) where T : unmanaged
    {
        GL.BindVertexArray(_array);
        GL.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexType = sizeof(T) == sizeof(ushort) ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        IndexCount = indices.Length;
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int indexCount)
    {
        if (indexCount == 0 || IsHeldBack(_indexType))
            return;

        var indexSize = _indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(uint);
        GL.BindVertexArray(_array);
        GL.DrawElements(PrimitiveType.Triangles, (uint)indexCount, _indexType, (void*)(firstIndex * indexSize));
    }

    /// <summary>Draws the vertices three by three, without indices.</summary>
    public void DrawUnindexed(int firstVertex, int vertexCount)
    {
        if (IsHeldBack(indices: null))
            return;

        GL.BindVertexArray(_array);
        GL.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertexCount);
    }

    protected override void Delete()
    {
        GL.DeleteVertexArray(_array);
        GL.DeleteBuffers([_vertices, _indices]);
    }

    private bool IsHeldBack(DrawElementsType? indices) => Gpu.Rehearsal?.Admits(Gpu, _layout, _fields, indices) == false;
}
