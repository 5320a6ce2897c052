/*
 * A click clears the locked target. ClickButton starts the button as not interactable, and each
 * ChangeTarget event then allows clicks only if there is a target.
 */
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Controls.Targeting;

/// <summary>Lets go of the locked enemy.</summary>
public sealed class DisableTarget : ClickButton
{
    protected override void OnClick() => UserController.ClearOldTarget();

    protected override void WhenCreated()
    {
        // Hooks up OnClick and turns the button off until a target is reported.
        base.WhenCreated();
        UserCharacterAdapter.ChangeTarget += OnChangeTarget;
    }

    protected override void WhenDestroyed() => UserCharacterAdapter.ChangeTarget -= OnChangeTarget;

    void OnChangeTarget(Node? target) => CurrentButton.IsInteractable = target != null;
}
