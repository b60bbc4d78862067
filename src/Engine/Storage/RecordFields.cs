using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Storage;

/// <summary>
/// A record's public instance fields in declaration order, base type first: the list tools walk to read and write
/// a record field by field (the same order <see cref="Json"/> writes them in).
/// </summary>
public static class RecordFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static IReadOnlyList<FieldInfo> Of(Type type) => Cache.GetOrAdd(type, Collect);

    private static FieldInfo[] Collect(Type type) => type
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => !field.IsInitOnly)
        .OrderBy(OrderKey)
        .ToArray();

    /// <summary>Sorts fields base type first, then in source order: reflection promises no order, metadata tokens follow the source.</summary>
    internal static (int Depth, int Token) OrderKey(FieldInfo field) => (Depth(field.DeclaringType), field.MetadataToken);

    private static int Depth(Type? type)
    {
        var depth = 0;
        for (var t = type?.BaseType; t is not null; t = t.BaseType) depth++;
        return depth;
    }
}
