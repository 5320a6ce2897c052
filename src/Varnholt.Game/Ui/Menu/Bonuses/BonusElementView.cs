/*
 * Shows an owned card with a badge that counts its kind, and lets the card be selected. The count
 * is not stored anywhere: UpdateView works it out from the tournament's total for the card's
 * target and stat.
 */
using Varnholt.Game.Battle.Tournaments;

namespace Varnholt.Game.Ui.Menu.Bonuses;

/// <summary>A card that the player owns, with how many of its kind.</summary>
public sealed class BonusElementView : BonusCardView
{
    public Button? selectButton;
    public Image? amountBackImage;
    public Label? amountText;
    public Sprite selfBonusAmountBack = null!;
    public Sprite enemyBonusAmountBack = null!;

    bool selected;

    public event Action<BonusElementView>? OnSelected;

    /// <summary>
    /// A second call returns early, so OnSelected goes out once until Deselect clears the flag.
    /// Listeners run before the card grows.
    /// </summary>
    public void Select()
    {
        if (selected) return;
        selected = true;
        OnSelected?.Invoke(this);
        Node.LocalScale = new(1.1f);
    }

    public void Deselect() => (selected, Node.LocalScale) = (false, Vector3.One);

    public void SetAlpha(float value) => Node.GetAllInChildren<Graphic>().ForEach(graphic => graphic.Color = graphic.Color.WithAlpha(value));

    protected override void WhenCreated() => selectButton?.Clicked.Add(Select);

    /// <summary>The owned card's description is looked up once more, for a description that is itself a key.</summary>
    protected override string DescriptionOf(TournamentBonusProfile card) => XLocalization.Get(base.DescriptionOf(card));

    protected override void UpdateView(TournamentBonusProfile card)
    {
        base.UpdateView(card);
        var bonus = card.TournamentBonusModel;
        // Both numbers are cut to whole ones before dividing: a total of 30 from cards of 10 shows
        // 3. An amount that is cut to 0 shows 0 instead of dividing by zero.
        var (total, each) = ((int)Tournament.User.GetBonusAmount(bonus.TargetType, bonus.StatType), (int)bonus.Amount);
        amountBackImage?.Sprite = bonus.TargetType == TargetType.Self ? selfBonusAmountBack : enemyBonusAmountBack;
        amountText?.Text = $"{(each == 0 ? 0 : Math.Abs(total / each))}";
        amountText?.Color = bonusCardText.Color;
    }
}
