using Varnholt.Game.Combat.Controller.Rigging;

namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Hides a named mesh some time into its state, and restores it when the state is left.</summary>
public sealed class HidingMachineBehaviour : StateBehaviour
{
    public float t;
    public string meshName = "";

    HiderInTime? Hider => Stage.FindAll<HiderInTime>().Find(hider => hider.Node.Name == meshName);

    public override void WhenEntered(Animator animator, in StateInfo state, int layer)
    {
        Log.Info("OnStateEnter");
        Hider?.hide(t);
    }

    public override void WhenExited(Animator animator, in StateInfo state, int layer)
    {
        Log.Info("OnStateExit");
        Hider?.restore();
    }
}
