namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>Strikes as soon as it is pressed.</summary>
public sealed class SimpleAttackButton : BaseBtnLogic
{
    public override void BtnDown(PointerEvent pointer) => PlayerFighter.Attacks?.AnyAttack?.StartAction();

    protected override void EachFrame() => BtnEnable = PlayerFighter.Attacks?.AnyAttack is not null;
}
