/*
 * Assembles a scene out of generated shapes, covering static, skinned, instanced, double-sided and
 * swaying meshes in one view. Place sets up the ground, light and camera and then stages what
 * Build returns, while PlaceWithFighters goes through Place and adds posed figures as children of
 * the court. Build, Urn and Serpent only create nodes, so their caller has to stage them. The
 * parts share one coordinate layout kept as plain numbers in separate methods, so moving one part
 * can mean moving another.
 */
using Varnholt.Content.Characters;
using Varnholt.Dev.Gallery.Art;
using Varnholt.Engine.Modelling;

namespace Varnholt.Dev.Gallery;

/// <summary>A small court with one of everything that the renderer draws, on which the benchmarks time a frame.</summary>
static class TestCourt
{
    public static readonly Finish Bronze = Finish.Of(0xD09A4E, gloss: 0.65f, metal: 1);

    static readonly Finish Stone = Finish.Of(0xD9C4A0);

    /// <summary>
    /// Returns the court alone; the ground, sun and camera are staged beside it and are not its
    /// children.
    /// </summary>
    public static Node Place(Studio studio)
    {
        studio.Outdoors();
        studio.Look(new(2, 2.2f, 7.5f), new(0, 1.9f, 0), fieldOfView: 55);
        return Stage.Place(Build());
    }

    /// <summary>The court with six fighters, seen from behind the nearest as in a fight.</summary>
    public static Node PlaceWithFighters(Studio studio)
    {
        var court = Place(studio);
        // Re-aims the main camera that Place has just set, so this has to come after that call.
        studio.Look(new(0.8f, 2, 8), new(0, 1.2f, 2), fieldOfView: 55);
        (string Set, float X, float Z)[] fighters =
            [("Centurion", 0, 5), ("GreatChampion", 1.3f, 3.4f), ("FirstChampion", -1.5f, 3.3f), ("Varnholt", 3.5f, 0), ("Lion", -4, -1), ("Raider", 1, -4)];
        foreach (var (set, x, z) in fighters)
        {
            var figure = FighterShots.Posed(FighterModels.Dressed(new(Armour: set, Helmet: set, Weapon: "RecruitGladius")));
            // The fighter at x exactly 0 is the one turned by 180 degrees, so shifting the nearest
            // fighter sideways would also turn it round.
            court.AddChild(figure).SetPose(new(x, 0, z), Quaternion.Euler(0, x == 0 ? 180 : 0, 0));
        }
        return court;
    }

    public static Node Build()
    {
        Finish[] finishes = [Bronze, Finish.Of(0xC4CAD0, 0.8f, 1), Finish.Of(0x6B4226, 0.4f), Finish.Of(0xD29A76, 0.3f)];
        var court = new Node("Court").With(Stands(), Crowd(), Serpent(), Banner());
        // Puts the urns at x -2.8, -1.4, 1.4 and 2.8. The smaller offset from the third on leaves
        // a gap at 0, where the serpent stands.
        foreach (var (index, finish) in finishes.Index()) court.AddChild(Urn(finish)).LocalPosition = new(index * 1.4f - (index < 2 ? 2.8f : 1.4f), 0, 1.5f);
        return court;
    }

    /// <summary>
    /// The profile's last point returns to the axis at height 1, just under the rim at 1.05, which
    /// closes the mouth. The handles join before Paint, so they take the same finish.
    /// </summary>
    public static Node Urn(Finish finish) => Show("Urn", Shapes
        .Lathe([new(0.2f, 0), new(0.1f, 0.1f), new(0.26f, 0.3f), new(0.36f, 0.55f), new(0.3f, 0.76f), new(0.13f, 0.9f), new(0.2f, 1.05f), new(0, 1)], 32, 70)
        .Add(Shapes.Torus(0.13f, 0.03f).Turn(90, 0, 0).Move(0.3f, 0.82f, 0).Mirror()).Paint(finish).BakeOcclusion(0.2f));

