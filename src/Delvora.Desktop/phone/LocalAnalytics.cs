/*
 * Appends each event as a line of JSON to a bounded file, and answers requests for remote values
 * from a dictionary read once. Initialize fills that dictionary, and until then GetRemoteValue
 * gives the fallback; sending events does not depend on it. Trouble with either file ends in a
 * warning in the log, and play goes on.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Delvora.Desktop.Phone;

/// <summary>Keeps play statistics in <c>analytics.jsonl</c>, and reads remote values from <c>remote-config.json</c>.</summary>
public sealed class LocalAnalytics(IDataFolder folder) : IAnalytics
{
    public const string EventsFile = "analytics.jsonl";
    public const string ValuesFile = "remote-config.json";
    public const int MostBytes = 1024 * 1024;

    private readonly BoundedFile _events = new(folder, EventsFile, MostBytes);
    private Dictionary<string, string>? _values;
    private bool _isFailing;

    public bool IsRemoteConfigReady => _values is not null;

    public void Initialize()
    {
        // Set before the file is tried, so that the configuration counts as ready even if the file
        // is missing or broken.
        _values = [];
        try
        {
            if (folder.Exists(ValuesFile))
                _values = Parse(folder.Read(ValuesFile));
            else
                Log.Info($"There is no {ValuesFile}, so the default values stay.");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || FileStore.IsFileFault(fault))
        {
            // A root that is no object also ends here, since EnumerateObject throws
            // InvalidOperationException for it. Parse has then returned nothing, so the empty
            // dictionary stays.
            Log.Warning($"{ValuesFile} cannot be used, so the default values stay: {fault.Message}");
        }
    }

    public string GetRemoteValue(string key, string fallback) => _values?.GetValueOrDefault(key) ?? fallback;

    public void SendDesignEvent(string name, float value) =>
        Send(new() { ["type"] = "design", ["name"] = name, ["value"] = Number(value) });

    public void SendProgressionEvent(ProgressionStatus status, string name) =>
        Send(new() { ["type"] = "progression", ["status"] = status.ToString(), ["name"] = name });

    public void SendResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) => Send(new()
    {
        ["type"] = "resource",
        ["flow"] = flow.ToString(),
        ["currency"] = currency,
        ["amount"] = Number(amount),
        ["itemType"] = itemType,
        ["itemId"] = itemId,
    });

    /// <summary>
    /// JSON has no form for NaN or infinity, and writing one would throw, so null stands in the
    /// record instead.
    /// </summary>
    private static float? Number(float value) => float.IsFinite(value) ? value : null;

    private static Dictionary<string, string> Parse(byte[] bytes)
    {
        // Read as a stream, the file may start with the byte order mark that some editors write.
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        var values = new Dictionary<string, string>();
        foreach (var field in document.RootElement.EnumerateObject())
        {
            // A number keeps the text it has in the file, so 1.50 is stored as "1.50". If a name
            // occurs twice, the later value wins.
            if (field.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
                values[field.Name] = field.Value.ToString();
            else
                Log.Warning($"{ValuesFile}: {field.Name} is neither a text nor a number, so its default stays.");
        }

        return values;
    }

    private void Send(JsonObject record)
    {
        record.Insert(0, "time", DateTime.UtcNow.ToString("u"));
        var wasFailing = _isFailing;
        // The warning comes when writing starts to fail, not at each lost event: success, failure,
        // failure, success, failure gives two warnings.
        _isFailing = !_events.TryAppend(record.ToJsonString());
        if (_isFailing && !wasFailing)
            Log.Warning($"{EventsFile} cannot be written.");
    }
}
