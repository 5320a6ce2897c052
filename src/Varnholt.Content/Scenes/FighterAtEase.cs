using Varnholt.Content.Animations;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Content.Scenes;

/// <summary>Has the menu's fighter stand at ease in place of his fighting stance.</summary>
public sealed class FighterAtEase : Component
{
    protected override void WhenStarted() => TPCStaticActionListner.TpcHuman?.ObjTransform.GetInChildren<Animator>()?.Graph = FighterGraph.Menu;
}
