/*
 * Maps a running count of won fights to a place in the campaign. Locate does the work: it walks
 * the authored leagues in order, then divides what is left into leagues of
 * CountFightAfterStoryLeague fights. The progress getters pass its league index, or the one before
 * or after it, to GetStoryLeagueProfileAt, which looks up the id at that place. The profile lists
 * are resolved from their ids on each read, while the flat list of story fights lives in one
 * shared buffer.
 */
namespace Varnholt.Game.Data.Story;

/// <summary>The campaign: turns the number of fights won into a league, and goes on in leagues of a fixed size after the last one.</summary>
public sealed class StoryModel
{
    [NonSerialized] readonly List<StoryFightProfile> listAllStoryBattle = [];

    public int TutorialLeagueId { get; set; } = -1;
    public List<int> StoryLeaguesIds { get; set; } = [];
    public List<int> AfterStoryFightIds { get; set; } = [];
    public List<Color> ColorsAfterStory { get; set; } = [];
    public List<ResourceRef<Sprite>> SpriteAllLeagues { get; set; } = [];
    public int RewardProfilesId { get; set; }
    public int RandomRewardProfileId { get; set; }

    /// <summary>0 keeps all further fights in one league.</summary>
    public int CountFightAfterStoryLeague { get; set; } = 30;

    ResourceRef<Node> afterStoryCutscene;

    public Node? AfterStoryCutscene { get => afterStoryCutscene; set => afterStoryCutscene = value; }
    public List<StoryLeagueProfile> StoryLeagueProfiles => Listed<StoryLeagueProfile>(StoryLeaguesIds);
    public List<StoryFightProfile> AfterStoryFightProfiles => Listed<StoryFightProfile>(AfterStoryFightIds);
    public StoryLeagueProfile? TutorialLeagueProfile => EntityProfilesDb.GetProfile<StoryLeagueProfile>(TutorialLeagueId);
    public RewardProfile? RewardProfile => EntityProfilesDb.GetProfile<RewardProfile>(RewardProfilesId);
    public RandomRewardProfile? RandomRewardProfile => EntityProfilesDb.GetProfile<RandomRewardProfile>(RandomRewardProfileId);

    public int GetLeagueIndexByProgress(int progress) => Locate(progress).League;

    /// <summary>The fights won within the current league.</summary>
    public int GetLeagueProgress(int progress) => Locate(progress).Won;

    public StoryLeagueProfile? GetLeagueProfileByProgress(int progress) => GetStoryLeagueProfileAt(Locate(progress).League);

    public StoryLeagueProfile? GetPrevLeagueProfileByProgress(int progress) => GetStoryLeagueProfileAt(Locate(progress).League - 1);

    public StoryLeagueProfile? GetNextLeagueProfileByProgress(int progress) => GetStoryLeagueProfileAt(Locate(progress).League + 1);

    /// <summary>
    /// For five colours, index 7 with offset 1 gives entry 3, as 8 % 5 is 3. The list must not be
    /// empty, or the remainder divides by zero.
    /// </summary>
    public Color GetColorByIndex(int index, int offset) => ColorsAfterStory[(index + offset) % ColorsAfterStory.Count];

    public StoryLeagueProfile? GetStoryLeagueProfileAt(int index) =>
        EntityProfilesDb.GetProfile<StoryLeagueProfile>(StoryLeaguesIds.At(index));

    /// <summary>
    /// Rebuilds the shared list to read one entry, so calling this while looping over the result of
    /// GetAllStoryFight breaks that loop.
    /// </summary>
    public StoryFightProfile? GetStoryFightProfileAt(int index) => GetAllStoryFight().At(index);

    /// <summary>Refills and returns the same list on every call.</summary>
    public List<StoryFightProfile> GetAllStoryFight()
    {
        listAllStoryBattle.Clear();
        listAllStoryBattle.AddRange(StoryLeagueProfiles.SelectMany(league => league.StoryLeagueModel.StoryFightProfiles));
        return listAllStoryBattle;
    }

    // An id of another class would leave a null here; the catalogue lint rules that out.
    internal static List<T> Listed<T>(List<int> ids) where T : EntityProfileBase => EntityProfilesDb.Resolve<T>(ids.Where(id => id > 0))!;

    (int League, int Won) Locate(int progress)
    {
        // With leagues of 10 and 12 fights and a size of 30, progress 10 gives (1, 0), since a
        // league's last win already opens the next. Progress 55 leaves 33 after both leagues and
        // gives (3, 3).
        var leagues = StoryLeagueProfiles;
        for (var i = 0; i < leagues.Count; i++)
        {
            var fights = leagues[i].StoryLeagueModel.StoryFightProfilesIds.Count;
            if (progress < fights)
                return (i, progress);
            progress -= fights;
        }

        var size = CountFightAfterStoryLeague;
        // The zero case must be tested first, because the other branch divides by size.
        return size == 0 ? (leagues.Count, progress) : (leagues.Count + progress / size, progress % size);
    }
}
