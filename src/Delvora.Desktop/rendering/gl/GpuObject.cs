using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Something that holds memory in a GL context until it is disposed.</summary>
public abstract class GpuObject : IDisposable
{
    private readonly Gpu _gpu;
    private bool _isDisposed;

    protected GpuObject(Gpu gpu)
    {
        _gpu = gpu;
        gpu.LiveObjects++;
    }

    protected Gpu Gpu => _gpu;

    protected GL GL => _gpu.GL;

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        _gpu.LiveObjects--;
        Delete();
        GC.SuppressFinalize(this);
    }

    protected abstract void Delete();
}
