/*
 * Runs the lint rules over small node trees built in memory and compares their sorted findings
 * with exact lists, so an extra finding fails a test just as a missing one does. A test names its
 * roots and how to make them, and Fixture joins these with the classes of one fixture namespace
 * into an Inventory. PlacementRule or ReachRule checks that inventory, and Found or Keys turns the
 * findings into strings. The small builders at the end make the trees, in which a part often has
 * to be both a child and the value of a component's field.
 */
using Varnholt.Dev.Lint;
using Varnholt.Dev.Tests.Lint.Lookups;
using Varnholt.Dev.Tests.Lint.Placement;
using Varnholt.Dev.Tests.Lint.Reach;
using Varnholt.Dev.Tests.Lint.Windows;
using Varnholt.Game.Debug;

namespace Varnholt.Dev.Tests.Lint;

public sealed class ReachTests : EngineTest
{
    /// <summary>
    /// InGraph is placed by a state of the graph, and MadeInPlay by the placed Spawner that creates
    /// it. MadeByTheForgotten is reported along with its maker, since a creation counts only if the
    /// code that does it is itself placed.
    /// </summary>
    [Fact]
    public void ComponentsAndStateBehavioursMustBePlacedAsThemselves()
    {
        var graph = new AnimatorGraph();
        graph.AddLayer("base").Add("idle", null, new InGraph());
        var content = Fixture(typeof(Placed),
            ("template", () => Node(new Placed(), new Derived(), new Spawner())),
            ("graph", () => graph));

        Assert.Equal(
            [
                "unplaced Dev.Tests.Lint.Placement.Base  (placed only as Derived)",
                "unplaced Dev.Tests.Lint.Placement.Forgotten",
                "unplaced Dev.Tests.Lint.Placement.ForgottenSpawner",
                "unplaced Dev.Tests.Lint.Placement.MadeByTheForgotten",
                "unplaced Dev.Tests.Lint.Placement.OutOfGraph",
            ],
            Found(new PlacementRule(), content));
    }

    [Fact]
    public void AWindowMustBeOpenedByCodeThatRunsOrByAPlayersButton()
    {
        // No ShowWindow call names the inventory; being held in the page field of a placed
        // component is enough to keep it off the list.
        var inventoryPage = Window(UiManageablePanelType.InventoryWindow);
        var content = Fixture(typeof(Opener),
            Registered(UiManageablePanelType.StoryPanel),
            Registered(UiManageablePanelType.DailyRewardPanel),
            Registered(UiManageablePanelType.ArcherWindow),
            Registered(UiManageablePanelType.QuestsWindow),
            Registered(UiManageablePanelType.TournamentWindow),
            Registered(UiManageablePanelType.EventsWindow),
            Registered(UiManageablePanelType.InventoryWindow),
            Registered(UiManageablePanelType.GuildWindow),
            ("hub", () => Node(new Opener(), new Store())),
            ("profile", () => Node(new Page { page = inventoryPage })),
            ("menu", () => Node(new ShowMenuPanelButton { panelType = UiManageablePanelType.QuestsWindow })),
            ("scene admin", () => Node(new ShowForAdmin(), new Windows.Admin.Cheat()).With(Node(new ShowMenuPanelButton { panelType = UiManageablePanelType.EventsWindow }))));

        // ArcherWindow is listed although Store mentions its id, because there it is only cast to
        // a shop pad and not passed as the window to show. Events and Tournament do have openers,
        // but one is a button below a ShowForAdmin node and the other is a class in an Admin
        // namespace.
        Assert.Equal(
            [
                "admin-only window EventsWindow",
                "admin-only window TournamentWindow",
                "unopened window ArcherWindow",
                "unopened window DailyRewardPanel",
                "unopened window GuildWindow",
            ],
            Keys(new ReachRule(), content));
    }

