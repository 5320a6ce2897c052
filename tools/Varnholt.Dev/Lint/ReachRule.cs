using System.Reflection;
using Varnholt.Game.Debug;

namespace Varnholt.Dev.Lint;

/// <summary>
/// What a player should meet must be within a player's reach: every registered window must be opened by the game itself, neither only by
/// the administrators' tools nor only by pictures and journeys; no part of a player's screen may be kept for administrators; and a part
/// that a template hides must be held by something that can show it.
/// </summary>
sealed class ReachRule : ILintRule
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public IEnumerable<Finding> Check(Inventory content) => Windows(content).Concat(AdminParts(content)).Concat(HiddenParts(content));

    static IEnumerable<Finding> Windows(Inventory content)
    {
        var registered = content.All<UiManageablePanel>().Where(each => each.Source == UiManageablePanelStorage.PathOf(each.Value.panelType))
            .Select(each => each.Value.panelType).Distinct();
        var (byPlayers, byAdmins) = (OpenedBy(content, forPlayers: true), OpenedBy(content, forPlayers: false));
        return
            from window in registered
            where !byPlayers.Contains(window)
            select byAdmins.Contains(window)
                ? new Finding("admin-only", $"window {window}", "only the administrators' tools open it")
                : new Finding("unopened", $"window {window}", "no template or code of the game opens it");
    }

    /// <summary>
    /// The windows that templates name, other than as their own id, that code which can run passes to a method that opens one, and those
    /// that a component holds to show itself.
    /// </summary>
    static HashSet<UiManageablePanelType> OpenedBy(Inventory content, bool forPlayers)
    {
        var named =
            from each in content.All<object>()
            where each.Value is not UiManageablePanel && !(forPlayers && each.Value is Component component && IsGated(component.Node))
            from field in Fields(each.Value.GetType())
            where field.FieldType == typeof(UiManageablePanelType)
            select (UiManageablePanelType)field.GetValue(each.Value)!;
        var live = content.Code.Live(type => !forPlayers || !content.IsAdminCode(type));
        var passed =
            from method in content.Code.Methods
            where live.Contains(method.Method) && PlacementRule.Runs(method, content.Placed) && method.Calls.Exists(call => Opens(call.Callee))
            from number in method.Numbers
            where Enum.IsDefined((UiManageablePanelType)number)
            select (UiManageablePanelType)number;
        var held = content.All<UiManageablePanel>().Where(each => content.IsHeld(each.Value.Node)).Select(each => each.Value.panelType);
        return [.. named.Concat(passed).Concat(held)];
    }

    static IEnumerable<FieldInfo> Fields(Type? type) => type is null || type == typeof(object) ? [] : type.GetFields(Instance | BindingFlags.DeclaredOnly).Concat(Fields(type.BaseType));

    static bool Opens(MethodBase method) =>
        method.Name is nameof(MainMenuManager.ShowWindow) or nameof(MainMenuManager.AddPanelInStack) || method.Name.StartsWith("Open", StringComparison.Ordinal)
        && method.GetParameters().Any(parameter => parameter.ParameterType == typeof(UiManageablePanelType));

    /// <summary>
    /// Parts of players' windows and templates that only an administrator sees, and player's components that only the administrators'
    /// screens hold. The administrators' own screens lie in the scenes.
    /// </summary>
    static IEnumerable<Finding> AdminParts(Inventory content)
    {
        var gates =
            from each in content.All<ShowForAdmin>()
            where each.Value.Node.Root.Get<UiManageablePanel>() != null || !each.Source.StartsWith("scene ", StringComparison.Ordinal)
            select new Finding("admin-only", NameOf(content, each.Value.Node), $"only an administrator sees it, in {each.Source}");
        var components =
            from each in content.All<Component>()
            where !content.IsAdminCode(each.Value.GetType())
            group each.Value by each.Value.GetType() into placed
            where placed.All(component => IsGated(component.Node))
            select new Finding("admin-only", PlacementRule.Name(placed.Key), "only the administrators' screens hold it");
        return gates.Concat(components);
    }

    static bool IsGated(Node node) => node.GetInParents<ShowForAdmin>() != null;

    /// <summary>
    /// Parts that start hidden, and that code which runs in play neither finds by name nor can switch on through a field of something that
    /// a player sees, nor finds by the class of a component and shows: code of any kind, a handler, a refresh or a builder, may read such
    /// a field to fill or hide the part, but none of it hands what it read on to be shown. What lies inside the part itself cannot show it,
    /// a name that the templates only give a part does not find it, and a search from a part finds another only where it can reach it.
    /// </summary>
    static IEnumerable<Finding> HiddenParts(Inventory content)
    {
        var soughtNames = content.Code.Calls.Where(call => content.IsRunTimeCode(call.Caller)).Select(call => call.LastArgument).OfType<string>().ToHashSet();
        var soughtInTemplates = TemplateSearches(content);
        return
            from each in content.All<Node>()
            let node = each.Value
            where !node.IsActiveSelf && !soughtNames.Contains(node.Name) && !soughtInTemplates.Contains((node.Name, node.Root)) && !IsGated(node)
            let holders = content.HoldersOf(node).ToList()
            where !holders.Exists(holder => holder.Owner is null) && !FieldsHolding(node, node).Any(content.Showing.MayShow)
                && !content.Showing.MayFind(node, place => FieldsHolding(place, node))
            select new Finding("hidden", $"{each.Source}: {PathIn(node)}", Why(holders));

        static string Why(List<Holder> holders) => holders.Count == 0 ? "it starts hidden, and nothing can show it"
            : $"it starts hidden, and only {string.Join(", ", holders.Select(holder => $"{holder.Owner?.GetType().Name} through {holder.Name}").Distinct().Order())} could show it";

        // The fields through which code can reach a place while a part is hidden, which the part's own components cannot.
        IEnumerable<FieldInfo> FieldsHolding(Node place, Node part) =>
            from holder in content.HoldersOf(place)
            where holder is { Owner: { } owner, Field: not null } && !owner.Node.IsSelfOrDescendantOf(part) && !IsGated(owner.Node)
            select holder.Field;
    }

    /// <summary>
    /// The names that templates' code looks up, each with the trees in which it looks: those that hold a component of the game's that the
    /// same class makes. A builder finds its own parts, and a template's handler those of the template, but neither a namesake elsewhere.
    /// </summary>
    static HashSet<(string Name, Node Root)> TemplateSearches(Inventory content)
    {
        var searches = content.Code.Calls.Where(call => !content.IsRunTimeCode(call.Caller) && IsSearch(call.Callee) && call.LastArgument is not null)
            .ToLookup(call => call.Caller, call => call.LastArgument!);
        var game = content.Classes.ToHashSet();
        var makers = (
            from method in content.Code.Methods
            where searches.Contains(method.Owner)
            from call in method.Calls
            from made in Made(call.Callee)
            where game.Contains(made) && made.IsAssignableTo(typeof(Component))
            select (made, method.Owner)).Distinct().ToLookup(pair => pair.made, pair => pair.Owner);
        return [
            .. from each in content.All<Component>()
               from maker in makers[each.Value.GetType()]
               from name in searches[maker]
               select (name, each.Value.Node.Root),
        ];
    }

    // The classes that a call makes: the one whose constructor it calls, or those that a generic method is given.
    static IEnumerable<Type> Made(MethodBase callee) =>
        callee is ConstructorInfo ? [callee.DeclaringType!] : callee.IsGenericMethod ? callee.GetGenericArguments() : [];

    static bool IsSearch(MethodBase method) => method.DeclaringType == typeof(Node) && method.Name is nameof(Node.Find) or nameof(Node.FindDeep);

    /// <summary>A part by the fields that hold it or what lies in it, or else by its path below the root of its template.</summary>
    static string NameOf(Inventory content, Node node)
    {
        var holders = SelfAndBelow(node).SelectMany(content.HoldersOf).Select(holder => holder.Name).Where(field => field != "").Distinct().Order().ToList();
        return holders.Count > 0 ? string.Join(' ', holders) : PathIn(node);
    }

    static IEnumerable<Node> SelfAndBelow(Node node) => node.Children.SelectMany(SelfAndBelow).Prepend(node);

    /// <summary>A node's path below the root of its template.</summary>
    static string PathIn(Node node) => node.Parent is null ? node.Name : node.Path[(node.Root.Name.Length + 1)..];
}
