/*
 * Plays tutorial lessons by reading the current step from the stage's TutorialController and
 * answering it with keys and clicks. TakeLesson loops over TakeStep, which lets the step appear,
 * takes a picture, runs the caller's callback, and then has Obey choose the input by the step's
 * type. Most inputs go through Repeat, which tries again until the step reports itself completed.
 * Nothing is cached between steps: Teacher, Step and Place are looked up afresh on each use, so
 * they follow the game as it moves on.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Tutorial;
using Varnholt.Game.Tutorial.Steps;

namespace Varnholt.Dev.Journeys.Tutorial;

/// <summary>Does what each step of the tutorial asks, with the keys that its message names.</summary>
static class Pupil
{
    /// <summary>
    /// Typed at the rename step and compared with the cloud display name by
    /// TutorialJourney.ExpectGraduate, so both must use this constant.
    /// </summary>
    public const string Name = "Spiculus";

    public static TutorialController? Teacher => Stage.Find<TutorialController>();

    /// <summary>
    /// Null both when there is no controller and when the controller has no current step; loops
    /// here and in the journeys take null as the end of a lesson or as one not yet begun.
    /// </summary>
    public static TutorialStep? Step => Teacher?.CurrentStep;

    /// <summary>The running profile and step, as "487-03".</summary>
    public static string Place => $"{Teacher?.TutorialProfile?.Id}-{Teacher?.CurrentStepIndex:00}";

    /// <summary>
    /// Distance from the player to the nearest living human he does not control. With no such
    /// opponent it is 0, so CloseInAndPress stops walking at once instead of waiting.
    /// </summary>
    static float Gap => RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>().Where(other => other is { IsAlive: true, ControlledByPlayer: false })
        .Select(other => Vector3.Distance(RPGGOTransformsManager.GetTransform(other)!.Position, PlayerFighter.Body!.ObjTransform.Position))
        .DefaultIfEmpty().Min();

    extension(Player player)
    {
        public void WaitForLesson(int id) => player.WaitUntil(() => Step is not null && Teacher!.TutorialProfile!.Id == id, 60, $"the tutorial {id}");

        /// <summary>Plays a profile to its end. <paramref name="before"/> runs at each step that waits for the player.</summary>
        public void TakeLesson(int id, Action<TutorialStep>? before = null)
        {
            // The loop below ends when no step is left or when another profile takes over, so a
            // lesson that leads straight into the next is not played past its end.
            player.WaitForLesson(id);
            while (Step is { } step && Teacher!.TutorialProfile!.Id == id) player.TakeStep(step, before);
        }

        public void TakeStep(TutorialStep step, Action<TutorialStep>? before = null)
        {
            // Kept now, because the index may have moved on by the time the picture or the failure
            // message needs it.
            var place = Place;
            // A plain timer without prefabs passes by itself, so it gets no picture and no
            // callback.
            if (step.Property.StepType != TutorialStepType.WaitTime || step.Property.PrefabProperties.Count > 0)
            {
                // Prefabs without a message get 3.2 seconds to play, everything else 1.1. The step
                // may complete meanwhile, and the callback may complete it too, so Completed is
                // asked again before each action that follows.
                player.Run(step.Property.PrefabProperties.Count > 0 && step.Message == "" ? 3.2f : 1.1f);
                if (!step.Completed) player.Picture(place);
                if (!step.Completed) before?.Invoke(step);
            }
            if (!step.Completed) player.Obey(step);
            player.WaitUntil(() => step.Completed, 60, $"the end of step {place}");
        }

        void Obey(TutorialStep step)
        {
            switch (step)
            {
                // The order of the cases matters. Tips at index 0 and 1 fail this guard and get a
                // click in the middle of the screen; from index 2 on they get Enter.
                case ShowTipTutorialStep when Teacher!.CurrentStepIndex > 1:
                    player.Repeat(step, () => player.Press(Key.Enter));
                    break;
                case ShowTipTutorialStep:
                // The guard belongs to the push-button step alone; without the comic on screen
                // such a step goes on to the cases below.
                case PushButtonTutorialStep when player.Sees("Comic"):
                    player.Repeat(step, () => player.ClickAt(App.ScreenSize / 2));
                    break;
                case ButtonTutorialStep:
                    player.Click<UiManageableElement>(element => element.Type == step.Property.ManageableElementType);
                    break;
                case RenameTutorialStep:
                    player.Type(Name);
                    player.Click("RenameDialog/buttonOk");
                    break;
                case MoveTutorialStep or MoveToOpponentTutorialStep:
                    player.Repeat(step, () => player.Press(Key.W, 0.3f));
                    break;
                case HitOpponentTutorialStep:
                    player.Repeat(step, () => player.CloseInAndPress(Key.J));
                    break;
                case HitUntilEmptyEnergy:
                    // Slower than breath comes back, as a new player strikes.
                    player.Repeat(step, () =>
                    {
                        player.CloseInAndPress(Key.J);
                        player.Run(0.8f);
                    });
                    break;
                case HitWithHeavyAttackTutorialStep:
                    player.Repeat(step, () => player.CloseInAndPress(Key.J, seconds: 1.2f));
                    break;
                case KickOpponentTutorialStep:
                    player.Repeat(step, () => player.CloseInAndPress(Key.F));
                    break;
                case DodgeTutorialStep:
                    player.Repeat(step, () => player.Press(Key.Space, 1));
                    break;
                case WaitForPlayerHaveShieldTutorialStep:
                    // The first opponent must fall before the player goes for the item, and 3
                    // seconds pass before the picture.
                    player.FightUntil(() => StaticBattleGenerator.CurrentFragsCount > 0);
                    player.Run(3);
                    player.Picture($"{Place}-shield");
                    player.Repeat(step, player.ReachForItem);
                    break;
                case WaitForPlayerToHaveWeapon:
                    player.Repeat(step, player.ReachForItem);
                    break;
                // The guard covers both types, and this case must stand before the plain
                // FinishBattleTutorialStep, or a bowman's last fight would go to FightUntil.
                case ShootTutorialStep or FinishBattleTutorialStep when PlayerFighter.HoldsBow:
                    var arrows = 0;
                    // Successive shots raise the aim by 0, 0.08, 0.16 and 0.24 of the window's
                    // height, then start again at 0, so that one of them finds the range.
                    player.Repeat(step, () => player.Shoot(aimUp: 0.08f * (arrows++ % 4)));
                    break;
                case FinishBattleTutorialStep:
                    player.FightUntil(() => step.Completed, 600);
                    break;
            }
        }

        void Repeat(TutorialStep step, Action attempt)
        {
            // Completion is checked before each attempt, so a finished step gets no further input.
            // Attempts 0 to 59 run; if the step is still open after those 60, the script fails.
            for (var attempts = 0; !step.Completed; attempts++)
            {
                if (attempts == 60) throw new ScriptFailure($"Step {Place} does not end");
                attempt();
                player.Run(0.3f);
            }
        }

        void CloseInAndPress(Key key, float seconds = 0.05f)
        {
            player.Hold(Key.W);
            // Not getting within 1.4 in 3 seconds is no failure: the key is pressed anyway, and
            // Repeat walks again on its next attempt.
            player.TryWaitUntil(() => Gap < 1.4f, seconds: 3);
            player.Release(Key.W);
            player.Press(key, seconds);
            player.Run(0.6f);
        }

        /// <param name="aimUp">How far the mouse is raised during the draw, in heights of the window.</param>
        void Shoot(float aimUp)
        {
            // The second condition ends the wait when the lesson is over and the fighter may never
            // be able to attack again.
            player.WaitUntil(() => PlayerFighter.CanAttack || Step is null);
            player.MovePointer(App.ScreenSize / 2);
            player.Hold(Key.J);
            player.Run(0.5f);
            // The pointer was centred before the draw began, so this move alone sets the height of
            // the shot.
            player.MovePointer(App.ScreenSize * new Vector2(0.5f, 0.5f + aimUp));
            player.Run(1.4f);
            player.Release(Key.J);
            player.Run(0.6f);
        }

        void ReachForItem()
        {
            // While the item is being taken there is no input, and Repeat merely waits. Otherwise
            // E is pressed once the pick-up button can be clicked, and until then each call walks
            // a short way forward.
            if (PlayerFighter.Body!.FindInteraction<TakeInteraction>() is not null) return;
            if (player.CanClick("PanelUseObjects/pickUpButton")) player.Press(Key.E);
            else player.Press(Key.W, 0.3f);
        }
    }
}
