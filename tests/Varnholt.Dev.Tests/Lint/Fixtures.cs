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
    public sealed class Hub : Component
    {
        public Node? restart, list, spare;

        protected override void WhenStarted() => list!.SetActive(true);
    }

    public sealed class Shower : Component
    {
        public Node? target;

        protected override void WhenStarted() => target!.SetActive(true);
    }

    public sealed class Tester : Component;

    public static class Looks
    {
        public static void Dress(Node body) => body.Find("cloth")!.SetActive(true);
    }

    /// <summary>Builds a part that it names and hides, and that nothing in play looks for, and a handler that finds another by name.</summary>
    public static class Templates
    {
        public static void Unfold(Node panel) => panel.Find("folded")!.SetActive(true);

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
