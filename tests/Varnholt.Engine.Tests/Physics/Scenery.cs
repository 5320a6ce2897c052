/*
 * Places boxes and bodies on the stage for the physics and navigation tests.
 */
namespace Varnholt.Engine.Tests.Physics;

static class Scenery
{
    public static BoxCollider Box(Vector3 centre, Vector3 size, int layer = Layers.Default) =>
        Stage.Place(new Node("Box") { LocalPosition = centre, Layer = layer }).Add(new BoxCollider { Size = size });

    /// <summary>
    /// The surface lies at y = 0, so resting heights read directly as distances above the floor.
    /// </summary>
    public static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(60, 1, 60));

    public static RigidBody Body(Vector3 position, int layer, Collider collider, RigidBody? body = null) =>
        Stage.Place(new Node("Body") { LocalPosition = position, Layer = layer }.With(collider)).Add(body ?? new());
}
