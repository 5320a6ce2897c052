/*
 * Watches the interactions of the player's fighter for an attack and, 0.1 seconds into it,
 * predicts its hit once. InitPlayer looks for the fighter at each step until there is one, then
 * subscribes to him. OnAddInteraction arms the timer, Work runs it, and CalcChanse asks the swing
 * for its victim and damage and tells the camera if the victim would die.
 */
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>Starts the kill camera just before a swing of the player's that is going to kill.</summary>
public sealed class PredictorHumanKillingByPlayer : Component
{
    const float PredictionDelay = 0.1f;
    const float SlowMotionLength = 0.03f;

    Human? player;
    AttackInteraction? attackIntr;
    float timeFromBeginAttack;
    bool predicationCompleted;

    protected override void EachStep()
    {
        Work(Clock.StepLength);
        InitPlayer();
    }

    protected override void WhenDestroyed()
    {
        player?.OnAddActiveInteraction -= OnAddInteraction;
        player?.OnRemoveActiveInteraction -= OnRemoveInteraction;
    }

    void InitPlayer()
    {
        if (player is not null)
            return;
        player = TPCStaticActionListner.TpcHuman;
        player?.OnAddActiveInteraction += OnAddInteraction;
        player?.OnRemoveActiveInteraction += OnRemoveInteraction;
    }

    void Work(float deltaTime)
    {
        if (attackIntr is null || predicationCompleted)
            return;
        timeFromBeginAttack += deltaTime;
        if (timeFromBeginAttack >= PredictionDelay)
            CalcChanse(attackIntr);
    }

    void CalcChanse(AttackInteraction swing)
    {
        // Set before the prediction, so a swing is judged once even when it would hit nobody.
        predicationCompleted = true;
        // The victim must still be alive and have no more health than the damage: with a hit of
        // 30, a health of 30 starts the camera and 31 does not.
        if (swing.PredictDamageParams(out var victim) is { } hit
            && RPGGOTransformsManager.GetRPGGO(victim!.ObjTransform) is HumanCharacter { CurrentHealth: > 0f and var health }
            && health <= hit.ValueDamag)
        {
            CameraShowingInterestingEvents.OnPredictHumanKilling(victim.ObjTransform, SlowMotionLength);
        }
    }

    void OnAddInteraction(Interaction interaction)
    {
        if (interaction is not AttackInteraction swing)
            return;
        attackIntr = swing;
        timeFromBeginAttack = 0f;
        predicationCompleted = false;
    }

    void OnRemoveInteraction(Interaction interaction)
    {
        // The end of an older swing must not disarm a newer one that has replaced it.
        if (interaction == attackIntr)
            attackIntr = null;
    }
}
