/*
 * Enters a story battle and places a panel over it with target readouts, a charging attack button
 * and a generic one set to attack forward.
 */
using Varnholt.Content.Screens;
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters.Controls;
using Varnholt.Game.Combat.Fighters.Hud;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The attack button that charges, the generic attack button and the tuning panel that the battle screen does without.</summary>
sealed class HudSpares : IGallery
{
    public IEnumerable<Shot> Shots => [new("hud-spares", Show)];

    static void Show(Studio studio)
    {
        studio.StartInMenu();
        studio.EnterBattle(BattleType.Story);
        // Each assignment in the lambda stores a label on the controller and also hands it to the
        // column as a child. The controller therefore writes to the very labels on screen, and a
        // readout left out here would leave its field unset.
        Stage.Place(Screen(Layer.Popup, Panel(
            Make<TargetInfoController>(info => Column(0,
                info.healthText = Text(), info.clothArmorText = Text(), info.staminaText = Text(), info.strengthText = Text(), info.attackPowerText = Text())),
            RoundButton("power").Plus(new AttackButton()),
            RoundButton("swords").Plus(new ButtonForStartAttackAction { _attackType = TPCActionAttack.AttackTypes.ToForward })).Sized(260).AtLeft(20)));
        studio.Run(3);
    }
}
