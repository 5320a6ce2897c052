/*
 * Turns one press into a quick strike or a charged one. BtnDown resets the timer, EachFrame
 * advances it and begins preparing once it passes LongestTap, and BtnUp picks the attack by the
 * time reached. The melee button and the bow's stick are two faces of the same control, swapped by
 * the weapon held, and a PressRelay on each sends its presses here.
 */
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters.Controls.Sticks;

namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>The attack button: a tap strikes, a hold charges the blow or draws the bow, and the release lets it go.</summary>
public sealed class PowerAndSimpleAttackButton : BaseBtnLogic
{
    const float LongestTap = 0.2f;

    public Button meleeButton = null!;
    public Node attackButtonContainer = null!;
    public MobileJoystick rangeJoystick = null!;
    public bool disablePowerAttack;

    float _pressedTime;
    bool _isPressed;
    bool tutorial;

    public override void BtnDown(PointerEvent pointer) => (_pressedTime, _isPressed) = (0f, true);

    public override void BtnUp(PointerEvent pointer)
    {
        // A press of 0.15 seconds strikes at once, while one of 0.35 has begun to prepare and goes
        // to TryExecutePowerAttack. With power attacks disabled, a release strikes however long
        // the hold was.
        if (disablePowerAttack || _pressedTime is > 0f and <= LongestTap)
            PlayerFighter.Attacks?.AnyAttack?.StartAction();
        else
            TryExecutePowerAttack();
        _isPressed = false;
    }

    protected override void WhenStarted()
    {
        tutorial = !PlayerDataManager.IsTutorialCompleted();
        meleeButton.Node.Add(new PressRelay { Listener = this });
        rangeJoystick.Node.Add(new PressRelay { Listener = this });
    }

    protected override void EachFrame()
    {
        if (PlayerFighter.Attacks is not { } attacks)
        {
            meleeButton.IsInteractable = false;
            return;
        }
        attackButtonContainer.SetActive(!PlayerFighter.HoldsBow);
        rangeJoystick.Node.SetActive(PlayerFighter.HoldsBow);
        // During the tutorial both faces stay interactable even when the fighter cannot attack.
        meleeButton.IsInteractable = rangeJoystick.Interractable = tutorial || PlayerFighter.CanAttack;
        if (!_isPressed)
            return;
        _pressedTime += Clock.Delta;
        // Runs on every frame of a long hold, not just on the first one past the limit.
        if (_pressedTime > LongestTap && !disablePowerAttack)
            attacks.StartPrepering?.StartAction();
        if (!meleeButton.Node.IsActive && !rangeJoystick.Node.IsActive)
            LetGo();
    }

    protected override void WhenDisabled() => LetGo();

    /// <summary>
    /// A charge is let go by the attack. A drawn bow is let go by the attack too, or by
    /// StopPrepering when there is no attack. With neither under way nothing happens.
    /// </summary>
    static void TryExecutePowerAttack()
    {
        if (PlayerFighter.Attacks is not { } attacks)
            return;
        if (PlayerFighter.IsCharging)
            attacks.AnyAttack?.StartAction();
        else if (PlayerFighter.Draw is not null)
            (attacks.AnyAttack ?? attacks.StopPrepering)?.StartAction();
    }

    void LetGo()
    {
        // A scene that is being torn down has no blows left to deliver.
        if (TPCStaticActionListner.TpcTransform != null)
            TryExecutePowerAttack();
        _isPressed = false;
    }

    sealed class PressRelay : BaseBtnLogic
    {
        public BaseBtnLogic? Listener { get; set; }

        public override void BtnDown(PointerEvent pointer) => Listener?.BtnDown(pointer);

        public override void BtnUp(PointerEvent pointer) => Listener?.BtnUp(pointer);
    }
}
