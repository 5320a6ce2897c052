/*
 * Assembles the widgets that steer the fighter, with the keys and mouse buttons that press them.
 * Build makes each widget once and passes the same instance to every component that needs it: the
 * mouse shortcuts, the targeting by click, and the ControlChanger with its list for each control
 * scheme. The widgets of the second list start hidden, so the first scheme shows until the changer
 * acts.
 */
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters.Controls;
using Varnholt.Game.Combat.Fighters.Controls.Sticks;
using Varnholt.Game.Combat.Fighters.Controls.Targeting;

namespace Varnholt.Content.Screens.Hud;

/// <summary>The controls of the battle screen. Keys and mouse buttons press these same widgets.</summary>
static class HudControls
{
    const float AttackSize = 108;
    const float BlockSize = 72;

    public static RectNode Build()
    {
        // The quick attack is made first because Attack puts it in its own container, and the
        // scheme list below needs that same instance.
        var (stick, quickAttack) = (MoveStick(), QuickAttack());
        var attack = Attack(quickAttack).AtBottomRight(28, 30).Movable(UiManageableElementType.ConfigurableAttackButton);
        var (block, expertBlock) = (Block().Plus(new BtnBlockOnDown()), ExpertBlock());
        // The box is what the scheme shows or hides, while the player's layout applies to the
        // button inside it, so the two settings do not touch the same node.
        var heavy = Box(Control("power", 60, "hud@key@heavy", Key.R).AtBottomRight(236, 124).Plus(new PowerAttackButton())
            .Movable(UiManageableElementType.HeavyAttackButton)).Hidden();
        var walking = Box(stick);
        // The right mouse button lists the block buttons of both schemes and so serves whichever
        // is showing. That pair shares one 72-unit box, which keeps the shield in its place when
        // the scheme changes.
        return Box(
            new Image { Color = Color.Clear },
            new MouseShortcut { button = MouseButton.Left, widgets = [attack.Outer] },
            new MouseShortcut { button = MouseButton.Right, widgets = [block.Outer, expertBlock.Outer] },
            new MobileSwipeJoystick { AxesToUse = AxisOption.OnlyHorizontal, HorizontalAxisName = "Mouse X" },
            new SetLookTargetByClick { _blockZones = [stick.Outer, attack.Outer] },
            new ControlChanger { firstMobileElements = [block.Outer, attack.meleeButton.Node], threeMobileElements = [expertBlock.Outer, heavy, quickAttack.Outer] },
            new ControlerPanelsManager { _freeMovingElements = [walking] },
            PickUp(), walking, attack, heavy,
            Box(block, expertBlock).Sized(BlockSize, BlockSize).AtBottomRight(40, 160),
            Kick().AtBottomRight(146, 128).Movable(UiManageableElementType.KickButton),
            Dodge().AtBottomRight(156, 26),
            Jump().AtBottomLeft(176, 40),
            Control("target", 48, "hud@key@nextTarget", Key.Tab).AtBottomRight(28, 256).Plus(new TargetLookButton())
                .Movable(UiManageableElementType.ChangeTargetButton),
            Control("target_off", 48, "hud@key@releaseTarget", Key.Q).AtBottomRight(88, 256).Plus(new DisableTarget())
                .Movable(UiManageableElementType.CancelTarget)).Named("Controls");
    }

    /// <summary>
    /// The keys and the cap are set apart from each other: a new key here does not change the
    /// caption, which comes from the text key.
    /// </summary>
    static Button Control(string icon, float size, string capKey, params Key[] keys) =>
        RoundButton(icon, Tone.Quiet, size).Keys(keys).WithKeyCap(capKey).Set(Mute);

    /// <summary>The fight has sounds of its own, and buttons that close for the length of every swing should not flash grey.</summary>
    static void Mute(Button button) => (button.IsSilent, button.GreysWhenDisabled, button.DisabledTint) = (true, false, new Color(0.6f, 0.6f, 0.6f, 0.75f));

    /// <summary>
    /// Each call makes a new button, so the two schemes' blocks are separate widgets with the same
    /// key.
    /// </summary>
    static Button Block() => Control("shield", BlockSize, "hud@key@block", Key.K);

    /// <summary>
    /// The glow is 72 * 1.3 = 93.6 units across, so it spreads beyond the edge of the button. It
    /// starts hidden.
    /// </summary>
    static ButtonBlock ExpertBlock() => Make<ButtonBlock>(b => Block().Plus(b._panelOnPressed = Glow(BlockSize * 1.3f).Hidden().Outer)).Hidden();

    static MobileJoystick MoveStick() => Make<MobileJoystick>(stick =>
    {
        // The knob must have its name before Swelling is called below, because the animation clips
        // find it by that name.
        var knob = Picture(Skin.Medallion(Tone.Quiet), 54, 54).AtCenter().Named("Knob").Tagged(UiManageableElementType.JoystickStick)
            .Plus(new JoistickImageController { MovingSprite = Skin.Medallion(Tone.Quiet), BlockSprite = SpriteOf("shield") });
        (stick.Stick, stick.MovementRangeMultiplier) = (knob.Outer, 0.62f);
        return Box(Overlay(Skin.Rim(Tone.Quiet), Color.White.WithAlpha(0.7f)), knob, stick.JoyAnimator = Swelling(knob.Outer.Name))
            .Sized(124, 124).Skinned(Skin.Circle).Tinted(Theme.Ink.WithAlpha(0.35f)).WithKeyCap("hud@key@move");
    }).Plus(new MoveKeys()).AtBottomLeft(36, 32).Movable(UiManageableElementType.Joystick);

