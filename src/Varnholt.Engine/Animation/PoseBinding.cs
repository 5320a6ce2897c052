/*
 * Carries a blended pose to the nodes and parameters of one animator. The constructor resolves
 * each slot once and reads the rest pose from the nodes, so they must stand at rest by then. Reset
 * fills Pose with that rest, layers are laid over it, and Apply writes it out.
 */
namespace Varnholt.Engine.Animation;

/// <summary>Joins a graph's slots to the nodes and parameters of one animator. A track with an empty name moves the animator's own node.</summary>
sealed class PoseBinding
{
    readonly Channel[] _channels;
    readonly Node?[] _nodes;
    readonly int[] _curves;
    readonly Vector4[] _rest;

    public PoseBinding(GraphLayout layout, Node root)
    {
        _channels = layout.Channels;
        // A target that is not found leaves null, and Apply passes over it.
        _nodes = [.. layout.Slots.Select(slot => slot.Channel == Channel.Curve ? null : slot.Target == "" ? root : root.FindDeep(slot.Target))];
        _curves = [.. layout.Slots.Select(slot => slot.Channel == Channel.Curve ? Animator.Id(slot.Target) : -1)];
        _rest = [.. _nodes.Select((node, slot) => node == null ? Vector4.Zero : Read(node, _channels[slot]))];
        Pose = new Vector4[_rest.Length];
    }

    public Vector4[] Pose { get; }

    /// <summary>
    /// Without this, slots that no clip covers would keep their values from the previous blend.
    /// </summary>
    public void Reset() => _rest.CopyTo(Pose, 0);

    public void Apply(ParameterSet parameters)
    {
        for (var slot = 0; slot < Pose.Length; slot++)
        {
            var (node, value) = (_nodes[slot], Pose[slot]);
            // Tested before the null check, since curves have no node either. An uncovered curve
            // writes its rest value, 0.
            if (_channels[slot] == Channel.Curve)
                parameters[_curves[slot]] = value.X;
            else if (node == null)
                continue;
            else if (_channels[slot] == Channel.Rotation)
                node.LocalRotation = Quaternion.Normalize(value.AsQuaternion());
            else if (_channels[slot] == Channel.Position)
                node.LocalPosition = value.AsVector3();
            else
                node.LocalScale = value.AsVector3();
        }
    }

    static Vector4 Read(Node node, Channel channel) => channel switch
    {
        Channel.Rotation => node.LocalRotation.AsVector4(),
        Channel.Position => new(node.LocalPosition, 0),
        _ => new(node.LocalScale, 0),
    };
}
