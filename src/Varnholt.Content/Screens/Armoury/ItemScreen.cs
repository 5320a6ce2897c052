/*
 * Builds the window of one item, with its sell question, and registers it under the path of the
 * item info panel. Register hands over a factory, which runs Details: that creates the window
 * component, gives it its question and lays out a dialog from Showcase, Facts and Commands. These
 * helpers take the window as a parameter and assign its fields inside the layout expressions, so
 * one expression both places a part and wires it. Question and Unfolding do not depend on the item
 * window, so other screens can use them.
 */
using Varnholt.Game.Tutorial;
using Varnholt.Game.Ui.Inventory.Items;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The window of one item.</summary>
public sealed class ItemScreen : IContentPack
{
    public void Register() => Resources.Register<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.ProgressItemInfoWindow), () => Details().Node);

    /// <summary>A yes-or-no question that covers its parent. It starts hidden: set its text, show its node and play it.</summary>
    public static SellCardsPanel Question(string yesKey = "item@yes", float width = 440) => Make<SellCardsPanel>(p =>
    {
        // Arguments are evaluated in order, so the message and both buttons are already stored on
        // the panel when Unfolding reads them below.
        var frame = Frame(
            p.messageText = Text().Pt(20).Rich().Tinted(Theme.Gold),
            Row(16, Box(p.noButton = Button("cancel").Fill()).High(52), Box(p.yesButton = Button(yesKey, Tone.Confirm).Fill()).High(52)))
            .Sized(width).AtCenter();
        Unfolding(p, frame);
        return Box(Backdrop(0.6f), frame).Fill().Hidden();
    });

    /// <summary>Gives a question the pops with which its panel and then its answers unfold.</summary>
    internal static void Unfolding(SellCardsPanel question, Node panel) =>
        (question.panelBackAnimation, question.yesButtonAnimation, question.noButtonAnimation) =
            (panel.Add(Motions.Pop(0.25f)), question.yesButton.Node.Add(Motions.Pop(0.25f)), question.noButton.Node.Add(Motions.Pop(0.25f)));

    /// <summary>
    /// The question is stored in a statement of its own before its parts are read. A tuple
    /// assignment evaluates its whole right side first, so joining the two would read sellPanel
    /// before it is set.
    /// </summary>
    static ProgressItemInfoWindow Details() => Make<ProgressItemInfoWindow>(w =>
    {
        (w.panelType, w.sellPanel) = (UiManageablePanelType.ProgressItemInfoWindow, Question("item@sell", 500));
        (w.sellText, w.confirmSellButton, w.cancelSellButton) = (w.sellPanel.messageText, w.sellPanel.yesButton, w.sellPanel.noButton);
        return Dialog(w.itemName = Text(), 880,
                Row(28, Showcase(w), Facts(w).Wide().Tall()).High(368),
                Commands(w),
                CloseButton().OnClick(w.CloseWindow).Tagged(UiManageableElementType.CloseButton))
            .WithBackdrop(outside => outside.OnClick(w.CloseWindow)).Plus(w.sellPanel);
    });

    /// <summary>
    /// The two glows are stored as an array and spread into the box in one step, so the window
    /// holds the very nodes that are shown. The icon starts without a picture.
    /// </summary>
    static RectNode Showcase(ProgressItemInfoWindow w) => Box(
        Box(Box([.. w.highlightBackImages = [Glow(520).Skinned(Skin.Rays, takesPointer: false), Glow(300)]]).Clipped().Fill(8).Faded(0.5f),
            w.icon = Picture().Fill(20),
            w.showFullProgress = new PointerTrigger())
            .Skinned(Skin.Card(Rarities.None))).Sized(320, 360).Plus(new KeptInView());

    static RectNode Facts(ProgressItemInfoWindow w) => Column(12,
        Row(Column(0, w.rarityText = Caption().Pt(22).OneLine(), w.itemTypeText = Text().Pt(15).Bold().OneLine()).AlignLeft(),
            w.levelText = Caption().Pt(30).OneLine()),
        Divider(),
        Well(
            w.damagePanel = Value("attack", w.damageStatsSliderText = Text("stat@attack"), w.currentDamage = Number(), w.additionDamage = Number()),
            w.armorPanel = Value("defence", w.armorStatsSliderText = Text("stat@armour"), w.currentArmor = Number(), w.additionArmor = Number()),
            w.statsSlider = Meter(Theme.Of(Tone.Primary), 24, Row(0, w.currentStatsSliderText = Number().Pt(16), w.maxStatsSliderText = Number().Pt(16))))
            .Padded(16, 14).Wide(),
        w.progressElement = Well(
            Row(Icon("cards", 40), Text("item@cards").Pt(20).AlignLeft().OneLine(), w.expByUpText = Price("experience")),
            w.sliderCardImage = Bar(Theme.Azure, 28, w.upgradeArrow = ItemCards.ReadyMark(28), w.countCard = Number())).Padded(16, 12).Wide())
        .Aligned(Alignment.Top);

    /// <summary>
    /// Styles labels that the caller has already made and stored on the window, so the row and the
    /// window's fields share them.
    /// </summary>
    static RectNode Value(string icon, Label name, Label value, Label gain) =>
        Row(Icon(icon, 44), name.Pt(20).AlignLeft().OneLine(), value.Pt(36), gain.Pt(22).Tinted(Theme.Good));

    /// <summary>
    /// Puts all the commands in one row and hides none of them here. The price's icon is assigned
    /// while the price is being built, and starts without a picture.
    /// </summary>
    static RectNode Commands(ProgressItemInfoWindow w) => Row(16,
        w.sellButton = Button("item@sell", Tone.Danger, "gold_bag").Sized(180),
        w.equipButton = Button("item@equip", Tone.Confirm).Sized(220).Tagged(UiManageableElementType.EquipButton),
        w.unEquipButton = Button("item@unequip").Sized(220),
        w.equippedPanel = ItemCards.EquippedNote().Sized(220),
        w.upgradeButton = Button(Tone.Primary, Icon("anvil", 36), Caption("item@upgrade").OneLine(), w.priceText = Price(w.currencyIcon = Icon(null, 28)))
            .Sized(320, 58).Tagged(UiManageableElementType.UpgradeButton));
}
