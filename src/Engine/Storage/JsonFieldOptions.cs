using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Storage;

/// <summary>The cached serializer options behind <see cref="Json"/> and the contract they enforce.</summary>
internal static class JsonFieldOptions
{
    private static readonly JsonSerializerOptions Compact = Create(pretty: false);
    private static readonly JsonSerializerOptions Pretty = Create(pretty: true);

    public static JsonSerializerOptions Get(bool pretty) => pretty ? Pretty : Compact;

    private static JsonSerializerOptions Create(bool pretty)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = pretty,
            // NaN and infinities are legal field values; writing them as named literals keeps a save from failing.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            // Text goes to files, never into HTML, so keep non-ASCII letters readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepPublicFieldsInDeclarationOrder } },
        };
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// Reflection lists members in no promised order, so the order is fixed here: base type first, then
    /// declaration order within each type (metadata tokens follow the source order).
    /// Properties, read-only fields and fields marked <see cref="NonSerializedAttribute"/> are left out.
    /// </summary>
    private static void KeepPublicFieldsInDeclarationOrder(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object) return;

        var kept = typeInfo.Properties
            .Select(p => (Property: p, Field: p.AttributeProvider as FieldInfo))
            .Where(p => p.Field is { IsPublic: true, IsStatic: false, IsInitOnly: false } field && !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(p => RecordFields.OrderKey(p.Field!))
            .Select(p => p.Property)
            .ToList();

        typeInfo.Properties.Clear();
        for (var i = 0; i < kept.Count; i++)
        {
            kept[i].Order = i;
            typeInfo.Properties.Add(kept[i]);
        }
    }
}
