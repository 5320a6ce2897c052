/*
 * Builds a fighter from each of two accounts, measures its attack or block power and hands both
 * figures to ItemDisplay.ShowGain, which gets the labels and the colours for up and down.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Inventory.Figures;

namespace Varnholt.Game.Battle.Waves.Gear;

/// <summary>The attack or armour of the run's gear, and what the item being tried on would change.</summary>
public sealed class ShowParamsWaveEvent : Component
{
    public Color colorUp = new(0, 1, 0);
    public Color colorDown = new(1, 0, 0);
    public Label allStatText = null!, addStatText = null!;
    public CharParamTypes paramTypes;

    public void ShowParams(AccountModel? oldModel, AccountModel? newModel) =>
        ItemDisplay.ShowGain(allStatText, addStatText, Measure(oldModel), Measure(newModel), colorUp, colorDown);

    /// <summary>
    /// A missing account and the speed type both measure 0; Strength gives attack power, and
    /// whatever remains gives block power.
    /// </summary>
    float Measure(AccountModel? account)
    {
        if (account is null || paramTypes == CharParamTypes.Speed) return 0;
        var fighter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, controlledByPlayer: true, hasLinkWaveEvent: false);
        return paramTypes == CharParamTypes.Strength ? DressingRoom.GetAttackPower(fighter, account) : DressingRoom.GetBlockPower(fighter, account);
    }
}
