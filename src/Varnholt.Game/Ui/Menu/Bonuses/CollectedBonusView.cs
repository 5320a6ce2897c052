/*
 * Shows a card of the pack with a tint and a mark that depend on whether it was taken.
 * SetCollected stores the flag and calls Init again with the same profile, so the base class
 * redraws the card and the overrides read the new flag.
 */
namespace Varnholt.Game.Ui.Menu.Bonuses;

/// <summary>Says what one card of the pack is, and whether it was taken.</summary>
public sealed class CollectedBonusView : BonusCardView
{
    public Node collectedImage = null!;
    public Color notCollectedColor = Color.White;
    public Color collectedColor = Color.White;

    bool collected;

    public void SetCollected(bool isCollected)
    {
        collected = isCollected;
        Init(Profile);
    }

    protected override void UpdateView(TournamentBonusProfile card)
    {
        base.UpdateView(card);
        UpdateCollectedImage();
    }

    protected override void UpdateCardImage(TournamentBonusProfile card)
    {
        base.UpdateCardImage(card);
        bonusCardImage.Color = collected ? collectedColor : notCollectedColor;
    }

    void UpdateCollectedImage() => collectedImage.SetActive(collected);
}
