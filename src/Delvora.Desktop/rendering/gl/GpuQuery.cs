using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Tells whether any pixel of a drawing passed the depth test.</summary>
internal sealed class GpuQuery(Gpu gpu) : GpuObject(gpu)
{
    private readonly uint _handle = gpu.GL.GenQuery();

    /// <summary>Waits for the drawing to finish.</summary>
    public bool AnyPassed => GL.GetQueryObject(_handle, QueryObjectParameterName.Result) != 0;

    public void Measure(UploadedMesh mesh)
    {
        GL.BeginQuery(QueryTarget.AnySamplesPassed, _handle);
        Gpu.IsCounting = true;
        mesh.Draw();
        Gpu.IsCounting = false;
        GL.EndQuery(QueryTarget.AnySamplesPassed);
    }

    protected override void Delete() => GL.DeleteQuery(_handle);
}
