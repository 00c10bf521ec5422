using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Delvora.Engine.Storage;

/// <summary>
/// Reads a record's public fields one by one, so that a bad value costs only itself: a field keeps its default, and a list or
/// dictionary drops the entry.
/// </summary>
internal sealed class RecordReader
{
    private int _faults;

    public static T ReadOver<T>(T defaults, JsonElement json) where T : class =>
        (T)new RecordReader().Read(typeof(T), json, defaults, typeof(T).Name)!;

    private object? Read(Type type, JsonElement json, object? fallback, string path)
    {
        var value = json.ValueKind switch
        {
            _ when type.IsPrimitive || type.IsEnum => ReadPlain(type, json),
            JsonValueKind.Array when type.IsArray => ReadArray(type.GetElementType()!, json, path),
            JsonValueKind.Array when type.IsAssignableTo(typeof(IList)) => ReadList(type, json, path),
            JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadDictionary(type, json, path),
            JsonValueKind.Object when !type.IsAssignableTo(typeof(IEnumerable)) => ReadFields(fallback ?? Make(type), json, path),
            _ => null,
        };

        if (value is not null)
            return value;

        _faults++;
        StoredRepair.Report(path, json, fallback, $"Stored {path} is not a usable {type.Name}; ignored.");
        return fallback;
    }

    private static object? ReadPlain(Type type, JsonElement json)
    {
        try
        {
            var value = json.Deserialize(type, StoredJson.Options);
            return value is float number && !float.IsFinite(number) ? null : value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private object ReadFields(object record, JsonElement json, string path)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (json.TryGetProperty(field.Name, out var stored))
                field.SetValue(record, Read(field.FieldType, stored, field.GetValue(record), $"{path}.{field.Name}"));
        }

        return record;
    }

    private Array ReadArray(Type itemType, JsonElement json, string path)
    {
        var array = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            array.SetValue(Read(itemType, item, array.GetValue(index), $"{path}[{index}]"), index);
        return array;
    }

    private IList ReadList(Type type, JsonElement json, string path)
    {
        var list = (IList)Make(type);
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            var faultsBefore = _faults;
            var value = Read(type.GenericTypeArguments[0], item, null, $"{path}[{index}]");
            if (_faults == faultsBefore)
                list.Add(value);
        }

        return list;
    }

    private IDictionary ReadDictionary(Type type, JsonElement json, string path)
    {
        var dictionary = (IDictionary)Make(type);
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (var entry in json.EnumerateObject())
        {
            object? key = entry.Name;
            if (keyType.IsEnum && !Enum.TryParse(keyType, entry.Name, out key))
                StoredRepair.Report(path, entry.Name, null, $"Stored {path} has the unknown key {entry.Name}; ignored.");
            else if (Read(valueType, entry.Value, null, $"{path}.{entry.Name}") is { } value)
                dictionary[key] = value;
        }

        return dictionary;
    }

    private static object Make(Type type) =>
        type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
}
