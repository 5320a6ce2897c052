/*
 * Builds the window in which a chest's rewards are turned over. Register hands over Reveal as the
 * builder, which lays out the window and fills its fields with the very nodes it places. Card goes
 * only into rewardViewPrefab, so no card stands in the layout itself.
 */
using Varnholt.Game.Ui.Store.Reveal;
using CardFlip = Varnholt.Game.Ui.Store.Reveal.FlipAnimation;

namespace Varnholt.Content.Screens.Store;

/// <summary>The window in which an open chest's cards are turned.</summary>
public sealed class RevealScreen : IContentPack
{
    /// <summary>
    /// The chest is centred at 196, so it reaches down to 196 - 100 = 96, and the rewards reach up
    /// to -90 + 188 = 98. A larger chest would run into the cards.
    /// </summary>
    const float ChestSize = 200;

    public static Node Template => UiManageablePanelStorage.GetPanel(UiManageablePanelType.OpenChestWindow)!;

    public void Register() => MenuWindows.Register(UiManageablePanelType.OpenChestWindow, Reveal, HeaderElementType.Gems);

    static OpenRewardWindow Reveal() => Make<OpenRewardWindow>(w => Box(
        w.nextButton = Backdrop(0.9f).Keys(Key.Space),
        Overlay(Skin.Glow, Theme.Crimson.WithAlpha(0.5f)).Fill(-260),
        Overlay(Skin.Vignette, Color.Black.WithAlpha(0.7f)),
        w.chestImage = Picture().Sized(ChestSize, ChestSize).AtCenter(0, 196).ClickThrough(),
        Box(w.rewardContainer = Rows()).Sized(1120, 376).AtCenter(0, -90),
        Controls(w))).Set(w => w.rewardViewPrefab = Card());

    /// <summary>Scaled to its room, so that a few cards are large and many still fit.</summary>
    static DoubleHorizontalLayoutGrid Rows() => Make<DoubleHorizontalLayoutGrid>(rows =>
        Column(14, rows.line1 = Row(18), rows.line2 = Row(18)).AtCenter()
            .Plus(new FitByScale { fitHorizontal = true, fitVertical = true }));

    /// <summary>
    /// The hint and the continue button share the bottom centre, so the button starts hidden.
    /// </summary>
    static RectNode Controls(OpenRewardWindow w) => Box(
        w.hint = Text("reveal@hint").Tinted(Theme.Muted).Sized(560).AtBottom(0, 28).Node,
        w.openAllRewardsButton = Button("reveal@all", Tone.Info, "cards").AtBottomRight(24, 14),
        w.adsButton = Button("reveal@doubleGold", Tone.Premium, "ad").AtBottomLeft(24, 14).Hidden(),
        w.continueButton = Button("continue", Tone.Primary).Sized(280).AtBottom(0, 14).Keys(Key.Enter).Hidden());

    /// <summary>
    /// The flip runs from back to front and reads both fields, so it must come after their
    /// assignments.
    /// </summary>
    static RewardView Card() => Make<RewardView>(card => Box(
        card.cardBack = Picture("card_back_common").Fill().Node,
        card.cardFront = Box(RewardCards.Fronts(card, isPlain: false)).Hidden(),
        new Image { Color = Color.Clear },
        new FlipHandler(),
        new CardFlip { flipChain = [new(card.cardBack), new(card.cardFront)] }))
        .Sized(RewardCards.Width, RewardCards.Height).Set(card => card.button = card.Clickable().Set(button => button.GreysWhenDisabled = false));
}
