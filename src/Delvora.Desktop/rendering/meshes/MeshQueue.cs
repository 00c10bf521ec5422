using System.Runtime.InteropServices;

namespace Delvora.Desktop.Rendering;

/// <summary>A mesh that is in sight, and how far away.</summary>
internal readonly record struct QueuedMesh(MeshView View, Mesh Mesh, Bounds Box, float Distance);

/// <summary>The meshes to draw from one viewpoint, nearest first so that hidden pixels are never shaded.</summary>
internal sealed class MeshQueue
{
    private readonly List<QueuedMesh> _meshes = [];

    public ReadOnlySpan<QueuedMesh> Meshes => CollectionsMarshal.AsSpan(_meshes);

    /// <param name="overlay">The overlay camera whose meshes are wanted, or null for the world's.</param>
    /// <param name="wholeScene">Whether to take those out of sight too.</param>
    public void Fill(Scene scene, Sight sight, OverlayCamera? overlay, bool wholeScene = false)
    {
        _meshes.Clear();
        foreach (var view in scene.All<MeshView>())
        {
            if (view.Mesh is not { } mesh || view.Owner.GetInParents<OverlayCamera>() != overlay
                || (view.GivesWayToEye && sight.CutsInto(view.Owner, mesh.Bounds)))
                continue;

            // By the far side, so that the ground, which is near everything, comes after what stands on it.
            var box = mesh.Bounds.Transformed(view.Owner.ToWorld);
            if (wholeScene || sight.Sees(box))
                _meshes.Add(new(view, mesh, box, sight.DistanceTo(box) + box.Radius));
        }

        _meshes.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
