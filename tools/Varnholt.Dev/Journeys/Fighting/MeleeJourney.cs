/*
 * Plays through fights and the screen settings in five launches, checking the game's state,
 * display and sounds after each input. MeetDummies sets up most of the fights: it subscribes the
 * recorders that fill Heard and Dealt, equips passive opponents and waits for a lock. The sword
 * fight's stages build on one another, since each takes over the lock, position and hit count that
 * the one before left behind. ArrangesTheScreen must run before FindsItArranged, which checks the
 * layout it saved against a remembered position.
 */
using Varnholt.Content.Animations.Clips;
using Varnholt.Content.Sounds;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Spawning;
using Varnholt.Game.Combat.Controller.Abilities.Ranged;
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Controls;
using Varnholt.Game.Combat.Fighters.Effects;
using Varnholt.Game.Combat.Fighters.Hud;

namespace Varnholt.Dev.Journeys.Fighting;

/// <summary>Every control and display of a fight, played with the keyboard and the mouse.</summary>
sealed class MeleeJourney : Journey
{
    /// <summary>
    /// Item ids, used to stock the player's account or to equip the dummies.
    /// </summary>
    const int HuntingBow = 285;
    const int BetterSword = 266;
    const int Shield = 243;
    const int Helmet = 437;
    /// <summary>
    /// Health for the dummies, high enough that they outlast the checks before a test lowers it on
    /// purpose.
    /// </summary>
    const float Sturdy = 1000;

    /// <summary>
    /// A pointer position where clicks reach the fight instead of a button; aiming also starts from
    /// here.
    /// </summary>
    static readonly Vector2 OnTheScene = new(640, 400);
    /// <summary>
    /// Names of the sounds started since MeetDummies subscribed; the list only grows, so a check
    /// covers the whole fight up to then.
    /// </summary>
    static readonly List<string> Heard = [];
    /// <summary>
    /// Hits dealt by the player's own body, in order; Strikes relies on it being empty when it
    /// begins.
    /// </summary>
    static readonly List<DamageParameters> Dealt = [];

    public override string Name => "melee";

    /// <summary>
    /// The order matters for the layout: it is saved in the second launch and looked for in the
    /// third.
    /// </summary>
    public override IReadOnlyList<Action<Player>> Launches => [FightsWithASword, ArrangesTheScreen, FindsItArranged, ShootsAndIsRevived, EndsTheStory];

    static Human Me => PlayerFighter.Body!;

    static HumanCharacter Hero => PlayerFighter.Record!;

    /// <summary>
    /// Adds the bow to the account and equips it; it is handed to StartInMenu so that the fight
    /// begins with it.
    /// </summary>
    public static void TakeBow() => PlayerDataManager.EquipProgressItem(PlayerDataManager.AddProgressItem(HuntingBow, 1));

    static void FightsWithASword(Player player)
    {
        player.StartInMenu();
        MeetDummies(player, count: 2);
        player.Expect(PlayerFighter.HeldWeapon is MeleeWeapon && PlayerFighter.Target!.Get<MeshOutline>() is { Renderers.Count: > 0 });
        player.Expect(Stage.Find<TargetHealthBar>()!.Require<Image>() is { IsEnabled: true, FillAmount: 1 });
        Targets(player);
        Moves(player);
        Strikes(player);
        Tires(player);
        Kills(player);
        // Kills has left the remaining enemies with 1 health, so this ends soon.
        player.FightUntilOver();
        player.Run(0.1f);
        ExpectHeard(player, [Sfx.Murmur], Music.Fights, Sfx.Hit, Sfx.Cheers, Sfx.BlockOnSteel);
        player.Expect(Stage.Find<GateOpening>()!.Node.Get<AudioSource>() == null, "the gates to rise without a sound of their own");
    }

