namespace Varnholt.Game.Ui.Toolkit.Effects;

/// <summary>What a burst flies into.</summary>
public interface IParticleBurstHandler
{
    void HandleParticleBurst(UiParticleBurst burst);
}

/// <summary>Makes elements jump at each landing of the latest burst.</summary>
public sealed class StandardParticleBurstHandler : Component, IParticleBurstHandler
{
    public List<JumpingElement> burstJumpingFeedBack = [];

    UiParticleBurst? currentBurst;

    public void HandleParticleBurst(UiParticleBurst burst)
    {
        Unfollow();
        currentBurst = burst;
        burst.OnParticleLanded += Jump;
    }

    protected override void WhenDestroyed() => Unfollow();

    void Unfollow() => currentBurst?.OnParticleLanded -= Jump;

    void Jump(float landedShare) => burstJumpingFeedBack.ForEach(element => element.Jump());
}
