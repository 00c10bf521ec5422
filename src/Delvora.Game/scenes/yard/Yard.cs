/*
 * Gathers the yard's visible scenery, pond and notices under one object, together with the unseen
 * shapes from YardColliders that give it its collision.
 */
namespace Delvora.Game.Scenes;

/// <summary>The back yard without its plot and its stations: what is seen, bumped into and heard underfoot.</summary>
public static class Yard
{
    private const int RipplesPerSecond = 12;

    public static SceneObject Build() => new("Yard")
    {
        YardScenery.Areas.Select(
            area => new SceneObject("Scenery") { new MeshView(area.Mesh) { CastsShadow = area.CastsShadow } }),
        Pond(),
        Notices(),
        YardColliders.Solids(),
        YardColliders.Boundary(),
        YardColliders.Surfaces(),
    };

    private static SceneObject Pond()
    {
        var water = new MeshView(PondModel.Water, new(Shading.Water)) { CastsShadow = false };
        var ripples = new WaterAnim2(water)
        {
            Textures = PondModel.Ripples,
            NormalTextures = PondModel.RippleNormals,
            NormalMapOn = true,
            fps = RipplesPerSecond,
        };
        // YardColliders lays its water surfaces at this same spot, so moving the pond in
        // YardLayout moves both.
        return new("Pond", YardLayout.Pond.Position, YardLayout.Pond.Euler) { water, ripples };
    }

    /// <summary>
    /// The lettering has to come first within each notice, because it yields the label that
    /// DeveloperSign is then given.
    /// </summary>
    private static IEnumerable<SceneObject> Notices() => PicketFence.Notices.Select(spot =>
        new SceneObject("Notice", spot.Position, spot.Euler)
        {
            PicketFence.NoticeSign.Letter(out var label),
            new DeveloperSign([label], "Yard_NeighboursSign"),
        });
}
