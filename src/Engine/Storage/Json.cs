using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// JSON of records: public instance fields in declaration order (base type first), enums as integers,
/// invariant numbers that round-trip exactly. Absent keys keep the values the parameterless constructor set,
/// unknown keys are ignored. Empty or blank text means "no record"; null text and malformed text are errors.
/// </summary>
public static class Json
{
    /// <summary>
    /// Builds the serializer's contracts of <paramref name="types"/> on a worker and runs a new record of each (from
    /// its parameterless constructor) through a write and a read, so that the first read or write of each neither
    /// builds them nor compiles their field accessors on the frame path; reads and writes are the same without it.
    /// </summary>
    public static void WarmUp(Threading.IWorkerScheduler workers, params Type[] types)
    {
        ArgumentNullException.ThrowIfNull(workers);
        ArgumentNullException.ThrowIfNull(types);
        workers.Run(() =>
        {
            var options = JsonFieldOptions.Get(pretty: false);
            foreach (var type in types)
            {
                options.GetTypeInfo(type);
                if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
                    JsonSerializer.Deserialize(JsonSerializer.Serialize(constructor.Invoke(null), type, options), type, options);
            }
        });
    }

    public static string ToJson(object? value, bool pretty = false)
    {
        if (value is null) return "null";
        return JsonSerializer.Serialize(value, value.GetType(), JsonFieldOptions.Get(pretty));
    }

    public static T? FromJson<T>(string? text)
    {
        var value = FromJson(text, typeof(T));
        return value is null ? default : (T)value;
    }

    /// <exception cref="ArgumentNullException">The text is null.</exception>
    /// <exception cref="JsonException">The text is not JSON of <paramref name="type"/>.</exception>
    public static object? FromJson(string? text, Type type)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(type);
        if (string.IsNullOrWhiteSpace(text)) return null;
        return JsonSerializer.Deserialize(text, type, JsonFieldOptions.Get(pretty: false));
    }

    /// <summary>
    /// Writes the keys present in <paramref name="text"/> into <paramref name="target"/>'s fields and leaves
    /// every other field as it is. Blank text, or text that fails to read, leaves the target unchanged.
    /// </summary>
    /// <exception cref="ArgumentNullException">The text or the target is null.</exception>
    /// <exception cref="JsonException">The text is malformed or is not an object of the target's fields.</exception>
    public static void FromJsonOverwrite(string? text, object target)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(target);
        if (string.IsNullOrWhiteSpace(text)) return;

        var options = JsonFieldOptions.Get(pretty: false);
        var root = JsonSerializer.Deserialize<JsonElement>(text, options);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected a JSON object for {target.GetType().Name}, found {root.ValueKind}.");

        // Every value is read before any is written, so a bad value leaves the target as it was.
        var values = options.GetTypeInfo(target.GetType()).Properties
            .Where(p => p.Set is not null && root.TryGetProperty(p.Name, out _))
            .Select(p => (Property: p, Value: root.GetProperty(p.Name).Deserialize(p.PropertyType, options)))
            .ToList();
        foreach (var (property, value) in values) property.Set!(target, value);
    }
}
