namespace Varnholt.Game.Combat.Controller.Abilities;

/// <summary>Marks the root of a fighter's ability nodes and builds the tree from them.</summary>
public sealed class AbilityInitializer : Component
{
    /// <summary>A template whose children join the abilities that are already below this node.</summary>
    public Node? abilitiesPrefab;
    public UnitType unitType;

    public TPCAbstractAbility Init(Node character)
    {
        if (abilitiesPrefab != null)
        {
            var copy = Stage.Instantiate(abilitiesPrefab, Node);
            foreach (var child in copy.Children.ToArray())
                child.SetParent(Node);
            Stage.Destroy(copy);
        }

        return Require<AbilityContainerObject>().InitAbility(new DataTPC(character, unitType));
    }
}
