using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Draws outlines: masks mark their meshes' pixels, and fills paint a widened shell on those left unmarked.</summary>
internal sealed class OutlinePass(DrawKit kit)
{
    // A unit of width, as a share of half the picture's height: 1.5 pixels of 720.
    private const float WidthUnit = 1 / 240f;
    private const int LessOrEqual = 4, Greater = 5;

    // The tests that the game's outlines are drawn with: finds and stations show whole, lamps only where they are in view. The
    // driver compiles for each, so a rehearsal, in which nothing is outlined yet, draws a sample with every one of them.
    private static readonly DepthFunction[] MaskTests = [DepthFunction.Always];
    private static readonly DepthFunction[] FillTests = [DepthFunction.Always, DepthFunction.Lequal];

    private readonly DrawKit _kit = kit;

    public void Draw(MeshQueue queue, Sight sight)
    {
        var gl = _kit.GL;
        _kit.BeginBlending();
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        // Keeps a mesh from hiding its own mask.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -8);

        gl.ColorMask(false, false, false, false);
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        Draw(queue, sight, Shading.OutlineMask, MaskTests);
        gl.ColorMask(true, true, true, true);
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        gl.Disable(EnableCap.CullFace);
        Draw(queue, sight, Shading.OutlineFill, FillTests);

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.StencilTest);
    }

    private void Draw(MeshQueue queue, Sight sight, Shading shading, DepthFunction[] samples)
    {
        foreach (var (view, mesh, _, _) in queue.Meshes)
        {
            foreach (var material in view.Materials)
            {
                if (material.Shading != shading)
                    continue;

                var test = material.Numbers.GetValueOrDefault("_ZTest") switch
                {
                    LessOrEqual => DepthFunction.Lequal,
                    Greater => DepthFunction.Greater,
                    _ => DepthFunction.Always,
                };
                var width = material.Numbers.GetValueOrDefault("_OutlineWidth") * WidthUnit;
                Draw(view.Owner, mesh, sight, test, width, material.Colors.GetValueOrDefault("_OutlineColor", Color.White));
            }
        }

        if (!_kit.IsRehearsal || queue.Meshes is not [var sample, ..])
            return;

        foreach (var test in samples)
            Draw(sample.View.Owner, sample.Mesh, sight, test, width: WidthUnit, Color.White);
    }

    private void Draw(SceneObject owner, Mesh mesh, Sight sight, DepthFunction test, float width, Color color)
    {
        _kit.GL.DepthFunc(test);
        var program = _kit.Use("flat");
        program.Set("toClip", owner.ToWorld * sight.ViewProjection);
        program.Set("widen", new Vector2(1 / sight.Aspect, 1) * width);
        program.Set("color", color.Rgba);
        _kit.Meshes[mesh].Draw();
    }
}
