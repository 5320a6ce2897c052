/*
 * Places a name label over a fighter's body and checks its font size, position and visibility.
 * Each test stages a camera first and then calls NameOver, which builds body and label and ties
 * them together with Init. Size and position are asserted without running a frame, so they must be
 * right once Init returns.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Extras;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.Combat.Fighters;

public sealed class NickNameOverHeadTests : EngineTest
{
    /// <summary>The name of a fighter standing two metres under the spot given, seen by the camera at the origin.</summary>
    static WorldText NameOver(Vector3 spot, HumanCharacter? fighter = null)
    {
        // The two metres down and the label's offset of two up cancel out, so the name belongs
        // exactly on the spot.
        var body = Stage.Place(new Node("Fighter") { LocalPosition = spot + Vector3.Down * 2f });
        var text = new WorldText();
        var label = Stage.Place(new Node("Name").With(text, new NickNameOverHead { nickText = text, offset = Vector3.Up * 2f, minSize = 20, maxSize = 70 }));
        label.Get<NickNameOverHead>()!.Init(fighter ?? new HumanCharacter(Vector3.Zero, Quaternion.Identity, 100f, 80f) { Name = "Brennus the Tall" }, body);
        return text;
    }

    [Theory]
    [InlineData(0.3f, 20)]
    [InlineData(1f, 20)]
    [InlineData(3f, 20)]
    [InlineData(8f, 45)]
    [InlineData(20f, 70)]
    public void TheSizeIsFiveTimesTheDistancePlusFiveWithinItsBounds(float distance, int points)
    {
        Stage.Place(new Node("Camera").With(new Camera()));
        // Points are 5 * distance + 5, held to 20..70: 8 m gives 45, 3 m gives just 20, and 20 m
        // would give 105 but stops at 70. One point is 0.005 of FontSize.
        Assert.Equal(points * 0.005f, NameOver(new(0f, 0f, distance)).FontSize, 5);
    }

    [Fact]
    public void NamesStandOverTheirOwnHeadsWhereverTheyFallOnTheScreen()
    {
        var camera = Stage.Place(new Node("Camera").With(new Camera())).Get<Camera>()!;
        // Half the width of the view at depth 10; dividing by 360 halves the angle and turns
        // degrees into radians in one go.
        var edge = 10f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * camera.Aspect;
        Vector3[] spots = [new(edge - 0.05f, 3f, 10f), new(0f, 0f, 6f), new(0f, 0f, 12f)];

        foreach (var spot in spots)
        {
            var name = NameOver(spot);
            Assert.True(name.IsEnabled);
            Assert.Equal(spot, name.Node.Position);
        }
    }

    [Fact]
    public void AFallenFightersNameIsHidden()
    {
        Stage.Place(new Node("Camera").With(new Camera()));
        var fighter = new HumanCharacter(Vector3.Zero, Quaternion.Identity, 100f, 80f) { Name = "Brennus the Tall" };
        var name = NameOver(new(0f, 0f, 6f), fighter);

        fighter.CurrentHealth = 0f;
        Host.Run(0.1f);

        Assert.False(name.IsEnabled);
    }
}
