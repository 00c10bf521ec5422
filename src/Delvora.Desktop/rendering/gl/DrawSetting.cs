/*
 * Condenses the context's current state into a value that compares by content, which rehearsals
 * and the background compiler use as a key to tell a new setting from one already met. It has to
 * be read once the draw's program, target and textures are bound.
 */
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>What a driver may compile a draw's shaders for: the program, the target, the vertices' layout and the fixed state.</summary>
internal readonly record struct DrawSetting(
    int Program, int Target, int Layout, bool IsCounting, int Textures, int Blending, int ColorMask, int Depth, int Stencil)
{
    public static DrawSetting Read(Gpu gpu, int layout)
    {
        var gl = gpu.GL;
        Span<int> mask = stackalloc int[4];
        gl.GetInteger(GetPName.ColorWritemask, mask);
        // Blending, depth and stencil count as 0 while switched off, so leftover factors or
        // functions make no new setting. The colour mask packs into four bits: red, green and blue
        // without alpha give 1 + 2 + 4 = 7.
        return new(
            gl.GetInteger(GetPName.CurrentProgram),
            gl.GetInteger(GetPName.DrawFramebufferBinding),
            layout,
            gpu.IsCounting,
            gpu.Textures.GetHashCode(),
            gl.IsEnabled(EnableCap.Blend)
                ? HashCode.Combine(Get(GetPName.BlendSrcRgb), Get(GetPName.BlendDstRgb), Get(GetPName.BlendSrcAlpha),
                    Get(GetPName.BlendDstAlpha))
                : 0,
            mask[0] | (mask[1] << 1) | (mask[2] << 2) | (mask[3] << 3),
            gl.IsEnabled(EnableCap.DepthTest) ? HashCode.Combine(Get(GetPName.DepthFunc), Get(GetPName.DepthWritemask)) : 0,
            gl.IsEnabled(EnableCap.StencilTest)
                ? HashCode.Combine(Get(GetPName.StencilFunc), Get(GetPName.StencilPassDepthPass), Get(GetPName.StencilWritemask))
                : 0);

        int Get(GetPName name) => gl.GetInteger(name);
    }
}
