namespace Delvora.Game.Player;

/// <summary>Set-up that no outline of the game uses: look effects, and the baking of normals ahead of time.</summary>
public sealed partial class Outline
{
    public void AddEffect(IContainsLookEffect effect) => _additionalEffectsOnLooking.Add(effect);

    public void SetPredefinedMesh(MeshView mesh) => _definedRenderers = [mesh];

    /// <summary>Bakes the smoothed normals of the object's meshes, or throws away what was baked.</summary>
    public void Validate(bool precomputeOutline)
    {
        NeedsUpdate = true;
        if (!precomputeOutline)
        {
            bakeKeys.Clear();
            bakeValues.Clear();
        }
        else if (bakeKeys.Count == 0)
        {
            bakeKeys.AddRange(Owner.GetInChildren<MeshView>().Select(view => view.Mesh).OfType<Mesh>().Distinct());
            bakeValues.AddRange(bakeKeys.Select(mesh => new ListVector3(mesh.ComputeSmoothNormals())));
        }
    }
}
