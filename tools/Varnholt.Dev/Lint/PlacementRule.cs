using System.Reflection;
using Varnholt.Desktop;

namespace Varnholt.Dev.Lint;

/// <summary>Each of the game's component classes must be in some template or scene, or be added by code while the game runs.</summary>
sealed class PlacementRule : ILintRule
{
    public IEnumerable<Finding> Check(Inventory content)
    {
        // Other code in Content only builds templates; what such code makes counts once a template really holds it.
        var runTimeCalls = content.Code.Calls.Where(call => call.Caller.Assembly == typeof(EntityProfilesDb).Assembly || IsComponent(call.Caller));
        var placed = content.All<Component>().Select(each => each.Value.GetType()).Concat(runTimeCalls.SelectMany(Made)).Where(IsComponent).ToHashSet();
        return GameStartup.Assemblies.Where(assembly => assembly != typeof(Component).Assembly).SelectMany(assembly => assembly.GetTypes())
            .Where(type => IsComponent(type) && type is { IsAbstract: false, IsGenericType: false } && !placed.Any(type.IsAssignableFrom))
            .Select(type => new Finding("unplaced", type.FullName!["Varnholt.".Length..]));
    }

    static bool IsComponent(Type type) => type.IsAssignableTo(typeof(Component));

    static IEnumerable<Type> Made(Call call) => call.Callee switch
    {
        ConstructorInfo { DeclaringType: { } type } when !call.Caller.IsSubclassOf(type) => [type],
        MethodInfo { IsGenericMethod: true } method => method.GetGenericArguments().Zip(method.GetGenericMethodDefinition().GetGenericArguments())
            .Where(pair => pair.Second.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint))
            .Select(pair => pair.First),
        _ => [],
    };
}
