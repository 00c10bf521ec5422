namespace Delvora.Game.Designer;

/// <summary>One kind of lamp.</summary>
public sealed class LampSettingsSO : ConsumableSettingsSO;
