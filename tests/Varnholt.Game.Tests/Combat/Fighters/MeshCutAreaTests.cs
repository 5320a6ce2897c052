/*
 * Checks that a helmet's area cuts the beard mesh on the same head, that equal placements share
 * one cut mesh, and that switching a helmet off gives back the very mesh it started from. The
 * helper dresses 22 figures; the test then disables three helmets and sees through a weak
 * reference that the first cut can be collected.
 */
using System.Runtime.CompilerServices;
using Varnholt.Engine.Modelling;
using Varnholt.Game.Combat.Fighters.Looks;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.Combat.Fighters;

public sealed class MeshCutAreaTests : EngineTest
{
    [Fact]
    public void A_beard_under_a_helmet_is_whole_again_when_the_helmet_goes_also_after_many_other_helmets_were_worn()
    {
        var beard = Shapes.Box(0.2f, 0.2f, 0.2f).ToMesh();
        var (figures, firstCut) = WearingOneHelmetTwiceAndThenTwentyOthers(beard);
        // Figures 0 and 1 share the first cut, so both must let go of it before it can be
        // collected.
        foreach (var (_, helmet) in figures.Take(3)) helmet.IsEnabled = false;
        Host.RunFrames();

        Assert.Equal([beard, beard, beard], figures.Take(3).Select(figure => figure.Beard.Mesh));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(firstCut.TryGetTarget(out _), "a cut that no one shows and that many came after is let go");
    }

    /// <summary>
    /// Must stay out of line, or its temporaries could linger in the test's frame and keep the
    /// first cut alive through GC.Collect.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    (List<(MeshRenderer Beard, MeshCutArea Helmet)>, WeakReference<Mesh>) WearingOneHelmetTwiceAndThenTwentyOthers(Mesh beard)
    {
        // Shifts of 0, 0 and then 0.01 to 0.20 make 22 figures but 21 different cuts.
        var figures = new[] { 0, 0 }.Concat(Enumerable.Range(1, 20)).Select(i => Wearing(beard, i * 0.01f)).ToList();
        Assert.NotSame(beard, figures[0].Beard.Mesh);
        Assert.Same(figures[0].Beard.Mesh, figures[1].Beard.Mesh);
        Assert.Equal(21, figures.Select(figure => figure.Beard.Mesh).Distinct().Count());
        return (figures, new(figures[0].Beard.Mesh!));
    }

    (MeshRenderer Beard, MeshCutArea Helmet) Wearing(Mesh beard, float shift)
    {
        var head = Stage.Create("Head");
        var renderer = Stage.Place(new Node("beard"), head).Add(new MeshRenderer { Mesh = beard });
        var helmet = Stage.Place(new Node("helmet") { LocalPosition = new(shift, 0.1f, 0), LocalScale = new(0.3f) }, head)
            .Add<AreaHelmetForRemoveMeshPart>();
        Host.RunFrames(2);
        return (renderer, helmet);
    }
}
