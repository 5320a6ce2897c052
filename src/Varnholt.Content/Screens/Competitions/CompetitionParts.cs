using Varnholt.Game.Ui.Menu.Ratings;
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Content.Screens.Competitions;

/// <summary>What the windows of the arena and the tournaments share.</summary>
static class CompetitionParts
{
    public const float SideWidth = 296;
    public const float Margin = 20;
    public const float Top = Theme.HeaderHeight + 16;

    public static UiPanelArgs AboveAll => new() { openSettings = OpenSettings.OverAllWindowsAboveHeader };

    /// <summary>The player's place, with the ways to the leaderboard and to its prizes.</summary>
    public static RectNode Standing(string ratingWindow, bool isArena)
    {
        var wait = Spinner(32).AtCenter();
        var place = Text().Bold().Rich().Fill(4).Plus(new PlaceAndPointsText
        {
            locKey = isArena ? "rating@place@glory" : "rating@place@points",
            isCustomStatistics = isArena,
            waitBar = wait.Node,
        });
        return Column(
            Box(place, wait).High(60).Wide().Skinned(Skin.Well),
            Button("rating@title", Tone.Info, "podium").Wide().Opens(ratingWindow),
            Button("rating@prizes", Tone.Quiet, "gift").Wide().Opens(ratingWindow, new() { ratingWindowViewMode = RatingWindowViewMode.Reward })).Wide();
    }

    public static Button FightButton(params SceneObject[] price) => Button(Tone.Primary,
            Column(0, Row(Icon("swords", 44), Caption("menu@fight").Pt(32).OneLine()), Row(6, price).High(28)))
        .Sized(SideWidth, 100).Keys(Key.Enter).Named("Fight");

    /// <summary>A tag that shows while a promotion runs, in place of <paramref name="otherwise"/>.</summary>
    public static ToBattleButtonTournament Promotion(PromotionType promotion, string key, SceneObject? otherwise = null) =>
        Make<ToBattleButtonTournament>(p => Row(0,
            p.noPromotionsPanel = (otherwise ?? Spacer().Sized(0, 0)).Outer,
            p.liveOpsPanel = Tag(key, Tone.Confirm).Plus(p.timerPromotion = Make<TimerViewPanel>(t => t.textTimer = Number().Pt(15))
                .Set(timer => timer.timerFormat = TimerViewPanel.TimerFormat.TwoHighestValues))).Set(_ => p.currentPromotion = promotion));

    public static Button DoublePointsButton() => Button("booster@doubleRewardInApps", Tone.Premium, "double").Wide()
        .Opens(TicketScreens.DoublePointsPath, AboveAll)
        .Plus(Make<BoosterTimeLeft>(b => Box(b.text = Number().Pt(15).AtTopRight(8, -12))).Set(b => b.boosterType = BoosterType.DoubleRewardInApps).Fill());

    /// <summary>A bar that code fills as a season passes, with the time left on it.</summary>
    public static RectNode TimeLeft(Image bar) => Row(6, Icon("hourglass", 30), bar).Wide();

    /// <summary>A coloured poster with rays behind its parts.</summary>
    public static RectNode Poster(Color color, params SceneObject?[] parts) =>
        Box([Overlay(Skin.PlainCard, color), Box(StillRays(520, color.WithAlpha(0.5f))).Clipped().Fill(6), .. parts]);
}
