using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>A shield or piece of armour that absorbs hits for a fighter, and wears down doing so.</summary>
public sealed class BlockInteraction(InteractiveObject masterObject, IBlockSource submissiveObject)
    : Interaction(masterObject, submissiveObject as InteractiveObject)
{
    public event Action? OnDamage;

    public IBlockSource BlockSource { get; } = submissiveObject;
    public float Multiplier { get; set; } = 1f;

    /// <summary>Lowers a hit by this block's power, without wearing the block.</summary>
    public void RecalculateDamage(DamageParameters damage)
    {
        if (!BlockSource.BlocksDamageFrom(damage.Point))
            return;

        var passed = MathFunctions.ArmorRecalculateDamageValue(damage.ValueDamag, BlockSource.CurrentBlockPower * Multiplier);
        damage.ValueBlock += damage.ValueDamag - passed;
        damage.ValueDamag = passed;
    }

    public void ApplyDamageParams(DamageParameters damag)
    {
        var incoming = damag.ValueDamag;
        RecalculateDamage(damag);
        if (incoming > 0f)
            BlockSource.CurrentBlockPower -= incoming;
        OnDamage?.Invoke();
        if (damag.ValueDamag <= 0f)
            BlockHitReaction();
    }

    public void BlockHitReaction() => MasterData?.ReplayAnimation1(AnimationType.blockBySwordReaction);
}
