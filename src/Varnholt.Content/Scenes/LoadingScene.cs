/*
 * Registers the loading scene and lists its root nodes: one node for each stand-alone service, one
 * for login, one for the start-up components, and two screens. The progress screen and the consent
 * dialog are built inside Make callbacks, which store the widgets in the component's own fields
 * while the tree is put together. Fonts is public because the menu, battle and podium scenes take
 * their font manager from here too.
 */
using Varnholt.Content.Arenas;
using Varnholt.Content.Screens;
using Varnholt.Content.Screens.Shell;
using Varnholt.Game.Online.Startup;
using Varnholt.Game.Shell.Display;
using Varnholt.Game.Shell.Settings;

namespace Varnholt.Content.Scenes;

/// <summary>The first scene and the way between all others. Nothing in it may read the account, which has not arrived at first.</summary>
public sealed class LoadingScene : IContentPack
{
    public void Register() => SceneLoader.Register(new((int)SceneId.None, "Loading", Build));

    static IEnumerable<Node> Build()
    {
        // One instance plays two parts: it is a component of the Login node and the initializer
        // that PlayFabLogin refers to. Creating a second one in the list would leave the login
        // with an initializer that is on no node.
        var initializer = new CloudSaverInitializer();
        return
        [
            Alone<RemoteConfigManager>(),
            Alone<StartupLogger>(),
            Alone<InternetUtils>(),
            Alone<SceneLoadTimeTracker>(),
            Alone<AdsManager>(),
            Alone<CasMediationAdsManager>(),
            Alone<RemoteCatcher>(),
            Alone<TenjinInitializer>(),
            Alone<FacebookInitializer>(),
            new Node("Login").With(initializer, new PlayFabLogin { CurrentCloudSaverInitializer = initializer }),
            new Node("Start-up").With(
                new LanguageInitOnAwake(), new LoadAllDataBase(), new AudioSetterOnStart(), new QualityAutoSetter(), new ScreenNoSleep(), Fonts()),
            Progress().Node,
            Consent().Node,
        ];
    }

    /// <summary>Every scene with texts holds one.</summary>
    public static FontsManager Fonts() => new() { fontMap = Resources.Require<FontMap>(FontMap.Path) };

    static Node Alone<T>() where T : Component, new() => new Node(typeof(T).Name).With(new T());

    static SceneSwitcher Progress() => Make<SceneSwitcher>(s => Screen(Layer.Scene,
        Overlay(Places.LoadingPicture).Set(picture => picture.KeepsAspect = picture.Covers = true),
        Overlay(Skin.Vignette, Theme.Ink),
        Column(0, Icon("helmet", 132), Title().Says("Varnholt").Pt(104).Outlined().OneLine(), Divider().Sized(520)).AtTop(0, 32),
        Make<TipsController>(_ => Box(Text().Pt(21).Outlined()).Sized(900, 64).AtBottom(0, 106)),
        s.LoadingProgress = Make<ProgressBarLine>(p => Box(
            p.slider = Meter(Theme.Of(Tone.Primary), 22).Sized(720, 22).AtBottom(0, 40),
            p.waitAnimation = WaitSign().Outer,
            p.loadingText = Heading().Outlined().Sized(720).AtBottom(0, 0)).Sized(720, 80).AtBottom(0, 44))));

    /// <summary>While the game waits for the server, a spinner turns and a glint swings along the bar, which shows no progress yet.</summary>
    static RectNode WaitSign()
    {
        // The glint is both a child of the box and the target that PointAwaitProgress moves. Its x
        // runs from -330 to 330, which is 660 of the bar's 720 units.
        var glint = Glow(64, Theme.Gold.WithAlpha(0.8f));
        return Box(Spinner(44).AtBottom(0, 30), glint).Fill()
            .Plus(new PointAwaitProgress { startPosition = new(-330, 11), endPosition = new(330, 11), target = glint.Node });
    }

    /// <summary>
    /// Hidden applies to the dialog alone, not to the screen around it, and d.Dialog keeps the
    /// reference through which it can be shown later.
    /// </summary>
    static GdprDialog Consent() => Make<GdprDialog>(d => Screen(Layer.Consent, d.Dialog = Dialog("GdprTitle", 640,
        Icon("scroll", 72),
        Text("GdprText").Pt(19),
        Row(SettingsScreen.Link("GdprPrivacy", AppInfo.Instance.PrivacyPolicyUrl), SettingsScreen.Link("GdprTerms", AppInfo.Instance.TermsOfUseUrl)),
        Button("GdprAccept", Tone.Primary).Sized(240).Keys(Key.Enter).OnClick(d.Accept)).Hidden()));
}