    /// <summary>
    /// Each clip holds one scale from start to end, so the swelling itself comes from the
    /// 0.08-second blend between the two states: the 54-unit knob grows to 54 * 1.12 = 60.48. The
    /// transitions test opposite values of one parameter, so only one can apply at a time.
    /// </summary>
    static Animator Swelling(string knob)
    {
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer("Stick");
        var resting = layer.Add("Resting", new AnimationClip("Resting", 1).Scale(knob, Vector3.One, Vector3.One));
        var held = layer.Add("Held", new AnimationClip("Held", 1).Scale(knob, new(1.12f), new(1.12f)));
        resting.To(held, 0.08f, Condition.Is(MobileJoystick.ActiveParameter, true));
        held.To(resting, 0.08f, Condition.Is(MobileJoystick.ActiveParameter, false));
        return Motions.InRealTime(graph);
    }

    /// <summary>The attack of both schemes: the common one tells a tap from a hold, and the bow is drawn by it in either.</summary>
    static PowerAndSimpleAttackButton Attack(Button quickAttack) => Make<PowerAndSimpleAttackButton>(attack =>
    {
        // This must be set before the container is made, and Build reads it afterwards for the
        // first scheme's list.
        attack.meleeButton = Sword();
        // Both swords share a container beside the bow, so one switch can take them away whichever
        // scheme is on.
        attack.attackButtonContainer = Box(attack.meleeButton, quickAttack);
        attack.rangeJoystick = Make<MobileJoystick>(bow => Box(bow.Stick = Icon("bow", AttackSize * 0.68f).AtCenter().Outer, new MouseAim())
            .Skinned(Skin.Medallion(Tone.Danger)).WithKeyCap("hud@key@attack").Hidden()
            .Set(_ => (bow.HorizontalAxisName, bow.VerticalAxisName) = ("HorizontalAim", "VerticalAim")));
        // QuickAttack puts the same tag on its sword, so a search by this tag can meet two
        // widgets.
        attack.meleeButton.Tagged(UiManageableElementType.AttackButton);
        // The key belongs to the outer box and not to a sword or the bow, so it does not depend on
        // which of them is showing.
        return Box(attack.attackButtonContainer, attack.rangeJoystick).Sized(AttackSize, AttackSize).Keys(Key.J);
    });

    /// <summary>The expert scheme's blow, struck at the press: its heavy blow has a button of its own.</summary>
    static Button QuickAttack() => Sword().Plus(new SimpleAttackButton()).Tagged(UiManageableElementType.AttackButton).Hidden();

    static Button Sword() => RoundButton("sword", Tone.Danger, AttackSize).Set(Mute).WithKeyCap("hud@key@attack");

    /// <summary>
    /// The component wants the button's Image, not the button, so Require takes it from the
    /// finished widget.
    /// </summary>
    static KickActivator Kick() => Make<KickActivator>(kick =>
        Box(kick._image = Control("kick", 64, "hud@key@kick", Key.F, Key.L).Plus(new KickButton()).Require<Image>()).Sized(64, 64));

    /// <summary>
    /// The medallion is a button in its own right, pressed by Space, and the four arrows on it are
    /// smaller buttons that each carry one direction.
    /// </summary>
    static RectNode Dodge() => Box(
            Icon("dodge", 40),
            Arrow(ButtonDodge.DodgeDirection.forward, "up").AtTop(0, 3), Arrow(ButtonDodge.DodgeDirection.back, "down").AtBottom(0, 9),
            Arrow(ButtonDodge.DodgeDirection.left, "left").AtLeft(4), Arrow(ButtonDodge.DodgeDirection.right, "right").AtRight(4))
        .Sized(84, 84).Skinned(Skin.Medallion(Tone.Quiet)).Named("Dodge").Clickable().Set(Mute)
        .Keys(Key.Space).WithKeyCap("hud@key@dodge").Plus(new DodgeButton()).Plus(new DodgeKey()).Outer;

    /// <summary>Its glyph shows while the fighter stands where he could jump. The keys that walk jump with C as well.</summary>
    static Button Jump() => Box(Icon("jump", 30).Plus(new ButtonShowerByActionType())).Sized(56, 56).Skinned(Skin.Medallion(Tone.Quiet))
        .Named("Jump").Clickable().Set(Mute).WithKeyCap("hud@key@jump").OnClick(static () => VirtualInput.Press("Jump"));

    static Button Arrow(ButtonDodge.DodgeDirection direction, string icon) =>
        Icon(icon, 17).Named($"{direction}").Clickable().Set(Mute).Plus(new ButtonDodge { _direction = direction });

    static PanelUseObjects PickUp() => Make<PanelUseObjects>(panel =>
    {
        (panel.pickUpSprite, panel.cancelSprite) = (SpriteOf("pick_up"), SpriteOf("cancel"));
        // Face and button are the same widget: the portrait is stored first and then made
        // clickable, so a change to one shows on the other.
        panel.pickUpButton = (panel.face = Portrait(60, "pick_up")).Clickable().Set(Mute).Keys(Key.E).WithKeyCap("hud@key@pickUp");
        // The marker's root has no size and so stands for a single point, with the button set 52
        // units off it.
        panel.pickUpButtonPrefab = Make<UseObjectButton>(marker => Box(
            marker.button = RoundButton("pick_up", Tone.Confirm, 44).WithKeyCap("hud@key@pickUp").AtCenter(0, 52))
            .Sized(0, 0).AtCenter());
        // The plain box is there because Movable needs a parent that covers the screen.
        return Box(panel.pickUpButton.AtBottomRight(258, 30).Movable(UiManageableElementType.PickUpButton));
    });
}
