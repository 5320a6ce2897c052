/*
 * Plays the picker's lessons in two launches. The first goes through the fights one after another
 * from the picker and checks that gold, chests and story progress end as they began. The second
 * starts lessons directly and kills the opponents just before a chosen kind of step. Both leave
 * the waiting and the playing of steps to Pupil.
 */
using Varnholt.Game.Tutorial.Picker;
using Varnholt.Game.Tutorial.Steps;

namespace Varnholt.Dev.Journeys.Tutorial;

/// <summary>The four lessons of the picker, which proposes each in turn. They can be paused, and pay nothing.</summary>
sealed class LessonsJourney : Journey
{
    public override string Name => "lessons";

    public override IReadOnlyList<Action<Player>> Launches => [TakesAllFour, KillsTooEarly];

    static void TakesAllFour(Player player)
    {
        player.StartInMenu();
        player.Click(UiManageableElementType.BattleModesButton);
        player.Click("BattleModesWindow/trainingButton");
        // Account experience is left out of this snapshot, since a lesson may bring a new level,
        // as the loop below allows for.
        var before = (PlayerDataManager.GetCurrency(Currency.Gold), PlayerDataManager.GetChestsCount(), player.Account.StoryProgress);

        foreach (var (done, id) in TutorialDataManager.FightIds.Index())
        {
            player.Run(1);
            player.Picture($"picker-{done}");
            // The index doubles as the count of finished lessons: before the third fight done is
            // 2, so two cards must show their completed image.
            player.ExpectEqual(done, Stage.FindAll<TutorialViewCard>().Count(card => card.completedImage.Node.IsActive));
            player.Click("TutorialWindow/startFightButton");
            player.TakeLesson(id, step => Pauses(player, step));
            player.ContinueToMenu();
            // A missing level window is no failure, so it gets 3 seconds to appear and is
            // dismissed only if it does.
            if (player.TryWaitUntil(() => player.OpenWindowId == UiManageablePanelType.LevelUpWindow, seconds: 3)) player.Click("continue");
        }

        player.Expect(TutorialDataManager.FightIds.TrueForAll(PlayerDataManager.IsCompletedTutorial));
        player.ExpectEqual(before, (PlayerDataManager.GetCurrency(Currency.Gold), PlayerDataManager.GetChestsCount(), player.Account.StoryProgress));
        player.Press(Key.Escape);
        player.Click("BattleModesWindow/archerButton");
        player.Run(1);
        player.Expect(MainMenuManager.Inst != null);
    }

    /// <summary>No step may wait for, heal or command an opponent who is dead.</summary>
    static void KillsTooEarly(Player player)
    {
        player.StartInMenu();
        // Steps are obeyed as usual until one of the named type is current, and only then do the
        // enemies die. The lesson must contain that type, or Step becomes null and the loop fails.
        foreach (var (id, type) in new[] { (57, TutorialStepType.Hit), (58, TutorialStepType.Kick), (59, TutorialStepType.Die) })
        {
            StaticBattleGenerator.Start(new TutorialStartParams(id, hasEnablePause: true));
            player.WaitForLesson(id);
            while (Pupil.Step!.Property.StepType != type) player.TakeStep(Pupil.Step);
            player.SlayEnemies();
            player.ContinueToMenu();
        }
    }

    static void Pauses(Player player, TutorialStep step)
    {
        if (step is not FinishBattleTutorialStep) return;
        // A time scale of 0 proves that the pause took hold before it is resumed.
        player.Press(Key.Escape);
        player.WaitUntil(() => Clock.Scale == 0);
        player.Click("pause@resume");
    }
}
