using Varnholt.Game.Combat.Fighters.Hud;
using Varnholt.Game.Shell.Settings;
using Varnholt.Game.Tutorial;

namespace Varnholt.Content.Screens.Tutorial;

/// <summary>The tutorial's controllers, each with its overlay: the trainer's message, the fade and the way to skip.</summary>
public static class TutorialOverlay
{
    const string Trainer = "Pictures/Portrait5";
    const float FaceSize = 104;

    /// <summary>The folded message's button stands out from the message's left edge, as the trainer's face does on the open message.</summary>
    const float FoldedAtEdge = -32;

    /// <summary>
    /// The message keeps to the lower left, clear of the inventory and of every button that a step points at, and below the menu's
    /// Friends button, whose label it would cut through; while an item's window is open, whose picture it would hide there, it shrinks
    /// into the corner above that window, far enough in for the trainer's name under his face to stay on screen in every language.
    /// Folded at home, the trainer waits beside the Guild button rather than on its label. The way to skip sits above the chat bar, whose
    /// text it would hide.
    /// </summary>
    public static Node InMenu() => Build(new MenuTutorialController { tutorialIds = [485, 487], allowCompleteTutorial = true }, Layer.Tutorial,
        messageArea: Box().Sized(540, 112).AtBottomLeft(84, 196), skip => skip.AtBottomLeft(20, 128), foldedAt: 180,
        aside: Box().Sized(540, 112).AtTopLeft(72, 6).Set(corner => corner.LocalScale = new(0.75f)));

    /// <summary>It lies below the pause and the other panels of a battle.</summary>
    public static Node InArena(int[] lessons) => Build(new TutorialController { tutorialIds = lessons }, Layer.BattlePanels - 1,
        messageArea: Box().Sized(640, 92).AtTop(24, 94), skip => skip.AtTopLeft(20, 148));

    /// <summary>The way to skip is not offered while the consent question is open: a lesson skipped then would pass it by.</summary>
    static Node Build(TutorialController controller, int layer, RectNode messageArea, Func<Button, Button> placeSkip,
        float foldedAt = FoldedAtEdge, RectNode? aside = null)
    {
        controller.tutorialUi = Make<TutorialUi>(ui =>
        {
            var skip = placeSkip(SkipButton()).OnClick(controller.Skip);
            return Screen(layer,
                ui.elementContainer = Box(new Image { Color = (Theme.Ink * 0.4f).WithAlpha(0.62f) }).Named("Fade").Hidden(),
                ui.tapPrompt = Box(new Image { Color = Color.Clear }, TapPrompt().AtBottomLeft(156, 168)).Hidden(),
                messageArea.Set(area => ui.messagePanel = Message(area, foldedAt)),
                aside?.Set(_ => messageArea.Add(new MessagePlacement
                {
                    messagePanel = ui.messagePanel,
                    home = messageArea,
                    aside = aside,
                    buttonAside = new(FoldedAtEdge, 0),
                })),
                skip).Plus(new ShownWhile { Target = skip.Node, Condition = () => !GdprDialog.IsOpen });
        }).Hidden();
        return new Node("Tutorial").With(controller, controller.tutorialUi.Node);
    }

    /// <summary>Closely padded: in the longest words it keeps clear of an item's window, whose frame lies 200 from the screen's edge.</summary>
    static Button SkipButton() => Button(Tone.Quiet, Icon("skip", 22), Caption("lesson@skip").Pt(15).OneLine()).Padded(10, 6).Spaced(6).High(40);

    public static RectNode TapPrompt() =>
        Row(6, Icon("mouse", 24), Text("lesson@tap").Bold().Outlined().OneLine()).ClickThrough();

    static MessagePanelController Message(RectNode area, float foldedAt)
    {
        var size = area.SizeDelta;
        var panel = Make<MessagePanelController>(p => Box(
            p.messageText = Text().Pt(20).Bold().Rich().Inked().AlignLeft().Fill(new Insets(FaceSize / 2 + 20, 8, 20, 8)),
            Avatar(FaceSize, Trainer, Tone.Danger).AtLeft(-FaceSize / 2 + 4).Plus(Tag("lesson@trainer", Tone.Quiet).AtBottom(0, -14)))
            .Skinned(Skin.Paper).Sized(size.X, size.Y).AtLeft().ClickThrough().Plus(new NumberCeiling()).Hidden());
        (panel.minPanelSize, panel.maxPanelSize) = (new(FaceSize / 2, size.Y / 2), size);
        panel.showMessageButton = Avatar(72, Trainer, Tone.Danger).AtLeft(foldedAt).Plus(Badge("?", Tone.Primary), new NumberCeiling()).Clickable().Hidden();
        (panel.topPosition, panel.bottomPosition) = (Box().Sized(0, 0).AtTopLeft(), Box().Sized(0, 0).AtBottomLeft());
        area.With(panel.Node, panel.showMessageButton.Outer, panel.topPosition, panel.bottomPosition);
        return panel;
    }
}
