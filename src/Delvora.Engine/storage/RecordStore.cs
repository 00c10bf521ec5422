using System.Text.Json;

namespace Delvora.Engine.Storage;

/// <summary>The save file: one typed record under its key.</summary>
public sealed class RecordStore(SafeFile file)
{
    private readonly SafeFile _file = file;

    /// <summary>Reads the stored record over <paramref name="defaults"/>, which keeps what is missing or unreadable.</summary>
    public T Load<T>(string key, T defaults) where T : class
    {
        var reader = new RecordReader();
        var record = _file.Read(Parse);
        if (reader.IsCut)
            _file.ReportExcess();
        return record ?? defaults;

        // The file holds nothing else, so one without the record is damaged, not new.
        T Parse(byte[] bytes) => StoredJson.ParseEntries(bytes).GetValueOrDefault(key) is { ValueKind: JsonValueKind.Object } json
            ? reader.ReadOver(defaults, json)
            : throw new InvalidDataException($"It holds no record {key}.");
    }

    public bool Save<T>(string key, T record) => _file.Write(StoredJson.ToBytes(new Dictionary<string, T> { [key] = record }));

    public void DeleteFile() => _file.Delete();
}
