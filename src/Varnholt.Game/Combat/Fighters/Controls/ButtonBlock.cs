/*
 * Each frame the button is enabled while the fighter has an action to start or to stop blocking,
 * and the held state goes to Guard and to two opposite panels.
 */
namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>A block button that shows whether it is held.</summary>
public sealed class ButtonBlock : BlockButtonBase
{
    public Node? _panelOnPressed;
    public Node? _panelOnNotPressed;

    protected override void EachFrame()
    {
        BtnEnable = PlayerFighter.Attacks is { BlockStart: not null } or { BlockStop: not null };
        Guard(IsPressed);
        _panelOnPressed?.SetActive(IsPressed);
        _panelOnNotPressed?.SetActive(!IsPressed);
    }
}
