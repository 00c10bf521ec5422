/*
 * Turns each clod into world-space triangles on the CPU, so that one draw call covers them all.
 * Add and AddSample append a copy of the lump to a shared list, and Flush uploads, draws and
 * empties it. An Add after a Flush therefore waits for the next one.
 */
using System.Runtime.InteropServices;

namespace Delvora.Desktop.Rendering;

/// <summary>Gathers a frame's tumbling clods into one lit mesh.</summary>
internal sealed class ClodBatch(Gpu gpu) : IDisposable
{
    /// <summary>
    /// The last part of a clod's life, over which it shrinks to nothing: at 85% of its life it is
    /// at 0.15 / 0.3, or half its size.
    /// </summary>
    private const float ShrinkingShare = 0.3f;
    private const float Spin = 9;

    // Nearer the eye than this a clod shrinks, so that none fills the view.
    private const float PersonalSpace = 0.9f;

    // In units, as a share of the lump's own size.
    private const float SampleSize = 0.1f;

    private static readonly Mesh Lump =
        new MeshBuilder().Faceted().Ellipsoid(Color.White, (0, 0, 0), (0.6f, 0.42f, 0.5f), sides: 5).Build();

    private readonly GpuMesh _buffer = MeshVertex.CreateBuffer(gpu);
    private readonly List<MeshVertex> _vertices = [];

    public void Add(in Particle particle, float age, Vector3 place, Vector3 eye)
    {
        var variety = particle.Variety;
        // Variety is fixed for a particle, so its turn depends only on age and runs on smoothly
        // from frame to frame. Around 0.5 the roll changes direction.
        var turn = Quaternion.CreateFromYawPitchRoll(variety * 40, variety * 90 + age * Spin, (variety - 0.5f) * age * Spin);
        var size = particle.SizeAt(age)
            * Scalar.Clamp01((1 - age / particle.Life) / ShrinkingShare)
            * Scalar.Clamp01(Vector3.Distance(place, eye) / PersonalSpace);
        var color = Rgba32.From(particle.ColorAt(age).Rgba * float.Lerp(0.75f, 1.15f, variety));
        foreach (var index in Lump.Indices)
        {
            ref readonly var corner = ref Lump.Vertices[index];
            // Corners are written out in index order, repeats included, because the buffer is
            // drawn unindexed.
            _vertices.Add(new(place + turn.Apply(corner.Position) * size, turn.Apply(corner.Normal), color, default, default));
        }
    }

    /// <summary>Adds a plain clod of the smallest size.</summary>
    public void AddSample(Vector3 place)
    {
        var color = Rgba32.From(Color.White.Rgba);
        foreach (var index in Lump.Indices)
        {
            ref readonly var corner = ref Lump.Vertices[index];
            _vertices.Add(new(place + corner.Position * SampleSize, corner.Normal, color, default, default));
        }
    }

    public void Flush(DrawKit kit)
    {
        if (_vertices.Count == 0)
            return;

        // The vertices are already in world space and coloured, so the model matrix and tint must
        // change nothing.
        MeshPass.Place(kit.Use("mesh"), Matrix4x4.Identity, Color.White);
        _buffer.SetVertices<MeshVertex>(CollectionsMarshal.AsSpan(_vertices));
        _buffer.DrawUnindexed(0, _vertices.Count);
        _vertices.Clear();
    }

    public void Dispose() => _buffer.Dispose();
}
