namespace Varnholt.Game.Shell;

/// <summary>A component that wants to know when its animator enters and leaves named states.</summary>
public interface IStateReceiver
{
    void OnState(string state, bool isEntered);
}

/// <summary>Tells the receivers on the animator's node, if there are any, when its state is entered and left.</summary>
public sealed class StateBehavior(string state) : StateBehaviour
{
    public string State => state;

    public override void WhenEntered(Animator animator, in StateInfo info, int layer) => Send(animator, isEntered: true);

    public override void WhenExited(Animator animator, in StateInfo info, int layer) => Send(animator, isEntered: false);

    void Send(Animator animator, bool isEntered) => animator.Node.GetAll<IStateReceiver>().ForEach(receiver => receiver.OnState(State, isEntered));
}
