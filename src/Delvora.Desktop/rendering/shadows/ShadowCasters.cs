using System.Runtime.InteropServices;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// Something that throws a shadow, as last seen. Its patch is the part of the map that it covers, from -1 to 1.
/// </summary>
internal record struct Caster(Mesh? Mesh, int Version, Rect Patch, int LastSurvey);

/// <summary>Watches the mesh views and terrain blocks that throw shadows, and notes where the map has gone stale.</summary>
internal sealed class ShadowCasters
{
    // What lies buried or in a hole is too small to be worth a redraw.
    private const float MeshReach = 1;
    private const float PatchMargin = 0.004f;

    private static readonly Rect WholeMap = new(-Vector2.One, new(2));

    private readonly List<Rect> _stale = [];
    private Matrix4x4 _toClip;
    private int _survey;

    public Dictionary<object, Caster> All { get; } = [];

    public void Reset(in Matrix4x4 toClip)
    {
        _toClip = toClip;
        All.Clear();
        _stale.Clear();
        _stale.Add(WholeMap);
    }

    public void Survey(Scene scene, DiggableTerrain? terrain, float surfaceHeight)
    {
        _survey++;
        foreach (var view in scene.All<MeshView>())
        {
            if (view is not { CastsShadow: true, Mesh: { } mesh, Owner: var owner }
                || owner.GetInParents<OverlayCamera>() is not null)
                continue;

            var box = mesh.Bounds.Transformed(owner.ToWorld);
            if (box.Max.Y > surfaceHeight - MeshReach)
                Note(view, mesh, owner.PoseVersion, box);
        }

        var blocks = terrain?.Meshes ?? [];
        for (var i = 0; i < blocks.Count; i++)
        {
            if (blocks[i] is var block && block.Bounds.Max.Y > surfaceHeight - FrameUniforms.SunReach)
                Note(block, null, block.Version, block.Bounds);
        }

        foreach (var (source, caster) in All)
        {
            if (caster.LastSurvey != _survey && All.Remove(source))
                MarkStale(caster.Patch);
        }
    }

    /// <summary>The patch that has waited longest. One a frame bounds the cost when much is moving.</summary>
    public Rect? TakeStalePatch()
    {
        if (_stale is not [var oldest, ..])
            return null;

        _stale.RemoveAt(0);
        return oldest;
    }

    private static Rect Spanning(Vector2 min, Vector2 max) => new(min, max - min);

    private void Note(object source, Mesh? mesh, int version, in Bounds box)
    {
        ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(All, source, out var isKnown);
        caster.LastSurvey = _survey;
        if (isKnown && caster.Mesh == mesh && caster.Version == version)
            return;

        if (isKnown)
            MarkStale(caster.Patch);
        var seen = box.Transformed(_toClip);
        var margin = new Vector2(PatchMargin);
        caster = new(mesh, version, Spanning(seen.Min.XY() - margin, seen.Max.XY() + margin), _survey);
        MarkStale(caster.Patch);
    }

    private void MarkStale(Rect patch)
    {
        if (!patch.Overlaps(WholeMap))
            return;

        for (var i = 0; i < _stale.Count; i++)
        {
            if (!_stale[i].Overlaps(patch))
                continue;

            _stale[i] = Spanning(Vector2.Min(_stale[i].Min, patch.Min), Vector2.Max(_stale[i].Max, patch.Max));
            return;
        }

        _stale.Add(patch);
    }
}
