using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// Draws recipes read from another context in its own, with programs, targets, textures and vertices made like the ones read,
/// and all but the programs kept for the next recipe that needs them. Each draw is one triangle of a point, which the driver compiles for all the
/// same but which colours nothing.
/// </summary>
internal sealed unsafe class LookAlikes(Gpu gpu) : IDisposable
{
    // Room for three vertices of any layout.
    private const int VertexBytes = 256;

    private readonly Dictionary<TextureShape, uint> _textures = [];
    private readonly Dictionary<TargetShape, uint> _targets = [];
    private readonly List<uint> _drawnInto = [];
    private readonly Dictionary<(string, DrawElementsType?), uint> _arrays = [];
    private readonly List<uint> _buffers = [];
    private uint _query;

    private GL GL => gpu.GL;

    public void Draw(DrawRecipe recipe)
    {
        // The driver's store on disk matches what is compiled here with what the other context compiles only while each program
        // here has drawn nothing before, so every draw links its own: a few milliseconds, as the driver keeps linked programs too.
        using var program = new ShaderProgram(gpu, recipe.Program, recipe.Defines).Use();
        foreach (var (uniform, value) in recipe.WholeNumbers)
            program.Set(uniform, value);
        BindTarget(recipe.Target);
        BindTextures(recipe.Units);
        recipe.Apply(GL);
        GL.BindVertexArray(ArrayFor(recipe.Fields, recipe.Indices));
        if (recipe.IsCounting)
            GL.BeginQuery(QueryTarget.AnySamplesPassed, _query = _query != 0 ? _query : GL.GenQuery());
        if (recipe.Indices is { } type)
            GL.DrawElements(PrimitiveType.Triangles, 3, type, null);
        else
            GL.DrawArrays(PrimitiveType.Triangles, 0, 3);
        if (recipe.IsCounting)
            GL.EndQuery(QueryTarget.AnySamplesPassed);
        GL.Finish();
        if (GL.GetError() is var error and not GLEnum.NoError)
            throw new InvalidOperationException($"A draw like one with {recipe.Program} failed: {error}.");
    }

    public void Dispose()
    {
        GL.DeleteTextures([.. _textures.Values, .. _drawnInto]);
        GL.DeleteFramebuffers([.. _targets.Values]);
        GL.DeleteVertexArrays([.. _arrays.Values]);
        GL.DeleteBuffers([.. _buffers]);
        if (_query != 0)
            GL.DeleteQuery(_query);
    }

    private void BindTarget(TargetShape? shape)
    {
        if (shape is null)
        {
            gpu.BindWindow(1, 1);
            return;
        }

        if (!_targets.TryGetValue(shape, out var framebuffer))
        {
            _targets[shape] = framebuffer = GL.GenFramebuffer();
            GL.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            if (shape.Color is { } color)
                Attach(FramebufferAttachment.ColorAttachment0, color);
            if (shape.Depth is { } depth)
                Attach(shape.DepthAttachment, depth);
            if (shape.Color is null)
                GL.DrawBuffer(DrawBufferMode.None);
        }

        GL.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        GL.Viewport(0, 0, 1, 1);

        // Not one that may be read from at the same time, which the driver would take for a loop.
        void Attach(FramebufferAttachment attachment, TextureShape texture)
        {
            _drawnInto.Add(NewTexture(texture.Smallest()));
            GL.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, texture.Kind, _drawnInto[^1], 0);
        }
    }

    private void BindTextures(ReadOnlySpan<TextureShape?> units)
    {
        for (var unit = 0; unit < units.Length / 2; unit++)
        {
            GL.ActiveTexture(TextureUnit.Texture0 + unit);
            GL.BindTexture(TextureTarget.Texture2D, units[2 * unit] is { } flat ? TextureFor(flat.Smallest()) : 0);
            GL.BindTexture(TextureTarget.Texture2DMultisample,
                units[(2 * unit) + 1] is { } multisampled ? TextureFor(multisampled.Smallest()) : 0);
        }

        GL.ActiveTexture(TextureUnit.Texture0);
    }

    private uint TextureFor(TextureShape shape) =>
        _textures.TryGetValue(shape, out var texture) ? texture : _textures[shape] = NewTexture(shape);

    private uint NewTexture(TextureShape shape)
    {
        var texture = GL.GenTexture();
        GL.BindTexture(shape.Kind, texture);
        if (shape.Samples > 0)
        {
            GL.TexImage2DMultisample(shape.Kind, (uint)shape.Samples, shape.Format, (uint)shape.Width, (uint)shape.Height, true);
            return texture;
        }

        var (layout, type) = GpuTexture.LayoutOf(shape.Format);
        var (width, height) = (shape.Width, shape.Height);
        for (var level = 0; level == 0 || (shape.IsMipmapped && (width > 1 || height > 1)); level++)
        {
            (width, height) = (Math.Max(shape.Width >> level, 1), Math.Max(shape.Height >> level, 1));
            GL.TexImage2D(shape.Kind, level, shape.Format, (uint)width, (uint)height, 0, layout, type, null);
        }

        Set(TextureParameterName.TextureMinFilter, shape.Filter);
        Set(TextureParameterName.TextureWrapS, shape.Tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, shape.Tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (shape.Compares)
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;

        void Set(TextureParameterName parameter, GLEnum value) => GL.TexParameter(shape.Kind, parameter, (int)value);
    }

    private uint ArrayFor(VertexField[] fields, DrawElementsType? indices)
    {
        var key = (string.Join(',', fields), indices);
        if (_arrays.TryGetValue(key, out var array))
            return array;

        _arrays[key] = array = GL.GenVertexArray();
        GL.BindVertexArray(array);
        var (vertices, elements) = (GL.GenBuffer(), GL.GenBuffer());
        _buffers.AddRange([vertices, elements]);
        var zeros = new byte[VertexBytes];
        GL.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        GL.BufferData<byte>(BufferTargetARB.ArrayBuffer, zeros, BufferUsageARB.StaticDraw);
        GL.BindBuffer(BufferTargetARB.ElementArrayBuffer, elements);
        GL.BufferData<byte>(BufferTargetARB.ElementArrayBuffer, zeros, BufferUsageARB.StaticDraw);
        GpuMesh.Lay(GL, fields);
        return array;
    }
}
