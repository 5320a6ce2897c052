/*
 * Builds two views for the wave event: a banner that leads into it, and the window with the
 * fighter's gear, the camp beside him and the prize ladder. Register hands Hub to MenuWindows,
 * while the banner's continue button reaches the window through OpenWaveEventWindow. Each method
 * lays out nodes and stores them in the fields of a game component as it goes, so layout and
 * wiring happen in one expression. Both views count defeats with Losses, in two sizes.
 */
using Varnholt.Content.Screens.Competitions;
using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Battle.Waves.Gear;
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Inventory.Figures;
using Varnholt.Game.Ui.Inventory.Items;
using static Varnholt.Content.Screens.Trials.TrialParts;

namespace Varnholt.Content.Screens.Trials;

/// <summary>The wave event's card in the events window, and the hub of a run.</summary>
public sealed class WaveHubScreen : IContentPack
{
    /// <summary>
    /// The widths are shared so that the docked parts line up: the camp starts at 430 + 10 = 440,
    /// just past the ladder, and the item picker gets 430 + 10 + 316 = 756 to span both.
    /// </summary>
    const float LadderWidth = 430, CampWidth = 316, Gap = 10;

    /// <summary>
    /// Hub is passed as a method and not called here, so registering builds no window.
    /// </summary>
    public void Register() => MenuWindows.Register(UiManageablePanelType.WaveEventWindow, Hub, HeaderElementType.Gems);

    /// <summary>A banner. The question before paying belongs on top of the whole window, so the caller places it.</summary>
    public static WaveEventCard Banner(SellCardsPanel question) => Make<WaveEventCard>(c => CompetitionParts.Poster(Color.Hex(0x2E8E86), Row(16,
        Icon("waves", 76),
        Heading("waves@title").Pt(26).OneLine().AlignLeft().Wide(),
        c._continueState = Row(16, c._loseCountWaveElement = Losses(40), Button("continue", Tone.Primary).Sized(220, 60).Plus(new OpenWaveEventWindow())).Hidden(),
        c._startState = (c._openWaveWindow = Button(Tone.Primary,
            Caption("waves@enter").OneLine(),
            c._freeLayout = Tag("store@price@free", Tone.Confirm),
            c._costLayout = (c._cost = Price(c._currency = Icon(null, 30))).Outer).Sized(260, 60)).Node).Padded(20, 8))
        .High(104).Wide().Set(_ => c._sellPanel = question));

    /// <summary>
    /// The gear slots, bars and buttons must land in the fields of the same w that Camp receives,
    /// since Camp fills in the repairs, the fight button and the reward button.
    /// </summary>
    static WaveEventWindow Hub() => Make<WaveEventWindow>(w =>
    {
        // Made before the layout because the gear button's handler captures it and the Box takes
        // it as its last child. Closing it runs Init again, so that the hub takes in what changed
        // in the list.
        var statusList = WaveStatus.List(onClose: () => w.Init());
        return Box(
            AroundFighter(ArmoryMenuCameraController.CameraPoint.WaveEvent, 0.2f, 10,
                Row(4, Icon("health", 40), w._healthSlider = Bar(Theme.Crimson, 28, w._currentHealth = Number())).Sized(360).AtTop(),
                Column(20, w._helmet = WaveGear.Slot(), w._rightHand = WaveGear.Slot()).AtLeft(),
                Column(20, w._armor = WaveGear.Slot(), w._leftHand = WaveGear.Slot()).AtRight(),
                Row(12, w.statShowers = [Figure(CharParamTypes.Strength, "attack", "stat@attack"), Figure(CharParamTypes.Armor, "defence", "stat@armour")])
                    .AtBottom(0, 4),
                Column(8,
                    Button("waves@gear", icon: "inventory").OnClick(() => statusList.Node.SetActive(true)).Named("Status"),
                    w._restartEvent = Button("waves@restart", Tone.Danger, "refresh")).Stretched().Sized(200).AtTopLeft(16, 56)),
            Docked(Camp(w), CampWidth, LadderWidth + Gap),
            Docked(Panel(
                Row(w._wins = Heading().Pt(24).OneLine().AlignLeft(), w._loseCountWaveElement = Losses(38)).Wide().Padded(6, 0),
                w.rewardConstructor = WaveLadder.Build()).Padded(14), LadderWidth),
            w._selectItemPanelWaveEvent = WaveGear.Picker(LadderWidth + Gap + CampWidth),
            statusList);
    });

    // On the floor next to the ladder: a taller screen leaves the arena in view above it rather than an empty panel.
    static RectNode Camp(WaveEventWindow w) => Column(Gap,
        Panel(Title("waves@title").Pt(26).OneLine()).Padded(14, 10),
        w._repairPanelWaveEvent = WaveGear.Repairs(),
        w._startButton = FightButton().Sized(CampWidth, 84),
        w._getReward = Button("reward@take", Tone.Primary).Sized(CampWidth, 84).Hidden()).Aligned(Alignment.Bottom);

    /// <summary>
    /// The type and the two colours are set once the pill is built. The added figure starts hidden,
    /// so at first only the total shows.
    /// </summary>
    static ShowParamsWaveEvent Figure(CharParamTypes type, string icon, string key) => Make<ShowParamsWaveEvent>(f => Pill(
        Icon(icon, 30), Text(key).Pt(16).OneLine(), f.allStatText = Number().Pt(22), f.addStatText = Number().Pt(17).Hidden()).High(42))
        .Set(f => (f.paramTypes, f.colorUp, f.colorDown) = (type, Theme.Good, Theme.Bad));

    /// <summary>
    /// One well for each defeat that MaxLose allows, counted when the row is built. Each holds a
    /// faint skull under a hidden cross, and the crosses join _crossObject from left to right, so
    /// an index there matches a place in the row.
    /// </summary>
    static LoseCountWaveElement Losses(float size) => Make<LoseCountWaveElement>(l => Row(4,
    [
        .. Enumerable.Range(0, WaveEventDataManager.MaxLose()).Select(_ => Box(
            Icon("skull", size * 0.6f).AtCenter().Faded(0.3f),
            Portrait(size, "close", Tone.Danger).AtCenter().Hidden().Set(cross => l._crossObject.Add(cross.Outer))).Sized(size, size).Skinned(Skin.Well)),
    ]));
}
