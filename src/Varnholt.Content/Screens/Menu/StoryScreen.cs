/*
 * Builds the story window in three panels, for the league, the next fight and the prize, and the
 * smaller league plate that the root window shows. LeaguePlate and League both make a
 * LeagueProgressPanel and both call Progress, which fills the panel's bar, count and helmet. The
 * components attached to labels and pictures supply their content, so many texts and icons start
 * empty.
 */
using Varnholt.Game.Battle.Boosters;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Content.Screens.Menu;

/// <summary>The story window, and the league's progress as it and the root window show it.</summary>
public sealed class StoryScreen : IContentPack
{
    public void Register() => MenuWindows.Register(UiManageablePanelType.StoryPanel, Story, HeaderElementType.Gems, HeaderElementType.StoryBar);

    /// <summary>The league's emblem, name and progress on a plate that opens the road map.</summary>
    public static LeagueProgressPanel LeaguePlate(float width) => Make<LeagueProgressPanel>(p => p.setLeagueSeenButton = Box(
        Overlay(Skin.Panel),
        p.currentLeagueImage = Icon(null, 72).AtLeft(8),
        p.currentLeagueNameText = Heading().Pt(17).OneLine().Sized(width - 100, 26).AtTopRight(14, 12),
        Progress(p, 22).Sized(width - 108).AtBottomRight(18, 16),
        p.notificationImage = Badge().Outer)
        .Sized(width, 88).Clickable().Opens(RoadMapScreen.Path).Tagged(UiManageableElementType.LeagueProgressPanel));

    /// <summary>The bar with the helmet that rides on it, and the count of fights beside it, where the helmet never stands over it.</summary>
    static RectNode Progress(LeagueProgressPanel p, float height)
    {
        // Both are made first because the component that shows the progress needs the count and
        // the bar together.
        var (count, fill) = (Number(), Bar(Theme.Of(Tone.Primary), height));
        // The bar's outer node carries the track's image and the bar itself is the filled part, so
        // the two become back and front of one line.
        p.leagueProgressLine = fill.Outer.Add(new ProgressLinePart { back = fill.Outer.Require<Image>(), front = fill });
        p.leagueProgressText = fill.Outer.Add(new TournamentLigaProgressShower { text = count, image = fill });
        // Half as tall again as the bar: 33 on the plate's bar of 22, and 42 on the window's bar
        // of 28.
        p.helmet = Icon("helmet", height * 1.5f).AtLeft().Outer;
        // The helmet goes inside the bar's node and the count beside it. The count's size is the
        // height less 10 but at least 14, so a bar of 22 gives 14 and one of 28 gives 18.
        return Row(6, fill.Outer.With(p.helmet), count.Pt(Math.Max(14, height - 10)).OneLine().AlignLeft().Sized(height * 2.2f)).Wide();
    }

    static RectNode Story() => Window("modes@story", Row(16, League().Sized(300).Wide(), NextFight().Sized(500).Wide(2), Prize().Sized(300).Wide()).Stretched().Grow());

    /// <summary>
    /// Unlike the plate, which is itself the button, this panel has a separate button for the road
    /// map, and it also shows the next league's emblem at the end of the bar.
    /// </summary>
    static LeagueProgressPanel League() => Make<LeagueProgressPanel>(p => Panel(
        Section(p.currentLeagueNameText = Text()),
        Box(Glow(300), p.currentLeagueImage = Picture().Fill(8)).Grow(),
        Heading().Pt(24).Plus(new TournamentShowName()),
        Row(Number().Tinted(Theme.Gold).Plus(new ShowCurrentLeagueIndex()), Progress(p, 28), p.nextLeagueImage = Icon(null, 44)),
        p.setLeagueSeenButton = Button("story@roadMap", Tone.Info, "story").Wide().Opens(RoadMapScreen.Path)).Spaced(12));

    /// <summary>
    /// The potion button passes StartFight to the boosters window as a callback instead of starting
    /// the fight itself. The fight button is the root window's, made smaller and given the Enter
    /// key here.
    /// </summary>
    static RectNode NextFight() => Panel(
        Section("story@nextFight"),
        Box(Overlay(Skin.PlainCard, Theme.Crimson), Duel().Clipped().Fill(5)).Grow(),
        Row(20, Side("story@yourSide", Tone.Info, 1), Heading("story@versus").Pt(28), Side("story@enemies", Tone.Danger, 2)),
        Row(12,
            IconButton("potion_red", Tone.Info, 76).Named("Boosters").OnClick(() => BoostersWindow.Show(StartStoryFightButton.StartFight, null, BattleType.Story)),
            RootScreen.Fight().Sized(320, 76).Keys(Key.Enter))).Spaced(10);

    /// <summary>
    /// Three layers from back to front: turning rays, a faint backdrop and the duel. The poster
    /// reaches 40 past each side, which NextFight clips.
    /// </summary>
    static RectNode Duel() => Box(
        Glow(720, Theme.Crimson.WithAlpha(0.4f)).Skinned(Skin.Rays, takesPointer: false).Plus(new RotateSmooth { rotationSpeed = 5 }),
        Make<StoryBackController>(b => b.backImage = Picture().Fill(16).Faded(0.14f)),
        Picture(Posters.Duel).Fill(new Insets(-40, 4)));

    /// <summary>
    /// The team number decides whose fighters are counted: NextFight passes 1 for the player's side
    /// and 2 for the enemies.
    /// </summary>
    static RectNode Side(string name, Tone tone, int team) =>
        Row(Text(name).Bold().Outlined().OneLine(), Number().Pt(26).Plus(new TournamentShowCmdCount { _cmd = team }))
            .Padded(12, 0).Sized(164, 44).Skinned(Skin.Badge(tone));

    /// <summary>
    /// The info button's component exists before its node is built, so the click can be bound to
    /// its ShowInfoPanel, and the paper panel is handed over as a template rather than placed in
    /// the window.
    /// </summary>
    static RectNode Prize() => Panel(
        Section("story@prize"),
        Box(Glow(300),
            Make<ShowBoxSprite>(b => Picture().Fill(12).Plus(b.sword = Icon("sword", 64).AtBottomRight()))).Grow(),
        Row(10, Icon(null, 48).Plus(new ShowRewardLeagueSprite()), Text().Pt(20).Bold().OneLine().Plus(new ShowFightNextBox())).High(52),
        Make<InfoPanelButton>(b => RoundButton("info", Tone.Info, 40).AtTopRight(12, 52).OnClick(b.ShowInfoPanel).Set(_ => b._infoPanelPrefab =
            Paper(Text("story@prize@text").Pt(16)).Sized(260).AtTopRight(0, 46).ClickThrough().Plus(new InfoPanelBase())))).Spaced(12);
}
