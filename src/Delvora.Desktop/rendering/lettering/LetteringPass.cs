using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Draws the text on signs.</summary>
internal sealed class LetteringPass(DrawKit kit) : IDisposable
{
    private static readonly Mesh Square = new([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], [0, 1, 2, 0, 2, 3]);

    private readonly DrawKit _kit = kit;
    private readonly GpuCache<Lettering, GpuTexture> _textures = new(lettering => lettering.Paint(kit.Gpu));

    public void Draw(Scene scene, Sight sight)
    {
        _kit.BeginBlending();
        _kit.GL.Enable(EnableCap.PolygonOffsetFill);
        _kit.GL.PolygonOffset(-1, -8);
        foreach (var text in scene.All<WorldText>())
        {
            var model = Matrix4x4.CreateScale(text.Size.WithZ(1)) * text.Owner.ToWorld;
            if (text.Value.Length == 0 || !sight.Sees(Square.Bounds.Transformed(model)))
                continue;

            _textures[new(text.Value, text.Size, text.Color, text.Outline)].Bind();
            MeshPass.Place(_kit.Use("mesh", "LETTERING"), model, Color.White);
            _kit.Meshes[Square].Draw();
        }

        _kit.GL.Disable(EnableCap.PolygonOffsetFill);
        _textures.EndFrame();
    }

    public void Dispose() => _textures.Dispose();

    private static Vertex Corner(float x, float y) => new(new(x / 2, y / 2, 0), Vectors.Forward, Color.White);
}
