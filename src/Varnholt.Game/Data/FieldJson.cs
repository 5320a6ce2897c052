using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Varnholt.Game.Data;

/// <summary>
/// The JSON of saves and title data, keyed as <see cref="SavedFields"/> says. An absent string, list or record is written as
/// an empty one; reading starts from the parameterless constructor, ignores unknown keys and throws on invalid text.
/// </summary>
public static class FieldJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseSavedFields } },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // A stray NaN in one field must not make the whole account unsavable.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    static void UseSavedFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        info.CreateObject = () => SavedFields.Create(info.Type);
        info.Properties.Clear();
        foreach (var (key, member) in SavedFields.Of(info.Type))
        {
            var property = info.CreateJsonPropertyInfo(member.FieldType, key);
            property.Get = owner => member.GetValue(owner) ?? Blank(member.FieldType);
            property.Set = (owner, value) => member.SetValue(owner, WithoutNulls(value) ?? member.GetValue(owner));
            info.Properties.Add(property);
        }
    }

    // Nothing that walks a saved list expects a gap in it, and other players' saves may hold anything.
    static object? WithoutNulls(object? value)
    {
        if (value is not IList { IsFixedSize: false } list)
            return value;

        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] == null)
                list.RemoveAt(i);
        }

        return list;
    }

    static object Blank(Type type) =>
        type == typeof(string) ? "" : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : SavedFields.Create(type);
}
