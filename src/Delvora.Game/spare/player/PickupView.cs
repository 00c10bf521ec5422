namespace Delvora.Game.Spare;

/// <summary>A ring that fills while something is being picked up.</summary>
public sealed class PickupView(Image filler) : Component
{
    private readonly Image _filler = filler;
    private Routine? _filling;

    public void StartPickupFiller(float timer)
    {
        _filling?.Stop();
        _filling = Run(QuorLibrary.SmoothFillerAmount(_filler, 0, 1, timer));
    }

    public void OnBreakPickup()
    {
        _filling?.Stop();
        _filler.FillAmount = 0;
    }
}
