/*
 * Checks the physics world from outside: ray, sphere and box queries, forces, resting, contacts,
 * triggers, swept bodies, repeatability and allocation. Tests build a scene with the Scenery
 * helpers, advance it through Host and then read poses, hits or what a Listener recorded. Those
 * that compare two runs call RestartEngine between them, so that both begin from the same state.
 * Pull and Listener are components that act from inside the simulation.
 */
using static Varnholt.Engine.Tests.Physics.Scenery;

namespace Varnholt.Engine.Tests.Physics;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void Rays_find_the_nearest_collider_of_their_mask_where_it_is_now()
    {
        var near = Box(new(0, 0, 3), Vector3.One);
        var far = Body(new(0, 0, 6), Layers.Character, new CapsuleCollider { Radius = 0.3f }, new() { IsKinematic = true });
        Host.Run(0.1f);

        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal((near.Node, 2.5f, Vector3.Back), (hit.Node, hit.Distance, hit.Normal));
        Assert.False(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, out _, maxDistance: 2));
        // Nothing lies behind the origin, but a negative distance multiplied into the direction
        // would point at the box, so this shows that such a length finds nothing.
        Assert.False(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Back, out _, maxDistance: -5));

        // No step runs between this move and the next query, which must still see the new place: 9
        // less the radius of 0.3 gives 8.7.
        far.Node.Position = new(0, 0, 9);
        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, out hit, mask: Layers.Mask(Layers.Character)));
        Assert.Equal(8.7f, hit.Distance, 0.01f);
        // A ray that starts inside a collider does not report that collider, so this one passes
        // out of the near box and finds the capsule.
        Assert.True(PhysicsWorld.Raycast(near.Node.Position, Vector3.Forward, out hit));
        Assert.Equal(far.Node, hit.Node);
        Assert.False(PhysicsWorld.Raycast(far.Node.Position, Vector3.Forward, out _, maxDistance: 5));
    }

    [Fact]
    public void Spheres_and_boxes_meet_the_shapes_and_not_their_bounds()
    {
        var ball = Body(new(0, 0, 4), Layers.Items, new SphereCollider { Radius = 1 }).Require<Collider>();
        var wall = Box(new(0, 0, 8), new(9, 9, 1));

        var hits = PhysicsWorld.SphereCastAll(Vector3.Zero, 0.5f, Vector3.Forward, 20).ToArray();
        Assert.Equal([ball, wall], hits.Select(hit => hit.Collider));
        // The centres are 4 apart and the radii add up to 1.5, so the swept sphere travels 2.5
        // before it touches. Hits come nearest first.
        Assert.Equal(2.5f, hits[0].Distance, 0.01f);
        Assert.True(Vector3.Distance(hits[0].Point, new(0, 0, 3)) < 0.05f && hits[0].Normal.Z < -0.99f);
        // The ball's centre is 1.41 away, which leaves a gap of 0.41 to its surface. The query
        // lies within the ball's bounding box all the same.
        Assert.Empty(PhysicsWorld.OverlapSphere(new(1, 1, 4), 0.3f).ToArray());
        // The size is given as half extents: the box's nearest edge is at (0.6, 0.6), 0.85 from
        // the ball's centre. With 0.4 as the full width it would miss.
        Assert.Equal([ball], PhysicsWorld.OverlapBox(new(1, 1, 4), new(0.4f)).ToArray());

        // Disabling works at once, without a step in between.
        ball.IsEnabled = false;
        Assert.Empty(PhysicsWorld.OverlapSphere(new(0, 0, 4), 1).ToArray());
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.02f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 1)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void Force_modes_differ_in_mass_and_duration(ForceMode mode, float speed)
    {
        var body = Body(Vector3.Zero, Layers.Items, new SphereCollider(), new() { Mass = 10, UseGravity = false });
        body.AddForce(Vector3.Right * 10, mode);
        Host.Run(0.2f);
        Assert.Equal(speed, body.Velocity.X, 1e-3f);
    }

    /// <summary>A body pulled by the world's gravity as an acceleration falls, lands and goes to sleep exactly as one under that gravity.</summary>
    [Fact]
    public void An_acceleration_pulls_as_gravity_does_and_lets_a_body_come_to_rest()
    {
        var fallen = Drop(pulled: false);
        RestartEngine();
        // The poses are compared without tolerance, so the two ways of pulling must agree to the
        // last bit.
        Assert.Equal(fallen, Drop(pulled: true));

        List<(Vector3, Quaternion)> Drop(bool pulled)
        {
            Floor();
            var body = Body(new(0, 2, 0), Layers.Items, new BoxCollider { Size = new(0.6f, 0.1f, 0.3f) }, new() { UseGravity = !pulled });
            // The tilt makes the box land on an edge and tumble, which tests more than a flat
            // fall.
            body.Node.Rotation = Quaternion.AngleAxis(30, Vector3.Right);
            if (pulled)
                body.Node.Add<Pull>();
            var poses = new List<(Vector3, Quaternion)>();
            for (var frame = 0; frame <= 300; frame += 10, Host.RunFrames(10))
                poses.Add((body.Node.Position, body.Node.Rotation));
            // Poses are taken every 10 frames, so these two are from frames 230 and 300. Exact
            // equality means that the body sleeps rather than creeps.
            Assert.Equal(poses[^8], poses[^1]);
            return poses;
        }
    }

    [Fact]
    public void Bodies_land_on_boxes_and_meshes_unless_the_pair_is_ignored()
    {
        var floor = Floor();
        var mesh = new Mesh { Positions = [new(-2, 0, -2), new(0, 0, 3), new(2, 0, -2)], Indices = [0, 1, 2] };
        Stage.Place(new Node { LocalPosition = new(9, 1, 0) }.With(new MeshCollider { Mesh = mesh }));
        // The bits of the index choose the corner: 5 gives (0.4, 0, 0.4). The lowest corner is the
        // origin, so the hull's node comes to rest at the very height of the mesh, 1.
        var cube = new Mesh { Positions = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 0.4f)] };
        var offCentre = Body(new(0, 2, 0), Layers.Items, new BoxCollider { Center = new(0, 1, 0) });
        var hull = Body(new(9, 3, 0), Layers.Items, new MeshCollider { Mesh = cube, IsConvex = true });
        var ghost = Body(new(4, 2, 0), Layers.Items, new SphereCollider());
        var listener = offCentre.Node.Add<Listener>();
        PhysicsWorld.IgnoreCollision(floor, ghost.Require<Collider>());
        Host.Run(3);

        // The collider sits 1 above its node and reaches 0.5 down, so the node ends 0.5 below the
        // floor's surface.
        Assert.Equal(-0.5f, offCentre.Node.Position.Y, 0.03f);
        Assert.Equal(1, hull.Node.Position.Y, 0.03f);
        Assert.True(ghost.Node.Position.Y < -5);
        // The normal points from the other collider towards the listener's body.
        Assert.True(listener.Contacts[0].Other == floor && listener.Contacts[0].Normal.Y > 0.99f);
    }

    /// <summary>A ball that starts inside a shelf of a layer that it passes through rises out of it unthrown, and lands on it.</summary>
    [Theory]
    [InlineData(false, -0.4f)]
    [InlineData(true, 0.2f)]
    public void A_pair_that_meets_once_apart_lets_go_of_an_overlap_and_then_collides(bool meets, float restingHeight)
    {
        var shelf = Box(new(0, 0, 0), new(4, 0.2f, 4), Layers.Character);
        // Nearer the shelf's lower face, which a pair that met at once would push it out of.
        var ball = Body(new(0, -0.05f, 0), Layers.Items, new SphereCollider { Radius = 0.1f });
        // Moves the floor's surface to -0.5, so a ball that falls past the shelf rests at -0.4. On
        // the shelf, whose top is at 0.1, it rests at 0.2.
        Floor().Node.Position = new(0, -1, 0);
        if (meets)
            PhysicsWorld.MeetCollisionOnceApart(shelf, ball.Require<Collider>());
        ball.Velocity = Vector3.Up * 3;
        var highest = 0f;
        for (var frame = 0; frame < 180; frame++, Host.RunFrames())
            highest = MathF.Max(highest, ball.Node.Position.Y);

        // A speed of 3 carries the ball about 0.46 up from -0.05. A push out of the overlap would
        // throw it higher or hold it down.
        Assert.InRange(highest, 0.35f, 0.45f);
        Assert.Equal(restingHeight, ball.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void A_steered_capsule_slides_along_a_wall_and_enters_a_trigger_once()
    {
        Box(new(0, 1, 2), new(30, 2, 1));
        var trigger = Box(new(4, 1, 1), Vector3.One);
        trigger.IsTrigger = true;
        var capsule = new CapsuleCollider { Center = Vector3.Up, Radius = 0.3f, Height = 1, Friction = 0 };
        var body = Body(Vector3.Zero, Layers.Character, capsule, new() { Mass = 70, UseGravity = false, FreezeRotation = true });
        var listener = body.Node.Add<Listener>();
        for (var frame = 0; frame < 120; frame++)
        {
            // Set anew each frame, because the wall takes away the part of the velocity that
            // points into it.
            body.Velocity = new(3, 0, 3);
            Host.RunFrames();
        }

        // Two seconds at 3 give x = 6. The wall's face is at 1.5, and the radius of 0.3 holds the
        // capsule at z = 1.2.
        Assert.True(Vector3.Distance(body.Node.Position, new(6, 0, 1.2f)) < 0.15f, $"It got to {body.Node.Position}.");
        Assert.Equal([trigger], listener.Entered);
    }

    [Fact]
    public void An_arrow_never_passes_through_a_thin_limb_and_is_not_deflected_by_what_it_disregards()
    {
        // At a speed of 50 an arrow covers 1.5 in one step, far more than the limb's thickness of
        // 0.06. The starting places below are spread over that length, so the limb is met at
        // different moments within a step.
        Clock.StepLength = 0.03f;
        var owner = Body(new(0, 0, 0.3f), Layers.Ragdoll, new SphereCollider { Radius = 0.2f }, new() { IsKinematic = true });
        Body(new(0, 0, 5), Layers.Character, new CapsuleCollider(), new() { IsKinematic = true });
        var limb = Body(new(0, 0, 10), Layers.Ragdoll, new CapsuleCollider { Radius = 0.03f }, new() { IsKinematic = true });
        for (var head = 0f; head < 1.5f; head += 0.1f)
        {
            var arrow = Body(new(0, 0, -head), Layers.Projectiles, new SphereCollider { Radius = 0.02f }, new() { IsSwept = true, Velocity = new(0, 0, 50) });
            var listener = arrow.Node.Add(new Listener { StopsAt = limb.Node });
            Host.Run(0.5f);

            // The owner is reported but does not stop the arrow, because the listener halts it
            // only at StopsAt. The character's capsule at z = 5 is not reported at all.
            Assert.Equal([owner.Node, limb.Node], listener.Contacts.Select(contact => contact.Other.Node).Distinct());
            // The limb's radius of 0.03 and the arrow's of 0.02 keep the centres 0.05 apart.
            Assert.Equal(9.95f, arrow.Node.Position.Z, 0.02f);
        }
    }

    [Fact]
    public void A_tumbling_pile_repeats_exactly()
    {
        var first = DropPile();
        RestartEngine();
        Assert.Equal(first, DropPile());

        List<Vector3> DropPile()
        {
            Floor();
            // The spacing of 1.1 keeps the unit boxes from overlapping at the start. The offsets
            // come from Rng, so the runs match only if a restart also repeats its draws.
            var bodies = Enumerable.Range(0, 12).Select(i => Body(new(Rng.Range(-0.6f, 0.6f), 1 + i * 1.1f, Rng.Range(-0.6f, 0.6f)), Layers.Items, new BoxCollider())).ToList();
            Host.Run(4);
            return bodies.ConvertAll(body => body.Node.Position);
        }
    }

    [Fact]
    public void Steps_and_queries_allocate_nothing()
    {
        Floor();
        var ball = Body(Vector3.Up, Layers.Items, new SphereCollider());
        // The first round lets buffers grow and methods be compiled, so that only the second is
        // measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                ball.AddForce(Vector3.Right);
                PhysicsWorld.Raycast(Vector3.Up * 5, Vector3.Down, out _);
                PhysicsWorld.SphereCastAll(ball.Node.Position + Vector3.Up * 5, 1, Vector3.Down);
                PhysicsWorld.OverlapBox(Vector3.Zero, Vector3.One);
                Host.RunFrames();
            }
        }
    }

    sealed class Pull : Component
    {
        /// <summary>
        /// Applied again at each step, since a force lasts for one step only.
        /// </summary>
        protected override void EachStep() => Require<RigidBody>().AddForce(PhysicsWorld.Gravity, ForceMode.Acceleration);
    }

    sealed class Listener : Component, IContactListener, ITriggerListener
    {
        public Node? StopsAt { get; init; }
        public List<Contact> Contacts { get; } = [];
        public List<Collider> Entered { get; } = [];

        public void WhenTriggerEntered(Collider other) => Entered.Add(other);

        public void WhenContactBegan(in Contact contact)
        {
            Contacts.Add(contact);
            // Makes the body kinematic on touching StopsAt, which holds it where it struck. Any
            // other contact leaves it dynamic, and so does a null StopsAt.
            Require<RigidBody>().IsKinematic = contact.Other.Node == StopsAt;
        }
    }
}
