/*
 * Holds one static table from scene nodes to records, in order of registration. For items,
 * RPGGOContainer adds the entry and removes it when the node is destroyed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Game.Combat.Fighters;

/// <summary>Leads from the node of a spawned fighter or item to its record, and back.</summary>
public static class RPGGOTransformsManager
{
    static readonly OrderedDictionary<Node, RPGGameObject> _registeredRpgGOs = [];

    /// <summary>
    /// Adding a node again replaces its record and keeps its place in the order.
    /// </summary>
    public static void Add(Node transform, RPGGameObject record) => _registeredRpgGOs[transform] = record;

    public static void Remove(Node transform) => _registeredRpgGOs.Remove(transform);

    public static RPGGameObject? GetRPGGO(Node? transform) => transform is not null && TryGetRPGGO(transform, out var record) ? record : null;

    public static bool TryGetRPGGO(Node transform, [NotNullWhen(true)] out RPGGameObject? record) => _registeredRpgGOs.TryGetValue(transform, out record);

    /// <summary>
    /// Walks the table and compares references, so an equal-looking copy of a record finds nothing.
    /// </summary>
    public static Node? GetTransform(RPGGameObject? record)
    {
        foreach (var (transform, registered) in _registeredRpgGOs)
        {
            if (registered == record)
                return transform;
        }
        return null;
    }

    /// <summary>
    /// An array of its own, so callers may spawn or destroy while looping over it.
    /// </summary>
    public static RPGGameObject[] GetAllRPG() => [.. _registeredRpgGOs.Values];
}
