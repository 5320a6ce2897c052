namespace Varnholt.Game.Combat.Fighters;

// Placeholder: the searches other than by node.
public static class RPGGOTransformsManager
{
    static readonly Dictionary<Node, RPGGameObject> _registeredRpgGOs = [];

    public static void Add(Node transform, RPGGameObject record) => _registeredRpgGOs[transform] = record;

    public static void Remove(Node transform) => _registeredRpgGOs.Remove(transform);

    public static RPGGameObject? GetRPGGO(Node? transform) => transform is null ? null : _registeredRpgGOs.GetValueOrDefault(transform);
}
