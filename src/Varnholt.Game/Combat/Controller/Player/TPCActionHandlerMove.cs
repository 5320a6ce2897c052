/*
 * Writes the forward, strafe and turn axes of the move action at each Update and calls its dodges.
 * With a locked target LookMoving does all of it. Without one, ForwardInput runs first, as an
 * argument of TurnInput, and may set the _timeToAutoTurn that TurnInput then counts down.
 * MarkFirstUse notes moves and dodges under preference keys, writing only while a key is still 0.
 */
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>Turns the move stick into walking, turning and dodging: along the camera's view, or round a locked target.</summary>
public sealed class TPCActionHandlerMove(TPCActionMoveInput move, UserControllerData data) : TPCActionUserHandlerAbstract(move, data)
{
    const string _verticalInput = "Vertical";
    const string _inputHorizontal = "Horizontal";
    const string analyticMove = "Saved" + "Fight_Joystick_Move";
    const string analyticDobgeL = "Saved" + "Fight_Joystick_Dodge_L";
    const string analyticDobgeR = "Saved" + "Fight_Joystick_Dodge_R";
    const string analyticDobgeB = "Saved" + "Fight_Joystick_Dodge_B";
    const float DeadZone = 0.2f;
    const float DodgeRange = 4.5f;

    /// <summary>
    /// Seconds for which the body goes on turning to the camera's view without walking.
    /// </summary>
    float _timeToAutoTurn;

    Node Body => Data.TPC_Transform;

    public override void Update(float deltaTime)
    {
        if (Data.LookTarget != null)
            LookMoving(Data.LookTarget);
        else
            TurnInput(deltaTime, isWalking: ForwardInput() != 0f);
    }

    static void MarkFirstUse(string key)
    {
        if (Preferences.GetInt(key) == 0)
            Preferences.SetInt(key, 1);
    }

    /// <summary>Whether the stick is pushed clearly, and within 45 degrees of a direction.</summary>
    static bool Points(Vector2 stick, Vector2 direction)
    {
        // The dot product is the push along the direction, and the cross product below is the push
        // across it. A stick at (0.5, 0.4) points right, as 0.5 is at least 0.4, but not up. An
        // exact diagonal points both ways.
        var along = Vector2.Dot(stick, direction);
        return along > 0.3f && along >= MathF.Abs(stick.X * direction.Y - stick.Y * direction.X);
    }

    float ForwardInput()
    {
        var push = VirtualInput.Axis(_verticalInput);
        if (MathF.Abs(push) < DeadZone)
            push = 0f;
        if (VirtualInput.IsHeld("Fire3"))
            push *= 0.5f;
        if (push != 0f)
            push = SlowBeforeWalls(push);

        move.StrafeAxis = 0f;
        // Squares the push but keeps its sign, for finer control at low speed: 0.5 gives 0.25 and
        // -0.6 gives -0.36. The dodge below tests the push before squaring, so a full pull back
        // halved by Fire3 is exactly -0.5 and does not dodge.
        move.ForwardAxis = push * MathF.Abs(push);
        if (push < -0.5f)
            move.DodgeToBack();
        if (move.ForwardAxis != 0f)
            MarkFirstUse(analyticMove);
        return push;
    }

    float SlowBeforeWalls(float push)
    {
        // Looks 5 units ahead in the direction of travel, so push must not be 0. A hit from 1.5
        // units on limits the push to 0.7, and a nearer one stops it.
        if (!Scenery.Raycast(Body.Position + Body.Up, Body.Forward * MathF.Sign(push), 5f, out var hit))
            return push;
        if (hit.Distance >= 1.5f)
            return Math.Clamp(push, -0.7f, 0.7f);
        // A push of 0 counts as not walking, so this timer is what lets the body still turn away
        // from the wall.
        _timeToAutoTurn = 1f;
        return 0f;
    }

    void TurnInput(float deltaTime, bool isWalking)
    {
        _timeToAutoTurn = MathF.Abs(VirtualInput.Axis(_inputHorizontal)) > DeadZone ? 1f : _timeToAutoTurn - deltaTime;

        var turn = 0f;
        if ((isWalking || _timeToAutoTurn > 0f) && Camera.Main is { } camera)
        {
            var heading = camera.Node.InverseTransformDirection(Body.Forward);
            // Heading is the body's forward as the camera sees it. Facing 30 degrees to the right
            // of the view gives an X of 0.5 and a turn of -1, back to the left; the turn fades to
            // 0 as the two line up.
            turn = heading.Z > 0f ? -2f * heading.X : -Steering.SideOf(heading);
        }

        move.TurnAxis = turn;
        if (Data.NearestVisibleEnemy != null && Body.InverseTransformPoint(Data.NearestVisibleEnemy.Position).Length() <= 10f)
            Data.IsNeedSearchTarget = true;
    }

    void LookMoving(Node target)
    {
        var toTarget = Body.InverseTransformPoint(target.Position);
        var stick = new Vector2(VirtualInput.Axis(_inputHorizontal), VirtualInput.Axis(_verticalInput));
        var left = Points(stick, -Vector2.UnitX);
        var right = Points(stick, Vector2.UnitX);

        if (Points(stick, -Vector2.UnitY))
        {
            move.DodgeToBack();
            MarkFirstUse(analyticDobgeB);
        }

        // A side dodge needs a target within 4.5 units, or a ranged weapon and a target in sight.
        // Otherwise the push only strafes, through StrafeAxis below.
        if ((left || right) && (toTarget.Length() <= DodgeRange || (Data.RangedWeapon && Sees(target))))
        {
            if (left)
                move.DodgeToLeft();
            else
                move.DodgeToRight();
            MarkFirstUse(left ? analyticDobgeL : analyticDobgeR);
        }

        // In front, X of the unit direction eases the turn out as the body comes to face the
        // target. Behind, X would shrink again, so only the side counts.
        move.TurnAxis = toTarget.Z > 0f ? toTarget.Normalized.X : Steering.SideOf(toTarget);
        move.ForwardAxis = Points(stick, Vector2.UnitY) && toTarget.Length() > 0.5f ? stick.Y : 0f;
        move.StrafeAxis = left || right ? stick.X : 0f;
    }

    bool Sees(Node target) => InteractiveObject.Get(target) is { } seen && Data.Human is { } human && human.GetVisible.Contains(seen);
}
