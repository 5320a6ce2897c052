namespace Varnholt.Content.Animations;

/// <summary>Fits a body that holds the tiger's rig with its animator, and with colliders for arrows to strike.</summary>
public static class TigerMotion
{
    public static Node AddTo(Node body)
    {
        AddTarget("Hips", new CapsuleCollider { Center = new(0, -0.06f, 0.15f), Radius = 0.24f, Height = 0.8f, Axis = Axis.Z });
        AddTarget("Chest", new CapsuleCollider { Center = new(0, -0.06f, 0.05f), Radius = 0.28f, Height = 0.8f, Axis = Axis.Z });
        AddTarget("Head", new SphereCollider { Center = new(0, 0, 0.08f), Radius = 0.2f });
        return body.With(new Animator { Graph = TigerGraph.Fighter });

        // Each has a body of its own, or it would become part of the capsule that the tiger walks with.
        void AddTarget(string bone, Collider collider) =>
            body.FindDeep(bone)!.AddChild(new Node($"{bone} target") { Layer = Layers.Ragdoll })
                .With(new RigidBody { IsKinematic = true }, collider);
    }
}
