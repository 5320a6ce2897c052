using Varnholt.Game.Shell.Display;

namespace Varnholt.Game.Battle.Ending;

/// <summary>The two questions that may follow a battle: whether to lower the graphics, and whether to rate the game.</summary>
static class AfterBattlePrompts
{
    const int PoorSecondFps = 17;
    const int PoorAverageFps = 22;
    const float SecondsBetweenRatings = 300;
    const int StoryProgressToRate = 9;

    static bool _fpsChecked;

    /// <summary>Offers a lower graphics quality after a battle that ran on poor frames, once in a run of the game.</summary>
    public static void CheckTooHighQuality(BattleResult result)
    {
        if (result.StartParams is TutorialStartParams or { Type: BattleType.Arena or BattleType.BattleRoyal }) return;
        if (Quality.Level == 0 || !FpsWatcher.Availible || _fpsChecked) return;
        if (FpsWatcher.SecondMinFps > PoorSecondFps || FpsWatcher.AverageFps >= PoorAverageFps) return;

        _fpsChecked = true;
        MessagesManager.ShowBigDialog("qualityLowerTitle", "qualityLowerText", "confirm", "cancel", agrees =>
        {
            if (agrees) Quality.Level = QualitySettingsParam.SavedQualitySetting = Quality.Level - 1;
        });
    }

    /// <summary>Asks for a rating after a win to be proud of; a first success of its kind is used up by it.</summary>
    public static void ShowRateAppIfNeeded(BattleResult result, Node dialog)
    {
        if (Preferences.GetInt(RateAppDialog.RatedKey) == 1 || Clock.RealTime - RateAppDialog.LastOpenTime < SecondsBetweenRatings) return;
        var isProud = result.StartParams.Type switch
        {
            BattleType.Story => PlayerDataManager.GetCurrentAccount().StoryProgress == StoryProgressToRate,
            BattleType.Arena => result.PromotedArena && UseUp("FirstArenaPromotion"),
            BattleType.BattleRoyal => result.IsPlayerAlive && UseUp("FirstTimeAlive"),
            BattleType.ArcherFight => UseUp("FirstArcherWin"),
            _ => false,
        };
        if (isProud) RateAppDialog.Show(dialog);
    }

    static bool UseUp(string occasion)
    {
        if (Preferences.GetInt(occasion) == 1) return false;
        Preferences.SetInt(occasion, 1);
        return true;
    }
}
