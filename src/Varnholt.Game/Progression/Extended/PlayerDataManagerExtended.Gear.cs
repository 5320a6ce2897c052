/*
 * Turns a single power figure into an account with stats and equipment. FightMath splits the power
 * into stat values, each pool is filtered to items that start weak enough, and one candidate per
 * slot is picked at random and levelled towards its target. Pools come from the caller, so this
 * code does not decide which leagues the items belong to.
 */
namespace Varnholt.Game.Progression.Extended;

public static partial class PlayerDataManagerExtended
{
    const float ArmorTargetShare = 0.8f;
    const float ShieldTargetShare = 0.2f;
    /// <summary>
    /// Divides a bow's attack when candidates are filtered: with a limit of 10, a bow of attack 27
    /// counts as 9 and passes, while another weapon of 27 does not. Levelling compares the
    /// undivided attack.
    /// </summary>
    const float BowAttackAllowance = 3;

    /// <summary>An account whose stats and gear, drawn from the given pools, make a fighter of about this power.</summary>
    public static AccountModel GetAccountModelByPower(float power, List<ItemProfileBase> rightHand, List<ItemProfileBase> leftHand,
        List<ItemProfileBase> twoHand, List<ItemProfileBase> bodyArmor, List<ItemProfileBase> helmetArmor, bool isEnemy)
    {
        var account = new AccountModel();
        var prefersTwoHands = Rng.Range(0, 2) == 0;
        var attack = FightMath.GetAttackPower(power);
        var defence = FightMath.GetDefensePower(power);
        // The casts drop fractions, and FightMath's floors keep weak fighters alive: power 100
        // gives health 10, endurance 1 and strength 1.
        account.SetStatSelectedCharacter(StatType.Health, (int)FightMath.GetHealth(power));
        account.SetStatSelectedCharacter(StatType.Endurance, (int)FightMath.GetEndurance(power));
        account.SetStatSelectedCharacter(StatType.Strength, (int)FightMath.GetStrength(power));

        // The mapping's multiplier limits which items may be picked; the share sets how far the
        // pick is levelled. Power 1000 means defence 100, so body armour and helmet each aim at 80
        // and the left hand at 20.
        Equip(GetAvailableArmor(bodyArmor, defence * ArmorToHelmetMapping.ArmorPowerMultiplier), defence * ArmorTargetShare);
        Equip(GetAvailableHelmet(helmetArmor, defence * ArmorToHelmetMapping.HelmetPowerMultiplier), defence * ArmorTargetShare);
        // No default is asked for here, so the list can be empty. In that case the fighter falls
        // back to a right-hand and a left-hand item.
        if (prefersTwoHands && GetAvailableAttackPower(twoHand, attack, isNeedDefault: false) is [_, ..] twoHanders)
        {
            Equip(twoHanders, attack);
        }
        else
        {
            Equip(GetAvailableAttackPower(rightHand, attack, isNeedDefault: true), attack);
            Equip(GetAvailableArmorPower(leftHand, defence * ShieldTargetShare, isNeedDefault: true), defence * ShieldTargetShare);
        }
        account.AddReskinModel(OpponentLooks.RandomSkin());
        return account;

        void Equip(List<ProgressItemModel> candidates, float target)
        {
            // Without candidates the slot simply stays empty.
            if (candidates.Count == 0)
                return;
            var item = Rng.Pick(candidates).FittedBelow(target);
            account.EquipProgressItem(item);
            if (isEnemy && item.BaseStat == StatType.BlockPower)
                OpponentLooks.DyeRed(account, item);
        }
    }

    public static List<ProgressItemModel> GetAvailableArmor(List<ItemProfileBase> bodyArmor, float powerArmor) =>
        GetAvailableArmorPower(bodyArmor, powerArmor, isNeedDefault: false);

    public static List<ProgressItemModel> GetAvailableHelmet(List<ItemProfileBase> helmets, float powerArmor) =>
        GetAvailableArmorPower(helmets, powerArmor, isNeedDefault: false);

    public static List<ProgressItemModel> GetAvailableAttackPower(List<ItemProfileBase> profiles, float attackPower, bool isNeedDefault) =>
        ItemsBelow(profiles, item => item.GetAttack(), attackPower, isNeedDefault);

    public static List<ProgressItemModel> GetAvailableArmorPower(List<ItemProfileBase> profiles, float defencePower, bool isNeedDefault) =>
        ItemsBelow(profiles, item => item.GetDefence(), defencePower, isNeedDefault);

    /// <summary>New items of a pool that start below a limit, after the pool's first item when a default is needed.</summary>
    static List<ProgressItemModel> ItemsBelow(List<ItemProfileBase> profiles, Func<ProgressItemModel, float> stat, float limit,
        bool isNeedDefault)
    {
        // This query is lazy and runs anew for each use below, so every listed item is a separate
        // model. A default that is also weak enough appears twice, which makes it likelier to be
        // picked.
        var items = profiles.Select(profile => new ProgressItemModel(profile.Id));
        var weakEnough = items.Where(item => stat(item) / (item.WieldingType == WieldingTypes.Bow ? BowAttackAllowance : 1) < limit);
        return [.. items.Take(isNeedDefault ? 1 : 0), .. weakEnough];
    }
}
