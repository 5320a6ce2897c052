using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Tutorial;
using Varnholt.Game.Tutorial.Steps;

namespace Varnholt.Dev.Journeys.Tutorial;

/// <summary>The first run with a power cut at every step of the menu and in the fight. It must always lead on, and pay once.</summary>
sealed class TutorialRestartsJourney : Journey
{
    /// <summary>The fight is won, and none of its panels has been seen.</summary>
    const string Victory = "486-13";

    /// <summary>The steps that wait for the player, but for the later ones of the fight, which all resume alike.</summary>
    static readonly string[] Cuts =
        ["485-01", "485-02", "486-03", Victory, "487-01", "487-03", "487-05", "487-07", "487-09", "487-11", "487-13", "487-16", "487-19", "487-21"];

    public override string Name => "tutorial-restarts";

    public override bool IsLong => true;

    public override IReadOnlyList<Action<Player>> Launches => [.. Cuts.Select(cut => (Action<Player>)(player => PlaysUntil(player, cut))), Graduates];

    static void PlaysUntil(Player player, string cut)
    {
        if (cut == Cuts[0]) TutorialJourney.StartForTheFirstTime(player);
        else player.StartGame();

        while (true)
        {
            player.WaitUntil(() => Pupil.Step is not null || Pupil.Place == Victory, 60, "a step");
            if (Pupil.Place == cut) break;
            player.Expect(string.CompareOrdinal(Pupil.Place, cut) < 0);
            if (Pupil.Step is RenameTutorialStep) player.Remember("gems", Gems);
            player.TakeStep(Pupil.Step!);
        }
        player.CutPower();
    }

    static void Graduates(Player player)
    {
        player.StartGame();
        player.Click("ItemReceivedPanel/Button", seconds: 60);
        TutorialJourney.ExpectGraduate(player);
        player.ExpectEqual((1, 1), (PlayerDataManager.GetChestsCount(), PlayerDataManager.GetCurrentWinsForFightChest()));
        player.ExpectEqual(player.Recall<int>("gems") + AllTutorialsCompletionStep.Gems, Gems);
        player.Expect(!Preferences.HasKey(MenuTutorialController.savedTutorialDataKey));
    }
}

/// <summary>Skipping each stage, and the last stage for one who skipped the fight and so has no cards to upgrade with.</summary>
sealed class TutorialSkipJourney : Journey
{
    public override string Name => "tutorial-skip";

    public override IReadOnlyList<Action<Player>> Launches => [SkipsEveryStage];

    static void SkipsEveryStage(Player player)
    {
        TutorialJourney.StartForTheFirstTime(player);
        player.WaitForLesson(485);
        player.Click("lesson@skip");

        player.WaitForLesson(486);
        while (Pupil.Step is not WaitForPlayerHaveShieldTutorialStep) player.TakeStep(Pupil.Step!);
        player.FightUntil(() => StaticBattleGenerator.CurrentFragsCount > 0);
        player.Click("lesson@skip");

        player.WaitForLesson(487);
        player.ExpectEqual(1f, Clock.Scale);
        var gems = Gems;
        while (Pupil.Step is not ShowTipTutorialStep { Message: "lesson@name" }) player.TakeStep(Pupil.Step!);
        player.ExpectEqual(UiManageablePanelType.MainMenu, player.OpenWindowId);
        player.Click("lesson@skip");

        player.WaitUntil(() => MainMenuManager.Inst == null);
        player.WaitForMenu();
        player.Run(1);
        player.Expect(PlayerDataManager.IsTutorialCompleted() && !player.Sees("lesson@skip") && !MainMenuManager.Inst.DisableBack);
        player.ExpectEqual(gems, Gems);
    }
}

/// <summary>The notice at the end of the training promises no chest that the skipped fight forfeited.</summary>
sealed class TutorialSkipFightJourney : Journey
{
    public override string Name => "tutorial-skip-fight";

    public override IReadOnlyList<Action<Player>> Launches => [SkipsTheFightAlone];

    static void SkipsTheFightAlone(Player player)
    {
        TutorialJourney.ComesToTheFight(player);
        player.Click("lesson@skip");
        player.TakeLesson(487);
        player.Expect(player.WaitFor<ItemReceivedPanel>().purchaseImage.Sprite != TutorialJourney.Prize, "no picture of the prize of a won fight");
    }
}
