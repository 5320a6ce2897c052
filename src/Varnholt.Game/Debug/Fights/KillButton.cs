using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Debug.Fights;

/// <summary>A button that kills with a hit like any other, so that the fight goes on by its normal rules.</summary>
public abstract class KillButton : Component
{
    public Button button = null!;

    protected static void Hit(InteractiveObject victim, float damage)
    {
        if (PlayerFighter.Body is not { } player) return;

        var point = victim.ObjTransform.Position;
        new DamageInteraction(new(player, damage, point - player.ObjTransform.Position, point, valuePush: 0), player, victim).Start();
    }

    /// <summary>The damage that uses up a fighter's blocks and health.</summary>
    protected static float Endurance(InteractiveObject body, HumanCharacter record) =>
        record.CurrentHealth + body.FindInteractions<BlockInteraction>().Sum(block => block.BlockSource.CurrentBlockPower);
}
