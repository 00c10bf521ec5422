namespace Delvora.Engine.Phone;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>Takes play statistics, and hands out values that can be changed without a new build.</summary>
public interface IAnalytics
{
    bool IsRemoteConfigReady { get; }

    void Initialize();

    void SendDesignEvent(string name, float value);

    void SendProgressionEvent(ProgressionStatus status, string name);

    void SendResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    string GetRemoteValue(string key, string fallback);
}
