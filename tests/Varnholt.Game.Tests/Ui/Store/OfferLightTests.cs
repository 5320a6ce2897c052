using Varnholt.Game.Ui.Store.Offers;

namespace Varnholt.Game.Tests.Ui.Store;

public sealed class OfferLightTests : EngineTest
{
    const float ShowTime = 4, Turn = 10, SecondTurn = -20;

    SpecOfferBackAnimation Light()
    {
        var light = Stage.Create("Light").Add(new SpecOfferBackAnimation
        {
            backMainImage = new RectNode().Add(new Image()),
            backThirdImage = new RectNode().Add(new Image { Alpha = 1 }),
            mainAnimationTime = 1,
            rotationSpeed = Turn,
            offImageRotationSpeed = SecondTurn,
            offImageShowTime = ShowTime,
        });
        light.Node.AddChild(light.backMainImage.Node);
        light.Node.AddChild(light.backThirdImage.Node);
        return light;
    }

    /// <summary>
    /// The second image rises to half its alpha as twice the eased time for the first quarter of it, holds there and falls as twice what
    /// is left of it; each showing starts from its first turn, with none of its alpha, while the main image turns on without end.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.85f)]
    public void TheSecondImageFadesInTurnsAndFadesOutAgainAndAgain(float share)
    {
        var light = Light();
        Host.RunFrames();
        Assert.Equal(0, light.backThirdImage.Alpha, 0.01f);

        Host.Run(share * ShowTime);
        var eased = Ease.InOutCubic.Apply(share);
        Assert.Equal(eased < 0.25f ? 2 * eased : eased > 0.75f ? 2 * (1 - eased) : 0.5f, light.backThirdImage.Alpha, 0.03f);
        Assert.Equal(Turn * share * ShowTime, Turned(light.backMainImage), 1.5f);
        Assert.Equal(SecondTurn * share * ShowTime, Turned(light.backThirdImage), 1.5f);

        Host.Run((1 - share) * ShowTime + 0.02f);
        Assert.Equal(0, light.backThirdImage.Alpha, 0.02f);
        Assert.Equal(0, Turned(light.backThirdImage), 1.5f);
        Assert.Equal(Turn * (ShowTime + 0.02f), Turned(light.backMainImage), 1.5f);
    }

    /// <summary>How far an image stands turned about its Z axis, between -180 and 180 degrees.</summary>
    static float Turned(Image image) => (image.Node.LocalEulerAngles.Z + 540) % 360 - 180;
}
