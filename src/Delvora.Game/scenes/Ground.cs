namespace Delvora.Game.Scenes;

/// <summary>The earth of the plot, the bedrock round it, and the safety net under the world.</summary>
public static class Ground
{
    /// <summary>The middle of the volumes that catch whatever falls out of the world.</summary>
    public static readonly Vector3 NetCentre = new(0, YardLayout.BedrockFloor - 30, 0);

    public static readonly Vector3 NetSize = new(400, 40, 400);

    public static SceneObject Build(SceneObject safetyPoint)
    {
        var terrain = new DiggableTerrain(new(YardLayout.PlotHalfWidth, 0, YardLayout.BedrockFloor));
        terrain.ReadAhead();
        var earth = new SceneObject("Earth")
        {
            terrain,
            EarthArt.Look(),
            new TerrainCollider(terrain, bedrock: false) { Layer = Layers.Earth },
        };
        earth.Tag = GlobalGameTags.GroundTag;

        var net = new BoxCollider(NetSize) { IsTrigger = true, Layer = Layers.Triggers, Touches = LayerMask.Of(Layers.Player) };
        return new("Ground")
        {
            earth,
            PlotGrowth.Build(terrain),
            new SceneObject("Bedrock") { new TerrainCollider(terrain, bedrock: true) { Layer = Layers.Bedrock }, new Bedrock() },
            new SceneObject("Safety net", NetCentre)
            {
                net,
                new StuckedTeleport(net, [safetyPoint], [safetyPoint]),
                new SafetyTeleport(net, safetyPoint),
            },
        };
    }
}
