namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Shows less of its layer the faster the fighter goes.</summary>
public sealed class SetLayerWeightByForward : StateBehaviour
{
    float _layerWeight;

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer)
    {
        var wanted = Scalar.Clamp(1 - ParameterTwin.Forward.Smoothed(animator), 0.3f, 0.8f);
        _layerWeight = Scalar.MoveTowards(_layerWeight, wanted, Clock.StepLength);
        animator.SetLayerWeight(layer, _layerWeight);
        Log.Info($"LayerWeight = {_layerWeight}");
    }
}
