/*
 * Builds the window of battle modes as a tree of nodes. Register hands Modes to MenuWindows as the
 * builder, and Modes lays out a story poster beside two rows of smaller ones. Every poster comes
 * from Mode, which takes its picture from Posters by name and puts a badge, a hidden timer and a
 * lock on it; Events then adds prices and a dialog to one of them. The builders assign nodes to
 * the component's fields while the tree is being made, so fields and tree share the same objects.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Battle.Modes;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Menu.Entries;
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Content.Screens.Menu;

/// <summary>The battle modes: a poster for each kind of fight.</summary>
public sealed class ModesScreen : IContentPack
{
    public void Register() =>
        MenuWindows.Register(UiManageablePanelType.BattleModesWindow, Modes, HeaderElementType.Gems, HeaderElementType.EnergyBar, HeaderElementType.StoryBar);

    /// <summary>Days, hours, minutes and seconds on a pill.</summary>
    public static BattleModesButtonTimer Timer() => Make<BattleModesButtonTimer>(t =>
    {
        // The figure and its unit get a row of their own, kept in a local because two users need
        // it: the pill shows it, and DaysLeftOut receives it as one group along with the figure
        // inside.
        var days = Row(1, t.Days = Figure(), Text("Tournament@time@day").Pt(15).OneLine()).Padded(new Insets(0, 0, 4, 0));
        return Pill(Icon("clock", 22), days, t.Hours = Figure(), Figure(":"), t.Minutes = Figure(), Figure(":"), t.Seconds = Figure())
            .Spaced(1).Padded(new Insets(5, 0, 12, 0)).High(30).Plus(new DaysLeftOut { Days = t.Days, Group = days });
    });

    /// <summary>
    /// Draws the colons as well as the digits, so that both keep one size.
    /// </summary>
    static Label Figure(string text = "00") => Number(text).Pt(16);

    /// <summary>
    /// Each Set callback runs on a finished poster, so mode.button is already filled when tags and
    /// handlers are attached to it. Arena, tournament and archer get their window through Opening,
    /// which looks up the panel's path and requires it at build time; the story and training
    /// posters get no such handler here.
    /// </summary>
    static BattleModesWindow Modes() => Make<BattleModesWindow>(w => Window("menu@modes", Row(14,
        (w.storyButton = Mode<BattleModeButton>("story", 0xC98A2E, new UINotification_StoryButton())).Wide(0.95f)
            .Set(mode => mode.button.Tagged(UiManageableElementType.StoryModeButton).Plus(new AnalyticEventOnBtnUp())),
        Column(14,
            Row(14,
                w.arenaButton = Mode<BattleModeButton>("arena", 0xB3312A, new UINotification_ArenaButton())
                    .Set(mode => mode.button.Plus(new SetDmSettingsWindowBtn(), Opening<LockModeButtonToArena>(UiManageablePanelType.Arena))),

                w.tournamentButton = Mode<BattleModeButton>("tournament", 0x7A45B0, new UINotification_TournamentButton())
                    .Set(mode => mode.button.Plus(Opening<LockModeButtonToBattleRoyale>(UiManageablePanelType.TournamentWindow)))).Grow(),
            Row(14,
                w.archerButton = Mode<BattleModeButton>("archer", 0x4E8E3C, new UINotification_ArcherButton())
                    .Set(mode => mode.button.Plus(Opening<LockModeButtonToArcherFight>(UiManageablePanelType.ArcherWindow))),

                w.waveEventButton = Events(),

                w.trainingButton = Mode<BattleModeButton>("training", 0x3E76B6, new UINotification_TutorialButton())).Grow()).Wide(2.6f).Tall()).Grow()));

    /// <summary>Lets an online mode's window open only while the game is connected and the player's data are loaded.</summary>
    static T Opening<T>(UiManageablePanelType window) where T : LockModeButton, new() =>
        new() { primaryWindowPrefab = Resources.Require<Node>(UiManageablePanelStorage.PathOf(window)) };

    /// <summary>
    /// The name serves twice: "arena" fetches the picture registered under Posters.Of("arena") and
    /// the heading modes@arena, so a new mode needs both. The picture reaches 60 past each side of
    /// its box, and Clipped cuts it there. The lock is a second button beside m.button, placed
    /// after it so that it covers the poster.
    /// </summary>
    static T Mode<T>(string name, uint color, UINotification badge) where T : BattleModeButton, new() => Make<T>(m => Box(
        m.button = Box(
            Overlay(Skin.PlainCard, Color.Hex(color)),
            Box(Beams(Color.Hex(color).WithAlpha(0.4f)), Picture(Posters.Of(name)).Fill(new Insets(-60, 4, -60, 36)), Dusk())
                .Clipped().Fill(5),
            Column(0, Heading($"modes@{name}").Pt(24).OneLine()).Padded(12, 0).Aligned(Alignment.Bottom).AlongBottom(76, 12),
            m.highlight = Halo(Theme.Gold.WithAlpha(0.25f)).Node,
            m.timer = Timer().AtTopLeft(12, 12).Hidden()).Badged(badge).Clickable(),
        m.lockButton = Box(
            Overlay(Skin.Plate, Theme.Ink.WithAlpha(0.7f)),
            Column(2, Icon("lock", 64), m.levelText = Heading().OneLine()).AtCenter(0, 28)).Clickable()).Grow());

    /// <summary>Rays behind a poster, turning clockwise in small ticks.</summary>
    static Image Beams(Color color) => Glow(640, color).Skinned(Skin.Rays, takesPointer: false).Named("Rays").Plus(new Rotate { angle = 1.2f });

    /// <summary>Sinks the poster's foot into the dark, behind its words.</summary>
    static RectNode Dusk() => Column(0,
        Solid(Theme.Ink).High(56).Wide().Set(shade => shade.Shading = new Shading(Color.White.WithAlpha(0), Color.White)),
        Solid(Theme.Ink).High(44).Wide()).AlongBottom(100);

    /// <summary>
    /// Starts from an ordinary poster and fills in what only the wave event has. The price pill and
    /// the question about gems both start hidden.
    /// </summary>
    static WaveEventButton Events() => Mode<WaveEventButton>("events", 0x2E8E86, new UINotification_WaveEventButton()).Set(m =>
    {
        (m.costColor, m.withCostSprite, m.withoutCostSprite) = (Theme.Gold, Skin.PlainCard, Skin.PlainCard);
        // Finds the coloured card that Mode lays first inside the button, recognised by its
        // sprite. If Mode used another sprite for that card, First would find no match and throw.
        m.background = m.button.GetAllInChildren<Image>(includeInactive: true).First(image => image.Sprite == Skin.PlainCard);
        m.Plus(
            m.priceLayout = Pill(Icon("gems", 26), m.priceText = Number(), m.freePriceText = Text("store@price@free").OneLine()).AtTopRight(12, 12).Hidden(),
            m.spentGemsDialogLayout = Panel(
                m.spentGemsDialogQuestionText = Text().Rich(),
                m.acceptButton = Button("GdprWithdrawYes", Tone.Confirm),
                m.declineButton = Button("cancel")).Fill().Hidden());
    });
}
