namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Copies the move axes into their smoothed twins once, shortly after its state is entered.</summary>
public sealed class SetInternalParameters : StateBehaviour
{
    const float Delay = 0.3f;

    static readonly ParameterTwin[] Twins = [ParameterTwin.Forward, ParameterTwin.Turn, ParameterTwin.Strafe, ParameterTwin.Vertical];

    float _timeDelay = Delay;

    public override void WhenEntered(Animator animator, in StateInfo state, int layer) => _timeDelay = Delay;

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer)
    {
        _timeDelay -= Clock.Delta;
        if (_timeDelay >= 0) return;

        _timeDelay = float.PositiveInfinity;
        foreach (var twin in Twins) twin.Copy(animator);
    }
}
