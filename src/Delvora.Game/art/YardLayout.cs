namespace Delvora.Game.Art;

/// <summary>A place on the ground and the way that something standing there faces, in degrees from +z.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Vector3 Euler => new(0, Yaw, 0);

    /// <summary>The world point of one given as seen from the spot: x to its right, z in front of it.</summary>
    public Vector3 At(float x, float y, float z) => Position + Rotations.Euler(Euler).Apply(new(x, y, z));
}

/// <summary>Where things stand in the back yard. The plot is centred on the origin and the lawn lies at height 0.</summary>
public static class YardLayout
{
    public const float PlotHalfWidth = 10;
    public const float BedrockFloor = -124;

    public static readonly Bounds Fence = new(new(-19, 0, -15), new(19, 1.5f, 19));

    public static readonly Vector3 Gate = new(-19, 0, -4);
    public static readonly Spot House = new(new(0.5f, 0, 19), 180);
    public static readonly Spot Pond = new(new(15.3f, 0, -2.2f), 0);

    public static readonly Spot Start = new(new(-12, 0, -4.6f), 35);
    public static readonly Vector3 FirstDig = new(-7, 0, 2.5f);

    public static readonly Spot SellStall = new(new(-7.5f, 0, 15.5f), 180);
    public static readonly Spot ToolShop = new(new(10, 0, 15.5f), 180);
    public static readonly Spot SnackStand = new(new(-15, 0, 7), 105);
    public static readonly Spot Charger = new(new(14.5f, 0, 7), 255);

    /// <summary>On the plot's north edge; its plank deck reaches out over the plot.</summary>
    public static readonly Spot RopeGantry = new(new(0, 0, 10), 180);
}
