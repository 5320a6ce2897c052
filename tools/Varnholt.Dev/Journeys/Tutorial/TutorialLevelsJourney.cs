namespace Varnholt.Dev.Journeys.Tutorial;

/// <summary>The first run of one who gains a level in the fight and another at the smith's: the level-up window joins the lesson.</summary>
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

        player.ExpectEqual("487-02 487-15", string.Join(' ', acknowledged));
        player.ExpectEqual(3, PlayerDataManager.GetCurrentLevel());
        player.Click("ItemReceivedPanel/Button");
        TutorialJourney.ExpectGraduate(player);
    }

    /// <summary>The next experience that the lesson pays brings a level.</summary>
    static void NearlyLevelUp() => PlayerDataManager.AddAccountExperience(PlayerDataManager.GetExpNextLevel() - PlayerDataManager.GetCurrentExp() - 1);
}
