/*
 * Registers the main menu, prepares its scenery ahead of time and builds its root nodes. Build
 * takes the armoury first and hangs the fighter, podium and light components on it, then hands its
 * viewpoints to the camera. The interface, the popups and the services follow as roots of their
 * own. Widgets are stored in the fields of their managers while the tree is built, so the order of
 * evaluation matters in several places.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Arenas;
using Varnholt.Content.Screens;
using Varnholt.Content.Screens.Admin;
using Varnholt.Content.Screens.Menu;
using Varnholt.Content.Screens.Quests;
using Varnholt.Content.Screens.Social;
using Varnholt.Content.Screens.Store;
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Content.Screens.Tutorial;
using Varnholt.Content.Sounds;
using Varnholt.Game.Online.Chat;
using Varnholt.Game.Online.Friends;
using Varnholt.Game.Online.Startup;
using Varnholt.Game.Quests.Daily;
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Menu.DataVersion;
using Varnholt.Game.Ui.Menu.Showroom;
using Varnholt.Game.Ui.Store.Calendar;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Popups;
using Varnholt.Game.Ui.Toolkit.Levels;

namespace Varnholt.Content.Scenes;

/// <summary>The main menu: the fighter in the armoury, the header and the stack of windows.</summary>
public sealed class MenuScene : IContentPack
{
    /// <summary>Windows that open over another and leave the armoury as that one set it.</summary>
    static readonly List<UiManageablePanelType> Overlays =
    [
        UiManageablePanelType.LevelUpWindow,
        UiManageablePanelType.ProgressItemInfoWindow,
        UiManageablePanelType.OpeningChestDetailsWindow,
    ];

    /// <summary>
    /// Wait blocks the loader's callback until the armoury and both animation graphs are ready, and
    /// a failure in the task surfaces here as an AggregateException.
    /// </summary>
    public void Register() => SceneLoader.Register(new((int)SceneId.MainMenu, "MainMenu", Build, report => Prepare(report).Wait()));

    /// <summary>Makes the armoury and the fighter's clips in the background. The host starts it at once, since logging in leaves cores idle.</summary>
    public static Task Prepare(Action<float>? report = null) =>
        Places.Prepare(SceneId.MainMenu, report, () => _ = (FighterGraph.Human, FighterGraph.Menu));

    /// <summary>Each gets a root node of its own.</summary>
    static Component[] Services() =>
    [
        new AudioSystem(),
        new AudioSource { Clip = Resources.Load<AudioClip>(SoundPack.MenuMusicPath), Group = AudioGroup.Music, Loops = true, PlaysWhenEnabled = true },

        new LanguageInitializer(),
        LoadingScene.Fonts(),
        new NotificationControllerInitializer(),

        new NewGameGold(),
        new CheckTagsUserManager(),
        new PreloadFriendList(),
        new ChatController(),
        ChatScreen.Channels(),
        new Apologizer(),
        new ManagerInAppMessages(),
        new OrderShowChest(),
        new LimitedOfferChecker { TypesOrder = [LimitedOfferType.Bow4, LimitedOfferType.Centurion, LimitedOfferType.Murmillon] },
        new ManagerChangeDataVersion { windowPrefab = Resources.Require<Node>(DataVersionScreen.Path) },

        new LevelUpWindowController(),
        new QuestController(),
        new QuestChestController(),
        new ShowDailyRewardPanel { dailyRewardPanel = Resources.Require<Node>(CalendarScreen.Path) },
    ];

    /// <summary>In the order in which they get their turn. Server rewards stay last, or a second one would wait for the next visit.</summary>
    static List<OrderedManager> Popups() =>
    [
        new BannedUserManager(),
        new NewVersionGame(),
        new RestoreInAppsRewards(),
        .. OfferPopups.Steps(),

        new ShowRewardManager { repeatCheck = true },
    ];

    /// <summary>
    /// Makes new components at each call, so nothing that a manager gathered on one visit is
    /// carried to the next through its instance.
    /// </summary>
    static IEnumerable<Node> Build()
    {
        // Popups makes new managers at every call, so its list is taken once and used twice below:
        // as components of the Popups node and as the order that ManagerOrder follows. A second
        // call would have it run managers that are on no node.
        var (armoury, popups) = (Places.Armoury(), Popups());
        // Far enough for the fighter to stand whole between the header and the chest slots.
        ArmouryScenery.Frame(armoury.Start, height: 0.9f, distance: 4.95f);
        // FighterAtEase finds the fighter through a static reference, not below this spot. It sets
        // his animation graph once, when it starts and only if he exists by then, but renews the
        // detail of his meshes every frame.
        armoury.FighterSpot.With(new MainCharacterSpawner(), new MainCharacterRotater { RotationSpeed = 0.45f }, new FighterAtEase());
        // Passes the same list instance that Shade uses, so the podium and the background ignore
        // the same windows, and a window added to Overlays reaches both.
        armoury.TournamentPodium.Add(new PodiumRarityTourneyVisibility { ignoreScreens = Overlays });
        armoury.KeyLight.Node.Add(new TournamentSpecialLight { tournamentColor = Theme.Violet });
        return
        [
            armoury.Root,
            MenuCamera(armoury),
            Achievements.Build(),
            Interface().Node,
            TutorialOverlay.InMenu(),
            AdminScreens.InMenu(),
            new Node("Popups").With([.. popups, new ManagerOrder { managersOrder = popups }]),
            .. Services().Select(service => new Node(service.GetType().Name).With(service)),
        ];
    }

    /// <summary>
    /// Copies the start point's position and rotation as they are at the call, so Build has to
    /// frame that point beforehand. Camera and KeepWidthOfView take their angle from one constant
    /// and must agree. The controller gets the armoury's nodes themselves, one for each view.
    /// </summary>
    static Node MenuCamera(ArmouryScenery armoury) => new Node("Camera") { Position = armoury.Start.Position, Rotation = armoury.Start.Rotation }.With(
        new Camera { FieldOfView = ArmouryScenery.FieldOfView },
        new KeepWidthOfView { fieldOfView = ArmouryScenery.FieldOfView },
        new AudioListener(),
        new ArmoryMenuCameraController
        {
            _rootCamPositons = armoury.CameraPoints,
            _startCameraTransform = armoury.Start,
            _characterStartCameraTransform = armoury.Stats,
            _transformForCameraWithOneHandWeapon = armoury.OneHand,
            _transformForCameraWithTwoHandWeapon = armoury.TwoHands,
            _transformForCameraWithShield = armoury.Shield,
            _transformForCameraWithArmor = armoury.Armour,
            _emptyCameraTransform = armoury.Empty,
            archerFightTransform = armoury.Archer,
            eventBattleTransform = armoury.EventBattle,
            waveEventTransform = armoury.WaveEvent,
            faceCameraTransform = armoury.Face,
            inventoryCameraTransform = armoury.Inventory,
            viewProfileCameraTransform = armoury.Profile,
        });

    /// <summary>
    /// The order of the parts is their stacking: the shade comes first, then the windows, the
    /// container below the header, the header, the one above it, and the bursts last. Moving a line
    /// changes what covers what.
    /// </summary>
    static MainMenuManager Interface() => Make<MainMenuManager>(m => Screen(Layer.Scene,
        Shade(),
        m.mainWindowContainer = Box().Named("Windows"),
        m.containerBelowHeader = Box().Named("Below the header"),
        m.header = HeaderScreen.Header(),
        m.containerAboveHeader = Box().Named("Above the header"),
        Box().Named("Bursts").Tagged(UiManageableElementType.ParticleOverlay))
        .Set(screen =>
        {
            // Set runs once Screen has its arguments, so m.header is already filled when its back
            // button is read, and the finished screen can be searched for its Canvas and passed on
            // as the container.
            m._defaultWindow = UiManageablePanelStorage.GetPanel(UiManageablePanelType.MainMenu)!;
            m.backButton = m.header.backButton.Require<Button>();
            screen.With(new AdaptUI { _canvasScaler = screen.Require<Canvas>() }, new UiManageableElementSearcher { panelContainer = screen });
        }));

    /// <summary>Darkens the armoury's edges, and colours them for a rarity tournament.</summary>
    static ChangeHeroBgImage Shade() => Make<ChangeHeroBgImage>(c => Box(
        c.targetImage = Overlay(Skin.Vignette, Theme.Ink.WithAlpha(0.8f)).Set(image => image.Plus(new InventoryBackImage { image = image })),
        c.rarityImage = Overlay(Skin.Vignette).Hidden()).Set(_ =>
        {
            (c.defaultImage, c.ignoreScreens) = (Skin.Vignette, Overlays);
            (c.rarityColor1, c.rarityColor2, c.rarityColor3) = (Tint(Rarities.Common), Tint(Rarities.Uncommon), Tint(Rarities.Rare));
            (c.rarityColor4, c.rarityColor5) = (Tint(Rarities.Epic), Tint(Rarities.Legendary));
        }));

    /// <summary>
    /// Lets the armoury show through the colour: Legendary, for instance, gives 0xF7A62C at 55 per
    /// cent opacity, where the usual ink shade has 80.
    /// </summary>
    static Color Tint(Rarities rarity) => Theme.Of(rarity).WithAlpha(0.55f);
}
