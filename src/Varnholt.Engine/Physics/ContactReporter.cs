/*
 * Gathers contacts and trigger overlaps and passes them to the listeners on the nodes concerned.
 * Watch hooks a body's solver events, which Note only stores; Report hands them out afterwards and
 * then compares the trigger pairs with those of the previous report. Sweep is a separate way for a
 * body to move: it casts along the path itself and tells listeners at once. The collider list and
 * shape map belong to the caller and are read as they stand.
 */
using Jitter2.Dynamics;

namespace Varnholt.Engine.Physics;

/// <summary>Tells listeners what their bodies touched, swept through or entered in a step.</summary>
sealed class ContactReporter(List<Collider> colliders, Dictionary<ulong, Collider> colliderOfShape)
{
    readonly List<(RigidBody Body, Contact Contact)> _begun = [];
    readonly List<RayHit> _path = [];
    List<(Collider Trigger, Collider Other)> _inside = [], _wasInside = [];

    /// <summary>
    /// The body must already have its solver body, as the event is hooked there.
    /// </summary>
    public void Watch(RigidBody body) => body.Solver!.Body.BeginCollide += arbiter => Note(body, arbiter);

    public void Sweep(RigidBody body, float seconds)
    {
        if (body.UseGravity)
            body.Velocity += PhysicsWorld.Gravity * seconds;
        var (start, travel) = (body.Node.Position, body.Velocity * seconds);
        if (FirstSolid(body) is { } own)
        {
            var bounds = own.Bounds;
            var radius = Math.Min(bounds.Size.X, Math.Min(bounds.Size.Y, bounds.Size.Z)) / 2;
            // The bounds of a slanting rod are fat, so the swept ball is kept small.
            PhysicsWorld.CastAll(own.Origin, Math.Min(radius, 0.04f), travel, travel.Length(), Layers.CollidingWith(own.Node.Layer), _path);
            // Tell runs listeners, which may change bodies and colliders, so each hit is checked
            // only when its turn comes.
            foreach (var hit in _path)
            {
                if (hit.Collider == null || hit.Collider.IsTrigger || hit.Collider.Owner == body || !own.CollidesWith(hit.Collider))
                    continue;
                body.Node.Position = start + travel.Normalized * hit.Distance;
                Tell(body, new(hit.Collider, hit.Point, hit.Normal));
                // Read after Tell, so a listener can stop the body at the hit by making it
                // kinematic or disabling its collider. Otherwise the sweep goes on through the
                // remaining hits to the full travel.
                if (body.IsKinematic || !own.IsEnabled)
                    return;
            }
        }
        body.Node.Position = start + travel;
    }

    public void Report()
    {
        foreach (var (body, contact) in _begun)
            Tell(body, contact);
        _begun.Clear();

        FindTriggered();
        foreach (var pair in _inside)
        {
            // Only new pairs are told. A pair that stays inside is silent, and one that leaves is
            // told again when it returns.
            if (_wasInside.Contains(pair))
                continue;
            TellEntered(pair.Trigger, pair.Other);
            TellEntered(pair.Other, pair.Trigger);
        }
    }

    /// <summary>
    /// Swapping the two lists keeps the last pairs for comparison and reuses the older list for the
    /// new ones.
    /// </summary>
    void FindTriggered()
    {
        (_inside, _wasInside) = (_wasInside, _inside);
        _inside.Clear();
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            // Overlaps brings the other collider up to date but not the one it is called on.
            trigger.CatchUp();
            foreach (var other in colliders)
            {
                // Colliders with the same owner are skipped, and so are two without any, so a
                // scenery trigger does not notice scenery. The overlap test comes last as the
                // costliest.
                if (!other.IsTrigger && other.Owner != trigger.Owner && trigger.CollidesWith(other) && trigger.Overlaps(other))
                    _inside.Add((trigger, other));
            }
        }
    }

    void Note(RigidBody body, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (colliderOfShape[data.Key.Key1], colliderOfShape[data.Key.Key2]);
        // Turned round when the body is the solver's first, so that the normal points out of the
        // other collider and towards this body.
        var normal = ReferenceEquals(arbiter.Body1.Tag, body) ? -data.Contact0.Normal : data.Contact0.Normal;
        _begun.Add((body, new(first.Owner == body ? second : first, arbiter.Body1.Position + data.Contact0.RelativePosition1, normal)));
    }

    static Collider? FirstSolid(RigidBody body) => body.Colliders.Find(static collider => !collider.IsTrigger);

    static void Tell(RigidBody body, in Contact contact) =>
        body.Node.Notify(contact, static (IContactListener listener, Contact contact) => listener.WhenContactBegan(contact));

    static void TellEntered(Collider own, Collider other)
    {
        own.Node.Notify(other, static (ITriggerListener listener, Collider other) => listener.WhenTriggerEntered(other));
        // A collider may sit on a node below its body's. The second test keeps listeners from
        // hearing twice when both share a node.
        if (own.Owner != null && own.Owner.Node != own.Node)
            own.Owner.Node.Notify(other, static (ITriggerListener listener, Collider other) => listener.WhenTriggerEntered(other));
    }
}
