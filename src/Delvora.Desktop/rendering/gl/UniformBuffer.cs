/*
 * Holds one GL buffer and refills it whole on each Set, binding it to point 0, which a uniform
 * block reads from unless told otherwise.
 */
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Feeds the one uniform block that a program may have.</summary>
internal sealed class UniformBuffer<T>(Gpu gpu) : GpuObject(gpu) where T : unmanaged
{
    private readonly uint _handle = gpu.GL.GenBuffer();

    public void Set(in T values)
    {
        GL.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _handle);
        GL.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<T>(in values), BufferUsageARB.StreamDraw);
    }

    protected override void Delete() => GL.DeleteBuffer(_handle);
}
