using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>What a fighter's shield and armour can still absorb, and what they could when new.</summary>
public readonly record struct ArmorState(float Now, float Max, bool HasAny)
{
    public float Share => MathF.Abs(Max) > 0.01f ? Now / Max : 0f;

    public static ArmorState Of(InteractiveObject fighter)
    {
        var state = new ArmorState();
        for (var i = 0; i < fighter.RunningInteractions.Count; i++)
        {
            // The block that guards a revived fighter is endless, and no armour.
            if (fighter.RunningInteractions[i] is BlockInteraction { BlockSource: { MaxBlockPower: < float.PositiveInfinity } source } block)
                state = new(state.Now + source.CurrentBlockPower * block.Multiplier, state.Max + source.MaxBlockPower * block.Multiplier, true);
        }
        return state;
    }

    /// <summary>A loss shows at once; a gain slides in.</summary>
    public void ShowOn(Image bar, float speed) => bar.FillAmount = MathF.Min(Share, bar.FillAmount + speed * Clock.Delta);
}
