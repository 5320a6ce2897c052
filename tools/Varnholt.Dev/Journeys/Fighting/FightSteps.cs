using System.Runtime.CompilerServices;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Extras;

namespace Varnholt.Dev.Journeys.Fighting;

/// <summary>The steps with which journeys play a fight.</summary>
static class FightSteps
{
    const float LongestFight = 300;

    extension(Player player)
    {
        /// <summary>Fights on the keys until the battle finishes or the fighter falls, and tells whether it still stands.</summary>
        public bool FightUntilOver(float seconds = LongestFight)
        {
            var isOver = false;
            void Finish(BattleResult result) => isOver = true;
            StaticBattleGenerator.OnFinish += Finish;
            player.WaitForFight();
            player.FightUntil(() => isOver || PlayerFighter.Record is not { IsAlive: true }, seconds, "the end of the fight");
            StaticBattleGenerator.OnFinish -= Finish;
            return PlayerFighter.Record is { IsAlive: true };
        }

        /// <summary>Fights on the keys until a condition holds, then lets go of them all.</summary>
        public void FightUntil(Func<bool> condition, float seconds = LongestFight, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            var bot = new FightBot();
            player.WaitUntil(() =>
            {
                if (condition())
                    return true;
                bot.Play();
                return false;
            }, seconds, what);
            bot.LetGo();
            player.RunFrames(2);
        }

        /// <summary>Walks up to a weapon on the ground until the game offers to take it up, then lets go of the keys.</summary>
        public void WalkUpTo(Node item, float seconds = 20)
        {
            var bot = new FightBot();
            player.WaitUntil(() =>
            {
                if (player.CanClick("PanelUseObjects/pickUpButton"))
                    return true;
                bot.Walk(item.Position);
                return false;
            }, seconds, "the offer to take it up");
            bot.LetGo();
            player.RunFrames(2);
        }

        /// <summary>Touches nothing until the fighter has fallen.</summary>
        public void StandUntilDead(float seconds = LongestFight)
        {
            player.WaitForFight();
            player.WaitUntil(() => PlayerFighter.Record is not { IsAlive: true }, seconds, "the player's death");
        }

        public void WaitForFight() => player.WaitUntil(() => PlayerFighter.Record is not null, 60, "the player's fighter");

        /// <summary>Waits until the arena's cage door has risen clear of its arch, and lets go of the target to turn the camera to it.</summary>
        public void WaitForCageOpen()
        {
            player.WaitUntil(() => CageLift > 3, 8, "the cage door to rise");
            player.Press(Key.Q);
            var (camera, cage) = (Stage.Find<CameraTurner>()!.Node, Stage.Find<cageOpening>()!.Node);
            var key = Vector3.Cross(camera.Forward.Flat, (cage.Position - camera.Position).Flat).Y > 0 ? Key.X : Key.Z;
            player.Hold(key);
            player.WaitUntil(() => Vector3.Angle(camera.Forward.Flat, (cage.Position - camera.Position).Flat) < 6, 4, "the camera to face the cage");
            player.Release(key);
            player.Run(0.2f);
        }
    }

    /// <summary>How far the arena's cage door has been lifted.</summary>
    public static float CageLift => Stage.Find<cageOpening>()!.Node.Position.Y;
}
