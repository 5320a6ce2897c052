/*
 * Each frame picks the knob's sprite: the moving face without a potential target, the shield with
 * one. The CurrentMode setter writes the sprite only when the mode changes.
 */
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Controls.Sticks;

/// <summary>Gives the stick's knob a shield while it would block, and its plain face while it moves the fighter.</summary>
public sealed class JoistickImageController : Component
{
    public enum ControllerMode { none = 0, blockEnable = 1, blockDisable = 2, moving = 3 }

    public Sprite MovingSprite = null!;
    public Sprite BlockSprite = null!;

    ControllerMode _currentMode;

    public ControllerMode CurrentMode
    {
        get => _currentMode;
        set
        {
            // Setting none is remembered but leaves the sprite as it was. Both block modes show
            // the same shield.
            if (value != _currentMode && value != ControllerMode.none)
                Require<Image>().Sprite = value == ControllerMode.moving ? MovingSprite : BlockSprite;
            _currentMode = value;
        }
    }

    protected override void EachFrame()
    {
        if (TPCStaticActionListner.Controller is not { } user)
            return;
        // With a target, a BtnBlockOnDown whose disableBlock is set leaves the mode unchanged,
        // while finding no such component counts as being able to block.
        if (user.PotentialTarget == null)
            CurrentMode = ControllerMode.moving;
        else if (GetInParents<BtnBlockOnDown>() is not { disableBlock: true })
            CurrentMode = PlayerFighter.Attacks is { BlockStart: null } ? ControllerMode.blockDisable : ControllerMode.blockEnable;
    }
}
