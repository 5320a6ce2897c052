/*
 * A click asks UserController to change the target. ClickButton starts the button as not
 * interactable, and each VisibleOtherEnemy event allows clicks only while its count is above zero.
 */
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Controls.Targeting;

/// <summary>Locks on the next enemy, while another is in sight.</summary>
public sealed class TargetLookButton : ClickButton
{
    protected override void OnClick() => UserController.ChangeUseLookTarget();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        UserCharacterAdapter.VisibleOtherEnemy += OnVisibleOtherEnemy;
    }

    protected override void WhenDestroyed() => UserCharacterAdapter.VisibleOtherEnemy -= OnVisibleOtherEnemy;

    void OnVisibleOtherEnemy(int count) => CurrentButton.IsInteractable = count > 0;
}
