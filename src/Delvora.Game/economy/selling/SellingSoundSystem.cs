namespace Delvora.Game.Economy;

/// <summary>The stall's sound object, which has no sounds of its own.</summary>
public sealed class SellingSoundSystem(AudioSource source) : MiniGameSoundSystem(source);
