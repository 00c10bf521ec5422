namespace Delvora.Engine.Graphics;

/// <summary>
/// Draws the meshes under its object over the finished world, with a field of view of its own, so that what is held in the hand
/// never pokes through a wall. While it is disabled, or a virtual camera has the view, they are not drawn at all.
/// </summary>
public sealed class OverlayCamera : Component
{
    public float FieldOfView { get; set; } = 55;
}
