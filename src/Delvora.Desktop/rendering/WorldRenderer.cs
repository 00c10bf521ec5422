using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Draws a host's scene into the window.</summary>
public sealed class WorldRenderer(Gpu gpu) : IDisposable
{
    private readonly ShaderProgram _lit = new(gpu, "mesh");
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => MeshVertex.Upload(gpu, mesh));
    private GpuTexture? _color, _depth;
    private RenderTarget? _target;

    /// <summary>Fills the window, and leaves it bound with depth, stencil, culling and blending off.</summary>
    public void Draw(Host host)
    {
        var (gl, w, h) = (gpu.GL, (int)host.Display.Size.X, (int)host.Display.Size.Y);
        _target ??= new(gpu, _color = new(gpu, w, h), _depth = new(gpu, w, h, TexelFormat.DepthStencil));
        _target.Bind();
        gl.ClearColor(0.55f, 0.78f, 0.97f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        if (Camera.Main?.View is { } view)
        {
            _lit.Use().Set("viewProjection", Matrix4x4.CreateLookToLeftHanded(view.Position, view.Forward, view.Rotation.Apply(Vectors.Up))
                * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(view.FieldOfView), (float)w / h, 0.1f, 500));
            _lit.Set("eye", view.Position);
            _lit.Set("toSun", -(host.Scene.Find<Light>()?.Owner.Forward ?? Vectors.Down));
            foreach (var item in host.Scene.All<MeshView>())
            {
                _lit.Set("model", item.Owner.ToWorld);
                _lit.Set("tint", item.Material.Color.Rgb);
                if (item.Mesh is { } mesh)
                    _meshes[mesh].Draw();
            }
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gpu.BindWindow(w, h);
    }

    public void Dispose()
    {
        _lit.Dispose();
        _meshes.Dispose();
        _target?.Dispose();
        _color?.Dispose();
        _depth?.Dispose();
    }
}
