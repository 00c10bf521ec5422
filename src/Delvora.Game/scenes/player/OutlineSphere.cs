namespace Delvora.Game.Scenes;

/// <summary>The sphere round the player within which finds and stations glow.</summary>
public static class OutlineSphere
{
    private const float Radius = 6;

    public static SceneObject Build()
    {
        var sphere = new SphereCollider(Radius)
        {
            IsTrigger = true,
            Enabled = false,
            Layer = Layers.Triggers,
            Touches = LayerMask.Of(Layers.Finds, Layers.Stations),
        };
        return new("Outline sphere", Vectors.Up) { sphere, new OutlinesHandler(sphere) };
    }
}