    /// <summary>A tapering body on a chain of bones, which writhes while it is live.</summary>
    public static Node Serpent()
    {
        const int Joints = 6;
        const float Length = 0.4f;
        var root = new Node("Serpent").With(new Writhing());
        var bones = new List<Node> { root.AddChild("Bone") };
        while (bones.Count < Joints) bones.Add(bones[^1].AddChild("Bone", new(0, Length, 0)));

        // The tube is 40 steps of 0.05, or 2 long, which equals the five gaps of 0.4 between six
        // bones. Changing Joints or Length calls for a new tube length too.
        var mesh = Shapes.Tube([.. Enumerable.Range(0, 41).Select(i => new Vector3(0, i * 0.05f, 0))], along => 0.28f - 0.22f * along, sides: 24)
            .Paint(vertex => Finish.Of(vertex.Position.Y % 0.4f < 0.2f ? 0x2F7F72 : 0xE8D9B0, gloss: 0.5f)).ToMesh("Serpent");
        // A plain translation undoes a bone's pose only while the chain is unrotated and its root
        // still at the origin, so this must run before the serpent is placed or moves.
        mesh.BindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];
        mesh.Skin = Array.ConvertAll(mesh.Positions, position =>
        {
            // Stopping at Joints - 2 keeps lower + 1 a valid bone. A vertex at height 1 gives 2.5,
            // so bones 2 and 3 share it equally; the tip at 2 gives bone 4 with share 1, so bone 5
            // takes it all.
            var lower = (byte)Scalar.Clamp(position.Y / Length, 0, Joints - 2);
            var share = Scalar.Clamp01(position.Y / Length - lower);
            return new BoneWeights(lower, (byte)(lower + 1), 0, 0, new(1 - share, share, 0, 0));
        });
        return root.With(new SkinnedMeshRenderer { Mesh = mesh, Bones = [.. bones] });
    }

    static Node Stands()
    {
        // Each box is raised by half its height, so all stand on the ground and their tops climb
        // from 2 by 0.7 a row. Crowd repeats these heights and depths.
        var tiers = Shape.Many(5, row => Shapes.Box(26, 2 + row * 0.7f, 1.2f, 0.05f).Move(0, 1 + row * 0.35f, -9 - row * 1.2f));
        var column = Shape.Of(Shapes.Cylinder(0.35f, 4.4f, 16), Shapes.Box(1, 0.3f, 1, 0.04f).Move(0, 0.15f, 0), Shapes.Box(1, 0.3f, 1, 0.04f).Move(0, 4.4f, 0));
        // The columns stand at z 5 to -7, and the beam's underside at 4.55 meets the top of their
        // capitals.
        var colonnade = Shape.Many(5, i => column.Copy().Move(7, 0, 5 - i * 3)).Add(Shapes.Box(0.9f, 0.6f, 13.4f, 0.05f).Move(7, 4.85f, -1)).Mirror();
        var stands = Show("Stands", tiers.Add(colonnade).Paint(Stone));
        stands.Require<MeshRenderer>().IsStatic = true;
        return stands;
    }

    static Node Crowd()
    {
        Color[] tunics = [Color.Hex(0xB3312A), Color.Hex(0xF3E7CF), Color.Hex(0x3E86C6), Color.Hex(0xA8763E), Color.Hex(0x5E9E47)];
        var spectator = Shape.Of(Shapes.Cone(0.26f, 1, 5).Paint(Finish.Plain), Shapes.Sphere(0.14f, 6).Move(0, 0.9f, 0).Paint(Finish.Of(0xD29A76)));
        // Seats fill five rows before moving to the next of 40 columns: seat 7 is in column 1, row
        // 2, at x -11.38, y 3.4, z -11.4. Scale and tunic come from Rng, so they depend on its
        // state.
        var seats = Enumerable.Range(0, 200).Select(seat =>
            new MeshInstance(new(seat / 5 * 0.62f - 12, 2 + seat % 5 * 0.7f, -9 - seat % 5 * 1.2f), Rng.Range(0.9f, 1.1f), Quaternion.Identity, Rng.Pick(tunics)));
        return new Node("Crowd").With(new InstancedRenderer { Mesh = spectator.ToMesh(), Instances = new(seats), Sway = new(Lean: 0.1f, Hop: 0.15f) });
    }

    /// <summary>
    /// The sheet's origin is the middle of its top edge, so the position is where it hangs from,
    /// and it reaches down from 4.6 to 1.8.
    /// </summary>
    static Node Banner() => new Node("Banner") { LocalPosition = new(-6.6f, 4.6f, -2.5f), LocalEulerAngles = new(0, 90, 0) }.With(new MeshRenderer
    {
        Mesh = Shapes.Sheet(4, 10, (across, down) => new(across * 1.4f - 0.7f, -down * 2.8f, 0)).Paint(Finish.Of(0xB3312A)).ToMesh(),
        Material = new() { IsDoubleSided = true },
        Sway = new(Flutter: 0.06f),
    });

    static Node Show(string name, Shape shape) => new Node(name).With(new MeshRenderer { Mesh = shape.ToMesh(name) });

    sealed class Writhing : Component
    {
        protected override void EachFrame()
        {
            // Indices are taken before Skip, so the base bone stays still and bone 1 lags by one
            // radian, bone 2 by two, sending a wave up the body. Angles are set afresh from the
            // clock, so no error builds up, but each bone also inherits the turns below it.
            foreach (var (index, bone) in Require<SkinnedMeshRenderer>().Bones.Index().Skip(1))
                bone.LocalEulerAngles = new(0, 0, 28 * MathF.Sin(Clock.Time * 2.6f - index));
        }
    }
}
