/*
 * Passes its button's clicks on through OnClick with itself as the argument. BonusPanel listens
 * once the cards are dealt, and also plays the flip and disables the button.
 */
namespace Varnholt.Game.Ui.Menu.Bonuses;

/// <summary>A card of the pack on offer.</summary>
public sealed class SelectBonusView : BonusCardView
{
    public Button selectButton = null!;
    public LtAnimation flipAnimation = null!;

    public event Action<SelectBonusView>? OnClick;

    public Button SelectButton => selectButton;

    public LtAnimation FlipAnimation => flipAnimation;

    public void Select() => OnClick?.Invoke(this);

    protected override void WhenCreated() => selectButton.Clicked.Add(Select);
}
