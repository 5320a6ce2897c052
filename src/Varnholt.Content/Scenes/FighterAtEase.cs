using Varnholt.Content.Animations;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Content.Scenes;

/// <summary>Has the menu's fighter stand at ease in place of his fighting stance, and shows him in his near meshes at every quality.</summary>
public sealed class FighterAtEase : Component
{
    // The menu's camera stands up to five metres off, which the lowest quality would take for battle distance and draw him coarse;
    // gear that he tries on brings renderers of its own, so they are seen to every frame.
    const float DetailReach = 3;

    static Node? Fighter => TPCStaticActionListner.TpcHuman?.ObjTransform;

    readonly List<MeshRenderer> _renderers = [];

    protected override void WhenStarted() => Fighter?.GetInChildren<Animator>()?.Graph = FighterGraph.Menu;

    protected override void EachLateFrame()
    {
        if (Fighter is not { } fighter) return;

        _renderers.Clear();
        fighter.CollectInChildren(_renderers, includeInactive: true);
        foreach (var renderer in _renderers) renderer.DetailReach = DetailReach;
    }
}
