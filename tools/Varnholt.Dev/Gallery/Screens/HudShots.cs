/*
 * Drives real fights to a telling moment and stops there. Enter opens a battle at a set story
 * progress, and AtHit and HeldNumbers listen for damage events to learn when the player has landed
 * the hit they need. Bow waits on the state of the draw instead, Layout goes through the settings
 * without a battle, and Cutscene places its prefab over a running one.
 */
using Varnholt.Content.Screens.Hud;
using Varnholt.Content.Screens.Tutorial;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Cutscenes;
using Varnholt.Game.Combat.Fighters.Hud;
using Varnholt.Game.Tutorial;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The battle screen in the thick of a fight, its layout window, and the cutscene.</summary>
sealed class HudShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud", studio => AtHit(studio, BattleType.Story, hit => hit.ValueDamag > 2)),
        new("hud-block", studio => AtHit(studio, BattleType.Arena, hit => hit.ValueBlock > 0)),
        new("hud-held-numbers", HeldNumbers),
        new("hud-bow", Bow),
        new("hud-layout", Layout),
        new("hud-cutscene", Cutscene),
    ];

    static void Enter(Studio studio, BattleType type)
    {
        studio.StartInMenu(Accounts.MidGame);
        // Set before the battle is entered, so that the fight starts from progress 12 and not from
        // the account's own.
        PlayerDataManager.GetCurrentAccount().StoryProgress = 12;
        studio.EnterBattle(type);
    }

    static void AtHit(Studio studio, BattleType type, Func<DamageParameters, bool> isTelling)
    {
        var hits = 0;
        // Subscribes before the battle so that no early hit is missed. It counts hits by the
        // player's body that pass the test: for "hud", damage of 2 is passed over and 3 counts.
        TPCGlobalEventSystem.OnDamage += (hit, _) => hits += hit.Source == PlayerFighter.Body && isTelling(hit) ? 1 : 0;
        Enter(studio, type);
        studio.FightUntil(() => hits > 0);
        // Kept this short so that the effects of the hit are still on screen.
        studio.Run(0.06f);
    }

    /// <summary>Three quick hits' numbers stopped under the trainer's message over the arena, as in the first lesson.</summary>
    static void HeldNumbers(Studio studio)
    {
        var victim = default(InteractiveObject);
        // Other fighters' hits yield null and leave the victim unset; the player's first hit fixes
        // it, and later ones cannot replace it.
        TPCGlobalEventSystem.OnDamage += (hit, target) => victim ??= hit.Source == PlayerFighter.Body ? target : null;
        Enter(studio, BattleType.Story);
        studio.FightUntil(() => victim != null);
        var lesson = Stage.Place(TutorialOverlay.InArena([])).GetInChildren<TutorialUi>(includeInactive: true)!;
        // The lesson may be inactive, which is why the search includes inactive nodes and why it
        // is switched on before the message is shown.
        lesson.Node.SetActive(true);
        lesson.messagePanel.ShowMessage("lesson@hit");
        studio.WaitUntil(() => lesson.messagePanel.messageText.Node.IsActive, what: "the message to open");
        var numbers = Stage.Find<DamageTextController>()!;
        // The numbers start 0.15 apart, so after the last run they have had 0.85, 0.7 and 0.55 of
        // time and stand at different stages.
        foreach (var damage in (int[])[31, 27, 40])
        {
            numbers.GetFreeText().ShowDamage(damage, victim!.ObjTransform!.Position + Vector3.Up * 1.7f, numbers.damageColor);
            studio.Run(0.15f);
        }
        studio.Run(0.4f);
    }

    static void Bow(Studio studio)
    {
        studio.StartInMenu(MeleeJourney.TakeBow);
        studio.EnterBattle(BattleType.ArcherFight);
        // The pattern also fails while there is no draw, so the fight goes on until one is past
        // half. Holding J then carries it to full readiness.
        studio.FightUntil(() => PlayerFighter.Draw is { ReadyToShootProgress: > 0.5f });
        studio.Hold(Key.J);
        studio.WaitUntil(() => PlayerFighter.Draw is { ReadyToShoot: true });
    }

    static void Layout(Studio studio)
    {
        studio.StartInMenu();
        studio.Click("MainMenuHeader/settings");
        studio.Run(0.5f);
        // Takes an extra picture midway, so this one script yields both hud-settings and
        // hud-layout.
        studio.Picture("hud-settings");
        studio.Click("hud@layout");
        studio.Run(0.5f);
    }

    static void Cutscene(Studio studio)
    {
        Enter(studio, BattleType.Story);
        Stage.Instantiate(Resources.Require<Node>(LeagueCutscene.Path));
        studio.Run(1.5f);
    }
}
