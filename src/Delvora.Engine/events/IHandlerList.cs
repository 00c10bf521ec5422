namespace Delvora.Engine.Events;

/// <summary>The handlers of one event in one host, as the host counts them.</summary>
internal interface IHandlerList
{
    int Count { get; }
}
