using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Varnholt.Game.Data;

/// <summary>Gives a stored member a key other than its own name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAsAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>One stored member of a record and the key it is stored under.</summary>
public sealed record SavedField(string Key, FieldInfo Field);

/// <summary>
/// Decides what a record stores, for saves, the catalogue and copies alike: every instance field that is not
/// <see cref="NonSerializedAttribute"/>, base class first, in declaration order. A field is keyed by its exact name,
/// an auto-property by its name in camel case.
/// </summary>
public static class SavedFields
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, SavedField[]> Known = new();

    public static SavedField[] Of(Type type) => Known.GetOrAdd(type, Collect);

    public static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    static SavedField[] Collect(Type type) => type == typeof(Asset) || type.BaseType is not { } parent
        ? []
        :
        [
            .. Of(parent),
            .. type.GetFields(Declared)
                .Where(member => !member.IsDefined(typeof(NonSerializedAttribute)))
                .OrderBy(member => member.MetadataToken)
                .Select(member => new SavedField(KeyOf(member), member)),
        ];

    static string KeyOf(FieldInfo member)
    {
        var owner = member.DeclaringType!;
        var property = member.Name.StartsWith('<') ? owner.GetProperty(member.Name[1..member.Name.IndexOf('>')], Declared) : null;
        var named = (MemberInfo?)property ?? member;
        return named.GetCustomAttribute<SavedAsAttribute>()?.Key
            ?? (property != null || owner == typeof(Vector2) ? JsonNamingPolicy.CamelCase.ConvertName(named.Name) : named.Name);
    }
}
