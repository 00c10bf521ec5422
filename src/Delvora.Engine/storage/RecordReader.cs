using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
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

    private static readonly ConcurrentDictionary<Type, StoredField[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();

    // Where in the record the reader is, as the fields and entries that lead there. It is put into words only for a report,
    // since a record of two thousand lamps holds some twenty thousand values.
    private readonly List<(string? Field, int Entry)> _at = [];
    private int _faults;

    /// <summary>Whether a list held more than its field keeps.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Those fields and entries as they are named in a report: Record.Lamps[3].Position.</summary>
    private string Path => string.Concat(_at.Select(
        static (step, i) => step.Field is null ? $"[{step.Entry}]" : i == 0 ? step.Field : $".{step.Field}"));

    public T ReadOver<T>(T defaults, JsonElement json) where T : class
    {
        _at.Add((typeof(T).Name, 0));
        var record = (T)Read(typeof(T), json, defaults, MostEntries)!;
        _at.Clear();
        return record;
    }

    private object? Read(Type type, JsonElement json, object? fallback, int most)
    {
        var shape = Shapes.GetOrAdd(type, static type => new(type));
        var value = json.ValueKind switch
        {
            _ when shape.IsPlain => ReadPlain(type, json),
            JsonValueKind.Array when type.IsArray => ReadArray(type.GetElementType()!, json, most),
            JsonValueKind.Array when shape.IsList => ReadList(shape, type, json, most),
            JsonValueKind.Object when shape.IsDictionary => ReadDictionary(shape, type, json, most),
            JsonValueKind.Object when shape.IsRecord => ReadFields(fallback ?? shape.Make(), json),
            _ => null,
        };

        return value ?? Unusable(type, json, fallback);
    }

    private object? Unusable(Type type, JsonElement json, object? fallback)
    {
        _faults++;
        StoredRepair.Report(Path, json, fallback, $"Stored {Path} is not a usable {type.Name}; ignored.");
        return fallback;
    }

    private object? ReadPlain(Type type, JsonElement json)
    {
        // The common numbers are read straight, as the serializer would read them; anything else is left to it.
        if (type == typeof(float) && json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var single))
            return float.IsFinite(single) ? single : null;
        if (type == typeof(int) && json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var integer))
            return integer;

        try
        {
            var value = json.Deserialize(type, StoredJson.Options);
            return value is float number && !float.IsFinite(number) ? null : value;
        }
        catch (JsonException) when (type == typeof(int) && IsWholeNumber(json, out var whole))
        {
            // Too large for the field: the nearest that it can hold keeps more of the player's progress than nothing would.
            var nearest = int.CreateSaturating(whole);
            StoredRepair.Report(Path, json, nearest, $"Stored {Path} was {json}; using {nearest}.");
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

    private object ReadFields(object record, JsonElement json)
    {
        foreach (var (field, name, most, isPlain) in FieldsOf(record.GetType()))
        {
            if (!json.TryGetProperty(name, out var stored))
                continue;

            _at.Add((field.Name, 0));

            // A plain field is asked for what it holds only if the stored value cannot replace it.
            if (!isPlain)
                field.SetValue(record, Read(field.FieldType, stored, field.GetValue(record), most));
            else if (ReadPlain(field.FieldType, stored) is { } value)
                field.SetValue(record, value);
            else
                Unusable(field.FieldType, stored, field.GetValue(record));
            _at.RemoveAt(_at.Count - 1);
        }

        return record;
    }

    private Array ReadArray(Type itemType, JsonElement json, int most)
    {
        var array = Array.CreateInstance(itemType, Math.Min(json.GetArrayLength(), most));
        foreach (var (index, item) in json.EnumerateArray().Take(array.Length).Index())
        {
            _at.Add((null, index));
            array.SetValue(Read(itemType, item, array.GetValue(index), MostEntries), index);
            _at.RemoveAt(_at.Count - 1);
        }

        Cut(json.GetArrayLength(), array.Length);
        return array;
    }

    private IList ReadList(Shape shape, Type type, JsonElement json, int most)
    {
        var (list, itemType, read) = ((IList)shape.Make(), type.GenericTypeArguments[0], 0);
        foreach (var (index, item) in json.EnumerateArray().Index().TakeWhile(_ => list.Count < most))
        {
            var faultsBefore = _faults;
            _at.Add((null, index));
            var value = Read(itemType, item, null, MostEntries);
            _at.RemoveAt(_at.Count - 1);
            if (_faults == faultsBefore)
                list.Add(value);
            read++;
        }

        Cut(json.GetArrayLength(), read);
        return list;
    }

    private IDictionary ReadDictionary(Shape shape, Type type, JsonElement json, int most)
    {
        var dictionary = (IDictionary)shape.Make();
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var (stored, read) = (0, 0);
        foreach (var entry in json.EnumerateObject())
        {
            stored++;
            if (dictionary.Count == most)
                continue;

            read++;
            object? key = entry.Name;
            _at.Add((entry.Name, 0));
            if (keyType.IsEnum && !Enum.TryParse(keyType, entry.Name, out key))
            {
                _at.RemoveAt(_at.Count - 1);
                StoredRepair.Report(Path, entry.Name, null, $"Stored {Path} has the unknown key {entry.Name}; ignored.");
                continue;
            }

            if (Read(valueType, entry.Value, null, MostEntries) is { } value)
                dictionary[key] = value;
            _at.RemoveAt(_at.Count - 1);
        }

        Cut(stored, read);
        return dictionary;
    }

    private void Cut(int stored, int read)
    {
        if (read == stored)
            return;

        IsCut = true;
        StoredRepair.Report(
            Path, stored, read, $"Stored {Path} holds {stored} entries, more than the game writes; the last {stored - read} are left out.");
    }

    // Asked once a type, not once for each of thousands of lamps.
    private static StoredField[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => new StoredField(
            field,
            Encoding.UTF8.GetBytes(field.Name),
            field.GetCustomAttribute<MaxLengthAttribute>()?.Length ?? MostEntries,
            Shapes.GetOrAdd(field.FieldType, static type => new(type)).IsPlain)),
    ]);

    /// <summary>A field of a record, with its name as the file spells it, so that looking for it converts nothing.</summary>
    private sealed record StoredField(FieldInfo Field, byte[] Name, int Most, bool IsPlain);

    /// <summary>What a type can be read from, worked out once a type.</summary>
    private sealed class Shape(Type type)
    {
        private readonly ConstructorInfo? _constructor = type.GetConstructor([]);

        public bool IsPlain { get; } = type.IsPrimitive || type.IsEnum;

        public bool IsList { get; } = type.IsAssignableTo(typeof(IList));

        public bool IsDictionary { get; } = type.IsAssignableTo(typeof(IDictionary));

        public bool IsRecord { get; } = !type.IsAssignableTo(typeof(IEnumerable));

        public object Make() => _constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }
}