    /// <summary>
    /// Needs two enemies, so that Tab has another to go to; it ends with a lock, which the later
    /// stages use.
    /// </summary>
    static void Targets(Player player)
    {
        var first = PlayerFighter.Target;
        player.Press(Key.Tab);
        // The outline must leave the old target as well as the lock, or two enemies would look
        // chosen.
        player.WaitUntil(() => PlayerFighter.Target != first && first!.Get<MeshOutline>() == null, 1);
        player.Press(Key.Q);
        player.WaitUntil(() => PlayerFighter.Target == null && !Stage.Find<TargetHealthBar>()!.Require<Image>().IsEnabled, 1);

        var camera = Stage.Find<CameraTurner>()!.Node;
        var heading = camera.Forward;
        player.Press(Key.X, 0.15f);
        player.Expect(Vector3.Angle(heading, camera.Forward) > 15, "X to turn the camera");
        // Turns back for as long as X turned away, to bring the enemy into view again for the
        // click.
        player.Press(Key.Z, 0.15f);
        // Aims one unit above the enemy's position, at the body and not the ground at its feet.
        player.ClickAt(Camera.Main!.WorldToScreen(first!.Position + Vector3.Up).XY, MouseButton.Middle);
        player.Expect(PlayerFighter.Target != null, "a middle click to lock on");
    }

    /// <summary>
    /// Ends close to the target with no key down, which is where Strikes needs the fighter.
    /// </summary>
    static void Moves(Player player)
    {
        var jump = Stage.Find<ButtonShowerByActionType>()!;
        player.Expect(jump.BtnEnable, "the jump to show while he stands");
        player.Click("Controls/Jump");
        player.WaitUntil(() => !Me.Data.IsFootsOnGround, 1);
        player.WaitUntil(() => !jump.BtnEnable, 0.2f, "the jump to hide while he is in the air");
        player.Picture("melee-jump");
        player.WaitUntil(() => Me.Data.IsFootsOnGround && jump.BtnEnable, 3);
        player.Run(0.5f);

        player.Click("Controls/Dodge");
        player.ExpectEqual(DodgeDirection.None, Me.Actions.Moving.Move!.CurrentDodge);
        // With no direction key held, Space is expected to dodge backwards.
        player.Press(Key.Space);
        player.ExpectEqual(DodgeDirection.Back, Me.Actions.Moving.Move!.CurrentDodge);

        player.Press(Key.Escape);
        // W is held during the pause and let go before it ends, so the press can neither move the
        // axis nor carry over into the fight.
        player.Hold(Key.W);
        player.Run(0.3f);
        player.Expect(Clock.Scale == 0 && VirtualInput.Axis("Vertical") == 0, "the pause to bind the keys");
        player.Release(Key.W);
        player.Press(Key.Escape);
        WalkUp(player);

        player.MovePointer(OnTheScene);
        player.Hold(MouseButton.Right);
        // BlockStop is set only while a block is up, so it shows both the start and the end of
        // one.
        player.WaitUntil(() => PlayerFighter.Attacks!.BlockStop is not null, 1);
        player.Release(MouseButton.Right);
        player.WaitUntil(() => PlayerFighter.Attacks!.BlockStop is null, 1);
    }

    /// <summary>
    /// Expects exactly one hit from each of the plain blow, the charged blow and the kick, so a
    /// stray hit would break the counts.
    /// </summary>
    static void Strikes(Player player)
    {
        player.ClickAt(OnTheScene);
        player.WaitUntil(() => Dealt.Count == 1, 2);
        var plain = ForceOf(Dealt[0]);
        // The screen shows ten times the damage with the fraction cut off: 1.27 appears as -12.
        player.Expect(player.SeesText($"-{(int)(Dealt[0].ValueDamag * 10)}"), "the number of the damage that got through");
        player.WaitUntil(() => Me.FindInteraction<AttackInteraction>() is null);

        var start = Clock.Time;
        player.Hold(MouseButton.Left);
        // The button is still down here: a full charge must strike by itself, and the time until
        // then is what is measured.
        player.WaitUntil(() => Me.FindInteraction<AttackInteraction>() is not null, 3);
        player.Expect(Clock.Time - start is > 1.2f and < 1.6f, $"a full charge after about 1.4 s, not {Clock.Time - start}");
        player.Release(MouseButton.Left);
        player.WaitUntil(() => Dealt.Count == 2, 2);
        // Compares the force before blocking, so a plain 1.5 must become 4.5 however much the
        // armour stops.
        player.Expect(MathF.Abs(ForceOf(Dealt[1]) - 3 * plain) < 0.01f, "three times the power");
        player.Picture("melee-power");

        WalkUp(player);
        player.WaitUntil(() => player.CanClick("KickButton") && Me.FindInteraction<AttackInteraction>() is null);
        player.Press(Key.F);
        // The pattern demands exactly three hits, the third with a push, which marks the kick.
        player.WaitUntil(() => Dealt is [_, _, { ValuePush: > 0 }], 2);
        player.Run(0.8f);
        player.Picture("melee-kick");
    }

