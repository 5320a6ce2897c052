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
        if (Fighter is { } fighter) ShowNear(fighter, _renderers);
    }

    /// <summary>Shows a fighter in his near meshes from as far off as the menu's camera stands.</summary>
    public static void ShowNear(Node fighter) => ShowNear(fighter, []);

    static void ShowNear(Node fighter, List<MeshRenderer> renderers)
    {
        renderers.Clear();
        fighter.CollectInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers) renderer.DetailReach = DetailReach;
    }
}
