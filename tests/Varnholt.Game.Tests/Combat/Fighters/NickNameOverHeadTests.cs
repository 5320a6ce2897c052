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
        var fighter = Stage.Place(new Node("Fighter") { LocalPosition = new(0f, -2f, distance) });
        var text = new WorldText();
        var label = Stage.Place(new Node("Name").With(text, new NickNameOverHead { nickText = text, offset = Vector3.Up * 2f, minSize = 20, maxSize = 70 }));
        label.Get<NickNameOverHead>()!.Init(new HumanCharacter(Vector3.Zero, Quaternion.Identity, 100f, 80f) { Name = "Brennus" }, fighter);
        return text.FontSize / distance;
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
}
