namespace Varnholt.Dev.Journeys.Tutorial;

/// <summary>The first run of one who gains a level in the fight and another at the smith's: the first new level comes before the lesson.</summary>
sealed class TutorialLevelsJourney : Journey
{
    public override string Name => "tutorial-levels";

    public override IReadOnlyList<Action<Player>> Launches => [LevelsUpTwice];

    static void LevelsUpTwice(Player player)
    {
        TutorialJourney.ComesToTheFight(player);
        NearlyLevelUp();
        player.TakeLesson(486);
        TutorialJourney.CollectsTheSpoils(player);
        SeesTheNewLevelFirst(player);

        List<string> acknowledged = [];
        player.TakeLesson(487, step =>
        {
            if (step.Property.ManageableElementType == UiManageableElementType.LevelUpWindowContinueBtn)
            {
                player.ExpectEqual(UiManageablePanelType.LevelUpWindow, player.OpenWindowId);
                acknowledged.Add(Pupil.Place);
            }
            else if (step.Property is { ManageablePanelType: UiManageablePanelType.ProgressItemInfoWindow, ManageableElementType: UiManageableElementType.UpgradeButton })
            {
                NearlyLevelUp();
            }
        });

        player.ExpectEqual("487-15", string.Join(' ', acknowledged));
        player.ExpectEqual(3, PlayerDataManager.GetCurrentLevel());
        player.Click("ItemReceivedPanel/Button");
        TutorialJourney.ExpectGraduate(player);
    }

    /// <summary>The level brought from the fight is announced before the lesson's first tip, which waits until it is seen.</summary>
    static void SeesTheNewLevelFirst(Player player)
    {
        TutorialJourney.FindsTheMenuHeld(player);
        player.WaitForWindow(UiManageablePanelType.LevelUpWindow);
        player.Run(1);
        player.Picture("level-up");
        player.Expect(Pupil.Step is null && !player.Sees("lesson@survived"), "no lesson under the new level");
        TutorialJourney.ExpectNoChestSlotToClick(player);
        player.Click(UiManageableElementType.LevelUpWindowContinueBtn);
        player.WaitForLesson(487);
        player.ExpectEqual("487-00", Pupil.Place);
    }

    /// <summary>The next experience that the lesson pays brings a level.</summary>
    static void NearlyLevelUp() => PlayerDataManager.AddAccountExperience(PlayerDataManager.GetExpNextLevel() - PlayerDataManager.GetCurrentExp() - 1);
}
