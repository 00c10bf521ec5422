namespace Delvora.Game.Art;

/// <summary>A shop good as it is drawn in the world, and its picture in the shop.</summary>
public record GearModel(Mesh Mesh, PortraitSprite Portrait);

/// <summary>A drill's body, and the bit that spins about z at its mount.</summary>
public sealed record DrillModel(Mesh Mesh, Mesh Bit, Vector3 BitMount, PortraitSprite Portrait) : GearModel(Mesh, Portrait);

/// <summary>A lamp's body, and its glowing glass, which is white so that it can be tinted.</summary>
public sealed record LampModel(Mesh Mesh, Mesh Glass, PortraitSprite Portrait) : GearModel(Mesh, Portrait);

/// <summary>A bomb, and the point at which its fuse burns.</summary>
public sealed record BombModel(Mesh Mesh, Vector3 FuseTip, PortraitSprite Portrait) : GearModel(Mesh, Portrait);
