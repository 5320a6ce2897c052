/*
 * Passes steering through to the fighter's shared MoveAxis and starts dodges. The axes are not
 * stored here, so a new move action picks up the values already set. The dodge state belongs to
 * this object, and one time stamp both blocks the next dodge and ends the current one.
 */
namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>The way a fighter dodges.</summary>
public enum DodgeDirection
{
    None = 0,
    Forward = 1,
    Back = 2,
    Right = 3,
    Left = 4,
}

/// <summary>Steers a fighter that stands on the ground: three axes and the dodges.</summary>
public sealed class TPCActionMoveInput(DataTPC tpcData) : TPCAbstractAction(TPCActionTypes.Move)
{
    const float DodgeCoolDown = 0.7f;

    DodgeDirection currentDodge;

    public float ForwardAxis { get => tpcData.MoveAxis.ForwardAxis; set => tpcData.MoveAxis.ForwardAxis = value; }
    public float TurnAxis { get => tpcData.MoveAxis.TurnAxis; set => tpcData.MoveAxis.TurnAxis = value; }
    public float StrafeAxis { get => tpcData.MoveAxis.StrafeAxis; set => tpcData.MoveAxis.StrafeAxis = value; }

    public float NextDodgeTime { get; set; }
    /// <summary>
    /// The field keeps its direction after the time is up, for PreviousDodge to take over; setting
    /// NextDodgeTime later also prolongs this value.
    /// </summary>
    public DodgeDirection CurrentDodge => Clock.Time < NextDodgeTime ? currentDodge : DodgeDirection.None;
    public DodgeDirection PreviousDodge { get; private set; }

    public void DodgeToRight() => Dodge(DodgeDirection.Right, AnimationType.dodgeRight);

    public void DodgeToLeft() => Dodge(DodgeDirection.Left, AnimationType.dodgeLeft);

    public void DodgeToBack() => Dodge(DodgeDirection.Back, AnimationType.dodgeBack);

    public void DodgeToForward() => Dodge(DodgeDirection.Forward, AnimationType.dodgeForward);

    void Dodge(DodgeDirection direction, AnimationType animation)
    {
        // After a dodge at 10.0, a request at 10.5 is dropped and one at 10.7 or later is
        // accepted.
        if (NextDodgeTime > Clock.Time)
            return;
        NextDodgeTime = Clock.Time + DodgeCoolDown;
        PreviousDodge = currentDodge;
        currentDodge = direction;
        tpcData.ReplayAnimation(animation);
    }
}
