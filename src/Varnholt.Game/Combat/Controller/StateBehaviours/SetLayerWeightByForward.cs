namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Shows less of its layer the faster the fighter goes.</summary>
public sealed class SetLayerWeightByForward : StateBehaviour
{
    float _layerWeight;

    // The glide starts from the weight that the layer has, so that entering never drops the layer at once.
    public override void WhenEntered(Animator animator, in StateInfo state, int layer) => _layerWeight = animator.GetLayerWeight(layer);

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer)
    {
        var wanted = Scalar.Clamp(1 - ParameterTwin.Forward.Smoothed(animator), 0.3f, 0.8f);
        _layerWeight = Scalar.MoveTowards(_layerWeight, wanted, Clock.StepLength);
        animator.SetLayerWeight(layer, _layerWeight);
        Log.Debug($"LayerWeight = {_layerWeight}");
    }
}
