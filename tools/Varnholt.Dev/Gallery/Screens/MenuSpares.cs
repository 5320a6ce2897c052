using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Online.Chat.Widgets;
using Varnholt.Game.Ui.Menu.Characters;
using Varnholt.Game.Ui.Menu.Header;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Menu.Ratings;
using Varnholt.Protocol.Requests;
using static Varnholt.Dev.Gallery.Screens.ToolkitSpares;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The menu's and the chat's buttons, marks and small widgets that no screen places, each in a named cell.</summary>
sealed class MenuSpares : IGallery
{
    public IEnumerable<Shot> Shots => [new("menu-spares", ShowMenu), new("selection-spares", ShowSelection)];

    static void ShowMenu(Studio studio)
    {
        ToolkitSpares.Show(studio,
            NameColour(),
            Cell(Make<NoAdsHeaderElement>(e => e.showNoAds = RoundButton("no_ads", Tone.Premium, 72))),
            Cell(Make<ReloadLevelBtn>(_ => Button("menu@fight", Tone.Primary, "swords").Sized(200, 56))));
        Stage.Find<ChangeColorNameButton>()!.slider.ShowSlider();
        studio.Run(0.35f);
    }

    static void ShowSelection(Studio studio)
    {
        ToolkitSpares.Show(studio,
            Cell(Make<TimerEndSpecialSelectCharacter>(t => Column(6,
                t.timerText = Number().Pt(24).Tinted(Theme.Gold),
                Box(t.sliderImage = Bar(Theme.Gold, 14)).Sized(200, 14).Skinned(Skin.Track)))),
            Sideways(out var centring),
            Cell(Make<BestScoreListItem>(Leader).Set(row => row.Init(new LeaderboardEntry("1", "Brannoc", 1840, 0)))));

        // Starts once the row has been laid out, as it would in a window that opens over the menu.
        centring.scrollRect.Node.Add(centring);
        studio.Run(0.35f);
    }

    /// <summary>The profile's colour button, already pressed, so that its slider shows beneath the name it tints.</summary>
    static RectNode NameColour()
    {
        var name = Number("Brannoc").Pt(26);
        var slider = new SliderSelectColorNickname { nickName = name };
        var row = Row(8, LooksPages.GradientSlider(out slider.gradient).Plus(slider), slider.applyButton = Button("btn_apply", Tone.Confirm).Sized(100, 40));
        slider.panel = row;
        var button = Make<ChangeColorNameButton>(b => Button("name@colour", Tone.Premium, "colour").Sized(200, 48).Set(_ => b.slider = slider));
        return Cell(button, Column(6, name, button.Node, row.Sized(270, 44)));
    }

    /// <summary>A row of six, to be centred on the fourth.</summary>
    static RectNode Sideways(out StartPositionScrollRect centring)
    {
        var row = Row(10, [.. new[] { "sword", "shield", "helmet", "bow", "armour", "gold" }.Select(icon => Portrait(72, icon))]);
        var scroll = Scroll(row).Sized(260, 110);
        centring = new StartPositionScrollRect { scrollRect = scroll, offset = 292 };
        return Cell(centring, scroll.Outer);
    }

    static RectNode Leader(BestScoreListItem item)
    {
        (item._goldSprite, item._silverSprite, item._bronzeSprite) = (Skin.Button(Tone.Primary), Skin.Button(Tone.Quiet), Skin.Button(Tone.Danger));
        (item._standartSprite, item._userSprite) = (Skin.Well, Skin.Well);
        return Row(8, item._playerImage = Icon("profile", 36), item._nickNameText = Text().AlignLeft().OneLine().Grow(), item._statValueText = Number())
            .Padded(12, 0).Sized(260, 60).Plus(new Image { Sprite = Skin.Well });
    }
}
