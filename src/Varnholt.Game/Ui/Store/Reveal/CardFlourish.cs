namespace Varnholt.Game.Ui.Store.Reveal;

/// <summary>How a card of the reveal arrives, hints at its rarity while face down, and shines when it is turned.</summary>
public sealed class CardFlourish : Component
{
    const float FlightSeconds = 0.4f;
    const float CountSeconds = 0.8f;

    /// <summary>All of the card that moves; the layout holds the node above it.</summary>
    public Node body = null!;

    public Image back = null!;
    public Image glow = null!;
    public Image flash = null!;
    public UiParticles sparks = null!;
    public Color currencyColor;

    RewardView Card => field ??= Require<RewardView>();

    Color Tint => Card.Rarity == Rarities.None ? currencyColor : Card.Rarity.ToColor();

    public void AwaitDeal()
    {
        if (Card.Rarity != Rarities.None) back.Sprite = Card.Rarity.GetBack();
        glow.Color = Tint.WithAlpha(Card.Rarity is >= Rarities.Rare and <= Rarities.Legendary ? 0.8f : 0);
        body.LocalScale = Vector3.Zero;
    }

    /// <summary>The flight from the chest to the card's place, from 0 to 1.</summary>
    public void ShowDeal(Vector3 chest, float secondsSinceDealt)
    {
        var progress = Scalar.Clamp01(secondsSinceDealt / FlightSeconds);
        body.Position = Vector3.Lerp(chest, Node.Position, Ease.OutCubic.Apply(progress));
        body.LocalScale = new(Ease.OutBack.Apply(progress));
        body.LocalEulerAngles = new(0, 0, 40 * (1 - Ease.OutCubic.Apply(progress)));
    }

    public void Shine()
    {
        var isPrize = Card.Rarity is Rarities.Epic or Rarities.Legendary;
        sparks.Color = Color.Lerp(Tint, Color.White, 0.35f);
        sparks.Emit(isPrize ? 48 : 16);
        sparks.Rate = isPrize ? 5 : 0;
        Tween.Value(Node, 0.9f, 0, 0.4f, alpha => flash.Alpha = alpha).InRealTime();
        Tween.Value(Node, 1, isPrize ? 0.8f : 0.3f, 1, alpha => glow.Alpha = alpha).InRealTime();
        if (Card.Rarity != Rarities.None) Card.itemView.CountUp(CountSeconds);
        AudioEffectAsset.Inst.Play(
            isPrize ? AudioEffectsTypes.achivRecive : Card.Rarity == Rarities.None ? AudioEffectsTypes.goldChanged : AudioEffectsTypes.equipWeapon);
    }
}
