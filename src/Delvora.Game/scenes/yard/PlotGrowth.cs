namespace Delvora.Game.Scenes;

/// <summary>The tufts and daisies on the plot, which are gone once the turf under them is dug away.</summary>
public sealed class PlotGrowth(DiggableTerrain terrain, MeshView view) : Component
{
    // The turf this near must be whole too, or a plant would lean out over the rim of a hole.
    private const float Footing = 0.2f;
    private const float Undermined = 0.02f;

    private readonly DiggableTerrain _terrain = terrain;
    private readonly MeshView _view = view;
    private readonly List<Placement> _plants = [.. Garden.PlotWeeds()];

    public IReadOnlyList<Placement> Plants => _plants;

    public static SceneObject Build(DiggableTerrain terrain)
    {
        var view = new MeshView(null) { CastsShadow = false };
        return new("Plot growth") { view, new PlotGrowth(terrain, view) };
    }

    protected override void OnEnable() => Listen(_terrain.Edited, OnEdited);

    protected override void OnStart()
    {
        _plants.RemoveAll(IsUprooted);
        _view.BuildOnDemand(Merge);
    }

    private void OnEdited(Vector3 centre, float radius)
    {
        if (MathF.Abs(centre.Y) < radius && _plants.RemoveAll(IsUprooted) > 0)
            _view.BuildOnDemand(Merge);
    }

    private bool IsUprooted(Placement plant)
    {
        var spot = plant.Spot;
        return IsDug(spot.Position) || IsDug(spot.At(Footing, 0, 0)) || IsDug(spot.At(-Footing, 0, 0))
            || IsDug(spot.At(0, 0, Footing)) || IsDug(spot.At(0, 0, -Footing));
    }

    private bool IsDug(Vector3 point) => _terrain.Field.Distance(point) > Undermined;

    private Mesh? Merge() => _plants.Count == 0 ? null : Placement.Merge(_plants);
}
