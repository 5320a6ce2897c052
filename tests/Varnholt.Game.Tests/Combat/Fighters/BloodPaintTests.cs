/*
 * Raises a blood drop's collision with a wall by hand, without emitting particles, and checks both
 * the mark and the painter settings left behind.
 */
using Varnholt.Engine.Modelling;
using Varnholt.Game.Combat.Fighters.Effects;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.Combat.Fighters;

public sealed class BloodPaintTests : EngineTest
{
    [Fact]
    public void A_drops_mark_leaves_the_painter_white_and_two_metres_wide_for_every_mark_that_follows()
    {
        Stage.Create("Blood").Add<BloodUVPaintController>();
        // The controller has set a size of 0.7 by now. With the red below, both settings differ
        // from the values expected at the end, so the drop itself must have changed them.
        Assert.Equal(0.7f, SurfacePainter.DecalSize);
        SurfacePainter.DecalColor = Color.Red;
        var wall = Stage.Create("Wall");
        wall.Add(new MeshRenderer { Mesh = Shapes.Box(4f, 4f, 0.1f).ToMesh() });
        var drop = Stage.Create("Drop");
        drop.Add<ParticleEmitter>();
        drop.Add(new BloodUVPaint { _decals = [Texture.Paint(1, 1, _ => Color.Red)] });

        drop.Require<ParticleEmitter>().Collided.Raise(new(wall.Add(new BoxCollider { Size = new(4f, 4f, 0.1f) }), Vector3.Zero, Vector3.Back, 0f));

        Assert.Equal((2f, Color.White), (SurfacePainter.DecalSize, SurfacePainter.DecalColor));
        Assert.Equal(1, SurfacePainter.CountMarks(wall));
    }
}
