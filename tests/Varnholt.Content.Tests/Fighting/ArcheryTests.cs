using Varnholt.Content.Fighting;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Abilities;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Content.Tests.Fighting;

public sealed class ArcheryTests : FightTest
{
    /// <summary>A draw taken up again starts stretching at once when its arrow was on the string, but its charge starts from nothing.</summary>
    [Theory]
    [InlineData(0.5f, ShootPrepareInteraction.ShootPrepareState.DrawArrow, 0)]
    [InlineData(0.9f, ShootPrepareInteraction.ShootPrepareState.StretchBow, 1)]
    public void ABrokenDrawKeepsItsArrowOnlyOnceItIsOnTheString(float seconds, ShootPrepareInteraction.ShootPrepareState resumes, int arrows)
    {
        var (archer, _) = Drawing(seconds);
        Do(() => archer.Actions.Attacks.StopPrepering);
        Host.Run(0.2f);

        Do(() => archer.Actions.Attacks.StartPrepering);

        var draw = archer.FindInteraction<ShootPrepareInteraction>()!;
        Assert.Equal(arrows, Stage.FindAll<Projectile>().Count);
        Assert.Equal(resumes, draw.ShootState);
        Assert.Equal(0f, draw.Timer, 0.02f);
    }

    [Theory]
    [InlineData(FighterTemplates.HumanPath, 2f, 0f)]
    [InlineData(FighterTemplates.HumanPath, 28f, 0f)]
    [InlineData(FighterTemplates.BeastPath, 10f, -0.13f)]
    public void AnArrowHitsTheLockedTargetOnce(string template, float distance, float aimLift)
    {
        var (archer, target) = (Fighter(), Spawn(template, new(distance * 0.2f, 0f, distance)));
        var hits = HitsOn(target);
        ArmWithBow(archer);

        // Locked before the controller has had any other reason to look its fighter up.
        new UserControllerData(archer.ObjTransform).LookTarget = target.ObjTransform;
        archer.Actions.Aim.Aim!.AimAxes = new(0f, aimLift);
        Do(() => archer.Actions.Attacks.StartPrepering);
        Do(() => archer.Actions.Attacks.AnyAttack);
        Host.Run(1.5f);

        Assert.Equal(5f, Assert.Single(hits).ValueDamag);
        Assert.True(Stage.Find<Projectile>()!.Node.IsSelfOrDescendantOf(target.ObjTransform.Root));
    }

    /// <summary>
    /// The shoulders turn a long way from the hips to draw; the quiver's foot goes with the hips, where it lies on the back, and only
    /// slides a little along the quiver as its rim goes round with the shoulders. Carried by the shoulders alone, it swung 0.2 m clear.
    /// </summary>
    [Fact]
    public void TheQuiversFootStaysOnTheHipsWhileTheArcherDraws()
    {
        var archer = Fighter();
        var quiver = ArmWithBow(archer).quiverInstance!;
        var hips = archer.ObjTransform.GetInChildren<Animator>()!.Bone(HumanBone.Hips)!;
        Host.Run(0.5f);
        var atRest = hips.InverseTransformPoint(quiver.quiverBottomPoint.Position);

        Do(() => archer.Actions.Attacks.StartPrepering);
        Assert.True(Host.RunUntil(() => archer.FindInteraction<ShootPrepareInteraction>() is { ReadyToShoot: true }, 3f));

        Assert.InRange(Vector3.Distance(atRest, hips.InverseTransformPoint(quiver.quiverBottomPoint.Position)), 0f, 0.08f);
    }

    [Fact]
    public void TheReadyBowStandsBesideTheHeadSeenFromTheFront()
    {
        var archer = Fighter();
        var bow = ArmWithBow(archer).Node;
        var head = archer.ObjTransform.GetInChildren<Animator>()!.Bone(HumanBone.Head)!;
        Host.Run(1f);

        var (riser, tip) = (Local(bow.FindDeep("Riser")!), Local(bow.FindDeep("UpperTip")!));
        var face = Local(head);
        var besideTheFace = Enumerable.Range(0, 11).Select(step => Vector3.Lerp(riser, tip, step / 10f))
            .Where(point => point.Y > face.Y - 0.15f).Select(point => MathF.Abs(point.X - face.X));
        Assert.All(besideTheFace, offset => Assert.InRange(offset, 0.15f, 2f));

        Vector3 Local(Node node) => archer.ObjTransform.InverseTransformPoint(node.Position);
    }

