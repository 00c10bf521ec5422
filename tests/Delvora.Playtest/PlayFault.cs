namespace Delvora.Playtest;

/// <summary>The game would not do what a player could expect of it.</summary>
public sealed class PlayFault(string message) : Exception(message);
