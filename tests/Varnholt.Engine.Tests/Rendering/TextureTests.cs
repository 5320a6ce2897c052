/*
 * Checks when a texture's Forget drops its pixels: only those a maker can supply again, and that
 * were not painted over, may go.
 */
namespace Varnholt.Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void Forgotten_pixels_are_made_again_the_same()
    {
        var makings = 0;
        // The first pixel holds the number of makings, so reading 2 after Forget proves a second
        // run.
        var texture = new Texture(2, 1, () => [(uint)++makings, 7]);
        var first = texture.Pixels;

        texture.Forget();

        Assert.Equal([2u, 7], texture.Pixels);
        Assert.NotSame(first, texture.Pixels);
    }

    [Fact]
    public void Pixels_written_or_without_a_maker_are_kept()
    {
        var painted = new Texture(1, 1, () => [1]);
        painted.Pixels[0] = 9;
        painted.MarkChanged();
        var blank = new Texture(1, 1);
        blank.Pixels[0] = 5;

        painted.Forget();
        blank.Forget();

        Assert.Equal((9u, 5u), (painted.Pixels[0], blank.Pixels[0]));
    }
}
