namespace Delvora.Engine.Audio;

/// <summary>The ears that positional sources are heard from; it belongs on the camera.</summary>
public sealed class AudioListener : Component;
