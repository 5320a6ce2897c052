// Small games for the lint's rules: each namespace is one, with the classes that it judges and the code that it reads.

namespace Varnholt.Dev.Tests.Lint.Placement
{
    public sealed class Placed : Component;

    public sealed class Forgotten : Component;

    public class Base : Component;

    public sealed class Derived : Base;

    public sealed class MadeInPlay : Component;

    public sealed class InGraph : StateBehaviour;

    public sealed class OutOfGraph : StateBehaviour;

    public sealed class Spawner : Component
    {
        protected override void WhenStarted() => Node.Add(new MadeInPlay());
    }

    public sealed class MadeByTheForgotten : Component;

    public sealed class ForgottenSpawner : Component
    {
        protected override void WhenStarted() => Node.Add(new MadeByTheForgotten());
    }
}

namespace Varnholt.Dev.Tests.Lint.Windows
{
    public sealed class Opener : Component
    {
        protected override void WhenStarted() => MainMenuManager.Inst?.ShowWindow(UiManageablePanelType.StoryPanel);
    }

    /// <summary>Opens the reward window, but nothing calls it.</summary>
    public static class Rewards
    {
        public static void Show() => MainMenuManager.Inst?.ShowWindow(UiManageablePanelType.DailyRewardPanel);
    }

    /// <summary>Stores a number that happens to be the archer window's id, on the way to opening the store.</summary>
    public sealed class Store : Component
    {
        protected override void WhenStarted() =>
            MainMenuManager.Inst?.ShowWindow(UiManageablePanelType.StoreWindow, new() { shopPad = (ShopPad)(int)UiManageablePanelType.ArcherWindow });
    }

    public sealed class Page : Component
    {
        public Node? page;
    }

    /// <summary>Would open the guild, but nothing places it.</summary>
    public sealed class ForgottenOpener : Component
    {
        protected override void WhenStarted() => MainMenuManager.Inst?.ShowWindow(UiManageablePanelType.GuildWindow);
    }
}

namespace Varnholt.Dev.Tests.Lint.Windows.Admin
{
    public sealed class Cheat : Component
    {
        protected override void WhenStarted() => MainMenuManager.Inst?.ShowWindow(UiManageablePanelType.TournamentWindow);
    }
}

namespace Varnholt.Dev.Tests.Lint.Reach
{
    /// <summary>
    /// Shows its parts in all the ways that play does: at once, through a helper with a flag, through a card's own method, a list of rows,
    /// a copy of a hidden template, and what a lookup hands out. It reads its badge only to hide it again.
    /// </summary>
    public sealed class Hub : Component
    {
        public Node? restart, list, spare, badge, help, template, hint;
        public Card? card;
        public List<Node> rows = [];
        public int count;

        protected override void WhenStarted()
        {
            list!.SetActive(true);
            badge!.SetActive(false);
            Looks.Reveal(help!, count > 0);
            card?.Show();
            foreach (var (index, row) in rows.Index()) row.SetActive(index < count);
            Stage.Instantiate(template!, Node).SetActive(true);
            if (TryGetHint(out var part)) part.SetActive(true);
        }

        bool TryGetHint(out Node part)
        {
            part = hint!;
            return count > 0;
        }
    }

    public sealed class Card : Component
    {
        public void Show() => Node.SetActive(true);
    }

    public sealed class Clicker : Component
    {
        public Action? clicked;
    }

    public sealed class Shower : Component
    {
        public Node? target;

        protected override void WhenStarted() => target!.SetActive(true);
    }

    public sealed class Tester : Component;

    public sealed class Crest : Component;

    public static class Looks
    {
        public static void Dress(Node body) => body.Find("cloth")!.SetActive(true);

        public static void Reveal(Node part, bool shown) => part.SetActive(shown);
    }

    /// <summary>Builds a part that it names and hides, and that nothing in play looks for, and a handler that finds another by name.</summary>
    public static class Templates
    {
        public static void Unfold(Node panel) => panel.Find("folded")!.SetActive(true);

        /// <summary>Names the hub's badge, and gives the hub a button whose handler shows a tip that only the handler holds.</summary>
        public static void Decorate(Hub hub)
        {
            hub.badge!.Name = "badge";
            var tip = new Node("tip");
            tip.SetActive(false);
            hub.Node.AddChild(tip);
            hub.Node.AddChild(new Node("tips")).Add(new Clicker { clicked = () => tip.SetActive(true) });
        }

        /// <summary>A crest whose builder looks its own icon up by name, which finds no namesake in another template.</summary>
        public static Node Crest()
        {
            var crest = new Node("crest");
            crest.Add(new Crest());
            crest.AddChild("Icon");
            crest.Find("Icon")!.SetActive(false);
            return crest;
        }

        public static Node Caption()
        {
            var caption = new Node("caption");
            caption.SetActive(false);
            return caption;
        }
    }
}

namespace Varnholt.Dev.Tests.Lint.Reach.Admin
{
    public sealed class Cheat : Component;
}

namespace Varnholt.Dev.Tests.Lint.Lookups
{
    /// <summary>
    /// Shows parts that it finds by the class of a component: a medal below its shelf, which stays hidden, its badge itself, the seals
    /// below itself, and a popup anywhere on the stage. A search that passes over hidden parts cannot find its tags, its gauge it only
    /// fills, and its cabinet goes through the same helper as its shelf but is not searched.
    /// </summary>
    public sealed class Board : Component
    {
        public Node? shelf, badge, cabinet;

        protected override void WhenStarted()
        {
            Plain(shelf!).GetInChildren<Medal>(includeInactive: true)!.Node.SetActive(true);
            Plain(cabinet!).Name = "cabinet";
            badge!.GetInChildren<Badge>()!.Node.SetActive(true);
            foreach (var seal in GetAllInChildren<Seal>(includeInactive: true)) seal.Node.SetActive(true);
            Stage.Find<Popup>(includeInactive: true)?.Node.SetActive(true);
            foreach (var tag in GetAllInChildren<Tag>()) tag.Node.SetActive(true);
            Stage.Find<Gauge>(includeInactive: true)!.value = 3;
        }

        static Node Plain(Node node) => node;
    }

    public sealed class Medal : Component;

    public sealed class Badge : Component;

    public sealed class Seal : Component;

    public sealed class Popup : Component;

    public sealed class Tag : Component;

    public sealed class Gauge : Component
    {
        public int value;
    }
}

namespace Varnholt.Dev.Tests.Lint.Namesakes
{
    public sealed class Panel : Component
    {
        public Node? badge;

        protected override void WhenStarted() => badge!.SetActive(true);
    }

    public static class Offers
    {
        public sealed class Row : Component
        {
            public Node? mark;

            protected override void WhenStarted() => mark!.SetActive(true);
        }
    }

    public static class Bundles
    {
        /// <summary>Nested in another class, with the name and field of the offers' row, and it never shows its mark.</summary>
        public sealed class Row : Component
        {
            public Node? mark;
        }
    }
}

namespace Varnholt.Dev.Tests.Lint.Namesakes.Shop
{
    /// <summary>In another namespace, with the name and field of the other panel, and it never shows its badge.</summary>
    public sealed class Panel : Component
    {
        public Node? badge;

        protected override void WhenStarted() => badge!.Name = "sold";
    }
}
