/*
 * A click starts the fighter's kick, and the button is interactable only while that kick action
 * exists.
 */
namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>Kicks.</summary>
public sealed class KickButton : ClickButton
{
    protected override void OnClick() => PlayerFighter.Attacks?.AttackKick?.StartAction();

    protected override void EachFrame() => CurrentButton.IsInteractable = PlayerFighter.Attacks?.AttackKick is not null;
}
