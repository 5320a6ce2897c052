/*
 * Moves a fighter over ledges, walls and open ground and measures where it ends up and how it got
 * there. Commands go straight to the fighter's move actions, with no stick or player controller
 * between, and Host then runs the frames that carry them out. Blocks are given by centre and size,
 * the fighter starts at the origin, and forward is along Z.
 */
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Abilities.Locomotion;
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Content.Tests.Fighting;

public sealed class MovementTests : FightTest
{
    [Fact]
    public void TwoLedgesAreClimbedOneAfterTheOther()
    {
        // The first block spans z 2 to 12 with its top at 1.1, and the second starts at z 6 with
        // its top at 2.2. Walking forward therefore meets two ledges of 1.1 each and ends at
        // height 2.2.
        Block(new(0f, 0.55f, 7f), new(6f, 1.1f, 10f));
        Block(new(0f, 1.65f, 9f), new(6f, 1.1f, 6f));
        var fighter = Fighter();
        var climbs = 0;
        var wasClimbing = false;

        Assert.True(Host.RunUntil(() =>
        {
            // The axis is set again in each frame, and the null check lets frames pass in which no
            // move action is open.
            fighter.Actions.Moving.Move?.ForwardAxis = 1f;
            var isClimbing = fighter.Data.Animator.CurrentState().Name == nameof(AnimationType.climbingHumanUp);
            // Counts the change into the climbing state, so a climb that lasts many frames counts
            // once.
            climbs += isClimbing && !wasClimbing ? 1 : 0;
            wasClimbing = isClimbing;
            return fighter.ObjTransform.Position.Z > 8f;
        }));

        Assert.Equal(2, climbs);
        Assert.Equal(2.2f, fighter.ObjTransform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(4.5f, false)]
    public void AJumpCatchesTheTopOfAWallThatIsLowEnough(float height, bool climbed)
    {
        // Half the height as the centre puts the wall's foot on the ground. Its front face is at z
        // 0.6, within reach of a jump on the spot.
        Block(new(0f, height / 2f, 3.6f), new(6f, height, 6f));
        var fighter = Fighter();

        Do(() => fighter.Actions.Moving.Jump);
        Host.Run(4f);

        Assert.True(fighter.Data.IsFootsOnGround);
        Assert.Equal(climbed ? height : 0f, fighter.ObjTransform.Position.Y, 0.05f);
    }

    [Fact]
    public void ADodgeCoversGroundAndCannotBeRepeatedAtOnce()
    {
        var fighter = Fighter();
        var move = fighter.Actions.Moving.Move!;

        move.DodgeToRight();
        Host.Run(0.3f);
        // Asked for 0.3 seconds into the first dodge, this one must be ignored: the direction
        // stays Right, and the fighter ends about 2 units along positive X.
        move.DodgeToLeft();
        Assert.Equal(DodgeDirection.Right, move.CurrentDodge);

        Host.Run(0.6f);
        Assert.Equal(DodgeDirection.None, move.CurrentDodge);
        Assert.InRange(fighter.ObjTransform.Position.X, 1.5f, 2.5f);
    }

    [Theory]
    [InlineData(true, 0.8f)]
    [InlineData(true, -0.8f)]
    [InlineData(false, 0.8f)]
    public void AFighterTurnsOnTheSpotAtTheStepsPaceAndNotTwice(bool isArmed, float turn)
    {
        var fighter = Fighter();
        if (isArmed)
            Arm(fighter, Sword());
        Host.Run(0.5f);
        var (turned, heading, steps, stepping) = (0f, Heading(), 0, 0);

        fighter.Actions.Moving.Move!.TurnAxis = turn;
        // The turn is summed frame by frame because a heading wraps at 180 degrees: at 0.8 the
        // fighter turns 288 degrees in the second, which a single reading at the end would show as
        // -72.
        Host.RunUntil(() =>
        {
            var now = Heading();
            (turned, heading) = (turned + Scalar.DeltaAngle(heading, now), now);
            stepping += fighter.Data.Animator.CurrentState().Name == "Turn" ? 1 : 0;
            return ++steps * Host.FrameLength >= 1f;
        });

        // The steps turn 360 degrees a second at full turn, as armed steering does, and unarmed steering half as fast; the greater counts.
        Assert.Equal(360f * turn, turned, 12f);
        Assert.True(stepping > steps / 2, $"It stepped round in {stepping} of {steps} frames.");

        float Heading() => MathF.Atan2(fighter.ObjTransform.Forward.X, fighter.ObjTransform.Forward.Z) * 180f / MathF.PI;
    }

    [Fact]
    public void AKeepOutCircleWhoseObjectIsGoneDisappears()
    {
        var fighter = Fighter();
        var (gone, post) = (Stage.Create("Gone"), Stage.Place(new Node("Post") { LocalPosition = new(0f, 0f, 3f) }));
        // The post stands at z 3 with a circle of 1.2, so the walk must stop at 1.8. The entry for
        // the destroyed object has to leave the list while the frames run.
        fighter.MoveBlocks.AddRange(new TPCMoveBlock(gone, 1f, fighter), new TPCMoveBlock(post, 1.2f, fighter));
        Stage.DestroyNow(gone);

        fighter.Actions.Moving.Move!.ForwardAxis = 1f;
        Host.Run(2f);

        Assert.Same(post, Assert.Single(fighter.MoveBlocks).BlockObject);
        Assert.Equal(1.8f, fighter.ObjTransform.Position.Z, 0.02f);
    }
}
