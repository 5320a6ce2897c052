using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varnholt.Engine.Scenes;

/// <summary>Marks a component's private field as part of its set-up, so that copies get it too.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Marks a field as run-time state that copies start without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>What copying an object of one type involves, worked out once.</summary>
sealed class CopyPlan
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, CopyPlan> Plans = [];

    CopyPlan(Type type)
    {
        IsShared = IsSharedType(type);
        if (IsShared && !type.IsAssignableTo(typeof(Asset))) return;

        var fields = FieldsOf(type).ToLookup(IsRunTimeState);
        var isComponent = type.IsAssignableTo(typeof(Component));
        Dropped = isComponent ? [] : [.. fields[true]];
        Copied = [.. fields[false].Where(field => isComponent ? IsSetUp(field) : !IsSharedType(field.FieldType) || !field.FieldType.IsSealed)];
    }

    /// <summary>Whether a copy refers to the same object, or for a value simply holds the same bits.</summary>
    public bool IsShared { get; }

    /// <summary>For a component, the fields that a new instance takes over; otherwise those that a shallow clone must not share.</summary>
    public FieldInfo[] Copied { get; } = [];

    /// <summary>The fields to empty in a shallow clone.</summary>
    public FieldInfo[] Dropped { get; } = [];

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static type => new(type));

    static bool IsSharedType(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(MemberInfo)) || type.IsAssignableTo(typeof(Task))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>))
        || (type.IsValueType && FieldsOf(type).All(field => field.FieldType.IsSealed && IsSharedType(field.FieldType)));

    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    static bool IsRunTimeState(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute)) || field.DeclaringType!.GetEvent(field.Name, Declared) is not null;

    static bool IsSetUp(FieldInfo field) =>
        field.IsPublic || field.IsDefined(typeof(CopiedAttribute))
        || PropertyBackedBy(field) is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };

    static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        field.IsDefined(typeof(CompilerGeneratedAttribute)) && field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
}
