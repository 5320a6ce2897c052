/*
 * Checks the arithmetic of armour, time scaling and gravity against worked numbers. The armour and
 * alignment tests call a function and compare its result; the others place nodes on the stage or
 * register limits, then read the clock, the gravity or the bodies after some frames. Remote
 * switches and time limits are shared state, so the tests that set them also take them back.
 */
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Gravity;
using Varnholt.Game.Combat.Controller.TimeScaling;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.Combat.Controller;

public sealed class FormulaTests : EngineTest
{
    /// <summary>
    /// Plain armour subtracts and stops at zero: 10 against 4 leaves 6, and 3 against 5 leaves 0.
    /// The alternative lets only 1.5 of 10 through a block of 4, but agrees with subtraction at a
    /// block of 0.5.
    /// </summary>
    [Theory]
    [InlineData(10f, 4f, false, 6f)]
    [InlineData(10f, 4f, true, 1.5f)]
    [InlineData(10f, 0.5f, true, 9.5f)]
    [InlineData(3f, 5f, false, 0f)]
    [InlineData(3f, float.PositiveInfinity, true, 0f)]
    public void ABlockLetsThroughWhatItCannotAbsorb(float damage, float block, bool alternative, float passed)
    {
        RemoteSwitches.Source = name => alternative && name == "UseAlterArmorBlock";
        var result = MathFunctions.ArmorRecalculateDamageValue(damage, block);
        // The switch is cleared before the assertion, so a wrong result does not leave it set for
        // later tests.
        RemoteSwitches.Source = null;

        Assert.Equal(passed, result);
    }

    [Fact]
    public void TheSlowestLimitSetsTheClockAndTheStep()
    {
        var (half, tenth) = (new TimeScaleLimit(0.5f), new TimeScaleLimit(0.1f));
        TimeScaleManager.Add(half);
        TimeScaleManager.Add(tenth);
        // The step shrinks with the scale from 0.03 seconds at full speed: 0.1 gives 0.003. At a
        // scale of 0 it is 0.001 rather than zero.
        Expect(0.1f, 0.003f);

        tenth.MaxTimeScale = 0f;
        Expect(0f, 0.001f);

        TimeScaleManager.Remove(tenth);
        Expect(0.5f, 0.015f);

        // A limit above 1 does not speed the clock up.
        half.MaxTimeScale = 2f;
        Expect(1f, 0.03f);
        TimeScaleManager.Remove(half);

        static void Expect(float scale, float step)
        {
            Assert.Equal(scale, Clock.Scale);
            Assert.Equal(step, Clock.StepLength, 1e-6f);
        }
    }

    [Fact]
    public void AContainerHoldsItsLimitWhileEnabledAndTakesANewValueAtOnce()
    {
        var other = new TimeScaleLimit(0.3f);
        TimeScaleManager.Add(other);
        var container = new TimeScaleLimitContainer { _maxTimeScale = 0.1f };
        var node = Stage.Place(new Node().With(container));
        Assert.Equal(0.1f, Clock.Scale);

        // Raising the container's limit from 0.1 to 0.5 makes the other one, 0.3, the lowest.
        // Deactivating the node later withdraws the container's limit, so the clock returns to 1
        // once the other is removed too.
        container.MaxTimeScale = 0.5f;
        Assert.Equal(0.3f, Clock.Scale);

        node.SetActive(false);
        TimeScaleManager.Remove(other);
        Assert.Equal(1f, Clock.Scale);
    }

    [Theory]
    [InlineData(3f, 6.67f)]
    [InlineData(15f, 0f)]
    [InlineData(0f, 0f)]
    public void AnAttractorPullsWithinItsRadius(float distance, float pull)
    {
        Stage.Place(new Node { LocalPosition = new(distance, 0f, 0f) }.With(new GravityEffector()));

        // The attractor lies on the X axis, so X holds its pull. At distance 0 there is no
        // direction to pull in, and the result must be 0.
        Assert.Equal(pull, GlobalGravity.GetGravity(Vector3.Zero).X, 1e-4f);
    }

    /// <summary>A loose body under the local gravity falls by the world's gravity once, not twice, and only it is drawn to an attractor.</summary>
    [Fact]
    public void ALooseBodyFallsByTheLocalGravityInPlaceOfTheWorlds()
    {
        var (plain, pulled) = (Loose(Vector3.Zero), Loose(new(5f, 0f, 0f)));
        pulled.Node.Add<AddGlobalGravityEffect>();
        Host.Run(0.5f);
        Assert.False(pulled.UseGravity);
        Assert.Equal(plain.Node.Position.Y, pulled.Node.Position.Y, 1e-4f);

        Stage.Place(new Node { LocalPosition = pulled.Node.Position + new Vector3(3f, 0f, 0f) }.With(new GravityEffector()));
        Host.Run(0.2f);
        Assert.Equal(0f, plain.Velocity.X);
        // A pull of about 6.67 at three metres, held for 0.2 seconds, gives a speed near 1.3.
        Assert.InRange(pulled.Velocity.X, 0.8f, 1.3f);

        static RigidBody Loose(Vector3 position) =>
            Stage.Place(new Node { LocalPosition = position + Vector3.Up * 20f }.With(new SphereCollider { Radius = 0.1f })).Add(new RigidBody());
    }

    [Fact]
    public void ARagdollPutsEachOfItsBodiesUnderTheLocalGravityOnce()
    {
        var puppet = new Node("Puppet");
        var hips = puppet.AddChild("Hips").With(new RigidBody());
        // The hips start without the effect and the head already has one; both must end with
        // exactly one.
        Node[] limbs = [hips, hips.AddChild("Head").With(new RigidBody(), new AddGlobalGravityEffect())];
        Stage.Place(puppet.With(new AddGlobalGravityOnRagdoll()));
        Host.RunFrames();

        Assert.All(limbs, limb => Assert.Single(limb.GetAll<AddGlobalGravityEffect>()));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(130f, 20f)]
    [InlineData(250f, -20f)]
    public void AligningKeepsTheHeadingAndAddsTheTurn(float heading, float turn)
    {
        // The pitch of 15 degrees must vanish while the heading stays: 250 with a turn of -20
        // gives 230, upright.
        var node = new Node { LocalEulerAngles = new(15f, heading, 0f) };

        GlobalGravity.AlignTransformByVector(node, Vector3.Down * 9f, turn);

        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0f, heading + turn, 0f), node.Rotation), 0f, 0.01f);
    }
}
