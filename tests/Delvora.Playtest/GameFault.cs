namespace Delvora.Playtest;

/// <summary>The game did what it never may. Unlike a <see cref="PlayFault"/>, no way of playing excuses it.</summary>
public sealed class GameFault(string message) : Exception(message);
