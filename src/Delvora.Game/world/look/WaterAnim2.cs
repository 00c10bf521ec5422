namespace Delvora.Game.World;

/// <summary>Makes water move by cycling the textures of its surface.</summary>
public sealed class WaterAnim2(MeshView surface) : Component
{
    private readonly MeshView _surface = surface;
    private int counter;
    private double _due;

    public required IReadOnlyList<Texture> Textures { get; init; }
    public IReadOnlyList<Texture> NormalTextures { get; init; } = [];
    public bool NormalMapOn { get; init; }
    public required int fps { get; init; }

    private Action NextIncrement => field ??= Increment;

    protected override void OnStart()
    {
        _due = Host.Clock.Now;
        Increment();
    }

    protected override void OnFrame()
    {
        _surface.Material.Textures["_MainTex"] = Textures[counter];
        if (NormalMapOn)
            _surface.Material.Textures["_BumpMap"] = NormalTextures[counter];
    }

    private void Increment()
    {
        counter = (counter + 1) % Textures.Count;

        // Counted from when this call was due, so that waiting for whole frames does not slow the water down.
        _due += 1.0 / fps;
        CallLater(NextIncrement, (float)(_due - Host.Clock.Now));
    }
}
