namespace Delvora.Engine.Graphics;

/// <summary>Takes over the view while it runs; the one enabled last wins.</summary>
public sealed class VirtualCamera : Component
{
    public float FieldOfView { get; set; } = 55;

    /// <summary>Seconds that the view takes to come here, and to leave.</summary>
    public float GlideTime { get; set; } = 0.5f;
}