    static void Tires(Player player)
    {
        player.WaitUntil(() => Hero.CurrentEndurance == Hero.MaxEndurance);
        player.FightUntil(() => Hero.CurrentEndurance <= 0, 60);
        // Gives the last blow time to end, since it would otherwise be taken for one struck
        // without stamina.
        player.Run(0.8f);
        player.Press(Key.J);
        player.Expect(Me.FindInteraction<AttackInteraction>() is null, "no blow without stamina");
        player.WaitUntil(() => Hero.CurrentEndurance > 0);
        // Looks at the first value above zero: a gradual return would be caught here while still
        // small.
        player.Expect(Hero.CurrentEndurance > 0.9f * Hero.MaxEndurance, "stamina to return in one jump");
    }

    static void Kills(Player player)
    {
        // Keeps the victim and its body, because the lock may have moved on by the time they are
        // checked.
        var (victim, body, kills) = (PlayerFighter.TargetRecord!, PlayerFighter.TargetBody!, 0);
        var experience = PlayerDataManager.GetCurrency(Currency.AccountExp);
        HumanAdapter.OnKillingHum += (_, _) => kills++;
        // A few blows, since a blow that the armour mostly stops may draw no blood, and a burst lasts only seconds.
        var bled = false;
        victim.CurrentHealth = 4;
        // Remembers a burst once seen, so it must be called on each check while the fight runs.
        bool Bled() => bled |= Stage.Find<BloodDecalsGenerator>() != null;
        player.FightUntil(() =>
        {
            Bled();
            return !victim.IsAlive;
        }, 60, "the victim's death");
        // A last look, since the killing blow's burst may appear only after the condition has
        // ended the fight.
        Bled();
        // Blood must also have marked the body, not just burst in the air.
        player.WaitUntil(() => body.Data.IsLimp && SurfacePainter.CountMarks(body.ObjTransform) > 0, 2);
        player.WaitUntil(() => player.CanClick("PanelUseObjects/pickUpButton"), 10);
        // One death must count as one kill and bring one point of experience.
        player.ExpectEqual((1, experience + 1), (kills, PlayerDataManager.GetCurrency(Currency.AccountExp)));
        player.Expect(bled, "a burst of blood");
        player.Picture("melee-pick-up");

        var power = PlayerFighter.HeldWeapon!.AttackPower;
        player.Press(Key.E);
        // While the hand is empty the comparison with null is false, so this waits until the
        // stronger sword is really held.
        player.WaitUntil(() => PlayerFighter.HeldWeapon?.AttackPower > power, 8);
        // Leaves the others one blow from death, so that the caller can play the fight to its end
        // quickly.
        foreach (var other in Enemies().Where(enemy => enemy.IsAlive))
            other.CurrentHealth = 1;
    }

