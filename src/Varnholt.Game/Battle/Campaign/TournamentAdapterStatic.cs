namespace Varnholt.Game.Battle.Campaign;

/// <summary>The player's place in the story campaign, which goes on with random fights after its last one.</summary>
public static class TournamentAdapterStatic
{
    const int AfterStoryGold = 1000;

    static int _indexAfterStory;

    public static bool IsStoryFinished => Progress >= FightCount;

    /// <summary>Whether the last story win was the last of its league.</summary>
    public static bool HasJustEnteredLeague =>
        Progress > 0 && StoryDataManager.GetLeagueIndexByProgress(Progress - 1) < StoryDataManager.GetLeagueIndexByProgress(Progress);

    static StoryModel Story => StoryDataManager.GetMainStory()!.StoryModel;
    static int FightCount => StoryDataManager.GetAllFightCount();
    static int Progress => PlayerDataManager.GetCurrentAccount().StoryProgress;

    public static int GetCurrentBattleIndex() => Math.Min(Progress, FightCount - 1);

    public static StoryFightProfile GetCurrentBattle(int offset = 0)
    {
        if (!IsStoryFinished) return Story.GetAllStoryFight()[Math.Clamp(Progress + offset, 0, FightCount - 1)];
        var fight = Story.AfterStoryFightProfiles[_indexAfterStory];
        fight.StoryFightModel.GoldReward = AfterStoryGold;
        fight.IsNeedScaleByLeague = true;
        return fight;
    }

    public static void RandomizeIndexAfterStory() => _indexAfterStory = Rng.Range(0, Story.AfterStoryFightProfiles.Count);

    /// <summary>From the last story fight on, a win is always one step.</summary>
    public static void IncreaseGameProgress(int progress)
    {
        if (progress == 0) return;
        PlayerDataManager.GetCurrentAccount().StoryProgress += Progress >= FightCount - 1 ? 1 : progress;
        PlayerDataManager.SaveProgress();
    }

    public static int GetCurrentLigaNum() => PlayerDataManager.GetCurrentLeagueIndex();

    public static int GetCurrentLigaBattleIndex() => PlayerDataManager.GetCurrentLeagueProgress();

    public static int GetCurrentLigaBattlesCount() => IsStoryFinished ? Story.CountFightAfterStoryLeague : PlayerDataManager.GetCurrentLeagueCountFight();

    public static float GetCurrentLigaProgress() => GetCurrentLigaBattlesCount() is > 0 and var count ? (float)GetCurrentLigaBattleIndex() / count : 0;
}

/// <summary>Draws the next after-story fight whenever its scene is loaded.</summary>
public sealed class TournamentAfterStoryIndexRandomizer : Component
{
    protected override void WhenCreated() => TournamentAdapterStatic.RandomizeIndexAfterStory();
}