    [Fact]
    public void TheSolversLeaveTheRightHandWhereItWasAnimated()
    {
        var (solved, plain) = (Fighter(), Fighter(3f));
        plain.ObjTransform.FindDeep(nameof(AbilityTypes.FixIkUpdateOrder))!.SetActive(false);
        plain.InteractionSystem.Ik.Node.FindDeep(nameof(AbilityTypes.FbbIkWeightResolver))!.SetActive(false);
        plain.InteractionSystem.Ik.Weight = 0f;

        Host.Run(1f);

        Assert.InRange(Vector3.Distance(RightHand(solved), RightHand(plain)), 0f, 0.02f);

        static Vector3 RightHand(Human human) => human.ObjTransform.InverseTransformPoint(human.InteractionSystem.Ik.RightHand.Bone.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStringHandHoldsTheNockAlsoInAResumedDraw(bool resumed)
    {
        var (archer, bow) = Drawing(0f);
        if (resumed)
        {
            Host.Run(0.9f);
            Do(() => archer.Actions.Attacks.StopPrepering);
            Host.Run(0.2f);
            Do(() => archer.Actions.Attacks.StartPrepering);
        }
        Host.Run(1.2f);

        var hand = archer.InteractionSystem.Ik.RightHand;
        Assert.Equal(ShootPrepareInteraction.ShootPrepareState.StretchBow, archer.FindInteraction<ShootPrepareInteraction>()!.ShootState);
        Assert.Equal(1f, hand.PositionWeight);
        Assert.InRange(Vector3.Distance(hand.Bone.Position, bow.BowstringEffector.TargetsRoot.Position), 0f, 0.1f);
    }

    /// <summary>The draw asks for its pose once, as the stretching begins; a dodge meanwhile takes the body as it would.</summary>
    [Fact]
    public void TheDrawAsksForItsPoseOnlyAsTheStretchingBegins()
    {
        var (archer, _) = Drawing(1f);
        Assert.Equal(AnimationType.PreparingAttackByBow, archer.Data.CurrentAnimationType);

        archer.Actions.Moving.Move!.DodgeToRight();
        Host.Run(1.2f);

        Assert.Equal(ShootPrepareInteraction.ShootPrepareState.StretchBow, archer.FindInteraction<ShootPrepareInteraction>()?.ShootState);
        Assert.NotEqual(AnimationType.PreparingAttackByBow, archer.Data.CurrentAnimationType);
    }

    [Fact]
    public void TheDrawingHandTakesThePlaceAndTheTurnOfTheQuiversGrip()
    {
        var (archer, _) = Drawing(0.3f);

        var hand = archer.InteractionSystem.Ik.RightHand;
        Assert.Equal(ShootPrepareInteraction.ShootPrepareState.DrawArrow, archer.FindInteraction<ShootPrepareInteraction>()!.ShootState);
        Assert.Equal((1f, 1f), (hand.PositionWeight, hand.RotationWeight));
    }

    /// <summary>A landed arrow is set back from where it struck by half its collider's extent along the world's z axis.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(30f)]
    public void ALandedArrowIsSetBackByHalfItsCollidersDepth(float heading)
    {
        var (archer, wall) = (Fighter(), Block(new(0f, 1f, 20f), new(4f, 4f, 1f)));
        var arrow = Stage.Instantiate(Resources.Require<Node>(ItemTemplates.PathOf("Arrow")), new(0f, 1f, 10f), Quaternion.Euler(0f, heading, 0f))
            .Require<Projectile>();
        arrow.Init(archer, archer, 1f, 0f, 1f);
        Host.RunFrames();
        var depth = arrow.collider.Bounds.Size.Z;
        var point = new Vector3(0.5f, 1.2f, 19.5f);

        arrow.WhenContactBegan(new(wall.Require<BoxCollider>(), point, -Vector3.Forward));

        Assert.True(arrow.Landed);
        Assert.InRange(Vector3.Distance(point - arrow.Node.Forward * (depth / 2f), arrow.Node.Position), 0f, 1e-4f);
    }

    /// <summary>An archer with a bow who has begun to draw and has drawn for that many seconds.</summary>
    (Human Archer, Bow Bow) Drawing(float seconds)
    {
        var archer = Fighter();
        var bow = ArmWithBow(archer);
        Do(() => archer.Actions.Attacks.StartPrepering);
        Host.Run(seconds);
        return (archer, bow);
    }
}
