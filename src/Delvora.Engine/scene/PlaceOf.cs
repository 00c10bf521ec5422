namespace Delvora.Engine.Scenes;

/// <summary>Where a member keeps its place in a roster: a field of its own, -1 while it is out.</summary>
internal delegate ref int PlaceOf<in T>(T member);
