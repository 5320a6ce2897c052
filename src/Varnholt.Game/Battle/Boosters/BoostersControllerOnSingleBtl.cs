/*
 * Turns the player's attack and defence boosters into two multipliers at the start of a story or
 * arena fight, spending their usages at once. It then looks repeatedly for the player's fighter,
 * boosts his active interactions and listens for new ones. Without boosters, or in another type of
 * battle, the component removes itself.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Fighters;
using ClothArmor = Varnholt.Game.Combat.Controller.Objects.Items.ClothArmor;

namespace Varnholt.Game.Battle.Boosters;

/// <summary>Uses the player's one-fight boosters up in a story or arena fight, and multiplies his attacks and blocks by them.</summary>
public sealed class BoostersControllerOnSingleBtl : Component
{
    const float LeastBlock = 0.5f;

    /// <summary>
    /// Both multipliers stay at the neutral 1 until WhenStarted has combined the boosters.
    /// </summary>
    float activeAttackMultiplier = 1;
    float activeBlockMultiplier = 1;
    InteractiveObject? _player;

    protected override void WhenStarted()
    {
        var (attack, defence) = (Owned(BoosterType.AttackStory), Owned(BoosterType.DefenceStory));
        if (attack.Count + defence.Count == 0)
        {
            Stage.Destroy(this);
            return;
        }

        (activeAttackMultiplier, activeBlockMultiplier) = (UseUp(attack), UseUp(defence));
        // The fighter may not be registered yet, so the search repeats until SearchPlayer succeeds
        // and cancels it.
        CallEvery(1, 1, SearchPlayer);
    }

    protected override void WhenDestroyed() => _player?.OnAddActiveInteraction -= OnAddInteraction;

    static List<BoosterProperty> Owned(BoosterType type) =>
        StaticBattleGenerator.CurrentBattleParams.Type is BattleType.Story or BattleType.Arena ? PlayerDataManager.GetBoosterProperties(type) : [];

    static float UseUp(List<BoosterProperty> boosters)
    {
        var multiplier = 1f;
        foreach (var booster in boosters)
        {
            if (booster.BoosterProfile?.BoosterModel is not { } model) continue;
            // Boosters of one type compound: two with a value of 1.5 give 2.25, and an empty list
            // leaves 1.
            multiplier *= model.ValueBooster;
            // A model with zero or negative Usages still multiplies, but nothing is deducted for
            // it.
            if (model.Usages > 0) booster.UsagesLeft--;
        }

        return multiplier;
    }

    /// <summary>Makes up a weak or missing block with an invisible layer of armour.</summary>
    static void AddArmorBlockIfNeed(InteractiveObject human)
    {
        // With a MaxBlockPower of 0.3 and a multiplier of 1.5, power is 0.45 and the added layer
        // supplies 0.05; at 0.4 it is 0.6 and no layer is added. No block counts as 0, which asks
        // for the full 0.5.
        var power = human.FindInteraction<BlockInteraction>() is { } block ? MathF.Max(block.BlockSource.MaxBlockPower * block.Multiplier, 0) : 0;
        if (power < LeastBlock) new BlockInteraction(human, new ClothArmor(new(), LeastBlock - power, null)).Start();
    }

    void SearchPlayer()
    {
        var playerHum = RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>().FirstOrDefault(fighter => fighter.ControlledByPlayer);
        if (playerHum is null || (_player = InteractiveObject.Get(RPGGOTransformsManager.GetTransform(playerHum))) is null) return;
        // Subscribing covers later interactions, and the loop covers those already active. Both
        // come before the armour check, which must measure the block with its booster applied.
        _player.OnAddActiveInteraction += OnAddInteraction;
        foreach (var interaction in _player.ActiveInteractions) OnAddInteraction(interaction);
        AddArmorBlockIfNeed(_player);
        CancelCalls();
    }

    // A fighter also holds the interactions that others aim at him; only his own are boosted.
    void OnAddInteraction(Interaction interaction)
    {
        if (interaction.MasterObject != _player) return;
        if (interaction is AttackInteraction attack) attack.PowerMultiplier *= activeAttackMultiplier;
        else if (interaction is BlockInteraction block) block.Multiplier *= activeBlockMultiplier;
    }
}