    [Fact]
    public void APlayersPartMustNotBeKeptForAdministratorsNorHiddenForGood()
    {
        var content = Fixture(typeof(Hub),
            ("hub", Hub),
            ("banner", () => new Node("banner").With(Named("apply", new ShowForAdmin()))),
            ("scene admin", () => Node(new ShowForAdmin()).With(Node(new Tester(), new Reach.Admin.Cheat()))));

        // Tester is reported for standing below a ShowForAdmin node, while Cheat beside it is not,
        // as its namespace marks it as an administrators' tool. A part held in a field goes by
        // class and field, as in Hub.restart, and others by node name, as in apply.
        Assert.Equal(
            [
                "admin-only Dev.Tests.Lint.Reach.Tester",
                "admin-only Hub.restart",
                "admin-only apply",
                "hidden hub: badge",
                "hidden hub: caption",
                "hidden hub: orphan",
                "hidden hub: secret",
                "hidden hub: self-shown",
                "hidden hub: spare",
            ],
            Keys(new ReachRule(), content));
    }

    [Fact]
    public void ATemplatesSearchByNameFindsOnlyWithinItsOwnTemplate()
    {
        // Both templates hold a hidden Icon, and the search in Templates.Crest accounts for the
        // crest's alone.
        var content = Fixture(typeof(Hub), ("crest", Templates.Crest), ("chest", () => new Node("chest").With(Hidden("Icon"))));

        Assert.Equal(["hidden chest: Icon"], Keys(new ReachRule(), content));
    }

    [Fact]
    public void APartFoundByTheClassOfAComponentIsShownOnlyWhereTheSearchCanFindIt()
    {
        // Made ahead of the tree because the same nodes must be the board's fields and its
        // children.
        var (shelf, badge, cabinet) = (Hidden("shelf"), Hidden("badge", new Badge()), new Node("cabinet"));
        var content = Fixture(typeof(Board), ("board", () => Node(new Board { shelf = shelf, badge = badge, cabinet = cabinet }).With(
            shelf.With(Hidden("medal", new Medal())), cabinet.With(Hidden("medal", new Medal())), Hidden("stray", new Medal()), badge,
            new Node("tray").With(Hidden("seal", new Seal())), Hidden("popup", new Popup()), Hidden("tag", new Tag()), Hidden("gauge", new Gauge()))));

        // The two medals differ only in their parent: the board searches below its shelf, so the
        // cabinet's medal and the stray stay hidden. The shelf is listed too, since showing a
        // medal does not show what holds it. The tag is missed by a search without
        // includeInactive, and the gauge is found but never activated.
        Assert.Equal(
            ["hidden board: cabinet/medal", "hidden board: gauge", "hidden board: shelf", "hidden board: stray", "hidden board: tag"],
            Keys(new ReachRule(), content));
    }

    [Fact]
    public void AFieldIsShownOnlyByItsOwnClassAndNotByANamesakes()
    {
        // Hands one hidden node to the holder's field and also hangs it below the holder, so only
        // code that uses that field can account for it.
        static (string, Func<object?>) Holding(string source, Func<Node, Component> holder, string part) =>
            (source, () =>
            {
                var hidden = Hidden(part);
                return Node(holder(hidden)).With(hidden);
            }
        );

        var content = Fixture(typeof(Namesakes.Panel),
            Holding("mail", badge => new Namesakes.Panel { badge = badge }, "badge"),
            Holding("shop", badge => new Namesakes.Shop.Panel { badge = badge }, "badge"),
            Holding("offers", mark => new Namesakes.Offers.Row { mark = mark }, "mark"),
            Holding("bundles", mark => new Namesakes.Bundles.Row { mark = mark }, "mark"));

        // Mail and offers pass because their own classes activate the field. The other two share a
        // class name and field name with them, so a rule that matched on short names would wrongly
        // let them through.
        Assert.Equal(["hidden bundles: mark", "hidden shop: badge"], Keys(new ReachRule(), content));
    }

