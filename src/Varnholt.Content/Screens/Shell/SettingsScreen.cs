using Varnholt.Content.Screens.Dialogs;
using Varnholt.Content.Screens.Hud;
using Varnholt.Game.Shell.Display;
using Varnholt.Game.Shell.Settings;

namespace Varnholt.Content.Screens.Shell;

/// <summary>The settings window with its language list.</summary>
public sealed class SettingsScreen : IContentPack
{
    public const string Path = "Windows/Settings";

    const float ControlWidth = 260;

    public void Register() => Resources.Register(Path, Settings);

    /// <summary>A button to a web page.</summary>
    public static Button Link(string key, string address) => Button(key).High(44).Plus(new GoToURLBtn { _url = address });

    static VarnholtMenuSetting Settings() => Make<VarnholtMenuSetting>(s =>
    {
        var consent = new GdprWithdraw();
        consent.donatePanel = LanguageList(consent);
        // The frame is only as tall as its tallest column, so that the shorter ones do not stand over a band of empty panel, and on any
        // screen it keeps the width that it has at 16:9, with its close button on its corner.
        var columns = Row(16, SoundAndPicture(s), CameraAndControls(s), Account(consent)).Stretched();
        var window = PanelWindow("settings@title", columns, columns);
        FrameOf(window).With(CloseButton().OnClick(SettingsPanel.CloseWindow));
        return window.Plus(consent.donatePanel, BugReportScreen.Form())
            // Only the first back handler is asked, and that must be the one that closes the language list.
            .Plus(consent, new SettingsPanel(), new QualityAutoSetter(), new HeaderElementsControl());
    });

    // What is heard and seen on the left, how the fighter is steered and watched in the middle.
    static RectNode SoundAndPicture(VarnholtMenuSetting s) => Group("settings@sound",
        Stat("music", "settings@music", Worded(s.MusicToggle = Switch())),
        Stat("sound", "settings@effects", Worded(s.EffectsToggle = Switch())),
        Spacer().High(8),
        Section("settings@picture"),
        Stat("graphics", "settings@quality"),
        Make<QualityDropdown>(q => Dropdown(ControlWidth).Wide().Set(list => list.Changed.Wire(q.ChangeValue))),
        Stat("skull", "settings@blood", Worded(s.BloodToggle = Switch())),
        Small("settings@fullScreen"));

    /// <summary>A switch with the word for its state beside it.</summary>
    static RectNode Worded(Toggle toggle)
    {
        var (on, off) = (Small("settings@on").OneLine().AlignRight(), Small("settings@off").OneLine().AlignRight());
        toggle.Node.Add(new ToggleChangeText { onText = on, offText = off });
        return Row(10, Box(on, off).Sized(96, 28), toggle.Outer);
    }

    static RectNode CameraAndControls(VarnholtMenuSetting s) => Group("settings@camera",
        Stat("mouse", "settings@sensitivity"),
        s.SensitivitySlider = Slider().Set(slider => (slider.Min, slider.Max) = (0.3f, 2)).Wide(),
        Stat("eye", "settings@cameraAngle"),
        s.CameraAngleSlider = Slider().Set(slider => (slider.Min, slider.Max) = (0, 2)).Wide(),
        Spacer().High(8),
        Section("settings@controls"),
        Small("settings@keys").AlignLeft(),
        HudLayoutScreen.Entries());

    static RectNode Account(GdprWithdraw consent) => Group("settings@language",
        Make<ShowCurrentLanguage>(l => Button(l.currentText = Text(), Tone.Info, "language").Wide().OnClick(() => consent.donatePanel!.SetActive(true))),
        Spacer().High(8),
        Section("settings@account"),
        MessageScreens.PlayerId(),
        Button("GdprWithdraw").High(44).Wide().OnClick(consent.Withdraw),
        Row(Link("GdprPrivacy", AppInfo.Instance.PrivacyPolicyUrl).Wide(), Link("GdprTerms", AppInfo.Instance.TermsOfUseUrl).Wide()),
        Link("settings@community", AppInfo.Instance.FacebookPublicUrl).Wide(),
        BugReportScreen.Entry().High(44).Wide(),
        Spacer(),
        Small().Plus(new AppVersionShower()));

    static RectNode Group(string titleKey, params SceneObject?[] parts) =>
        Panel([Section(titleKey), .. parts]).Spaced(12).Aligned(Alignment.Top).Sized(380).Wide();

    static RectNode LanguageList(GdprWithdraw consent) => Make<ShowListLanguage>(l => Dialog("settings@language", 760,
        l.container = Grid(220, 56).InColumns(3).LastLineAligned(),
        CloseButton().OnClick(() => consent.Back()))
        .WithBackdrop(b => b.OnClick(() => consent.Back()))
        .Set(_ => l.languageButtonPrefab = Make<ChangeLanguageButton>(b => b.button = Button(Tone.Quiet, b.currentText = Text().Bold().Outlined().Pt(20))
            .Set(_ => b.currentLanguageSprite = Skin.Button(Tone.Confirm))))).Hidden().Outer;
}
