namespace Varnholt.Game.Combat.Fighters;

/// <summary>An item in one of a fighter's slots.</summary>
public sealed class CarriedObject(CarryingType carryingType, RPGGameObject record)
{
    public CarryingType UsedClothingType { get; set; } = carryingType;
    public RPGGameObject CarriedRpgGameObject { get; } = record;
}

/// <summary>What one fighter carries. In a fight it mirrors the fighter's holds.</summary>
public sealed class CarriedByHumanObjects(HumanCharacter owner)
{
    public List<CarriedObject> AllCarriedObjects { get; } = [];

    /// <summary>Adds the item without looking for conflicts.</summary>
    public bool TryCarryObject(CarryingType carryingType, RPGGameObject record)
    {
        AllCarriedObjects.Add(new(carryingType, record));
        record.CarriedBy = owner;
        return true;
    }

    public bool Break(RPGGameObject record)
    {
        if (AllCarriedObjects.Find(entry => entry.CarriedRpgGameObject == record) is not { } carried)
            return false;
        record.CarriedBy = null;
        return AllCarriedObjects.Remove(carried);
    }

    /// <summary>The items in one slot, as a new list.</summary>
    public List<RPGGameObject> In(CarryingType slot) =>
        [.. AllCarriedObjects.Where(entry => entry.UsedClothingType == slot).Select(entry => entry.CarriedRpgGameObject)];

    public CarryingType[] GetPossibleCarring(RPGGameObject record) =>
        [.. record.CarryingTypes.Where(slot => !AllCarriedObjects.Exists(entry => Excludes(entry.UsedClothingType, slot)))];

    // A bow's slot excludes only itself here.
    static bool Excludes(CarryingType used, CarryingType wanted) => used == wanted
        || (used != CarryingType.InBothHandsMainlyLeft && wanted != CarryingType.InBothHandsMainlyLeft && used.IsCompetitive(wanted));
}
