/*
 * Draws the queued meshes in three passes: glossy triangles, then matt ones, then water. Draw
 * first narrows the queue to what occlusion admits, and the passes share that list, which keeps
 * the queue's nearest-first order. Water textures are baked from their recipes when the cache
 * first needs them. Place is static because other passes set the same three uniforms through it.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>Draws lit meshes and water.</summary>
internal sealed class MeshPass(DrawKit kit) : IDisposable
{
    private static readonly Engine.Graphics.Texture Plain = new(1, _ => Color.White);
    private static readonly Engine.Graphics.Texture Calm = new(1, _ => new(0.5f, 0.5f, 1));

    // Water's pictures take turns, so most are first baked while it is in view. Unlike the shared pool, this one keeps its
    // arrays through collections.
    private static readonly ArrayPool<Rgba32> Texels = ArrayPool<Rgba32>.Create();

    private readonly DrawKit _kit = kit;
    private readonly List<QueuedMesh> _admitted = [];
    private readonly GpuCache<Engine.Graphics.Texture, GpuTexture> _textures = new(texture => Bake(kit.Gpu, texture));

    public static void Place(ShaderProgram program, in Matrix4x4 model, Color tint, Color emission = default)
    {
        program.Set("model", model);
        program.Set("tint", tint.Rgb);
        program.Set("emission", emission.Rgb);
    }

    public void Draw(MeshQueue queue, Occlusion? occlusion = null)
    {
        _admitted.Clear();
        foreach (var queued in queue.Meshes)
        {
            // Without an occlusion the result is null, which is not false, so every mesh is
            // admitted.
            if (occlusion?.Admits(queued.View, queued.Box) != false)
                _admitted.Add(queued);
        }

        _kit.BeginSolids();
        DrawAdmitted(Shading.Lit, "GLOSS");
        DrawAdmitted(Shading.Lit, "");
        DrawAdmitted(Shading.Water, "WATER");
    }

    public void EndFrame() => _textures.EndFrame();

    public void Dispose() => _textures.Dispose();

    private static GpuTexture Bake(Gpu gpu, Engine.Graphics.Texture texture)
    {
        // A rented array may be longer than asked for, so both the loop and the upload stop at
        // size * size.
        var (size, texels) = (texture.Size, Texels.Rent(texture.Size * texture.Size));
        for (var i = 0; i < size * size; i++)
            texels[i] = texture.Recipe(new Vector2(i % size, i / size) / size);

        var baked = new GpuTexture(gpu, size, size, tiles: true);
        baked.UploadWithMipmaps<Rgba32>(texels.AsSpan(0, size * size), blendLevels: false);
        Texels.Return(texels);
        return baked;
    }

    private void DrawAdmitted(Shading shading, string variant)
    {
        ShaderProgram? program = null;
        foreach (var (view, mesh, _, _) in _admitted)
        {
            foreach (var material in view.Materials)
            {
                if (material.Shading != shading)
                    continue;

                // A negative determinant means that the transform mirrors the mesh, which reverses
                // its triangles' winding, so the front face is swapped to match.
                var isMirrored = view.Owner.ToWorld.GetDeterminant() < 0;
                _kit.GL.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
                // Chosen at the first match, so a pass without matching materials switches no
                // program.
                program ??= _kit.Use("mesh", variant);
                Place(program, view.Owner.ToWorld, material.Color, material.Colors.GetValueOrDefault(Material.Emission));
                if (shading == Shading.Water)
                    DrawWater(mesh, material);
                else
                    _kit.Meshes[mesh].Draw(glossy: variant.Length > 0);
            }
        }
    }

    private void DrawWater(Mesh mesh, Material material)
    {
        _textures[material.Textures.GetValueOrDefault("_BumpMap", Calm)].Bind(Units.Bumps);
        _textures[material.Textures.GetValueOrDefault("_MainTex", Plain)].Bind(Units.Picture);
        _kit.Meshes[mesh].Draw();
    }
}
