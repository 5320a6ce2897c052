/*
 * Answers questions about the campaign by passing progress or an index to the StoryModel of one
 * catalogue profile, which is looked up on each access. Progress counts won fights. League indexes
 * start at 0 for the first story league, while the numbers used for names and presentation are one
 * higher, because 0 is the tutorial there. GetStoryLeagueProfileByIndex assembles a display
 * profile from such a number.
 */
using System.Text;

namespace Varnholt.Game.Progression.Modes;

/// <summary>The story campaign: the league that a count of won fights falls in, and how any league is presented.</summary>
public static class StoryDataManager
{
    const int MainStoryId = 63;
    const int ChestColorOffset = 3;

    static readonly (int Value, string Letters)[] RomanSteps =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"),
        (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    static StoryProfile MainStory => EntityProfilesDb.Require<StoryProfile>(MainStoryId);

    static StoryModel Story => MainStory.StoryModel;

    /// <summary>The campaign's profile; none when the catalogue lacks it.</summary>
    public static StoryProfile? GetMainStory() => EntityProfilesDb.GetProfile<StoryProfile>(MainStoryId);

    public static StoryLeagueProfile GetTutorialLeagueProfile() => EntityProfilesDb.Require<StoryLeagueProfile>(Story.TutorialLeagueId);

    public static int GetLeagueIndexByProgress(int progress) => Story.GetLeagueIndexByProgress(progress);

    public static int GetLeagueProgressByProgress(int progress) => Story.GetLeagueProgress(progress);

    public static StoryLeagueProfile? GetLeagueByProgress(int progress) => Story.GetLeagueProfileByProgress(progress);

    public static StoryLeagueProfile? GetPrevLeagueByProgress(int progress) => Story.GetPrevLeagueProfileByProgress(progress);

    public static StoryLeagueProfile? GetLeagueByIndex(int index) => Story.GetStoryLeagueProfileAt(index);

    public static int GetAllFightCount() => Story.GetAllStoryFight().Count;

    public static Color GetColorCurrentLeague(int currentLeague) => Story.GetColorByIndex(currentLeague, ChestColorOffset);

    public static Color GetColorPrevLeague(int currentLeague) => GetColorCurrentLeague(currentLeague - 1);

    /// <summary>
    /// Progress that belongs to no story league falls back to the count set for the endless
    /// leagues, so the road map has a divisor there too.
    /// </summary>
    public static int GetCurrentLeagueCountFight(int progress) =>
        GetLeagueByProgress(progress)?.StoryLeagueModel.StoryFightProfilesIds.Count ?? Story.CountFightAfterStoryLeague;

    /// <summary>The league's number, plus the share of its fights that are won.</summary>
    public static float GetProgressStoryForRoadMap(int progress) =>
        GetLeagueIndexByProgress(progress) + 1 + (float)GetLeagueProgressByProgress(progress) / GetCurrentLeagueCountFight(progress);

    /// <summary>
    /// A new profile that presents a league by its number (0 is the tutorial), also one of the endless leagues after the story.
    /// </summary>
    public static StoryLeagueProfile GetStoryLeagueProfileByIndex(int index, bool isAdmin)
    {
        var league = new StoryLeagueProfile { Name = GetLeagueName(index) };
        var emblems = Story.SpriteAllLeagues;
        // The emblem list is indexed by league number with the tutorial at 0, so its last entry is
        // the final story league, the one that receives the closing cutscene.
        if (index == emblems.Count - 1)
            league.StoryLeagueModel.CutSceneEnd = Story.AfterStoryCutscene;
        if (index >= emblems.Count)
            league.CurrentColor = Story.GetColorByIndex(index, 0);

        var emblem = index < emblems.Count ? emblems[index].Value : MainStory.GetSprite(SpriteUsageTypes.SwordHeader);
        // Numbers 0 and 1 both clamp to the first league's scenery, and endless leagues reuse the
        // last one's. An empty league list would make Math.Clamp throw, since its maximum would be
        // -1.
        var scenery = GetLeagueByIndex(Math.Clamp(index - 1, 0, Story.StoryLeaguesIds.Count - 1))?.GetSprite(SpriteUsageTypes.Default);
        var pictures = league.EntityWithArt.Icons.Sprites;
        pictures.Clear();
        pictures.AddRange([new(SpriteUsageTypes.LeagueIcon, emblem), new(SpriteUsageTypes.Default, scenery)]);

        league.AvailableItems.AddRange(BaseLevelUp.GetPoolByConcreteLeague(index).Select(id => new ProgressItemModel(id)));
        league.ChestRandomRewardProfiles.AddRange(ChainForArenaStoryChest.GetAllRewardProfiles(index, isAdmin));
        return league;
    }

    public static string GetLeagueName(int indexLeague) =>
        indexLeague == 0 ? XLocalization.Get("tutorial@league") : $"{XLocalization.Get("league")} {GetRomeNumber(indexLeague)}";

    public static string GetRomeNumber(int arabicNumber)
    {
        // The letters stop at M, so larger and negative numbers are written in digits, the same in
        // any culture.
        if (arabicNumber is < 0 or > 3999)
            return FormattableString.Invariant($"{arabicNumber}");
        var numeral = new StringBuilder();
        // Steps run from large to small with the subtractive pairs in between, so taking the
        // largest fit each time gives the right numeral: 1994 becomes M, CM, XC, IV. Zero matches
        // no step and yields an empty text.
        foreach (var (value, letters) in RomanSteps)
        {
            for (; arabicNumber >= value; arabicNumber -= value)
                numeral.Append(letters);
        }
        return numeral.ToString();
    }

    /// <summary>
    /// Raises the tutorial's 0 to league 1 and holds higher numbers at the last league.
    /// </summary>
    public static int GetClampLeagueStory(int index) => Math.Clamp(index, 1, BaseLevelUp.LastLeague);
}
