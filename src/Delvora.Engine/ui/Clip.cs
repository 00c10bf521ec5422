namespace Delvora.Engine.UI;

/// <summary>Nothing under its rectangle is drawn or touched outside it.</summary>
public sealed class Clip : UiComponent;
