namespace Varnholt.Engine.Animation;

/// <summary>Sends a human's hands to interactions and takes them back; the <see cref="BodyIk"/> beside it moves the arms.</summary>
public sealed class HandInteractions : Component
{
    BodyIk? _ik;

    public BodyIk Ik => _ik ??= Require<BodyIk>();

    /// <summary>Starts a reach; false when the interaction has no target for that hand, or the hand is busy and is not to be interrupted.</summary>
    public bool Start(Hand hand, HandInteraction interaction, bool interrupt = true)
    {
        if (!interrupt && IsBusy(hand))
            return false;
        foreach (var target in interaction.Targets)
        {
            if (target.Hand != hand)
                continue;
            Ik.Effector(hand).Reach.Start(interaction, target);
            return true;
        }
        return false;
    }

    public void Stop(Hand hand) => Ik.Effector(hand).Reach.Stop();

    public bool IsBusy(Hand hand) => Ik.Effector(hand).Reach.Interaction != null;

    /// <summary>Whether a hand is still on its way to, or on, the interaction.</summary>
    public bool IsReaching(HandInteraction interaction) =>
        Ik.LeftHand.Reach.Interaction == interaction || Ik.RightHand.Reach.Interaction == interaction;

    protected internal override void EachStep()
    {
        Ik.LeftHand.Reach.Advance(Clock.StepLength, Node);
        Ik.RightHand.Reach.Advance(Clock.StepLength, Node);
    }
}
