/*
 * Gathers resource paths and text keys from two sides, the built content and the literals in
 * compiled calls, and reports those that lead nowhere. Both sides are reduced to a name and a
 * source, which is the resource or scene for data and the calling class for code, so that one
 * query can judge them together.
 */
using System.Reflection;
using Varnholt.Game.Shell;

namespace Varnholt.Dev.Lint;

/// <summary>Resource paths and text keys must resolve, whether data holds them or code spells them out.</summary>
sealed class ReferenceRule : ILintRule
{
    public IEnumerable<Finding> Check(Inventory content)
    {
        // With a single parameter, the literal loaded straight before the call is its argument. A
        // concatenated path leaves no such literal and goes unchecked.
        var literalCalls = content.Code.Calls.Where(call => call.LastArgument is not (null or "") && call.Callee.GetParameters().Length == 1).ToList();
        var missingResources = content.All<IResourceRef>()
            .Where(each => each.Value is { Path: not null, Resolves: false }).Select(each => (Name: each.Value.Path!, each.Source))
            .Concat(literalCalls.Where(LoadsMissingResource).Select(Literal));
        var keys = content.All<Label>().Where(each => each.Value.Key != null).Select(each => (Name: each.Value.Key!, each.Source))
            .Concat(literalCalls.Where(call => call.Callee.DeclaringType == typeof(XLocalization) && call.Callee.Name == nameof(XLocalization.Get)).Select(Literal));

        // Keys are looked up in the English texts only.
        return missingResources.Select(each => new Finding("no-resource", each.Name, each.Source))
            .Concat(keys.Where(each => !content.Texts.ContainsKey(each.Name)).Select(each => new Finding("no-text", each.Name, each.Source)));
    }

    static (string Name, string Source) Literal(Call call) => (call.LastArgument!, call.Caller.Name);

    static bool LoadsMissingResource(Call call) =>
        call.Callee is MethodInfo { Name: nameof(Resources.Load) or nameof(Resources.Require) } method && method.DeclaringType == typeof(Resources)
        && !Resources.Exists<object>(call.LastArgument);
}
