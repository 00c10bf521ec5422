namespace Delvora.Game.Foundation;

/// <summary>The physics layers, and which of them each kind of ray or body meets.</summary>
public static class Layers
{
    /// <summary>Solid props.</summary>
    public const int Scenery = 0;
    public const int Earth = 1;
    public const int Bedrock = 2;

    /// <summary>The unseen walls above the fence, which stop only the player.</summary>
    public const int Boundary = 3;
    public const int Player = 4;

    /// <summary>Treasures and placed lamps.</summary>
    public const int Finds = 5;
    public const int Bombs = 6;

    /// <summary>What the station ray looks for; it blocks nothing.</summary>
    public const int Stations = 7;
    public const int Triggers = 8;

    public static readonly LayerMask Ground = LayerMask.Of(Earth, Bedrock);
    /// <summary>What the look probe's dig ray meets: whatever can be dug or picked up.</summary>
    public static readonly LayerMask DigRay = LayerMask.Of(Scenery, Earth, Bedrock, Finds);

    /// <summary>Where a tool's or a blast's brush lands. A find or a lamp in the way is no earth, so the brush goes past it.</summary>
    public static readonly LayerMask DigTarget = LayerMask.Of(Scenery, Earth, Bedrock);
    public static readonly LayerMask StationRay = LayerMask.Of(Stations);
}
