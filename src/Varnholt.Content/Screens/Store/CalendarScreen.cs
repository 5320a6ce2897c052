using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Store.Calendar;

namespace Varnholt.Content.Screens.Store;

/// <summary>The week of daily rewards.</summary>
public sealed class CalendarScreen : IContentPack
{
    public const string Path = "Windows/DailyCalendar";

    const int DaysInWeek = 7;
    const float DayWidth = 140;
    const float Gap = 8;

    public void Register() => Resources.Register<Node>(Path, Calendar);

    public static Button Entry() => RoundButton("gift", Tone.Danger, 64).Named("Calendar").Opens(Path).Badged(new DailyRewardButtonFlasher());

    static RectNode Calendar()
    {
        var days = Enumerable.Range(1, DaysInWeek).Select(Day).ToArray();
        // Its own layer, so that a popup reaching below the row draws over whatever follows it; the days are narrow enough
        // that the popup of either end day, centred on its chest, stays inside the frame.
        var popups = Box([.. days.Select(ContentsOf)]).ClickThrough().Fill().Plus(new Canvas { SortOrder = Layer.Popup, OverridesSorting = true });
        // The days' area, a little larger than their row; a day that leaves it closes its popup.
        var area = Row(Row(Gap, days).Plus(popups)).Padded(Gap);
        var window = FixedWindow("calendar@title", keepsWidth: true,
            Spacer(), area, Spacer());
        Array.ForEach(days, day => day.viewPort = area);
        return window.InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems).Named("DailyCalendar");
    }

    /// <summary>Hangs from the day's chest, over the row; its day places it.</summary>
    static SceneObject ContentsOf(DailyRewardElement day) => day.descriptionView = RewardScreens.ChestContents().Hidden().AtCenter()
        .Set(popup => popup.Node.RectNode.Pivot = new(0.5f, 1));

    static DailyRewardElement Day(int index) => Make<DailyRewardElement>(d =>
    {
        var card = Box(Overlay(Skin.Card(index == DaysInWeek ? Rarities.Legendary : Rarities.None)), new Image { Color = Color.Clear }).Clickable();
        (d.indexInWeek, d.buttonRewards) = (index, [card]);
        return card.Sized(DayWidth, 300).Plus(
            d.getReward = Box(
                Halo(),
                Box(Glow(220)).Fill(4).Clipped(),
                Button(Caption("collect@reward").Pt(17), Tone.Primary).AtLeast(0).Padded(6, 4).AlongBottom(52, 12)
                    .Plus(new RedirectClick { ClickTo = card })),
            d.titleCard = Heading().OneLine().AlongTop(40, 14),
            d.boxImage = Icon(null, 128).AtCenter(0, 4),
            d.completedImage = Box(Overlay(Skin.Plate, Theme.Ink.WithAlpha(0.55f)).Fill(3), Icon("check", 60).AtBottom(0, 58)),
            Row(6,
                d.goldView = Icon("gold", 28).Outer,
                d.tournamentCardView = Icon("ticket", 28).Outer,
                d.boosterView = Icon("boost_attack", 28).Outer,
                d.textCard = Number().Pt(22)).AlongBottom(48, 14));
    });
}
