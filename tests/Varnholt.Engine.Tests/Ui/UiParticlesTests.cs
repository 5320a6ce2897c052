/*
 * Checks that particles emitted from the rim start on the outline of their node's rectangle and
 * reach all four sides, by sorting each start position to the side it touches.
 */
using Varnholt.Engine.Ui.Widgets;

namespace Varnholt.Engine.Tests.Ui;

public class UiParticlesTests : EngineTest
{
    [Fact]
    public void ParticlesFromTheRimStartOnItsOutlineAndOnEverySide()
    {
        var sparks = new UiParticles { FromRim = true };
        Stage.Place(new RectNode().With(new Canvas(), new RectNode { SizeDelta = new(200, 40) }.With(sparks)));
        Host.RunFrames();

        // The short sides are 40 of an outline of 480, so an even spread gives each about 33 of
        // 400 particles.
        sparks.Emit(400);

        var area = sparks.RectNode.Rect;
        var sides = new HashSet<string>();
        foreach (var spark in sparks.Particles)
        {
            var (x, y) = (spark.Position.X, spark.Position.Y);
            // The arms are tried in order, so a corner counts as left or right.
            var onSide = (Near(x, area.Min.X), Near(x, area.Max.X), Near(y, area.Min.Y), Near(y, area.Max.Y)) switch
            {
                (true, _, _, _) => "left",
                (_, true, _, _) => "right",
                (_, _, true, _) => "bottom",
                (_, _, _, true) => "top",
                _ => null,
            };
            Assert.True(onSide is not null, $"{spark.Position} is inside {area}");
            sides.Add(onSide);
        }
        Assert.Equal(4, sides.Count);
    }

    static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;
}