    static void ShootsAndIsRevived(Player player)
    {
        player.StartInMenu(TakeBow);
        MeetDummies(player, count: 1);
        var foe = PlayerFighter.Target!.Require<HumanAdapter>();
        var isBareheaded = false;
        foe.HelmetKnockedOff += () => isBareheaded = true;
        // Lets the bot land the first arrow, which shows that the keys can shoot before the mouse
        // is tried.
        player.FightUntil(() => Dealt.Count > 0, 30);

        player.WaitUntil(() => PlayerFighter.CanAttack && Me.FindInteraction<ShootInteraction>() is null);
        player.MovePointer(OnTheScene);
        player.Hold(MouseButton.Left);
        player.WaitUntil(() => PlayerFighter.Draw is { ReadyToShoot: true }, 4);
        var (aim, head) = (Me.ObjTransform.Find(AimAbility.TargetName)!, foe.Require<Animator>().Bone(HumanBone.Head)!);
        // Raises the pointer in steps of 2 until the aim is 0.08 above the head bone, where the
        // helmet is; the limit of 200 ends the loop if the aim never gets there.
        for (var raise = 0; raise < 200 && aim.Position.Y < head.Position.Y + 0.08f; raise += 2)
            player.MovePointer(OnTheScene + Vector2.UnitY * raise);
        player.Run(0.2f);
        player.Picture("melee-aim");
        player.Release(MouseButton.Left);
        player.WaitUntil(() => isBareheaded, 3);
        ExpectHeard(player, Sfx.BowShot);

        // Gives back the AI that MeetDummies removed, as the foe must now kill the player.
        foe.InitAi();
        // Pays for the revival clicked below.
        PlayerDataManager.AddCurrency(Currency.Gems, 500);
        player.StandUntilDead();
        player.Click("revive@pay");
        player.WaitUntil(() => Hero.IsAlive);
        var risen = Clock.Time;
        player.WaitUntil(() => !Me.ObjTransform.GetInChildren<SkinnedMeshRenderer>()!.IsEnabled, 1, "the risen fighter to blink");
        player.WaitUntil(() => Hero.CurrentHealth < Hero.MaxHealth, 60);
        // The clock starts a little after the rise itself, so the five seconds are checked with
        // half a second to spare.
        player.Expect(Clock.Time - risen > 4.5f, "five safe seconds after rising");

        player.StandUntilDead();
        // The second death may or may not bring the offer; either way the game must end, so a
        // missing offer is no failure.
        if (player.TryWaitUntil(() => player.Sees("revive@refuse"), 3))
            player.Click("revive@refuse");
        player.WaitUntil(() => GameEndController.Instance.IsGameEnded);
        ExpectHeard(player, Sfx.Hit);
    }

    static void EndsTheStory(Player player)
    {
        player.StartInMenu();
        // Leaves a single fight of the story, so that winning it brings on the closing cutscene.
        player.Account.StoryProgress = StoryDataManager.GetAllFightCount() - 1;
        player.EnterBattle(BattleType.Story);
        player.SlayEnemies();
        // Shows that the callback ran at all; if no cutscene played, it would stay false.
        var pictured = false;
        player.LeaveBattle(duringCutscene: () =>
        {
            player.Picture("melee-cutscene");
            pictured = true;
        });
        player.Expect(pictured, "the cutscene of the story's end");
    }

    static void ArrangesTheScreen(Player player)
    {
        player.StartInMenu();
        player.Click("MainMenuHeader/settings");
        player.Click("hud@scheme@common");
        player.Click("hud@layout");
        player.Drag("KickButton_Configuration", new(-120, 60));
        player.Click("AdditionalConfigurationPanel/alphaSlider");
        player.Press(Key.Escape);
        player.WaitFor("ConfigureUiWindow/quitSave");
        // Stores where the button ended up after the drag, before saving, so the next launch tests
        // that the saved place is the one shown.
        player.Remember("place", player.WaitFor("KickButton_Configuration").Position.X);
        player.Click("ConfigureUiWindow/quitSave");
        player.WaitFor("hud@layout");
    }

