/*
 * Controls a fighter through UserController by setting virtual axes, a locked target or an
 * on-screen button, then checks the movement axes, dodges and attacks that follow. Player makes
 * the fighter and adds the controller, so it has to come before anything that reads
 * UserController.instance.
 */
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Content.Tests.Fighting;

public sealed class PlayerControlTests : FightTest
{
    /// <summary>
    /// A stick at 0.15 is ignored, and Fire3 cuts a full stick to 0.25. With the stick full, a wall
    /// 4 away reduces the axis to 0.49 and one 1.2 away stops the player.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false, 20f, 0f)]
    [InlineData(1f, false, 20f, 1f)]
    [InlineData(1f, true, 20f, 0.25f)]
    [InlineData(1f, false, 4f, 0.49f)]
    [InlineData(1f, false, 1.2f, 0f)]
    public void TheStickAnswersInOneFrameAndSlowsBeforeWalls(float stick, bool slowWalk, float wall, float forward)
    {
        // The block is 1 thick, so adding 0.5 to its centre puts the near face exactly at the
        // given distance.
        Block(new(0f, 2f, wall + 0.5f), new(10f, 4f, 1f));
        var player = Player();
        VirtualInput.Register("Vertical").Value = stick;
        VirtualInput.Register("Fire3").Value = slowWalk ? 1f : 0f;

        Host.RunFrames();

        Assert.Equal(forward, player.Data.MoveAxis.ForwardAxis, 1e-4f);
    }

    /// <summary>
    /// A push to the left dodges at 3 but just strafes at 6, while a pull back dodges even at 6.
    /// The diagonal at 3 gives neither a dodge nor a strafe.
    /// </summary>
    [Theory]
    [InlineData(3f, -1f, 0f, DodgeDirection.Left, -1f)]
    [InlineData(6f, -1f, 0f, DodgeDirection.None, -1f)]
    [InlineData(3f, 0.6f, 0.8f, DodgeDirection.None, 0f)]
    [InlineData(6f, 0f, -1f, DodgeDirection.Back, 0f)]
    public void LockedOnTheStickDodgesNearTheTargetAndStrafesFarFromIt(float distance, float x, float y, DodgeDirection dodge, float strafe)
    {
        var player = Player();
        UserController.instance!.Data.LookTarget = Fighter(0f, distance).ObjTransform;
        VirtualInput.Register("Horizontal").Value = x;
        VirtualInput.Register("Vertical").Value = y;

        Host.RunFrames();

        Assert.Equal((dodge, strafe), (player.Actions.Moving.Move!.CurrentDodge, player.Data.MoveAxis.StrafeAxis));
    }

    [Fact]
    public void AButtonShowsWhileItsAttackIsOpenAndStartsIt()
    {
        var kick = new ButtonForStartAttackAction { _attackType = TPCActionAttack.AttackTypes.Kick };
        var button = Stage.Place(new RectNode("Kick").With(new Image(), new Button(), kick)).Require<Button>();
        Assert.False(kick.BtnEnable);

        var player = Player();
        Assert.True(kick.BtnEnable);

        // The first click starts the kick, which closes the action, so the second must not add
        // another attack.
        button.Click();
        button.Click();
        Assert.Single(player.FindInteractions<AttackInteraction>());
        Assert.False(kick.BtnEnable);
    }

    Human Player()
    {
        var player = Fighter();
        player.ObjTransform.Add<UserController>();
        return player;
    }
}
