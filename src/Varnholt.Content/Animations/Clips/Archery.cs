using Varnholt.Content.Animations.Posing;

namespace Varnholt.Content.Animations.Clips;

/// <summary>Taking an arrow, drawing and loosing. The game sends the right hand to the quiver and the string; these poses keep it near.</summary>
static class Archery
{
    static readonly Vector3 Upright = new(0.14f, 1, 0);

    static Pose Nocked => Stances.Ready(Hold.Bow).Body(new(0, 0.935f, 0), new(2, 40, 0), new(4, 48, 0)).Head(6, 6)
        .LeftHand(new(0.1f, 1.38f, 0.64f), Upright).LeftElbow(new(-0.6f, -0.8f, -0.3f)).LeftKnuckles(Vector3.Forward * 20)
        .RightHand(new(0.13f, 1.39f, 0.42f), Upright).RightElbow(new(1, -0.2f, 0));

    public static Pose FullDraw => Nocked.Body(new(0, 0.935f, 0), new(0, 45, 0), new(1, 72, 0)).Head(3, 10, -5)
        .LeftHand(new(0.11f, 1.5f, 0.78f), Upright).RightHand(new(0.14f, 1.52f, 0.1f), Upright).RightElbow(new(1, 0.25f, 0));

    /// <summary>Over the shoulder to the quiver, and onto the string by 0.6 s.</summary>
    public static AnimationClip TakeArrow(string name, float flourish)
    {
        var atQuiver = Nocked.Body(new(0, 0.935f, 0), new(3, 32, 0), new(6, 30, 4 * flourish)).Head(6, 14 * flourish)
            .LeftHand(new(-0.04f, 1.2f, 0.52f), new(0.4f, 0.9f, 0.2f)).RightHand(new(0.24f, 1.7f, -0.16f), new(-0.6f, -0.3f, -0.6f))
            .RightElbow(new(0.8f, 0.4f, 0.6f));
        return Bake.Once(name,
            (0, Stances.Ready(Hold.Bow)),
            (0.12f, atQuiver.RightHand(new(0.42f, 1.55f, 0.16f), new(-0.6f, 0.5f, -0.5f)).RightElbow(new(0.8f, -0.5f, 0.3f))),
            (0.28f, atQuiver),
            (0.46f, atQuiver.RightHand(new(0.28f, 1.8f + 0.06f * flourish, 0.1f), new(-0.7f, 0.3f, -0.5f))),
            (0.64f, Nocked),
            (0.7f, Nocked));
    }

    public static AnimationClip Stretch() => Bake.Once("Stretch", (0, Nocked), (0.33f, FullDraw), (0.5f, FullDraw));

    public static AnimationClip Shoot()
    {
        var loosed = FullDraw.Bent(-2, 2).RightHand(new(0.26f, 1.54f, -0.14f), new(0, 1, -0.4f)).LeftHand(new(0.11f, 1.5f, 0.8f), Upright);
        // The arrow leaves 0.1 s in, so until then the bow must not move.
        return Bake.Once("Shoot", (0, FullDraw), (0.12f, FullDraw with { Right = loosed.Right }), (0.3f, loosed.LeftHand(new(0.08f, 1.45f, 0.78f), new(0.1f, 1, 0.25f))));
    }
}
