/*
 * A click runs the dodge for the direction set on this button, and the image is enabled only while
 * there is a move action to dodge with.
 */
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>Dodges in one direction. It shows while the player can move.</summary>
public sealed class ButtonDodge : Component
{
    public enum DodgeDirection { right = 0, left = 1, back = 2, forward = 3 }

    public DodgeDirection _direction;

    /// <summary>
    /// Looked up anew at each use, so it follows a change of body. It is null without a body, and
    /// Dodge then does nothing.
    /// </summary>
    static TPCActionMoveInput? MoveAction => PlayerFighter.Body?.Actions.Moving.Move;

    public void Dodge()
    {
        switch (_direction)
        {
            case DodgeDirection.right:
                MoveAction?.DodgeToRight();
                break;
            case DodgeDirection.left:
                MoveAction?.DodgeToLeft();
                break;
            case DodgeDirection.back:
                MoveAction?.DodgeToBack();
                break;
            // Takes forward, and with it a value outside the enum.
            default:
                MoveAction?.DodgeToForward();
                break;
        }
    }

    protected override void WhenCreated() => Require<Button>().Clicked.Add(Dodge);

    protected override void EachFrame() => Require<Image>().IsEnabled = MoveAction is not null;
}
