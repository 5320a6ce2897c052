using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Inventory.Figures;
using Varnholt.Game.Ui.Menu.Header;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Menu.Showroom;
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The profile window's page for the player's portrait and name.</summary>
static class NamePage
{
    public static NickNamePanel Build() => Make<NickNamePanel>(p => Box(
        LeagueAtFeet(),
        Sidebar.Page(
            Spacer(),
            Box(StillRays(300, Theme.Gold.WithAlpha(0.35f)), Make<AccountIcon>(a => a.iconImage = Avatar(184)).AtCenter()).High(192),
            p.displayNameText = Number().Pt(34).Sized(540),
            Divider(),
            Row(16,
                p.changePlayerIconButton = Button("name@portrait", Tone.Info, "face").Sized(260),
                Button("name@rename", Tone.Primary, "edit").Sized(260).Set(rename => p.renameRequestButtons = [rename])),
            Row(16,
                p.changeNameColorButton = Button("name@colour", Tone.Premium, "colour").Sized(260),
                CharacterScreen.Entry().Sized(260)),
            Box(NameColor(p)).High(86),
            Spacer()).Set(page => page.GetInChildren<LinearLayout>(includeInactive: true)!.Spacing = 14),
        p.changeIconPanel = Portraits(),
        new CharacterParamsWindow { chooseIconPanel = p.changeIconPanel },
        new FighterView()));

    /// <summary>The league's name on a ribbon before the fighter's feet, which stays there as the camera moves to him.</summary>
    static RectNode LeagueAtFeet()
    {
        // Hangs from its top edge, which is pinned a step before the fighter, who stands at the armoury's origin facing +Z.
        var ribbon = Ribbon(Make<CurrentLeagueName>(l => l.currentLeagueNameText = Text()).currentLeagueNameText).AtTop();
        return ribbon.Plus(new LinkObjectWorldToViewport { uiObject = ribbon, offsetPoint = new Vector3(0, 0, 0.2f) });
    }

    /// <summary>The slider previews the colour on a name of its own, above it, and leaves the page's name as the account has it.</summary>
    static RectNode NameColor(NickNamePanel p)
    {
        var slider = p.changeNameColorPanel = new();
        return (RectNode)(slider.panel = Column(6,
            Make<NickNameText>(n => slider.nickName = n.text = Number().Pt(22).OneLine().Sized(500)),
            Row(12,
                LooksPages.GradientSlider(out slider.gradient).Plus(slider),
                Box(slider.applyButton = Button("btn_apply", Tone.Confirm).Fill()).Sized(160, 48))).Padded(18, 0).Hidden());
    }

    static ChangeIconPanel Portraits() => Make<ChangeIconPanel>(p =>
    {
        p.container = new() { lines = [Row(12), Row(12), Row(12), Row(12)] };
        (p.iconViewPrefab, p.selectionFramePrefab) = (Portrait(), Sidebar.ChoiceFrame());
        return Sidebar.Page(
            Column(8, [.. p.container.lines, p.container]).Grow(),
            Row(16, Button("cancel").Sized(200).Set(cancel => p.closeButtons = [cancel]), p.applyIconButton = Button("btn_apply", Tone.Primary).Sized(260))).Hidden();
    });

    static IconView Portrait() => Make<IconView>(v => v.selectButton = Box(
        v.iconImage = Avatar(104).AtCenter(),
        v.usedMark = Blocks.Portrait(34, "check").AtTopRight(4, 2).Outer).Sized(124, 112).Clickable());
}

/// <summary>Has the menu's camera show the whole fighter beside a side panel.</summary>
public sealed class FighterView : Component
{
    protected override void WhenStarted() => ArmoryMenuCameraController.Instance.OnViewProfileCamera();
}
