/*
 * Copies the target's position in any frame where the gap exceeds Slack; at 0.5 or less the node
 * stays put.
 */
namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>Keeps its node where another is.</summary>
public sealed class LinkPosition : Component
{
    const float Slack = 0.5f;

    public Node linkTo = null!;

    protected override void EachFrame()
    {
        if (Vector3.Distance(Node.Position, linkTo.Position) > Slack) Node.Position = linkTo.Position;
    }
}
