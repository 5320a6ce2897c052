namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Glides the smoothed turn towards the live one.</summary>
public sealed class LerpTurnParametr : StateBehaviour
{
    public float _turnChangeVelosity = 1;

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer) => ParameterTwin.Turn.Follow(animator, _turnChangeVelosity * Clock.Delta);
}