    static void FindsItArranged(Player player)
    {
        player.StartInMenu();
        MeetDummies(player, count: 1, Shield);
        var kick = player.WaitFor<KickActivator>();
        player.Expect(MathF.Abs(kick.Node.Position.X - player.Recall<float>("place")) < 1 && kick.Node.Position.X < 1100, "the kick button where it was put");
        // The click on the opacity slider in the previous launch must have lasted too, within a
        // loose range.
        player.Expect(kick.Require<OpacityGroup>().Alpha is > 0.4f and < 0.7f);
        player.ExpectEqual(ControlType.Pro, PlayerDataManager.GetControlType());
        player.Expect(player.Sees(nameof(SimpleAttackButton)) && !player.Sees("PowerAndSimpleAttackButton/meleeButton"), "the expert set's own attack");
        player.Picture("melee-expert");
        player.WaitUntil(() => PlayerFighter.CanAttack);
        player.Hold(Key.J);
        player.RunFrames(2);
        // In this set the blow starts on the press, so it must be there after two frames with J
        // still down.
        player.Expect(Me.FindInteraction<AttackInteraction>() is not null, "the expert set's blow at the press");
        player.Release(Key.J);
        player.WaitUntil(() => Me.FindInteraction<AttackInteraction>() is null && PlayerFighter.CanAttack, 3);
        player.Press(Key.R);
        player.WaitUntil(() => PlayerFighter.IsCharging, 1, "the expert set's heavy attack");
        player.FightUntil(() => Dealt.Count > 0, 30);
        ExpectHeard(player, Sfx.BlockOnSteel);
    }

    /// <summary>Starts a fight against helmeted opponents that stand still and take a great deal.</summary>
    static void MeetDummies(Player player, int count, params int[] extras)
    {
        Mixer.Current.Started.Add(clip => Heard.Add(clip.Name));
        // Enemy hits are replaced by an empty list, so the counts are the player's alone.
        TPCGlobalEventSystem.OnDamage += (hit, _) => Dealt.AddRange(hit.Source == PlayerFighter.Body ? [hit] : []);
        var teams = PlayerDataManagerExtended.GetRandomCharactersByCommandMatch(0, count);
        // The records are changed before the battle starts, so that the fighters enter it with
        // this health and gear.
        foreach (var dummy in teams.SelectMany(team => team).Where(fighter => !fighter.ControlledByPlayer))
        {
            dummy.CurrentHealth = dummy.MaxHealth = Sturdy;
            // Works on a copy of the list, so breaking an object cannot disturb the loop over what
            // is carried.
            dummy.ClothedOnHuman.AllCarriedObjects.ToList().ForEach(entry => dummy.ClothedOnHuman.Break(entry.CarriedRpgGameObject));
            foreach (var item in (int[])[BetterSword, Helmet, .. extras])
                SpawnerRpgObjectsByDataBase.EquipProgressItemModel(dummy, PlayerDataManager.GetCurrentAccount(), false, new(item));
        }
        StaticBattleGenerator.Start(new BattleSPCommandMatchParams(SceneId.Arena3, new(0, 0, 1, 1), teams).OverrideType(BattleType.Story));
        player.WaitForFight();
        // All enemies must be present before their AI is removed, or a late one would fight on.
        player.WaitUntil(() => PlayerFighter.Target != null && Enemies().Count() == count);
        foreach (var dummy in Enemies())
            RPGGOTransformsManager.GetTransform(dummy)!.Require<HumanAdapter>().ClearAi();
        player.Run(1.5f);
    }

    /// <summary>
    /// Needs a lock, which makes W lead to the target; stops within 1.4 of it and only once a blow
    /// is possible.
    /// </summary>
    static void WalkUp(Player player)
    {
        player.Hold(Key.W);
        player.WaitUntil(() => Vector3.Distance(Me.ObjTransform.Position, PlayerFighter.Target!.Position) < 1.4f && PlayerFighter.CanAttack);
        player.Release(Key.W);
    }

    /// <summary>
    /// Includes the dead, and is worked out afresh on each enumeration, so callers filter for the
    /// living themselves.
    /// </summary>
    static IEnumerable<HumanCharacter> Enemies() => RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>().Where(Hero.IsEnemyOf);

    /// <summary>
    /// Damage that got through plus what was blocked, which makes blows comparable whatever the
    /// armour stopped.
    /// </summary>
    static float ForceOf(DamageParameters hit) => hit.ValueDamag + hit.ValueBlock;

    /// <summary>
    /// Each array holds variants of one sound; hearing any of them is enough, and the first names
    /// the group in the message.
    /// </summary>
    static void ExpectHeard(Player player, params AudioClip[][] sounds)
    {
        foreach (var takes in sounds)
            player.Expect(takes.Any(clip => Heard.Contains(clip.Name)), $"to hear {takes[0].Name}");
    }
}
