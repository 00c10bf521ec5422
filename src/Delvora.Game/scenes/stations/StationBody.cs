namespace Delvora.Game.Scenes;

/// <summary>What every station is made of: a model with a sign, solid parts, an outline and a box for the look probe.</summary>
public sealed class StationBody
{
    private const float ProbeMargin = 0.15f;

    public StationBody(string name, StationModel model, Spot spot)
    {
        var meshView = new MeshView(model.Mesh);
        Model = new("Model") { meshView, model.Sign.Letter(out var sign) };
        Sign = sign;
        foreach (var solid in model.Solids)
            Model.Add(new BoxCollider(solid.Size) { Offset = solid.Centre, Layer = Layers.Scenery });

        // A ray ignores a box that it starts in, so this one covers only the main solid, where the player cannot stand.
        var main = model.Solids[0];
        var reach = new Bounds(main.Min, main.Max with { Y = model.Mesh.Bounds.Max.Y }).Grown(ProbeMargin);

        // It meets nothing but trigger volumes, which is how the player's outlining sphere notices it.
        var probeBox = new BoxCollider(reach.Size)
        {
            Offset = reach.Centre,
            Layer = Layers.Stations,
            Touches = LayerMask.Of(Layers.Triggers),
        };
        View = new() { InteractionCollider = probeBox, Outline = new Outline([meshView]) };
        Root = new(name, spot.Position, spot.Euler) { probeBox, View.Outline, Model };
    }

    /// <summary>The station's own component goes here.</summary>
    public SceneObject Root { get; }

    /// <summary>All that is seen and bumped into.</summary>
    public SceneObject Model { get; }

    public WorldText Sign { get; }

    public StationView View { get; }
}
