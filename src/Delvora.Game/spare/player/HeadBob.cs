namespace Delvora.Game.Spare;

/// <summary>Marks a head that bobs; it does nothing itself.</summary>
public sealed class HeadBob : Component;
