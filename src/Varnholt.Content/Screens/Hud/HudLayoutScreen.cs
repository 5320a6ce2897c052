/*
 * Builds the window for arranging the battle controls, and the settings buttons that open it and
 * change the control scheme. The editor makes a battle screen with BattleHud.Build and keeps only
 * its Controls, so the player arranges the same widgets that a fight shows. The parts are stored
 * in the window component's fields while the tree is being built.
 */
using Varnholt.Content.Arenas;
using Varnholt.Game.Combat.Fighters.Arranging;
using Varnholt.Game.Combat.Fighters.Controls;

namespace Varnholt.Content.Screens.Hud;

/// <summary>The window in which the player arranges the battle screen.</summary>
public sealed class HudLayoutScreen : IContentPack
{
    public const string Path = "Windows/HudLayout";

    public void Register() => Resources.Register<Node>(Path, () => Editor().Outer);

    /// <summary>The settings' buttons for the layout and for the control scheme.</summary>
    public static RectNode Entries() => Row(
        Button("hud@layout").High(44).Wide().Opens(Path),
        Make<ControlChanger>(schemes =>
        {
            // Here the ControlChanger swaps two captions where in a fight it swaps widgets. The
            // first scheme's caption is the one that starts visible.
            var (common, pro) = (Caption("hud@scheme@common"), Caption("hud@scheme@pro").Hidden());
            (schemes.firstMobileElements, schemes.threeMobileElements) = ([common.Node], [pro.Node]);
            // The scheme changes before the progress is saved, so that the save can take in the
            // new choice.
            return Button(Tone.Quiet, common, pro).High(44).Wide().OnClick(schemes.NextControl).OnClick(() => PlayerDataManager.SaveProgress());
        }));

    static ConfigureUiWindow Editor() => Make<ConfigureUiWindow>(w =>
    {
        var hud = BattleHud.Build().Controls.Hidden();
        // The list is read from the components that Movable adds, so a newly movable widget is
        // offered here by itself. Inactive ones must count, as the whole tree is hidden by now.
        w.elementsToConfigure = [.. hud.GetAllInChildren<ApplyUiElementConfiguration>(includeInactive: true).Select(element => element.type)];
        (w.selectionFramePrefab, w.selectionFrameOffset) = (Halo().Outer, new(12, 12));
        // Popup - 1 = 19 lies above the battle panels at 10 and just below the popups at 20.
        return Screen(Layer.Popup - 1,
            new Image { Color = Theme.Ink },
            Picture(Places.LoadingPicture, 1920, 1080).AtCenter().Tinted(new(0.4f, 0.4f, 0.4f, 1)),
            w.configurableUiContainer = hud,
            w.elementsContainer = Box(),
            Panel(
                Heading("hud@layout@title"),
                Small("hud@layout@hint"),
                w.additionalPanel = Adjustments(),
                Row(
                    w.cancelButton = Button("hud@layout@cancel").Wide(),
                    w.defaultConfigurationButton = Button("hud@layout@default").Wide(),
                    w.applyButton = Button("hud@layout@apply", Tone.Primary).Wide())).Spaced(12).Sized(520).AtCenter(0, 40),
            w.quitPanel = Dialog("hud@layout@title", Text("hud@layout@question"),
                Row(16, w.quitNotSave = Button("hud@layout@discard"), w.quitSave = Button("hud@layout@save", Tone.Primary))).Hidden());
    });

    /// <summary>
    /// The alpha slider starts at 0.1, so it cannot fade a widget away entirely. Size runs from 0.5
    /// to 1.6.
    /// </summary>
    static AdditionalConfigurationPanel Adjustments() => Make<AdditionalConfigurationPanel>(p => Well(Row(16,
        Column(0,
            p.sizeText = Text().Rich().AlignLeft(),
            p.sizeSlider = Slider().Set(slider => (slider.Min, slider.Max) = (0.5f, 1.6f)),
            p.alphaText = Text().Rich().AlignLeft(),
            p.alphaSlider = Slider().Set(slider => slider.Min = 0.1f)).Wide(),
        Box(
            p.upButton = IconButton("up", size: 40).AtTop().Keys(Key.Up),
            p.downButton = IconButton("down", size: 40).AtBottom().Keys(Key.Down),
            p.leftButton = IconButton("left", size: 40).AtLeft().Keys(Key.Left),
            p.rightButton = IconButton("right", size: 40).AtRight().Keys(Key.Right)).Sized(120, 120)).Wide()).Padded(16, 10).Wide());
}
