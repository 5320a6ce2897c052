using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Combat.Fighters.Extras;

namespace Varnholt.Dev.Journeys.Fighting;

/// <summary>Watching a battle's end panel come in.</summary>
static class EndPanelSteps
{
    const float LongestEntrance = 5;

    extension(Player player)
    {
        /// <summary>
        /// Waits for the end panel and watches it come in as its battle type has it: the crest falls onto the frame, the frame spreads out,
        /// the figures spring up one by one, and last the prize and the buttons. With a name, it pictures the crest falling
        /// (NAME-falling), the frame spreading (NAME-spreading), the figures coming (NAME-figures) and the whole panel (NAME). The names over
        /// the fighters' heads stay to the fight.
        /// </summary>
        public GameEndPanel WatchEndPanel(string? name = null)
        {
            var panel = player.WaitFor<GameEndPanel>(60);
            var type = StaticBattleGenerator.LastResult!.StartParams.Type;
            var block = panel.blocks.Single(block => block.type == type);
            var (figures, rest) = (Parts(block.stats), Parts(block.buttons));
            if (type != BattleType.WaveEventFight)
            {
                var falling = (PositionChangeAnimation)panel.panelMoveAnimation;
                float Fall() => (falling.startPosition.Y - falling.animatedObject.AnchoredPosition.Y) / (falling.startPosition.Y - falling.endPosition.Y);
                player.WaitUntil(() => Fall() > 0.7f, LongestEntrance, "the crest to fall");
                Take(player, name, "falling");
                var spreading = (RectSizeAnimation)panel.panelResizeAnimation;
                float Spread() => spreading.animatedObject.SizeDelta.Y / spreading.endSize.Y;
                player.WaitUntil(() => Spread() > 0.4f, LongestEntrance, "the frame to spread");
                player.Expect(Spread() < 1 && AllAt(figures, 0) && AllAt(rest, 0), "nothing in the frame before it has spread");
                Take(player, name, "spreading");
                player.WaitUntil(() => figures().Any(part => part.LocalScale.X > 0.5f), LongestEntrance, "the figures to come");
                player.Expect(Spread() == 1 && AllAt(rest, 0), "the prize and buttons still to come once the frame is whole");
                Take(player, name, "figures");
                player.WaitUntil(() => rest().Any(part => part.LocalScale.X > 0), LongestEntrance, "the prize to come");
                player.Expect(AllAt(figures, 1), "every figure in before the prize");
            }
            player.WaitUntil(() => AllAt(rest, 1) && AllAt(figures, 1), LongestEntrance, "the whole panel to come in");
            player.Expect(Stage.FindAll<NickNameOverHead>(includeInactive: true).TrueForAll(label => label.Node.IsActive), "the names over the fighters' heads left to the fight");
            Take(player, name, null);
            return panel;
        }
    }

    static void Take(Player player, string? name, string? moment)
    {
        if (name is not null) player.Picture(moment is null ? name : $"{name}-{moment}");
    }

    static bool AllAt(Func<IEnumerable<Node>> parts, float scale) => parts().All(part => part.LocalScale.X == scale);

    /// <summary>The shown nodes that an animation brings in one after another.</summary>
    static Func<IEnumerable<Node>> Parts(LtAnimation animation)
    {
        Node[] nodes = animation switch
        {
            ChainAnimation chain => [.. chain.settings.Select(part => part.animation.Node)],
            SimpleChainAnimation chain => [.. chain.chain.OfType<ScaleAnimation>().Select(part => part.Node)],
            _ => [],
        };
        return () => nodes.Where(node => node.IsActive);
    }
}
