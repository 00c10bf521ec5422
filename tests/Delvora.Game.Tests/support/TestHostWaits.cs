namespace Delvora.Game.Tests;

/// <summary>The bare host's waits on a rule's delay, as the game's test host has them.</summary>
public static class TestHostWaits
{
    /// <summary>Waits out a rule's delay, and the frame that acts on its end.</summary>
    public static void WaitOut(this TestHost test, float delay) => test.Step((int)MathF.Ceiling(delay / TestHost.FrameTime) + 1);
}
