/*
 * Loads shipped settings in two steps: strict deserialization, then a reflective walk over the
 * result. Check and CheckRecord call each other down the object tree, carrying a path such as
 * $.Waves[2].Delay, and the first fault found ends the load. Parse, file and rule faults alike
 * leave LoadSettings as a ContentException that names the file and the field.
 */
using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Delvora.Engine.Storage;

/// <summary>A shipped file that the game cannot start with.</summary>
public sealed class ContentException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");

/// <summary>The files that ship with the game.</summary>
public sealed class Content(string root)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorJsonConverter() },
    };

    public string PathOf(string relative) => Path.Combine(root, relative);

    /// <summary>
    /// Reads <c>settings/NAME.json</c> and checks it: validation attributes on properties (a <c>[Range]</c> on a list holds for
    /// each entry), then <see cref="IValidatableObject"/>, at every depth.
    /// </summary>
    public T LoadSettings<T>(string name) where T : class
    {
        var file = $"settings/{name}.json";
        try
        {
            var record = JsonSerializer.Deserialize<T>(StoredJson.WithoutByteOrderMark(File.ReadAllBytes(PathOf(file))), Strict);
            Check(record, file, "$");
            // Check has already thrown if the file held a bare null.
            return record!;
        }
        catch (Exception fault) when (fault is JsonException || FileStore.IsFileFault(fault))
        {
            // The serializer appends its path to the message; that part is cut, as the path is
            // already given as the field.
            throw new ContentException(file, (fault as JsonException)?.Path ?? "$", fault.Message.Split(" Path: ")[0]);
        }
    }

    private static void Check(object? value, string file, string path, RangeAttribute? range = null)
    {
        switch (value)
        {
            case null:
                throw new ContentException(file, path, "must not be null");
            case float number when !float.IsFinite(number):
                throw new ContentException(file, path, "must be a finite number");
            // Without a range this compares null with false, and the number passes.
            case int or float when range?.IsValid(value) == false:
                throw new ContentException(file, path, $"{value} is out of range ({range.Minimum} to {range.Maximum})");
            case IList list:
                for (var i = 0; i < list.Count; i++)
                    Check(list[i], file, $"{path}[{i}]", range);
                break;
            case not (ValueType or IEnumerable or Delegate):
                CheckRecord(value, file, path);
                break;
        }
    }

    private static void CheckRecord(object record, string file, string path)
    {
        foreach (var property in record.GetType().GetProperties())
        {
            // Computed and ignored properties do not come from the file.
            if (!property.CanWrite || property.IsDefined(typeof(JsonIgnoreAttribute)))
                continue;

            var (value, field) = (property.GetValue(record), $"{path}.{property.Name}");
            // A null fails here even where the type allows it, so the rules below only see real
            // values.
            Check(value, file, field, property.GetCustomAttribute<RangeAttribute>());
            // The range was applied above; asked about a list, it would judge the list itself
            // instead of its entries.
            var rules = property.GetCustomAttributes<ValidationAttribute>().Where(rule => rule is not RangeAttribute);
            if (rules.FirstOrDefault(rule => !rule.IsValid(value)) is { } broken)
                throw new ContentException(file, field, broken.FormatErrorMessage(property.Name));
        }

        // Runs after the properties have passed, so Validate can rely on them. A fault on member
        // Max in $.Spawn is reported as $.Spawn.Max.
        if ((record as IValidatableObject)?.Validate(new(record)).FirstOrDefault() is { MemberNames: var members } fault)
            throw new ContentException(file, string.Join('.', members.Prepend(path)), fault.ErrorMessage ?? "is invalid");
    }
}
