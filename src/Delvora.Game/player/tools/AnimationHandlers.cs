namespace Delvora.Game.Player;

/// <summary>Passes on the moment at which the swinging shovel bites.</summary>
public sealed class ShovelAnimationHandler : Component
{
    public static readonly Signal OnDigSignal = new();

    public void DigSignal() => OnDigSignal.Raise();
}

/// <summary>Passes on each moment at which the running drill bites.</summary>
public sealed class DrillAnimationHandler : Component
{
    public static readonly Signal OnDrillSignal = new();

    public void DigSignal() => OnDrillSignal.Raise();
}
