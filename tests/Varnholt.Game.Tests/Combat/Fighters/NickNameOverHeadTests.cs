using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Extras;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.Combat.Fighters;

public sealed class NickNameOverHeadTests : EngineTest
{
    /// <summary>How tall the name's letters look from the camera, as a share of their distance.</summary>
    static float SizeOnScreenAt(float distance)
    {
        Stage.Place(new Node("Camera").With(new Camera()));
        return NameOver(new(0f, 0f, distance)).FontSize / distance;
    }

    /// <summary>The name of a fighter standing two metres under the spot given, seen by the camera at the origin.</summary>
    static WorldText NameOver(Vector3 spot)
    {
        var fighter = Stage.Place(new Node("Fighter") { LocalPosition = spot + Vector3.Down * 2f });
        var text = new WorldText();
        var label = Stage.Place(new Node("Name").With(text, new NickNameOverHead { nickText = text, offset = Vector3.Up * 2f, minSize = 20, maxSize = 70 }));
        label.Get<NickNameOverHead>()!.Init(new HumanCharacter(Vector3.Zero, Quaternion.Identity, 100f, 80f) { Name = "Brennus the Tall" }, fighter);
        return text;
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void ANameNearTheCameraLooksNoBiggerThanWhereItStopsShrinking(float distance) =>
        Assert.Equal(SizeOnScreenAt(3f), SizeOnScreenAt(distance), 4);

    [Fact]
    public void AFarNameGrowsWithDistanceUpToItsLargestSize()
    {
        Assert.Equal(45 * 0.005f, SizeOnScreenAt(8f) * 8f, 4);
        Assert.Equal(70 * 0.005f, SizeOnScreenAt(20f) * 20f, 4);
    }

    [Fact]
    public void ANameAtTheEdgeOfTheScreenIsDrawnInsideItWhileItsLabelStaysOverTheHead()
    {
        var camera = Stage.Place(new Node("Camera").With(new Camera())).Get<Camera>()!;
        var edge = 10f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * camera.Aspect;
        var (middle, atEdge) = (NameOver(new(0f, 0f, 10f)), NameOver(new(edge - 0.05f, 3f, 10f)));

        Assert.Equal(Vector3.Zero, middle.Nudge);
        Assert.True(atEdge.Nudge.X < 0f, $"the name at the edge moved by {atEdge.Nudge}");
        Assert.True(atEdge.Node.Position.X + atEdge.Nudge.X + 0.5f * atEdge.LengthInEms * atEdge.FontSize <= edge + 0.01f);
        Assert.Equal(edge - 0.05f, atEdge.Node.Position.X, 3);
        Assert.True(atEdge.IsEnabled);
    }

    [Fact]
    public void OfTwoNamesOnOneSpotOfTheScreenTheFartherIsDrawnAboveTheNearerAndBothShow()
    {
        Stage.Place(new Node("Camera").With(new Camera()));
        var (nearer, farther) = (NameOver(new(0f, 0f, 6f)), NameOver(new(0f, 0f, 12f)));

        Assert.Equal(Vector3.Zero, nearer.Nudge);
        Assert.True(farther.Nudge.Y > 0f, $"the farther name moved by {farther.Nudge}");
        Assert.True(nearer.IsEnabled && farther.IsEnabled);
    }
}
