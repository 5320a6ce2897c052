/*
 * Builds two staged pictures from an arena, fighters placed by hand and effect components hung on
 * their nodes. Shots pairs each picture's name with the method that sets it up, which places the
 * arena first and then aims the camera. Effects also runs the studio's clock, because trails and
 * drops need time to form, while Outlines runs none. The helpers at the end supply the emitters
 * for Effects.
 */
using Varnholt.Content.Arenas;
using Varnholt.Content.Effects;
using Varnholt.Content.Equipment;
using Varnholt.Engine.Modelling;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>The engine's effect components, each in its plainest use, on the game's own fighters.</summary>
sealed class EffectShots : IGallery
{
    public IEnumerable<Shot> Shots => [new("renderer-effects", Effects), new("renderer-outlines", Outlines)];

    /// <summary>A blow as the game shows it: the blade's trail, sparks off the shield, blood on the target and the sand, and its name.</summary>
    static void Effects(Studio studio)
    {
        Showcase.Place(studio, SceneId.Arena3, fighters: 0);
        var attacker = Showcase.Fighter(Showcase.Attacker, default, Vector3.Forward, "Swing left Sword", 0.36f);
        var target = Showcase.Fighter(Showcase.Defender, new(0.3f, 0, 2.1f), Vector3.Back, "Hit Sword", 0.2f);
        studio.Look(new(-3.4f, 1.6f, -1.2f), new(0.2f, 1.15f, 1.1f), fieldOfView: 46);

        SurfacePainter.Paint(target, Blood.Wounds[0], target.Position + new Vector3(0, 1.3f, -0.2f), Quaternion.Look(Vector3.Forward), size: 0.5f);
        target.Add(new MeshOutline { Color = Color.Hex(0xE8402A), Width = 4 });
        target.AddChild("Name", new(0, 2.35f, 0)).Add(new WorldText { Text = "Lucius Луций 卢修斯 ลูเซียส", FontSize = 0.22f, Tint = Color.Hex(0xF3E7CF) });
        attacker.FindDeep(ItemPoints.Tip)!.Add(new TrailRenderer { Time = 0.25f, StartWidth = 0.3f });
        Upwards(target, new(-0.35f, 1.3f, -0.35f)).Add(Sparks());
        Fountain(Upwards(target, new(0.1f, 1.35f, -0.15f)));
        // The drops need this time to fall and leave stains. The swing is then posed again at the
        // same moment but at full speed, and 0.16 s of it is shorter than the trail's 0.25 s, so
        // the whole stroke is still in the trail.
        studio.Run(1.5f);
        Showcase.Pose(attacker, "Swing left Sword", 0.36f, speed: 1);
        studio.Run(0.16f);
    }

    /// <summary>Five fighters behind a timber rail, each outlined in one of the ways.</summary>
    static void Outlines(Studio studio)
    {
        Showcase.Place(studio, SceneId.Arena2, fighters: 0);
        studio.Look(new(0, 1.5f, -1.5f), new(0, 1.25f, 4), fieldOfView: 44);
        var logs = Shape.Many(3, i => Shapes.Tube([.. Enumerable.Range(0, 33).Select(x => new Vector3(x * 0.25f - 4, 0.15f + i * 0.27f, 3.2f))], 0.15f, 12));
        var posts = Shape.Many(2, i => Shapes.Cylinder(0.13f, 1.05f, 10).Move(i * 7.6f - 3.8f, 0, 3.4f));
        // The noise is sampled 6 times as densely in height and depth as along x, so the shading
        // stretches into streaks along the logs like grain.
        var timber = logs.Add(posts).Paint(vertex => Finish.Of(0x7A5232, 0.1f)
            .Shaded(0.75f + 0.35f * Noise.Smooth(vertex.Position * new Vector3(0.8f, 6, 6))));
        Stage.Create("Rail").Add(new MeshRenderer { Mesh = timber.BakeOcclusion(0.2f).ToMesh("Rail") });
        foreach (var mode in Enum.GetValues<OutlineMode>())
        {
            // Modes numbered 0 to 4 stand at x = -2.9, -1.45, 0, 1.45 and 2.9, centred before the
            // camera. A sixth would stand at 4.35, beyond the rail's end at 4.
            var fighter = Showcase.Fighter(Showcase.Attacker, new((int)mode * 1.45f - 2.9f, 0, 4), Vector3.Back, "Ready Sword", 0.2f);
            fighter.Add(new MeshOutline { Mode = mode, Color = Color.Hex(0xE8402A), Width = 4 });
            fighter.AddChild("Name", new(0, 2.25f, 0)).Add(new WorldText { Text = $"{mode}", FontSize = 0.14f });
        }
    }

    static Node Upwards(Node parent, Vector3 position) => parent.AddChild(new Node { LocalPosition = position, Forward = Vector3.Up });

    static ParticleEmitter Sparks() => new() { Rate = 30, Size = (0.03f, 0.05f), Speed = (2, 4), Stretch = 0.05f, Tint = Color.Hex(0xFFD070) };

    /// <summary>A stream of the game's drops, which leave its stains where they land.</summary>
    static void Fountain(Node node)
    {
        // The box is 1 high and centred at -0.5, so its top lies at height 0, level with the
        // fighters' feet.
        Stage.Place(new Node("Floor") { LocalPosition = new(0, -0.5f, 0) }.With(new BoxCollider { Size = new(40, 1, 40) }));
        var drops = Blood.Drops(0, fastest: 4, landsOn: Layers.Mask(Layers.Default));
        (drops.Rate, drops.Speed, drops.Spread, drops.Lifetime) = (14, (2, 4), 25, (2, 2));
        node.With(drops, Blood.Stains(0.6f));
    }
}
