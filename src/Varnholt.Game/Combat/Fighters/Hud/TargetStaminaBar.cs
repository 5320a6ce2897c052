namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>The locked enemy's stamina; it hides without a lock.</summary>
public sealed class TargetStaminaBar : StaminaBarBase
{
    public Graphic[] graphicsHide = [];

    protected override float AccumulationMargin => 0.01f;

    protected override void EachFrame()
    {
        var target = PlayerFighter.TargetRecord;
        if (target is not null)
            ShowStamina(target);
        Show(graphicsHide, target is not null);
    }
}
