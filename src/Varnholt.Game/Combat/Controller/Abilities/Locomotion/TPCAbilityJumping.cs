/*
 * Puts 0.3 seconds between the input and the take-off. OnInput stores the moment in _jumpTime,
 * StepUpdate jumps once it has passed, and Exit jumps at once if the ability ends during the wait.
 */
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Abilities.Locomotion;

/// <summary>Offers the jump while a fighter is on the ground; the take-off follows the crouch.</summary>
public sealed class TPCAbilityJumping(DataTPC data) : TPCAbstractAbility(data)
{
    const float _jumpingDelay = 0.3f;
    const float RunningFrom = 0.4f;
    const float TakeOffSpeed = 5f;

    float _jumpTime = -1f;

    protected override int Condition() => TpcData.IsFootsOnGround ? 2 : 0;

    protected override void Start()
    {
        _jumpTime = -1f;
        AddTpcAction(new TPCActionOnStartUniversal(OnInput, TPCActionTypes.InputJump));
    }

    protected override void StepUpdate(float deltaTime)
    {
        if (_jumpTime > 0f && Clock.Time > _jumpTime)
            Jump();
    }

    protected override void Exit()
    {
        if (_jumpTime > 0f)
            Jump();
    }

    void OnInput()
    {
        _jumpTime = Clock.Time + _jumpingDelay;
        TpcData.CurrentAnimationType = TpcData.MoveAxis.ForwardAxis < RunningFrom ? AnimationType.jumpIdle : AnimationType.jumpRunLU;
    }

    void Jump()
    {
        // Cleared first, because the next line brings Condition to 0 and a following Exit would
        // otherwise jump a second time.
        _jumpTime = -1f;
        TpcData.IsFootsOnGround = false;
        // The sum is not normalised: a running jump adds 5 up and 5 forward.
        var direction = TpcData.MoveAxis.ForwardAxis > RunningFrom ? Body.Up + Body.Forward : Body.Up;
        TpcData.RigidbodyTPC.AddForce(direction * TakeOffSpeed, ForceMode.VelocityChange);
    }
}
