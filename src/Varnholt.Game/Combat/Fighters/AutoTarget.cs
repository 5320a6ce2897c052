/*
 * Searches the visible objects on each step for the nearest living enemy and reports it once
 * through a callback. The setters return the component, so a caller can chain them in any order.
 * The search idles until there is a weapon, a human, a character record and a call to StartSearch.
 */
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters.Ai;

namespace Varnholt.Game.Combat.Fighters;

/// <summary>Waits until an armed fighter sees an enemy, reports the nearest, and removes itself.</summary>
public sealed class AutoTarget : Component
{
    Human? _human;
    HumanCharacter? _humanRpgObject;
    Action<Node>? _foundEnemy;
    bool _isSearch;
    bool _haveWeapon;

    /// <summary>
    /// Returns null when no enemy qualifies; nodes in except are passed over. The comparison is
    /// strict, so among distances 8, 5 and 5 the first 5 wins.
    /// </summary>
    public static Node? GetClosestVisiblyEnemy(Human human, HumanCharacter humanRpgObject, List<Node>? except = null)
    {
        Node? closest = null;
        var least = float.PositiveInfinity;
        foreach (var seen in human.GetVisible)
        {
            if (!seen.IsLivingEnemyOf(humanRpgObject) || except?.Contains(seen.ObjTransform) == true)
                continue;
            var distance = Vector3.Distance(human.ObjTransform.Position, seen.ObjTransform.Position);
            if (distance < least)
                (closest, least) = (seen.ObjTransform, distance);
        }
        return closest;
    }

    public AutoTarget SetHuman(Human? human) => Set(ref _human, human);

    public AutoTarget SetHumanCharacter(HumanCharacter? record) => Set(ref _humanRpgObject, record);

    public AutoTarget SetCallBack(Action<Node> foundEnemy) => Set(ref _foundEnemy, foundEnemy);

    public AutoTarget SetHaveWeapon(bool haveWeapon) => Set(ref _haveWeapon, haveWeapon);

    public AutoTarget StartSearch() => Set(ref _isSearch, true);

    protected override void EachStep()
    {
        if (!_haveWeapon || !_isSearch || _human is null || _humanRpgObject is null || GetClosestVisiblyEnemy(_human, _humanRpgObject) is not { } enemy)
            return;
        // Cleared before the callback runs. A callback that calls StartSearch gains nothing, as
        // the component is destroyed right after.
        _isSearch = false;
        _foundEnemy?.Invoke(enemy);
        Stage.Destroy(this);
    }

    /// <summary>
    /// Writes straight into the field passed by reference and returns this for chaining.
    /// </summary>
    AutoTarget Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
