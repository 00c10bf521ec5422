/*
 * Keeps the values in memory as JSON elements, loaded once at construction; each set passes the
 * whole dictionary to the file again, not just the changed entry.
 */
using System.Text.Json;

namespace Delvora.Engine.Storage;

/// <summary>A few named values, written to the disk as they are set.</summary>
public sealed class Preferences(SafeFile file)
{
    private readonly SafeFile _file = file;
    private readonly Dictionary<string, JsonElement> _values = file.Read(StoredJson.ParseEntries) ?? [];

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Numbers come back as their digits: after SetInt with 3 this gives "3". Null means that the
    /// key is absent.
    /// </summary>
    public string? GetString(string key) => _values.TryGetValue(key, out var value) ? value.ToString() : null;

    public void SetString(string key, string value) => Set(key, JsonSerializer.SerializeToElement(value));

    public void SetInt(string key, int value) => Set(key, JsonSerializer.SerializeToElement(value));

    public void DeleteAll()
    {
        _values.Clear();
        _file.Delete();
    }

    private void Set(string key, JsonElement value)
    {
        _values[key] = value;
        _file.Write(StoredJson.ToBytes(_values));
    }
}
