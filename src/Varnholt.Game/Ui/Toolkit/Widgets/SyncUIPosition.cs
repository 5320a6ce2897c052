/*
 * Copies the target's position onto its own node every late frame; with a null target the node
 * stays put.
 */
namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Keeps its node where another is.</summary>
public sealed class SyncUIPosition : Component
{
    public Node? target;

    public void SetTarget(Node? followed) => target = followed;

    protected override void EachLateFrame()
    {
        if (target != null) Node.Position = target.Position;
    }
}
