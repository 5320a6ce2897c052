/*
 * Draws the player's league, the emblem of the next one, a progress line and a helmet that rides
 * on it. Draw runs at the start and at each OnChangeData, and splits the story position into a
 * whole part, the league's index, and a fraction, the way through it. Until the tutorial is
 * completed the index is 0 and the tutorial's own figures fill the line. SetLeagueSeen stores the
 * league looked at in Preferences, and Draw compares it with the current one for the badge.
 */
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Ui.Menu.RoadMap;

namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>The player's league and the way to the next, with a badge for a league that he has not looked at yet.</summary>
public sealed class LeagueProgressPanel : Component
{
    const string LastSeenLeagueIndexKey = "StoryLastSeenLeague";

    public Button? setLeagueSeenButton;
    public Image? currentLeagueImage;
    public Label? currentLeagueNameText;
    public Label? currentLeagueRomeNumber;
    public Image? nextLeagueImage;
    public Node? notificationImage;
    public ProgressLinePart leagueProgressLine = null!;
    public TournamentLigaProgressShower leagueProgressText = null!;
    public RectNode helmet = null!;
    public Vector2 helmetPivotClamp = new(0.1f, 0.9f);

    /// <summary>
    /// The cast keeps the whole part, so position 3.6 stores 3. The badge follows at the next Draw.
    /// </summary>
    public static void SetLeagueSeen() => Preferences.SetInt(LastSeenLeagueIndexKey, (int)PlayerDataManager.GetCurrentProgressStoryForRoadMap());

    protected override void WhenStarted()
    {
        setLeagueSeenButton?.Clicked.Add(SetLeagueSeen);
        // The layout is settled before the first Draw, which reads a world position from the
        // progress line.
        Node.Root.RectNode.LayOutNow();
        Draw();
        PlayerDataManager.OnChangeData += Draw;
    }

    protected override void WhenDestroyed() => PlayerDataManager.OnChangeData -= Draw;

    static StoryLeagueProfile ShowEmblem(Image? image, int index)
    {
        var league = StoryDataManager.GetStoryLeagueProfileByIndex(index, isAdmin: false);
        image?.Sprite = league.GetSprite(SpriteUsageTypes.LeagueIcon);
        image?.Color = league.CurrentColor;
        return league;
    }

    void Draw()
    {
        var inStory = PlayerDataManager.IsTutorialCompleted();
        var position = PlayerDataManager.GetCurrentProgressStoryForRoadMap();
        var index = inStory ? (int)position : 0;
        var league = ShowEmblem(currentLeagueImage, index);
        ShowEmblem(nextLeagueImage, index + 1);
        currentLeagueNameText?.Text = league.GetLocalizedName();
        currentLeagueRomeNumber?.Text = StoryDataManager.GetRomeNumber(index);
        // With 2 stored and index 3 the badge shows; with 3 stored it hides, as it does for an
        // index above the highest league.
        notificationImage?.SetActive(Preferences.GetInt(LastSeenLeagueIndexKey) < index && index <= PlayerDataManager.MaxLeagueIndex());

        if (inStory) leagueProgressText.Init(TournamentAdapterStatic.GetCurrentLigaBattleIndex(), TournamentAdapterStatic.GetCurrentLigaBattlesCount());
        else leagueProgressText.Init(PlayerDataManager.GetTutorialProgressInLeague(), PlayerDataManager.GetTutorialCountFight());
        // Position 3.6 has index 3, which leaves 0.6 for the line.
        leagueProgressLine.SetProgress(inStory ? position - index : PlayerDataManager.GetProgressTutorial());
        // The pivot slides with the progress: with the default clamp, 0 gives 0.1, 0.25 gives 0.3
        // and 1 gives 0.9, so the helmet leans inwards at both ends. The line must have its new
        // progress first.
        helmet.Pivot = helmet.Pivot with { X = float.Lerp(helmetPivotClamp.X, helmetPivotClamp.Y, leagueProgressLine.GetProgress()) };
        helmet.Position = leagueProgressLine.GetProgressWorldPosition();
    }
}
