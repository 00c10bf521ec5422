using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Delvora.Engine.Storage;

/// <summary>
/// Reads a record's public fields one by one, so that a bad value costs only itself: a field keeps its default, and a list or
/// dictionary drops the entry. A list, array or dictionary keeps at most the <see cref="MaxLengthAttribute"/> of its field, or
/// <see cref="MostEntries"/>, so that a file far longer than the game writes costs no more to read than one it could write.
/// </summary>
internal sealed class RecordReader
{
    public const int MostEntries = 1024;

    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, int Most)[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, bool> Plain = new();

    private int _faults;

    /// <summary>Whether a list held more than its field keeps.</summary>
    public bool IsCut { get; private set; }

    public T ReadOver<T>(T defaults, JsonElement json) where T : class =>
        (T)Read(typeof(T), json, defaults, typeof(T).Name, MostEntries)!;

    private object? Read(Type type, JsonElement json, object? fallback, string path, int most)
    {
        var value = json.ValueKind switch
        {
            _ when IsPlain(type) => ReadPlain(type, json, path),
            JsonValueKind.Array when type.IsArray => ReadArray(type.GetElementType()!, json, path, most),
            JsonValueKind.Array when type.IsAssignableTo(typeof(IList)) => ReadList(type, json, path, most),
            JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadDictionary(type, json, path, most),
            JsonValueKind.Object when !type.IsAssignableTo(typeof(IEnumerable)) => ReadFields(fallback ?? Make(type), json, path),
            _ => null,
        };

        if (value is not null)
            return value;

        _faults++;
        StoredRepair.Report(path, json, fallback, $"Stored {path} is not a usable {type.Name}; ignored.");
        return fallback;
    }

    private static object? ReadPlain(Type type, JsonElement json, string path)
    {
        try
        {
            var value = json.Deserialize(type, StoredJson.Options);
            return value is float number && !float.IsFinite(number) ? null : value;
        }
        catch (JsonException) when (type == typeof(int) && IsWholeNumber(json, out var whole))
        {
            // Too large for the field: the nearest that it can hold keeps more of the player's progress than nothing would.
            var nearest = int.CreateSaturating(whole);
            StoredRepair.Report(path, json, nearest, $"Stored {path} was {json}; using {nearest}.");
            return nearest;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsWholeNumber(JsonElement json, out double whole)
    {
        whole = 0;
        return json.ValueKind == JsonValueKind.Number && json.TryGetDouble(out whole) && double.IsInteger(whole);
    }

    private object ReadFields(object record, JsonElement json, string path)
    {
        foreach (var (field, most) in FieldsOf(record.GetType()))
        {
            if (json.TryGetProperty(field.Name, out var stored))
                field.SetValue(record, Read(field.FieldType, stored, field.GetValue(record), $"{path}.{field.Name}", most));
        }

        return record;
    }

    private Array ReadArray(Type itemType, JsonElement json, string path, int most)
    {
        var array = Array.CreateInstance(itemType, Math.Min(json.GetArrayLength(), most));
        foreach (var (index, item) in json.EnumerateArray().Take(array.Length).Index())
            array.SetValue(Read(itemType, item, array.GetValue(index), $"{path}[{index}]", MostEntries), index);
        Cut(path, json.GetArrayLength(), array.Length);
        return array;
    }

    private IList ReadList(Type type, JsonElement json, string path, int most)
    {
        var (list, itemType, read) = ((IList)Make(type), type.GenericTypeArguments[0], 0);
        foreach (var (index, item) in json.EnumerateArray().Index().TakeWhile(_ => list.Count < most))
        {
            var faultsBefore = _faults;
            var value = Read(itemType, item, null, $"{path}[{index}]", MostEntries);
            if (_faults == faultsBefore)
                list.Add(value);
            read++;
        }

        Cut(path, json.GetArrayLength(), read);
        return list;
    }

    private IDictionary ReadDictionary(Type type, JsonElement json, string path, int most)
    {
        var dictionary = (IDictionary)Make(type);
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var (stored, read) = (0, 0);
        foreach (var entry in json.EnumerateObject())
        {
            stored++;
            if (dictionary.Count == most)
                continue;

            read++;
            object? key = entry.Name;
            if (keyType.IsEnum && !Enum.TryParse(keyType, entry.Name, out key))
                StoredRepair.Report(path, entry.Name, null, $"Stored {path} has the unknown key {entry.Name}; ignored.");
            else if (Read(valueType, entry.Value, null, $"{path}.{entry.Name}", MostEntries) is { } value)
                dictionary[key] = value;
        }

        Cut(path, stored, read);
        return dictionary;
    }

    private void Cut(string path, int stored, int read)
    {
        if (read == stored)
            return;

        IsCut = true;
        StoredRepair.Report(
            path, stored, read, $"Stored {path} holds {stored} entries, more than the game writes; the last {stored - read} are left out.");
    }

    // Asked once a type, not once for each of thousands of lamps.
    private static (FieldInfo Field, int Most)[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (field, field.GetCustomAttribute<MaxLengthAttribute>()?.Length ?? MostEntries)),
    ]);

    private static bool IsPlain(Type type) => Plain.GetOrAdd(type, static type => type.IsPrimitive || type.IsEnum);

    private static object Make(Type type) =>
        type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
}
