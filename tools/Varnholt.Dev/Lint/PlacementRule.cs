using System.Reflection;

namespace Varnholt.Dev.Lint;

/// <summary>
/// Each of the game's component and animator state classes must be in some template, scene or animator graph, or be added by code while
/// the game runs. A class that others derive from must be placed as itself too, since a subclass in play is not the base's own use.
/// </summary>
sealed class PlacementRule : ILintRule
{
    public IEnumerable<Finding> Check(Inventory content) =>
        from type in content.Classes
        where IsPlaceable(type) && type is { IsAbstract: false, IsGenericType: false } && !content.Placed.Contains(type)
        let subclasses = content.Placed.Where(each => each.IsSubclassOf(type)).Select(each => each.Name).Order().ToList()
        select new Finding("unplaced", Name(type), subclasses.Count == 0 ? "" : $"placed only as {string.Join(", ", subclasses)}");

    /// <summary>The component and state behaviour classes that templates, scenes and graphs hold, and those that code in play adds.</summary>
    internal static HashSet<Type> Placed(Inventory content)
    {
        var placed = content.All<Component>().Select(each => each.Value.GetType())
            .Concat(content.All<StateBehaviour>().Select(each => each.Value.GetType())).ToHashSet();
        // Other code only builds templates; what such code makes counts once a template really holds it.
        var runTime = content.Code.Methods.Where(method => content.IsRunTimeCode(method.Owner) || IsPlaceable(method.Owner)).ToList();
        int before;
        do
        {
            before = placed.Count;
            placed.UnionWith([.. runTime.Where(method => Runs(method, placed)).SelectMany(method => method.Calls).SelectMany(Made).Where(IsPlaceable)]);
        }
        while (placed.Count > before);
        return placed;
    }

    /// <summary>Whether a method can run in play: a component's own instance methods run only where it, or a class derived from it, is placed.</summary>
    internal static bool Runs(MethodCode method, HashSet<Type> placed) =>
        method.Method.IsStatic || method.Method.DeclaringType is not { } type || !IsPlaceable(type) || placed.Any(each => each.IsAssignableTo(type));

    internal static string Name(Type type) => type.FullName!.StartsWith("Varnholt.", StringComparison.Ordinal) ? type.FullName["Varnholt.".Length..] : type.FullName;

    internal static bool IsPlaceable(Type type) => type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(StateBehaviour));

    static IEnumerable<Type> Made(Call call) => call.Callee switch
    {
        ConstructorInfo { DeclaringType: { } type } when !call.Caller.IsSubclassOf(type) => [type],
        MethodInfo { IsGenericMethod: true } method => method.GetGenericArguments().Zip(method.GetGenericMethodDefinition().GetGenericArguments())
            .Where(pair => pair.Second.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint))
            .Select(pair => pair.First),
        _ => [],
    };
}
