using System.Collections;
using System.Reflection;

namespace Varnholt.Dev.Lint;

/// <summary>A component's public field that is not nullable must be set, and so must each entry of its list.</summary>
sealed class WiringRule : ILintRule
{
    readonly NullabilityInfoContext _nullability = new();

    public IEnumerable<Finding> Check(Inventory content) =>
        from placed in content.All<Component>()
        let type = placed.Value.GetType()
        from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public)
        where IsUnwired(field, field.GetValue(placed.Value))
        select new Finding("unwired", $"{type.Name}.{field.Name} in {placed.Source}", $"{placed.Value.Node}");

    static bool IsRequired(NullabilityInfo? declared) => declared is { ReadState: NullabilityState.NotNull, Type.IsValueType: false };

    bool IsUnwired(FieldInfo field, object? value)
    {
        var declared = _nullability.Create(field);
        return value is IList items
            ? IsRequired(declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) && items.Cast<object?>().Contains(null)
            : value == null && IsRequired(declared);
    }
}
