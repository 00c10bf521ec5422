namespace Delvora.Game.World;

/// <summary>Marks an object as a note for whoever arranges the scene; it does nothing.</summary>
public sealed class README : Component;
