namespace Delvora.Game.Scenes;

/// <summary>The rules that bury finds and weigh them, and the net that catches those that fall out of the world.</summary>
public static class BuriedTreasure
{
    // Keeps a whole find clear of the bedrock.
    private const float WallMargin = 0.5f;

    // The heights of a find that sticks out of the lawn, and of one that the first dig lays bare.
    private const float Peeking = -0.04f;
    private const float Shallow = -0.6f;

    private static readonly Bounds Diggable = new Bounds(
        new(-YardLayout.PlotHalfWidth, YardLayout.BedrockFloor, -YardLayout.PlotHalfWidth),
        new(YardLayout.PlotHalfWidth, 0, YardLayout.PlotHalfWidth)).Grown(-WallMargin);

    private static readonly Vector3[] FirstFinds =
    [
        YardLayout.FirstDig + new Vector3(2.4f, Peeking, 1.6f),
        YardLayout.FirstDig + new Vector3(1.5f, Shallow, -0.6f),
        YardLayout.FirstDig + new Vector3(-1.2f, Shallow, 1.3f),
        YardLayout.FirstDig + new Vector3(0, Shallow * 4, 0),
        YardLayout.FirstDig + new Vector3(0.6f, Peeking, -4.2f),
        new(-3.4f, Shallow, 4.9f),
        new(-0.8f, Peeking, 0.6f),
        new(0.3f, Shallow, -0.5f),
        new(5.6f, Peeking, 5.8f),
        new(4.5f, Shallow, 4.7f),
        new(4.4f, Peeking, -5.5f),
        new(-3, Shallow, -6),
    ];

    public static SceneObject Build(GameSettings settings)
    {
        var net = new BoxCollider(Ground.NetSize)
        {
            IsTrigger = true,
            Layer = Layers.Triggers,
            Touches = LayerMask.Of(Layers.Finds),
        };
        return new("Treasures")
        {
            new CollectablesGenerator(settings.Treasures, settings.Generator, FirstFinds, Diggable),
            new BackpackHandler(settings.Treasures, settings.Backpacks, settings.Ads),
            new SceneObject("Net for finds", Ground.NetCentre) { net, new CollectablesSafetyTeleport(net) },
        };
    }
}