    /// <summary>
    /// A window with a button that only administrators see, parts that start hidden, a body's cloth and a folded part that code finds by
    /// name, a caption that only its template names, and a badge that code reads but only ever hides.
    /// </summary>
    static Node Hub()
    {
        var (restart, list, spare, secret, selfShown) = (new Node("restart"), Hidden("list"), Hidden("spare"), Hidden("secret"), Hidden("self-shown"));
        var (badge, help, template, hint, card) = (Hidden("badge"), Hidden("help"), Hidden("template"), Hidden("hint"), Node(new Card()));
        card.SetActive(false);
        var rows = new List<Node> { Hidden("row"), Hidden("row") };
        // The Shower sits below the very node that it would show, so it cannot start while that
        // node is hidden, and self-shown is reported.
        selfShown.AddChild(Node(new Shower { target = selfShown }));
        var hub = new Hub { restart = restart, list = list, spare = spare, badge = badge, help = help, template = template, hint = hint, card = card.Get<Card>(), rows = rows };
        // Restart and the Shower for secret go below the administrators' node: the first becomes
        // admin-only, and the second does not count as showing secret to players.
        var window = Node(hub, new UiManageablePanel()).With(
            Node(new ShowForAdmin()).With(restart, Node(new Shower { target = secret })),
            list, spare, secret, selfShown, Hidden("orphan"), Hidden("cloth"), Hidden("folded"), Templates.Caption(), badge, help, template, hint, card);
        window.With([.. rows]);
        // Has to follow the building of the window, because Decorate adds its children to the node
        // that the hub was placed on.
        Templates.Decorate(hub);
        return window;
    }

    /// <summary>
    /// The classes of one fixture's namespace and those below it, with the engine's. Those of an Admin namespace are the administrators'
    /// tools, as are the game's own, and all but the templates run in play.
    /// </summary>
    static Inventory Fixture(Type anyOfIt, params (string Source, Func<object?> Make)[] roots)
    {
        var space = anyOfIt.Namespace!;
        // The added dot keeps out a namespace that merely begins with the same letters, while
        // Lint.Reach still brings in Lint.Reach.Admin.
        var types = anyOfIt.Assembly.GetTypes().Where(type => type.Namespace is { } name && (name == space || name.StartsWith(space + ".")));
        return new(roots, types.Concat(typeof(Node).Assembly.GetTypes()), type => type != typeof(Templates),
            type => type.Namespace is { } name && (name.EndsWith(".Admin") || name == typeof(ShowForAdmin).Namespace));
    }

    static (string, Func<object?>) Registered(UiManageablePanelType id) => (UiManageablePanelStorage.PathOf(id), () => Window(id));

    static Node Window(UiManageablePanelType id) => Node(new UiManageablePanel { panelType = id });

    /// <summary>
    /// Names the node after its first component's class, so new Card() gives a node called Card,
    /// and a call without components throws.
    /// </summary>
    static Node Node(params Component[] components) => Named(components[0].GetType().Name, components);

    static Node Named(string name, params Component[] components)
    {
        var node = new Node(name);
        foreach (var component in components) node.Add(component);
        return node;
    }

    static Node Hidden(string name, params Component[] components)
    {
        var node = Named(name, components);
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// Compares the whole text of a finding, with details such as "(placed only as Derived)", where
    /// Keys compares the key alone. Ordinal order frees the lists from the order in which a rule
    /// finds things, and puts capitals first: Hub.restart comes before apply.
    /// </summary>
    static List<string> Found(ILintRule rule, Inventory content) => [.. rule.Check(content).Select(finding => finding.ToString()).Order(StringComparer.Ordinal)];

    static List<string> Keys(ILintRule rule, Inventory content) => [.. rule.Check(content).Select(finding => finding.Key).Order(StringComparer.Ordinal)];
}

static class NodeBuilding
{
    /// <summary>
    /// Returns the parent and not the children, so that calls can be nested into a tree.
    /// </summary>
    public static Node With(this Node node, params Node[] children)
    {
        foreach (var child in children) node.AddChild(child);
        return node;
    }
}
