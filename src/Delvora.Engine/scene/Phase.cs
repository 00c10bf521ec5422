namespace Delvora.Engine.Scenes;

/// <summary>The recurring steps that a component can take part in.</summary>
internal enum Phase
{
    PhysicsStep,
    Frame,
    LateFrame,
}
